/*
 * Checks how app data fetched from a server changes the framework's settings, and that a failed
 * fetch leaves the scene's values alone. The fetch tests start an AdsLoopbackServer, point a
 * PelloraAds at it through SceneFramework, and then read the settings, the Log and the requests
 * the server recorded. LoadIdsFromServer blocks until it has a result or gives up, so assertions
 * can follow it directly and a Stopwatch can measure the real wait. The rules for versions, names
 * and ids are tested without a server, through AppDataReply and Apply. The last test covers the
 * other direction, where SyncApp posts the settings.
 */
using System.Diagnostics;

namespace Game.Tests;

public class AdsAppDataServerTests : AdsTestBase
{
    /// <summary>
    /// Carries "hide_ads" as text but "app_open_after_inter_status" as a number, and writes
    /// "roundrobin" and "ADMOB" in a different case from the enum members. The second scene has an
    /// unknown name and no other keys, which exercises the fallbacks.
    /// </summary>
    const string GoodReply = """
    {
      "hide_ads": "0", "serving_affected_version": "0",
      "ad_show_mechanism": "roundrobin",
      "app_open_ad": "ADMOB",
      "app_open_after_inter_status": 1,
      "scenes": [
        { "name": "Splash", "banner_ad": "Admob", "banner_ad_size": "LargeBanner", "banner_ad_position": "BottomLeft",
          "interstitial_sequence": ["Admob", "Vantage"], "failover_interstitial": "None",
          "rewarded_sequence": ["Admob"], "failover_rewarded": "Admob", "mrec_ad": "Admob", "mrec_ad_position": "TopRight" },
        { "name": "NoSuchScreen" }
      ],
      "ids": {
        "admob": { "app_id": "srv-app", "ad_unit_banner": "srv-banner", "ad_unit_interstitial": "srv-inter",
                   "ad_unit_rewarded": "srv-rew", "ad_unit_mrec": "srv-mrec", "ad_unit_app_open": "srv-open" },
        "lumen": { "sdk_key": "TOP-SECRET-SDK-KEY" },
        "orbit": { "app_id": "orbit-app", "app_signature": "TOP-SECRET-SIGNATURE" }
      }
    }
    """;

    /// <summary>
    /// Sets the values that AssertSceneValuesKept looks for, so change the two together. The one
    /// placement is Gameplay, a name that none of the replies here use, which makes a kept list
    /// easy to tell from an applied one.
    /// </summary>
    static PelloraAds SceneFramework(string host)
    {
        var ads = new GameObject("PelloraAds").AddComponent<PelloraAds>();
        ads.serverHost = host;
        ads.bundleIdentifier = "com.glowup.clinic";
        ads.adIds.admobBannerId = "scene-banner";
        ads.adIds.lumenSdkKey = "scene-lumen";
        ads.placements = new[] { new Placement { name = PlacementName.Gameplay, interstitialAdSequence = new[] { InterstitialAdNetwork.Admob } } };
        return ads;
    }

    /// <summary>
    /// Samples the stop flag, the show mechanism, an id and the placements, so a reply that was
    /// applied only in part is caught as well.
    /// </summary>
    static void AssertSceneValuesKept(PelloraAds ads)
    {
        Assert.False(ads.stopShowingAds);
        Assert.Equal(AdShowMechanism.Priority, ads.adShowMechanism);
        Assert.Equal("scene-banner", ads.adIds.admobBannerId);
        Assert.Single(ads.placements);
        Assert.Equal(PlacementName.Gameplay, ads.placements[0].name);
    }

