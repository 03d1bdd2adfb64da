using System.Text.RegularExpressions;
using Pomelune.Engine;

namespace Pomelune.Tests.foundation;

/// <summary>
/// Walks every screen and every registered popup in Korean and checks what the player reads:
/// a text with Latin letters must be one of the Korean terms (a text written in the code, or an
/// English fallback, is not), and every text fits its box.
/// </summary>
public class PlayerTextTests
{
    static readonly Regex Latin = new("[A-Za-z]", RegexOptions.Compiled);

    [Fact]
    public void Every_screen_and_popup_speaks_Korean_from_the_terms_and_every_text_fits()
    {
        var faults = new List<string>();

        using (var boot = GameFixture.Boot(new LaunchOptions { Locale = "ko-KR" }))
        {
            // The splash, then its loading bar.
            boot.Host.StepSeconds(0.5f);
            Check("splash", boot.Host.Scenes.Active.Root, faults);
            boot.Host.StepUntil(() => boot.Host.Scenes.Active.Root.GetComponentsInChildren<Label>().Any(l => l.IsActiveAndEnabled && l.Text.Length > 0) || boot.Host.Scenes.Active.Name == GameScene.Name);
            if (boot.Host.Scenes.Active.Name != GameScene.Name) Check("loading", boot.Host.Scenes.Active.Root, faults);
        }

        using var game = GameFixture.Start(new GameFixture.Settings { Open = "main", Options = new LaunchOptions { Locale = "ko-KR" } });
        Check("main", game.Host.Scenes.Active.Root, faults);
        Assert.Equal(Localization.Korean, Localization.CurrentLanguage);
        foreach (var open in new[] { "room", "character", "menu" })
        {
            OpenTargets.Run(open, game.Hub);
            game.Settle();
            Check(open, game.Host.Scenes.Active.Root, faults);
        }

        OpenTargets.Run("room", game.Hub);
        game.Settle();
        foreach (var holderName in PopupController.HolderNames)
        {
            var holder = (Node?)typeof(PopupController).GetField(holderName)!.GetValue(game.Popups);
            if (holder == null) continue;
            var content = PopupController.Show(holder);
            game.Host.StepSeconds(0.4f);
            if (content is { IsDestroyed: false }) Check(holderName, content, faults);
            PopupController.Hide(holder);
            game.Host.Step();
        }

        Assert.True(faults.Count == 0, "texts that are not Korean terms or do not fit:\n" + string.Join("\n", faults));
    }

    static void Check(string where, Node root, List<string> faults)
    {
        var terms = KoreanTerms.Value;
        foreach (var label in root.GetComponentsInChildren<Label>())
        {
            if (!label.IsActiveAndEnabled || string.IsNullOrWhiteSpace(label.Text)) continue;
            if (Latin.IsMatch(label.Text) && !terms.Any(t => t.IsMatch(label.Text))) faults.Add($"{where}: {label.Node.Path}: \"{label.Text}\" is not a Korean term");
            if (!label.GetLayout().Fits) faults.Add($"{where}: {label.Node.Path}: \"{label.Text}\" does not fit its box");
        }
    }

    /// <summary>Every Korean term as a pattern: its <c>{0}</c> places match any text.</summary>
    static readonly Lazy<List<Regex>> KoreanTerms = new(() =>
        Localization.TableFiles(Localization.Korean)
            .Select(GameContent.ReadObject)
            .OfType<System.Text.Json.Nodes.JsonObject>()
            .SelectMany(table => table.Select(p => p.Value?.GetValue<string>() ?? ""))
            .Where(text => text.Length > 0)
            .Select(TermTables.Pattern)
            .ToList());
}
