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

    /// <summary>True from the request until the overlay has closed again.</summary>
    public bool IsLoading { get; private set; }
    public string? RequestedScene { get; private set; }

    public void StartAnimating(string sceneName)
    {
        gameObject.SetActive(true);
        IsLoading = true;
        RequestedScene = sceneName;
        StartRoutine(Loading(sceneName), "Loading");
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
        LoadSceneUtility.isStopShowAD = false;
        SceneManager.LoadScene(SceneNameTranslation.Translate(sceneName));
        yield return Wait.Seconds(CloseDelay);
        loadingBar.Alive()?.TweenFill(0f, 0f);
        IsLoading = false;
        RequestedScene = null;
        gameObject.SetActive(false);
    }

    protected override void OnDisable()
    {
        // Deactivated from outside mid-load: the routine is gone, so the loader must take requests again.
        IsLoading = false;
    }
}