    [Fact]
    public void A_good_reply_is_applied_and_its_secrets_never_reach_the_log()
    {
        using var server = new AdsLoopbackServer(AdsLoopbackServer.Mode.Reply, GoodReply);
        var ads = SceneFramework(server.BaseAddress);
        // A raw space or ampersand would break the query string, so the request below must carry
        // them as %20 and %26.
        ads.bundleIdentifier = "com.glow up&clinic";
        ads.LoadIdsFromServer();

        Assert.Equal(AdShowMechanism.RoundRobin, ads.adShowMechanism);
        Assert.Equal(AppOpenAdNetwork.Admob, ads.appOpenAd);
        Assert.True(ads.settings.showAppOpenAdAfterEveryInterstitial);
        // The reply's scenes replace the whole list: the single Gameplay entry is gone and two new
        // ones stand in its place.
        Assert.Equal(2, ads.placements.Length);
        var splash = ads.placements[0];
        Assert.Equal(BannerAdSize.LargeBanner, splash.bannerAdSize);
        Assert.Equal(AdPosition.BottomLeft, splash.bannerAdPosition);
        Assert.Equal(new[] { InterstitialAdNetwork.Admob, InterstitialAdNetwork.Vantage }, splash.interstitialAdSequence);
        Assert.Equal(InterstitialAdNetwork.None, splash.failOverInterstitialAd);
        Assert.Equal(MRECAdNetwork.Admob, splash.mrecAd);
        // Unknown and missing names fall back.
        Assert.Equal(PlacementName.MainMenu, ads.placements[1].name);
        Assert.Equal(AdPosition.Top, ads.placements[1].bannerAdPosition);
        Assert.Empty(ads.placements[1].interstitialAdSequence);
        Assert.Equal("srv-banner", ads.adIds.admobBannerId);
        Assert.Equal("srv-open", ads.adIds.admobAppOpenId);
        Assert.Equal("TOP-SECRET-SDK-KEY", ads.adIds.lumenSdkKey);
        Assert.Null(ads.adIds.crestlineAppId); // its entry was absent

        var request = Assert.Single(server.Requests);
        // The space at the end closes the URL in the HTTP request line, so no further query
        // parameter may follow the platform.
        Assert.StartsWith("GET /api/fetch-app-data.php?b_id=com.glow%20up%26clinic&platform=Google ", request);
        // Both secrets in the reply begin with this text, so one search covers the SDK key and the
        // signature.
        Assert.False(Log.Contains("TOP-SECRET"));
        Assert.True(Log.Contains("App data received"));
    }

    /// <summary>
    /// Each row holds a case name, the reply body, the HTTP status and the text expected in the
    /// log. The server error row has a well-formed body, so the status alone must reject it. In the
    /// partly valid row the bad value, the number 7, comes last, after everything else has been
    /// read. The oversized row's padding is already MaxReplyBytes long, so the JSON around it takes
    /// the body over the limit.
    /// </summary>
    public static IEnumerable<object[]> BadReplies => new[]
    {
        new object[] { "malformed", "{ \"hide_ads\": 1, ", 200, "not valid JSON" },
        new object[] { "empty", "", 200, "the reply was empty" },
        new object[] { "server error", "{\"hide_ads\":1}", 500, "500" },
        new object[] { "not an object", "[1,2,3]", 200, "not a JSON object" },
        new object[] { "wrong type", "{\"hide_ads\":\"0\",\"serving_affected_version\":\"0\",\"scenes\":{\"name\":\"Splash\"}}", 200, "\"scenes\" is not a list" },
        new object[] { "bad number", "{\"hide_ads\":\"yes\"}", 200, "\"hide_ads\" is not an integer" },
        new object[] { "repeated key", "{\"hide_ads\":1,\"serving_affected_version\":\"0\",\"hide_ads\":0}", 200, "Duplicate property 'hide_ads'" },
        new object[] { "repeated placement key", "{\"scenes\":[{\"name\":\"Splash\",\"name\":\"Loading\"}]}", 200, "Duplicate property 'name'" },
        // Good keys ahead of a bad one must not be applied on their own.
        new object[] { "partly valid", "{\"hide_ads\":1,\"serving_affected_version\":\"0\",\"ad_show_mechanism\":\"RoundRobin\",\"scenes\":[{\"name\":\"Splash\"}],\"ids\":{\"admob\":{\"ad_unit_banner\":7}}}", 200, "has a value that is not text" },
        new object[] { "oversized", "{\"pad\":\"" + new string('x', ServerCommunicator.MaxReplyBytes) + "\"}", 200, "too large" },
    };

