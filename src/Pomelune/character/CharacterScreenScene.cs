using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The character screen on its own: the room controller with the character panel and a plain
/// room panel, and the maker's popup holders above them. The game scene builds the same parts
/// into its maker panel; this scene opens them alone for debugging, screenshots and tests.
/// </summary>
public static class CharacterScreenScene
{
    public const string Name = "SceneCharacter";

    public static void Build(Scene scene)
    {
        var root = scene.Root.AddChild("MakerPanel");
        root.Stretch();
        var controllerNode = root.AddChild("MakerController");
        controllerNode.Stretch();
        controllerNode.SetActive(false);
        var controller = controllerNode.AddComponent<MakerController>();
        var deco = controllerNode.AddChild("PanelDeco");
        deco.Stretch();
        deco.AddComponent<Image>().Color = MakerUi.Backdrop;
        var open = MakerUi.Button(deco, "ButtonNewCharacter", "ui_button_pink", new System.Numerics.Vector2(0, 0), new System.Numerics.Vector2(360, 100), "ui_icon_character", "New character");
        open.OnClick.AddListener(controller.ChangePanelToCharacter);
        deco.SetActive(false);
        controller.m_panelDeco = deco;
        controller.m_panelCharacter = CharacterMakerLayout.Build(controllerNode).Node;
        controllerNode.SetActive(true);

        MakerPopupLayouts.Register();
        var popups = scene.Root.AddChild("Popups");
        popups.Stretch();
        foreach (var name in new[] { PopupNames.Save, PopupNames.SaveFree, PopupNames.WarningSave, PopupNames.BuyItem }) MakerPopupLayouts.Holder(popups, name);
        controller.ShowPanelCharacter();
    }
}
