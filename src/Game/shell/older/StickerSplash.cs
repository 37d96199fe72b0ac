namespace Game;

/// <summary>The older sticker-game splash: its bar fills in ten steps over 5 s, then the sticker game loads.</summary>
public sealed class StickerSplash : Behaviour
{
    public const string BarName = "LoadBarFil";
    /// <summary>The sticker game's scene under the splash's own spelling (the scene answers to both).</summary>
    public const string StickerScene = SceneNames.MatchSceneOlderName;
    public const int Steps = 10;
    public const float StepSeconds = 0.5f;

    protected override void Start() => StartRoutine(Fill(), nameof(Fill));

    IEnumerator Fill()
    {
        var bar = GameObject.Find(BarName).Alive()?.GetComponent<Image>();
        if (bar == null) Log.Warning($"StickerSplash: no image on a scene object '{BarName}'");
        for (int step = 1; step <= Steps; step++)
        {
            yield return Wait.Seconds(StepSeconds);
            if (bar != null) bar.fillAmount += 0.2f;
        }
        SceneManager.LoadScene(StickerScene);
    }
}
