namespace Game;

// Face6's tool hooks: Face1's tool routines (tip tool and pusher, suction tool, two cream tubes, squeezer and
// tweezers, and the intros) with Face6's values, and its own eye drops and wrinkle tool, which end with NextPinch
// alone: the target's frames do not play.
public sealed partial class Face6_Treatment
{
    // ---- intros ----

    public void M1_Tool3_Anim() => Run(M1_Tool3_Anim_Wait());
    IEnumerator M1_Tool3_Anim_Wait() => PinchToolIntro(Child(Child(M1_Tool3, 0), 0), before: 0.2f, clipSeconds: 1.55f, stopFirst: true);

    /// <summary>The tip tool: only its drag comes on; its collider waits for the first release.</summary>
    public void Tool1StartAnim() => Run(StartAnim_Tool3());
    IEnumerator StartAnim_Tool3() => DragOnAfter(0.5f);

    /// <summary>The eye drops' cap comes off.</summary>
    public void Tool3_StartAnim_fun() => Run(Tool3_StartAnim_Wait());
    IEnumerator Tool3_StartAnim_Wait() => PinchToolIntro(Child(Child(Tool3_Drops, 0), 1), before: 0.2f, clipSeconds: 1.83f, stopFirst: false);

    /// <summary>The wrinkle tool's group plays its intro; its own sound takes over from the slide's.</summary>
    public void Tool4_StartAnim_fun() => Run(Tool4_StartAnim_Wait());
    IEnumerator Tool4_StartAnim_Wait() => PrimingIntro(M4_Tool4, before: 0.2f, beforeSound: 1.3f, playSfx: 12, beforeStop: 0.65f, stopSfx: 1, after: 2f);

    public void MU_Tool2_StartAnim() => Run(MU_Tool2_StartAnim_Wait());
    IEnumerator MU_Tool2_StartAnim_Wait() => BrushIntro(Tool2_MU, Tool2_MU_ScenePos, slide: 0.4f, slideEase: Ease.Linear, settle: 0.4f, play: 2.6f, afterPlay: 0.12f);

    public void SpaM1_Animfun() => Run(SpaM1_Anim_Wait());
    IEnumerator SpaM1_Anim_Wait() => SpaToolIntro(SpaTool_2, lead: 0.1f, play: 3.2f, partSlide: 0.5f, partEase: Ease.OutBack, partSettle: 0.37f,
        offBeforeSlide: false, offAgain: false, partGoesAfter: 0.5f);

    public void SpaM4_Animfun() => Run(SpaM4_Anim_Wait());
    IEnumerator SpaM4_Anim_Wait() => SpaToolIntro(SpaTool_4, lead: 0.1f, play: 1.45f, partSlide: 0.6f, partEase: Ease.OutBack, partSettle: 0.35f,
        offBeforeSlide: true, offAgain: false, partGoesAfter: 0.5f);

    // ---- the tip tool and the pusher ----

    static readonly TipToolSteps Tip = new(
        ToPinch: 0.1f, AfterPinch: 0.1f, ToAnim: 0.25f, AfterAnim: 0.1f,
        TipX: 427f, TipSeconds: 0.2f, Sfx: 1, AfterTip: 0.2f,
        FadedTip: "Obj/TipFade", HeadScale: new Vector2(1.1f, 1.1f), HeadSeconds: 0.3f, AfterHead: 0.35f,
        BaseScale: new Vector2(1.1623f, 1.1623f), AfterBase: 0.12f, BackSeconds: 0.2f, AfterBack: 0.1f, FullTip: "Obj/TipFull", AfterFull: 0.05f);

    static readonly PushSteps Push = new(
        Before: 0.05f, ClipPrefix: "Push_", AfterClip: 0.6f, Squash: 0.6914f, SquashSeconds: 0.3f, AfterSquash: 0.15f,
        FramesScale: 1.13f, FramesSeconds: 0.4f, AfterFrames: 0.15f, Stretch: 1.1f, StretchSeconds: 0.2f, AfterStretch: 0.35f,
        AwayX: -10.84f, AwaySeconds: 0.4f);

    public void Tool1Animtion() => Run(Tool1Anim_Wait());
    IEnumerator Tool1Anim_Wait() => TipTool(Tip, Pimple_PushAnim);

    /// <summary>The pusher's routine, which the tip tool's routine starts at its end.</summary>
    public IEnumerator Pimple_PushAnim() => PushPimple(ToolAnim_Obj, Push);

    // ---- the suction tool and the cream tubes ----

    public void Tool2Animation() => Run(Tool2Anim_Wait());
    IEnumerator Tool2Anim_Wait() =>
        Suction(new(Before: 0.1f, ControllerFolder: "AnimFolder/", ControllerSuffix: "_Animator", Sfx: 3, AfterStart: 0.6f, FadeSeconds: 1.4f, AfterFade: 1.4f));

