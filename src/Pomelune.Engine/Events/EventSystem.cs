namespace Pomelune.Engine;

public sealed class EventSystem
{
    readonly GameHost host;

    internal EventSystem(GameHost host) => this.host = host;

    internal void Process() { }
}
