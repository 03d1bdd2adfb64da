/*
 * Takes one play through its moments and saves a picture at each, waiting on the game's state
 * where the moment depends on what falls. The play draws with the renderer from GameShots and is
 * disposed before the last picture's file is looked for.
 */
using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameEatAcorn;

/// <summary>Pictures of the acorn game at its moments: the wave sign, things falling, a catch, a landed acorn, the sick squirrel and the score banner.</summary>
public sealed class GameEatAcornScreenshotTests
{
    [DisplayFact]
    public void The_forest_draws_its_wave_sign_falls_catches_and_both_ends()
    {
        var shots = new GameShots("acorn-shots");
        using (var play = AcornPlay.Start(renderer: shots.Renderer))
        {
            var host = play.Host;
            void Shot(string name) => shots.Shot(host, name);
            host.StepSeconds(0.6f);
            Shot("1-ready");
            Assert.True(host.StepUntil(() => play.Game.IsPlaying, 120));
            host.StepSeconds(0.4f);
            Shot("2-wave");
            var acorn = play.WaitForAcorn();
            play.SlideTo(acorn.AnchoredPosition.X);
            host.StepSeconds(0.6f);
            Shot("3-falling");
            Assert.True(host.StepUntil(() => !acorn.ActiveSelf, 150));
            host.Step(3);
            Shot("4-catch");
            Assert.True(host.StepUntil(() => play.Game.m_isGameOver, 60 * 5));
            host.Step(10);
            // The squirrel stays where it made its catch, so either a landed acorn or a touched
            // mushroom may have ended the play; the name follows the picture shown.
            Shot(play.Game.m_imageSquirrelFuke!.ActiveSelf ? "5-sick" : "5-landed");
            // The banner comes in from the left, and an x above -1 means it has all but arrived.
            Assert.True(host.StepUntil(() => play.Game.m_imageScoreBg!.ActiveSelf && play.Game.m_imageScoreBg.AnchoredPosition.X > -1, 60 * 3));
            host.StepSeconds(0.3f);
            Shot("6-banner");
        }
        Assert.True(File.Exists(Path.Combine(shots.Folder, "6-banner.png")));
    }
}
