using System.Numerics;
using Pomelune.Art;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The elevator screen: the lobby, the elevator (the car with the riders standing on its floor,
/// the two door leaves, the frame with the floor display), the right and wrong marks over it and
/// the three rider buttons along the bottom. The elevator has its own space, scaled onto the
/// canvas: the car is 750 × 770 around its centre, and a rider's anchored position is its seat
/// over the car's bottom edge.
/// </summary>
public static class GameElevatorLayout
{
    /// <summary>The elevator's scale on the canvas.</summary>
    public const float ElevatorScale = 0.8f;

    static readonly Vector2 ElevatorAt = new(0, 70);
    static readonly Vector2 Car = new(750, 770);
    static readonly Vector2 RiderSize = new(300, 325);

    /// <summary>The marks sit low over the doors, clear of the caption that slides in above them.</summary>
    static readonly Vector2 MarkAt = new(0, -110);
    const float ButtonY = -470, ButtonGap = 215, ButtonSize = 180;

    public static Node Build()
    {
        var screen = GameFrameLayout.Screen<GameElevator>("GameElevator", Color.FromBytes(0xF4, 0xE8, 0xFF), backdrop: ElevatorArt.Backdrop);
        var game = screen.Game;
        var board = screen.Board;
        game.m_textTimer = screen.Timer;
        game.m_keyButtons = ElevatorArt.Characters;
        game.m_keyMode = KeyMode.Every;

        var elevator = UiKit.Place(board, "Elevator", ElevatorAt, Car);
        elevator.LocalScale = new Vector3(ElevatorScale, ElevatorScale, 1);
        UiKit.Picture(UiKit.Stretch(elevator, "Car"), ElevatorArt.Car);
        var riders = UiKit.PlaceAt(elevator, "Riders", new Vector2(0.5f, 0), Vector2.Zero, Vector2.Zero);
        game.m_character = Enumerable.Range(0, ElevatorArt.Characters).Select(i => Rider(riders, i)).ToArray();
        game.m_leftDoor = Door(elevator, "LeftDoor", new Vector2(0, 0.5f), ElevatorArt.DoorLeft);
        game.m_rightDoor = Door(elevator, "RightDoor", new Vector2(1, 0.5f), ElevatorArt.DoorRight);
        UiKit.Decoration(elevator, "Frame", ElevatorArt.Frame, new Vector2(0, 40), new Vector2(830, 900));
        game.m_textFloor = UiKit.TextAt(elevator, "TextFloor", "1", 56, new Vector2(0, 435), new Vector2(140, 64));
        game.m_textFloor.Color = Color.FromBytes(0xFF, 0xD8, 0x6A);

        game.m_correct = Mark(board, "Correct", ElevatorArt.Correct);
        game.m_incorrect = Mark(board, "Incorrect", ElevatorArt.Incorrect);

        game.m_buttonLit = new Node[ElevatorArt.Characters];
        for (int i = 0; i < ElevatorArt.Characters; i++)
        {
            var at = new Vector2((i - 1) * ButtonGap, ButtonY);
            var button = GameFrameLayout.Button(board, "ButtonRider" + i, i, ElevatorArt.Button(i), at, new Vector2(ButtonSize, ButtonSize));
            game.m_buttonLit[i] = UiKit.Stretch(button, "Lit");
            UiKit.Picture(game.m_buttonLit[i], ElevatorArt.ButtonLit);
            game.m_buttonLit[i].SetActive(false);
        }
        return screen.Root;
    }

    /// <summary>The how-to-play card: the picture and one line.</summary>
    public static Node BuildHowToPlay() => HowToPlayCard.Build("HowToElevator", ElevatorArt.HowToPlay, "Ui_Elevator_Hint");

    /// <summary>A rider standing on its seat (the bottom centre), hidden until a floor shows it.</summary>
    static Node Rider(Node riders, int index)
    {
        var rider = UiKit.Place(riders, "Rider" + index, Vector2.Zero, RiderSize);
        rider.Pivot = new Vector2(0.5f, 0);
        UiKit.Picture(rider, ElevatorArt.Character(index));
        rider.SetActive(false);
        return rider;
    }

    /// <summary>A door leaf fixed at its outer edge, so it opens towards its side as its width shrinks.</summary>
    static Node Door(Node elevator, string name, Vector2 edge, string sprite)
    {
        var door = UiKit.PlaceAt(elevator, name, edge, Vector2.Zero, GameElevator.ClosedDoor, pivotAtAnchor: true);
        UiKit.Picture(door, sprite);
        return door;
    }

    static Node Mark(Node board, string name, string sprite)
    {
        var mark = UiKit.Decoration(board, name, sprite, MarkAt, new Vector2(240, 240)).Node;
        mark.SetActive(false);
        return mark;
    }
}
