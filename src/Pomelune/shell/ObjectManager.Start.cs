using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The start of the game scene. On the hub's first update the displays are filled, the item
/// sprites are taken from the atlas and the two maker screens are found; then a chain of popups
/// runs, each handing over to the next: consent → main image → daily check-in → first-run
/// tutorial. A link whose popup is not built yet is skipped and the chain goes on. A screen asked
/// for on the command line (<see cref="OpenTargets"/>) replaces the whole chain.
/// </summary>
public sealed partial class ObjectManager
{
    public const string StipulationAllowedKey = "StipulationAllowed";
    public const string TutorialDoneKey = "IsTutorialDone";

    /// <summary>Every sprite of the atlas, in atlas order, taken at the start of the scene; <see cref="ItemKeyOf"/> gives each one's item key.</summary>
    [NotCopied] public readonly List<Sprite> m_sprites = new();

    /// <summary>The first-run tutorial popup while it is open.</summary>
    public IPopupFirstTutorial? m_popupFirstTutorial;

    protected override void Start()
    {
        var data = GameData.Instance;
        data.GetNewItems();
        SetNewItemSign();
        SetTextCoin();
        SetTextSpecialCoin();
        SetTextLevel();
        m_sprites.Clear();
        if (m_spriteAtlas != null) m_sprites.AddRange(m_spriteAtlas.GetSprites());

        if (OpenTargets.TakeRequest() is { } target)
        {
            OpenTargets.Run(target, this);
            return;
        }
        if (ShowConsent()) return;
        Consent.Tell(true);
        ShowMain();
    }

    /// <summary>The item key a sprite stands for: its name without "(Clone)".</summary>
    public static string ItemKeyOf(Sprite sprite) => sprite.Name.Replace("(Clone)", "", StringComparison.Ordinal);

    /// <summary>Opens a consent prompt when one is due and built; true when it took over the chain.</summary>
    bool ShowConsent()
    {
        if (PopupController.Instance == null) return false;
        var data = GameData.Instance;
        if (TNNative.Instance.SystemLanguage == Localization.Korean && RequireHost().Store.GetInt(StipulationAllowedKey, 0) == 0
            && HandOver(p => p.m_popupStipulation, ShowMain))
        {
            return true;
        }
        return !data.IsAcceptedStipulationEU && data.IsLocaleEU && HandOver(p => p.m_popupStipulationEU, ShowMain);
    }

    /// <summary>Opens the popup <paramref name="pick"/> chooses; when it is a chain link, gives it <paramref name="next"/>. True when the link took over.</summary>
    static bool HandOver(Func<PopupController, Node?> pick, Action next)
    {
        if (!PopupController.Holds(pick)) return false;
        var link = PopupController.Open<IChainPopup>(pick);
        link?.SetCallback(next);
        return link != null;
    }

    /// <summary>Shows the main image with the play action on its button; without it, the play action runs at once.</summary>
    public void ShowMain()
    {
        var main = PopupController.Open<PopupMainImage>(p => p.m_popupMainImage);
        if (main != null) main.SetPlayButton(Play);
        else Play();
    }

    /// <summary>Runs when the player leaves the main image: the music, then the daily check-in when it is due.</summary>
    public void Play()
    {
        var bgm = BgmManager.Instance;
        bgm.PlayBgm(bgm.m_bgm1);
        if (!IsCheckInDue()) return;
        if (PopupController.Holds(p => p.m_popupCheckInBonus))
        {
            var link = PopupController.Open<IChainPopup>(p => p.m_popupCheckInBonus);
            GameLinks.CountAchievement(AchieveType.CheckInCount, 1);
            link?.SetCallback(ShowTutorial);
            if (link != null) return;
        }
        ShowTutorial();
    }

    /// <summary>The daily check-in's one due rule (<see cref="CheckInSchedule.IsDue"/>).</summary>
    public static bool IsCheckInDue() => CheckInSchedule.IsDue();

    /// <summary>Runs when the check-in popup closes: the first-run tutorial, offered once.</summary>
    public void ShowTutorial()
    {
        var store = RequireHost().Store;
        if (store.GetString(TutorialDoneKey, "false") != "false") return;
        var tutorial = PopupController.Open<IPopupFirstTutorial>(p => p.m_popupFirstTutorial);
        if (tutorial == null) return;
        m_popupFirstTutorial = tutorial;
        tutorial.SetCallback(SetTutorial);
        store.SetString(TutorialDoneKey, "true");
        store.Save();
    }

    /// <summary>The first-run tutorial's step driver; the tutorial adds its steps in <see cref="OnTutorialStep"/>.</summary>
    public void SetTutorial(int index) => OnTutorialStep(index);

    partial void OnTutorialStep(int index);
}
