using Pomelune.Engine;

namespace Pomelune;

/// <summary>Asks before the whole room is cleared; the answer goes to the callback, then the popup closes.</summary>
public sealed class PopupWarningDelete : PopupCommon
{
    [NotCopied] public Action<bool>? m_callback;

    public void SetCallback(Action<bool> callback) => m_callback = callback;

    public void OnClickYES()
    {
        m_callback?.Invoke(true);
        Close();
    }

    public void OnClickNO()
    {
        m_callback?.Invoke(false);
        Close();
    }

}
