using System.Runtime.InteropServices;

namespace Pomelune.Engine;

/// <summary>What a recorded draw call was.</summary>
internal enum DrawCommandKind : byte
{
    Quad,
    Text,
    PushClip,
    PopClip,
}

/// <summary>One call a graphic made on a draw context, kept so that a layer's drawing can be compared with the last frame's and sent again.</summary>
internal struct DrawCommand
{
    public DrawCommandKind Kind;
    public Sprite? Sprite;
    public Quad Quad;
    public Color Color;
    public Rect Clip;
    public TextDrawRequest Text;

    /// <summary>True when both calls would put the same pixels on the screen (the same sprite object, geometry, tint, clip or text).</summary>
    public readonly bool Same(in DrawCommand other)
    {
        if (Kind != other.Kind) return false;
        return Kind switch
        {
            DrawCommandKind.Quad => ReferenceEquals(Sprite, other.Sprite) && Color == other.Color && SameQuad(Quad, other.Quad),
            DrawCommandKind.Text => Text == other.Text,
            DrawCommandKind.PushClip => Clip == other.Clip,
            _ => true,
        };
    }

    static bool SameQuad(in Quad a, in Quad b) =>
        a.P0 == b.P0 && a.P1 == b.P1 && a.P2 == b.P2 && a.P3 == b.P3 &&
        a.Uv0 == b.Uv0 && a.Uv1 == b.Uv1 && a.Uv2 == b.Uv2 && a.Uv3 == b.Uv3;
}

/// <summary>
/// A draw context that keeps the calls instead of drawing them, so a subtree can be walked once a
/// frame and its drawing compared, cached and sent on. The list is reused from frame to frame.
/// </summary>
internal sealed class DrawRecorder : IDrawContext
{
    readonly List<DrawCommand> commands = new();

    /// <summary>The calls recorded since <see cref="Clear"/>.</summary>
    public List<DrawCommand> Commands => commands;

    /// <summary>Forgets the recorded calls, keeping the room for the next frame's.</summary>
    public void Clear() => commands.Clear();

    public void DrawQuad(Sprite? sprite, in Quad quad, Color color) =>
        commands.Add(new DrawCommand { Kind = DrawCommandKind.Quad, Sprite = sprite, Quad = quad, Color = color });

    public void DrawText(in TextDrawRequest request) =>
        commands.Add(new DrawCommand { Kind = DrawCommandKind.Text, Text = request });

    public void PushClip(Rect canvasRect) =>
        commands.Add(new DrawCommand { Kind = DrawCommandKind.PushClip, Clip = canvasRect });

    public void PopClip() => commands.Add(new DrawCommand { Kind = DrawCommandKind.PopClip });

    /// <summary>
    /// Sends the calls <paramref name="from"/> to <paramref name="to"/> (exclusive) of
    /// <paramref name="list"/> to <paramref name="into"/>, inside the clips that are open at
    /// <paramref name="from"/>, and closes whatever the range leaves open.
    /// </summary>
    public static void Replay(List<DrawCommand> list, int from, int to, IDrawContext into)
    {
        var span = CollectionsMarshal.AsSpan(list);
        int depth = 0;
        if (from > 0) depth = OpenClipsAt(span, from, into);
        for (int i = from; i < to; i++)
        {
            ref readonly var c = ref span[i];
            switch (c.Kind)
            {
                case DrawCommandKind.Quad:
                    into.DrawQuad(c.Sprite, c.Quad, c.Color);
                    break;
                case DrawCommandKind.Text:
                    into.DrawText(c.Text);
                    break;
                case DrawCommandKind.PushClip:
                    into.PushClip(c.Clip);
                    depth++;
                    break;
                case DrawCommandKind.PopClip:
                    if (depth == 0) break;
                    into.PopClip();
                    depth--;
                    break;
            }
        }
        for (; depth > 0; depth--) into.PopClip();
    }

    /// <summary>Pushes, in order, the clips that are still open just before <paramref name="at"/>; returns how many.</summary>
    static int OpenClipsAt(ReadOnlySpan<DrawCommand> span, int at, IDrawContext into)
    {
        // Walk back counting pops, so the open pushes are found without a stack.
        int pending = 0, open = 0;
        Span<int> found = stackalloc int[32];
        for (int i = at - 1; i >= 0 && open < found.Length; i--)
        {
            if (span[i].Kind == DrawCommandKind.PopClip) pending++;
            else if (span[i].Kind == DrawCommandKind.PushClip)
            {
                if (pending > 0) pending--;
                else found[open++] = i;
            }
        }
        for (int k = open - 1; k >= 0; k--) into.PushClip(span[found[k]].Clip);
        return open;
    }
}
