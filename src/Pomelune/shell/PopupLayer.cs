namespace Pomelune;

/// <summary>
/// Where a popup draws among the open ones, a property each popup gives when its template is
/// registered. Within a layer the popup opened last draws on top (as the back key acts on it
/// first); a higher layer always draws over a lower one.
/// </summary>
public enum PopupLayer
{
    /// <summary>Full-screen pictures that other popups open over (the main image).</summary>
    Screen,
    /// <summary>Every ordinary dialog.</summary>
    Dialog,
    /// <summary>Short notices that answer a button of another popup (no video available).</summary>
    Notice,
}
