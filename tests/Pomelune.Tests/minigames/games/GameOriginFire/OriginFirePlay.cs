using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameOriginFire;

/// <summary>
/// A play of the origin fire game opened with <c>--open game:origin-fire</c>, with stand-in result
/// and failure popups that record what they were handed.
/// </summary>
public sealed class OriginFirePlay : GamePlay<Pomelune.GameOriginFire>
{
    OriginFirePlay(GameFixture fixture) : base(fixture, 22)
    {
    }

    /// <summary>Opens the game; with <paramref name="autoplay"/> its autoplayer plays it; <paramref name="draws"/> moves the host's random on first, for another play.</summary>
    public static OriginFirePlay Start(bool autoplay = false, int draws = 0, Func<IRenderBackend>? renderer = null) =>
        new(GameOpen.Start("game:origin-fire", draws, new LaunchOptions { AutoPlay = autoplay }, renderer));

    public Node RubButton => Game.Node.FindDeep("ButtonRub") ?? throw new InvalidOperationException("no rub button");

    public Node LightButton => Game.Node.FindDeep("ButtonLight") ?? throw new InvalidOperationException("no light button");

    /// <summary>The count's fade: 1 fully shown, 0 gone.</summary>
    public float CountAlpha => Game.textClickCount!.Node.GetComponent<CanvasGroup>()!.Alpha;

    /// <summary>The pictures of the pit that are on show.</summary>
    public IEnumerable<string> Shown => new[] { Game.m_playImage, Game.m_successImage, Game.m_failedImage1, Game.m_failedImage2 }
        .Where(p => p!.ActiveSelf).Select(p => p!.Name);

    /// <summary>Presses the rub button <paramref name="times"/> times (two frames a press).</summary>
    public void Rub(int times = 1)
    {
        for (int i = 0; i < times; i++) Host.Click(RubButton);
    }

    public void Light() => Host.Click(LightButton);
}
