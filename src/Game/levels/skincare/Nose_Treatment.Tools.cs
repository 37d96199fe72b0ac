/*
 * Plays the nose level's tool intros and pinch effects as coroutines that are scripted by time.
 * Each public hook passes its routine to Run; inside, a move, turn, scale or fade is started and
 * the routine goes straight on, so the Wait calls alone decide what overlaps and must be retuned
 * together with the durations. The effects of modules 1 to 7 report back through
 * HandOff.AnimateItAndNextPinch, in some cases while their last motion is still running. Parts are
 * reached by child index, so the child order in the scene matters, and moving a child to another
 * parent shifts the indexes that the end hooks also use.
 */
namespace Game;

// The nose level's tool hooks: the intros of the syringe (module 1), the cream (8) and the scratch tool (10),
// and the effects of the eight pinch tools. No effect looks at the target's name: every target of a module
// gets the same routine. Each row of the level's tables is one line.
public sealed partial class Nose_Treatment
{
    // ---- tool intros ----

    public void Tool1_StartAnim_fun() => Run(Tool1_StartAnim_Wait());
    IEnumerator Tool1_StartAnim_Wait()
    {
        yield return Wait(0.2f);
        AnimOn(Tool1);
        // These three waits keep the animation on for 3.95 s; completion is reported only after it
        // is switched off, 4.15 s after the start.
        yield return Wait(1.3f);
        yield return Wait(0.65f);
        yield return Wait(2f);
        AnimOff(Tool1);
        HandOff.StartAnimationComplete();
    }

    public void Tool8_StartAnim_fun() => Run(Tool8_StartAnim_Wait());
    IEnumerator Tool8_StartAnim_Wait() => CapOff(Tube, slot: null, sideways: -572f, sidewaysIsX: true, to: new Vector2(-369f, -602f));

    public void Start10_Animfun() => Run(Start10_Animfun_Wait());
    IEnumerator Start10_Animfun_Wait() => AnimatedScratchIntro(Tool10, slot: 17);

    // ---- module 1: the numbing shot ----

    public void Tool1Animation() => Run(Tool1Anim_Wait());
    IEnumerator Tool1Anim_Wait()
    {
        // Taken once, so that the fade-in and the fade-out after the hand-off act on the same
        // sprite, whatever Pinched refers to by then.
        var numb = Pinched?.SpriteBase;
        RotateLocal(Inj, -15f, 0.3f, Ease.Linear);
        MoveLocal(Inj, new Vector2(19f, 596f), 0.3f, Ease.Linear);
        yield return Wait(0.15f);
        // Child 1 shortens during the same 0.6 s in which the syringe advances, which makes the
        // needle seem to sink in. The 0.8 s wait covers both and leaves a 0.2 s pause before the
        // injection.
        ScaleY(Child(Inj, 1), 0.4f, 0.6f, Ease.Linear);
        MoveLocal(Inj, new Vector2(42f, 688f), 0.6f, Ease.Linear);
        yield return Wait(0.8f);
        Sfx(3);
        // The slide of child 3, the emptying of child 2 and both fades share 1.5 s with the wait
        // below, so all of them are finished before the syringe pulls back.
        MoveLocal(Child(Inj, 3), new Vector2(0f, 206.1f), 1.5f, Ease.Linear);
        ScaleY(Child(Inj, 2), 0f, 1.5f, Ease.Linear);
        Fade(numb, 1f, 1.5f, Ease.Linear);
        Fade(NoseChange, 0f, 1.5f, Ease.Linear);
        yield return Wait(1.5f);
        MoveLocal(Inj, new Vector2(-21f, 494f), 0.5f, Ease.InQuart);
        yield return Wait(0.2f);
        ScaleY(Child(Inj, 1), 1.1f, 0.4f, Ease.InQuart);
        yield return Wait(0.5f);
        HandOff.AnimateItAndNextPinch();
        // Runs on for 1 s after the hand-off, so it can overlap whatever the hand-off starts.
        Fade(numb, 0f, 1f, Ease.Linear);
    }

    // ---- module 2: the pliers take the old ring off ----

