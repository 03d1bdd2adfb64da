using System.Collections;
using System.Globalization;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The countdown of games that show the time left in tenths of seconds, "{0:f1}s":
/// <see cref="GameCommon.m_timer"/> holds the milliseconds left and loses each frame's time,
/// truncated on its own (a 16.7 ms frame takes 16). At 0 the label shows "0.0s" and the end action
/// runs once.
/// </summary>
public static class TimeLeft
{
    /// <summary>The text of <paramref name="milliseconds"/> left: seconds with one decimal, "7.0s".</summary>
    public static string Text(int milliseconds) =>
        Localization.Format("Ui_Game_Seconds", (Math.Max(0, milliseconds) / 1000f).ToString("F1", CultureInfo.InvariantCulture));

    /// <summary>The routine: shows the time left at once, then counts <see cref="GameCommon.m_timer"/> down each frame until it runs out.</summary>
    public static IEnumerator Run(GameCommon game, Label? label, Action atEnd)
    {
        Show(label, game.m_timer);
        while (true)
        {
            yield return null;
            game.m_timer -= GameStopwatch.FrameMilliseconds(game.Time.DeltaTime);
            if (game.m_timer <= 0)
            {
                game.m_timer = 0;
                Show(label, 0);
                atEnd();
                yield break;
            }
            Show(label, game.m_timer);
        }
    }

    static void Show(Label? label, int milliseconds)
    {
        if (label.IsAlive()) label!.Text = Text(milliseconds);
    }
}
