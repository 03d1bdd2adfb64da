using Pomelune.Engine;

namespace Pomelune.Tests.minigames.games.GameCupTower;

/// <summary>
/// A play of the cup tower opened with <c>--open game:cup-tower</c>, with a stand-in result popup
/// that records the score and replays with its button; drops land rows where a test wants them.
/// </summary>
public sealed class CupTowerPlay : GamePlay<Pomelune.GameCupTower>
{
    CupTowerPlay(GameFixture fixture) : base(fixture, 9, 0.05f, 20)
    {
    }

    /// <summary>
    /// Opens the game; <paramref name="draws"/> moves the host's random on first, for another play of
    /// the same game; without <paramref name="standIns"/> the game's own result popup opens.
    /// </summary>
    public static CupTowerPlay Start(int draws = 0, LaunchOptions? options = null, Func<IRenderBackend>? renderer = null, bool standIns = true) =>
        new(GameOpen.Start("game:cup-tower", draws, options, renderer, standIns ? StandIns.ResultOnly : StandIns.None));

    /// <summary>The landed rows, the ground row first.</summary>
    public IReadOnlyList<Node> Rows => Game.m_cupSubParent!.Children;

    /// <summary>The sliding row, or null while none slides.</summary>
    public Node? Sliding => Game.m_isMovingCups ? null : Game.m_currentCupObjc;

    /// <summary>The cups falling off now.</summary>
    public IEnumerable<Node> Falling => Game.m_fallParent!.Children.Where(c => !c.IsDestroyPending);

    /// <summary>The x of each cup of <paramref name="row"/>, on the tower.</summary>
    public static IEnumerable<float> CupXs(Node row) => row.Children.Select(c => row.AnchoredPosition.X + c.AnchoredPosition.X);

    /// <summary>The score the player reads.</summary>
    public string Score => Game.m_textScore!.Text;

    public Node DropButton => Game.Node.FindDeep("ButtonDrop")!;

    /// <summary>Steps until a row slides and returns it.</summary>
    public Node WaitForRow()
    {
        Assert.True(Host.StepUntil(() => Sliding != null, 120), "no row slides");
        return Sliding!;
    }

    /// <summary>
    /// Waits until the sliding row stands between <paramref name="from"/> and <paramref name="to"/>
    /// (x on the tower), drops it with <paramref name="key"/> and steps until it has landed; false when
    /// it did not come there within <paramref name="seconds"/>.
    /// </summary>
    public bool DropBetween(float from, float to, Key key = Key.Q, float seconds = 5f)
    {
        var row = WaitForRow();
        if (!Host.StepUntil(() => row.AnchoredPosition.X > from && row.AnchoredPosition.X < to, (int)(seconds * 60))) return false;
        Host.Script.Enqueue(InputEvent.KeyDown(key));
        Host.Step();
        Host.Script.Enqueue(InputEvent.KeyUp(key));
        Assert.True(Host.StepUntil(() => row.Parent == Game.m_cupSubParent, 40), "the row did not land");
        return true;
    }

    /// <summary>After the intro, lands the first row within <paramref name="within"/> of the middle and returns its x.</summary>
    public float CentredFirstRow(float within = 10)
    {
        PastIntro();
        Assert.True(DropBetween(-within, within));
        return Rows[0].AnchoredPosition.X;
    }

    /// <summary>Drops the sliding row at once with the drop button and steps until it has landed.</summary>
    public void DropNow()
    {
        var row = WaitForRow();
        Fixture.Tap(DropButton);
        Assert.True(Host.StepUntil(() => row.Parent == Game.m_cupSubParent, 40), "the row did not land");
    }
}