    public void Tool2Animation() => Run(Tool2Anim_Wait());
    IEnumerator Tool2Anim_Wait()
    {
        var jaw0 = Child(Plas, 0);
        var jaw1 = Child(Plas, 1);
        MoveLocal(Plas, new Vector2(285.33f, 700.2f), 0.25f, Ease.Linear);
        RotateLocal(Plas, 70.731f, 0.25f, Ease.Linear);
        yield return Wait(0.25f);
        CanvasOrder(jaw1, 3);
        yield return Wait(0.13f);
        // The jaws open to about 20.2 degrees apart (-87.008 against -107.236), then close to
        // about 0.4 (-96.324 against -96.77).
        RotateLocal(jaw0, -107.236f, 0.15f, Ease.Linear);
        RotateLocal(jaw1, -87.008f, 0.15f, Ease.Linear);
        yield return Wait(0.15f);
        RotateLocal(jaw0, -96.77f, 0.15f, Ease.Linear);
        RotateLocal(jaw1, -96.324f, 0.15f, Ease.Linear);
        yield return Wait(0.15f);
        Sfx(2);
        RotateLocal(Plas, 70.731f, 0.1f, Ease.Linear);
        var hoop = Child(NoseRing_Obj, 0);
        var bead = Child(NoseRing_Obj, 1);
        MoveLocal(hoop, new Vector2(1.253f, -0.879f), 0.15f, Ease.Linear);
        RotateLocal(hoop, 28.699f, 0.15f, Ease.Linear);
        MoveLocal(bead, new Vector2(1.3483f, -0.946f), 0.15f, Ease.Linear);
        RotateLocal(bead, 5.883f, 0.15f, Ease.Linear);
        yield return Wait(0.15f);
        MoveLocal(Plas, new Vector2(327.5f, 710f), 0.25f, Ease.Linear);
        RotateLocal(jaw0, -104.089f, 0.1f, Ease.Linear);
        RotateLocal(jaw1, -95.448f, 0.1f, Ease.Linear);
        yield return Wait(0.2f);
        // From here the ring rides along with the pliers, so the two pulls below need to move only
        // Plas. Attached any earlier, it would also have followed the shift to (327.5, 710).
        Parent(NoseRing_Obj, Child(Plas, 2));
        yield return Wait(0.03f);
        MoveLocal(Plas, new Vector2(408f, 640f), 0.1f, Ease.Linear);
        SpriteOrder(hoop, 50);
        SpriteOrder(bead, 50);
        yield return Wait(0.1f);
        MoveLocal(Plas, new Vector2(231f, 740f), 0.1f, Ease.Linear);
        RotateLocal(Plas, 99.85f, 0.1f, Ease.Linear);
        // Shorter than the 0.1 s pull above, so the hand-off comes while the pliers are still
        // moving.
        yield return Wait(0.05f);
        HandOff.AnimateItAndNextPinch();
    }

    // ---- module 3: the tweezers pull the mucus out ----

