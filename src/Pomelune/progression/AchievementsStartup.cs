using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The achievements' part of the start-up path: the popup's template, the manager in the game
/// scene, and an <c>--open achievements</c> target showing the popup over the menu.
/// </summary>
public sealed class AchievementsStartup : IGameFeature
{
    public int Order => 45;

    public void Register()
    {
        PopupController.RegisterTemplate(nameof(PopupController.m_popupAchievement), PopupAchievementLayout.Build, PopupLayer.Dialog);
        OpenTargets.Register("achievements", hub =>
        {
            OpenTargets.Screen(hub, menu: true, character: false);
            PopupController.Open(p => p.m_popupAchievement);
        });
    }

    /// <summary>The manager goes beside the hub in the game scene, so the hub's children stay its screens.</summary>
    public void FillHub(ObjectManager hub)
    {
        var scene = hub.Node.Parent ?? hub.Node;
        if (scene.GetComponentInChildren<AchieveManager>(true) != null) return;
        scene.AddChild(nameof(AchieveManager)).AddComponent<AchieveManager>();
    }
}
