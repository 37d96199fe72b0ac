namespace Game;

/// <summary>
/// The facial of story slots 12, 24 and 36, the last level of each game phase: its Next moves the story to the
/// next phase (and after the third marks it complete). Two pimple steps worked by Face1's tools (the tip tool
/// and pusher, the suction tool, the cream tubes, the squeezer with its tweezers), eye drops, a wrinkle tool, the
/// spa, a make-over choice and the make-up with its two panels. Its tool hooks are in Face6_Treatment.Tools.cs.
/// </summary>
public sealed partial class Face6_Treatment : MakeupStoryLevel
{
    [FoundByName] const string EndParticles = "DustParticles";
    [FoundByName] const string CarriedOff = "ChildObj";

    public GameObject? Tool1Parent, ToolAnim_Obj, TuserObj, M1_Tool3, M4_Tool4, FaceObj, FaceWrincles, Tool3_Drops;
    public GameObject? SpaTool_2, SpaTool_4, SpaModule5, EyeRedness, Tool3_MU, Tool5_MU, Table;
    public Transform? M4_T4ScenePos, tool1StartPos, Tool2_MU_ScenePos, Tool3_MU_ScenePos, Tool5_MU_ScenePos;

    protected override EndView EndViewValues => new(FaceObj, W1: 0.2f, W2: 1.05f, Vector2.Zero, 0.7f, EndParticles);
    protected override Action EyeShadeFinish => Module10NextBtn;
    protected override Action LipstickFinish => Module12NextBtn;

    protected override void Start()
    {
        HandOff.CallNextModule();
        UnlockStoredItems(Lipstick_P1);
        UnlockStoredItems(EyeShade_P1);
    }

    // ---- start hooks ----

    public void Module1StartFunction() => Run(Module1StartFunction_Wait());
    IEnumerator Module1StartFunction_Wait() =>
        TableWithToolsIn(Table, tableY: -8f, tableSeconds: 0.3f, worldY: true, Tool1Parent, tool1StartPos, carrierSeconds: 0.5f, sfx: 1, before: 0f, settle: 0.5f);

    /// <summary>The wrinkle tool's group comes in before the zoom.</summary>
    public void Module4Start_fun() => Run(Module4Start_Wait());
    IEnumerator Module4Start_Wait() => SlideInThenZoom(M4_Tool4, M4_T4ScenePos, sfx: 1, before: 0.1f, slideSeconds: 0.4f, settle: 0.45f);

    public void Module9StartFunction() => Run(Module9StartFunction_Wait());
    IEnumerator Module9StartFunction_Wait() => ZoomInAfter(0.75f);

    public void Module11Start_Fun() => Run(Module11Start_Wait());
    IEnumerator Module11Start_Wait() => SlideInAnimateZoom(Tool3_MU, Tool3_MU_ScenePos, leads: Array.Empty<float>(), sfx: 9, slide: 0.4f, slideEase: Ease.Linear,
        settle: 0.45f, play: 1.42f, atAnimOff: () => Parent(Child(Child(Tool3_MU, 0), 0), Tool3_MU), tail: 0.03f, enableScratchAfter: 0.05f);

    public void Module13Start_Fun() => Run(Module13Start_Wait());
    IEnumerator Module13Start_Wait() => SlideInAnimateZoom(Tool5_MU, Tool5_MU_ScenePos, leads: Array.Empty<float>(), sfx: 9, slide: 0.4f, slideEase: Ease.Linear,
        settle: 0.45f, play: 2.9f, tail: 0.03f, enableScratchAfter: 0f);

    /// <summary>The zoom starts at once; the spa prop goes while it runs.</summary>
    public void SpaModule3Fun() => Run(SpaModule3Fun_Wait());
    IEnumerator SpaModule3Fun_Wait() => ZoomInThenClear(0f, clearAfter: 1.05f, new Ref[] { SpaModule5 });

    // ---- end hooks ----

    public void ModuleEndPimple() => Run(ModuleEndPimple_Wait());
    IEnumerator ModuleEndPimple_Wait() => NextModuleAfter(0.2f);

    /// <summary>The second pimple step's end: the table goes down.</summary>
    public void Module2EndFunction() => Run(Module2EndFunction_Wait());
    IEnumerator Module2EndFunction_Wait()
    {
        Sfx(1);
        MoveY(Table, -14f, 0.3f, Ease.Linear);
        yield return Wait(0.25f);
        HandOff.NextModule();
    }

    public void Module7EndFun() => Run(Module7EndFun_Wait());
    IEnumerator Module7EndFun_Wait() => NextModuleAfter(0.1f);

    public void Module9EndFun() => Run(Module9EndFun_Wait());
    IEnumerator Module9EndFun_Wait() => ChoiceEnd(wait: 0.75f);

    public void Module11EndFun() => Run(Module11EndFun_Wait());
    IEnumerator Module11EndFun_Wait() => NextModuleAfter(0.75f);

    // ---- the makeup panels' finish routines ----

    public void Module10NextBtn() => Run(Module10NextBtn_Wait());
    IEnumerator Module10NextBtn_Wait() => FinishEyeShade(sfx: 10, logFirst: "m5");

    public void Module12NextBtn() => Run(Module12NextBtn_Wait());
    IEnumerator Module12NextBtn_Wait() => FinishLipstick(sfx: 10);
}
