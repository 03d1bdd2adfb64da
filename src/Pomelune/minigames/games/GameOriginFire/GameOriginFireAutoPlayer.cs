namespace Pomelune;

/// <summary>
/// Plays the origin fire game by counting its own rubs, as a player does once the count has
/// faded: runs of four rubs (two frames a press) with its reaction time between them, the last
/// run only what is left to 37, then one more reaction time and the light button. A mistake
/// miscounts a run by one rub, one too many or one too few, so the fire is lit at a wrong count
/// (or, at 37, rubs a 38th time).
/// </summary>
public sealed class GameOriginFireAutoPlayer : AutoPlayer
{
    /// <summary>Rubs per run.</summary>
    public const int Run = 4;

    /// <summary>The rubs it believes it made this play.</summary>
    int counted;

    protected override AutoMove? NextMove(bool mistake)
    {
        if (Game is not GameOriginFire game || !game.m_isInit) return null;
        int left = game.m_maxClickCount - counted;
        if (left == 0) return mistake ? PressButton(GameOriginFire.RubButton) : PressButton(GameOriginFire.LightButton);
        int run = Math.Min(Run, left);
        counted += run;
        int rubs = !mistake ? run : run == 1 || Dice.Next(2) == 0 ? run + 1 : run - 1;
        return new AutoMove.Burst(Enumerable.Range(0, rubs).Select(_ => PressButton(GameOriginFire.RubButton)).ToList());
    }
}
