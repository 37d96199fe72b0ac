global using PelloraStudio;
global using Game.AdSdks;

namespace Game.Tests;

/// <summary>Shared set-up for the ad tests: a fresh world, quiet logs, SDK call log in a temp file.</summary>
public abstract class AdsTestBase : IDisposable
{
    protected readonly string TempDir = Path.Combine(Path.GetTempPath(), "ads-tests-" + Guid.NewGuid().ToString("N"));

    protected AdsTestBase()
    {
        World.Reset();
        Log.EchoToConsole = false;
        Log.Clear();
        Directory.CreateDirectory(TempDir);
        SdkCallLog.PathOverride = Path.Combine(TempDir, "sdk.log");
        PlayerPrefs.UseFile(Path.Combine(TempDir, "prefs.json"));
        MediationSdk.InitLatency = 0.1f;
        foreach (var f in new[] { MediationSdk.Interstitial.Fill, MediationSdk.Rewarded.Fill, MediationSdk.AppOpen.Fill })
            f.LoadLatency = 0.1f;
    }

    public virtual void Dispose()
    {
        World.Reset();
        SdkCallLog.PathOverride = null;
        try { Directory.Delete(TempDir, true); } catch (IOException) { }
    }

    /// <summary>Steps the world for this much game time in frames of <paramref name="dt"/>.</summary>
    protected static void Run(float seconds, float dt = 0.1f)
    {
        int frames = (int)Math.Ceiling(seconds / dt - 1e-4);
        for (int i = 0; i < frames; i++) World.Step(dt);
    }

    protected static int IndexOfLine(string text)
    {
        var lines = Log.Lines;
        for (int i = 0; i < lines.Count; i++) if (lines[i].Text.Contains(text, StringComparison.Ordinal)) return i;
        return -1;
    }

    /// <summary>Both managers up, the mediation SDK initialised and its first ads loaded.</summary>
    protected static MaxMediationManager StartManagers()
    {
        var ads = PelloraAds.Instance;
        var max = MaxMediationManager.Instance;
        Run(MaxMediationManager.StartDelaySeconds + 1f);
        return max;
    }

    /// <summary>Waits out the close lock of the ad on screen, then presses its close button.</summary>
    protected static void WatchToEndAndClose()
    {
        var ad = FullScreenAdScreen.Current;
        Assert.NotNull(ad);
        Run(FullScreenAdScreen.RewardedCloseLockSeconds + 0.2f);
        Assert.True(ad!.TryClose());
        Run(0.3f);
    }
}
