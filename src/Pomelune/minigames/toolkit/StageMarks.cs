using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The right and wrong marks a stage ends with: shown at their rest size with a little pop, and
/// hidden again when the next stage starts (whatever a cut-short play left of them).
/// </summary>
public static class StageMarks
{
    /// <summary>Shows <paramref name="mark"/> with a pop owned by <paramref name="jobs"/>; a missing mark is skipped.</summary>
    public static void Show(GameJobs jobs, Node? mark)
    {
        if (mark is not { IsDestroyed: false }) return;
        mark.KillTweens();
        mark.LocalScale = Vector3.One;
        mark.SetActive(true);
        jobs.Own(mark.PunchScale(new Vector3(0.25f, 0.25f, 0), 0.35f, 8));
    }

    /// <summary>Hides every mark that exists.</summary>
    public static void Hide(params Node?[] marks)
    {
        foreach (var mark in marks)
        {
            if (mark.IsAlive()) mark!.SetActive(false);
        }
    }
}
