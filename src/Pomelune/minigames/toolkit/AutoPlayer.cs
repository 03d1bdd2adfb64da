using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>One move of an autoplayer: a press on a node, a press held for some frames, a press left down and its release, a key, a drag from a node to a canvas point, or several moves back to back.</summary>
public abstract record AutoMove
{
    public sealed record Press(Node Node) : AutoMove;

    /// <summary>A press on a node released <paramref name="Frames"/> frames after it went down.</summary>
    public sealed record Hold(Node Node, int Frames) : AutoMove;

    /// <summary>The pointer goes down on a node and stays down until an <see cref="Up"/>.</summary>
    public sealed record Down(Node Node) : AutoMove;

    /// <summary>The pointer held down comes up over a node.</summary>
    public sealed record Up(Node Node) : AutoMove;

    public sealed record Tap(Key Key) : AutoMove;

    public sealed record Drag(Node From, Vector2 ToCanvas, int Moves = 6) : AutoMove;

    /// <summary>Moves played one right after the other, without a reaction time between them (buttons pressed together).</summary>
    public sealed record Burst(IReadOnlyList<AutoMove> Moves) : AutoMove;
}

/// <summary>
/// Base of a game's autoplayer: a component on the game screen that plays through the real input
/// (pointer events or keys fed to the host, never the game's methods), waiting a reaction time
/// between moves and now and then making a mistake, both from its own random seeded by the host's.
/// Any press or key that it did not send itself hands the game back to the player: it removes itself.
/// </summary>
public abstract class AutoPlayer : Component
{
    /// <summary>Mean seconds between two moves.</summary>
    public float m_reactionTime = 0.35f;

    /// <summary>The chance that a move is a mistake.</summary>
    public float m_mistakeRate = 0.05f;

    Random dice = new(0);
    readonly Queue<List<InputEvent>> frames = new();
    List<InputEvent> expected = new();
    float wait;

    /// <summary>The game screen it plays.</summary>
    protected GameCommon Game { get; private set; } = null!;

    /// <summary>Its own random, seeded from the host's.</summary>
    protected Random Dice => dice;

    /// <summary>
    /// A draw of mean 0 and deviation 1 from the player's own random, for timing errors: the sum of
    /// four uniform draws, close to normal but bounded (never beyond ±3.5), as a steady hand is.
    /// </summary>
    protected float Gaussian()
    {
        float sum = 0;
        for (int i = 0; i < 4; i++) sum += dice.NextSingle();
        return (sum - 2) * MathF.Sqrt(3);
    }

    /// <summary>The move to make now (<paramref name="mistake"/>: a wrong one), or null to wait.</summary>
    protected abstract AutoMove? NextMove(bool mistake);

    /// <summary>The shown node of game button <paramref name="number"/> (its tag), or null.</summary>
    protected Node? ButtonNode(int number)
    {
        var tag = ButtonTags.TagOf(number);
        return Game.Node.SelfAndDescendants().FirstOrDefault(n => n.Tag == tag && n.ActiveInHierarchy);
    }

    /// <summary>A press on game button <paramref name="number"/>, or its letter key when the button is not shown.</summary>
    protected AutoMove PressButton(int number) =>
        ButtonNode(number) is { } node ? new AutoMove.Press(node) : new AutoMove.Tap(KeyMapper.KeysFor(number)[0]);

    protected override void Awake()
    {
        Game = Node.GetComponent<GameCommon>() ?? throw new InvalidOperationException($"{GetType().Name} needs a game screen");
        dice = new Random(RequireHost().Random.Next());
        wait = m_reactionTime;
    }

    protected override void Update()
    {
        if (PlayerTookOver())
        {
            Destroy();
            return;
        }
        SendFrame();
        if (frames.Count > 0 || !Game.IsPlaying || !Game.AcceptsInput) return;
        wait -= Time.DeltaTime;
        if (wait > 0) return;
        var move = NextMove(dice.NextSingle() < m_mistakeRate);
        if (move == null) return;
        Plan(move);
        wait = m_reactionTime * (0.6f + 0.8f * dice.NextSingle());
    }

    void Plan(AutoMove move)
    {
        var camera = RequireHost().Camera;
        switch (move)
        {
            case AutoMove.Press press:
                Plan(new AutoMove.Hold(press.Node, 1));
                break;
            case AutoMove.Hold hold:
                Plan(new AutoMove.Down(hold.Node));
                for (int i = 1; i < hold.Frames; i++) frames.Enqueue([]);
                Plan(new AutoMove.Up(hold.Node));
                break;
            case AutoMove.Down down:
                var at = camera.CanvasToScreen(down.Node.CanvasCenter);
                frames.Enqueue([InputEvent.Move(at), InputEvent.Down(at)]);
                break;
            case AutoMove.Up up:
                var over = camera.CanvasToScreen(up.Node.CanvasCenter);
                frames.Enqueue([InputEvent.Move(over), InputEvent.Up(over)]);
                break;
            case AutoMove.Tap tap:
                frames.Enqueue([InputEvent.KeyDown(tap.Key)]);
                frames.Enqueue([InputEvent.KeyUp(tap.Key)]);
                break;
            case AutoMove.Drag drag:
                var from = camera.CanvasToScreen(drag.From.CanvasCenter);
                var to = camera.CanvasToScreen(drag.ToCanvas);
                frames.Enqueue([InputEvent.Move(from), InputEvent.Down(from)]);
                for (int i = 1; i <= drag.Moves; i++) frames.Enqueue([InputEvent.Move(Vector2.Lerp(from, to, i / (float)drag.Moves))]);
                frames.Enqueue([InputEvent.Move(to), InputEvent.Up(to)]);
                break;
            case AutoMove.Burst burst:
                foreach (var each in burst.Moves) Plan(each);
                break;
        }
    }

    /// <summary>Feeds this frame's planned events; they reach the game next frame.</summary>
    void SendFrame()
    {
        expected = frames.Count > 0 ? frames.Dequeue() : new List<InputEvent>();
        // Queued on the host's script, the events arrive after the device's own through the real event system.
        var script = RequireHost().Script;
        foreach (var e in expected) script.Enqueue(e);
    }

    /// <summary>True when this frame brought a press or key that was not sent by the autoplayer.</summary>
    bool PlayerTookOver()
    {
        var mine = new List<InputEvent>(expected);
        foreach (var e in RequireHost().Input.Events)
        {
            if (e.Kind is not (InputEventKind.PointerDown or InputEventKind.KeyDown)) continue;
            if (!mine.Remove(e)) return true;
        }
        return false;
    }
}
