using System.ComponentModel;
using System.Diagnostics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>Shows one notification on the desktop.</summary>
public interface IDesktopNotifier
{
    /// <summary>Shows <paramref name="message"/> under <paramref name="title"/>; a desktop without notifications logs and skips it.</summary>
    void Show(string title, string message);
}

/// <summary>
/// The desktop's notifications through <c>notify-send</c> (the freedesktop notification service
/// of the session). The texts go as entries of the argument list, never through a shell, after
/// a "--" so no text can pass for a switch. Without the program it logs one line and then shows
/// nothing for the rest of the run.
/// </summary>
public sealed class NotifySendNotifier(Logger log) : IDesktopNotifier
{
    public const string Program = "notify-send";

    bool unavailable;

    /// <inheritdoc/>
    public void Show(string title, string message)
    {
        if (unavailable) return;
        try
        {
            using var process = Process.Start(StartInfoFor(title, message));
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            unavailable = true;
            log.Warning($"{Program} could not be started ({e.Message}); no desktop notifications this run");
        }
    }

    /// <summary>The process that shows one notification: the program, the application's name, "--", the title and the text.</summary>
    public static ProcessStartInfo StartInfoFor(string title, string message)
    {
        var info = new ProcessStartInfo(Program) { UseShellExecute = false, CreateNoWindow = true };
        info.ArgumentList.Add("--app-name=Pomelune");
        info.ArgumentList.Add("--");
        info.ArgumentList.Add(title);
        info.ArgumentList.Add(message);
        return info;
    }
}
