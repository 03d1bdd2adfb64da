using Pomelune.Engine;

namespace Pomelune.Tests.tutorial;

/// <summary>
/// Draws the walk-through through GL (needs a display), page by page, in English and Korean: the
/// spotlight on each target, the pointer, the guide, the finishing reward. The pictures are written
/// to "tutorial-shots" beside the tests to be looked at.
/// </summary>
[Collection("GL")]
public sealed class TutorialScreenshotTests
{
    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "tutorial-shots");

    [DisplayFact]
    public void Every_page_draws_in_english_and_korean()
    {
        foreach (var locale in new[] { "en-US", "ko-KR" })
        {
            OffscreenRenderer? renderer = null;
            using var tour = TutorialDriver.Start(locale: locale, renderer: () => renderer = new OffscreenRenderer(new RenderOptions { LetterboxColor = Color.Black, BackgroundColor = Color.Black }));
            Directory.CreateDirectory(Folder);
            void Shot(string name)
            {
                tour.Host.Step(2);
                PngWriter.Write(renderer!.Capture(tour.Host), Path.Combine(Folder, $"{locale}-{name}.png"));
            }

            tour.WalkToLastPage(page => Shot($"page{page:00}"));
            Shot("page37");
            tour.PressPage();
            tour.Host.StepSeconds(0.8f);
            Shot("reward");
        }
    }
}
