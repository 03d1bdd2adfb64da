/*
 * Builds three popups as node trees and hands their builder methods to the popup controller, which
 * looks them up by key. Each builder follows the same path: it makes a titled frame, puts the
 * popup's component on the frame's root, fills the frame's window and returns the root. The
 * component has to exist before the buttons, because their listeners are bound to that very
 * instance. Whatever the component needs later is assigned to its fields here.
 */
using System.Numerics;
using Pomelune.Art;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The room's popups, registered as the registry's templates "Popup/m_popupWarningDelete",
/// "Popup/m_popupDeleteItem" and "Popup/m_popupScreenShot": the warning before the room is
/// cleared, the question before a saved character is deleted (showing it) and the screenshot
/// with its save and share buttons.
/// </summary>
public static class RoomPopups
{
    /// <summary>Registers the templates; run before the hub builds its registry.</summary>
    public static void Register()
    {
        // The key comes from the controller's member through nameof, so renaming the member
        // changes the key with it.
        PopupController.RegisterTemplate(nameof(PopupController.m_popupWarningDelete), BuildWarningDelete);
        PopupController.RegisterTemplate(nameof(PopupController.m_popupDeleteItem), BuildDeleteItem);
        PopupController.RegisterTemplate(nameof(PopupController.m_popupScreenShot), BuildScreenShot);
    }

    static Node BuildWarningDelete()
    {
        var frame = PopupFrame.Build("PopupWarningDelete", new Vector2(600, 460), "Clear the room?");
        var popup = frame.Root.AddComponent<PopupWarningDelete>();
        popup.m_audioClip = ShellArt.PopupOpenSound;
        frame.Message("Everything in the room goes,\nand the wall and floor turn plain.", new Vector2(0, 60), new Vector2(520, 140), 32);
        // The two answers mirror each other at x = -130 and 130; at 230 wide they leave a gap of
        // 260 - 230 = 30 between them.
        ShellKit.Button(frame.Window, "ButtonYes", "Clear", "pink", new Vector2(-130, -110), new Vector2(230, 88), "broom").OnClick.AddListener(popup.OnClickYES);
        var no = ShellKit.Button(frame.Window, "ButtonNo", "Keep", "mint", new Vector2(130, -110), new Vector2(230, 88));
        no.OnClick.AddListener(popup.OnClickNO);
        // m_button gets the answer that keeps the room, not the one that clears it.
        popup.m_button = no;
        return frame.Root;
    }

    static Node BuildDeleteItem()
    {
        var frame = PopupFrame.Build("PopupDeleteItem", new Vector2(600, 720), "Delete this character?");
        var popup = frame.Root.AddComponent<PopupDeleteItem>();
        popup.m_audioClip = ShellArt.PopupOpenSound;
        var stage = ShellKit.Place(frame.Window, "Character", new Vector2(0, 40), new Vector2(260, 380));
        popup.m_characterParent = stage;
        // The character template is not parented to the stage here; the popup receives the prefab
        // and its intended parent as two separate references.
        popup.m_characterPrefab = CharacterTemplate.Build().Node;
        ShellKit.Button(frame.Window, "ButtonYes", "Delete", "pink", new Vector2(-130, -250), new Vector2(230, 88), "trash").OnClick.AddListener(popup.OnClickYes);
        var no = ShellKit.Button(frame.Window, "ButtonNo", "Keep", "mint", new Vector2(130, -250), new Vector2(230, 88));
        no.OnClick.AddListener(popup.OnClickNo);
        popup.m_button = no;
        return frame.Root;
    }

    static Node BuildScreenShot()
    {
        var frame = PopupFrame.Build("PopupScreenShot", new Vector2(620, 1000), "Photo");
        var popup = frame.Root.AddComponent<PopupScreenShot>();
        popup.m_audioClip = ShellArt.PopupOpenSound;
        var edge = ShellKit.Place(frame.Window, "Edge", new Vector2(0, 50), new Vector2(420, 720));
        popup.m_imageScreenShotEdge = ShellKit.Picture(edge, "ui_panel_cream", Color.White);
        // Shares the edge's position but is 24 smaller both ways, so 12 of the cream panel shows
        // on each side.
        var shot = ShellKit.Place(frame.Window, "ScreenShot", new Vector2(0, 50), new Vector2(396, 696));
        // No sprite is set here, so the photo has to be assigned through this field.
        popup.m_imageScreenShot = shot.AddComponent<Image>();
        popup.m_imageScreenShot.RaycastTarget = false;
        ShellKit.Button(frame.Window, "ButtonSave", "Save", "mint", new Vector2(-130, -390), new Vector2(230, 88), "save").OnClick.AddListener(popup.OnSave);
        ShellKit.Button(frame.Window, "ButtonShare", "Share", "sky", new Vector2(130, -390), new Vector2(230, 88), "share").OnClick.AddListener(popup.OnShare);
        var saved = ShellKit.Place(frame.Window, "Saved", new Vector2(0, 50), new Vector2(360, 90));
        ShellKit.Picture(saved, "ui_button_yellow", ShellKit.KitColor("yellow")).RaycastTarget = false;
        ShellKit.Text(saved, "Text", "Saved to your pictures!", 30);
        // Switching off the parent hides the yellow picture and its text together, so the popup
        // needs only this one node to show the notice.
        saved.SetActive(false);
        popup.m_imageSaveSuccess = saved;
        var close = frame.CloseButton();
        close.OnClick.AddListener(popup.Close);
        popup.m_button = close;
        return frame.Root;
    }
}
