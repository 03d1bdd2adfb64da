namespace Pomelune.Engine;

public sealed class TriggerSystem
{
    readonly GameHost host;

    internal TriggerSystem(GameHost host) => this.host = host;

    internal void Step() { }
}
