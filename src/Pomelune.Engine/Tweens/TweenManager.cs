namespace Pomelune.Engine;

public sealed class TweenManager
{
    readonly GameHost host;

    internal TweenManager(GameHost host) => this.host = host;

    internal void Step() { }
}
