using System.Numerics;
using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameOriginJump;

/// <summary>
/// A play of the origin jump game opened with <c>--open game:origin-jump</c>, with stand-in
/// result and failure popups that record what they were handed.
/// </summary>
public sealed class OriginJumpPlay : GamePlay<Pomelune.GameOriginJump>
{
    OriginJumpPlay(GameFixture fixture) : base(fixture, 23)
    {
    }

    /// <summary>Opens the game; with <paramref name="autoplay"/> its autoplayer plays it; <paramref name="draws"/> moves the host's random on first, for another play.</summary>
    public static OriginJumpPlay Start(bool autoplay = false, int draws = 0, Func<IRenderBackend>? renderer = null) =>
        new(GameOpen.Start("game:origin-jump", draws, new LaunchOptions { AutoPlay = autoplay }, renderer));

    public Node Button(int number) => Game.Node.FindDeep(number == 0 ? "ButtonShort" : "ButtonLong") ?? throw new InvalidOperationException($"no button {number}");

    /// <summary>The path's objects from the far end (drawn first) to the nearest.</summary>
    public IReadOnlyList<Node> Path => Game.m_mushroomParent!.Children;

    /// <summary>Each path object's anchored y and scale, far to near.</summary>
    public IEnumerable<(float Y, float Scale)> Slots => Path.Select(n => (n.AnchoredPosition.Y, n.LocalScale.X));

    public Node Kid => Game.m_imageOrigin!.Node;

    /// <summary>The button of the jump the mushroom in front of the kid needs (0 short, 1 long); 0 once the path is crossed.</summary>
    public int RightButton => Game.m_moveCount < Game.m_mushroomCount.Count && Game.m_mushroomCount[Game.m_moveCount] == Pomelune.GameOriginJump.LongKind ? 1 : 0;

    /// <summary>Presses button <paramref name="number"/> at its centre.</summary>
    public void Press(int number) => Host.Click(Button(number));

    /// <summary>Jumps right <paramref name="times"/> times, one press right after the other.</summary>
    public void JumpRight(int times)
    {
        for (int i = 0; i < times; i++) Press(RightButton);
    }

    /// <summary>Steps until the path's moves and the kid's hop are over.</summary>
    public void Settle() => Host.StepSeconds(Pomelune.GameOriginJump.MoveSeconds + 0.05f);

    /// <summary>The sprite the kid shows now.</summary>
    public Sprite? KidSprite => Game.m_imageOrigin!.Sprite;

    public static Vector2 At(float y) => new(0, y);
}
