using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The take-or-watch choice of a reward popup. While its rewarded video is pending both buttons
/// are off, and the popup refuses its take and close paths, so a tap or the back key can never
/// take the reward twice; a video that was not watched to the end turns the buttons back on and
/// changes nothing.
/// </summary>
public sealed class VideoChoice
{
    /// <summary>True while the video is showing.</summary>
    public bool IsPending { get; private set; }

    /// <summary>
    /// Shows a rewarded video for <paramref name="owner"/>; <paramref name="earned"/> runs once when it
    /// was watched to the end and the popup is still there. With <paramref name="again"/> the buttons
    /// come back on after an earned video too, for a popup that stays open for the next one.
    /// </summary>
    public void Watch(Component owner, Button? take, Button? watch, Action earned, bool again = false)
    {
        if (IsPending) return;
        SetButtons(take, watch, false);
        GameLinks.ShowRewardVideo(success =>
        {
            if (owner.IsDestroyed) return;
            if (success)
            {
                if (again) SetButtons(take, watch, true);
                earned();
                return;
            }
            SetButtons(take, watch, true);
        });
    }

    void SetButtons(Button? take, Button? watch, bool interactable)
    {
        IsPending = !interactable;
        if (take != null) take.Interactable = interactable;
        if (watch != null) watch.Interactable = interactable;
    }
}
