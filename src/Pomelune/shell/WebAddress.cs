using System.Net;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// Opens the web addresses of the settings (the privacy policy, more games, the rating page) in
/// the desktop's browser. Only absolute http and https addresses are opened, through the
/// desktop's opener with the address as one argument; anything else is logged and ignored, so a
/// changed setting cannot start a program or open a file.
/// </summary>
public static class WebAddress
{
    public static bool IsWebAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    /// <summary>
    /// True for an address the game may send to or read from: https anywhere, plain http only on
    /// this machine (127.0.0.0/8, localhost, [::1]), so nothing travels the network unencrypted.
    /// </summary>
    public static bool IsSecureOrLocal(Uri uri) =>
        uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && IsLoopback(uri));

    /// <summary>True when <paramref name="uri"/> names this machine.</summary>
    public static bool IsLoopback(Uri uri) =>
        uri.IsLoopback || (IPAddress.TryParse(uri.DnsSafeHost, out var ip) && IPAddress.IsLoopback(ip));

    /// <summary>Opens <paramref name="address"/>; false when it is not an http or https address.</summary>
    public static bool Open(string? address, string what)
    {
        var host = Game.Host;
        if (!IsWebAddress(address))
        {
            host.Log.Warning($"{what}: '{address}' is not an http or https address; not opened");
            return false;
        }
        DesktopOpener.Of(host).OpenUrl(address!);
        return true;
    }
}
