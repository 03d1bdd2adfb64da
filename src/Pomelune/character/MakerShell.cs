using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The hub services the maker screens use, in one place: the item atlas, the click sound, the
/// coin displays, the covering transition, the sprite fitting rule, and the two services that
/// come later (rewarded videos, achievement counts). Each call goes to the hub when it is there;
/// without it the covered step of a transition runs at once and a picture is shown as it is.
/// </summary>
public static class MakerShell
{
    static MakerShell() => Game.OnReset(() => RewardVideo = null);

    /// <summary>The main item atlas every layer and thumbnail is looked up in: the hub's.</summary>
    public static SpriteAtlas ItemAtlas => ObjectManager.Instance?.m_spriteAtlas ?? ShellArt.Game;

    public static void PlayClick() => FxManager.Instance.PlayClick();

    /// <summary>Refreshes the hub's coin and special-coin displays.</summary>
    public static void RefreshCurrencies()
    {
        var hub = ObjectManager.Instance;
        hub?.SetTextCoin();
        hub?.SetTextSpecialCoin();
    }

    /// <summary>The hub's covering transition: <paramref name="done1"/> runs under cover, <paramref name="done2"/> at the end.</summary>
    public static void Switch(Action? done1, Action? done2)
    {
        var hub = ObjectManager.Instance;
        if (hub is { m_canvaSwitch: not null })
        {
            hub.Switch(done1, done2);
            return;
        }
        done1?.Invoke();
        done2?.Invoke();
    }

    /// <summary>Shows <paramref name="sprite"/> in <paramref name="image"/> by the hub's sprite fitting rule.</summary>
    public static void SetSprite(Sprite? sprite, Image? image, bool isAbleToSetNative)
    {
        if (image == null) return;
        if (ObjectManager.Instance is { } hub) hub.SetSprite(sprite, image, isAbleToSetNative);
        else image.Sprite = sprite;
    }

    /// <summary>The content of the registry's holder <paramref name="pick"/> while it is shown, or null.</summary>
    public static Node? ShownPopup(Func<PopupController, Node?> pick)
    {
        var registry = PopupController.Instance;
        var holder = registry == null ? null : pick(registry);
        return holder is { ActiveInHierarchy: true } ? holder.GetComponent<TNAutoLoader>()?.child : null;
    }

    /// <summary>
    /// The rewarded-video service: shows a video and reports true exactly when the reward was
    /// earned. Stands in for the ad service's <c>ShowRewardVideo</c> until it exists.
    /// </summary>
    public static Action<Action<bool>>? RewardVideo { get; set; }

    /// <summary>Asks for a rewarded video; without an ad service no reward is earned.</summary>
    public static void ShowRewardVideo(Action<bool> callback)
    {
        if (RewardVideo != null) RewardVideo(callback);
        else callback(false);
    }

    /// <summary>Counts an achievement action (by its type's name); the achievements join later.</summary>
    public static void CountAchievement(string type, int increaseCount)
    {
    }
}
