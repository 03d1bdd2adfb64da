namespace Pomelune.Engine.Tests.Rendering;

/// <summary>Records what graphics draw, in order, with the clip in force for each call.</summary>
internal sealed class RecordingDrawContext : IDrawContext
{
    readonly Stack<Rect?> clips = new();

    public readonly record struct QuadCall(Sprite? Sprite, Quad Quad, Color Color, Rect? Clip);

    public readonly record struct TextCall(TextDrawRequest Request, Rect? Clip);

    public List<QuadCall> Quads { get; } = new();
    public List<TextCall> Texts { get; } = new();

    /// <summary>Every call in order: quads tagged by sprite name (or tint for flat quads), texts by their text, and clip pushes and pops.</summary>
    public List<string> Log { get; } = new();

    Rect? Clip => clips.Count == 0 ? null : clips.Peek();

    public void DrawQuad(Sprite? sprite, in Quad quad, Color color)
    {
        Quads.Add(new QuadCall(sprite, quad, color, Clip));
        Log.Add("quad " + (sprite?.Name ?? color.ToHexRgba()));
    }

    public void DrawText(in TextDrawRequest request)
    {
        Texts.Add(new TextCall(request, Clip));
        Log.Add("text " + request.Text);
    }

    public void PushClip(Rect canvasRect)
    {
        var current = Clip;
        clips.Push(current is { } c ? c.Intersect(canvasRect) : canvasRect);
        Log.Add("push");
    }

    public void PopClip()
    {
        clips.Pop();
        Log.Add("pop");
    }
}
