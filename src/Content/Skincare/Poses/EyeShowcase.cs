namespace Content.Skincare;

/// <summary>
/// Poses the eye level for looking at it without playing (the window's screenshot runs): mid-way with the cream
/// tube beside the stye, on the before/after view, or at the end of a visit on the HUD's next button.
/// </summary>
public sealed class EyeShowcase : Behaviour
{
    public enum Pose { Midway, Result, VisitEnd }
    public Pose pose;

    protected override void Start()
    {
        DontDestroyOnLoad(gameObject);
        GameplayUI.RateRoll = () => GameplayUI.RateChance;
        if (pose == Pose.VisitEnd) GameManager.Instance.PlayScene = SubLevelVisit.Eye.PlayScene;
        StartRoutine(Run(), "EyeShowcase");
    }

    IEnumerator Run()
    {
        var control = ModulesControl.instance.Alive();
        if (control == null) yield break;
        for (int module = 0; module < control.Modules.Count; module++)
        {
            if (pose == Pose.Midway && module == 2)
            {
                var m = control.Modules[module];
                yield return Wait.Until(() => PoseSteps.Step == 2 && PoseSteps.ModuleLive(m));
                yield return PoseSteps.TouchTargets(m, holdLast: true);
                yield break;
            }
            yield return PoseSteps.Play(module);
        }
    }
}
