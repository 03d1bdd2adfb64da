using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// A piece that falls onto a stack: it starts above its place, drops there, squashes a little
/// and springs back. However the fall ends (a replay kills it), the piece is back at its place
/// and its size.
/// </summary>
public static class Landing
{
    /// <summary>Drops <paramref name="piece"/> from <paramref name="height"/> reference pixels above its place, timed by <paramref name="jobs"/>.</summary>
    public static void Drop(GameJobs jobs, Node piece, float height)
    {
        var rest = piece.AnchoredPosition;
        piece.AnchoredPosition = rest + new Vector2(0, height);
        jobs.Sequence()
            .Append(piece.AnchoredMoveYTo(rest.Y, 0.12f).SetEase(Ease.InQuad))
            .Append(piece.ScaleTo(new Vector3(1.12f, 0.8f, 1), 0.05f))
            .Append(piece.ScaleTo(Vector3.One, 0.14f).SetEase(Ease.OutBack))
            .OnKill(() =>
            {
                if (!piece.IsAlive()) return;
                piece.AnchoredPosition = rest;
                piece.LocalScale = Vector3.One;
            });
    }
}
