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
    IEnumerator Module4Start_Wait()
    {
        yield return Wait(0.1f);
        Sfx(0);
        MoveLocal(FC_Tool4, FC_Tool4_PosIn, 0.4f, Ease.Linear);
        yield return Wait(0.45f);
        HandOff.CheckZoomIn();
    }

    public void Module5Start_fun() => Run(Module5Start_Wait());
    IEnumerator Module5Start_Wait() => ZoomInAfter(0.2f);

    public void Module6Start_fun() => Run(Module6Start_Wait());
    IEnumerator Module6Start_Wait() => ZoomInThenClear(0.1f, new Ref[] { SpaModule5 });

    public void Module8Start_fun() => Run(Module8Start_Wait());
    IEnumerator Module8Start_Wait() => ZoomInAfter(0.6f);

    public void Module10Start_fun() => Run(Module10Start_Wait());
    IEnumerator Module10Start_Wait() => BringInTool(MU_Tool3, MU_Tool3_In, new ToolBroughtIn(0.8f, Sfx: 5, Settle: 0.46f, AnimSeconds: 1.37f, TakesOutOfCase: true, EnablesScratchAfter: null));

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
    IEnumerator M4_Tool2_Anim_Wait() => PinchToolIntro(Child(Child(M4_Tool2, 0), 0), 1.55f);

    /// <summary>The nose pump primes itself. It stops slot 1, not the slot 6 it played, which plays on to its end.</summary>
    public void Tool4_StartAnim_fun() => Run(Tool4_StartAnim_Wait());
    IEnumerator Tool4_StartAnim_Wait() => PrimingIntro(FC_Tool4, plays: 6, stops: 1);

    public void SpaM1_Animfun() => Run(SpaM1_Anim_Wait());
    IEnumerator SpaM1_Anim_Wait() => SpaToolIntro(SpaTool_1, new SpaToolTimes(3f, 0.8f, 0.37f));

    public void SpaM3_Animfun() => Run(SpaM3_Anim_Wait());
    IEnumerator SpaM3_Anim_Wait() => SpaToolIntro(SpaTool_3, new SpaToolTimes(1.45f, 0.65f, 0.35f, StopsAnimAtSlide: true));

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
        return CarryOffPiece(Tool5_Anim, CarriedOff, new CarryOff(0.12f, PressSfx: 3, Child(target, 2), new Vector2(0.8847212f, 0.8847212f),
            "Face7_" + PinchedName, Child(target, 1), new Vector2(1f, 1.25f), new Vector2(1f, 1.618255f), BackSeconds: 0.3f, SquashesYOnly: true, tuft));
    }

    /// <summary>The cream clears a spot: the cream swells in, the spot and its two marks fade.</summary>
    public void M4Tool2Anim() => Run(M4Tool2Anim_Wait());
    IEnumerator M4Tool2Anim_Wait()
    {
        var target = Pinched;
        return CreamDabRoutine(new CreamDabParts(4, Child(target, 2), new Vector2(0.2165978f, 0.2165978f), new Ref[] { target, Child(target, 0), Child(target, 1) }));
    }

    /// <summary>The nose pump: it presses on the nose, pumps, the nose's redness fades, and it backs off.</summary>
    public void Tool4Animation() => Run(Tool4Anim_Wait());
    IEnumerator Tool4Anim_Wait() => PlungeRoutine(Child(FC_Tool4, 0), new Plunge(new Vector2(-102f, 605f), PlungeSeconds: 1f, NoseObj, FadeAfter: 0.6f,
        FadeSeconds: 1.2f, AfterFade: 0.85f, new Vector2(-225f, 473f), PartsBack: 0.6f, ToolBack: 0.8f, AfterBack: 1f, PlaysFrames: true));
}
