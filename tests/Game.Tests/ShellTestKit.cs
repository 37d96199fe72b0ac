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
    }

    /// <summary>The store file of the current test (never the player's own).</summary>
    public static string StorePath { get; private set; } = "";

    /// <summary>A new process: the world and the run's state start empty, the store is read back from disk.</summary>
    public static void Restart()
    {
        World.Reset();
        Log.EchoToConsole = false;
        PlayerPrefs.UseFile(StorePath);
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

    public static string ActiveScene => SceneManager.GetActiveScene().name;
}