    public void Tool3Animation() => Run(Tool3Anim_Wait());
    IEnumerator Tool3Anim_Wait()
    {
        // Taken now: once child 2 has gone to the tweezers, the strand is no longer ColdObj's child 3.
        var strand = Child(ColdObj, 3);
        var arm0 = Child(Tuser1, 0);
        var arm1 = Child(Tuser1, 1);
        var holder = Child(Tuser1, 2);
        yield return Wait(0.1f);
        MoveLocal(Tuser1, new Vector2(-64f, 380f), 0.21f, Ease.Linear);
        RotateLocal(Tuser1, -118.912f, 0.2f, Ease.Linear);
        yield return Wait(0.23f);
        RotateLocal(arm0, -82.093f, 0.2f, Ease.Linear);
        RotateLocal(arm1, -90.948f, 0.2f, Ease.Linear);
        yield return Wait(0.2f);
        CanvasOrder(arm1, 0);
        RotateLocal(arm0, -86.762f, 0.1f, Ease.Linear);
        RotateLocal(arm1, -85.901f, 0.1f, Ease.Linear);
        yield return Wait(0.1f);
        // The piece is addressed below as the holder's child 0, which requires the holder to be
        // empty before this. ColdObj's child 0 keeps its index, and Module5End_Wait relies on that
        // to fade it.
        Parent(Child(ColdObj, 2), holder);
        yield return Wait(0.05f);
        // Rocks the tweezers to work the piece loose. Each step waits for its own duration, so the
        // swings follow one another: 0.2 + 0.2 + 0.2 + 0.1 = 0.7 s in all.
        foreach (var (z, seconds) in new[] { (-111.515f, 0.2f), (-119.497f, 0.2f), (-111.5f, 0.2f), (-117.05f, 0.1f) })
        {
            RotateLocal(Tuser1, z, seconds, Ease.Linear);
            yield return Wait(seconds);
        }
        MoveLocal(Tuser1, new Vector2(-77f, 230f), 0.12f, Ease.Linear);
        Scale(Tuser1, new Vector2(1.021184f, 1.012276f), 0.12f, Ease.Linear);
        yield return Wait(0.12f);
        Sfx(10);
        SpriteOrder(Child(holder, 0), 45);
        MoveLocal(strand, new Vector2(0.63f, -0.27f), 0.2f, Ease.Linear);
        yield return Wait(0.1f);
        RotateLocal(arm0, -86.20901f, AtOnce);
        RotateLocal(arm1, -84.91901f, AtOnce);
        // The pinch is handed off before the strand has finished: its stretch and recoil go on for
        // about 0.67 s more (0.1 + 0.37 + 0.2), beside whatever comes next.
        HandOff.AnimateItAndNextPinch();
        yield return Wait(0.1f);
        Sfx(11);
        ScaleY(strand, 1.62f, 0.4f, Ease.Linear);
        yield return Wait(0.37f);
        ScaleY(strand, 0.5f, 0.2f, Ease.Linear);
    }

    // ---- module 4: the suction pipe ----

    public void Tool4Animation() => Run(Tool4Anim_Wait());
    IEnumerator Tool4Anim_Wait()
    {
        var bulb = Child(PipeTool, 0);
        var hose = Child(PipeTool, 1);
        yield return Wait(0.05f);
        MoveLocal(PipeTool, new Vector2(306f, 232f), 0.15f, Ease.Linear);
        yield return Wait(0.15f);
        // The pipe stays one order above its bulb and hose, here as 2 over 1 and later as 50 over
        // 49; change the three together.
        CanvasOrder(PipeTool, 2);
        CanvasOrder(bulb, 1);
        CanvasOrder(hose, 1);
        yield return Wait(0.05f);
        MoveLocal(PipeTool, new Vector2(306f, 729f), 0.25f, Ease.Linear);
        yield return Wait(0.05f);
        // Starts 0.05 s into the pipe's 0.25 s push and lasts 0.2 s, so both end together.
        MoveY(RemoveCold, 1.06f, 0.2f, Ease.Linear);
        yield return Wait(0.2f);
        MoveLocalY(hose, -125f, 0.12f, Ease.Linear);
        yield return Wait(0.12f);
        MoveLocalY(hose, -643f, 0.65f, Ease.Linear);
        ScaleY(bulb, 1.0575f, 0.47f, Ease.Linear);
        yield return Wait(0.75f);
        Sfx(11);
        MoveLocal(PipeTool, new Vector2(306f, 186f), 0.35f, Ease.Linear);
        // RemoveCold is not yet attached to the pipe, so it gets moves of its own; equal durations
        // keep the two in step on the way down.
        MoveLocal(RemoveCold, new Vector2(0.72f, -0.8f), 0.35f, Ease.Linear);
        yield return Wait(0.35f);
        MoveLocal(PipeTool, new Vector2(306f, 23.00009f), 0.35f, Ease.Linear);
        ScaleY(RemoveCold, 0.88125f, 0.35f, Ease.Linear);
        yield return Wait(0.35f);
        MoveLocal(RemoveCold, new Vector2(0.72f, -2.2f), 0.3f, Ease.OutBounce);
        Scale(RemoveCold, new Vector2(0.6304819f, 0.3524298f), 0.3f, Ease.OutBounce);
        yield return Wait(0.3f);
        CanvasOrder(PipeTool, 50);
        CanvasOrder(bulb, 49);
        CanvasOrder(hose, 49);
        SpriteOrder(RemoveCold, 49);
        // Attached last, because the moves and scales above are local to its previous parent.
        // Doing it before the bounce has ended would make those targets mean another place and
        // size.
        Parent(RemoveCold, PipeTool);
        yield return Wait(0.1f);
        HandOff.AnimateItAndNextPinch();
    }

