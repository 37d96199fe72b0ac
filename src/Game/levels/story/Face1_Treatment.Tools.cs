namespace Game;

// Face1's tool hooks: the intros of the cream cap, the tip tool, the eye-shade brush and the spa tools, and the
// effects of the tip tool with its pusher, the suction tool, the four cream tubes, the extractor, the squeezer
// with its tweezers and the picker.
public sealed partial class Face1_Treatment
{
    // ---- intros ----

    /// <summary>The first cream tube's cap twists off before it works.</summary>
    public void M1_Tool3_Anim() => Run(M1_Tool3_Anim_Wait());
    IEnumerator M1_Tool3_Anim_Wait() => PinchToolIntro(Child(Child(M1_Tool3, 0), 0), before: 0.2f, clipSeconds: 1.55f, stopFirst: true);

    /// <summary>The tip tool: only its drag comes on; its collider waits for the first release.</summary>
    public void Tool1StartAnim() => Run(StartAnim_Tool3());
    IEnumerator StartAnim_Tool3() => DragOnAfter(0.5f);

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

    // ---- the suction tool ----

    public void Tool2Animation() => Run(Tool2Anim_Wait());
    IEnumerator Tool2Anim_Wait() =>
        Suction(new(Before: 0.1f, ControllerFolder: "AnimFolder/", ControllerSuffix: "_Animator", Sfx: 3, AfterStart: 0.6f, FadeSeconds: 1.4f, AfterFade: 1.4f));

    // ---- the cream tubes ----

    public void Tool3Animation() => Run(Tool3Anim_Wait());
    IEnumerator Tool3Anim_Wait() => CreamDab(dab: 2, new Vector2(0.27f, 0.27f), fadingChildren: new[] { 1 }, Creams with { TurnZ = -76.827f });

    public void M2Tool2Anim() => Run(M2Tool2Anim_Wait());
    IEnumerator M2Tool2Anim_Wait() => CreamDab(dab: 2, new Vector2(0.2144356f, 0.2144356f), fadingChildren: new[] { 1 }, Creams);

    public void M3Tool2Anim() => Run(M3Tool2Anim_Wait());
    IEnumerator M3Tool2Anim_Wait() => CreamDab(dab: 3, new Vector2(0.1887368f, 0.1887368f), fadingChildren: new[] { 1, 0, 2 }, Creams);

    public void M4Tool2Anim() => Run(M4Tool2Anim_Wait());
    IEnumerator M4Tool2Anim_Wait() => CreamDab(dab: 2, new Vector2(0.1262467f, 0.1262467f), fadingChildren: new[] { 1 }, Creams);

    /// <summary>Face1's four tubes share their timing and sound; each has its own dab, swell and fading children.</summary>
    static readonly CreamSteps Creams = new(TurnZ: null, ToCream: 0.1f, AfterCream: 0.23f, Sfx: 0, AfterSpray: 0.61f, DabSeconds: 1.1f, FadeSeconds: 1.55f,
        AfterSwell: 0.5f, AfterSprayOff: 0.65f, AfterFrames: 0.4f, DabFadeSeconds: 1.1f);

    // ---- the extractor ----

    /// <summary>Where the extractor carries a plug for one target number: the plug's start, the piece's two stops, the tray's slide, the tool's turn.</summary>
    sealed record ExtractorPath(Vector2 HolderAt, Vector2 P1, Vector2 T0, Vector2 T1, float R, Vector2 P2);

    static readonly IReadOnlyDictionary<int, ExtractorPath> ExtractorPaths = new Dictionary<int, ExtractorPath>
    {
        [1] = new(new Vector2(18.4f, 947.9f), new Vector2(-337.7f, -49.2f), new Vector2(-1103f, -54f), new Vector2(-46f, -54f), -21.804f, new Vector2(-334f, -55f)),
        [2] = new(new Vector2(-235.9f, 505.4f), new Vector2(-328.7f, -42.2f), new Vector2(-958f, -479.9999f), new Vector2(-302f, -479.9999f), -19.239f, new Vector2(-345f, -44f)),
    };

    /// <summary>The extractor's hook puts it on the target at once, then its routine works.</summary>
    public void M2Tool1Anim()
    {
        MoveLocal(PinchTool, PinchPos, 0.1f, Ease.Linear);
        Run(M2Tool1Anim_Wait());
    }

