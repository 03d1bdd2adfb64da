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

    /// <summary>Registers the code-built template that fills the holder named <paramref name="holder"/>.</summary>
    public static void RegisterTemplate(string holder, Func<Node> build) => TemplateRegistry.Register(TemplatePrefix + holder, build);

    static PopupController? _instance;

    static PopupController() => Game.OnReset(() => _instance = null);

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

    /// <summary>True when the registry exists and the holder <paramref name="pick"/> chooses is filled.</summary>
    public static bool Holds(Func<PopupController, Node?> pick) => Instance != null && pick(Instance).IsAlive();

    /// <summary>Switches a holder on and returns its content, or null for a missing holder.</summary>
    public static Node? Show(Node? holder)
    {
        if (!holder.IsAlive()) return null;
        // The popup opened last draws over the others, as the back key acts on it first.
        holder!.SetAsLastSibling();
        holder.SetActive(true);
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

    /// <summary>Fills every holder whose template is registered; the order sets which popup draws over which.</summary>
    public void AddHolders()
    {
        m_popupIndicator = AddHolder(nameof(m_popupIndicator));
        m_popupSupporters = AddHolder(nameof(m_popupSupporters));
        m_popupMainImage = AddHolder(nameof(m_popupMainImage));
        m_popupStipulation = AddHolder(nameof(m_popupStipulation));
        m_popupStipulationEU = AddHolder(nameof(m_popupStipulationEU));
        m_popupFirstTutorial = AddHolder(nameof(m_popupFirstTutorial));
        m_popupTutorial = AddHolder(nameof(m_popupTutorial));
        m_popupSave = AddHolder(nameof(m_popupSave));
        m_popupSaveFree = AddHolder(nameof(m_popupSaveFree));
        m_popupWarningSave = AddHolder(nameof(m_popupWarningSave));
        m_popupBuyItem = AddHolder(nameof(m_popupBuyItem));
        m_popupWarningDelete = AddHolder(nameof(m_popupWarningDelete));
        m_popupDeleteItem = AddHolder(nameof(m_popupDeleteItem));
        m_popupScreenShot = AddHolder(nameof(m_popupScreenShot));
        m_popupSpecialShop = AddHolder(nameof(m_popupSpecialShop));
        m_popupSpecialDetail = AddHolder(nameof(m_popupSpecialDetail));
        m_popupAchievement = AddHolder(nameof(m_popupAchievement));
        m_popupCheckInBonus = AddHolder(nameof(m_popupCheckInBonus));
        m_popupGiftAd = AddHolder(nameof(m_popupGiftAd));
        m_popupGiftBox = AddHolder(nameof(m_popupGiftBox));
        m_popupResultPop = AddHolder(nameof(m_popupResultPop));
        m_popupFailedPop = AddHolder(nameof(m_popupFailedPop));
        m_popupGameOpen = AddHolder(nameof(m_popupGameOpen));
        m_popupGoToGame = AddHolder(nameof(m_popupGoToGame));
        m_popupLevelUp = AddHolder(nameof(m_popupLevelUp));
        m_popupGetItem = AddHolder(nameof(m_popupGetItem));
        m_popupGetSpecialBonus = AddHolder(nameof(m_popupGetSpecialBonus));
        m_popupGetBonus = AddHolder(nameof(m_popupGetBonus));
        m_popupGetReward = AddHolder(nameof(m_popupGetReward));
        m_popupGetFreeCoin = AddHolder(nameof(m_popupGetFreeCoin));
        m_popupReview = AddHolder(nameof(m_popupReview));
        m_popupSetting = AddHolder(nameof(m_popupSetting));
        m_popupSettingInGame = AddHolder(nameof(m_popupSettingInGame));
        m_popupWithdrawConsent = AddHolder(nameof(m_popupWithdrawConsent));
        m_popupAdsRequestError = AddHolder(nameof(m_popupAdsRequestError));
        m_popupExit = AddHolder(nameof(m_popupExit));
    }
}
