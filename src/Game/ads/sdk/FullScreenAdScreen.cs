namespace Game.AdSdks;

public sealed record FullScreenAdRequest(string Title, float CloseLockSeconds, Action OnClosed, Action OnClicked);

/// <summary>
/// Puts a simulated full-screen ad on top of everything. The close button unlocks after the request's
/// lock (real time); closing reports back to the SDK that showed it.
/// </summary>
public static class FullScreenAdScreen
{
    public const float RewardedCloseLockSeconds = 5f;
    public const float PlainCloseLockSeconds = 1f;

    static FullScreenAdView? current;
    // Shows accepted but not drawn yet: an ad counts as on screen from the moment its show is accepted.
    static int accepted;

    /// <summary>The ad on screen, or null.</summary>
    public static FullScreenAdView? Current => current.Alive();

    /// <summary>Whether any full-screen ad (of either SDK) is on screen now.</summary>
    public static bool IsShowing => accepted > 0 || current.Alive() != null;

    static FullScreenAdScreen() => World.ResetHooks += () => { current = null; accepted = 0; };

    /// <summary>Holds the screen for an ad whose show was accepted and that <see cref="Present"/> will draw.</summary>
    public static void Accept() => accepted++;

    public static void Present(FullScreenAdRequest request)
    {
        if (accepted > 0) accepted--;
        var go = new GameObject("SimulatedFullScreenAd", ui: true);
        EngineObject.DontDestroyOnLoad(go);
        var view = go.AddComponent<FullScreenAdView>();
        view.Begin(request);
        current = view;
    }
}
