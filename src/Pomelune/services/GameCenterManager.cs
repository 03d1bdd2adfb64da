using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The leaderboards: signs the player in to the game-services platform (on the desktop the local
/// profile of <see cref="LocalGameServices"/>), reports the level and each game's best, and opens
/// the in-game board view. A failed silent sign-in is remembered under "GameCenterFail", and
/// while it is 1 the start does not try again; an interactive sign-in (opening a board) clears it.
/// Reports while signed out are dropped, so after each successful sign-in the stored bests and
/// the level are reported once: a best set while signed out still reaches its board. With a score
/// server configured, a game's board view shows the server's best reports of every player.
/// </summary>
public sealed class GameCenterManager : TNSingleton<GameCenterManager>, IGameCenterManager
{
    public const string GameCenterFailKey = "GameCenterFail";

    [NotCopied] LocalGameServices? platform;

    /// <summary>The platform behind the boards, made on first use.</summary>
    public LocalGameServices Platform => platform ??= new LocalGameServices(RequireHost());

    /// <summary>True while the player is signed in.</summary>
    public bool IsSignedIn => Platform.IsAuthenticated;

    protected override void Awake()
    {
        base.Awake();
        // A stand-in a test put in place before the boot is kept.
        if (ReferenceEquals(_instance, this) && RequireHost().Services.Get<IGameCenterManager>() == null) Provide<IGameCenterManager>();
    }

    /// <summary>The silent sign-in, unless the last one failed.</summary>
    protected override void Start()
    {
        var store = RequireHost().Store;
        if (store.GetInt(GameCenterFailKey, 0) != 0)
        {
            RequireHost().Log.Info("the last silent sign-in failed; not trying again at start");
            return;
        }
        bool success = Platform.Authenticate();
        store.SetInt(GameCenterFailKey, success ? 0 : 1);
        store.Save();
        if (success) ReportStoredScores();
        else RequireHost().Log.Info("silent sign-in failed");
    }

    /// <summary>Does nothing: touching the service is what creates it.</summary>
    public void Init()
    {
    }

    /// <summary>The level board.</summary>
    public void ShowLeaderBoard() => ShowLeaderBoard(Define.LEADER_BOARD_LEVEL);

    /// <summary>Opens board <paramref name="board"/>, signing in first when needed.</summary>
    public void ShowLeaderBoard(string board)
    {
        var log = RequireHost().Log;
        if (!IsSignedIn)
        {
            log.Info("Social not authenticated");
            if (!SignInInteractively()) return;
            log.Info("Authenticated, checking achievements");
        }
        var view = PopupController.Open<PopupLeaderboard>(p => p.m_popupLeaderboard);
        if (view == null) return;
        int best = BestOf(board);
        view.SetBoard(board, Platform.Scores(board), best);
        ReadServerBoard(board, view, best);
    }

    /// <summary>
    /// With a score server configured, a game's board shows every player's best reports from it
    /// once they arrive; without an answer it keeps the local scores.
    /// </summary>
    void ReadServerBoard(string board, PopupLeaderboard view, int best)
    {
        int game = GameIndexOf(board);
        if (game < 0 || ScoreReport.BestScores(Define.LogServer, game, LowerIsBetter(board)) is not { } url) return;
        TNWWW.Instance.GET(url, answer =>
        {
            var scores = ScoreReport.ParseBestScores(answer);
            if (scores == null)
            {
                RequireHost().Log.Info($"the score server's board of game {game} could not be read; the local one stays");
                return;
            }
            if (view.IsAlive() && view.Node.ActiveInHierarchy) view.SetBoard(board, scores, best);
        });
    }

    /// <summary>Reports <paramref name="score"/> to <paramref name="board"/> while signed in; dropped otherwise.</summary>
    public void ReportLeaderboard(string board, long score)
    {
        if (!IsSignedIn || board.Length == 0) return;
        Platform.ReportScore(board, score, LowerIsBetter(board));
    }

    bool SignInInteractively()
    {
        if (!Platform.Authenticate())
        {
            RequireHost().Log.Info("Failed to authenticate");
            return false;
        }
        var store = RequireHost().Store;
        store.SetInt(GameCenterFailKey, 0);
        store.Save();
        ReportStoredScores();
        return true;
    }

    /// <summary>The level and every stored best, reported once after a sign-in.</summary>
    void ReportStoredScores()
    {
        var store = RequireHost().Store;
        ReportLeaderboard(Define.LEADER_BOARD_LEVEL, GameData.Instance.GameLevel);
        for (int i = 0; i < Define.LEADER_BOARD_GAME.Count; i++)
        {
            int best = store.GetInt(PopupResultPop.BestScoreKey(i), -1);
            if (best >= 0) ReportLeaderboard(Define.LEADER_BOARD_GAME[i], best);
        }
    }

    /// <summary>The player's stored best on <paramref name="board"/>: the level for the level board, −1 when there is none.</summary>
    int BestOf(string board)
    {
        int game = GameIndexOf(board);
        if (game < 0) return board == Define.LEADER_BOARD_LEVEL ? GameData.Instance.GameLevel : -1;
        return RequireHost().Store.GetInt(PopupResultPop.BestScoreKey(game), -1);
    }

    /// <summary>The game whose board is <paramref name="board"/>, or −1 for the level board or an unknown one.</summary>
    public static int GameIndexOf(string board)
    {
        for (int i = 0; i < Define.LEADER_BOARD_GAME.Count; i++)
        {
            if (Define.LEADER_BOARD_GAME[i] == board) return i;
        }
        return -1;
    }

    static bool LowerIsBetter(string board) => GameIndexOf(board) is var game && game >= 0 && game < GameRegistry.All.Count && GameRegistry.All[game].LowerIsBetter;
}
