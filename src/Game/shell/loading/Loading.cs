using System.Collections;

namespace Game;

/// <summary>
/// The older loader scene: fills its bar for 5 s, always asks for an interstitial, then loads the scene
/// its copy of the translation pairs gives for <see cref="GameManager.SceneName"/>.
/// </summary>
public sealed class Loading : Behaviour
{
    public const string CompletedSound = "Completed_Audio";

    public GameObject? Bar;

    protected override void Start() => StartRoutine(Load(), "OlderLoader");

    IEnumerator Load()
    {
        var fill = Bar != null && Bar!.transform.childCount > 0 ? Bar.transform.GetChild(0).gameObject.GetComponent<Image>() : null;
        fill.Alive()?.TweenFill(1f, 5f).SetEase(Ease.Linear);
        yield return Wait.Seconds(5f);
        PlaySound.Instance.Alive()?.PlaySfx(GameObject.Find(CompletedSound), false);
        yield return Wait.Seconds(0.2f);
        MaxMediationManager.Instance.ShowInterstitial();
        var requested = GameManager.Instance.SceneName;
        string scene;
        if (!SceneNameTranslation.TryTranslate(requested, out scene))
        {
            // "LevelSelection" (the skincare quit buttons) and other old names have no scene any more:
            // the menu is where those buttons mean to go, and staying here would strand the player.
            Log.Warning($"Loading: no scene for '{requested}'; going to the main menu");
            scene = LoadSceneUtility.MainMenu;
        }
        yield return Wait.Seconds(0.2f);
        SceneManager.LoadScene(scene);
    }
}
