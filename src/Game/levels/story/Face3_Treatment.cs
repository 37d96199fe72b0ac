namespace Game;

/// <summary>
/// The hair-wash story level (slots 11, 23, 35): a shampoo bottle pours three drops on the hair and a brush works
/// the lather in (the step engine starts the dirt's animation when the lather is well under way), the shower rinses,
/// a picker and a cream tube clear two plugs on a table prop's step, two spa tools, and a make-up tool taken out
/// of its case. The bottle, the picker and the cream are in Face3_Treatment.Tools.cs.
/// </summary>
public sealed partial class Face3_Treatment : StoryLevel
{
    [FoundByName] const string EndParticles = "WanderingParticles";
    [FoundByName] const string CarriedOff = "ChildObj";

    /// <summary>The hair's dirt: its clip plays the dirt away.</summary>
    public GameObject? HairDirt_Obj;
    /// <summary>The bottle: child 1 its pump, child 2 its drop; its parent holds the hair tool (child 0) and its in-place (child 2).</summary>
    public GameObject? ShampooBtl;
    /// <summary>The three drops that land on the hair.</summary>
    public GameObject? DropObj;
    public GameObject? Table, M4_Tool2, Tool5_Anim, ShowerHair_Tool, Module1, SpaTool_1, SpaTool_3, SpaModule5, MU_Tool3, FaceObj;
    public Transform? MU_Tool3_In;
    /// <summary>Set when the bottle's routine starts.</summary>
    public bool Flag;

    protected override EndView EndViewValues => new(FaceObj, W1: 0.2f, W2: 1.05f, new Vector2(0f, 1f), 0.5f, EndParticles);

    protected override void Start() => Run(StartAnim());

    // The first module starts without an intro: the resume rule and the sequencer in the first frame.
    IEnumerator StartAnim()
    {
        if (SavedStep > 0) Hide(HairDirt_Obj);
        HandOff.CallNextModule();
        yield break;
    }

    /// <summary>The hair's dirt plays away (the step engine calls it once the lather is well under way; the rinse's end again).</summary>
    public void HairDirt_fun() => AnimOn(HairDirt_Obj);

    // ---- modules ----

    public void Module2Start_fun() => Run(Module2Start_Wait());
    IEnumerator Module2Start_Wait() => ZoomInThenClear(0.2f, clearAfter: 1.05f, new Ref[] { DropObj, Module1 }, Child(ShowerHair_Tool, 0), particlesAfter: 0.24f);

    public void Module3End_fun() => Run(Module3End_Wait());
    IEnumerator Module3End_Wait()
    {
        (GameObject.FindObjectOfType<Face3_Treatment>() ?? this).HairDirt_fun();
        Hide(Child(ShowerHair_Tool, 0));
        Hide(DropObj);
        yield return Wait(0.2f);
        HandOff.NextModule();
    }

    public void Module4Start_fun() => Run(Module4Start_Wait());
    IEnumerator Module4Start_Wait()
    {
        yield return Wait(1f);
        MoveY(Table, -8f, 0.3f, Ease.Linear);
        yield return Wait(0.2f);
        HandOff.CheckZoomIn();
    }

    public void Module4End_fun() => Run(Module4End_Wait());
    IEnumerator Module4End_Wait() => TableAwayThenNext(Table, before: 0f, tableY: -14f, tableSeconds: 0.3f, worldY: true, after: 0.25f);

    public void Module6Start_fun() => Run(Module6Start_Wait());
    IEnumerator Module6Start_Wait() => ZoomInThenClear(0.1f, clearAfter: 1.05f, new Ref[] { SpaModule5 });

    public void Module8Start_fun() => Run(Module8Start_Wait());
    IEnumerator Module8Start_Wait() => ZoomInAfter(0.1f);

    /// <summary>The make-up tool comes in and is taken out of its case; its brush needs no intro.</summary>
    public void Module10Start_fun() => Run(Module10Start_Wait());
    IEnumerator Module10Start_Wait() => SlideInAnimateZoom(MU_Tool3, MU_Tool3_In, leads: new[] { 0.8f }, sfx: 5, slide: 0.4f, slideEase: Ease.Linear, settle: 0.46f,
        play: 1.37f, atAnimOff: () => Parent(Child(Child(MU_Tool3, 0), 0), MU_Tool3), tail: 0.03f);

    // ---- spa tools ----

    public void SpaM1_Animfun() => Run(SpaM1_Anim_Wait());
    IEnumerator SpaM1_Anim_Wait() => SpaToolIntro(SpaTool_1, lead: 0.1f, play: 3f, partSlide: 0.8f, partEase: Ease.OutBack, partSettle: 0.37f,
        offBeforeSlide: false, offAgain: false, partGoesAfter: 0.5f);

    public void SpaM3_Animfun() => Run(SpaM3_Anim_Wait());
    IEnumerator SpaM3_Anim_Wait() => SpaToolIntro(SpaTool_3, lead: 0.1f, play: 1.45f, partSlide: 0.65f, partEase: Ease.OutBack, partSettle: 0.35f,
        offBeforeSlide: true, offAgain: false, partGoesAfter: 0.5f);
}
