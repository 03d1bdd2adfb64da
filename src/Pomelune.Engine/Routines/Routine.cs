using System.Collections;

namespace Pomelune.Engine;

/// <summary>
/// A running iterator routine owned by a component. It runs on the host's frame clock, resumes at
/// most once per frame, and ends when it finishes, is stopped, or its owner is deactivated or destroyed.
/// </summary>
public sealed class Routine
{
    readonly Stack<IEnumerator> stack = new();
    object? waitingOn;

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        stack.Push(body);
    }

    /// <summary>The component that started the routine; it stops with the owner's deactivation or destruction.</summary>
    public Component Owner { get; }

    /// <summary>True until the routine finishes, throws, or is stopped.</summary>
    public bool IsRunning { get; private set; } = true;

    internal long LastStepFrame { get; private set; } = -1;

    internal bool WaitsForEndOfFrame => waitingOn is WaitInstruction { AtEndOfFrame: true };

    /// <summary>Ends the routine and its nested routines at once; a stopped routine never resumes.</summary>
    public void Stop()
    {
        IsRunning = false;
        stack.Clear();
        waitingOn = null;
    }

    internal bool ReadyToResume(FrameClock clock) => waitingOn switch
    {
        null => true,
        WaitInstruction w => !w.KeepWaiting(clock),
        Routine r => !r.IsRunning,
        _ => true,
    };

    /// <summary>Advances the routine to its next yield. Exceptions are reported on the owner and end the routine.</summary>
    internal void Step(FrameClock clock)
    {
        LastStepFrame = clock.FrameCount;
        waitingOn = null;
        try
        {
            while (IsRunning && stack.Count > 0)
            {
                var top = stack.Peek();
                bool more = top.MoveNext();
                // The body may have stopped its own routine (a stopwatch ending the play it times).
                if (!IsRunning) return;
                if (!more)
                {
                    stack.Pop();
                    continue;
                }
                switch (top.Current)
                {
                    case IEnumerator nested:
                        stack.Push(nested);
                        continue;
                    case WaitInstruction wait:
                        wait.Begin(clock);
                        waitingOn = wait;
                        return;
                    case Routine other:
                        waitingOn = other;
                        return;
                    default:
                        return; // null or any other value: resume next frame
                }
            }
        }
        catch (Exception e)
        {
            Owner.ReportException(e, "routine");
        }
        Stop();
    }
}
