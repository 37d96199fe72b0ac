namespace Game;

/// <summary>
/// The facial of story slots 5, 14 and 26: four pimple steps worked by the tip tool and pusher, the suction tool,
/// the extractor, the squeezer with its tweezers, the picker and the cream tubes; the spa; a make-over choice;
/// the make-up with its two panels. Its tool hooks are in Face1_Treatment.Tools.cs.
/// </summary>
public sealed partial class Face1_Treatment : MakeupStoryLevel
{
    [FoundByName] const string EndParticles = "DustParticles";
    [FoundByName] const string CarriedOff = "ChildObj";
    [FoundByName] const string ReplySound = "Reply_Sound";

    public GameObject? Tool1Parent, ToolAnim_Obj, Table, TrayObj, TuserObj, Tool5_Anim, M1_Tool3, FaceObj;
    public GameObject? SpaTool_2, SpaTool_4, SpaModule5, Tool3_MU, Tool5_MU;
    public Transform? tool1StartPos, Tool2_MU_ScenePos, Tool3_MU_ScenePos, Tool5_MU_ScenePos;
    public SpriteRenderer? noseCh, noseChBefore;

    protected override EndView EndViewValues => new(FaceObj, W1: 0.2f, W2: 1f, new Vector2(0f, 1f), 0.7f, EndParticles);
    protected override Action EyeShadeFinish => Module10NextBtn;
    protected override Action LipstickFinish => Module12NextBtn;

    // The module sequence starts at once, so the first step has no intro.
    protected override void Start()
    {
        HandOff.CallNextModule();
        NoseRule(noseCh, noseChBefore, phase2KeepsBefore: false);
        UnlockStoredItems(Lipstick_P1);
        UnlockStoredItems(EyeShade_P1);
    }

    // ---- start hooks ----

    public void Module1StartFunction() => Run(Module1StartFunction_Wait());
    IEnumerator Module1StartFunction_Wait() =>
        TableWithToolsIn(Table, tableY: -8f, tableSeconds: 0.5f, worldY: false, Tool1Parent, tool1StartPos, carrierSeconds: 0.5f, sfx: 2, before: 0.1f, settle: 0.5f);

    public void Module9StartFunction() => Run(Module9StartFunction_Wait());
    IEnumerator Module9StartFunction_Wait() => ZoomInAfter(0.75f);

    public void Module9StartFun() => Run(Module9Start_Wait());
    IEnumerator Module9Start_Wait() => ZoomInAfter(0.1f);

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

    /// <summary>The pimple step's end: the table goes down.</summary>
    public void ModuleEndPimple() => Run(ModuleEndPimple_Wait());
    IEnumerator ModuleEndPimple_Wait() => TableAwayThenNext(Table, before: 0.1f, tableY: -14.86f, tableSeconds: 0.3f, worldY: false, after: 0.3f);

    public void Module9EndFun() => Run(Module9EndFun_Wait());
    IEnumerator Module9EndFun_Wait() => ChoiceEnd(wait: 0.75f);

    public void Module11EndFun() => Run(Module11EndFun_Wait());
    IEnumerator Module11EndFun_Wait() => NextModuleAfter(0.1f);

    // ---- the makeup panels' finish routines ----

    public void Module10NextBtn() => Run(Module10NextBtn_Wait());
    IEnumerator Module10NextBtn_Wait() => FinishEyeShade(sfx: 10);

    public void Module12NextBtn() => Run(Module12NextBtn_Wait());
    IEnumerator Module12NextBtn_Wait() => FinishLipstick(sfx: 10, logFirst: "m6", extraWait: 0.1f);

    // ---- buttons ----

    /// <summary>The replay button: back to the first story slot, whatever the phase.</summary>
    public void Reply_fun() => Run(Replay_Wait());
    IEnumerator Replay_Wait() => LeaveWithSound(ReplySound, 0.26f, "Level1");
}
