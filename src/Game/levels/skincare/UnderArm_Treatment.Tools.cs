/*
 * Plays what a tool does to the piece being pinched, plus the intros of the tools that have one.
 * Each public hook only starts its routine through Run; inside, tweens go on while the routine
 * waits, so the Wait values decide how motions overlap. Pinch effects take their target from
 * Pinched and PinchedName, and the ones written out here end with HandOff.AnimateItAndNextPinch,
 * which lets the next pinch begin. Pieces are found by child index, so a carried piece has to
 * leave its tool before the next pinch. Modules also build on each other: module 2 shrinks the
 * Pimple_T1 children that module 1 resized.
 */
namespace Game;

// The underarm level's tool hooks: the intros of the scratch tools (modules 4, 12) and the creams (6, 9), and
// the effects of the pinch tools (modules 1-3, 5-10). Each row of the level's tables is one line.
public sealed partial class UnderArm_Treatment
{
    // Module 1: the extractor's squeeze per pimple; module 2: the cotton bud's shrink per spot.
    static readonly string[] ExtractorTargets = { "P1_T1", "P2_T1", "P3_T1" };
    /// <summary>
    /// Read with the index of the name in ExtractorTargets, as is SwellScale, so the three arrays
    /// keep one order and length. "P2_T1" is index 1: its core shrinks to 0.3208248, then child 1
    /// of Pimple_T1 is set to 0.4977562.
    /// </summary>
    static readonly float[] CoreScale = { 0.5070544f, 0.3208248f, 0.4047411f };
    static readonly float[] SwellScale = { 0.5030612f, 0.4977562f, 0.4977562f };
    /// <summary>
    /// The name also completes the clip name: "2" plays "BudAnim_2", and its index 1 picks
    /// BudSwellX 0.37, child 1 of Pimple_T1 and Hole2.
    /// </summary>
    static readonly string[] BudTargets = { "1", "2", "3" };
    static readonly float[] BudSwellX = { 0.3961607f, 0.37f, 0.3993716f };
    /// <summary>
    /// Only the index is used, to choose the hole that fades with the marks: "T3" is index 2, so
    /// Hole3.
    /// </summary>
    static readonly string[] PadTargets = { "T1", "T2", "T3" };
    public const string TipFade = "Obj/TipFade", TipFull = "Obj/TipFull";
    public const string CreamPimpleTarget = "Pimple_2";
    /// <summary>Where carried-off pieces (hairs, plugs, strands) end up.</summary>
    [FoundByName] public const string ChildObjName = "ChildObj";

    /// <summary>
    /// Turns a zero-based table index into the one-based hole fields; an index outside 0 to 2 gives
    /// null.
    /// </summary>
    GameObject? HoleOf(int i) => i switch { 0 => Hole1, 1 => Hole2, 2 => Hole3, _ => null };

    // ---- tool intros ----

    public void Start4_Animfun() => Run(Start4_Animfun_Wait());
    IEnumerator Start4_Animfun_Wait() => AnimatedScratchIntro(Tool4, slot: 17);

    public void Start12_Animfun() => Run(Start12_Animfun_Wait());
    IEnumerator Start12_Animfun_Wait()
    {
        yield return Wait(0.1f);
        AnimOn(Tool12);
        yield return Wait(4.2f);
        AnimOff(Tool12);
        // The tool's own animation is stopped first, so it no longer drives the tool when
        // scratching is enabled, 4.3 s after the start (0.1 + 4.2). Child 1 goes 0.5 s later.
        HandOff.EnableScratchTool();
        yield return Wait(0.5f);
        Hide(Child(Tool12, 1));
    }

    public void Tool6_StartAnim_fun() => Run(Tool6_StartAnim_Wait());
    IEnumerator Tool6_StartAnim_Wait() => CapOff(Tube1, slot: 15, sideways: -474f, sidewaysIsX: true, to: new Vector2(-478f, -640f));

    public void Tool9_StartAnim_fun() => Run(Tool9_StartAnim_Wait());
    IEnumerator Tool9_StartAnim_Wait() => CapOff(Tube9, slot: 15, sideways: 556f, sidewaysIsX: false, to: new Vector2(-705f, 520f));

    // ---- module 1: the extractor ----

