using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// Plays the spaceship game by dragging the rocket: once a rock comes into sight it waits its
/// reaction time, then, if the rock would hit, drags the rocket to the nearest spot beside the
/// rock's path, and stays there. A mistake drags it into the rock's path instead.
/// </summary>
public sealed class GameSpaceShipAutoPlayer : AutoPlayer
{
    const int Moves = 4;

    /// <summary>The shortest first step of a drag that surely crosses the drag threshold on a small window, reference pixels.</summary>
    const float Threshold = 16f;

    /// <summary>Room kept between the rocket's and a rock's boxes, reference pixels.</summary>
    const float Margin = 24f;

    /// <summary>The top of the canvas from its centre, reference pixels: a rock below it is in sight.</summary>
    const float SightY = 640f;

    Node? seen;
    double seenAt;
    float delay;
    bool answered;

    protected override AutoMove? NextMove(bool mistake)
    {
        var game = (GameSpaceShip)Game;
        if (!game.m_spaceShip.IsAlive() || !game.m_enemyParent.IsAlive()) return null;
        var ship = game.m_spaceShip!;
        float from = ship.AnchoredPosition.X;
        var rock = game.m_enemyParent!.Children.FirstOrDefault(r => r.ActiveSelf && InSight(r) && !Passed(r));
        if (rock == null) return null;
        if (rock != seen)
        {
            seen = rock;
            seenAt = Time.Time;
            delay = m_reactionTime * (0.6f + 0.8f * Dice.NextSingle());
            answered = false;
        }
        if (answered || Time.Time - seenAt < delay) return null;
        answered = true;
        float rockX = rock.AnchoredPosition.X;
        float reach = (rock.LocalScale.X * GameSpaceShipLayout.RockBox.X + GameSpaceShipLayout.ShipBox.X) / 2 + Margin;
        if (mistake) return DragTo(ship, from, rockX);
        if (MathF.Abs(from - rockX) > reach) return null;
        float left = rockX - reach, right = rockX + reach;
        bool leftFits = left >= -GameSpaceShip.Reach, rightFits = right <= GameSpaceShip.Reach;
        return DragTo(ship, from, leftFits && (!rightFits || from - left < right - from) ? left : right);
    }

    static bool InSight(Node rock) => rock.AnchoredPosition.Y - rock.LocalScale.Y * GameSpaceShipLayout.RockSize.Y / 2 < SightY;

    /// <summary>True once the rock's box is below the rocket's: it can no longer hit.</summary>
    static bool Passed(Node rock) =>
        rock.AnchoredPosition.Y + rock.LocalScale.Y * GameSpaceShipLayout.RockBox.Y / 2 < GameSpaceShipLayout.ShipY + GameSpaceShipLayout.ShipBoxOffset.Y - GameSpaceShipLayout.ShipBox.Y / 2;

    /// <summary>A drag from the rocket that carries it to <paramref name="target"/>.</summary>
    static AutoMove DragTo(Node ship, float from, float target)
    {
        // The first move of a drag only crosses the drag threshold and moves nothing; the rest carry the rocket.
        float travel = (target - from) * Moves / (Moves - 1);
        if (MathF.Abs(travel) < Threshold * Moves) travel = (travel < 0 ? -1 : 1) * Threshold * Moves;
        return new AutoMove.Drag(ship, ship.CanvasCenter + new Vector2(travel, 0), Moves);
    }
}
