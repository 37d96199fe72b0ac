namespace Content.Sample;

/// <summary>The sample level's frame around the module list: a short intro, and the before/after view at the end.</summary>
public sealed class SampleLevelFlow : Behaviour
{
    public const float IntroSeconds = 1f;
    public GameplayUI? hud;
    public bool resultShown;

    protected override void Start() => StartRoutine(Intro(), "SampleLevelFlow.Intro");

    IEnumerator Intro()
    {
        yield return Wait.Seconds(IntroSeconds);
        ModulesControl.instance.Alive()?.CallNext_Module();
    }

    /// <summary>End hook of the last module.</summary>
    public void ShowResult() => StartRoutine(Result(), "SampleLevelFlow.Result");

    IEnumerator Result()
    {
        var ui = hud.Alive() ?? GameplayUI.Instance;
        yield return Wait.Seconds(0.5f);
        ui.Alive()?.dimScreen.Alive()?.TweenFade(0.7f, 1f);
        yield return Wait.Seconds(1f);
        resultShown = true;
        ui.Alive()?.skipStepBtn.Alive()?.gameObject.SetActive(false);
        ui.Alive()?.ActiveBeforeAfterCh();
        ui.Alive()?.dimScreen.Alive()?.TweenFade(0f, 1f);
    }
}
