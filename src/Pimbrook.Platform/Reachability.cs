using System.Net;
using System.Net.NetworkInformation;

namespace Pimbrook.Platform;

/// <summary>Whether the network counts as there: never when forced offline, always for a loopback ping target.</summary>
public static class Reachability
{
    public static NetworkReachability Current => Of(AppSettings.Current.PingTarget, AppSettings.Current.Ping);

    public static NetworkReachability Of(string pingTarget, PingSettings options)
    {
        if (options.ForceOffline)
            return NetworkReachability.None;
        // The probe only ever talks to its target, so a loopback target is reached with or without a network.
        if (IPAddress.TryParse(pingTarget, out var address) && IPAddress.IsLoopback(address))
            return NetworkReachability.LocalNetwork;
        return NetworkInterface.GetIsNetworkAvailable() ? NetworkReachability.LocalNetwork : NetworkReachability.None;
    }
}