    // ---- module 5: the rinsing machine ----

    public void Tool5Animation() => Run(Tool5Anim_Wait());
    IEnumerator Tool5Anim_Wait()
    {
        yield return Wait(0.05f);
        MoveLocal(MachineTool, new Vector2(316.1394f, 720f), 0.15f, Ease.Linear);
        yield return Wait(0.15f);
        MoveLocal(MachineTool, new Vector2(234f, 878f), 0.3f, Ease.Linear);
        RotateLocal(MachineTool, -16.412f, 0.3f, Ease.Linear);
        CanvasOrder(Child(MachineTool, 0), 0);
        yield return Wait(0.45f);
        Sfx(12);
        MoveLocalY(RightCold, -7.5f, 0.45f, Ease.Linear);
        // The water layer starts 0.2 s after RightCold. Their 0.45 s moves end at 0.45 s and 0.65
        // s, both within the 0.72 s that pass before the machine turns back.
        yield return Wait(0.2f);
        MoveLocalY(WaterLayer, -7.36f, 0.45f, Ease.Linear);
        yield return Wait(0.52f);
        RotateLocal(MachineTool, 0f, 0.1f, Ease.Linear);
        yield return Wait(0.15f);
        HandOff.AnimateItAndNextPinch();
    }

    // ---- module 6: the cotton bud; module 7: the cotton pad; module 8: the cream ----

    public void Tool6Animtion() => Run(Tool6Anim_Wait());
    IEnumerator Tool6Anim_Wait()
    {
        var bud = Child(Tool6, 0);
        // Held for the whole routine so that every step works on the same target, which needs its
        // children 1, 2 and 3 in this order.
        var target = Pinched;
        AnimOn(bud);
        yield return Wait(0.7f);
        ScaleX(Child(target, 1), 0.7863625f, 0.4f, Ease.Linear);
        yield return Wait(0.4f);
        Sfx(13);
        // Not waited for: child 1 shrinks away while the parts of child 2 are being shown.
        Scale(Child(target, 1), 0f, 0.7f, Ease.Linear);
        yield return ShowOneByOne(Child(target, 2), 0.17f, 0.17f, 0.3f);
        Hide(Child(target, 3));
        yield return BudTipsTurn(bud, stop: false, turnWait: 0.25f);
        HandOff.AnimateItAndNextPinch();
    }

    public void Tool7Animation() => Run(Tool7Anim_Wait());
    IEnumerator Tool7Anim_Wait()
    {
        AnimOn(Tool7);
        Sfx(14);
        yield return Wait(0.6f);
        // The layer on the pad fades in over the same 1.4 s in which the pimple's first three
        // children fade out, so the dirt seems to pass to the pad.
        Fade(Child(Child(Tool7, 0), 0), 1f, 1.4f);
        for (int k = 0; k < 3; k++) Fade(Child(Pimple, k), 0f, 1.4f);
        yield return Wait(1.4f);
        AnimOff(Tool7);
        // The sound started with the animation is stopped by hand, so it cannot outlast the 2 s
        // wipe.
        StopSfx(14);
        yield return Wait(0.1f);
        HandOff.AnimateItAndNextPinch();
    }

    public void Tool8Animation() => Run(Tool8Anim_Wait());
    /// <summary>
    /// Works on the same Tube that the intro passes to CapOff.
    /// </summary>
    IEnumerator Tool8Anim_Wait() => CreamDab(Tube, new Vector2(752f, 515f), 1.151185f);
}
