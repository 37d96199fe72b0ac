namespace Game;

/// <summary>
/// The shave-and-clean story level (slots 8, 20, 30): the hair is shaved stroke by stroke (each stroke plays the
/// clip named after its target, and a carrier takes the shaved tuft away), the stubble is wiped, a nose pump
/// clears the nose, two spa tools, a cream, and a make-up tool taken out of its case.
/// </summary>
public sealed class Face7_Treatment : StoryLevel
{
    [FoundByName] const string EndParticles = "BgParticles";
    [FoundByName] const string CarriedOff = "ChildObj";

    public GameObject? M4_Tool2, FC_Tool1, FC_Tool4, Tool5_Anim, SpaTool_1, SpaTool_3, SpaModule5, MU_Tool3;
    /// <summary>The character; the sprite at child 0 of its child 0 is the hair the two shaving steps end with.</summary>
    public GameObject? FaceObj;
    public GameObject? NoseObj, HairDefault;
    public Transform? MU_Tool3_In, FC_Tool4_PosIn;

    protected override EndView EndViewValues => new(FaceObj, W1: 0.2f, W2: 1.05f, new Vector2(0f, 1f), 0.6f, EndParticles);

    protected override void Start() => Run(StartAnim());

    IEnumerator StartAnim()
    {
        if (SavedStep > 1) Hide(HairDefault);
        HandOff.CallNextModule();
        yield return Wait(0.2f);
    }

    // ---- modules ----

    /// <summary>The nose pump comes in with its module.</summary>
    public void Module4Start_fun() => Run(Module4Start_Wait());
    IEnumerator Module4Start_Wait() => SlideInThenZoom(FC_Tool4, FC_Tool4_PosIn, sfx: 0, before: 0.1f, slideSeconds: 0.4f, settle: 0.45f);

    public void Module5Start_fun() => Run(Module5Start_Wait());
    IEnumerator Module5Start_Wait() => ZoomInAfter(0.2f);

    public void Module6Start_fun() => Run(Module6Start_Wait());
    IEnumerator Module6Start_Wait() => ZoomInThenClear(0.1f, clearAfter: 1.05f, new Ref[] { SpaModule5 });

    public void Module8Start_fun() => Run(Module8Start_Wait());
    IEnumerator Module8Start_Wait() => ZoomInAfter(0.6f);

    public void Module10Start_fun() => Run(Module10Start_Wait());
    IEnumerator Module10Start_Wait() => SlideInAnimateZoom(MU_Tool3, MU_Tool3_In, leads: new[] { 0.8f }, sfx: 5, slide: 0.4f, slideEase: Ease.Linear, settle: 0.46f,
        play: 1.37f, atAnimOff: () => Parent(Child(Child(MU_Tool3, 0), 0), MU_Tool3), tail: 0.03f);

    /// <summary>The end of each shaving step: the rest of the hair goes (the second time it is already off).</summary>
    public void Module2End_fun() => Run(Module2End_Wait());
    IEnumerator Module2End_Wait()
    {
        SpriteOff(Child(Child(FaceObj, 0), 0));
        yield return Wait(0.2f);
        HandOff.NextModule();
    }

    public void Module3End_fun() => Run(Module3End_Wait());
    IEnumerator Module3End_Wait()
    {
        SpriteOff(Child(Child(FaceObj, 0), 0));
        yield return Wait(0.16f);
        HandOff.NextModule();
    }

    // ---- tool intros ----

    public void M4_Tool2_Anim() => Run(M4_Tool2_Anim_Wait());
    IEnumerator M4_Tool2_Anim_Wait() => PinchToolIntro(Child(Child(M4_Tool2, 0), 0), before: 0.2f, clipSeconds: 1.55f);

    /// <summary>The nose pump primes itself. It stops slot 1, not the slot 6 it played, which plays on to its end.</summary>
    public void Tool4_StartAnim_fun() => Run(Tool4_StartAnim_Wait());
    IEnumerator Tool4_StartAnim_Wait() => PrimingIntro(FC_Tool4, before: 0.2f, beforeSound: 1.3f, playSfx: 6, beforeStop: 0.65f, stopSfx: 1, after: 2f);

    public void SpaM1_Animfun() => Run(SpaM1_Anim_Wait());
    IEnumerator SpaM1_Anim_Wait() => SpaToolIntro(SpaTool_1, lead: 0.1f, play: 3f, partSlide: 0.8f, partEase: Ease.OutBack, partSettle: 0.37f,
        offBeforeSlide: false, offAgain: false, partGoesAfter: 0.5f);

