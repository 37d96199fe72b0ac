namespace Game.AdSdks;

/// <summary>A revenue record for the second network's revenue bridge: attribution platform, user and the ad.</summary>
public sealed class RevenueRecord
{
    public string AttributionPlatform { get; }
    public string AttributionUserId { get; }
    public MediationAdInfo? AdInfo { get; private set; }

    public RevenueRecord(string attributionPlatform, string attributionUserId)
    {
        AttributionPlatform = attributionPlatform;
        AttributionUserId = attributionUserId;
    }

    public RevenueRecord Attach(MediationAdInfo info) { AdInfo = info; return this; }
}

/// <summary>Stand-in for the second ad network's revenue bridge. The app key is held, never written out.</summary>
public static class RevenueBridge
{
    static readonly List<RevenueRecord> tracked = new();

    public static bool IsInitialised { get; private set; }
    public static string AppId { get; private set; } = "";
    public static IReadOnlyList<RevenueRecord> Tracked => tracked;

    static RevenueBridge() => World.ResetHooks += () => { tracked.Clear(); IsInitialised = false; AppId = ""; };

    public static void Initialise(string appId, string appKey)
    {
        AppId = appId;
        IsInitialised = !string.IsNullOrEmpty(appId) && !string.IsNullOrEmpty(appKey);
        SdkCallLog.Write("revenue-bridge", $"initialise(appId={appId}, key={(string.IsNullOrEmpty(appKey) ? "missing" : "set")})");
    }

    public static void Track(RevenueRecord record)
    {
        tracked.Add(record);
        SdkCallLog.Write("revenue-bridge", $"track({record.AttributionPlatform}, user={record.AttributionUserId}, {record.AdInfo})");
    }
}
