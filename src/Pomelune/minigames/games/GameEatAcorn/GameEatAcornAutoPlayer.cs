using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// Plays the acorn game by dragging the squirrel: under the acorn nearest the ground, shifted
/// aside when a low mushroom falls over that spot; a mistake lands the drag well beside that spot.
/// </summary>
public sealed class GameEatAcornAutoPlayer : AutoPlayer
{
    const int Moves = 4;

    /// <summary>Closer than this a drag is not worth making, reference pixels.</summary>
    const float Near = 24f;

    /// <summary>The shortest first step of a drag that surely crosses the drag threshold on a small window, reference pixels.</summary>
    const float Threshold = 16f;

    /// <summary>A mushroom closer than this to the squirrel's centre touches it.</summary>
    static readonly float TouchReach = (GameEatAcornLayout.CatchBox.X + GameEatAcornLayout.ItemBox.X) / 2 + 16;

    /// <summary>Below this height a falling thing can touch the squirrel's catching box.</summary>
    static readonly float TouchY = GameEatAcornLayout.FeetY + GameEatAcornLayout.CatchBoxHeight + (GameEatAcornLayout.CatchBox.Y + GameEatAcornLayout.ItemBox.Y) / 2 + 8;

    /// <summary>A mushroom this far above the acorn comes down too soon after it to wait under.</summary>
    const float Behind = 250f;

    /// <summary>Mushrooms below this canvas height are dodged.</summary>
    const float LowY = 250f;

    protected override AutoMove? NextMove(bool mistake)
    {
        var game = Acorns;
        if (!game.m_squirrel.IsAlive() || !game.m_acornParent.IsAlive()) return null;
        var squirrel = game.m_squirrel!;
        float from = squirrel.AnchoredPosition.X;
        var (target, escaping) = TargetX(game, from);
        // A misjudged drag lands well beside the spot it meant.
        if (mistake) target += (Dice.Next(2) * 2 - 1) * (80 + 80 * Dice.NextSingle());
        target = Math.Clamp(target, -GameEatAcorn.Reach, GameEatAcorn.Reach);
        if (MathF.Abs(target - from) < (escaping ? 1 : Near) || (!mistake && Crosses(game, from, target))) return null;
        // The first move of a drag only crosses the drag threshold and moves nothing; the rest carry the squirrel.
        float travel = (target - from) * Moves / (Moves - 1);
        if (MathF.Abs(travel) < Threshold * Moves) travel = MathF.Sign(travel) * Threshold * Moves;
        return new AutoMove.Drag(squirrel, squirrel.CanvasCenter + new Vector2(travel, 0), Moves);
    }

    /// <summary>True when a mushroom low enough to touch the squirrel lies ahead on its way from <paramref name="from"/> to <paramref name="to"/>: it waits for it to land.</summary>
    static bool Crosses(GameEatAcorn game, float from, float to)
    {
        float way = MathF.Sign(to - from);
        // A drag takes a few frames: a mushroom that comes down to the squirrel meanwhile is in the way too.
        return game.m_acornParent!.Children.Any(i => i.ActiveSelf && i.Tag != GameEatAcorn.AcornTag && i.AnchoredPosition.Y < TouchY + Behind
            && (i.AnchoredPosition.X - from) * way > 0 && (i.AnchoredPosition.X - to) * way < TouchReach);
    }

    /// <summary>Where to go: under the acorn nearest the ground, or the safe spot nearest it; and whether the squirrel stands in harm's way now.</summary>
    static (float X, bool Escaping) TargetX(GameEatAcorn game, float from)
    {
        var items = game.m_acornParent!.Children.Where(i => i.ActiveSelf).ToList();
        var acorn = items.Where(i => i.Tag == GameEatAcorn.AcornTag).OrderBy(i => i.AnchoredPosition.Y).FirstOrDefault();
        float want = acorn?.AnchoredPosition.X ?? from;
        // Mushrooms that come down before the acorn or just after it, or are low already; the rest fall long after the catch.
        float before = MathF.Min((acorn?.AnchoredPosition.Y ?? LowY) + Behind, LowY);
        var danger = items.Where(i => i.Tag != GameEatAcorn.AcornTag && (i.AnchoredPosition.Y < before || i.AnchoredPosition.Y < TouchY))
            .Select(i => i.AnchoredPosition.X).ToList();
        bool Safe(float x) => danger.All(d => MathF.Abs(d - x) > TouchReach);
        bool escaping = !Safe(from);
        bool Reachable(float x) => Safe(x) && !Crosses(game, from, x);
        if (Reachable(want)) return (want, escaping);
        // The safe spot nearest the acorn that can be reached: one that still catches it if there is one, else a wait beside it.
        float best = from, bestDistance = float.MaxValue;
        for (float x = -GameEatAcorn.Reach; x <= GameEatAcorn.Reach; x += 10)
        {
            float distance = MathF.Abs(x - want);
            if (distance < bestDistance && Reachable(x)) (best, bestDistance) = (x, distance);
        }
        return (best, escaping);
    }

    GameEatAcorn Acorns => (GameEatAcorn)Game;
}
