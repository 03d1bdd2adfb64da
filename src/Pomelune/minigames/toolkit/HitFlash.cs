using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The flash a game pops where a hit lands (a bonk star, a catch burst): it grows from a small
/// scale past its full size in 0.25 s while it fades out, then hides. A new hit restarts it.
/// </summary>
public static class HitFlash
{
    /// <summary>Pops <paramref name="flash"/> from <paramref name="fromScale"/>, its fade starting <paramref name="fadeDelay"/> seconds in, owned by the screen's <paramref name="jobs"/>.</summary>
    public static void Pop(GameJobs jobs, Image flash, float fromScale, float fadeDelay)
    {
        flash.KillTweens();
        flash.Node.KillTweens();
        flash.Alpha = 1;
        flash.Node.LocalScale = new Vector3(fromScale, fromScale, 1);
        flash.Node.SetActive(true);
        jobs.Own(flash.Node.ScaleTo(new Vector3(1.1f, 1.1f, 1), 0.25f).SetEase(Ease.OutBack));
        jobs.Own(flash.FadeTo(0, 0.25f).SetDelay(fadeDelay).OnComplete(() => flash.Node.SetActive(false)));
    }
}
