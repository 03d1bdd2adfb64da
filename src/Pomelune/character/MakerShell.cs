using Pomelune.Art;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The hub and popup-registry services the maker screens use, gathered in one place: the item
/// atlas, the click sound, the coin displays, the covering transition, the popup holders, the
/// sprite fitting rule, rewarded videos and achievement counts. Each call goes to the game's
/// service when it is there and otherwise does the plain thing (no sound, no transition: the
/// covered step runs at once), so the screens run on their own and in tests. Holders are found
/// by their registry name among the holders registered here.
/// </summary>
public static class MakerShell
{
    static readonly Dictionary<string, Node> holders = new(StringComparer.Ordinal);
    static SpriteAtlas? itemAtlas;

    static MakerShell() => Game.OnReset(() =>
    {
        holders.Clear();
        itemAtlas = null;
        RewardVideo = null;
    });

    /// <summary>The main item atlas every layer and thumbnail is looked up in.</summary>
    public static SpriteAtlas ItemAtlas
    {
        get => itemAtlas ??= ItemArt.CreateAtlas();
        set => itemAtlas = value;
    }

    /// <summary>Registers the popup holder (a node with a <see cref="TNAutoLoader"/>) under its registry name, e.g. "m_popupSave".</summary>
    public static void RegisterHolder(string name, Node holder) => holders[name] = holder;

    /// <summary>The holder registered under <paramref name="name"/>, or null.</summary>
    public static Node? Holder(string name) => holders.TryGetValue(name, out var h) && h.IsAlive() ? h : null;

    /// <summary>Switches the holder on and returns its fresh content, or null when the holder is missing.</summary>
    public static Node? OpenPopup(string name)
    {
        var holder = Holder(name);
        if (holder == null) return null;
        holder.SetActive(true);
        return holder.GetComponent<TNAutoLoader>()?.child;
    }

    /// <summary>The content of an open holder, or null.</summary>
    public static Node? ShownPopup(string name)
    {
        var holder = Holder(name);
        return holder is { ActiveInHierarchy: true } ? holder.GetComponent<TNAutoLoader>()?.child : null;
    }

    public static void PlayClick()
    {
    }

    /// <summary>Refreshes the hub's coin and special-coin displays.</summary>
    public static void RefreshCurrencies() => CurrenciesChanged?.Invoke();

    /// <summary>Raised when a maker screen changed a currency; the hub's displays listen.</summary>
    public static event Action? CurrenciesChanged;

    /// <summary>The covering transition: <paramref name="done1"/> runs under cover, <paramref name="done2"/> at the end.</summary>
    public static void Switch(Action? done1, Action? done2)
    {
        done1?.Invoke();
        done2?.Invoke();
    }

    /// <summary>Shows the game menu panel; a no-op until the hub exists.</summary>
    public static void ShowPanelMenu()
    {
    }

    /// <summary>The rewarded-video service: shows a video and reports true exactly when the reward was earned.</summary>
    public static Action<Action<bool>>? RewardVideo { get; set; }

    /// <summary>Asks for a rewarded video; without an ad service no reward is earned.</summary>
    public static void ShowRewardVideo(Action<bool> callback)
    {
        if (RewardVideo != null) RewardVideo(callback);
        else callback(false);
    }

    /// <summary>Counts an achievement action; a no-op until the achievements exist.</summary>
    public static void CountAchievement(string type, int increaseCount)
    {
    }

    /// <summary>
    /// Shows <paramref name="sprite"/> in <paramref name="image"/> and sizes it: its own pixel size
    /// when allowed and smaller than the image in both directions, else fitted to the image's
    /// height (narrow sprites) or width (wide or square ones), keeping its proportions.
    /// </summary>
    public static void SetSprite(Sprite? sprite, Image? image, bool isAbleToSetNative)
    {
        if (image == null || sprite == null) return;
        image.Sprite = sprite;
        var size = image.Node.RectSize;
        if (isAbleToSetNative && sprite.Width < size.X && sprite.Height < size.Y)
        {
            image.Node.SetSize(sprite.Size);
            return;
        }
        if (sprite.Width < sprite.Height) image.Node.SetSize(new(sprite.Width / (float)sprite.Height * size.Y, size.Y));
        else image.Node.SetSize(new(size.X, sprite.Height / (float)sprite.Width * size.X));
    }
}
