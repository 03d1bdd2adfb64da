using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The soft shine a character stands on, and the spot its copy is put in: the character screen and
/// every popup that shows a character build it the same way, the shine drawn behind the character.
/// </summary>
public static class CharacterStage
{
    /// <summary>
    /// Builds under <paramref name="parent"/> a shine <paramref name="stageSize"/> wide at
    /// <paramref name="stageAt"/> (<paramref name="shine"/> its opacity) and returns the spot at
    /// <paramref name="characterAt"/> that draws characters at <paramref name="scale"/>.
    /// </summary>
    public static Node Build(Node parent, Vector2 stageAt, float stageSize, Vector2 characterAt, float scale, float shine = 0.7f)
    {
        UiKit.Decoration(parent, "Stage", "ui_shine", stageAt, new Vector2(stageSize, stageSize)).Color = Color.White.WithAlpha(shine);
        var spot = UiKit.Place(parent, "CharacterParent", characterAt, new Vector2(10, 10));
        spot.LocalScale = new Vector3(scale, scale, 1);
        return spot;
    }
}
