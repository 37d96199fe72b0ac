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
    IEnumerator Tool4Anim_Wait() => Cream(swells: 3, to: 0.9720708f, fades: 2);

    /// <summary>The cream of the second pimple step.</summary>
    public void M4Tool2Anim() => Run(M4Tool2Anim_Wait());
    IEnumerator M4Tool2Anim_Wait() => Cream(swells: 2, to: 0.4514793f, fades: 1);

    IEnumerator Cream(int swells, float to, int fades)
    {
        var target = Pinched;
        return CreamDabRoutine(new CreamDabParts(2, Child(target, swells), new Vector2(to, to), new Ref[] { Child(target, fades), target }));
    }

    /// <summary>The second press: the tool squeezes, the carrier lifts the plug out and takes it away.</summary>
    public void M4Tool1Anim() => Run(M4Tool1Anim_Wait());
    IEnumerator M4Tool1Anim_Wait()
    {
        var target = Pinched;
        return CarryOffPiece(Tool5_Anim, CarriedOff, new CarryOff(0.1f, PressSfx: 1, Child(target, 2), new Vector2(0.4325449f, 0.4325449f),
            PinchedName + "_Anim", target, new Vector2(1f, 0.85f), Vector2.One, BackSeconds: 0.1f, SquashesYOnly: false, Child(target, 1)));
    }

    /// <summary>The injection takes the swelling down; it plays no frames on the target (NextPinch alone).</summary>
    public void Tool3Animation_Inj() => Run(Tool3Anim_Wait_Inj());
    IEnumerator Tool3Anim_Wait_Inj() => PlungeRoutine(Child(Tool3Inj, 0), new Plunge(new Vector2(125f, 525f), PlungeSeconds: 1.2f, Swelling, FadeAfter: 0f,
        FadeSeconds: 1.2f, AfterFade: 1.3f, new Vector2(85f, 447f), PartsBack: 0.5f, ToolBack: 0.5f, AfterBack: 0.8f, PlaysFrames: false));

    // ---- tool intros ----

    /// <summary>The cream jar's lid comes off.</summary>
    public void M1_Tool4_Anim() => Run(M1_Tool4_Anim_Wait());
    IEnumerator M1_Tool4_Anim_Wait() => PinchToolIntro(Child(Child(Tool4_M1, 0), 0), 1.55f);

    /// <summary>The syringe primes itself (its sound plays and stops).</summary>
    public void Tool3_StartAnim_fun() => Run(Tool3_StartAnim_Wait());
    IEnumerator Tool3_StartAnim_Wait() => PrimingIntro(Tool3Inj, plays: 8, stops: 8);

    public void MU_Tool2_StartAnim() => Run(MU_Tool2_StartAnim_Wait());
    IEnumerator MU_Tool2_StartAnim_Wait() => EyeShadeBrushIntro(Tool2_MU, Tool2_MU_ScenePos);

    public void SpaM4_Animfun() => Run(SpaM4_Anim_Wait());
    IEnumerator SpaM4_Anim_Wait() => SpaToolIntro(SpaTool_4, new SpaToolTimes(3f, 0.8f, 0.37f));

    public void SpaM6_Animfun() => Run(SpaM6_Anim_Wait());
    IEnumerator SpaM6_Anim_Wait() => SpaToolIntro(SpaTool_6, new SpaToolTimes(1.45f, 0.65f, 0.35f, StopsAnimAtSlide: true, StopsAnimAgain: true));
}
