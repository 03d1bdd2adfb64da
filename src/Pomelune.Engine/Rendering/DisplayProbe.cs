using System.Net.Sockets;

namespace Pomelune.Engine;

/// <summary>
/// Checks that the X display named by <c>DISPLAY</c> answers before raylib is asked to open a
/// window: raylib crashes the process when its window system cannot start. A local display
/// (":1", "unix:1") is checked by connecting to its socket; a display on another host is trusted.
/// </summary>
internal static class DisplayProbe
{
    public static bool IsAvailable() => CanConnect(Environment.GetEnvironmentVariable("DISPLAY"));

    public static bool CanConnect(string? display)
    {
        if (string.IsNullOrWhiteSpace(display)) return false;
        int colon = display.LastIndexOf(':');
        if (colon < 0) return false;
        var host = display[..colon];
        var number = display[(colon + 1)..].Split('.')[0];
        if (number.Length == 0 || !number.All(char.IsAsciiDigit)) return false;
        if (host.Length != 0 && host != "unix") return true;
        var path = "/tmp/.X11-unix/X" + number;
        // X servers listen on the socket file and, on Linux, on the same name in the abstract namespace.
        return TryConnect(path) || TryConnect("\0" + path);
    }

    static bool TryConnect(string path)
    {
        try
        {
            using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            socket.Connect(new UnixDomainSocketEndPoint(path));
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }
}
