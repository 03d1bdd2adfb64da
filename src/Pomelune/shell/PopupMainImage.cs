using System.Numerics;
using Pomelune.Art;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The main image shown at the start of the game scene: the title picture, the play button and
/// the rights caption. It is a plain screen object, not a popup of the back-key list. Its play
/// button covers the screen at once (the curtain is the one wait the player sees) and, under the
/// cover, runs the hub's play action and closes itself.
/// </summary>
public sealed class PopupMainImage : Component
{
    public Button? m_playButton;

    /// <summary>The rights caption at the bottom.</summary>
    public Label? m_textCaption;

    /// <summary>The rights caption with the year of the device's local date and the game's name.</summary>
    public static string Caption(DateTime localDate) => Localization.Format("Ui_Shell_Rights", localDate.Year, Localization.GetTerm("App_Name"));

    /// <summary>The template: the title picture over the whole canvas (it takes every tap behind the button), the play button and the caption.</summary>
    public static Node BuildTemplate()
    {
        var root = new Node("PopupMainImage");
        root.Stretch();
        UiKit.Picture(root, InterfaceArt.MainImage, UiKit.Tone("cream"), raycast: true);
        var main = root.AddComponent<PopupMainImage>();
        main.m_playButton = UiKit.Button(root, "ButtonPlay", Localization.GetTerm("Ui_Shell_Play"), "pink", new Vector2(0, -462), new Vector2(380, 132), "play");
        main.m_textCaption = UiKit.TextAt(root, "Caption", "", 22, new Vector2(0, -604), new Vector2(680, 40));
        return root;
    }

    protected override void Awake()
    {
        ShowCaption();
        // A slow breath on the play button invites the first tap.
        if (m_playButton.IsAlive()) m_playButton!.Node.ScaleTo(1.05f, 0.7f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    public void SetPlayButton(Action play)
    {
        ShowCaption();
        if (!m_playButton.IsAlive()) return;
        m_playButton!.OnClick.RemoveAllListeners();
        m_playButton.OnClick.AddListener(() => OnPlay(play));
    }

    void ShowCaption()
    {
        if (m_textCaption.IsAlive()) m_textCaption!.Text = Caption(Static.WallClock().ToLocalTime());
    }

    void OnPlay(Action play)
    {
        // One press starts the game: a second one while the curtain falls does nothing.
        if (m_playButton.IsAlive()) m_playButton!.Interactable = false;
        FxManager.Instance.PlayClick();
        Analytics.LogEvent("af_login", ("play", "clicked"));
        ObjectManager.Instance?.Switch(() =>
        {
            play();
            if (Node.Parent is { IsSceneRoot: false } holder) holder.SetActive(false);
        }, null);
    }
}
