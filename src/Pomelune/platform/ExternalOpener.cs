using System.Diagnostics;
using System.Runtime.InteropServices;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>Opens things outside the game: a folder in the file manager, a web page in the browser.</summary>
public interface IExternalOpener
{
    /// <summary>Shows <paramref name="folder"/> in the file manager; a folder that does not exist is logged and skipped.</summary>
    void OpenFolder(string folder);

    /// <summary>Opens an http, https or mailto address; any other address is logged and skipped.</summary>
    void OpenUrl(string url);

    /// <summary>Opens a page the game ships (an existing file) in the browser; a missing file is logged and skipped.</summary>
    void OpenPage(string file);
}

/// <summary>
/// The desktop opener: <c>xdg-open</c> on Linux, <c>open</c> on macOS, <c>explorer</c> on
/// Windows. The target is passed as one entry of the argument list and never through a shell,
/// so no text in a path or address can become a command; paths are made absolute so none can
/// pass for a switch.
/// </summary>
public sealed class DesktopOpener(Logger log) : IExternalOpener
{
    /// <summary>The opener <paramref name="host"/> has registered, else the desktop's.</summary>
    public static IExternalOpener Of(GameHost host) => host.Services.Get<IExternalOpener>() ?? new DesktopOpener(host.Log);

    public void OpenFolder(string folder)
    {
        var full = Path.GetFullPath(folder);
        if (!Directory.Exists(full))
        {
            log.Warning($"folder {full} does not exist; not opened");
            return;
        }
        Start(StartInfoFor(full, CurrentPlatform()));
    }

    public void OpenUrl(string url)
    {
        if (!IsOpenableUrl(url))
        {
            log.Warning($"address '{url}' is not an http, https or mailto address; not opened");
            return;
        }
        Start(StartInfoFor(url, CurrentPlatform()));
    }

    public void OpenPage(string file)
    {
        var full = Path.GetFullPath(file);
        if (!File.Exists(full))
        {
            log.Warning($"page {full} does not exist; not opened");
            return;
        }
        Start(StartInfoFor(full, CurrentPlatform()));
    }

    /// <summary>True for absolute http, https and mailto addresses.</summary>
    public static bool IsOpenableUrl(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto";

    /// <summary>The process that opens <paramref name="target"/> on <paramref name="platform"/>: the program and one argument, no shell.</summary>
    public static ProcessStartInfo StartInfoFor(string target, OSPlatform platform)
    {
        var program = platform == OSPlatform.Windows ? "explorer" : platform == OSPlatform.OSX ? "open" : "xdg-open";
        var info = new ProcessStartInfo(program) { UseShellExecute = false, CreateNoWindow = true };
        info.ArgumentList.Add(target);
        return info;
    }

    static OSPlatform CurrentPlatform() =>
        OperatingSystem.IsWindows() ? OSPlatform.Windows : OperatingSystem.IsMacOS() ? OSPlatform.OSX : OSPlatform.Linux;

    void Start(ProcessStartInfo info)
    {
        try
        {
            using var process = Process.Start(info);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            log.Warning($"{info.FileName} could not be started: {e.Message}");
        }
    }
}
