using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The registry of every dialog of the game scene. Each field is a holder: a hidden node carrying
/// a <see cref="TNAutoLoader"/> whose template is the popup's content, made from the template
/// registered under "Popup/{field name}" in the <see cref="TemplateRegistry"/>. A holder whose
/// popup is not built yet stays null, and every opener skips it.
///
/// Opening a popup (the protocol every opener follows): with no registry or an empty holder, skip;
/// switch the holder on, which creates a fresh copy of the content at once; if the copy carries
/// the expected component, configure it now, before its first update. Closing switches the holder
/// off and destroys the content. <see cref="Open{T}"/> runs the protocol's first steps.
/// </summary>
public sealed class PopupController : Component
{
    public const string TemplatePrefix = "Popup/";

    static readonly Dictionary<string, PopupLayer> layers = new(StringComparer.Ordinal);

    /// <summary>
    /// Registers the code-built template that fills the holder named <paramref name="holder"/>,
    /// drawn in <paramref name="layer"/>.
    /// </summary>
    public static void RegisterTemplate(string holder, Func<Node> build, PopupLayer layer = PopupLayer.Dialog)
    {
        TemplateRegistry.Register(TemplatePrefix + holder, build);
        layers[holder] = layer;
    }

    /// <summary>The layer the popup of <paramref name="holder"/> draws in.</summary>
    public static PopupLayer LayerOf(string holder) => layers.GetValueOrDefault(holder, PopupLayer.Dialog);

    static PopupController? _instance;

    static PopupController() => Game.OnReset(() =>
    {
        _instance = null;
        layers.Clear();
    });

    // Built by the shell.
    /// <summary>The settings popup opened from the room.</summary>
    public Node? m_popupSetting;
    /// <summary>The settings popup opened from a mini-game: replay and the ways home.</summary>
    public Node? m_popupSettingInGame;
    public Node? m_popupExit;
    public Node? m_popupReview;
    /// <summary>The notice that no rewarded video is available.</summary>
    public Node? m_popupAdsRequestError;
    public Node? m_popupMainImage;

    // No code opens these two.
    /// <summary>A busy indicator (the shell's busy overlay is <see cref="Indicator"/>).</summary>
    public Node? m_popupIndicator;
    /// <summary>The credits panel.</summary>
    public Node? m_popupSupporters;

    // Built with the character maker and the room.
    public Node? m_popupSave;
    /// <summary>The save popup when there is nothing to pay.</summary>
    public Node? m_popupSaveFree;
    public Node? m_popupWarningSave;
    public Node? m_popupBuyItem;
    public Node? m_popupWarningDelete;
    public Node? m_popupDeleteItem;
    public Node? m_popupScreenShot;
    public Node? m_popupTutorial;
    public Node? m_popupFirstTutorial;

    // Built with the mini-games.
    public Node? m_popupResultPop;
    public Node? m_popupFailedPop;
    public Node? m_popupGameOpen;
    public Node? m_popupGoToGame;

    // Built with progression and rewards.
    public Node? m_popupGetFreeCoin;
    public Node? m_popupGetReward;
    public Node? m_popupLevelUp;
    public Node? m_popupGetItem;
    public Node? m_popupGetSpecialBonus;
    public Node? m_popupGetBonus;
    public Node? m_popupAchievement;
    public Node? m_popupCheckInBonus;
    public Node? m_popupGiftAd;
    public Node? m_popupGiftBox;
    public Node? m_popupSpecialShop;
    public Node? m_popupSpecialDetail;

    // Built with the consent prompts.
    public Node? m_popupStipulation;
    public Node? m_popupStipulationEU;
    public Node? m_popupWithdrawConsent;

    // Built with the services.
    /// <summary>The in-game leaderboard view.</summary>
    public Node? m_popupLeaderboard;

    /// <summary>The registry of the game scene, or null.</summary>
    public static PopupController? Instance => IsNull() ? null : _instance;

    public static bool IsNull() => !_instance.IsAlive();

    /// <summary>The creation step: the newest registry replaces any earlier one.</summary>
    protected override void Awake() => _instance = this;

    /// <summary>
    /// Switches on the holder <paramref name="pick"/> chooses and returns its fresh content, or null
    /// when there is no registry, the holder is empty or it made no content.
    /// </summary>
    public static Node? Open(Func<PopupController, Node?> pick) => Show(Instance == null ? null : pick(Instance));

    /// <summary>Opens as <see cref="Open"/> and returns the content's <typeparamref name="T"/>, or null when the popup did not open or lacks one.</summary>
    public static T? Open<T>(Func<PopupController, Node?> pick) where T : class => Open(pick)?.GetComponent<T>();

    /// <summary>The content of the holder <paramref name="pick"/> chooses while it is shown, or null.</summary>
    public static Node? Shown(Func<PopupController, Node?> pick)
    {
        var holder = Instance == null ? null : pick(Instance);
        return holder is { ActiveInHierarchy: true } ? holder.GetComponent<TNAutoLoader>()?.child : null;
    }

    /// <summary>True when the registry exists and the holder <paramref name="pick"/> chooses is filled.</summary>
    public static bool Holds(Func<PopupController, Node?> pick) => Instance != null && pick(Instance).IsAlive();

    /// <summary>Switches a holder on and returns its content, or null for a missing holder.</summary>
    public static Node? Show(Node? holder)
    {
        if (!holder.IsAlive()) return null;
        DrawOnTopOfLayer(holder!);
        holder!.SetActive(true);
        return holder.GetComponent<TNAutoLoader>()?.child;
    }

    /// <summary>Switches a holder off, which destroys its content.</summary>
    public static void Hide(Node? holder)
    {
        if (holder.IsAlive()) holder!.SetActive(false);
    }

    /// <summary>
    /// A hidden holder named <paramref name="name"/> under the registry for the template registered
    /// under "Popup/<paramref name="name"/>", or null when no such template is registered.
    /// </summary>
    public Node? AddHolder(string name)
    {
        var template = TemplateRegistry.Load(TemplatePrefix + name);
        if (template == null) return null;
        var holder = Node.AddChild(name);
        holder.Stretch();
        holder.SetActive(false);
        holder.AddComponent<TNAutoLoader>().prefabForLoad = template;
        return holder;
    }

    /// <summary>Puts <paramref name="holder"/> over every popup of its layer and of the layers below, under those of higher layers.</summary>
    static void DrawOnTopOfLayer(Node holder)
    {
        holder.SetAsLastSibling();
        var parent = holder.Parent;
        if (parent == null) return;
        var layer = LayerOf(holder.Name);
        var siblings = parent.Children;
        for (int i = 0; i < siblings.Count; i++)
        {
            if (LayerOf(siblings[i].Name) > layer)
            {
                holder.SiblingIndex = i;
                return;
            }
        }
    }

    static readonly System.Reflection.FieldInfo[] HolderFields = typeof(PopupController)
        .GetFields(System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public)
        .Where(f => f.FieldType == typeof(Node) && f.Name.StartsWith("m_popup", StringComparison.Ordinal))
        .ToArray();

    /// <summary>The names of every holder field, in declaration order.</summary>
    public static IEnumerable<string> HolderNames => HolderFields.Select(f => f.Name);

    /// <summary>Fills every holder whose template is registered, lower layers first.</summary>
    public void AddHolders()
    {
        foreach (var field in HolderFields.OrderBy(f => LayerOf(f.Name))) field.SetValue(this, AddHolder(field.Name));
    }
}
