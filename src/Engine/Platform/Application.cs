namespace Engine;

public enum RuntimePlatform { LinuxPlayer, WindowsPlayer, OSXPlayer }

/// <summary>
/// The app as the operating system sees it: identity, links, network, focus and pause, quitting.
/// The host (window or headless) plugs in the link opener and the reachability probe, sends one focus
/// gain at start-up through <see cref="NotifyFocus"/>, and ends its loop when <see cref="quitRequested"/> is set.
/// </summary>
public static class Application
{
    static Application() => World.ResetHooks += ResetRunState;

    /// <summary>The app's store identifier (links to its own store page are built from it).</summary>
    public static string identifier { get; set; } = "com.glowup.clinic";
    public static string version { get; set; } = "1.0";
    /// <summary>Display name; also the name of the per-user data folder.</summary>
    public static string productName { get; set; } = "Glow Up Clinic";

    public static RuntimePlatform platform =>
        OperatingSystem.IsWindows() ? RuntimePlatform.WindowsPlayer
        : OperatingSystem.IsMacOS() ? RuntimePlatform.OSXPlayer
        : RuntimePlatform.LinuxPlayer;

    /// <summary>Folder for per-user files of the game.</summary>
    public static string persistentDataPath => UserDataFolder.For(productName);

    /// <summary>Frames per second the host aims for; -1 leaves it to the host (60).</summary>
    public static int targetFrameRate { get; set; } = -1;

    // ---- links ----

    /// <summary>The headless opener, in use until the host installs another.</summary>
    public static RecordingUrlOpener recordingUrlOpener { get; } = new();
    public static IUrlOpener urlOpener { get; set; } = recordingUrlOpener;
    /// <summary>Addresses handed to the headless opener (tests read this).</summary>
    public static IReadOnlyList<string> OpenedUrls => recordingUrlOpener.Opened;

    /// <summary>Opens an http or https address in the browser; anything else is refused with a log line.</summary>
    public static void OpenURL(string url)
    {
        if (string.IsNullOrWhiteSpace(url)) { Log.Warning("Application.OpenURL refused an empty address."); return; }
        if (!Uri.TryCreate(url.Trim(), UriKind.Absolute, out var uri)
            || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)
            || string.IsNullOrEmpty(uri.Host))
        {
            Log.Warning($"Application.OpenURL refused \"{url}\": only http and https addresses are opened.");
            return;
        }
        urlOpener.Open(uri.AbsoluteUri);
    }

    // ---- network ----

    /// <summary>The headless probe, in use until the host installs another; tests set its value.</summary>
    public static SimulatedReachability simulatedReachability { get; } = new();
    public static INetworkReachabilityProbe reachabilityProbe { get; set; } = simulatedReachability;
    public static NetworkReachability internetReachability => reachabilityProbe.Current;

    // ---- focus, pause, quit ----

    public static bool isFocused { get; private set; } = true;
    public static bool isPaused { get; private set; }
    public static event Action<bool>? focusChanged;
    public static event Action<bool>? pauseChanged;

    /// <summary>The window gained or lost focus: every active behaviour hears OnApplicationFocus.</summary>
    public static void NotifyFocus(bool focus)
    {
        isFocused = focus;
        focusChanged?.Invoke(focus);
        World.BroadcastFocus(focus);
    }

    /// <summary>The app was paused (minimised) or resumed: every active behaviour hears OnApplicationPause.</summary>
    public static void NotifyPause(bool paused)
    {
        isPaused = paused;
        pauseChanged?.Invoke(paused);
        World.BroadcastPause(paused);
        // Pending preferences must not wait for a frame that may never come.
        if (paused) PlayerPrefs.Flush();
    }

    public static bool quitRequested { get; private set; }
    public static event Action? quitting;

    /// <summary>Asks the host to end the run after this frame; preferences are written first.</summary>
    public static void Quit()
    {
        if (quitRequested) return;
        quitRequested = true;
        PlayerPrefs.Flush();
        quitting?.Invoke();
    }

    static void ResetRunState()
    {
        quitRequested = false;
        isFocused = true;
        isPaused = false;
        recordingUrlOpener.Clear();
        simulatedReachability.Value = NetworkReachability.ReachableViaLocalAreaNetwork;
    }
}
