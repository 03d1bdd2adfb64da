using System.Net.NetworkInformation;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>Whether a request to an address can leave the machine at all.</summary>
public interface INetworkReachability
{
    /// <summary>True when a request to <paramref name="address"/> has a way to go.</summary>
    bool IsReachable(Uri address);
}

/// <summary>
/// The desktop's reachability: an address on this machine is always reachable; any other needs a
/// network interface that is up and is neither the loopback nor a tunnel.
/// </summary>
public sealed class DesktopNetworkReachability : INetworkReachability
{
    /// <summary>The reachability <paramref name="host"/> has registered, else the desktop's.</summary>
    public static INetworkReachability Of(GameHost host) => host.Services.Get<INetworkReachability>() ?? new DesktopNetworkReachability();

    /// <inheritdoc/>
    public bool IsReachable(Uri address) => WebAddress.IsLoopback(address) || HasOutsideInterface();

    static bool HasOutsideInterface()
    {
        try
        {
            return NetworkInterface.GetAllNetworkInterfaces().Any(n =>
                n.OperationalStatus == OperationalStatus.Up && n.NetworkInterfaceType is not (NetworkInterfaceType.Loopback or NetworkInterfaceType.Tunnel));
        }
        catch (NetworkInformationException)
        {
            return false;
        }
    }
}
