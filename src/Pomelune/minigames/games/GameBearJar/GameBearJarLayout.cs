using System.Numerics;
using Pomelune.Art;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The bear jar screen: the picnic backdrop, the column of jars on the cloth with the bear sitting
/// beside its near end, and the three jar buttons along the bottom. The column has its own scale:
/// a jar's place y = 1000 − 1000 · s sits on the cloth, 1000 · s · <see cref="ColumnScale"/>
/// below the cloth's far end.
/// </summary>
public static class GameBearJarLayout
{
    /// <summary>The column's scale on the canvas.</summary>
    public const float ColumnScale = 0.54f;

    /// <summary>The far end of the picnic cloth on the canvas, from its centre.</summary>
    static readonly Vector2 FarEnd = new(0, 220);

    /// <summary>The column's place y = 0 on the canvas.</summary>
    static readonly Vector2 ColumnOrigin = FarEnd - new Vector2(0, 1000 * ColumnScale);

    /// <summary>Where the bear sits on the canvas, and how large.</summary>
    static readonly Vector2 BearAt = new(-200, -190);
    static readonly Vector2 BearSize = new(300, 317);

    static readonly Vector2 JarSize = new(220, 260);
    const float ButtonY = -545, ButtonGap = 210, ButtonSize = 172;

    public static Node Build()
    {
        var screen = GameFrameLayout.Screen<GameBearJar>("GameBearJar", Color.FromBytes(0xB8, 0xE2, 0xFA), backdrop: BearJarArt.Backdrop);
        var game = screen.Game;
        game.m_textTimer = screen.Timer;
        game.m_keyButtons = BearJarArt.JarKinds;
        game.m_keyMode = KeyMode.Every;

        var column = UiKit.Place(screen.Board, "Column", ColumnOrigin, Vector2.Zero);
        column.LocalScale = new Vector3(ColumnScale, ColumnScale, 1);
        game.m_bearNormal = Bear(column, "BearNormal", BearJarArt.Bear);
        game.m_bearHappy = Bear(column, "BearHappy", BearJarArt.BearChomp);
        game.m_bearFailed = Bear(column, "BearFailed", BearJarArt.BearFailed);
        game.m_jarParent = UiKit.Place(column, "JarParent", Vector2.Zero, Vector2.Zero);
        game.m_jarObjc = JarTemplate(column);
        game.m_spriteJar = Enumerable.Range(0, BearJarArt.JarKinds).Select(k => UiKit.Sprite(BearJarArt.Jar(k))).ToArray();

        for (int kind = 0; kind < BearJarArt.JarKinds; kind++)
        {
            var at = new Vector2((kind - 1) * ButtonGap, ButtonY);
            GameFrameLayout.Button(screen.Board, "ButtonJar" + kind, kind, BearJarArt.Button(kind), at, new Vector2(ButtonSize, ButtonSize));
        }
        return screen.Root;
    }

    /// <summary>The how-to-play card: the picture and one line.</summary>
    public static Node BuildHowToPlay() => HowToPlayCard.Build("HowToBearJar", BearJarArt.HowToPlay, "Ui_BearJar_Hint", 30);

    /// <summary>A bear pose in the column's space, so a jar flies to the pose's own position.</summary>
    static Node Bear(Node column, string name, string sprite)
    {
        var pose = UiKit.Place(column, name, ToColumn(BearAt), BearSize / ColumnScale);
        UiKit.Picture(pose, sprite);
        return pose;
    }

    /// <summary>The jar every jar of the column is copied from: standing on its bottom edge, hidden.</summary>
    static Node JarTemplate(Node column)
    {
        var jar = UiKit.Place(column, "Jar", Vector2.Zero, JarSize);
        jar.Pivot = new Vector2(0.5f, 0);
        UiKit.Picture(jar, BearJarArt.Jar(0));
        jar.SetActive(false);
        return jar;
    }

    static Vector2 ToColumn(Vector2 canvas) => (canvas - ColumnOrigin) / ColumnScale;
}
