/*
 * Simulates an ad SDK made of shared settings, single-use full-screen ads and banner views.
 * LoadOutcome decides a load when it is requested, and SdkDispatcher delivers the result after the
 * fill's latency. A full-screen ad goes from Load to Show and then to the shared
 * FullScreenAdScreen, whose close button leads back to the reward and closed callbacks. A banner
 * is drawn only when its load callback succeeds, so visibility chosen earlier is kept in a flag
 * until then.
 */
namespace Game.AdSdks;

/// <summary>
/// Stand-in for the second (mobile-ads) SDK that the in-house framework's adapter drives: initialise,
/// full-screen ads loaded by unit id with completions, and banner views. Events come on later frames.
/// </summary>
public static class MobileAdsSdk
{
    public static SimulatedFill Interstitial { get; } = new();
    public static SimulatedFill Rewarded { get; } = new();
    public static SimulatedFill AppOpen { get; } = new();
    public static SimulatedFill Banner { get; } = new();

    public static bool PauseAppOnBackground { get; set; }
    public static bool RaiseEventsOnMainThread { get; set; }
    public static bool IsInitialised { get; private set; }

    /// <summary>The vendor's published test unit ids (simulated ones here); they always fill.</summary>
    public const string TestBannerId = "sim-test/banner";
    public const string TestInterstitialId = "sim-test/interstitial";
    public const string TestRewardedId = "sim-test/rewarded";
    public const string TestAppOpenId = "sim-test/app-open";

    static MobileAdsSdk()
    {
        SdkDispatcher.EnsureHooked();
        World.ResetHooks += () =>
        {
            // Values are written back into the existing objects because these properties have no
            // setter.
            foreach (var f in new[] { Interstitial, Rewarded, AppOpen, Banner })
            { f.Fills = true; f.LoadError = null; f.DisplayError = null; f.LoadLatency = 0.2f; f.Revenue = 0.0125; }
            IsInitialised = false; PauseAppOnBackground = false; RaiseEventsOnMainThread = false;
        };
    }

    public static void Initialize(Action onComplete)
    {
        SdkCallLog.Write("mobile-ads", "initialise");
        // The flag is set before onComplete runs, so the callback sees IsInitialised as true.
        // Nothing filters repeats: each call completes separately.
        SdkDispatcher.Post(() => { IsInitialised = true; SdkCallLog.Write("mobile-ads", "event initialised"); onComplete(); });
    }

    /// <summary>
    /// Returns null when the load succeeds. Causes are checked in order, so a placeholder id with
    /// LoadError also set gives code 3, not 2. IsInitialised plays no part in the result.
    /// </summary>
    internal static MobileAdError? LoadOutcome(SimulatedFill fill, string unitId)
    {
        if (UnitIds.IsPlaceholder(unitId)) return new MobileAdError(3, "No fill (placeholder unit id)");
        if (fill.LoadError is { } code) return new MobileAdError(2, "Network error: " + code);
        if (!fill.Fills) return new MobileAdError(3, "No fill");
        return null;
    }
}

/// <summary>A full-screen ad of the mobile-ads SDK: loaded by a static call, shown once.</summary>
public sealed class MobileFullScreenAd
{
    readonly string format;
    readonly SimulatedFill fill;
    /// <summary>
    /// Neither flag is ever cleared, so an ad that was shown or destroyed cannot be shown again;
    /// the next show needs a newly loaded object.
    /// </summary>
    bool shown, destroyed;

    public string UnitId { get; }
    public string ResponseInfo => $"{{ adapter: SimMobileAdapter, unit: {UnitId} }}";

    public event Action? OnAdFullScreenContentOpened;
    public event Action? OnAdFullScreenContentClosed;
    public event Action<MobileAdError>? OnAdFullScreenContentFailed;

    MobileFullScreenAd(string format, string unitId, SimulatedFill fill) { this.format = format; UnitId = unitId; this.fill = fill; }