    /// <summary>
    /// The case name is used only in failure messages. Whatever is wrong with the reply, the result
    /// must be the same: the scene values stay, the reason is logged and no success line appears.
    /// </summary>
    [Theory]
    [MemberData(nameof(BadReplies))]
    public void A_bad_reply_keeps_the_scene_values_and_logs_one_line(string what, string body, int status, string expectedLine)
    {
        using var server = new AdsLoopbackServer(AdsLoopbackServer.Mode.Reply, body, status);
        var ads = SceneFramework(server.BaseAddress);
        var clock = Stopwatch.StartNew();
        ads.LoadIdsFromServer();

        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(4.5), what);
        AssertSceneValuesKept(ads);
        Assert.True(Log.Contains(expectedLine), $"{what}: expected a line with '{expectedLine}'");
        Assert.False(Log.Contains("App data received"));
    }

    /// <summary>
    /// Each row holds the server's behaviour, the expected log text and the shortest acceptable
    /// wait in seconds. Stall and SlowBody must use up the 4 s limit, with 0.05 s of slack for
    /// timer error. CloseEarly may fail at once, so its lower bound is 0, and it is logged as an
    /// error, not as a timeout.
    /// </summary>
    public static IEnumerable<object[]> DeadServers => new[]
    {
        new object[] { AdsLoopbackServer.Mode.Stall, ServerCommunicator.TimeoutLine, 3.95 },
        new object[] { AdsLoopbackServer.Mode.SlowBody, ServerCommunicator.TimeoutLine, 3.95 },
        new object[] { AdsLoopbackServer.Mode.CloseEarly, ServerCommunicator.ErrorPrefix, 0.0 },
    };

    [Theory]
    [MemberData(nameof(DeadServers))]
    public void A_stalled_slow_or_truncated_reply_gives_up_within_the_bound(AdsLoopbackServer.Mode mode, string expectedLine, double waitsAtLeast)
    {
        using var server = new AdsLoopbackServer(mode, GoodReply);
        var ads = SceneFramework(server.BaseAddress);
        var clock = Stopwatch.StartNew();
        ads.LoadIdsFromServer();

        // A stalled server is given the full 4 s, and the main thread waits no longer than that.
        Assert.InRange(clock.Elapsed.TotalSeconds, waitsAtLeast, 4.5);
        AssertSceneValuesKept(ads);
        // An exact count catches the same failure being logged twice.
        Assert.Equal(1, Log.Count(expectedLine));
    }

    [Fact]
    public void A_reply_that_hides_ads_reaches_the_mediation_manager_at_its_start()
    {
        using var server = new AdsLoopbackServer(AdsLoopbackServer.Mode.Reply, "{\"hide_ads\": 1, \"serving_affected_version\": \"0\"}");
        var ads = SceneFramework(server.BaseAddress);
        // SceneFramework sets no rewarded order, and the last assertion needs one entry to walk.
        ads.placements[0].rewardedVideoAdSequence = new[] { RewardedVideoAdNetwork.Admob };
        var max = MaxMediationManager.Instance;
        // Nothing calls LoadIdsFromServer here: the framework fetches during its own start, and
        // the single recorded request shows that it does so once. Running a second past the
        // manager's delay lets it copy the flag after the reply has been applied.
        Run(MaxMediationManager.StartDelaySeconds + 1f);

        Assert.Single(server.Requests);
        Assert.True(ads.stopShowingAds);
        Assert.True(max.StopFlagCopied);
        // The framework still built its adapter: rewarded videos walk their order, interstitials stay silent.
        Assert.IsType<AdmobAdsController>(Assert.Single(ads.adNetworks));
        // Start-up has already written lines, so the log is emptied to let the check below speak
        // for the two interstitial calls alone.
        Log.Clear();
        max.ShowInterstitial();
        ads.ShowInterstitial(0);
        Run(0.3f);
        Assert.Null(FullScreenAdScreen.Current);
        Assert.Empty(Log.Lines);
        // No rewarded video is loaded, so a walk through the order ends in this line. Its presence
        // shows that the stop flag did not block the call.
        ads.ShowRewardedVideo(0, null);
        Assert.True(Log.Contains("Couldn't load rewarded video ad network <color=blue>PelloraStudio.AdmobAdsController</color> at scene index 0"));
    }

    [Fact]
    public void A_refused_connection_keeps_the_scene_values()
    {
        // Connections to this address are refused, so the fetch ends with an error line, not the
        // timeout line.
        var ads = SceneFramework(AdsLoopbackServer.RefusingAddress());
        var clock = Stopwatch.StartNew();
        ads.LoadIdsFromServer();
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(4.5));
        AssertSceneValuesKept(ads);
        Assert.Equal(1, Log.Count(ServerCommunicator.ErrorPrefix));
    }

    [Fact]
    public void Without_a_server_address_the_framework_keeps_its_settings_and_still_starts_its_adapter()
    {
        var ads = SceneFramework("");
        // Run lets the framework start by itself: it logs the missing address, skips the fetch and
        // goes on to its adapter.
        Run(0.2f);
        AssertSceneValuesKept(ads);
        Assert.True(Log.Contains("no app-data server address is set"));
        Assert.Single(ads.adNetworks);
        Assert.True(Log.Contains("Initializing Network: PelloraStudio.AdmobAdsController"));
    }

    [Theory]
    [InlineData("http://ads.example.com", "https://ads.example.com/")]
    [InlineData("ads.example.com", "https://ads.example.com/")]
    [InlineData("http://127.0.0.1:8080", "http://127.0.0.1:8080/")]
    [InlineData("https://ads.example.com:8443", "https://ads.example.com:8443/")]
    public void Only_loopback_may_use_plain_http(string host, string expected)
    {
        Assert.Equal(expected, ServerCommunicator.MakeBase(host, out _)!.ToString());
    }

    [Theory]
    [InlineData("ftp://ads.example.com")]
    [InlineData("file:///etc/passwd")]
    [InlineData("   ")]
    public void Other_schemes_and_blank_addresses_are_refused(string host)
    {
        // A refusal is a null result with the reason in the out value, not an exception.
        Assert.Null(ServerCommunicator.MakeBase(host, out var problem));
        Assert.NotNull(problem);
    }

    /// <summary>
    /// With an affected version of 1.5, hide_ads 1 stops ads on 1.5 only, and hide_ads 0 stops them
    /// on other versions: app 1.0 gives false for 1 and true for 0. With hide_ads 1, a version of 0
    /// or -2 stops ads on app 1.0 although the numbers differ.
    /// </summary>
    [Theory]
    // hide_ads, affected version, app version, expected stop flag
    [InlineData("1", "\"0\"", "1.0", true)]
    [InlineData("1", "\"1.5\"", "1.5", true)]
    [InlineData("1", "\"1.5\"", "1.0", false)]
    [InlineData("0", "\"1.5\"", "1.5", false)]
    [InlineData("0", "\"1.5\"", "1.0", true)]
    [InlineData("1", "-2", "1.0", true)]
    public void The_stop_flag_follows_hide_ads_and_the_affected_version(string hide, string version, string appVersion, bool expected)
    {
        // The values go into the JSON as they stand, so a row brings its own quotes. That lets the
        // version be tested both as text and as a bare number.
        var reply = AppDataReply.Parse($"{{\"hide_ads\": {hide}, \"serving_affected_version\": {version}}}", out var problem);
        Assert.Null(problem);
        var ads = SceneFramework("");
        ads.appVersion = appVersion;
        ads.Apply(reply!);
        Assert.Equal(expected, ads.stopShowingAds);
    }

    [Fact]
    public void Versions_read_the_same_under_any_culture()
    {
        // The culture outlives the test, so it is put back in finally even when an assertion
        // throws. Otherwise later tests on this thread could read and write numbers the German
        // way.
        var saved = System.Globalization.CultureInfo.CurrentCulture;
        try
        {
            // German uses a comma for decimals and a point for grouping. A parse that followed the
            // culture would accept "0,5" as a half and read "1.5" as 15.
            System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("de-DE");
            var reply = AppDataReply.Parse("{\"hide_ads\": 1, \"serving_affected_version\": \"0,5\"}", out var problem);
            Assert.Null(reply);
            Assert.Contains("serving_affected_version", problem);
            var good = AppDataReply.Parse("{\"hide_ads\": 1, \"serving_affected_version\": \"1.5\"}", out _);
            Assert.Equal(1.5, good!.AffectedVersion);
        }
        finally { System.Globalization.CultureInfo.CurrentCulture = saved; }
    }

    /// <summary>
    /// The text "2" is read as a member's number and gives Vantage. The texts "9" and "-1", the
    /// comma list and the name with a leading space all give the fallback passed as the second
    /// argument, although Enum.TryParse alone would accept each of them.
    /// </summary>
    [Theory]
    [InlineData("Admob", InterstitialAdNetwork.Admob)]
    [InlineData("admob", InterstitialAdNetwork.Admob)]
    [InlineData("2", InterstitialAdNetwork.Vantage)]
    [InlineData("9", InterstitialAdNetwork.Admob)]
    [InlineData("Admob,Vantage", InterstitialAdNetwork.Admob)]
    [InlineData(" Vantage", InterstitialAdNetwork.Admob)]
    [InlineData("-1", InterstitialAdNetwork.Admob)]
    public void Network_names_match_strictly_and_fall_back_otherwise(string text, InterstitialAdNetwork expected)
    {
        Assert.Equal(expected, AppDataReply.MatchName(text, InterstitialAdNetwork.Admob));
    }

    [Fact]
    public void Ids_with_only_the_admob_entry_leave_the_other_networks_alone()
    {
        var ads = SceneFramework("");
        // Absence counts per network: the admob entry is present, so its fields are written, while
        // the lumen entry is missing and the scene's key stays.
        ads.Apply(AppDataReply.Parse("{\"ids\": {\"admob\": {\"ad_unit_banner\": \"b\"}}}", out _)!);
        Assert.Equal("b", ads.adIds.admobBannerId);
        Assert.Equal("", ads.adIds.admobInterstitialId); // a listed inner key that is missing clears the field
        Assert.Equal("scene-lumen", ads.adIds.lumenSdkKey);
    }

    [Fact]
    public void The_push_posts_the_settings_and_is_bounded_too()
    {
        using var server = new AdsLoopbackServer(AdsLoopbackServer.Mode.Reply, "saved, sdk_key=LUMEN-SECRET");
        var ads = SceneFramework(server.BaseAddress);
        // The server's reply above contains this same text, so the logged answer must show the key
        // replaced by [redacted].
        ads.adIds.lumenSdkKey = "LUMEN-SECRET";
        ads.SyncApp();
        var push = Assert.Single(server.Requests);
        Assert.StartsWith("POST /api/push-app-data.php ", push);
        // One form field "data" holding the settings as JSON.
        var form = push[(push.IndexOf("\r\n\r\n", StringComparison.Ordinal) + 4)..];
        // The body starts after the blank line that ends the headers, whose four characters were
        // skipped above.
        Assert.StartsWith("data=", form);
        // Form encoding writes a space as a plus sign, which UnescapeDataString leaves alone, so
        // it is turned back first. A real plus travels as %2B and is not touched by that Replace.
        Assert.Equal(ads.GenerateAppDataJson(), Uri.UnescapeDataString(form["data=".Length..].Replace('+', ' ')));
        Assert.True(Log.Contains("saved, sdk_key=[redacted]"));
        Assert.False(Log.Contains("LUMEN-SECRET")); // an echo of the pushed data never reaches the log
        Assert.Contains("\"adShowMechanism\":\"Priority\"", ads.GenerateAppDataJson());

        using var stalled = new AdsLoopbackServer(AdsLoopbackServer.Mode.Stall);
        // The same framework is pointed at a server that stalls, so this second push must end by
        // its own time limit.
        ads.serverHost = stalled.BaseAddress;
        var clock = Stopwatch.StartNew();
        ads.SyncApp();
        // The lower bound is 0, so only too long a wait fails here. The log line below shows that
        // it ended in a timeout.
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 4.6);
        Assert.True(Log.Contains("Sync with the app-data server timed out"));
    }
}
