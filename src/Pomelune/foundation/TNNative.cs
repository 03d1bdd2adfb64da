using System.Runtime.InteropServices;

namespace Pomelune;

/// <summary>
/// The library's bridge to the device. On the desktop the locale comes from <c>--locale</c> or
/// the environment (<see cref="DeviceLocale"/>), and sharing shows a small in-game sheet with
/// the picture's path and the text, copies the text to the clipboard and opens the picture's
/// folder in the file manager. Every call returns at once; nothing fails outward.
/// </summary>
public sealed class TNNative : TNSingleton<TNNative>
{
    const long LowMemoryBytes = 900L * 1024 * 1024;

    /// <summary>The country code of the device's locale ("KR"), possibly empty. Callers upper-case it.</summary>
    public string UserLocaleCountryCode => DeviceLocale.Current.CountryCode;

    /// <summary>The device's language ("Korean", "English"...), or "Unknown".</summary>
    public string SystemLanguage => DeviceLocale.Current.LanguageName;

    /// <summary>A description of the operating system.</summary>
    public string OSVersion => RuntimeInformation.OSDescription;

    /// <summary>True when the machine has less than 900 MB of memory.</summary>
    public bool IsLowMemory() => GC.GetGCMemoryInfo().TotalAvailableMemoryBytes < LowMemoryBytes;

    /// <summary>Shares the picture at <paramref name="path"/> with <paramref name="text"/> as the message.</summary>
    public void ShareImageNative(string text, string path)
    {
        var host = RequireHost();
        host.Clipboard.SetText(text);
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder != null) Opener.OpenFolder(folder);
        DesktopShareSheet.Show(host, text, path);
    }

    /// <summary>Shares a text: it is copied to the clipboard and shown in the sheet.</summary>
    public void ShareTextNative(string text)
    {
        var host = RequireHost();
        host.Clipboard.SetText(text);
        DesktopShareSheet.Show(host, text, null);
    }

    /// <summary>Opens a new mail in the mail program with the recipient, subject and body filled in.</summary>
    public void PopEmailWindow(string subject, string body, string recipient) =>
        Opener.OpenUrl($"mailto:{Uri.EscapeDataString(recipient)}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}");

    /// <summary>Local notifications belong to the notification service; the bridge does nothing.</summary>
    public void scheduleLocalNotification(string message, int interval, int tag)
    {
    }

    public void cancelLocalNotification(int tag)
    {
    }

    IExternalOpener Opener => DesktopOpener.Of(RequireHost());
}
