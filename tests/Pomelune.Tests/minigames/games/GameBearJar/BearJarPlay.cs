using System.Numerics;
using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameBearJar;

/// <summary>
/// A play of the bear jar game opened with <c>--open game:bear-jar</c>, with stand-in result and
/// failure popups that record what they were handed.
/// </summary>
public sealed class BearJarPlay : GamePlay<Pomelune.GameBearJar>
{
    BearJarPlay(GameFixture fixture) : base(fixture, 0)
    {
    }

    /// <summary>Opens the game; with <paramref name="autoplay"/> its autoplayer plays it.</summary>
    public static BearJarPlay Start(bool autoplay = false, Action<HeadlessHost>? before = null, Func<IRenderBackend>? renderer = null) =>
        new(GameOpen.Start("game:bear-jar", options: new LaunchOptions { AutoPlay = autoplay }, renderer: renderer, before: before));

    /// <summary>The jars of the column, nearest first.</summary>
    public IReadOnlyList<Node> Jars => Game.m_jarParent!.Children;

    /// <summary>The kind of the jar the bear must eat now.</summary>
    public int Nearest => Game.m_numberList[Game.m_clickCount];

    /// <summary>The kind of the jar behind the nearest one.</summary>
    public int Second => Game.m_numberList[Game.m_clickCount + 1];

    /// <summary>A kind other than the nearest jar's.</summary>
    public int Wrong => (Nearest + 1) % 3;

    /// <summary>The bear poses shown now.</summary>
    public IEnumerable<Node> ShownBears => new[] { Game.m_bearNormal!, Game.m_bearHappy!, Game.m_bearFailed! }.Where(b => b.ActiveSelf);

    /// <summary>Presses the button of jar kind <paramref name="kind"/> at its centre (down and up).</summary>
    public void Press(int kind) => Host.Click(Button(kind));

    public Node Button(int kind) => Game.Node.FindDeep("ButtonJar" + kind) ?? throw new InvalidOperationException($"no button {kind}");

    static readonly float[] Scales = [1.2f, 0.9f, 0.65f, 0.45f, 0.3f, 0.2f, 0.15f];
    static readonly float[] Heights = [-200, 100, 350, 550, 700, 800, 850];

    /// <summary>Checks a settled full column: seven shown jars at their places and sizes, each showing its kind.</summary>
    public void AssertColumn()
    {
        Assert.Equal(7, Jars.Count);
        for (int place = 0; place < 7; place++)
        {
            var jar = Jars[place];
            Assert.True(jar.ActiveSelf);
            Assert.Equal(new Vector3(Scales[place], Scales[place], 1), jar.LocalScale);
            Assert.Equal(new Vector2(0, Heights[place]), jar.AnchoredPosition);
            int kind = Game.m_numberList[Game.m_clickCount + place];
            Assert.Same(Game.m_spriteJar[kind], jar.GetComponent<Image>()!.Sprite);
        }
    }

    /// <summary>Presses right buttons, a step's time apart, until <paramref name="done"/> holds; false when the play ended first.</summary>
    public bool EatUntil(Func<bool> done)
    {
        while (!done())
        {
            if (Game.m_isGameSuccess || Game.m_clickCount >= Game.m_lastCount - 1) return false;
            Press(Nearest);
            Host.StepSeconds(0.25f);
        }
        return true;
    }
}
