/*
 * Asks the system afresh on each read and reports any available connection as local area network,
 * whatever its real kind.
 */
using System.Net.NetworkInformation;

namespace Engine.RaylibHost;

/// <summary>Reachability from the machine's network interfaces: some interface up means "reachable".</summary>
public sealed class DesktopReachability : INetworkReachabilityProbe
{
    public NetworkReachability Current
    {
        get
        {
            try
            {
                return NetworkInterface.GetIsNetworkAvailable() ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable;
            }
            catch (NetworkInformationException)
            {
                // A failed query counts as offline, so callers need not handle this exception.
                return NetworkReachability.NotReachable;
            }
        }
    }
}
