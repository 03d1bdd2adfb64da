using System.Globalization;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The result of a won play: ranks the score against the game's seven thresholds, keeps and
/// reports a new best, runs the rank meter, then pays coins, special coins and experience by rank
/// (three times as much after a rewarded video) and plays the experience bar through every level
/// passed. Leaving at any stage credits whatever is still due first.
/// </summary>
public sealed partial class PopupResultPop : PopupCommon, IPopupResultPop
{
    public Node? m_popupResult;
    public Node? m_imageBestScore;
    public Node? m_particleStar;
    public Label? m_textScore;
    public Label[] m_textRanks = [];
    public Image? m_imageRank;
    public Image? m_imageResultRank;
    public Node? m_imageShine;
    public Sprite?[] m_spriteRanks = [];
    public Sprite?[] m_spriteCubes = [];

    [NotCopied] Action? m_callback;
    [NotCopied] Node? m_currentGame;
    [NotCopied] int m_score;
    [NotCopied] int m_gameIndex = -1;
    [NotCopied] int m_rank;

    /// <summary>The game index the result belongs to; −1 when the holder gave none.</summary>
    public int GameIndex => m_gameIndex;

    /// <summary>The rank index of the result, 0 to 6.</summary>
    public int Rank => m_rank;

    /// <summary>The best-score key of game <paramref name="gameIndex"/>.</summary>
    public static string BestScoreKey(int gameIndex) => string.Format(CultureInfo.InvariantCulture, "GameScore{0}", gameIndex);

    /// <summary>
    /// The rank of <paramref name="score"/>: the last threshold it reaches, thresholds rising when
    /// higher is better and falling when lower is better; 0 when it reaches none.
    /// </summary>
    public static int RankOf(int score, IReadOnlyList<int> scores)
    {
        bool higherIsBetter = scores[0] < scores[^1];
        int rank = 0;
        for (int i = 0; i < scores.Count; i++)
        {
            if (higherIsBetter ? score >= scores[i] : scores[i] >= score) rank = i;
        }
        return rank;
    }

    /// <summary>Whether <paramref name="score"/> beats the stored <paramref name="best"/> (−1 when none).</summary>
    public static bool IsNewBest(int score, int best, IReadOnlyList<int> scores) =>
        best == -1 || (scores[0] < scores[^1] ? score > best : score < best);

    /// <summary>
    /// What rank <paramref name="rank"/> of game <paramref name="gameIndex"/> pays, in single
    /// precision as the game menu shows it.
    /// </summary>
    public static (int Coins, int SpecialCoins, int Exp) Payout(int gameIndex, int rank)
    {
        int special = rank >= 5 ? gameIndex / 3 + 1 : 0;
        int capped = Math.Min(rank, 5);
        float multiplier = (5 - capped) * -0.2f + 1;
        int coins = (int)(multiplier * (gameIndex * 10 + 200));
        return (coins, special, (int)ExpFactor(gameIndex, coins));
    }

    static float ExpFactor(int gameIndex, int coins)
    {
        float factor = gameIndex * 0.01f + 0.03f;
        return factor * coins;
    }

