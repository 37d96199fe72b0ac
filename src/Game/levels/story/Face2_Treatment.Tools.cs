namespace Game;

// Face2's tool hooks: the press with its changing tip, the cotton bud, the tube, the two creams, the second
// press with its animated loop, and the intros of the cream tool, the spa tools and the eye-shade brush.
public sealed partial class Face2_Treatment
{
    /// <summary>The press: it squeezes the pimple and backs off with a clean tip.</summary>
    public void Tool1Animtion() => Run(Tool1Anim_Wait());
    IEnumerator Tool1Anim_Wait() => TipPress(poppedScale: 1f, baseScale: 1f);

    /// <summary>The cotton bud dabs the popped pimple clean; its two used tips are laid down beside it.</summary>
    public void Tool2Animtion() => Run(Tool2Anim_Wait());
    IEnumerator Tool2Anim_Wait() => CottonBud(narrowX: 0.7f);

    /// <summary>The tube squeezes a gel over the marks, which fade.</summary>
    public void Tool3Animation() => Run(Tool3Anim_Wait());
    IEnumerator Tool3Anim_Wait() => TubeGel();

    /// <summary>The cream of the first pimple step.</summary>
    public void Tool4Animation() => Run(Tool4Anim_Wait());
    IEnumerator Tool4Anim_Wait() => CreamDab(dab: 3, new Vector2(0.7268264f, 0.7268264f), fadingChildren: new[] { 2 }, Creams);

    /// <summary>The cream of the second pimple step.</summary>
    public void M4Tool2Anim() => Run(M4Tool2Anim_Wait());
    IEnumerator M4Tool2Anim_Wait() => CreamDab(dab: 2, new Vector2(0.2948519f, 0.2948519f), fadingChildren: new[] { 1 }, Creams);


    static readonly CreamSteps Creams = new(TurnZ: null, ToCream: 0.1f, AfterCream: 0.23f, Sfx: 2, AfterSpray: 0.61f, DabSeconds: 1.1f, FadeSeconds: 1.55f,
        AfterSwell: 0.5f, AfterSprayOff: 0.65f, AfterFrames: 0.4f, DabFadeSeconds: 1.1f);

    /// <summary>The second press: the tool squeezes, the animated loop lifts the plug out and carries it off.</summary>
    public void M4Tool1Anim() => Run(M4Tool1Anim_Wait());
    IEnumerator M4Tool1Anim_Wait()
    {
        var target = Pinched;
        return CarryOffPiece(Tool5_Anim, CarriedOff, new CarriedParts(Child(target, 2), target, Child(target, 1), PinchedName + "_Anim"), Press2);
    }

    static readonly CarryOffSteps Press2 = new(
        ToPinch: 0.1f, AfterPinch: 0.1f, ToAnim: 0.4f, AfterAnim: 0.4f, Sfx: 1, AfterSfx: 0f,
        PressedTo: new Vector2(0.352031f, 0.3657465f), PressSeconds: 0.3f, AfterPress: 0.4f, BackSeconds: 0.2f, CarrierX: -10f, AfterBack: 0.25f, AfterClip: 0.3f,
        SquashTo: new Vector2(2.200667f, 1.7f), SquashSeconds: 0.3f, SquashesYOnly: false, AfterSquash: 0.2f, FadeSeconds: 0.85f, AfterFade: 0.12f,
        PieceWaits: new[] { 0.12f, 0.12f, 0.12f, 0.2f }, SquashBack: new Vector2(2.200667f, 2.200667f), SquashBackSeconds: 0.1f, AfterSquashBack: 0.8f, AfterTake: 0.35f);

    /// <summary>The cream tool of the first pimple step opens before it works.</summary>
    public void M1_Tool4_Anim() => Run(M1_Tool4_Anim_Wait());
    IEnumerator M1_Tool4_Anim_Wait() => PinchToolIntro(Child(Child(Tool4_M1, 0), 0), before: 0.2f, clipSeconds: 1.55f);

    /// <summary>The scrub sponge's intro: its dab of scrub slides onto the sponge.</summary>
    public void SpaM4_Animfun() => Run(SpaM4_Anim_Wait());
    IEnumerator SpaM4_Anim_Wait() => SpaToolIntro(SpaTool_4, lead: 0.1f, play: 3f, partSlide: 0.8f, partEase: Ease.OutBack, partSettle: 0.37f,
        offBeforeSlide: false, offAgain: false, partGoesAfter: 0.5f);

    /// <summary>The mask spatula's intro.</summary>
    public void SpaM6_Animfun() => Run(SpaM6_Anim_Wait());
    IEnumerator SpaM6_Anim_Wait() => SpaToolIntro(SpaTool_6, lead: 0.1f, play: 1.45f, partSlide: 0.65f, partEase: Ease.OutBack, partSettle: 0.35f,
        offBeforeSlide: true, offAgain: false, partGoesAfter: 0.5f);

    /// <summary>The eye-shade brush's intro.</summary>
    public void MU_Tool2_StartAnim() => Run(MU_Tool2_StartAnim_Wait());
    IEnumerator MU_Tool2_StartAnim_Wait() => BrushIntro(Tool2_MU, Tool2_MU_ScenePos, slide: 0.4f, slideEase: Ease.Linear, settle: 0.4f, play: 2.6f, afterPlay: 0.12f);
}
