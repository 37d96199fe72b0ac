/*
 * Runs a small state machine per unit id: Load takes Empty to Loading and then to Ready or back to
 * Empty, Show takes Ready to Showing, and closing the ad returns it to Empty. Outcomes are raised
 * as events from callbacks posted to SdkDispatcher. A successful Show reserves the shared
 * FullScreenAdScreen at once, and the posted callback raises displayed and revenue before handing
 * the ad to Present. The close button comes back through Closed, which posts any rewards and then
 * the hidden event.
 */
namespace Game.AdSdks;

/// <summary>
/// One full-screen format of the simulated mediation SDK (interstitial, rewarded or app-open): load,
/// ready test and show by unit id, and the events the SDK raises, always at a later frame.
/// </summary>
public sealed class MediationFullScreenFormat
{
    /// <summary>
    /// Empty must stay first: GetValueOrDefault returns the zero value for a unit id that was never
    /// loaded.
    /// </summary>
    enum State { Empty, Loading, Ready, Showing }

    readonly string formatText;
    readonly bool rewarded;
    readonly Dictionary<string, State> states = new();
    readonly Func<bool> initialised;

    public SimulatedFill Fill { get; } = new();

    readonly List<(string unitId, double gameTime)> loadCalls = new();
    /// <summary>Every load call with the game time it was made at (to check retry spacing).</summary>
    public IReadOnlyList<(string unitId, double gameTime)> LoadCalls => loadCalls;

    public event Action<string, MediationAdInfo>? OnAdLoaded;
    public event Action<string, MediationError>? OnAdLoadFailed;
    public event Action<string, MediationError, MediationAdInfo>? OnAdDisplayFailed;
    public event Action<string, MediationAdInfo>? OnAdDisplayed;
    public event Action<string, MediationAdInfo>? OnAdHidden;
    public event Action<string, MediationAdInfo>? OnAdClicked;
    public event Action<string, MediationAdInfo>? OnAdRevenuePaid;
    /// <summary>Rewarded only: raised when the player watched far enough to earn the reward.</summary>
    public event Action<string, MediationReward, MediationAdInfo>? OnAdReceivedReward;

    internal MediationFullScreenFormat(string formatText, bool rewarded, Func<bool> initialised)
    {
        this.formatText = formatText;
        this.rewarded = rewarded;
        this.initialised = initialised;
    }

    public string FormatText => formatText;

    MediationAdInfo Info(string unitId, string? placement) => new(Fill.NetworkName, formatText, unitId, placement, Fill.Revenue);

    void Record(string what) => SdkCallLog.Write("mediation", $"{formatText} {what}");

    public void Load(string unitId)
    {
        Record($"load({unitId})");
        // Recorded before the state check, so calls that are ignored below are listed as well.
        loadCalls.Add((unitId, Time.time));
        var state = states.GetValueOrDefault(unitId);
        // A repeated load raises no event of its own; the caller hears only the result of the load
        // already under way, if there is one.
        if (state is State.Loading or State.Ready or State.Showing) return;
        states[unitId] = State.Loading;
        MediationError? error = null;
        // The first matching cause wins, so a placeholder id on an uninitialised SDK reports
        // Unspecified, not NoFill. The choice is made before the latency starts and later changes
        // to Fill do not affect it.
        if (!initialised()) error = new(MediationErrorCode.Unspecified, "SDK not initialised");
        else if (UnitIds.IsPlaceholder(unitId)) error = new(MediationErrorCode.NoFill, "placeholder unit id");
        else if (Fill.LoadError is { } code) error = new(code, "simulated load failure");
        else if (!Fill.Fills) error = new(MediationErrorCode.NoFill, "no fill");
        var info = Info(unitId, null);
        SdkDispatcher.Post(() =>
        {
            if (error != null)
            {
                // Set before the event so that a failure handler can call Load again at once;
                // while the state was still Loading, that call would be ignored.
                states[unitId] = State.Empty;
                Record($"event load failed({unitId}, {error.Code})");
                OnAdLoadFailed?.Invoke(unitId, error);
            }
            else
            {
                states[unitId] = State.Ready;
                Record($"event loaded({unitId})");
                OnAdLoaded?.Invoke(unitId, info);
            }
        }, Fill.LoadLatency);
    }

    /// <summary>
    /// Looks only at this unit's state. Show can still fail after a true result, when another ad
    /// holds the screen or a DisplayError is set.
    /// </summary>
    public bool IsReady(string unitId)
    {
        bool ready = states.GetValueOrDefault(unitId) == State.Ready;
        Record($"isReady({unitId}) = {ready}");
        return ready;
    }