    static void Load(string format, SimulatedFill fill, string unitId, MobileAdRequest request, Action<MobileFullScreenAd?, MobileAdError?> done)
    {
        SdkCallLog.Write("mobile-ads", $"{format} load({unitId})");
        // Evaluated before the wait, so changing the fill during the latency does not change this
        // load.
        var error = MobileAdsSdk.LoadOutcome(fill, unitId);
        SdkDispatcher.Post(() =>
        {
            SdkCallLog.Write("mobile-ads", $"{format} event load {(error == null ? "ok" : "failed " + error)}({unitId})");
            done(error == null ? new MobileFullScreenAd(format, unitId, fill) : null, error);
        }, fill.LoadLatency);
    }

    public static void LoadInterstitial(string unitId, MobileAdRequest r, Action<MobileFullScreenAd?, MobileAdError?> done) => Load("interstitial", MobileAdsSdk.Interstitial, unitId, r, done);
    public static void LoadRewarded(string unitId, MobileAdRequest r, Action<MobileFullScreenAd?, MobileAdError?> done) => Load("rewarded", MobileAdsSdk.Rewarded, unitId, r, done);
    public static void LoadAppOpen(string unitId, MobileAdRequest r, Action<MobileFullScreenAd?, MobileAdError?> done) => Load("app-open", MobileAdsSdk.AppOpen, unitId, r, done);

    /// <summary>
    /// Covers only this object's own flags. Show also refuses when a DisplayError is set or another
    /// ad holds the screen.
    /// </summary>
    public bool CanShowAd() => !shown && !destroyed;

    public void Show() => Show(null);

    /// <summary>Shows the ad; a rewarded ad calls <paramref name="onReward"/> before it reports the close.</summary>
    public void Show(Action<MobileAdReward>? onReward)
    {
        SdkCallLog.Write("mobile-ads", $"{format} show({UnitId})");
        // A refusal leaves shown as it was, so an unused ad turned away by a busy screen can be
        // tried again later. The message prefers the display error, then the busy screen: showing
        // the same ad twice says "another ad is on screen" while it is up and "ad already used"
        // once it has closed.
        if (!CanShowAd() || fill.DisplayError != null || FullScreenAdScreen.IsShowing)
        {
            var err = new MobileAdError(1, fill.DisplayError != null ? "simulated display failure" : FullScreenAdScreen.IsShowing ? "another ad is on screen" : "ad already used");
            SdkDispatcher.Post(() => OnAdFullScreenContentFailed?.Invoke(err));
            return;
        }
        // Both steps happen before the post, so another Show in the same frame is refused. The
        // Present in the finally block releases what Accept reserved.
        shown = true;
        FullScreenAdScreen.Accept();
        // Depends on the exact text passed by LoadRewarded; changing it in one place only would
        // give the short close lock and no reward.
        bool rewarded = format == "rewarded";
        SdkDispatcher.Post(() =>
        {
            // Drawn even if the opened handler throws: the accepted show holds the screen until it is.
            try { OnAdFullScreenContentOpened?.Invoke(); }
            finally { Present(rewarded, onReward); }
        });
    }

    /// <summary>
    /// The reward waits for the close, which the view allows only after the lock has run out, and
    /// is sent ahead of the closed event. Without an onReward callback only the closed event
    /// follows. A tap is just logged, as this class has no click event.
    /// </summary>
    void Present(bool rewarded, Action<MobileAdReward>? onReward) =>
        FullScreenAdScreen.Present(new FullScreenAdRequest(
            $"{format} ad (in-house)",
            rewarded ? FullScreenAdScreen.RewardedCloseLockSeconds : FullScreenAdScreen.PlainCloseLockSeconds,
            OnClosed: () => SdkDispatcher.Post(() =>
            {
                if (rewarded && onReward != null) { SdkCallLog.Write("mobile-ads", $"{format} event reward({UnitId})"); onReward(new MobileAdReward("coins", 1)); }
                SdkCallLog.Write("mobile-ads", $"{format} event closed({UnitId})");
                OnAdFullScreenContentClosed?.Invoke();
            }),
            OnClicked: () => SdkCallLog.Write("mobile-ads", $"{format} event clicked({UnitId})")));

