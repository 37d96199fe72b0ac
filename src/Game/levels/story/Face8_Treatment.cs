namespace Game;

/// <summary>
/// The facial of story slots 10, 22 and 32: pimples with a tool that rides in and a cream tool, the nose tool
/// over the nose blemish, a cleaning brush, eye drops that switch their own tool on, a mask, spa tools that play
/// as they arrive, and the make-up with its two panels. No module has an end hook: each moves on by itself, the
/// make-up modules through their finish routines.
/// </summary>
public sealed class Face8_Treatment : MakeupStoryLevel
{
    [FoundByName] const string EndParticles = "FireBeam";

    public GameObject? Module6, Tool1, FC_Tool3, Tool4, CleaningTool, Tool1_Spa, EyeRedness, SpaTool_3, Tool5_MU, HairTrigger, FaceObj, UglyNose;
    public Transform? Tool1_TScenePos, Tool3_TScenePos, Tool1_ScenePos, Tool3Spa_ScenePos, CleaningT_ScenePos, Tool5_MU_ScenePos, Tool2_MU_ScenePos;

    protected override EndView EndViewValues => new(FaceObj, W1: 0.2f, W2: 1.05f, new Vector2(0f, 0.5f), 0.55f, EndParticles);
    protected override Action EyeShadeFinish => Module12NextBtn;
    protected override Action LipstickFinish => Module14NextBtn;

    protected override void Start()
    {
        HandOff.CallNextModule();
        UnlockStoredItems(Lipstick_P1);
        UnlockStoredItems(EyeShade_P1);
    }

    // ---- start hooks ----

    public void Module1Start_fun() => Run(Module1Start_Wait());
    IEnumerator Module1Start_Wait() => SlideInThenZoom(Tool1, Tool1_TScenePos, sfx: 0, before: 0.1f, slideSeconds: 0.4f, settle: 0.45f);

    /// <summary>The nose tool's group comes in before the zoom.</summary>
    public void Module3Start_fun() => Run(Module3Start_Wait());
    IEnumerator Module3Start_Wait() => SlideInThenZoom(FC_Tool3, Tool3_TScenePos, sfx: 0, before: 0.1f, slideSeconds: 0.4f, settle: 0.45f);

    public void Module4tart_fun() => Run(Module4Start_Wait());
    IEnumerator Module4Start_Wait() => SlideInAnimateZoom(CleaningTool, CleaningT_ScenePos, leads: new[] { 0.1f }, sfx: 0, slide: 0.4f, slideEase: Ease.Linear,
        settle: 0.55f, play: 3f, atAnimOff: () => Hide(Child(CleaningTool, 1)));

    /// <summary>The hair is tucked away at once; the spa tool comes in a second later.</summary>
    public void Module8Start_fun() => Run(Module8Start_Wait());
    IEnumerator Module8Start_Wait()
    {
        Hide(HairTrigger);
        yield return SlideInAnimateZoom(Tool1_Spa, Tool1_ScenePos, leads: new[] { 0.8f, 0.2f }, sfx: 0, slide: 0.4f, slideEase: Ease.Linear,
            settle: 0.48f, play: 3.1f, atAnimOff: () => Hide(Child(Tool1_Spa, 1)));
    }

    /// <summary>The zoom starts first; the sixth step's mask goes while it runs.</summary>
    public void Module9Start_fun() => Run(Module9Start_Wait());
    IEnumerator Module9Start_Wait() => ZoomInThenClear(0.1f, clearAfter: 1.05f, new Ref[] { Module6 });

    /// <summary>The spa tool comes in and plays; its dab slides onto its face; the zoom starts before the dab hides.</summary>
    public void Module10Start_fun() => Run(Module10Start_Wait());
    IEnumerator Module10Start_Wait() =>
        SpaToolInZoom(SpaTool_3, Tool3Spa_ScenePos, lead: 0.65f, sfx: 5, slide: 0.44f, slideEase: Ease.Linear, settle: 0.48f, play: 1.45f,
            partSlide: 0.65f, partEase: Ease.OutBack, partSettle: 0.35f, partGoesAfter: 1f);

    public void Module11Start_fun() => Run(Module11Start_Wait());
    IEnumerator Module11Start_Wait() => ZoomInAfter(0.6f);

    public void Module15Start_Fun() => Run(Module15Start_Wait());
    IEnumerator Module15Start_Wait() => SlideInAnimateZoom(Tool5_MU, Tool5_MU_ScenePos, leads: Array.Empty<float>(), sfx: 5, slide: 0.4f, slideEase: Ease.Linear,
        settle: 0.45f, play: 2.9f, tail: 0.03f, enableScratchAfter: 0f);

