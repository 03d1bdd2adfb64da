using System.Collections;
using System.Globalization;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// A countdown routine: from <c>seconds</c> down to 0 on scaled time, the label showing the whole
/// seconds left (rounded up, so "10" shows for the whole first second), then the end action once.
/// </summary>
public static class Countdown
{
    /// <summary>The whole seconds shown with <paramref name="left"/> seconds remaining.</summary>
    public static int Shown(float left) => Math.Max(0, (int)MathF.Ceiling(left - 1e-4f));

    public static IEnumerator Run(Component owner, float seconds, Label? label, Action atEnd, Action<float>? eachFrame = null)
    {
        float left = seconds;
        Show(label, left);
        while (left > 0)
        {
            yield return null;
            left -= owner.Time.DeltaTime;
            eachFrame?.Invoke(Math.Max(0, left));
            Show(label, left);
        }
        atEnd();
    }

    static void Show(Label? label, float left)
    {
        if (label.IsAlive()) label!.Text = Shown(left).ToString(CultureInfo.InvariantCulture);
    }
}
