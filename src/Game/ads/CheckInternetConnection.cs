using Game;

namespace PelloraStudio;

/// <summary>Shows the no-network panel while the device has no network; checks every few seconds.</summary>
public sealed class CheckInternetConnection : Behaviour
{
    const float MinimumInterval = 0.1f;

    static CheckInternetConnection? instance;
    public static CheckInternetConnection? Instance => instance.Alive();

    public GameObject? networkNotAvailablePanel;
    public float checkInterval = 2f;
    public bool lastState = true;

    static CheckInternetConnection() => World.ResetHooks += () => instance = null;

    protected override void Awake()
    {
        // Kept across loads; a second watcher from a later scene would stack a second panel and loop.
        KeptCopy.DestroyIfLater(this, ref instance, disableCopy: true);
    }

    protected override void Start() => StartRoutine(Watch(), "CheckInternetConnection.Watch");

    IEnumerator Watch()
    {
        while (true)
        {
            CheckInternetStatus();
            // A zero or bad interval would spin inside one frame for ever.
            yield return Wait.Seconds(float.IsFinite(checkInterval) && checkInterval >= MinimumInterval ? checkInterval : MinimumInterval);
        }
    }

    public void CheckInternetStatus()
    {
        bool reachable = Application.internetReachability != NetworkReachability.NotReachable;
        if (reachable == lastState) return;
        networkNotAvailablePanel.Alive()?.SetActive(!reachable);
        lastState = reachable;
    }
}
