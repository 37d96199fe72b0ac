namespace Game;

/// <summary>
/// The story level of slots 3, 15 and 33: pimples pressed with a tip tool, dabbed with a bud, gelled and creamed;
/// an injection takes a swelling down; a second press whose carrier takes the plugs away; shower and spa; make-up
/// with its two panels. Besides the story's own Next it has its own home and replay buttons and a direct jump to
/// the Face12 scene. Its tool effects are in Face11_Treatment.Tools.cs.
/// </summary>
public sealed partial class Face11_Treatment : MakeupStoryLevel
{
    /// <summary>The scene the direct jump loads.</summary>
    public const string JumpScene = "Face12_Treatment";

    [FoundByName] const string EndParticles = "Glow";
    [FoundByName] const string CarriedOff = "ChildObj";
    [FoundByName] const string HomeSound = "HomeBtn_Sound";
    [FoundByName] const string ReplySound = "Reply_Sound";

    public GameObject? Tool1, Tool4_M1, Tool3Inj, Tool5_Anim, Tool3_MU, Tool5_MU, SpaTool_4, SpaTool_6, ShowerTool;
    public Transform? Tool1StartPos, Tool3_InjScenePos, Tool2_MU_ScenePos, Tool3_MU_ScenePos, Tool5_MU_ScenePos;
    public GameObject? FaceObj, Swelling, Table, SpaModule4, SpaModule6;

    /// <summary>One of the level's own exits has been pressed: a second press does nothing.</summary>
    bool leaving;

    protected override EndView EndViewValues => new(FaceObj, W1: 0.2f, W2: 1f, new Vector2(0f, 1.47f), 0.55f, EndParticles);
    protected override Action EyeShadeFinish => Module10NextBtn;
    protected override Action LipstickFinish => Module12NextBtn;

    protected override void Start() => Run(StartAnim());

    IEnumerator StartAnim()
    {
        HandOff.CallNextModule();
        UnlockStoredItems(Lipstick_P1);
        UnlockStoredItems(EyeShade_P1);
        yield break;
    }

    // ---- modules ----

    /// <summary>The tray goes down and the tip tool comes in.</summary>
    public void Module1StartFunction() => Run(Module1Start_Wait());
    IEnumerator Module1Start_Wait() =>
        TableWithToolsIn(Table, tableY: -8f, tableSeconds: 0.25f, worldY: false, Tool1, Tool1StartPos, carrierSeconds: 0.5f, sfx: 4, before: 0f, settle: 0.5f);

    /// <summary>The pimple step's end: the tray goes away.</summary>
    public void ModuleEndPimple() => Run(ModuleEndPimple_Wait());
    IEnumerator ModuleEndPimple_Wait() => TableAwayThenNext(Table, before: 0.1f, tableY: -15f, tableSeconds: 0.3f, worldY: false, after: 0.4f);

    /// <summary>The syringe comes in with its step.</summary>
    public void Module_3Inj_Start_fun() => Run(Module_3Inj_Start_Wait());
    IEnumerator Module_3Inj_Start_Wait() => SlideInThenZoom(Tool3Inj, Tool3_InjScenePos, sfx: 4, before: 0.1f, slideSeconds: 0.4f, settle: 0.45f);

    public void Module_3Inj_End() => Run(Module_3Inj_End_Wait());
    IEnumerator Module_3Inj_End_Wait() => NextModuleAfter(0.7f);

    /// <summary>The shower: the zoom comes at once, the last step's prop goes, the water starts.</summary>
    public void Module5StartFunction() => Run(Module5Start_Wait());
    IEnumerator Module5Start_Wait() => ZoomInThenClear(0f, clearAfter: 1.05f, new Ref[] { SpaModule4 }, Child(ShowerTool, 0), particlesAfter: 0.23f);

    public void Module7StartFunction() => Run(Module7Start_Wait());
    IEnumerator Module7Start_Wait() => ZoomInThenClear(0.25f, clearAfter: 1.05f, new Ref[] { SpaModule6 });

    public void Module8StartFunction() => Run(Module8Start_Wait());
    IEnumerator Module8Start_Wait()
    {
        yield return ZoomInAfter(0.25f);
        yield return Wait(1f);
    }

    public void Module9EndFun() => Run(Module9End_Wait());
    IEnumerator Module9End_Wait() => ChoiceEnd(wait: 0.75f);

    public void Module10NextBtn() => Run(Module10NextBtn_Wait());
    IEnumerator Module10NextBtn_Wait() => FinishEyeShade(sfx: 7);

    public void Module11Start_Fun() => Run(Module11Start_Wait());
    IEnumerator Module11Start_Wait() => SlideInAnimateZoom(Tool3_MU, Tool3_MU_ScenePos, leads: Array.Empty<float>(), sfx: 6, slide: 0.4f, slideEase: Ease.Linear,
        settle: 0.45f, play: 1.48f, atAnimOff: () => Parent(Child(Child(Tool3_MU, 0), 0), Tool3_MU), tail: 0.03f, enableScratchAfter: 0.05f);

    public void Module12NextBtn() => Run(Module12NextBtn_Wait());
    IEnumerator Module12NextBtn_Wait() => FinishLipstick(sfx: 7);

    public void Module13Start_Fun() => Run(Module13Start_Wait());
    IEnumerator Module13Start_Wait() => SlideInAnimateZoom(Tool5_MU, Tool5_MU_ScenePos, leads: Array.Empty<float>(), sfx: 6, slide: 0.4f, slideEase: Ease.Linear,
        settle: 0.45f, play: 2.9f, tail: 0.03f, enableScratchAfter: 0f);

    // ---- the level's own exits ----

    /// <summary>Home: to the main menu through the loading overlay.</summary>
    public void quit_fun()
    {
        if (Leave()) Run(quit_wait());
    }

    IEnumerator quit_wait() => LeaveWithSound(HomeSound, 0.26f, SceneNames.MainMenu);

    /// <summary>Replay: story slot 1's scene through the overlay, whatever the phase; nothing stored changes.</summary>
    public void Reply_fun()
    {
        if (Leave()) Run(Replay_Wait());
    }

    IEnumerator Replay_Wait() => LeaveWithSound(ReplySound, 0.26f, "Level1");

    /// <summary>The direct jump to the Face12 scene: no sound, no wait, no overlay (so no ad), nothing stored.</summary>
    public void NextScene()
    {
        if (Leave()) SceneManager.LoadScene(JumpScene);
    }

    bool Leave()
    {
        if (leaving) return false;
        leaving = true;
        return true;
    }
}
