namespace Pomelune;

/// <summary>
/// The services' part of the start-up path: the board view's template and its <c>--open</c>
/// targets, "leaderboard" for the level board and "leaderboard:NAME" for a game's board
/// ("leaderboard:bear-jar").
/// </summary>
public sealed class ServicesStartup : IGameFeature
{
    public int Order => 60;

    public void Register()
    {
        PopupController.RegisterTemplate(nameof(PopupController.m_popupLeaderboard), PopupLeaderboardLayout.Build);
        OpenTargets.Register("leaderboard", hub =>
        {
            OpenTargets.Screen(hub, menu: false, character: false);
            GameCenterManager.Instance.ShowLeaderBoard();
        });
        // The board ids are read when the target runs: the settings are not loaded yet here.
        foreach (var game in GameRegistry.All)
        {
            OpenTargets.Register("leaderboard:" + game.Key.Replace('_', '-'), hub =>
            {
                OpenTargets.Screen(hub, menu: true, character: false);
                if (game.Index < Define.LEADER_BOARD_GAME.Count) GameCenterManager.Instance.ShowLeaderBoard(Define.LEADER_BOARD_GAME[game.Index]);
            });
        }
    }
}
