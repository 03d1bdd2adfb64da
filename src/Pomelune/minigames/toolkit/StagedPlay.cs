using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The step between the stages of a play of numbered stages whose score is the mean stage time:
/// the stage counter moves on and the stage plate shows it, and once the counter reaches its bound
/// the play ends won with the mean of the stage times (32-bit floats, truncated) as its score.
/// </summary>
public static class StagedPlay
{
    /// <summary>
    /// Counts the next stage and shows it on <paramref name="plate"/> (stages 1 to
    /// <paramref name="maxPlayCount"/> − 1); returns true when it is to be played, false when
    /// <paramref name="playCount"/> reached <paramref name="maxPlayCount"/> and the result sequence began.
    /// </summary>
    public static bool Next(GameCommon game, ref int playCount, int maxPlayCount, IReadOnlyList<int> times, Label? plate)
    {
        playCount += 1;
        if (playCount < maxPlayCount)
        {
            StagePlate.Show(plate, playCount, maxPlayCount - 1);
            return true;
        }
        game.m_score = StageRunner.Average(times);
        game.ShowClearPop();
        return false;
    }
}
