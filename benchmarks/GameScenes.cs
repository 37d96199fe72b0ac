using System.Numerics;
using Engine;
using Game;
using Game.AdSdks;

namespace Benchmarks;

/// <summary>
/// Brings the real game to a scene the way a player would reach it, headless, with a throwaway store. The
/// simulated ad networks fill as they do online (with no fill the mediation's retry timers would add a few
/// hundred bytes every few seconds); <see cref="EnsureNoAdShowing"/> checks no full-screen ad covers what is measured.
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
        Content.SceneCatalog.RegisterAll();
        var host = new HeadlessHost();
        if (!host.LoadScene(scene)) throw new InvalidOperationException($"scene {scene} did not load");
        return host;
    }

    public static void EnsureNoAdShowing()
    {
        if (FullScreenAdScreen.IsShowing) throw new InvalidOperationException("a full-screen ad covers the scene");
    }

    /// <summary>A point on a small circle around a centre: the pointer's place in frame <paramref name="frame"/>.</summary>
    public static Vector2 Circle(Vector2 centre, float radius, int frame) =>
        centre + radius * new Vector2(MathF.Cos(frame * 0.15f), MathF.Sin(frame * 0.15f));
}