    /// <summary>
    /// Only prevents later shows. An ad already on screen stays there and still reports its close.
    /// </summary>
    public void Destroy()
    {
        destroyed = true;
        SdkCallLog.Write("mobile-ads", $"{format} destroy({UnitId})");
    }
}

/// <summary>A banner view of the mobile-ads SDK, drawn at its position once loaded.</summary>
public sealed class MobileBannerView
{
    OnScreenAdView? view;
    /// <summary>
    /// Kept apart from the view because Show, Hide and Destroy may be called before a load has
    /// created one.
    /// </summary>
    bool hidden, destroyed;

    public string UnitId { get; }
    public MobileAdSize Size { get; }
    public MobileAdPosition Position { get; }
    public MobileAdRequest? LastRequest { get; private set; }
    public OnScreenAdView? View => view.Alive();

    public event Action? OnBannerAdLoaded;
    public event Action<MobileAdError>? OnBannerAdLoadFailed;

    public MobileBannerView(string unitId, MobileAdSize size, MobileAdPosition position)
    {
        UnitId = unitId; Size = size; Position = position;
        SdkCallLog.Write("mobile-ads", $"banner create({unitId}, {size.Name}, {position})");
    }

    static ScreenAnchor Anchor(MobileAdPosition p) => p switch
    {
        MobileAdPosition.TopLeft => ScreenAnchor.TopLeft, MobileAdPosition.TopRight => ScreenAnchor.TopRight,
        MobileAdPosition.Bottom => ScreenAnchor.Bottom, MobileAdPosition.BottomLeft => ScreenAnchor.BottomLeft,
        MobileAdPosition.BottomRight => ScreenAnchor.BottomRight, MobileAdPosition.Center => ScreenAnchor.Center,
        _ => ScreenAnchor.Top,
    };

    public void LoadAd(MobileAdRequest request)
    {
        LastRequest = request;
        var extras = string.Join(",", request.Extras.Select(e => $"{e.Key}={e.Value}"));
        SdkCallLog.Write("mobile-ads", $"banner load({UnitId}{(extras.Length > 0 ? ", " + extras : "")})");
        var error = MobileAdsSdk.LoadOutcome(MobileAdsSdk.Banner, UnitId);
        SdkDispatcher.Post(() =>
        {
            // A banner destroyed during the latency draws nothing and raises neither load event.
            if (destroyed) return;
            if (error != null) { OnBannerAdLoadFailed?.Invoke(error); return; }
            // A loaded banner shows itself, as the real view does.
            float scale = Screen.width / 360f;
            // The scale turns the size into screen pixels: on a screen 1080 wide it is 3, so a 320
            // by 50 banner becomes 960 by 150.
            view = OnScreenAdView.Create($"banner {UnitId}", Anchor(Position), new Vector2(Size.Width, Size.Height) * scale);
            // A new view starts hidden, so it must be switched on here unless Hide was called
            // before the load finished.
            view.SetVisible(!hidden);
            OnBannerAdLoaded?.Invoke();
        }, MobileAdsSdk.Banner.LoadLatency);
    }

    /// <summary>
    /// With no view yet, only the flag changes, and the load callback applies it.
    /// </summary>
    public void Show() { hidden = false; SdkCallLog.Write("mobile-ads", $"banner show({UnitId})"); View?.SetVisible(true); }
    public void Hide() { hidden = true; SdkCallLog.Write("mobile-ads", $"banner hide({UnitId})"); View?.SetVisible(false); }

    public void Destroy()
    {
        // The flag also stops a pending load callback from drawing a view after this point.
        destroyed = true;
        SdkCallLog.Write("mobile-ads", $"banner destroy({UnitId})");
        View?.Remove();
        view = null;
    }
}
