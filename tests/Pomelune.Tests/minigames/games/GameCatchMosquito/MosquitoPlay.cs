using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameCatchMosquito;

/// <summary>
/// A play of catch the mosquito opened with <c>--open game:mosquito</c>, with stand-in result and
/// failure popups that record what they were handed.
/// </summary>
public sealed class MosquitoPlay : GamePlay<Pomelune.GameCatchMosquito>
{
    MosquitoPlay(GameFixture fixture) : base(fixture, 3, 0.05f)
    {
    }

    /// <summary>Opens the game; <paramref name="draws"/> moves the host's random on first, for another play of the same game.</summary>
    public static MosquitoPlay Start(int draws = 0, LaunchOptions? options = null, Func<IRenderBackend>? renderer = null) =>
        new(GameOpen.Start("game:mosquito", draws, options, renderer));

    /// <summary>The score the player reads.</summary>
    public string Score => Game.m_textScore!.Text;

    public Node SprayButton => Game.Node.FindDeep("ButtonSpray")!;

    /// <summary>The flyer on screen, or null.</summary>
    public Node? Shown => new[] { Game.m_mosquitoLeft, Game.m_mosquitoRight, Game.m_fairyLeft, Game.m_fairyRight }.FirstOrDefault(f => f!.ActiveSelf);

    public bool MosquitoShown => Shown is { } f && (f == Game.m_mosquitoLeft || f == Game.m_mosquitoRight);

    /// <summary>Presses the spray button at its centre (down and up).</summary>
    public void Spray() => Host.Click(SprayButton);

    /// <summary>Steps until a flyer of the wanted sort has just set off (still near the edge it came from), and returns it.</summary>
    public Node WaitForFlyer(bool mosquito)
    {
        // A flyer from the left is mirrored (negative x scale) and starts at negative x, one from the right the other way round.
        Assert.True(Host.StepUntil(() => Shown is { } f && MosquitoShown == mosquito && f.AnchoredPosition.X * MathF.Sign(f.LocalScale.X) > 600, 60 * 20), "no such flyer came");
        return Shown!;
    }

    /// <summary>Steps until the flyer crossing now has gone.</summary>
    public void WaitUntilGone() => Assert.True(Host.StepUntil(() => !Game.m_isMoving, 90), "the flyer did not finish its crossing");
}