    public void SetCurrentGame(Node currentGame, int score, IReadOnlyList<int> scores, Action? endGameAction, Action replay)
    {
        GameLinks.CountAchievement(AchieveType.PlayGameCount, 1);
        m_currentGame = currentGame;
        m_callback = replay;
        m_endAction = endGameAction;
        m_score = score;
        m_gameIndex = GameIndexOf(currentGame);
        if (m_gameIndex >= 0) ObjectManager.Instance?.SendResult(m_gameIndex, score);

        m_rank = RankOf(score, scores);
        m_imageBestScore?.SetActive(false);
        if (m_gameIndex >= 0) KeepBest(scores);

        SetText(m_textScore, Number(score));
        SetSprite(m_imageRank, m_spriteRanks, m_rank);
        SetSprite(m_imageResultRank, m_spriteRanks, m_rank);
        if (m_rank >= m_spriteRanks.Length - 2) GameLinks.CountAchievement(AchieveType.GetSRankCount, 1);
        for (int j = 0; j < m_textRanks.Length && j < scores.Count; j++) SetText(m_textRanks[j], Number(scores[j]));

        var payout = Payout(Math.Max(0, m_gameIndex), m_rank);
        if (m_rank <= 1) m_particleStar?.SetActive(false);
        m_getCoinCount = payout.Coins;
        m_getSpeicalCoinCount = payout.SpecialCoins;
        m_getExp = ExpFactor(Math.Max(0, m_gameIndex), m_getCoinCount);
        ShowPayout(payout.Exp);
        m_meter = StartRoutine(RunMeter(m_rank));
    }

    /// <summary>The game index: the holder's place among the game panel's holders; −1 for any other holder.</summary>
    static int GameIndexOf(Node? holder) =>
        holder != null && PanelGame.Instance is { } panel ? panel.m_games.IndexOf(holder) : -1;

    void KeepBest(IReadOnlyList<int> scores)
    {
        var store = RequireHost().Store;
        var key = BestScoreKey(m_gameIndex);
        if (!IsNewBest(m_score, store.GetInt(key, -1), scores)) return;
        m_imageBestScore?.SetActive(true);
        store.SetInt(key, m_score);
        store.Save();
        if (m_gameIndex < Define.LEADER_BOARD_GAME.Count)
            Links.Get<IGameCenterManager>()?.ReportLeaderboard(Define.LEADER_BOARD_GAME[m_gameIndex], m_score);
    }

    protected override void Start()
    {
        base.Start();
        var data = GameData.Instance;
        SetText(m_textCoin, Number(data.CoinCount));
        SetText(m_textSpecialCoin, Number(data.SpecialCoinCount));
    }

    /// <summary>The review prompt, when its rule asks: once the meter has had its moment, over the result.</summary>
    void AskReviewIfDue()
    {
        var data = GameData.Instance;
        if (ShouldAskReview(data.PlayGameCount, GameLinks.Config.REVIEW_POPUP_LEVEL, data.ReviewId, GameLinks.Config.REVIEW_POPUP_ID)
            && PopupController.Holds(p => p.m_popupReview))
            PopupController.Open(p => p.m_popupReview);
    }

    /// <summary>
    /// Whether a result asks for a review: every <paramref name="every"/>-th game played (−1: every
    /// result, 0 or less otherwise: never) until the player has answered this request.
    /// </summary>
    public static bool ShouldAskReview(int playCount, int every, int reviewId, int requestId) =>
        reviewId != requestId && (every == -1 || (every > 0 && playCount % every == 0));

    public void OnReplay() => Leave(PopupFailedPop.Way.Replay);

    public void OnGameHome() => Leave(PopupFailedPop.Way.GameMenu);

    public void OnDecoHome() => Leave(PopupFailedPop.Way.Room);

    public void OnShowLeaderboard()
    {
        FxManager.Instance.PlayClick();
        if (m_gameIndex >= 0 && m_gameIndex < Define.LEADER_BOARD_GAME.Count)
            Links.Get<IGameCenterManager>()?.ShowLeaderBoard(Define.LEADER_BOARD_GAME[m_gameIndex]);
    }

    void Leave(PopupFailedPop.Way way)
    {
        SettleBeforeLeaving();
        PopupFailedPop.Leave(this, way, m_currentGame, m_callback);
    }

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    static void SetText(Label? label, string text)
    {
        if (label.IsAlive()) label!.Text = text;
    }

    static void SetSprite(Image? image, Sprite?[] sprites, int index)
    {
        if (image.IsAlive() && sprites.Length > 0) image!.Sprite = sprites[Math.Clamp(index, 0, sprites.Length - 1)];
    }
}
