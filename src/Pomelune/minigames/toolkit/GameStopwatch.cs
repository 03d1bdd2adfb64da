using System.Collections;
using System.Globalization;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The usual timer routine of a game: <see cref="GameCommon.m_timer"/> counts milliseconds, each
/// frame's time truncated on its own (a 16.7 ms frame adds 16), shown as "{0}ms" in the label
/// when there is one. At the limit it shows the limit and calls the limit action once. The count
/// runs with or without a label.
/// </summary>
public static class GameStopwatch
{
    /// <summary>The milliseconds text, "{0}ms".</summary>
    public static string Text(int milliseconds) => Localization.Format("Ui_Game_Milliseconds", milliseconds.ToString(CultureInfo.InvariantCulture));

    /// <summary>The milliseconds one frame of <paramref name="seconds"/> adds.</summary>
    public static int FrameMilliseconds(float seconds) => (int)(seconds * 1000f);

    /// <summary>
    /// The routine: counts from the current <see cref="GameCommon.m_timer"/>; with a positive
    /// <paramref name="limit"/> it stops there and runs <paramref name="atLimit"/>.
    /// </summary>
    public static IEnumerator Run(GameCommon game, Label? label, int limit, Action? atLimit)
    {
        Show(label, game.m_timer);
        while (true)
        {
            yield return WaitForEndOfFrame.Instance;
            game.m_timer += FrameMilliseconds(game.Time.DeltaTime);
            if (limit > 0 && game.m_timer >= limit)
            {
                game.m_timer = limit;
                Show(label, limit);
                atLimit?.Invoke();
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
