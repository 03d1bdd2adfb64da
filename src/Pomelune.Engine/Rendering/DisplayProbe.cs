using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Pomelune.Engine;

/// <summary>
/// Checks that a window system answers before raylib is asked to open a window: raylib crashes
/// the process when its window system cannot start. The X display named by <c>DISPLAY</c> is
/// opened for real through Xlib (local or remote, closed again at once), a few times over a
/// second, since a healthy virtual display sometimes refuses one connection; without
/// <c>DISPLAY</c>, a Wayland session is accepted when its socket takes a connection.
/// </summary>
internal static partial class DisplayProbe
{
    /// <summary>Tries before the display counts as gone, and the pause between them.</summary>
    public const int Attempts = 5;

    public const int PauseMilliseconds = 200;

    /// <summary>The longest one opening may take: a remote host that never answers must not hold the start.</summary>
    public static readonly TimeSpan OpenTimeLimit = TimeSpan.FromSeconds(4);

    /// <summary>Null when a window can open; else the one line to tell the player why not.</summary>
    public static string? Problem() => Problem(
        Environment.GetEnvironmentVariable("DISPLAY"),
        Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"),
        Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR"),
        CanOpenX,
        Thread.Sleep);

    /// <summary>The check with its inputs given: the variables, the X opener and the pause between tries.</summary>
    public static string? Problem(string? display, string? wayland, string? runtimeDir, Func<string, bool> openX, Action<int> pause)
    {
        if (!string.IsNullOrWhiteSpace(display))
        {
            for (int attempt = 1; attempt <= Attempts; attempt++)
            {
                if (openX(display)) return null;
                if (attempt < Attempts) pause(PauseMilliseconds);
            }
            return $"the window cannot open: the X display \"{display}\" does not answer";
        }
        if (!string.IsNullOrWhiteSpace(wayland) && WaylandAnswers(wayland, runtimeDir)) return null;
        return "the window cannot open: no display is set (DISPLAY and WAYLAND_DISPLAY are empty)";
    }

    /// <summary>Opens and closes the X display <paramref name="display"/> within the time limit; false when it refuses, hangs or Xlib is missing.</summary>
    public static bool CanOpenX(string display)
    {
        var open = Task.Run(() =>
        {
            try
            {
                var connection = XOpenDisplay(display);
                if (connection == IntPtr.Zero) return false;
                XCloseDisplay(connection);
                return true;
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                return false;
            }
        });
        return open.Wait(OpenTimeLimit) && open.Result;
    }

    static bool WaylandAnswers(string wayland, string? runtimeDir)
    {
        var path = Path.IsPathRooted(wayland) ? wayland : string.IsNullOrWhiteSpace(runtimeDir) ? null : Path.Combine(runtimeDir, wayland);
        if (path == null) return false;
        try
        {
            using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            socket.Connect(new UnixDomainSocketEndPoint(path));
            return true;
        }
        catch (Exception e) when (e is SocketException or ArgumentException)
        {
            return false;
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
