namespace Pomelune.Tests.minigames.games.GameEatAcorn;

/// <summary>The acorn game's texts in every language: the how-to-play line is the language's own and every label, the wave sign's too, fits its box.</summary>
public class GameEatAcornTextTests
{
    [Theory]
    [InlineData("en-US", "squirrel")]
    [InlineData("ko-KR", "다람쥐")]
    [InlineData("ja-JP", "リス")]
    public void The_how_to_play_line_and_the_game_screen_with_its_wave_sign_fit_in_each_language(string locale, string words)
    {
        using var game = HowToPlayCheck.FitsIn(11, locale, words);
        var screen = Assert.IsType<Pomelune.GameEatAcorn>(HowToPlayCheck.Screen(11));
        Assert.True(game.Host.StepUntil(() => screen.m_waveBanner!.ActiveSelf, 60));
        screen.m_textWave!.Text = Localization.Format("Ui_EatAcorn_Wave", "30");
        HowToPlayCheck.AssertFits(screen.m_waveBanner!);
    }
}
