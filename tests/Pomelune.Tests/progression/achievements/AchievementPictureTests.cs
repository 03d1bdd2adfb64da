/*
 * Draws the achievement popup in English and Korean and saves each as a PNG to be looked at; the
 * pixels are not compared with anything. Render sets the counters, claims one reward, rebuilds the
 * rows and captures the result.
 */
using Pomelune.Engine;

namespace Pomelune.Tests.progression.achievements;

/// <summary>Renders the achievement popup through GL (under xvfb-run), with a completed, a claimable and a part-done row, into PNGs beside the test binaries.</summary>
public sealed class AchievementPictureTests
{
    [DisplayFact]
    public void The_achievement_popup_renders_in_english() => Render("en-US");

    [DisplayFact]
    public void The_achievement_popup_renders_in_korean() => Render("ko-KR");

    static void Render(string locale)
    {
        OffscreenRenderer? renderer = null;
        // The factory keeps the renderer it makes in the local variable, so it can be used below
        // once the screen has started.
        using var screen = AchieveScreen.Start(locale, () => renderer = new OffscreenRenderer(new RenderOptions { LetterboxColor = Color.Black, BackgroundColor = Color.Black }));
        screen.Manager.SetCount(AchieveType.CompleteTutorial, 1);
        screen.Open();
        screen.Claim(AchieveType.CompleteTutorial);
        screen.Manager.SetCount(AchieveType.PlayGameCount, 4);
        screen.Manager.SetCount(AchieveType.BuyItemCount, 5);
        // The rows are built on opening, so the popup is opened again to show the counts set since
        // the claim.
        screen.Open();

        screen.Game.Host.StepSeconds(0.6f);
        renderer!.Render(screen.Game.Host);
        screen.Game.Host.Step(2);
        PngWriter.Write(renderer.Capture(screen.Game.Host), Path.Combine(AppContext.BaseDirectory, $"achieve-{locale}.png"));
    }
}
