namespace Pomelune;

/// <summary>
/// The result and failure popups that end every play; they come after the game panel and its menu.
/// The <c>--open result</c> target shows a top-rank result of the first game over the menu, to look at.
/// </summary>
public sealed class ResultsStartup : IGameFeature
{
    public int Order => 35;

    public void Register()
    {
        PopupController.RegisterTemplate(nameof(PopupController.m_popupResultPop), PopupResultPopLayout.Build);
        PopupController.RegisterTemplate(nameof(PopupController.m_popupFailedPop), PopupFailedPopLayout.Build);
        OpenTargets.Register("result", hub =>
        {
            OpenTargets.Screen(hub, menu: true, character: false);
            var scores = GameRegistry.All[0].Scores;
            if (PanelGame.Instance?.HolderOf(0) is { } holder)
                PopupController.Open<IPopupResultPop>(p => p.m_popupResultPop)?.SetCurrentGame(holder.Node, scores[^1], scores, null, () => { });
        });
    }
}