    public void Tool1_Animation() => Run(Tool1_Anim_Wait());
    IEnumerator Tool1_Anim_Wait()
    {
        var tip = Child(PinchTool, 0);
        MoveLocal(PinchTool, PinchPos, 0.1f, Ease.Linear);
        yield return Wait(0.1f);
        MoveLocal(PinchTool, PosAnim, 0.15f, Ease.Linear);
        // Shorter than the 0.15 s move before it, so the tip starts to slide while the tool is
        // still arriving.
        yield return Wait(0.1f);
        MoveLocalX(tip, 427f, 0.15f, Ease.Linear);
        Sfx(1);
        yield return Wait(0.15f);
        // Kept in a local so that the tween paused below is the one started here, even though
        // waits lie between. Without a live sprite base the name is empty.
        string throb = Pinched?.SpriteBase.Alive()?.name ?? "";
        PlayTween(throb);
        SpriteFromResource(tip, TipFade);
        // A name outside the table gives -1: the scaling is skipped, but the tool still withdraws
        // and the next pinch is still handed on.
        int i = Array.IndexOf(ExtractorTargets, PinchedName);
        if (i >= 0)
        {
            Scale(Child(Pinched, 1), CoreScale[i], 0.3f, Ease.Linear);
            yield return Wait(0.35f);
            PauseTween(throb);
            // Set in one step once the core's 0.3 s shrink is over. Module 2 later shrinks this
            // same child.
            Scale(Child(Pimple_T1, i), SwellScale[i], AtOnce);
        }
        yield return Wait(0.12f);
        MoveLocal(PinchTool, PinchBack, 0.2f, Ease.Linear);
        MoveLocalX(tip, 410f, 0.1f, Ease.Linear);
        yield return Wait(0.1f);
        // Comes 0.1 s after the tip started back, just as its slide to 410 ends.
        SpriteFromResource(tip, TipFull);
        yield return Wait(0.05f);
        HandOff.AnimateItAndNextPinch();
    }

    // ---- module 2: the cotton bud ----

    public void Tool2Animation() => Run(Tool2Anim_Wait());
    IEnumerator Tool2Anim_Wait()
    {
        var bud = Child(Tool2, 0);
        PlayClip(bud, "BudAnim_" + PinchedName);
        yield return Wait(0.7f);
        int i = Array.IndexOf(BudTargets, PinchedName);
        if (i >= 0)
        {
            var swell = Child(Pimple_T1, i);
            ScaleX(swell, BudSwellX[i], 0.4f, Ease.Linear);
            yield return Wait(0.4f);
            // The hole moves under child 3, which leaves children 0 to 2 in place for the next
            // index. Module 3 reaches the hole through its field, so the new parent does not
            // matter there.
            Parent(HoleOf(i), Child(Pimple_T1, 3));
            Sfx(2);
            // Not waited for: the 0.7 s shrink runs on while the marks appear one by one below.
            Scale(swell, 0f, 0.7f, Ease.Linear);
        }
        yield return ShowOneByOne(Child(Pinched, 1), 0.17f, 0.17f, 0.3f);
        yield return BudTipsTurn(bud, stop: true, turnWait: 0.2f);
        HandOff.AnimateItAndNextPinch();
    }

    // ---- module 3: the cotton pad ----

    public void Tool3Animation() => Run(Tool3Anim_Wait());
    IEnumerator Tool3Anim_Wait()
    {
        PlayClip(Tool3, "CottonAnim_" + PinchedName);
        Sfx(3);
        yield return Wait(0.6f);
        // The pad's own stain fades in over the same 1.4 s in which the marks and the hole fade
        // out, so the dirt seems to pass onto the pad.
        Fade(Child(Child(Tool3, 0), 0), 1f, 1.4f);
        var marks = Child(Pinched, 1);
        for (int k = 0; k < 3; k++) Fade(Child(marks, k), 0f, 1.4f);
        int i = Array.IndexOf(PadTargets, PinchedName);
        if (i >= 0) Fade(HoleOf(i), 0f, 1.4f);
        yield return Wait(1.4f);
        // The clip and sound slot 3 are stopped by hand once the fades are done, 2 s after they
        // began (0.6 + 1.4).
        AnimStop(Tool3);
        StopSfx(3);
        yield return Wait(0.1f);
        HandOff.AnimateItAndNextPinch();
    }

    // ---- module 5: the presser and the tweezers ----