    // ---- intros ----

    public void M1_Tool1_Anim() => Run(M1_Tool1_Anim_Wait());
    IEnumerator M1_Tool1_Anim_Wait() => PinchToolIntro(Child(Child(Tool1, 0), 0), before: 0.2f, clipSeconds: 1.55f, stopFirst: true);

    /// <summary>The nose tool's group plays its intro with its sound.</summary>
    public void Tool3_StartAnim_fun() => Run(Tool3_StartAnim_Wait());
    IEnumerator Tool3_StartAnim_Wait() => PrimingIntro(FC_Tool3, before: 0.2f, beforeSound: 1.3f, playSfx: 1, beforeStop: 0.65f, stopSfx: 1, after: 2f);

    /// <summary>The eye drops' cap comes off; the drops switch on themselves (their drag and their collider).</summary>
    public void Tool2_StartAnim_fun() => Run(Tool2_StartAnim_Wait());
    IEnumerator Tool2_StartAnim_Wait()
    {
        yield return PartIntro(Child(Child(ParentOf(Tool4), 0), 1), before: 0.2f, clipSeconds: 1.83f, stopFirst: false);
        Enable<MakeupTool>(Tool4);
        Enable<BoxCollider2D>(Tool4);
    }

    public void MU_Tool2_StartAnim() => Run(MU_Tool2_StartAnim_Wait());
    IEnumerator MU_Tool2_StartAnim_Wait() => BrushIntro(Tool2_MU, Tool2_MU_ScenePos, slide: 0.4f, slideEase: Ease.Linear, settle: 0.4f, play: 2.6f, afterPlay: 0.12f);

    // ---- effects ----

    /// <summary>The cream tool sprays the pimples' cream layer (child 1 of their parent) on, which then fades.</summary>
    public void FC_Tool1_Anim() => Run(FC_Tool1Anim_Wait());
    IEnumerator FC_Tool1Anim_Wait()
    {
        var target = Pinched;
        return CreamDab(Child(ParentOf(target), 1), Vector2.One, new Ref[] { target }, new CreamSteps(
            TurnZ: null, ToCream: 0.1f, AfterCream: 0.23f, Sfx: 7, AfterSpray: 0.61f, DabSeconds: 1.1f, FadeSeconds: 1.55f,
            AfterSwell: 0.5f, AfterSprayOff: 0.65f, AfterFrames: 0.4f, DabFadeSeconds: 1.1f));
    }

    public void Tool2Animatin() => Run(Tool2Anim_Wait());
    IEnumerator Tool2Anim_Wait()
    {
        yield return EyeDrops(Tool4, EyeRedness, sfx: 3, before: 0.2f, squeeze: 1.4f, afterSfx: 0.4f, fadeTo: 0f, fadeSeconds: 2f, after: 0.1f);
        HandOff.AnimateItAndNextPinch();
    }

    static readonly PressSteps Nose = new(
        TurnZ: -23.12f, ToPinch: 0.15f, AfterPinch: 0.15f,
        SpringY: 0.4f, SpringSeconds: 0.6f, PressTo: new Vector2(-137f, 368f), PressSeconds: 0.6f, AfterPress: 0.8f,
        PlungerTo: new Vector2(0f, 206.1f), PlungerSeconds: 1f, SerumSeconds: 1f, AfterPlunge: 0.6f,
        FadeSeconds: 1f, AfterFade: 0.85f,
        PlungerBack: new Vector2(0f, -197f), PlungerBackSeconds: 0.6f, SpringBackSeconds: 0.6f, ReleaseTo: new Vector2(-262f, 245f), ReleaseSeconds: 0.8f, ReleaseEase: Ease.InQuart, AfterRelease: 1f);

    /// <summary>The nose tool (child 0 of its group) works over the nose while the blemish fades.</summary>
    public void Tool3Animation() => Run(Tool3Anim_Wait());
    IEnumerator Tool3Anim_Wait()
    {
        yield return PressTool(Child(FC_Tool3, 0), UglyNose, Nose);
        HandOff.AnimateItAndNextPinch();
    }

    // ---- the makeup panels' finish routines ----

    public void Module12NextBtn() => Run(Module12NextBtn_Wait());
    IEnumerator Module12NextBtn_Wait() => FinishEyeShade(sfx: 6);

    public void Module14NextBtn() => Run(Module14NextBtn_Wait());
    IEnumerator Module14NextBtn_Wait() => FinishLipstick(sfx: 6);
}
