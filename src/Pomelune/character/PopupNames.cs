namespace Pomelune;

/// <summary>The registry names of the popup holders the maker screens open.</summary>
public static class PopupNames
{
    public const string Save = "m_popupSave";
    public const string SaveFree = "m_popupSaveFree";
    public const string WarningSave = "m_popupWarningSave";
    public const string BuyItem = "m_popupBuyItem";
    public const string GetItem = "m_popupGetItem";
    public const string GoToGame = "m_popupGoToGame";
    public const string GetSpecialBonus = "m_popupGetSpecialBonus";
    public const string GiftAd = "m_popupGiftAd";
}
