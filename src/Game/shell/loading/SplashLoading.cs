/*
 * Plays the start-up sequence as one routine begun in Start, so the waits between its steps set
 * the whole timing. A scene object left unassigned only loses its tween; the waits run on
 * regardless. The scene loaded at the end is the active one's build index plus one, so this scene
 * must sit directly before its successor in the build order.
 */
using System.Collections;

namespace Game;

/// <summary>
/// The start-up splash: slides in the title, bar and label, fills the bar, then asks for the banner,
/// loads the next scene in build order and asks for the app-open ad.
/// </summary>
public sealed class SplashLoading : Behaviour
{
    public const string LoadingTweenId = "Loading_ID";

    public GameObject? Bar;
    public GameObject? TitleObj;
    public GameObject? LoadingText;
    public GameObject? SoundObj;
    public RectTransform? BarIn, LT_In, TitleIn;

    protected override void Start() => StartRoutine(Splash(), "Splash");

    void PlaySlot(int k) => PlaySound.Instance.Alive()?.PlaySfx(PlaySound.Slot(SoundObj, k), false);

    IEnumerator Splash()
    {
        // Once reads 0 only until this block has run, so story slot 1 is written on the first
        // start and later progress is kept.
        if (PlayerPrefs.GetInt(StoredKeys.Once, 0) == 0)
        {
            PlayerPrefs.SetInt(StoredKeys.StorySlot, 1);
            PlayerPrefs.SetInt(StoredKeys.Once, 1);
        }
        yield return Wait.Seconds(0.1f);
        PlaySlot(1);
        if (TitleObj != null && TitleIn != null) TitleObj!.transform.TweenMoveY(TitleIn!.position.Y, 0.4f).SetEase(Ease.OutBounce);
        yield return Wait.Seconds(0.55f);
        PlaySlot(0);
        if (Bar != null && BarIn != null) Bar!.transform.TweenMoveX(BarIn!.position.X, 0.4f).SetEase(Ease.OutBack);
        yield return Wait.Seconds(0.05f);
        if (LoadingText != null && LT_In != null) LoadingText!.transform.TweenMoveX(LT_In!.position.X, 0.37f).SetEase(Ease.OutBack);
        yield return Wait.Seconds(0.37f);
        Tweens.Play(LoadingTweenId);
        var fill = Bar != null && Bar!.transform.childCount > 0 ? Bar.transform.GetChild(0).GetComponent<Image>() : null;
        fill.Alive()?.TweenFill(1f, 4.5f).SetEase(Ease.Linear);
        // Outlasts the 4.5 s fill by 0.1 s, so the bar is full before slot 5 sounds.
        yield return Wait.Seconds(4.6f);
        PlaySlot(5);
        yield return Wait.Seconds(0.45f);
        PelloraAds.Instance.ShowBanner(0);
        SceneManager.LoadScene(SceneManager.GetActiveScene().buildIndex + 1);
        PelloraAds.Instance.ShowAppOpenAd();
    }
}
