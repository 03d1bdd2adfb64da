using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The Korean consent prompt: two agreements, both required. Once both are on it stores
/// "StipulationAllowed" = 1, leaves and hands the start chain over to its callback; switching one
/// off before the other is on stores nothing.
/// </summary>
public sealed class StipulationPopup : Component, IChainPopup
{
    /// <summary>The two agreements.</summary>
    public bool isAllow1, isAllow2;

    [NotCopied] Action? m_callback;

    public void SetCallback(Action callback) => m_callback = callback;

    public void OnToggle1(bool isOn)
    {
        isAllow1 = isOn;
        Check();
    }

    public void OnToggle2(bool isOn)
    {
        isAllow2 = isOn;
        Check();
    }

    void Check()
    {
        FxManager.Instance.PlayClick();
        if (!isAllow1 || !isAllow2) return;
        var store = RequireHost().Store;
        store.SetInt(ObjectManager.StipulationAllowedKey, 1);
        store.Save();
        Consent.Tell(true);
        PopupController.Hide(Node.Parent);
        // The chain goes on once: a late toggle of a prompt that is already leaving starts nothing.
        var next = m_callback;
        m_callback = null;
        next?.Invoke();
    }
}
