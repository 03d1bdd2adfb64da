using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The right or wrong mark a game pops over its board after an answer: shown with a little punch
/// of its scale, hidden back at its rest size (a replay may have cut the punch short).
/// </summary>
public static class AnswerMark
{
    /// <summary>Shows <paramref name="mark"/> with its punch, owned by the screen's <paramref name="jobs"/>; a missing mark is skipped.</summary>
    public static void Show(GameJobs jobs, Node? mark)
    {
        if (mark == null || !mark.IsAlive()) return;
        mark.KillTweens();
        mark.LocalScale = Vector3.One;
        mark.SetActive(true);
        jobs.Own(mark.PunchScale(new Vector3(0.25f, 0.25f, 0), 0.35f, 8));
    }

    /// <summary>A wrong answer: the bad sound and <paramref name="mark"/>, hidden again after half a second.</summary>
    public static void ShowWrong(GameJobs jobs, Node? mark)
    {
        var fx = FxManager.Instance;
        fx.PlayFx(fx.m_gameBad, 1, 0);
        Show(jobs, mark);
        jobs.After(0.5f, () => Hide(mark));
    }

    /// <summary>Hides every mark of <paramref name="marks"/> at its rest size; missing ones are skipped.</summary>
    public static void Hide(params Node?[] marks)
    {
        foreach (var mark in marks)
        {
            if (mark == null || !mark.IsAlive()) continue;
            mark.KillTweens();
            mark.LocalScale = Vector3.One;
            mark.SetActive(false);
        }
    }
}