    public void SpaM3_Animfun() => Run(SpaM3_Anim_Wait());
    IEnumerator SpaM3_Anim_Wait() => SpaToolIntro(SpaTool_3, lead: 0.1f, play: 1.45f, partSlide: 0.65f, partEase: Ease.OutBack, partSettle: 0.35f,
        offBeforeSlide: true, offAgain: false, partGoesAfter: 0.5f);

    /// <summary>The stubble cloth's intro: it plays, then works; its cap is put away.</summary>
    public void FC_Tool1_Animfun() => Run(FC_Tool1_Anim_Wait());
    IEnumerator FC_Tool1_Anim_Wait()
    {
        yield return Wait(0.4f);
        AnimOn(FC_Tool1);
        yield return Wait(2.25f);
        HandOff.EnableScratchTool();
        yield return Wait(0.5f);
        Hide(Child(FC_Tool1, 1));
    }

    // ---- tool effects ----

    /// <summary>A shaving stroke: the razor runs over the target, the stroke's clip plays, the shaved tuft is carried off.</summary>
    public void M1Tool1Anim() => Run(M1Tool1Anim_Wait());

    IEnumerator M1Tool1Anim_Wait()
    {
        var target = Pinched;
        var tuft = Child(target.Alive()?.transform.parent.Alive()?.gameObject, 1, "the shaved tuft (child 1 of the target's parent)");
        return CarryOffPiece(Tool5_Anim, CarriedOff, new CarriedParts(Child(target, 2), Child(target, 1), tuft, "Face7_" + PinchedName), Strokes);
    }

    static readonly CarryOffSteps Strokes = new(
        ToPinch: 0.1f, AfterPinch: 0.12f, ToAnim: 0.4f, AfterAnim: 0.4f, Sfx: 3, AfterSfx: 0f,
        PressedTo: new Vector2(0.8847212f, 0.8847212f), PressSeconds: 0.3f, AfterPress: 0.4f, BackSeconds: 0.2f, CarrierX: -10f, AfterBack: 0.25f, AfterClip: 0.3f,
        SquashTo: new Vector2(1f, 1.25f), SquashSeconds: 0.3f, SquashesYOnly: true, AfterSquash: 0.2f, FadeSeconds: 0.85f, AfterFade: 0.12f,
        PieceWaits: new[] { 0.12f, 0.12f, 0.12f, 0.2f }, SquashBack: new Vector2(1f, 1.618255f), SquashBackSeconds: 0.3f, AfterSquashBack: 0.8f, AfterTake: 0.35f);

    /// <summary>The cream clears a spot: the cream swells in, the spot and its two marks fade.</summary>
    public void M4Tool2Anim() => Run(M4Tool2Anim_Wait());
    IEnumerator M4Tool2Anim_Wait() => CreamDab(dab: 2, new Vector2(0.2165978f, 0.2165978f), fadingChildren: new[] { 0, 1 }, Creams);

    static readonly CreamSteps Creams = new(TurnZ: null, ToCream: 0.1f, AfterCream: 0.23f, Sfx: 4, AfterSpray: 0.61f, DabSeconds: 1.1f, FadeSeconds: 1.55f,
        AfterSwell: 0.5f, AfterSprayOff: 0.65f, AfterFrames: 0.4f, DabFadeSeconds: 1.1f);

    /// <summary>The nose pump: it presses on the nose, pumps, the nose's redness fades, and it backs off.</summary>
    public void Tool4Animation() => Run(Tool4Anim_Wait());
    IEnumerator Tool4Anim_Wait()
    {
        yield return PressTool(Child(FC_Tool4, 0), NoseObj, Pump);
        HandOff.AnimateItAndNextPinch();
    }

    static readonly PressSteps Pump = new(
        TurnZ: null, ToPinch: 0.15f, AfterPinch: 0.15f,
        SpringY: 0.4f, SpringSeconds: 0.6f, PressTo: new Vector2(-102f, 605f), PressSeconds: 0.6f, AfterPress: 0.8f,
        PlungerTo: new Vector2(0f, 206.1f), PlungerSeconds: 1f, SerumSeconds: 1f, AfterPlunge: 0.6f,
        FadeSeconds: 1.2f, AfterFade: 0.85f,
        PlungerBack: new Vector2(0f, -197f), PlungerBackSeconds: 0.6f, SpringBackSeconds: 0.6f, ReleaseTo: new Vector2(-225f, 473f), ReleaseSeconds: 0.8f, ReleaseEase: Ease.InQuart, AfterRelease: 1f);
}
