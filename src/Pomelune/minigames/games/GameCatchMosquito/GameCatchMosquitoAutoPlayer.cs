using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// Plays catch the mosquito: once a flyer has been in sight for half a reaction time (to tell a
/// mosquito from a fairy) it sprays the mosquito, again and again until it has flown by; a fairy
/// it leaves alone. A mistake sprays the fairy, which loses the play.
/// </summary>
public sealed class GameCatchMosquitoAutoPlayer : AutoPlayer
{
    public GameCatchMosquitoAutoPlayer() => m_mistakeRate = 0.02f;

    Node? seen;
    double seenSince;

    protected override void LateUpdate()
    {
        var shown = Flyers.FirstOrDefault(f => f.ActiveSelf);
        if (shown == seen) return;
        seen = shown;
        seenSince = Time.Time;
    }

    protected override AutoMove? NextMove(bool mistake)
    {
        if (seen == null || !seen.ActiveSelf || Time.Time - seenSince < m_reactionTime / 2) return null;
        var game = Mosquitoes;
        bool mosquito = seen == game.m_mosquitoLeft || seen == game.m_mosquitoRight;
        return mosquito != mistake ? PressButton(0) : null;
    }

    GameCatchMosquito Mosquitoes => (GameCatchMosquito)Game;

    IEnumerable<Node> Flyers => new[] { Mosquitoes.m_mosquitoLeft, Mosquitoes.m_mosquitoRight, Mosquitoes.m_fairyLeft, Mosquitoes.m_fairyRight }.OfType<Node>();
}
