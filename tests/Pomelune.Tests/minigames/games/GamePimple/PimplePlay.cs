using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GamePimple;

/// <summary>
/// A play of the pimple game opened with <c>--open game:pimple</c>, with stand-in result and
/// failure popups that record what they were handed (or the game's own popups).
/// </summary>
public sealed class PimplePlay : GamePlay<Pomelune.GamePimple>
{
    PimplePlay(GameFixture fixture) : base(fixture, 24)
    {
    }

    /// <summary>
    /// Opens the game; <paramref name="draws"/> moves the host's random on first, for other starts;
    /// without <paramref name="standIns"/> the game's own result and failure popups open.
    /// </summary>
    public static PimplePlay Start(int draws = 0, LaunchOptions? options = null, bool standIns = true, Func<IRenderBackend>? renderer = null) =>
        new(GameOpen.Start("game:pimple", draws, options, renderer, standIns ? StandIns.Both : StandIns.None));

    public float GaugeY => Game.m_guageBar!.AnchoredPosition.Y;

    public float BandTop => Game.m_maxBar!.AnchoredPosition.Y + Game.m_maxBar.SizeDelta.Y / 2;

    public float BandBottom => Game.m_maxBar!.AnchoredPosition.Y - Game.m_maxBar.SizeDelta.Y / 2;

    public string Total => Game.m_textScore!.Text;

    public string TurnScore => Game.m_textCurrentScore!.Text;

    /// <summary>Presses the squeeze button at its centre (down and up, two frames; the down is read before the gauge moves on).</summary>
    public void Press() => Host.Click(Game.Node.FindDeep("ButtonSqueeze")!);

    /// <summary>Steps until the gauge stands inside the band (it must within a second).</summary>
    public void AwaitBand() =>
        Assert.True(Host.StepUntil(() => GaugeY > BandBottom && GaugeY < BandTop, 60), "the gauge never stood inside the band");

    /// <summary>Steps until the next turn has begun: untapped, its gauge back low.</summary>
    public void AwaitTurn(int turn) =>
        Assert.True(Host.StepUntil(() => Game.m_playCount == turn && !Game.m_isTapped, 60 * 2), $"turn {turn} did not begin");
}
