using System.Collections;
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune.Tests.minigames;

/// <summary>
/// The smallest game on the base: button 0 ("ButtonWin") wins after <see cref="WinPresses"/>
/// presses, button 1 ("ButtonLose") loses, button 2 ("ButtonLater") wins three seconds later
/// through a plain delayed call, whether the play still runs or not. Two nodes of its own pass its
/// own gate, as games that take taps on play objects do: "Restart" replays and "Forfeit" loses.
/// Button 3 ("ButtonStage") ends a stage: the timer stops and the stage caption shows.
/// </summary>
public sealed class TestGame : GameCommon
{
    public Label? m_textTimer;
    public int WinPresses = 3;
    public int Presses;
    public readonly List<int> Clicks = new();
    public int TimersStarted;
    public int CaptionsDone;
    public int Wins;
    public readonly ButtonTags Holds = new();
    public readonly List<int?> Released = new();

    public override void OnButtonClick(int number)
    {
        Clicks.Add(number);
        if (m_isGameOver || m_isGameSuccess) return;
        switch (number)
        {
            case 0 when ++Presses >= WinPresses: GameSuccess(); break;
            case 1: GameOver(); break;
            case 2: Jobs.After(3f, GameSuccess); break;
            case 3:
                StopTimer();
                ShowSuccessText(() => CaptionsDone++);
                break;
        }
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        switch (eventData.PointerCurrentRaycast?.Tag)
        {
            case "Restart": RePlay(); break;
            case "Forfeit": GameOver(); break;
            default:
                Holds.Down(eventData);
                base.OnPointerDown(eventData);
                break;
        }
    }

    public override void OnPointerUp(PointerEventData eventData) => Released.Add(Holds.Up());

    public override void RePlay()
    {
        Presses = 0;
        m_isInit = false;
        InitGame();
    }

    public override void InitGame()
    {
        ResetStage();
        StartStage();
    }

    public override void GameSuccess()
    {
        Wins++;
        Win(m_timer);
    }

    public override void GameOver() => Lose();

    public override IEnumerator coTimer()
    {
        TimersStarted++;
        return GameStopwatch.Run(this, m_textTimer, 30000, GameOver);
    }

    /// <summary>The screen template: the shared frame, three game buttons and the two own nodes.</summary>
    /// <summary>The registry row of the stand-in game at index 0 (<c>--open game:test</c>), with <paramref name="scores"/> as its thresholds.</summary>
    public static GameEntry Entry(IReadOnlyList<int> scores, bool lowerIsBetter, bool timer = true) =>
        new(0, "GameTest", "test", () => Build(timer), () => new Node("HowToPlay"), scores, lowerIsBetter, "stand-in");

    public static Node Build(bool timer)
    {
        var screen = GameFrameLayout.Screen<TestGame>("GameTest", Color.FromBytes(0xFF, 0xF4, 0xE0), timer);
        screen.Game.m_textTimer = screen.Timer;
        screen.Game.m_keyButtons = 3;
        GameFrameLayout.Button(screen.Board, "ButtonStage", 3, "ui_button_lavender", new Vector2(0, -240), new Vector2(160, 100));
        screen.Game.m_keyMode = KeyMode.Every;
        GameFrameLayout.Button(screen.Board, "ButtonWin", 0, "ui_button_mint", new Vector2(-220, -420), new Vector2(180, 120));
        GameFrameLayout.Button(screen.Board, "ButtonLose", 1, "ui_button_pink", new Vector2(0, -420), new Vector2(180, 120));
        GameFrameLayout.Button(screen.Board, "ButtonLater", 2, "ui_button_sky", new Vector2(220, -420), new Vector2(180, 120));
        Own(screen.Board, "Restart", new Vector2(-220, -240));
        Own(screen.Board, "Forfeit", new Vector2(220, -240));
        return screen.Root;
    }

    static void Own(Node board, string tag, Vector2 at)
    {
        var node = UiKit.Place(board, tag, at, new Vector2(160, 100));
        node.Tag = tag;
        UiKit.Picture(node, "ui_button_yellow", raycast: true);
    }
}
