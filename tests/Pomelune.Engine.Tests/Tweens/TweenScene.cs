using Pomelune.Engine;

namespace Pomelune.Engine.Tests.Tweens;

/// <summary>A headless host stepping 1/60 s frames with one 100 × 100 node at the centre of the active scene.</summary>
sealed class TweenScene : IDisposable
{
    public TweenScene(int seed = 1)
    {
        Host = new HeadlessHost(new HostOptions { LogToConsole = false, WindowSize = new(720, 1280), Seed = seed });
        Node = Add("Box");
    }

    public HeadlessHost Host { get; }

    public Node Node { get; }

    public long Frame => Host.Time.FrameCount;

    public Node Add(string name)
    {
        var node = Host.Scenes.Active.Root.AddChild(name);
        node.SizeDelta = new(100, 100);
        return node;
    }

    /// <summary>Steps frames until the clock's frame count is <paramref name="frame"/>.</summary>
    public void StepTo(long frame) => Host.Step((int)(frame - Frame));

    public bool LoggedErrors => Host.Log.Recent.Any(e => e.Level >= LogLevel.Error);

    public void Dispose() => Host.Dispose();
}

/// <summary>A graphic that draws nothing, to tween colour and alpha.</summary>
sealed class BlankGraphic : Graphic
{
    protected internal override void Draw(IDrawContext context, float groupAlpha) { }
}
