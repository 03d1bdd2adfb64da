namespace Pomelune.Engine;

/// <summary>Input fed by code: tests and replays queue events, and each frame takes what is queued for it.</summary>
public sealed class ScriptedInput : IInputSource
{
    readonly List<InputEvent> queued = new();

    /// <summary>Queues an event for the next frame.</summary>
    public void Enqueue(InputEvent e) => queued.Add(e);

    /// <summary>Hands over every queued event, in order, and empties the queue.</summary>
    public void Collect(List<InputEvent> events)
    {
        events.AddRange(queued);
        queued.Clear();
    }
}
