using System.Numerics;
using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameSpaceShip;

/// <summary>
/// A play of the spaceship game opened with <c>--open game:spaceship</c>, with a stand-in result
/// popup that records the score and replays with its button, and the drags and keys a player makes.
/// </summary>
public sealed class SpaceShipPlay : GamePlay<Pomelune.GameSpaceShip>
{
    SpaceShipPlay(GameFixture fixture) : base(fixture, 28, 0.05f)
    {
    }

    /// <summary>Opens the game; <paramref name="draws"/> moves the host's random on first, for another play of the same game.</summary>
    public static SpaceShipPlay Start(int draws = 0, LaunchOptions? options = null, Func<IRenderBackend>? renderer = null) =>
        new(GameOpen.Start("game:spaceship", draws, options, renderer, StandIns.ResultOnly));

    /// <summary>The dodge count the player reads.</summary>
    public string Count => Game.m_textScore!.Text;

    /// <summary>The rocket's anchored x (0 in the middle).</summary>
    public float ShipX => Game.m_spaceShip!.AnchoredPosition.X;

    /// <summary>The rocks on screen.</summary>
    public IEnumerable<Node> Rocks => Game.m_enemyParent!.Children.Where(c => c.ActiveSelf && !c.IsDestroyPending);

    /// <summary>The screen point of a canvas point.</summary>
    public Vector2 Screen(Vector2 canvas) => Host.Camera.CanvasToScreen(canvas);

    /// <summary>A first move this long starts a drag on the test window (its threshold is 10 pixels, one per reference pixel).</summary>
    public const float DragStart = 12f;

    /// <summary>Presses at canvas point <paramref name="at"/> and moves just past the drag threshold toward <paramref name="sign"/>: a drag has begun, nothing moved.</summary>
    public Vector2 BeginDrag(Vector2 at, float sign = 1)
    {
        var past = at + new Vector2(MathF.Sign(sign) * DragStart, 0);
        Host.PointerDown(Screen(at));
        Host.Step();
        Host.PointerMove(Screen(past));
        Host.Step();
        return past;
    }

    /// <summary>Moves a held pointer to canvas point <paramref name="to"/> and steps a frame.</summary>
    public void MoveTo(Vector2 to)
    {
        Host.PointerMove(Screen(to));
        Host.Step();
    }

    /// <summary>
    /// Slides the rocket by exactly <paramref name="dx"/> reference pixels: a press at
    /// <paramref name="from"/> (canvas; default the rocket), a first move past the drag threshold
    /// (which moves nothing), then <paramref name="dx"/> more over four frames, and the release.
    /// </summary>
    public void Slide(float dx, Vector2? from = null)
    {
        var past = BeginDrag(from ?? Game.m_spaceShip!.CanvasCenter, dx);
        for (int i = 1; i <= 4; i++) MoveTo(past + new Vector2(dx * i / 4, 0));
        Host.PointerUp(Screen(past + new Vector2(dx, 0)));
        Host.Step();
    }

    /// <summary>Slides the rocket so its centre is at <paramref name="x"/> (within its reach).</summary>
    public void SlideTo(float x) => Slide(x - ShipX);

    /// <summary>Steps until a rock appears and returns it.</summary>
    public Node WaitForRock()
    {
        Assert.True(Host.StepUntil(() => Rocks.Any(), 60 * 4), "no rock came");
        return Rocks.First();
    }

    /// <summary>Slides the rocket to the far side of <paramref name="rock"/>'s path, where it cannot touch it.</summary>
    public void DodgeAway(Node rock) => SlideTo(rock.AnchoredPosition.X > 0 ? -Pomelune.GameSpaceShip.Reach : Pomelune.GameSpaceShip.Reach);

    /// <summary>True when a sound of <paramref name="clip"/> is playing now.</summary>
    public static bool Playing(AudioClip? clip) => PlayerSteps.SoundPlaying(clip);

    /// <summary>Holds <paramref name="key"/> down for <paramref name="frames"/> frames, then lets it go.</summary>
    public void Hold(Key key, int frames) => Host.HoldKey(key, frames);
}