    public void Tool5Animation() => Run(Tool5Anim_Wait());
    IEnumerator Tool5Anim_Wait()
    {
        // Target and name are read once, so that all later steps, many waits on, work on the same
        // pimple and play its clip.
        var target = Pinched;
        string name = PinchedName;
        MoveLocal(PinchTool5, PinchPos, 0.1f, Ease.Linear);
        yield return Wait(0.1f);
        MoveLocal(PinchTool5, PosAnim, 0.4f, Ease.Linear);
        yield return Wait(0.1f);
        ScaleY(target, 0.6f, 0.5f, Ease.Linear);
        yield return Wait(0.1f);
        Sfx(10);
        yield return Wait(0.1f);
        Scale(Child(target, 3), new Vector2(1.272957f, 1.13654f), 0.5f, Ease.Linear);
        yield return Wait(0.2f);
        SpriteOff(Child(target, 2));
        ScaleY(target, 1f, 0.3f, Ease.Linear);
        yield return Wait(0.3f);
        SpriteOff(Child(target, 1));
        MoveLocal(PinchTool5, PinchBack, 0.2f, Ease.Linear);
        yield return Wait(0.2f);
        Sfx(11);
        SpriteOn(Child(TuserObj, 0));
        SpriteOn(Child(TuserObj, 1));
        PlayClip(TuserObj, name + "_Anim");
        yield return Wait(0.28f);
        // The piece joins the tweezers 0.28 s into the clip. The arms are children 0 and 1, and
        // the steps below read the piece as child 2.
        Parent(Child(target, 3), TuserObj);
        yield return Wait(0.5f);
        AnimStop(TuserObj);
        // Arms and piece are made invisible before the jump home, so the jump is not seen;
        // afterwards only the arms come back.
        for (int k = 0; k < 3; k++) SpriteOff(Child(TuserObj, k));
        MoveLocal(TuserObj, new Vector2(-8f, -4.65f), AtOnce);
        yield return Wait(0.02f);
        SpriteOn(Child(TuserObj, 0));
        SpriteOn(Child(TuserObj, 1));
        // Frees index 2 for the next pimple's piece; if it stayed, the next pass would hide and
        // move the old one.
        Parent(Child(TuserObj, 2), Find(ChildObjName));
        HandOff.AnimateItAndNextPinch();
    }

    // ---- modules 6 and 9: the cream tubes ----

    public void Tool6Animation() => Run(Tool6Anim_Wait());
    IEnumerator Tool6Anim_Wait() => CreamDab(Tube1, CreamPos, 0.4070993f);

    /// <summary>Module 9's dab; on "Pimple_2" the pimple under the cream fades along.</summary>
    public void Tool9Animation() => Run(Tool9Anim_Wait());
    IEnumerator Tool9Anim_Wait() => CreamDab(Tube9, CreamPos, 0.1830367f, fadeAlong: PinchedName == CreamPimpleTarget ? CreamPimple : null);

    // ---- module 7: the tweezers and the tray ----

    public void Tool7Animation() => Run(Too7Anim_Wait());
    IEnumerator Too7Anim_Wait()
    {
        var arm0 = Child(Tuser7, 0);
        var arm1 = Child(Tuser7, 1);
        var holder = Child(Tuser7, 2);
        MoveLocal(Tuser7, PinchPos, 0.15f, Ease.Linear);
        yield return Wait(0.15f);
        // The arms spread, then grip. Arm 0's angle minus arm 1's goes to 4.483, then to -2.004, a
        // little past the -1.29 they are set to after letting go.
        RotateLocal(arm0, -83.597f, 0.2f, Ease.Linear);
        RotateLocal(arm1, -88.08f, 0.2f, Ease.Linear);
        yield return Wait(0.2f);
        RotateLocal(arm0, -86.568f, 0.1f, Ease.Linear);
        RotateLocal(arm1, -84.564f, 0.1f, Ease.Linear);
        yield return Wait(0.1f);
        Sfx(4);
        MoveLocal(Tray, new Vector2(0.9f, -2.87f), 0.3f, Ease.Linear);
        // First step of the piece's way: it is read back as child 0 of the holder, then as child 0
        // of the tray, so both must be empty when a pinch starts.
        Parent(Child(Pinched, 1), holder);
        yield return Wait(0.05f);
        MoveLocal(Tuser7, PosAnim, 0.15f, Ease.Linear);
        yield return Wait(0.15f);
        MoveLocal(Tuser7, new Vector2(-239f, 717f), 0.35f, Ease.Linear);
        RotateLocal(Tuser7, -214.338f, 0.35f, Ease.Linear);
        yield return Wait(0.35f);
        var item = Child(holder, 0);
        MoveLocal(item, new Vector2(-407f, 51f), 0.2f, Ease.Linear);
        RotateLocal(item, 105f, 0.2f, Ease.Linear);
        yield return Wait(0.2f);
        Parent(item, Tray);
        yield return Wait(0.02f);
        MoveLocal(Tray, new Vector2(6.09f, -2.87f), 0.2f, Ease.Linear);
        RotateLocal(arm0, -86.209f, AtOnce);
        RotateLocal(arm1, -84.919f, AtOnce);
        yield return Wait(0.2f);
        var laid = Child(Tray, 0);
        SpriteOff(laid);
        // Empties the tray for the next piece, after the tray has slid away and the piece's sprite
        // is off.
        Parent(laid, Find(ChildObjName));
        yield return Wait(0.05f);
        HandOff.AnimateItAndNextPinch();
    }

