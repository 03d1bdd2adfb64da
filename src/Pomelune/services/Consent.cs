namespace Pomelune;

/// <summary>
/// What the sponsored-break service hears about the player's consent: nothing until a prompt has
/// been answered (or none was due), then the answer; a withdrawal takes it back.
/// </summary>
public static class Consent
{
    /// <summary>Tells the sponsored-break service whether the player consents; skipped while it is not running.</summary>
    public static void Tell(bool given)
    {
        if (!AdsManager.IsNull()) AdsManager.Instance.SetHasUserConsent(given);
    }
}