    /// <summary>
    /// The extractor lifts the blackhead's plug: the holder's plug for the target number shows, the tool works and
    /// shakes, then (numbers 1 and 2) carries the plug off while the tray slides in for the piece; any other number
    /// drops the piece in the tray where it is. The tray leaves and the pinch goes on.
    /// </summary>
    IEnumerator M2Tool1Anim_Wait()
    {
        int value = PinchedTargetNumber();
        int no = value;
        yield return Wait(0.1f);

        var holder = Child(ParentOf(PinchTool), 1);
        SpriteOff(Child(Pinched?.SpriteBase, 0));
        if (value == 2)
        {
            if (holder.Alive() is { } h && h.transform.childCount >= 2) Show(Child(holder, 1));
            else { Show(Child(holder, 0)); value = 1; }
        }
        else if (value == 1) Show(Child(holder, 0));
        AnimOn(PinchTool);
        yield return Wait(0.6f);

        AnimOff(PinchTool);
        PlayTween(SpriteBaseName + "_Anim");
        Sfx(5);
        Rotate(PinchTool, -57.828f, 0.3f, Ease.Linear)?.SetLoops(3, LoopType.Yoyo);
        yield return Wait(0.9f);

        StopSfx(5);
        PauseTween(SpriteBaseName + "_Anim");
        if (ExtractorPaths.TryGetValue(no, out var path))
        {
            MoveLocal(Child(holder, value - 1), path.HolderAt, AtOnce);
            yield return Wait(0.2f);
            MoveLocal(PinchTool, PinchBack, 0.55f, Ease.Linear);
            ScaleX(Child(holder, value - 1), 1.304176f, 0.55f, Ease.Linear);
            yield return Wait(0.55f);
            Parent(Child(holder, value - 1), PinchTool);
            ScaleX(Child(PinchTool, 2), 0.8449987f, 0.25f, Ease.InElastic);
            Sfx(6);
            MoveLocal(Child(PinchTool, 2), path.P1, 0.25f, Ease.InElastic);
            yield return Wait(0.25f);
            Sfx(2);
            MoveLocal(TrayObj, path.T0, AtOnce);
            Enable<Image>(TrayObj);
            MoveLocal(TrayObj, path.T1, 0.25f, Ease.Linear);
            yield return Wait(0.25f);
            Rotate(PinchTool, path.R, 0.25f, Ease.Linear);
            yield return Wait(0.25f);
            MoveLocal(Child(PinchTool, 2), path.P2, 0.15f, Ease.Linear);
            Rotate(Child(PinchTool, 2), 0f, 0.15f, Ease.Linear);
            yield return Wait(0.15f);
        }
        Parent(Child(PinchTool, 2), TrayObj);
        yield return Wait(0.06f);

        MoveLocalX(TrayObj, -1057f, 0.2f, Ease.Linear);
        yield return Wait(0.2f);
        Disable<Image>(TrayObj);
        Disable<Image>(Child(TrayObj, 0));
        HandOff.AnimateItAndNextPinch();
    }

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

    // ---- the picker ----

    public void M4Tool1Anim() => Run(M4Tool1Anim_Wait());
    IEnumerator M4Tool1Anim_Wait()
    {
        var target = Pinched;
        return CarryOffPiece(Tool5_Anim, CarriedOff, new CarriedParts(Child(target, 2), target, Child(target, 1), PinchedName + "_Anim"), PickerSteps);
    }

    static readonly CarryOffSteps PickerSteps = new(
        ToPinch: 0.1f, AfterPinch: 0.1f, ToAnim: 0.4f, AfterAnim: 0.2f, Sfx: 4, AfterSfx: 0.2f,
        PressedTo: new Vector2(0.352031f, 0.3657465f), PressSeconds: 0.3f, AfterPress: 0.4f, BackSeconds: 0.2f, CarrierX: -10f, AfterBack: 0.25f, AfterClip: 0.3f,
        SquashTo: new Vector2(1.4602f, 1.295927f), SquashSeconds: 0.3f, SquashesYOnly: false, AfterSquash: 0.2f, FadeSeconds: 0.85f, AfterFade: 0.12f,
        PieceWaits: new[] { 0.12f, 0.12f, 0.12f, 0.2f }, SquashBack: new Vector2(1.4602f, 1.4602f), SquashBackSeconds: 0.1f, AfterSquashBack: 0.8f, AfterTake: 0.35f);
}
