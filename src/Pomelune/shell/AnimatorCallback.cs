using System.Collections;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>Plays a named animation state of the node's animator and calls back when its clip has run its length (the gift box uses it).</summary>
public sealed class AnimatorCallback : Component
{
    Animator? _animator;
    Action? _callback;
    Routine? routine;

    /// <summary>
    /// Plays <paramref name="clipName"/> from its start and runs <paramref name="callback"/> after
    /// the length of the clip of that name (at once, on the next frame, when no clip has that
    /// name). Without an animator nothing plays and the callback never runs.
    /// </summary>
    public void Play(string clipName, Action? callback)
    {
        _animator = Node.GetComponent<Animator>();
        _callback = callback;
        routine?.Stop();
        routine = StartRoutine(coPlay(clipName));
    }

    public void Stop() => routine?.Stop();

    IEnumerator coPlay(string clipName)
    {
        if (_animator == null) yield break;
        if (_animator.HasState(clipName)) _animator.Play(clipName);
        var clip = _animator.Clips.FirstOrDefault(c => c.Name == clipName);
        yield return new WaitForSeconds(clip?.Length ?? 0f);
        _callback?.Invoke();
    }
}
