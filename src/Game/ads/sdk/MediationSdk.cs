/*
 * Ties the ad formats to one initialised flag, which each reads through a delegate when a load is
 * requested, so loads made before initialisation completes are reported as failed. InitializeSdk
 * posts the callback that sets the flag, and World.ResetHooks puts the flags, latency, subscribers
 * and formats back.
 */
namespace Game.AdSdks;

/// <summary>
/// Stand-in for the ad-mediation SDK: initialise with an initialised event, the three full-screen formats,
/// and a banner and medium rectangle by unit id. Results come as events on later frames.
/// </summary>
public static class MediationSdk
{
    static bool initialised, initialising;

    public static float InitLatency { get; set; } = 0.3f;
    public static bool IsInitialized => initialised;

    public static event Action? OnSdkInitializedEvent;

    public static MediationFullScreenFormat Interstitial { get; } = new("INTER", rewarded: false, () => initialised);
    public static MediationFullScreenFormat Rewarded { get; } = new("REWARDED", rewarded: true, () => initialised);
    public static MediationFullScreenFormat AppOpen { get; } = new("APPOPEN", rewarded: false, () => initialised);
    public static MediationAdViews Banner { get; } = new("BANNER", () => initialised);
    public static MediationAdViews MRec { get; } = new("MREC", () => initialised);

    static MediationSdk()
    {
        SdkDispatcher.EnsureHooked();
        World.ResetHooks += Reset;
    }

    public static void InitializeSdk()
    {
        SdkCallLog.Write("mediation", "initialise");
        // A repeated call, whether initialisation is pending or done, is logged but raises no
        // second event.
        if (initialised || initialising) return;
        initialising = true;
        SdkDispatcher.Post(() =>
        {
            // Set before the event is raised, so its handlers can start loading ads straight away.
            initialised = true;
            initialising = false;
            SdkCallLog.Write("mediation", "event initialised");
            OnSdkInitializedEvent?.Invoke();
        }, InitLatency);
    }

    static void Reset()
    {
        initialised = initialising = false;
        InitLatency = 0.3f;
        OnSdkInitializedEvent = null;
        Interstitial.Reset(); Rewarded.Reset(); AppOpen.Reset(); Banner.Reset(); MRec.Reset();
    }
}
