/*
 * On Start this component pre-initialises and then initialises AttributionSdk with its key, unless
 * automatic start is off, in which case InitializeSolarEngine has to be called by hand. The result
 * comes back as a number to OnInitCallback, which only logs it. The two Track methods translate
 * the ad format to a code, pass an event record to the SDK and log that they did.
 */
namespace PelloraStudio;

/// <summary>
/// Starts the attribution and analytics SDK and turns the mediation manager's impression and click
/// reports into that SDK's events, with the ad-type code of the ad format.
/// </summary>
public sealed class SolarEngineAnalytics : Behaviour
{
    static SolarEngineAnalytics? instance;
    public static SolarEngineAnalytics? Instance => instance.Alive();

    public string solarAppKey = "";
    public string solarUserId = "";
    public bool isDebugMode = true;
    public bool autoInitializeOnStart = true;

    /// <summary>
    /// Clears the static reference on a world reset, so that the first component to wake afterwards
    /// can take the place.
    /// </summary>
    static SolarEngineAnalytics() => World.ResetHooks += () => instance = null;

    protected override void Awake()
    {
        // The first component to wake is kept as the instance; a later one does not replace it,
        // though its own Start still runs.
        if (instance == null) instance = this;
    }

    protected override void Start()
    {
        if (autoInitializeOnStart) InitializeSolarEngine();
    }

    public void InitializeSolarEngine()
    {
        // Must come before Initialise, which otherwise reports code 101, the pre-initialisation
        // failure handled below.
        AttributionSdk.PreInitialise(solarAppKey);
        AttributionSdk.Initialise(solarAppKey, new AttributionConfig(DebugMode: isDebugMode, LogEnabled: true), OnInitCallback);
    }

    /// <summary>
    /// Codes without a case are ignored silently, so a new SDK code needs its own line here to show
    /// in the log.
    /// </summary>
    public void OnInitCallback(int code)
    {
        switch (code)
        {
            case 0: Log.Info("Initialization success"); break;
            case 101: Log.Info("Initialization failed, as pre-initialization is not called"); break;
            case 102: Log.Info("Initialization failed, due to illegal appkey"); break;
            case 103: Log.Info("Initialization failed, due to null context"); break;
            case 104: Log.Info("\tInitialization failed, due to missing distinct_id"); break;
        }
    }

    /// <summary>
    /// The match is exact and case-sensitive: "INTER" gives 3, while "inter", null or an unknown
    /// format gives 0.
    /// </summary>
    public static int AdTypeCode(string? adFormat) => adFormat switch
    {
        "BANNER" => 5,
        "INTER" => 3,
        "REWARDED" => 1,
        "APPOPEN" => 2,
        "MREC" => 10,
        _ => 0,
    };

    public void TrackAdImpression(string mediation_platform, string ad_network, string adFormat, string adUnitId, string? placementId, double ecpm, string curr_type, bool isAdShown)
    {
        int code = AdTypeCode(adFormat);
        // The null fills the event's AppId, and isAdShown becomes its Rendered flag.
        AttributionSdk.TrackAdImpression(new AdImpressionEvent(ad_network, mediation_platform, null, adUnitId, code, ecpm, curr_type, isAdShown));
        Log.Info(adFormat + " Ad Impression event submitted " + code);
    }

    public void TrackAdClick(string mediation_platform, string ad_network, string adFormat, string adUnitId)
    {
        int code = AdTypeCode(adFormat);
        AttributionSdk.TrackAdClick(new AdClickEvent(ad_network, code, adUnitId, mediation_platform));
        Log.Info(adFormat + " Ad Click event submitted " + code);
    }
}
