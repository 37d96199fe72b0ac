/*
 * Keeps the calls made to it in memory and writes them to SdkCallLog, without sending anything
 * itself. Callers pre-initialise first and then initialise; the outcome code is worked out during
 * the call but delivered through SdkDispatcher. Impressions and clicks go into static lists that
 * last until the world is reset.
 */
namespace Game.AdSdks;

/// <summary>Options of the attribution and analytics SDK's start; everything but debug and logging is off.</summary>
public sealed record AttributionConfig(bool DebugMode, bool LogEnabled)
{
    public bool GdprArea { get; init; }
    public bool Coppa { get; init; }
    public bool KidsApp { get; init; }
    public bool Report2G { get; init; }
    public int AttributionWaitSeconds { get; init; }
    public bool? AdPersonalization { get; init; }
    public bool? AdUserDataConsent { get; init; }
    public string? CustomDomain { get; init; }
}

public sealed record AdImpressionEvent(string AdPlatform, string MediationPlatform, string? AppId, string AdId, int AdType, double Ecpm, string CurrencyType, bool Rendered);
public sealed record AdClickEvent(string AdPlatform, int AdType, string AdId, string MediationPlatform);

/// <summary>Stand-in for the attribution and analytics SDK: pre-initialise, initialise, ad impression and click.</summary>
public static class AttributionSdk
{
    static bool preInitialised;
    static readonly List<AdImpressionEvent> impressions = new();
    static readonly List<AdClickEvent> clicks = new();

    /// <summary>When set, the next initialise reports this code instead of working it out.</summary>
    public static int? ForcedInitCode { get; set; }
    /// <summary>
    /// Changes only when the posted completion runs, not when Initialise returns; a later
    /// initialise that fails sets it back to false.
    /// </summary>
    public static bool IsInitialised { get; private set; }
    /// <summary>
    /// Counts every call to Initialise, including those that end in a failure code.
    /// </summary>
    public static int InitCalls { get; private set; }
    /// <summary>
    /// A live view of the list rather than a copy: it grows with later events and empties on a
    /// world reset.
    /// </summary>
    public static IReadOnlyList<AdImpressionEvent> Impressions => impressions;
    public static IReadOnlyList<AdClickEvent> Clicks => clicks;

    static AttributionSdk() => World.ResetHooks += () =>
    {
        preInitialised = false; IsInitialised = false; InitCalls = 0; ForcedInitCode = null;
        impressions.Clear(); clicks.Clear();
    };

    public static void PreInitialise(string appKey)
    {
        preInitialised = true;
        // Only whether a key was given is logged, so the key itself stays out of the call log.
        SdkCallLog.Write("attribution", $"pre-initialise(appKey {(string.IsNullOrEmpty(appKey) ? "missing" : "set")})");
    }

    public static void Initialise(string appKey, AttributionConfig config, Action<int> onInitCompleted)
    {
        InitCalls++;
        SdkCallLog.Write("attribution", $"initialise(debug={config.DebugMode}, log={config.LogEnabled})");
        // A forced code wins over everything. Otherwise missing pre-initialisation is checked
        // before the key: a blank key gives 101 without PreInitialise and 102 after it, and a
        // filled key after it gives 0.
        int code = ForcedInitCode ?? (!preInitialised ? 101 : string.IsNullOrWhiteSpace(appKey) ? 102 : 0);
        // The code was fixed above, so a PreInitialise made after this call cannot alter the
        // outcome. IsInitialised is set before the callback, which can therefore rely on it.
        SdkDispatcher.Post(() =>
        {
            IsInitialised = code == 0;
            SdkCallLog.Write("attribution", $"event init completed({code})");
            onInitCompleted(code);
        });
    }

    /// <summary>
    /// Events are recorded whether or not initialisation has succeeded.
    /// </summary>
    public static void TrackAdImpression(AdImpressionEvent e)
    {
        impressions.Add(e);
        SdkCallLog.Write("attribution", $"ad impression {e}");
    }

    public static void TrackAdClick(AdClickEvent e)
    {
        clicks.Add(e);
        SdkCallLog.Write("attribution", $"ad click {e}");
    }
}
