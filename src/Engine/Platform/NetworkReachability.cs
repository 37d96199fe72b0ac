using System.Net.NetworkInformation;

namespace Engine;

public enum NetworkReachability { NotReachable, ReachableViaCarrierDataNetwork, ReachableViaLocalAreaNetwork }

/// <summary>Answers whether the device has a network; the window host installs the system probe.</summary>
public interface INetworkReachabilityProbe { NetworkReachability Current { get; } }

/// <summary>A reachability that code sets (headless runs and tests); reachable unless told otherwise.</summary>
public sealed class SimulatedReachability : INetworkReachabilityProbe
{
    public NetworkReachability Value { get; set; } = NetworkReachability.ReachableViaLocalAreaNetwork;
    public NetworkReachability Current => Value;
}

/// <summary>The machine's own view: any usable network interface counts as a local network.</summary>
public sealed class SystemReachability : INetworkReachabilityProbe
{
    public NetworkReachability Current
    {
        get
        {
            try
            {
                return NetworkInterface.GetIsNetworkAvailable()
                    ? NetworkReachability.ReachableViaLocalAreaNetwork
                    : NetworkReachability.NotReachable;
            }
            catch (NetworkInformationException) { return NetworkReachability.NotReachable; }
        }
    }
}
