using System.Numerics;
using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameEatAcorn;

/// <summary>
/// A play of the acorn game opened with <c>--open game:acorn</c>, with a stand-in result popup
/// that records the score and replays with its button, and the drags and keys a player makes.
/// </summary>
public sealed class AcornPlay : GamePlay<Pomelune.GameEatAcorn>
{
    AcornPlay(GameFixture fixture) : base(fixture, 11, 0.05f)
    {
    }

    /// <summary>Opens the game; <paramref name="draws"/> moves the host's random on first, for another play of the same game.</summary>
    public static AcornPlay Start(int draws = 0, LaunchOptions? options = null, Func<IRenderBackend>? renderer = null) =>
        new(GameOpen.Start("game:acorn", draws, options, renderer, StandIns.ResultOnly));

    /// <summary>The catch count the player reads.</summary>
    public string Count => Game.m_textScore!.Text;

    /// <summary>The squirrel's anchored x (0 in the middle).</summary>
    public float SquirrelX => Game.m_squirrel!.AnchoredPosition.X;

    /// <summary>The falling things on screen (caught acorns are hidden).</summary>
    public IEnumerable<Node> Items => Game.m_acornParent!.Children.Where(c => c.ActiveSelf);

    public IEnumerable<Node> Acorns => Items.Where(i => i.Tag == Pomelune.GameEatAcorn.AcornTag);

    public IEnumerable<Node> Mushrooms => Items.Where(i => i.Tag != Pomelune.GameEatAcorn.AcornTag);

    /// <summary>The screen point of a canvas point.</summary>
    public Vector2 Screen(Vector2 canvas) => Host.Camera.CanvasToScreen(canvas);

    /// <summary>A canvas point at the squirrel's height, <paramref name="x"/> across.</summary>
    public Vector2 AtSquirrel(float x) => new(x, Game.m_squirrel!.CanvasCenter.Y);

    /// <summary>Presses at canvas point <paramref name="from"/>, moves to <paramref name="to"/> in <paramref name="moves"/> frames and releases there.</summary>
    public void Drag(Vector2 from, Vector2 to, int moves = 8) => Host.Drag(Screen(from), Screen(to), moves);

    /// <summary>
    /// Slides the squirrel by exactly <paramref name="dx"/> reference pixels: a press at
    /// <paramref name="from"/> (canvas; default the squirrel), a first move just past the drag
    /// threshold (which moves nothing), then <paramref name="dx"/> more over four frames, and the release.
    /// </summary>
    public void Slide(float dx, Vector2? from = null)
    {
        var start = from ?? Game.m_squirrel!.CanvasCenter;
        var past = start + new Vector2(MathF.Sign(dx) * DragStart, 0);
        Host.PointerDown(Screen(start));
        Host.Step();
        Host.PointerMove(Screen(past));
        Host.Step();
        for (int i = 1; i <= 4; i++)
        {
            Host.PointerMove(Screen(past + new Vector2(dx * i / 4, 0)));
            Host.Step();
        }
        Host.PointerUp(Screen(past + new Vector2(dx, 0)));
        Host.Step();
    }

    /// <summary>A first move this long starts a drag on the test window (its threshold is 10 pixels, one per reference pixel).</summary>
    public const float DragStart = 12f;

    /// <summary>Slides the squirrel so its centre is at <paramref name="x"/> (within its reach).</summary>
    public void SlideTo(float x) => Slide(x - SquirrelX);

    /// <summary>Steps until an acorn falls and returns it.</summary>
    public Node WaitForAcorn()
    {
        Assert.True(Host.StepUntil(() => Acorns.Any(), 60 * 5), "no acorn fell");
        return Acorns.First();
    }

    /// <summary>True when a sound of <paramref name="clip"/> is playing now.</summary>
    public static bool Playing(AudioClip? clip) => PlayerSteps.SoundPlaying(clip);

    /// <summary>Holds <paramref name="key"/> down for <paramref name="frames"/> frames, then lets it go.</summary>
    public void Hold(Key key, int frames) => Host.HoldKey(key, frames);
}
