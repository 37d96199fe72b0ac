/*
 * Exchanges the ad settings with the server in both directions. LoadIdsFromServer fetches a reply,
 * has it parsed, and gives only a valid one to Apply, which overwrites the live fields; SyncApp
 * sends the current settings the other way as JSON. The network secrets in adIds are handed to the
 * communicator and to the log filter.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace PelloraStudio;

public sealed partial class PelloraAds
{
    /// <summary>Network keys of the reply's "ids" object.</summary>
    public const string AdmobIdsKey = "admob", VantageIdsKey = "vantage", LumenIdsKey = "lumen", CrestlineIdsKey = "crestline", OrbitIdsKey = "orbit";

    /// <summary>Fetches the app-data reply and applies it; anything short of a valid reply keeps the scene's values.</summary>
    public void LoadIdsFromServer()
    {
        var text = Communicator().GetNetworkIdsJson(bundleIdentifier, platform.ToString());
        if (string.IsNullOrEmpty(text)) return;
        var reply = AppDataReply.Parse(text, out var problem);
        if (reply == null)
        {
            Log.Info("ERROR: Ignoring the app data reply: " + ServerText.ForLog(problem, SecretValues()) + "; keeping the scene's ad settings");
            return;
        }
        // The reply's secrets are not in adIds until Apply runs, so both the old and the new ones
        // are given to the log filter.
        Log.Info("App data received: " + ServerText.ForLog(reply.Summary(), SecretValues().Concat(reply.SecretValues())));
        Apply(reply);
    }

    /// <summary>
    /// A top-level value that the reply leaves out is null here and keeps the current setting. The
    /// ids work differently: a network present in the reply has its ids replaced as a set, and a
    /// key missing from it becomes an empty string.
    /// </summary>
    public void Apply(AppDataReply reply)
    {
        if (reply.HideAds is { } hide)
        {
            // An AffectedVersion of 0 or less matches whatever version is running. On a match
            // HideAds decides directly; on a mismatch it is inverted. With HideAds 1 meant for
            // 1.2, version 1.2 stops its ads and version 1.3 sets the flag false; with HideAds 0,
            // version 1.3 stops them.
            bool matched = reply.AffectedVersion <= 0 || string.Equals(reply.AffectedVersionText, appVersion, StringComparison.Ordinal);
            stopShowingAds = matched ? hide != 0 : hide == 0;
        }
        if (reply.Mechanism is { } m) adShowMechanism = m;
        if (reply.AppOpen is { } a) appOpenAd = a;
        if (reply.AppOpenAfterInterstitial is { } after) settings.showAppOpenAdAfterEveryInterstitial = after;
        if (reply.Placements is { } p) placements = p;

        string Get(Dictionary<string, string> d, string k) => d.GetValueOrDefault(k) ?? "";
        if (reply.Ids.TryGetValue(AdmobIdsKey, out var admob))
        {
            adIds.admobAppId = Get(admob, "app_id");
            adIds.admobBannerId = Get(admob, "ad_unit_banner");
            adIds.admobInterstitialId = Get(admob, "ad_unit_interstitial");
            adIds.admobRewardedVideoId = Get(admob, "ad_unit_rewarded");
            adIds.admobMrecId = Get(admob, "ad_unit_mrec");
            adIds.admobAppOpenId = Get(admob, "ad_unit_app_open");
        }
        if (reply.Ids.TryGetValue(VantageIdsKey, out var vantage))
        {
            adIds.vantageGameId = Get(vantage, "app_id");
            adIds.vantageInterstitialId = Get(vantage, "ad_unit_interstitial");
            adIds.vantageRewardedId = Get(vantage, "ad_unit_rewarded");
        }
        if (reply.Ids.TryGetValue(LumenIdsKey, out var lumen)) adIds.lumenSdkKey = Get(lumen, "sdk_key");
        if (reply.Ids.TryGetValue(CrestlineIdsKey, out var crest))
        {
            adIds.crestlineAppId = Get(crest, "app_id");
            adIds.crestlineBannerId = Get(crest, "ad_unit_banner");
            adIds.crestlineInterstitialId = Get(crest, "ad_unit_interstitial");
            adIds.crestlineRewardedId = Get(crest, "ad_unit_rewarded");
        }
        if (reply.Ids.TryGetValue(OrbitIdsKey, out var orbit))
        {
            adIds.orbitAppId = Get(orbit, "app_id");
            adIds.orbitAppSignature = Get(orbit, "app_signature");
        }
    }

    /// <summary>
    /// System.Text.Json leaves public fields out unless IncludeFields is set.
    /// </summary>
    static readonly JsonSerializerOptions appDataJson = new()
    {
        IncludeFields = true,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>
    /// The parameter names become the JSON property names, so renaming one changes what the server
    /// receives.
    /// </summary>
    sealed record AppData(string appName, string bundleIdentifier, string appleId, Platform platform, AdShowMechanism adShowMechanism,
        bool stopShowingAds, bool useTestAds, AppOpenAdNetwork appOpenAd, Placement[] placements, Settings settings, AdIds adIds);

    /// <summary>The facade's settings as JSON, option values by name.</summary>
    public string GenerateAppDataJson() => JsonSerializer.Serialize(
        new AppData(appName, bundleIdentifier, appleId, platform, adShowMechanism, stopShowingAds, useTestAds, appOpenAd, placements, settings, adIds),
        appDataJson);

    /// <summary>
    /// The JSON carries adIds with its secrets, so the text must not be logged.
    /// </summary>
    public void SyncApp() => Communicator().SyncAppWithServer(GenerateAppDataJson());

    /// <summary>
    /// Built anew for each call, so Secrets matches adIds as it is now, after any Apply.
    /// </summary>
    ServerCommunicator Communicator() => new(serverHost) { Secrets = SecretValues() };

    /// <summary>The settings that must never reach the log.</summary>
    string?[] SecretValues() => new[] { adIds.lumenSdkKey, adIds.orbitAppSignature };
}
