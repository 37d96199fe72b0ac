namespace Game.Tests;

/// <summary>Shared set-up for the shell tests: a fresh world and a fresh store per test.</summary>
static class ShellTestKit
{
    public const float Frame = 1f / 60f;

    public static void FreshRun()
    {
        World.Reset();
        Log.EchoToConsole = false;
        Log.Clear();
        StorePath = Path.Combine(Path.GetTempPath(), "shell-tests", Guid.NewGuid().ToString("N"), "prefs.json");
        PlayerPrefs.UseFile(StorePath);
        SdkCallLog.PathOverride = Path.Combine(Path.GetDirectoryName(StorePath)!, "sdk.log");
        SetAdFill(false);
    }

    static IEnumerable<SimulatedFill> AllFills() => new[]
    {
        MediationSdk.Interstitial.Fill, MediationSdk.Rewarded.Fill, MediationSdk.AppOpen.Fill,
        MobileAdsSdk.Interstitial, MobileAdsSdk.Rewarded, MobileAdsSdk.AppOpen, MobileAdsSdk.Banner,
    };

    /// <summary>
    /// Shell tests run with no ad ever filled, so no ad screen covers the menus; every request still reaches the
    /// managers and is logged. A rewarded completion is then granted by hand, as the network would on a watched ad.
    /// </summary>
    public static void SetAdFill(bool fills) { foreach (var f in AllFills()) f.Fills = fills; }

    /// <summary>Ends a test: the ad networks fill again for whoever runs next.</summary>
    public static void Cleanup()
    {
        World.Reset();
        SetAdFill(true);
        SdkCallLog.PathOverride = null;
    }

    /// <summary>The mediation network reports the reward of the rewarded ad asked for last.</summary>
    public static void GrantPendingReward()
    {
        var pending = MaxMediationManager.Instance.OnRewarded;
        Assert.NotNull(pending);
        pending!.Invoke();
    }

    /// <summary>The store file of the current test (never the player's own).</summary>
    public static string StorePath { get; private set; } = "";

    /// <summary>A new process: the world and the run's state start empty, the store is read back from disk.</summary>
    public static void Restart()
    {
        World.Reset();
        Log.EchoToConsole = false;
        PlayerPrefs.UseFile(StorePath);
        SetAdFill(false);
    }

    /// <summary>Steps whole frames until <paramref name="seconds"/> of game time have passed.</summary>
    public static void Run(float seconds, float dt = Frame)
    {
        int frames = (int)Math.Ceiling(seconds / dt - 1e-4);
        for (int i = 0; i < frames; i++) World.Step(dt);
    }

    /// <summary>Steps until the condition holds; returns the game time it took, or -1 after the limit.</summary>
    public static double RunUntil(Func<bool> condition, float limitSeconds = 30f, float dt = Frame)
    {
        double start = Time.unscaledTime;
        while (Time.unscaledTime - start < limitSeconds)
        {
            World.Step(dt);
            if (condition()) return Time.unscaledTime - start;
        }
        return -1;
    }

    /// <summary>Interstitial requests so far, shown or not.</summary>
    public static int InterstitialRequests => Log.Count("Showing Interstital Ad...") + Log.Count("Interstitial Ad not ready!");

    /// <summary>No callback, listener or routine ended in an exception.</summary>
    public static void NothingThrew()
    {
        var thrown = Log.Lines.Where(l => l.Level == LogLevel.Error
            && (l.Text.Contains(" threw ", StringComparison.Ordinal) || (l.Text.StartsWith("Routine '", StringComparison.Ordinal) && l.Text.Contains(" failed: ", StringComparison.Ordinal))))
            .Select(l => l.Text).ToList();
        Assert.True(thrown.Count == 0, string.Join("\n", thrown));
    }

    public static string ActiveScene => SceneManager.GetActiveScene().name;
}
