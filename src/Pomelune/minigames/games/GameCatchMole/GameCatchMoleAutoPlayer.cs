using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// Plays catch the mole: taps the mole that has been up the longest among those not about to
/// duck; a mistake taps an empty hole. With no such mole up it waits.
/// </summary>
public sealed class GameCatchMoleAutoPlayer : AutoPlayer
{
    /// <summary>A mole up longer than this is about to duck: a tap would land on its empty hole.</summary>
    const double Late = 0.8;

    readonly Dictionary<Node, double> upSince = new();

    protected override void LateUpdate()
    {
        foreach (var mole in Moles.m_mole)
        {
            if (!mole.ActiveSelf) upSince.Remove(mole);
            else upSince.TryAdd(mole, Time.Time);
        }
    }

    protected override AutoMove? NextMove(bool mistake)
    {
        var game = Moles;
        if (mistake)
        {
            var empty = Enumerable.Range(0, game.m_mole.Length).Where(i => !game.m_mole[i].ActiveSelf).ToList();
            return empty.Count == 0 ? null : new AutoMove.Press(game.m_emptyMole[empty[Dice.Next(empty.Count)]]);
        }
        var target = upSince.Where(p => p.Key.ActiveSelf && Time.Time - p.Value < Late).OrderBy(p => p.Value).Select(p => p.Key).FirstOrDefault();
        return target == null ? null : new AutoMove.Press(target);
    }

    GameCatchMole Moles => (GameCatchMole)Game;
}
