namespace Game;

// Face11's tool hooks: the tip press, the bud, the tube, the two creams, the second press with its carrier, the
// injection, and the intros of the cream jar, the syringe, the eye-shade brush and the two spa tools.
public sealed partial class Face11_Treatment
{
    public void Tool1Animtion() => Run(Tool1Anim_Wait());
    IEnumerator Tool1Anim_Wait() => TipPress(poppedScale: 1.373579f, baseScale: 1.2158f);

    public void Tool2Animtion() => Run(Tool2Anim_Wait());
    IEnumerator Tool2Anim_Wait() => CottonBud(narrowX: 0.85f);

    public void Tool3Animation() => Run(Tool3Anim_Wait());
    IEnumerator Tool3Anim_Wait() => TubeGel();

    /// <summary>The cream of the first pimple step.</summary>
    public void Tool4Animation() => Run(Tool4Anim_Wait());
    IEnumerator Tool4Anim_Wait() => CreamDab(dab: 3, new Vector2(0.9720708f, 0.9720708f), fadingChildren: new[] { 2 }, Creams);

    /// <summary>The cream of the second pimple step.</summary>
    public void M4Tool2Anim() => Run(M4Tool2Anim_Wait());
    IEnumerator M4Tool2Anim_Wait() => CreamDab(dab: 2, new Vector2(0.4514793f, 0.4514793f), fadingChildren: new[] { 1 }, Creams);

    static readonly CreamSteps Creams = new(TurnZ: null, ToCream: 0.1f, AfterCream: 0.23f, Sfx: 2, AfterSpray: 0.61f, DabSeconds: 1.1f, FadeSeconds: 1.55f,
        AfterSwell: 0.5f, AfterSprayOff: 0.65f, AfterFrames: 0.4f, DabFadeSeconds: 1.1f);

    /// <summary>The second press: the tool squeezes, the carrier lifts the plug out and takes it away.</summary>
    public void M4Tool1Anim() => Run(M4Tool1Anim_Wait());
    IEnumerator M4Tool1Anim_Wait()
    {
        var target = Pinched;
        return CarryOffPiece(Tool5_Anim, CarriedOff, new CarriedParts(Child(target, 2), target, Child(target, 1), PinchedName + "_Anim"), Press2);
    }

    static readonly CarryOffSteps Press2 = new(
        ToPinch: 0.1f, AfterPinch: 0.1f, ToAnim: 0.4f, AfterAnim: 0.4f, Sfx: 1, AfterSfx: 0f,
        PressedTo: new Vector2(0.4325449f, 0.4325449f), PressSeconds: 0.3f, AfterPress: 0.4f, BackSeconds: 0.2f, CarrierX: -10f, AfterBack: 0.25f, AfterClip: 0.3f,
        SquashTo: new Vector2(1f, 0.85f), SquashSeconds: 0.3f, SquashesYOnly: false, AfterSquash: 0.2f, FadeSeconds: 0.85f, AfterFade: 0.12f,
        PieceWaits: new[] { 0.12f, 0.12f, 0.12f, 0.2f }, SquashBack: Vector2.One, SquashBackSeconds: 0.1f, AfterSquashBack: 0.8f, AfterTake: 0.35f);

    /// <summary>The injection takes the swelling down; it plays no frames on the target (NextPinch alone).</summary>
    public void Tool3Animation_Inj() => Run(Tool3Anim_Wait_Inj());
    IEnumerator Tool3Anim_Wait_Inj()
    {
        yield return PressTool(Child(Tool3Inj, 0), Swelling, Injection);
        HandOff.NextPinch();
    }

    static readonly PressSteps Injection = new(
        TurnZ: null, ToPinch: 0.15f, AfterPinch: 0.15f,
        SpringY: 0.4f, SpringSeconds: 0.6f, PressTo: new Vector2(125f, 525f), PressSeconds: 0.6f, AfterPress: 0.8f,
        PlungerTo: new Vector2(0f, 206.1f), PlungerSeconds: 1.2f, SerumSeconds: 1.2f, AfterPlunge: 0f,
        FadeSeconds: 1.2f, AfterFade: 1.3f,
        PlungerBack: new Vector2(0f, -197f), PlungerBackSeconds: 0.5f, SpringBackSeconds: 0.5f, ReleaseTo: new Vector2(85f, 447f), ReleaseSeconds: 0.5f, ReleaseEase: Ease.InQuart, AfterRelease: 0.8f);

    // ---- tool intros ----

    /// <summary>The cream jar's lid comes off.</summary>
    public void M1_Tool4_Anim() => Run(M1_Tool4_Anim_Wait());
    IEnumerator M1_Tool4_Anim_Wait() => PinchToolIntro(Child(Child(Tool4_M1, 0), 0), before: 0.2f, clipSeconds: 1.55f);

    /// <summary>The syringe primes itself (its sound plays and stops).</summary>
    public void Tool3_StartAnim_fun() => Run(Tool3_StartAnim_Wait());
    IEnumerator Tool3_StartAnim_Wait() => PrimingIntro(Tool3Inj, before: 0.2f, beforeSound: 1.3f, playSfx: 8, beforeStop: 0.65f, stopSfx: 8, after: 2f);

    public void MU_Tool2_StartAnim() => Run(MU_Tool2_StartAnim_Wait());
    IEnumerator MU_Tool2_StartAnim_Wait() => BrushIntro(Tool2_MU, Tool2_MU_ScenePos, slide: 0.4f, slideEase: Ease.Linear, settle: 0.4f, play: 2.6f, afterPlay: 0.12f);

    public void SpaM4_Animfun() => Run(SpaM4_Anim_Wait());
    IEnumerator SpaM4_Anim_Wait() => SpaToolIntro(SpaTool_4, lead: 0.1f, play: 3f, partSlide: 0.8f, partEase: Ease.OutBack, partSettle: 0.37f,
        offBeforeSlide: false, offAgain: false, partGoesAfter: 0.5f);

    public void SpaM6_Animfun() => Run(SpaM6_Anim_Wait());
    IEnumerator SpaM6_Anim_Wait() => SpaToolIntro(SpaTool_6, lead: 0.1f, play: 1.45f, partSlide: 0.65f, partEase: Ease.OutBack, partSettle: 0.35f,
        offBeforeSlide: true, offAgain: true, partGoesAfter: 0.5f);
}
