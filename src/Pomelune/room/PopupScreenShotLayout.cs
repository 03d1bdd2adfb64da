/*
 * Builds the screenshot popup's node tree and returns its root. PopupFrame.Build supplies the
 * window and the popup component; the rest adds children to that window, stores them in the
 * popup's fields and binds its buttons to its methods.
 */
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The template of the screenshot popup: the picture in its cream edge, the save and share
/// buttons, the round close button and the saved notice over the picture (hidden).
/// </summary>
public static class PopupScreenShotLayout
{
    public static Node Build()
    {
        var frame = PopupFrame.Build("PopupScreenShot", new Vector2(620, 1000), "Ui_Room_PhotoTitle", out PopupScreenShot popup);
        var edge = UiKit.Place(frame.Window, "Edge", new Vector2(0, 50), new Vector2(420, 720));
        popup.m_imageScreenShotEdge = UiKit.Picture(edge, "ui_panel_cream", Color.White, raycast: true);
        // Shares its centre with the edge but is 24 smaller each way, so 12 of cream shows on
        // every side: (420 - 396) / 2.
        var shot = UiKit.Place(frame.Window, "ScreenShot", new Vector2(0, 50), new Vector2(396, 696));
        popup.m_imageScreenShot = shot.AddComponent<Image>();
        popup.m_imageScreenShot.RaycastTarget = false;
        var row = frame.Row(-390, null,
            new PopupFrame.Choice("ButtonSave", Localization.GetTerm("Ui_Room_PhotoSave"), "mint", "save"),
            new PopupFrame.Choice("ButtonShare", Localization.GetTerm("Ui_Room_PhotoShare"), "sky", "share"));
        // The row's buttons come back in the order of the choices above, so reordering those means
        // changing these indexes too.
        row[0].OnClick.AddListener(popup.OnSave);
        row[1].OnClick.AddListener(popup.OnShare);
        // Added after the picture and centred on the same point, so it draws over it.
        var saved = UiKit.Place(frame.Window, "Saved", new Vector2(0, 50), new Vector2(360, 90));
        UiKit.Picture(saved, "ui_button_yellow", UiKit.Tone("yellow"));
        UiKit.Text(saved, "Text", Localization.GetTerm("Ui_Room_PhotoSaved"), 30).Node.Stretch(20, 8, 20, 8);
        saved.SetActive(false);
        popup.m_imageSaveSuccess = saved;
        var close = frame.CloseButton();
        close.OnClick.AddListener(popup.Close);
        popup.m_button = close;
        return frame.Root;
    }
}
