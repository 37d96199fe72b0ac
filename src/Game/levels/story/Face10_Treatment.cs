namespace Game;

/// <summary>
/// The story level of slots 7, 19 and 29, an injured face: a cotton pad takes up the blood as it wipes, a cold
/// pack soothes the swelling, a bandage is dragged from its tray onto the face, tweezers pull a splinter out onto a
/// second tray and a cream closes the wound, then the shower and spa and the make-up with its two panels. The
/// tools' effects are in Face10_Treatment.Tools.cs.
/// </summary>
public sealed partial class Face10_Treatment : MakeupStoryLevel
{
    [FoundByName] const string EndParticles = "Glow";

    public GameObject? Tool1, Tool2, T2_M3, Tuser, Piece, T2_Surgical, Tool3_MU, Tool5_MU, SpaTool_4, SpaTool_6, ShowerTool;
    public Transform? Tool1StartPos, Tool2StartPos, Tool2_MU_ScenePos, Tool3_MU_ScenePos, Tool5_MU_ScenePos;
    public GameObject? FaceObj, SurgicalTray, MedObj, FaceSwalling, Table, SpaModule4, SpaModule6, indication;
    /// <summary>Declared for the scene; nothing reads them.</summary>
    [OptionalInScene] public GameObject? BG;
    public int modulecount;

    protected override EndView EndViewValues => new(FaceObj, W1: 0.2f, W2: 1.05f, new Vector2(0.24f, 0f), 0.6f, EndParticles);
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

    // ---- start hooks ----

    public void Module1StartFunction() => Run(Module1Start_Wait());
    IEnumerator Module1Start_Wait() =>
        TableWithToolsIn(Table, tableY: -8f, tableSeconds: 0.5f, worldY: false, Tool1, Tool1StartPos, carrierSeconds: 0.5f, sfx: 4, before: 0.1f, settle: 0.5f);

    public void Module2StartFunction() => Run(Module2Start_Wait());
    IEnumerator Module2Start_Wait() => SlideInThenZoom(Tool2, Tool2StartPos, sfx: 4, before: 0.7f, slideSeconds: 0.5f, settle: 0.5f, slideEase: null);

    /// <summary>The shower runs as the rinse zooms in; the scrub's layer goes 0.65 s later.</summary>
    public void Module5StartFunction() => Run(Module5Start_Wait());
    IEnumerator Module5Start_Wait()
    {
        yield return Wait(0.23f);
        ParticlesOn(Child(ShowerTool, 0));
        HandOff.CheckZoomIn();
        yield return Wait(0.65f);
        Hide(SpaModule4);
    }

    public void Module7StartFunction() => Run(Module7Start_Wait());
    IEnumerator Module7Start_Wait() => ZoomInThenClear(0.25f, clearAfter: 1.05f, new Ref[] { SpaModule6 });

    public void Module11Start_Fun() => Run(Module11Start_Wait());
    IEnumerator Module11Start_Wait() => SlideInAnimateZoom(Tool3_MU, Tool3_MU_ScenePos, leads: Array.Empty<float>(), sfx: 6, slide: 0.4f,
        slideEase: Ease.Linear, settle: 0.45f, play: 1.48f, atAnimOff: () => Parent(Child(Child(Tool3_MU, 0), 0), Tool3_MU), tail: 0.03f,
        enableScratchAfter: 0.05f);

    public void Module13Start_Fun() => Run(Module13Start_Wait());
    IEnumerator Module13Start_Wait() => SlideInAnimateZoom(Tool5_MU, Tool5_MU_ScenePos, leads: Array.Empty<float>(), sfx: 6, slide: 0.4f,
        slideEase: Ease.Linear, settle: 0.45f, play: 2.9f, tail: 0.03f, enableScratchAfter: 0f);

    // ---- end hooks and buttons ----

    /// <summary>
    /// The bandage module's end: the tray slides in, the hint shows and the bandage becomes draggable. No hand-off:
    /// the drop's <see cref="Apply_Bandage"/> ends the module.
    /// </summary>
    public void Module2EndFun() => Run(Module2EndFun_Wait());
    IEnumerator Module2EndFun_Wait()
    {
        yield return Wait(0.75f);
        MoveLocalX(SurgicalTray, 0.3029451f, 0.45f, Ease.Linear);
        yield return Wait(0.5f);
        Show(indication);
        AddBandageDrag(Child(SurgicalTray, 0));
    }

    public void Module9EndFun() => Run(Module9EndFun_Wait());
    IEnumerator Module9EndFun_Wait() => ChoiceEnd(wait: 0.75f);

    /// <summary>The tools' table goes down once the pimple step is done.</summary>
    public void ModuleEndPimple() => Run(ModuleEndPimple_Wait());
    IEnumerator ModuleEndPimple_Wait() => TableAwayThenNext(Table, before: 0.1f, tableY: -14.86f, tableSeconds: 0.3f, worldY: false, after: 0.3f);

    public void Module10NextBtn() => Run(Module10NextBtn_Wait());
    IEnumerator Module10NextBtn_Wait() => FinishEyeShade(sfx: 7);

    public void Module12NextBtn() => Run(Module12NextBtn_Wait());
    IEnumerator Module12NextBtn_Wait() => FinishLipstick(sfx: 7);

    // ---- calls from the step engine and the bandage drag ----

    /// <summary>The cotton pad has taken up blood: its stain shows (from the sequencer, once, at 0.3 of the wipe).</summary>
    public void BloodPatch_fun()
    {
        bloodPatches++;
        Fade(Child(Child(Tool1, 0), 0), 1f, 2.9f);
    }

    /// <summary>How many times the sequencer called <see cref="BloodPatch_fun"/> in this scene.</summary>
    public int BloodPatches => bloodPatches;
    int bloodPatches;

    /// <summary>The bandage was dropped on the face (from <see cref="Face5_Drag"/>).</summary>
    public void Apply_Bandage() => Run(Apply_Bandage_Wait());

    IEnumerator Apply_Bandage_Wait()
    {
        var bandage = Child(SurgicalTray, 0);
        var onFace = Child(Child(FaceObj, 0), 9);
        Log.Info("m1");
        Hide(indication);
        MoveLocal(bandage, new Vector2(-1.734862f, 7.721062f), 0.25f, Ease.Linear);
        Scale(bandage, 0.6774765f, 0.25f, Ease.Linear);
        RotateLocal(bandage, 0f, 0.25f, Ease.Linear);
        yield return Wait(0.26f);
        SpriteOn(onFace);
        SpriteOff(bandage);
        yield return Wait(0.1f);
        MoveLocalX(SurgicalTray, -12.3f, 0.45f, Ease.OutBack);
        yield return Wait(0.6f);
        Fade(GameplayUI.Instance?.dimScreen, 1f, 0.8f, Ease.Linear);
        yield return Wait(1f);
        SpriteOff(onFace);
        Hide(MedObj);
        yield return Wait(0.2f);
        Fade(GameplayUI.Instance?.dimScreen, 0f, 0.9f, Ease.Linear);
        yield return Wait(0.65f);
        HandOff.NextModule();
    }
}
