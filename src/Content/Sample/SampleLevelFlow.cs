namespace Content.Sample;

/// <summary>The sample levels' frame around the module list: a short intro, and the before/after view at the end.</summary>
public sealed class SampleLevelFlow : LevelScript
{
    public const float IntroSeconds = 1f;
    /// <summary>The sound slot of the before/after view (a chime).</summary>
    public const int ResultSound = 5;
    public GameplayUI? hud;
    public bool resultShown;

    protected override void Start() => Run(Intro());

    IEnumerator Intro()
    {
        yield return Wait(IntroSeconds);
        HandOff.CallNextModule();
    }

    /// <summary>End hook of the last module.</summary>
    public void ShowResult() => Run(Result());

    IEnumerator Result()
    {
        var ui = hud.Alive() ?? GameplayUI.Instance;
        yield return Wait(0.5f);
        Fade(ui?.dimScreen, 0.7f, 1f);
        yield return Wait(1f);
        resultShown = true;
        Sfx(ResultSound);
        Hide(ui?.skipStepBtn);
        ui?.ActiveBeforeAfterCh();
        Fade(ui?.dimScreen, 0f, 1f);
    }
}
