namespace Pomelune;

/// <summary>The result and failure popups that end every play; they come after the game panel and its menu.</summary>
public sealed class ResultsStartup : IGameFeature
{
    public int Order => 35;

    public void Register()
    {
        PopupController.RegisterTemplate(nameof(PopupController.m_popupResultPop), PopupResultPopLayout.Build);
        PopupController.RegisterTemplate(nameof(PopupController.m_popupFailedPop), PopupFailedPopLayout.Build);
    }
}
