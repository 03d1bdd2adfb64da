namespace Pomelune;

/// <summary>
/// The first-run walk-through's part of the start-up path: its template, drawn over every dialog
/// it points into, and the <c>--open tutorial</c> target, which starts it on the room as a new
/// player's first start does.
/// </summary>
public sealed class TutorialStartup : IGameFeature
{
    public int Order => 46;

    public void Register()
    {
        PopupController.RegisterTemplate(nameof(PopupController.m_popupFirstTutorial), PopupFirstTutorialLayout.Build, PopupLayer.Notice);
        OpenTargets.Register("tutorial", hub =>
        {
            OpenTargets.Screen(hub, menu: false, character: false);
            hub.ShowTutorial();
        });
    }
}
