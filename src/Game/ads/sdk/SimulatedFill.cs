namespace Game.AdSdks;

/// <summary>How a simulated ad format behaves: fill, latency, failures and the revenue it reports.</summary>
public sealed class SimulatedFill
{
    /// <summary>Whether a load with a real unit id gets an ad.</summary>
    public bool Fills { get; set; } = true;
    /// <summary>Seconds (real time) between a load call and its result.</summary>
    public float LoadLatency { get; set; } = 0.2f;
    /// <summary>When set, every load fails with this code (fill aside).</summary>
    public MediationErrorCode? LoadError { get; set; }
    /// <summary>When set, the next shows fail to display with this code.</summary>
    public MediationErrorCode? DisplayError { get; set; }
    /// <summary>Revenue per impression, in US dollars (any double, so bad values can be tried).</summary>
    public double Revenue { get; set; } = 0.0125;
    public string NetworkName { get; set; } = "SimNetwork";
    /// <summary>Reward events a watched rewarded ad reports (real networks have been seen to repeat one).</summary>
    public int RewardReports { get; set; } = 1;
}