    public void Tool3Animation() => Run(Tool3Anim_Wait());
    IEnumerator Tool3Anim_Wait() => CreamDab(dab: 2, new Vector2(0.27f, 0.27f), fadingChildren: new[] { 1 }, Creams with { TurnZ = -76.827f });

    public void M3Tool2Anim() => Run(M3Tool2Anim_Wait());
    IEnumerator M3Tool2Anim_Wait() => CreamDab(dab: 3, new Vector2(0.1887368f, 0.1887368f), fadingChildren: new[] { 1, 0, 2 }, Creams);

    /// <summary>Face6's two tubes share their timing and sound; each has its own dab, swell and fading children.</summary>
    static readonly CreamSteps Creams = new(TurnZ: null, ToCream: 0.1f, AfterCream: 0.23f, Sfx: 0, AfterSpray: 0.61f, DabSeconds: 1.1f, FadeSeconds: 1.55f,
        AfterSwell: 0.5f, AfterSprayOff: 0.65f, AfterFrames: 0.4f, DabFadeSeconds: 1.1f);

    // ---- the squeezer and the tweezers ----

    static readonly SqueezeSteps Squeezer = new(
        ToPinch: 0.1f, AfterPinch: 0.1f, ToAnim: 0.4f, AfterAnim: 0.1f, SquashY: 0.55f, SquashSeconds: 0.5f, AfterSquash: 0.1f,
        Sfx: 7, AfterSfx: 0.1f, CoreScale: new Vector2(1.023451f, 1.223984f), CoreSeconds: 0.6f, AfterCore: 0.3f,
        ReleaseY: 1.119477f, ReleaseSeconds: 0.3f, AfterRelease: 0.3f, BackSeconds: 0.2f);

    static readonly TweezerSteps Tweezers = new(
        Sfx: 8,
        Paths: new Dictionary<int, (Vector2, Vector2)>
        {
            [1] = (new Vector2(-9.82f, -4.65f), new Vector2(4.53f, -4.59f)),
            [2] = (new Vector2(-10.19f, -8.13f), new Vector2(3.1f, -8.13f)),
            [3] = (new Vector2(-9.15f, -4.99f), new Vector2(-0.41f, -4.99f)),
        },
        SlideSeconds: 0.3f, AfterSlide: 0.31f, ClipSuffix: "_Anim", AfterClip: 0.28f, AfterTake: 0.5f, Bin: CarriedOff);

    public void M3Tool1Anim() => Run(M3Tool1Anim_Wait());
    IEnumerator M3Tool1Anim_Wait() => Squeeze(Squeezer, TuserFun);

    /// <summary>The tweezers' routine for a target number (1, 2 or 3 picks their path), which the squeezer starts.</summary>
    public IEnumerator TuserFun(int value) => PickCore(value, TuserObj, Tweezers);

    // ---- the eye drops and the wrinkle tool ----

    public void Tool3_Drops_Animatin() => Run(Tool3_Drop_Anim_Wait());
    IEnumerator Tool3_Drop_Anim_Wait()
    {
        yield return EyeDrops(Child(Tool3_Drops, 0), EyeRedness, sfx: 11, before: 0.2f, squeeze: 1.4f, afterSfx: 0.4f, fadeTo: 0f, fadeSeconds: 1f, after: 0.1f);
        NextPinch();
    }

    static readonly PressSteps Wrinkles = new(
        TurnZ: null, ToPinch: 0.15f, AfterPinch: 0.15f,
        SpringY: 0.4f, SpringSeconds: 0.6f, PressTo: new Vector2(141f, 451f), PressSeconds: 0.6f, AfterPress: 0.8f,
        PlungerTo: new Vector2(0f, 206.1f), PlungerSeconds: 1f, SerumSeconds: 1f, AfterPlunge: 0.6f,
        FadeSeconds: 1.2f, AfterFade: 0.85f,
        PlungerBack: null, PlungerBackSeconds: 0f, SpringBackSeconds: 0.4f, ReleaseTo: new Vector2(115f, 372f), ReleaseSeconds: 0.4f, ReleaseEase: Ease.InQuart, AfterRelease: 0.6f);

    /// <summary>The wrinkle tool (child 0 of its group) presses the serum into the wrinkles, which fade.</summary>
    public void Tool4Animation() => Run(Tool4Anim_Wait());
    IEnumerator Tool4Anim_Wait()
    {
        yield return PressTool(Child(M4_Tool4, 0), FaceWrincles, Wrinkles);
        NextPinch();
    }
}
