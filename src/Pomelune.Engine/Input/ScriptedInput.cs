namespace Pomelune.Engine;

/// <summary>Input fed by code: tests and replays queue events, and each frame takes what is queued for it.</summary>
public sealed class ScriptedInput : IInputSource
{
    readonly List<InputEvent> queued = new();

    public void Enqueue(InputEvent e) => queued.Add(e);

    public void Collect(List<InputEvent> events)
    {
        events.AddRange(queued);
        queued.Clear();
    }
}
