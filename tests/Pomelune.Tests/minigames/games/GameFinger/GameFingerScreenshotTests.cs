/*
 * Plays one finger game under a screenshot renderer and takes six numbered pictures. The shots
 * follow a single play in order, so each step leaves the state the next one needs. The first swipe
 * is sent as separate down, move and up events, so the play can be stopped three steps after
 * release, with the hand still on its way.
 */
using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameFinger;

/// <summary>Pictures of the finger game at its moments: the intro, the column waiting, a hand sliding home, the big hands swapping, a wrong swipe.</summary>
public sealed class GameFingerScreenshotTests
{
    [DisplayFact]
    public void The_finger_game_draws_its_moments()
    {
        var shots = new GameShots("finger-shots");
        using var play = FingerPlay.Start(renderer: shots.Renderer);
        var host = play.Host;
        var game = play.Game;
        void Shot(string name) => shots.Shot(host, "finger-" + name);

        host.StepSeconds(0.6f);
        Shot("1-ready");
        play.PastIntro();
        Shot("2-waiting");
        host.PointerDown(host.ScreenPointOf(play.Lowest));
        host.Step();
        host.PointerMove(host.Camera.CanvasToScreen(play.Lowest.CanvasCenter + new System.Numerics.Vector2(play.OwnSide * FingerPlay.Reach, 0)));
        host.Step();
        host.PointerUp(host.Camera.CanvasToScreen(play.Lowest.CanvasCenter + new System.Numerics.Vector2(play.OwnSide * FingerPlay.Reach, 0)));
        host.Step(3);
        Assert.True(game.m_clap!.ActiveSelf);
        Shot("3-sliding");
        bool before = play.Swapped;
        host.StepSeconds(0.15f);
        Shot("4-settling");
        play.Settle();
        // SwipeUntil gives false once one hand is left, so a play without a swap fails here.
        Assert.True(play.SwipeUntil(() => play.Swapped != before));
        Shot("5-swapped");
        play.Swipe(-play.OwnSide);
        host.StepSeconds(0.15f);
        Shot("6-wrong");

        Assert.True(game.m_isGameOver);
    }
}
