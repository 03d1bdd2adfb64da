using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The hub services the maker screens use, in one place: the item atlas, the click sound, the
/// covering transition and the sprite fitting rule. Each call goes to the hub when it is there;
/// without it the covered step of a transition runs at once and a picture is shown as it is.
/// </summary>
public static class MakerShell
{
    /// <summary>The main item atlas every layer and thumbnail is looked up in: the hub's.</summary>
    public static SpriteAtlas ItemAtlas => ObjectManager.Instance?.m_spriteAtlas ?? ShellArt.Hub;

    public static void PlayClick() => FxManager.Instance.PlayClick();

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
}
