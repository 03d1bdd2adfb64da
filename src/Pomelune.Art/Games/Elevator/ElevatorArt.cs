using Pomelune.Engine;

namespace Pomelune.Art;

/// <summary>
/// The elevator game's pictures, in reference pixels of the 720 × 1280 portrait canvas. The car,
/// its two door leaves and the frame line up in one elevator space: the car is 750 × 770, each
/// closed leaf covers half of it (375 wide) and an open one keeps 150 at its side; the frame is
/// 830 × 900, its opening (730 × 760) centred 40 below the frame's centre over the car, and the
/// floor display sits in the frame's top band, 435 above the car's centre.
/// </summary>
public static class ElevatorArt
{
    /// <summary>How many characters ride the elevator, one button each: 0 the bunny, 1 the cat, 2 the penguin.</summary>
    public const int Characters = 3;

    /// <summary>Character <paramref name="index"/> sitting, 300 × 325, its seat on the bottom edge with a soft shadow.</summary>
    public static string Character(int index) => "ui_elevator_character" + Index(index);

    /// <summary>The round button of character <paramref name="index"/>, 200 × 200, its face on the button's colour.</summary>
    public static string Button(int index) => "ui_elevator_button" + Index(index);

    /// <summary>A glowing ring, 200 × 200 in a button's frame, lit over a button pressed in this stage.</summary>
    public const string ButtonLit = "ui_elevator_button_lit";

    /// <summary>The inside of the car, 750 × 770: a warm back wall with a handrail and a lamp, and the floor in perspective along the bottom 260.</summary>
    public const string Car = "ui_elevator_car";

    /// <summary>The left door leaf, sliced (border 36): brushed steel with its rubber edge on the right, where it meets the other leaf.</summary>
    public const string DoorLeft = "ui_elevator_door_left";

    /// <summary>The right door leaf, sliced (border 36): the mirror of <see cref="DoorLeft"/>.</summary>
    public const string DoorRight = "ui_elevator_door_right";

    /// <summary>The frame around the doors, 830 × 900, with its opening cut out and the floor display in its top band.</summary>
    public const string Frame = "ui_elevator_frame";

    /// <summary>The mark of a stage answered right, 240 × 240.</summary>
    public const string Correct = "ui_elevator_correct";

    /// <summary>The mark of a character missed, 240 × 240.</summary>
    public const string Incorrect = "ui_elevator_incorrect";

    /// <summary>The hotel lobby behind it all, 720 × 1280: wallpaper, a plant and a checked floor from y 1000 down.</summary>
    public const string Backdrop = "ui_elevator_backdrop";

    /// <summary>How to play, 560 × 420: the doors ajar on two riders, and a finger on their two buttons.</summary>
    public const string HowToPlay = "ui_elevator_howto";

    /// <summary>Every picture of the game.</summary>
    public static IReadOnlyList<string> Names { get; } = Enumerable.Range(0, Characters).SelectMany(i => new[] { Character(i), Button(i) })
        .Concat(new[] { ButtonLit, Car, DoorLeft, DoorRight, Frame, Correct, Incorrect, Backdrop, HowToPlay }).ToArray();

    internal static IEnumerable<Sprite> Sprites()
    {
        for (int i = 0; i < Characters; i++)
        {
            int index = i;
            yield return InterfaceArt.Picture(Character(i), 300, 325, c => ElevatorPainter.Rider(c, index, 150, 312, 1.25f));
            yield return InterfaceArt.Picture(Button(i), 200, 200, c => ElevatorPainter.Button(c, index));
        }
        yield return InterfaceArt.Picture(ButtonLit, 200, 200, ElevatorPainter.ButtonLit);
        yield return InterfaceArt.Picture(Car, 750, 770, ElevatorPainter.Car);
        yield return InterfaceArt.Sliced(DoorLeft, 160, 400, 36, c => ElevatorPainter.Door(c, 160, 400, true));
        yield return InterfaceArt.Sliced(DoorRight, 160, 400, 36, c => ElevatorPainter.Door(c, 160, 400, false));
        yield return InterfaceArt.Picture(Frame, 830, 900, ElevatorPainter.Frame);
        yield return InterfaceArt.Picture(Correct, 240, 240, c => PlayKit.Mark(c, true));
        yield return InterfaceArt.Picture(Incorrect, 240, 240, c => PlayKit.Mark(c, false));
        yield return InterfaceArt.Picture(Backdrop, 720, 1280, ElevatorPainter.Backdrop);
        yield return InterfaceArt.Picture(HowToPlay, PlayKit.HowToWidth, PlayKit.HowToHeight, ElevatorPainter.HowTo);
    }

    static int Index(int index) => index is >= 0 and < Characters ? index : throw new ArgumentOutOfRangeException(nameof(index), index, "a rider is 0 to 2");
}
