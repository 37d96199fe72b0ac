using System.Numerics;
using Engine;
using Game;
using Game.AdSdks;

namespace Benchmarks;

/// <summary>
/// Brings the real game to a scene the way a player would reach it, headless, with a throwaway store and
/// no ad ever filled (so no ad screen covers what is measured).
/// </summary>
static class GameScenes
{
    public static HeadlessHost Start(string scene)
    {
        World.Reset();
        Log.EchoToConsole = false;
        var folder = Path.Combine(Path.GetTempPath(), "treatment-benchmarks", Guid.NewGuid().ToString("N"));
        PlayerPrefs.UseFile(Path.Combine(folder, "prefs.json"));
        SdkCallLog.PathOverride = Path.Combine(folder, "sdk.log");
        foreach (var fill in new[] { MediationSdk.Interstitial.Fill, MediationSdk.Rewarded.Fill, MediationSdk.AppOpen.Fill,
                     MobileAdsSdk.Interstitial, MobileAdsSdk.Rewarded, MobileAdsSdk.AppOpen, MobileAdsSdk.Banner })
            fill.Fills = false;
        Content.SceneCatalog.RegisterAll();
        var host = new HeadlessHost();
        if (!host.LoadScene(scene)) throw new InvalidOperationException($"scene {scene} did not load");
        return host;
    }

    /// <summary>A point on a small circle around a centre: the pointer's place in frame <paramref name="frame"/>.</summary>
    public static Vector2 Circle(Vector2 centre, float radius, int frame) =>
        centre + radius * new Vector2(MathF.Cos(frame * 0.15f), MathF.Sin(frame * 0.15f));
}
