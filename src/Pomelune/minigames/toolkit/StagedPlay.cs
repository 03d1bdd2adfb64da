using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// A play of numbered stages whose score is the mean stage time: starting it over, the step
/// between stages (the counter moves on and the stage plate shows it; once the counter reaches its
/// bound the play ends won), and the mean itself, summed and divided in 32-bit floats and truncated.
/// </summary>
public static class StagedPlay
{
    /// <summary>A new play: no stage counted, no time kept, and the intro again before the first stage.</summary>
    public static void Restart(GameCommon game, ref int playCount, List<int> times)
    {
        playCount = 0;
        times.Clear();
        game.m_isInit = false;
        game.InitGame();
    }

    /// <summary>
    /// Counts the next stage and shows it on <paramref name="plate"/> (stages 1 to
    /// <paramref name="maxPlayCount"/> − 1; a missing plate is skipped); returns true when it is to
    /// be played, false when <paramref name="playCount"/> reached <paramref name="maxPlayCount"/>:
    /// the play is then won with the mean of <paramref name="times"/> and the result sequence began.
    /// The caller's timer is already stopped.
    /// </summary>
    public static bool Next(GameCommon game, ref int playCount, int maxPlayCount, IReadOnlyList<int> times, Label? plate = null)
    {
        playCount += 1;
        if (playCount < maxPlayCount)
        {
            CountPlate.ShowStage(plate, playCount, maxPlayCount - 1);
            return true;
        }
        // Won, so nothing (the settings among it) treats the play as running under the banner.
        game.m_isGameSuccess = true;
        game.m_score = Mean(times);
        game.ShowClearPop();
        return false;
    }

    /// <summary>The mean of <paramref name="times"/> (milliseconds), summed and divided in 32-bit floats and truncated; 0 for none.</summary>
    public static int Mean(IReadOnlyList<int> times)
    {
        if (times.Count == 0) return 0;
        float total = 0f;
        foreach (var t in times) total += t;
        return (int)(total / times.Count);
    }
}
