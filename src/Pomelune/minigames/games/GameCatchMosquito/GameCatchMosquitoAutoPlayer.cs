using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// Plays catch the mosquito: once a flyer has been in sight for half a reaction time (to tell a
/// mosquito from a fairy) it sprays the mosquito, again and again until it has flown by; a fairy
/// it leaves alone. A mistake sprays the fairy, which loses the play: each fairy is judged once,
/// so the mistake rate is the chance of spraying a fairy, not a chance taken every frame she is in sight.
/// </summary>
public sealed class GameCatchMosquitoAutoPlayer : AutoPlayer
{
    public GameCatchMosquitoAutoPlayer() => m_mistakeRate = 0.02f;

    Node? seen;
    double seenSince;
    bool judged;

    protected override void LateUpdate()
    {
        var shown = Flyers.FirstOrDefault(f => f.ActiveSelf);
        if (shown == seen) return;
        seen = shown;
        seenSince = Time.Time;
        judged = false;
    }

    protected override AutoMove? NextMove(bool mistake)
    {
        if (seen == null || !seen.ActiveSelf || Time.Time - seenSince < m_reactionTime / 2) return null;
        var game = Mosquitoes;
        if (seen == game.m_mosquitoLeft || seen == game.m_mosquitoRight) return PressButton(0);
        if (judged) return null;
        judged = true;
        return mistake ? PressButton(0) : null;
    }

    GameCatchMosquito Mosquitoes => (GameCatchMosquito)Game;

    IEnumerable<Node> Flyers => new[] { Mosquitoes.m_mosquitoLeft, Mosquitoes.m_mosquitoRight, Mosquitoes.m_fairyLeft, Mosquitoes.m_fairyRight }.OfType<Node>();
}
