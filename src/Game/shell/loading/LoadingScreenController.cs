using System.Collections;

namespace Game;

/// <summary>
/// The loading overlay: opens, fills its bar, asks for an interstitial (not on the very first load,
/// not after a rewarded action), loads the translated scene and closes a second later.
/// </summary>
public sealed class LoadingScreenController : Behaviour
{
    public const string OpenClip = "LoadingOpen";
    public const string TitleTweenId = "Title_ID";
    public const float OpenTime = 1.5f, FillTime = 3.5f, AdWait = 0.1f, CloseDelay = 1f;

    public Image? loadingBar;
    public Text? LoadingText;

    Routine? loading;
    bool sceneRequested;

    /// <summary>True from the request until the overlay has closed again.</summary>
    public bool IsLoading => loading != null && !loading.IsDone;
    public string? RequestedScene { get; private set; }

    public void StartAnimating(string sceneName)
    {
        gameObject.SetActive(true);
        RequestedScene = sceneName;
        sceneRequested = false;
        loading = StartRoutine(Loading(sceneName), "Loading");
    }

    IEnumerator Loading(string sceneName)
    {
        gameObject.SetActive(true);
        var animation = GetComponent<Animation>();
        if (animation != null)
        {
            animation!.clip = animation.GetClip(OpenClip);
            animation.Play();
        }
        yield return Wait.Seconds(OpenTime);
        Tweens.Play(TitleTweenId);
        loadingBar.Alive()?.TweenFill(1f, FillTime).SetEase(Ease.Linear);
        yield return Wait.Seconds(FillTime);
        if (!LoadSceneUtility.isStopShowAD)
        {
            if (PlayerPrefs.HasKey(StoredKeys.FirstAd)) MaxMediationManager.Instance.ShowInterstitial();
            PlayerPrefs.SetInt(StoredKeys.FirstAd, 1);
            yield return Wait.Seconds(AdWait);
        }
        RequestScene(sceneName);
        yield return Wait.Seconds(CloseDelay);
        Close();
    }

    void RequestScene(string sceneName)
    {
        LoadSceneUtility.isStopShowAD = false;
        sceneRequested = true;
        SceneManager.LoadScene(SceneNameTranslation.Translate(sceneName));
    }

    void Close()
    {
        loadingBar.Alive()?.TweenFill(0f, 0f);
        RequestedScene = null;
        gameObject.SetActive(false);
    }

    protected override void Update()
    {
        // Something stopped every routine (a granted step skip does) while the overlay was up: finish the
        // load at once instead of leaving the player behind a screen that never closes.
        if (loading == null || !loading.IsDone || RequestedScene == null) return;
        Log.Warning($"The loading overlay lost its routine while loading {RequestedScene}; finishing the load");
        if (!sceneRequested) RequestScene(RequestedScene!);
        Close();
    }
}