    // ---- module 8: the comedone tool and the scraper ----

    public void Tool8Animation() => Run(Tool8Anim_Wait());
    IEnumerator Tool8Anim_Wait()
    {
        var target = Pinched;
        string name = PinchedName;
        MoveLocal(PinchTool8, PinchPos, 0.1f, Ease.Linear);
        yield return Wait(0.1f);
        MoveLocal(PinchTool8, PosAnim, 0.4f, Ease.Linear);
        yield return Wait(0.1f);
        ScaleY(target, 0.6f, 0.5f, Ease.Linear);
        yield return Wait(0.1f);
        Scale(Child(target, 1), 0f, 0.55f, Ease.Linear);
        Sfx(12);
        yield return Wait(0.1f);
        // Held in a local because the strands change parent below and can then no longer be
        // reached as the target's child 3.
        var strands = Child(target, 3);
        yield return ShowOneByOne(strands, 0.1f, 0.1f, 0.1f, 0.1f, 0.2f);
        SpriteOff(Child(target, 2));
        ScaleY(target, 1f, 0.3f, Ease.Linear);
        yield return Wait(0.2f);
        MoveLocal(PinchTool8, PinchBack, 0.2f, Ease.Linear);
        yield return Wait(0.2f);
        SpriteOn(Tool8_Anim);
        PlayClip(Tool8_Anim, name + "_Anim");
        yield return Wait(0.4f);
        var clip = Component<Animation>(Tool8_Anim);
        // The clip is held 0.4 s in while the strands are attached, so they join a scraper that
        // stands still; it then runs on for 0.45 s.
        PauseTweensOf(clip);
        Parent(strands, Tool8_Anim);
        yield return Wait(0.05f);
        PlayTweensOf(clip);
        yield return Wait(0.45f);
        SpriteOff(Tool8_Anim);
        // Child 0 is the strands just attached, so the scraper must carry no other child before
        // them. Moving them out also keeps them from following the jump home.
        Parent(Child(Tool8_Anim, 0), Find(ChildObjName));
        MoveLocal(Tool8_Anim, new Vector2(-6f, 2.088f), AtOnce);
        yield return Wait(0.05f);
        AnimStop(Tool8_Anim);
        HandOff.AnimateItAndNextPinch();
    }

    // ---- module 10: the spray bottle ----

    public void Tool10Animation() => Run(Tool10Anim_Wait());
    IEnumerator Tool10Anim_Wait()
    {
        MoveLocal(SprayBtl, new Vector2(416f, 652f), 0.22f, Ease.Linear);
        yield return Wait(0.22f);
        // The target's alpha goes to 0.5, then to 1, so it appears in two steps. This spray ends
        // 0.3 s into its 0.5 s fade, and the second fade starts 0.5 s later, when the first is
        // over.
        yield return Spray(fadeTo: 0.5f, lastWait: 0.2f);
        yield return Spray(fadeTo: 1f, lastWait: 0.12f);
        HandOff.AnimateItAndNextPinch();
    }

    /// <summary>One spray: the nozzle presses, slot 13 with the cloud, the target's alpha eases, nozzle and cloud back.</summary>
    IEnumerator Spray(float fadeTo, float lastWait)
    {
        var nozzle = Child(SprayBtl, 0);
        var cloud = Child(SprayBtl, 1);
        // X equals the resting 1.0442, so only the height changes and the nozzle looks pressed.
        Scale(nozzle, new Vector2(1.0442f, 0.757045f), 0.35f, Ease.Linear);
        yield return Wait(0.1f);
        Sfx(13);
        Scale(cloud, new Vector2(1.255607f, 1.128635f), 0.4f, Ease.Linear);
        yield return Wait(0.4f);
        Fade(Pinched, fadeTo, 0.5f, Ease.Linear);
        yield return Wait(0.1f);
        Scale(nozzle, 1.0442f, 0.2f, Ease.Linear);
        Scale(cloud, 0f, 0.2f, Ease.Linear);
        yield return Wait(lastWait);
    }
}