    /// <summary>Shows the loaded ad; everything that follows arrives as events on later frames.</summary>
    public void Show(string unitId, string? placement = null, string? customData = null)
    {
        Record($"show({unitId})");
        // Built once per show, so the displayed, revenue, clicked, reward and hidden events carry
        // the same placement and revenue.
        var info = Info(unitId, placement);
        // Covers ids that are unknown, empty or still loading as well as one already showing. The
        // state is left alone, so a load in progress still completes.
        if (states.GetValueOrDefault(unitId) != State.Ready)
        {
            var code = states.GetValueOrDefault(unitId) == State.Showing ? MediationErrorCode.FullscreenAdAlreadyShowing : MediationErrorCode.FullscreenAdNotReady;
            SdkDispatcher.Post(() => { Record($"event display failed({unitId}, {code})"); OnAdDisplayFailed?.Invoke(unitId, new(code, "not ready"), info); });
            return;
        }
        if (FullScreenAdScreen.IsShowing)
        {
            // One full-screen ad at a time across both SDKs; this one stays loaded for later.
            SdkDispatcher.Post(() => { Record($"event display failed({unitId}, FullscreenAdAlreadyShowing)"); OnAdDisplayFailed?.Invoke(unitId, new(MediationErrorCode.FullscreenAdAlreadyShowing, "another ad is on screen"), info); });
            return;
        }
        if (Fill.DisplayError is { } displayCode)
        {
            // A simulated display failure uses up the loaded ad: the unit must be loaded again
            // before the next show.
            states[unitId] = State.Empty;
            SdkDispatcher.Post(() => { Record($"event display failed({unitId}, {displayCode})"); OnAdDisplayFailed?.Invoke(unitId, new(displayCode, "simulated display failure"), info); });
            return;
        }
        // State and screen are claimed now, not in the callback, so a second Show in the same
        // frame is refused. Each Accept needs its one Present, which lowers the count again;
        // without it IsShowing would stay true and block further shows.
        states[unitId] = State.Showing;
        FullScreenAdScreen.Accept();
        SdkDispatcher.Post(() =>
        {
            try
            {
                Record($"event displayed({unitId})");
                OnAdDisplayed?.Invoke(unitId, info);
                Record($"event revenue paid({unitId}, {info.Revenue.ToString(System.Globalization.CultureInfo.InvariantCulture)})");
                OnAdRevenuePaid?.Invoke(unitId, info);
            }
            finally
            {
                // Drawn even if a handler threw: the accepted show holds the screen until it is.
                FullScreenAdScreen.Present(new FullScreenAdRequest(
                    $"{formatText} ad ({Fill.NetworkName})",
                    rewarded ? FullScreenAdScreen.RewardedCloseLockSeconds : FullScreenAdScreen.PlainCloseLockSeconds,
                    OnClosed: () => Closed(unitId, info),
                    OnClicked: () => SdkDispatcher.Post(() => { Record($"event clicked({unitId})"); OnAdClicked?.Invoke(unitId, info); })));
            }
        });
    }

    void Closed(string unitId, MediationAdInfo info)
    {
        // The player could only close once the lock ran out, so a rewarded ad has been earned.
        SdkDispatcher.Post(() =>
        {
            // Emptied before the events go out, so a hidden handler can load the next ad
            // immediately.
            states[unitId] = State.Empty;
            // Rewards come before hidden, so a hidden handler already knows whether one was
            // earned. RewardReports sets how many: 0 closes without a reward, and 2 raises the
            // reward event twice before the single hidden event.
            if (rewarded)
                for (int i = 0; i < Fill.RewardReports; i++)
                {
                    Record($"event reward received({unitId})");
                    OnAdReceivedReward?.Invoke(unitId, new MediationReward("coins", 1), info);
                }
            Record($"event hidden({unitId})");
            OnAdHidden?.Invoke(unitId, info);
        });
    }

    internal void Reset()
    {
        states.Clear();
        loadCalls.Clear();
        OnAdLoaded = null; OnAdLoadFailed = null; OnAdDisplayFailed = null; OnAdDisplayed = null;
        OnAdHidden = null; OnAdClicked = null; OnAdRevenuePaid = null; OnAdReceivedReward = null;
        // Fill has no setter and callers may hold it, so defaults are copied from a new instance
        // into the existing one.
        var fresh = new SimulatedFill();
        Fill.Fills = fresh.Fills; Fill.LoadLatency = fresh.LoadLatency; Fill.LoadError = null; Fill.DisplayError = null;
        Fill.Revenue = fresh.Revenue; Fill.NetworkName = fresh.NetworkName; Fill.RewardReports = fresh.RewardReports;
    }
}
