using System.Net.NetworkInformation;

namespace Vru;

/// <summary>What the device says of its network, without sending anything.</summary>
public static class NetworkUtil
{
    /// <summary>Whether some network interface other than loopback is up.</summary>
    public static bool HasNetworkConnection => NetworkInterface.GetIsNetworkAvailable();
}
