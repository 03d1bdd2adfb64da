namespace Pomelune.Engine;

/// <summary>A zero-length tween that runs an action when it is reached: delayed calls and sequence callbacks.</summary>
internal sealed class CallbackTween : Tween
{
    readonly Action action;

    internal CallbackTween(GameHost host, Action action, object? target = null)
        : base(host, target, 0f, Ease.Linear) => this.action = action;

    private protected override void Apply(float eased, int loop) => Raise(action, "callback");

    private protected override void Rewind() { }
}
