namespace Game;

/// <summary>
/// The first story level (slots 1, 13, 25): pimples pressed, dabbed, gelled and creamed; the eye gate that
/// sends phases 1 and 2 to the Eye level; a second pimple step; the spa; the make-up with its two panels;
/// and the free-skip tutorial after the pimple step. Its tool effects are in Face2_Treatment.Tools.cs.
/// </summary>
public sealed partial class Face2_Treatment : MakeupStoryLevel
{
    /// <summary>This script while its scene lives (the HUD's first free skip hides its skip hint).</summary>
    public static Face2_Treatment? Instance;
    static Face2_Treatment() => World.ResetHooks += () => Instance = null;

    [FoundByName] const string EndParticles = "Glow";
    [FoundByName] const string CarriedOff = "ChildObj";

    public GameObject? Table, Tool1, Tool4_M1, Tool5_Anim, ShowerTool, SpaModule4, SpaModule6, RedSpot, SpaTool_4, SpaTool_6;
    public Transform? Tool1StartPos, Tool2_MU_ScenePos, Tool3_MU_ScenePos, Tool5_MU_ScenePos;
    public GameObject? Tool3_MU, Tool5_MU, FaceObj, Body, EyeOff, EyeInd, skipIndication;
    public SpriteRenderer? noseCh, noseChBefore;

    protected override EndView EndViewValues => new(FaceObj, W1: null, W2: 1f, new Vector2(0f, 0.5f), 0.5f, EndParticles);
    protected override bool ClearsVisitOnNext => true;
    protected override Action EyeShadeFinish => Module10NextBtn;
    protected override Action LipstickFinish => Module12NextBtn;

    protected override void Awake()
    {
        base.Awake();
        Instance = this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
        base.OnDestroy();
    }

    protected override void Start() => Run(StartAnim());

    IEnumerator StartAnim()
    {
        UnlockStoredItems(Lipstick_P1);
        if (!PlayerPrefs.HasKey(StoredKeys.SkipPlayed))
        {
            var skip = GameplayUI.Instance?.skipStepBtn;
            Hide(GameplayUI.Instance?.homeBtn);
            Hide(skip);
            Hide(Child(skip, 0));
            Show(Child(skip, 1));
        }
        NoseRule(noseCh, noseChBefore, phase2KeepsBefore: false);
        UnlockStoredItems(EyeShade_P1);
        if (SavedStep > 1 && VisitDone(SubLevelVisit.Eye)) Hide(EyeOff);
        HandOff.CallNextModule();
        yield break;
    }

    // ---- modules ----

    public void Module1StartFunction() => Run(Module1Start_Wait());
    IEnumerator Module1Start_Wait()
    {
        MoveLocalY(Table, -8f, 0.5f);
        yield return Wait(0.1f);
        Sfx(4);
        MoveLocal(Tool1, Tool1StartPos, 0.5f);
        yield return Wait(0.5f);
        HandOff.CheckZoomIn();
    }

    /// <summary>The pimple step's end: the tray goes; the first time, the skip tutorial waits for the free skip.</summary>
    public void ModuleEndPimple() => Run(ModuleEndPimple_Wait());
    IEnumerator ModuleEndPimple_Wait()
    {
        yield return Wait(0.1f);
        MoveLocalY(Table, -15f, 0.3f, Ease.Linear);
        yield return Wait(0.3f);
        if (PlayerPrefs.HasKey(StoredKeys.SkipPlayed)) { HandOff.NextModule(); yield break; }
        Show(GameplayUI.Instance?.skipStepBtn);
        Show(skipIndication);
    }

    /// <summary>The eye step: at once, it plays, or (phases 1 and 2, visit not done) the body zooms onto the eye and waits for its tap.</summary>
    public void Module3StartFun()
    {
        if (GamePhase is not (1 or 2) || VisitDone(SubLevelVisit.Eye))
        {
            MoveLocalY(Table, -8f, 0.3f, Ease.Linear);
            HandOff.CheckZoomIn();
            return;
        }
        ZoomBodyTo(Body, 4.936745f, new Vector2(-8.9f, -3.1f));
        OfferGate(EyeOff, EyeInd);
    }

    /// <summary>The eye button's tap.</summary>
    public void EyeBtn() => Run(Eye_Btn_Wait());
    IEnumerator Eye_Btn_Wait() => GoToVisit(EyeOff, EyeInd, SubLevelVisit.Eye);

    public void Module3EndFun()
    {
        PlayerPrefs.SetInt(StoredKeys.EyeComplete(PhaseSlot), 1);
        Hide(EyeInd);
        Scale(Body, 0.95f, 0.27f, Ease.Linear);
        MoveLocal(Body, new Vector2(0f, 0.6f), 0.27f, Ease.Linear);
        Hide(EyeOff);
        HandOff.NextModule();
    }

    public void Module5StartFunction() => Run(Module5Start_Wait());
    IEnumerator Module5Start_Wait() => ZoomInThenClear(0.25f, clearAfter: 1.05f, new Ref[] { SpaModule4 }, Child(ShowerTool, 0), particlesAfter: 0.23f);

    public void Module7StartFunction() => Run(Module7Start_Wait());
    IEnumerator Module7Start_Wait() => ZoomInThenSwap(0.25f, swapAfter: 1.05f, RedSpot, "Obj/RedSpot_Black", SpaModule6);

    public void Module8StartFunction() => Run(Module8Start_Wait());
    IEnumerator Module8Start_Wait() => ZoomInThenClear(0.25f, clearAfter: 1f, new Ref[] { RedSpot });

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
}
