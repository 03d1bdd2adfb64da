using System.Globalization;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The main image shown at the start of the game scene: the title picture, the play button and
/// the rights caption. It is a plain screen object, not a popup of the back-key list. Its play
/// button shows the busy overlay for one second, then covers the screen and, under the cover,
/// runs the hub's play action and closes itself.
/// </summary>
public sealed class PopupMainImage : Component
{
    public const string CaptionFormat = "© {0} Pomelune. All rights reserved.";
    public const float PlayDelaySeconds = 1f;

    public Button? m_playButton;

    /// <summary>The rights caption at the bottom.</summary>
    public Label? m_textCaption;

    /// <summary>The rights caption with the year of the device's local date.</summary>
    public static string Caption(DateTime localDate) => string.Format(CultureInfo.InvariantCulture, CaptionFormat, localDate.Year);

    protected override void Awake() => ShowCaption();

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
        Indicator.Instance?.Show();
        FxManager.Instance.PlayClick();
        Analytics.LogEvent("af_login", ("play", "clicked"));
        RequireHost().Tweens.DelayedCall(PlayDelaySeconds, () =>
        {
            Indicator.Instance?.Hide();
            ObjectManager.Instance?.Switch(() =>
            {
                play();
                if (Node.Parent is { IsSceneRoot: false } holder) holder.SetActive(false);
            }, null);
        }, target: this);
    }
}
