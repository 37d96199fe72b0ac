using Game;

namespace PelloraStudio;

/// <summary>
/// The countdown shown between tasks of a level: "3s" to "0s", then an interstitial, or every third
/// time a rewarded ad that pays nothing, and the level goes on 0.3 s after the ad was asked for.
/// </summary>
public sealed class InGameInterCall : Behaviour
{
    public const string CountKey = "fake_reward";

    static InGameInterCall? instance;
    public static InGameInterCall? Instance => instance.Alive();

    public GameObject? loadingObj;
    public Text? loadingSecText;

    readonly List<Routine> countdowns = new();

    static InGameInterCall()
    {
        World.ResetHooks += () => instance = null;
        // Safety net: whatever loads a scene, a countdown of the old level never finishes into the new one.
        SceneManager.SceneLoaded += _ => CancelCountdown();
    }

    protected override void Awake()
    {
        // One caller for the run: a copy in a later scene would otherwise pile up beside the kept one.
        KeptCopy.DestroyIfLater(this, ref instance, disableCopy: true);
    }

    public void PlayAD(Action? onComplete)
    {
        countdowns.RemoveAll(r => r.IsDone);
        countdowns.Add(StartRoutine(Countdown(onComplete), "InGameInterCall.Countdown"));
    }

    IEnumerator Countdown(Action? onComplete)
    {
        loadingObj.Alive()?.SetActive(true);
        for (int n = 3; n >= 0; n--)
        {
            if (loadingSecText != null) loadingSecText.text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}s", n);
            yield return Wait.Seconds(1f);
        }
        int k = PlayerPrefs.GetInt(CountKey, 0);
        if (k > 0 && k % 3 == 0) MaxMediationManager.Instance.ShowRewardedAd(null);
        else MaxMediationManager.Instance.ShowInterstitial();
        PlayerPrefs.SetInt(CountKey, k + 1);
        yield return Wait.Seconds(0.3f);
        loadingObj.Alive()?.SetActive(false);
        onComplete?.Invoke();
    }

    /// <summary>
    /// Stops every running countdown without running its continuation and hides the overlay.
    /// The scene loader calls this when a load is requested: the level that asked is going away.
    /// </summary>
    public static void CancelCountdown()
    {
        var caller = Instance;
        if (caller == null) return;
        bool any = false;
        foreach (var r in caller.countdowns) if (!r.IsDone) { r.Stop(); any = true; }
        caller.countdowns.Clear();
        caller.loadingObj.Alive()?.SetActive(false);
        if (any) Log.Info("In-level ad countdown cancelled by a scene load");
    }

    public bool IsCountingDown => countdowns.Any(r => !r.IsDone);
}
