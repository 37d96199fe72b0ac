namespace Game;

// Routines that several story levels play, each with its own values: a start hook that zooms and then tidies
// the stage, the intros of spa and pinch tools, a tool taken out of its case, a cream dab, a piece carried off by
// an animated carrier and a plunger tool. A hook runs one with its level's values, one line:
//   IEnumerator SpaM1_Anim_Wait() => SpaToolIntro(SpaTool_1, new SpaToolTimes(3f, 0.8f, 0.37f));
public abstract partial class StoryLevel
{
    /// <summary><c>wait w; hand-off CheckZoomIn</c>.</summary>
    protected IEnumerator ZoomInAfter(float seconds)
    {
        if (seconds > 0f) yield return Wait(seconds);
        HandOff.CheckZoomIn();
    }

    /// <summary><c>wait w; hand-off NextModule</c>.</summary>
    protected IEnumerator NextModuleAfter(float seconds)
    {
        if (seconds > 0f) yield return Wait(seconds);
        HandOff.NextModule();
    }

    /// <summary>
    /// A start hook that hands off first and goes on while the module zooms: <c>wait w; hand-off CheckZoomIn;
    /// wait 1.05; hide ...</c>, then, when given, <c>wait p; particles on</c> (the shower starts).
    /// </summary>
    protected IEnumerator ZoomInThenClear(float firstWait, Ref[] hidden, Ref? particles = null, float particlesAfter = 0f)
    {
        if (firstWait > 0f) yield return Wait(firstWait);
        HandOff.CheckZoomIn();
        yield return Wait(1.05f);
        foreach (var x in hidden) Hide(x, "a prop of the last step");
        if (particles is not { } shower) yield break;
        yield return Wait(particlesAfter);
        ParticlesOn(shower, "the shower's spray");
    }

    /// <summary>A spa tool's intro: how long its clip plays, how its part slides onto its marker, and when the clip stops.</summary>
    /// <param name="StopsAnimAtSlide">The clip stops as the part slides (else as the tool is handed over).</param>
    /// <param name="StopsAnimAgain">The clip is stopped a second time as the tool is handed over.</param>
    protected readonly record struct SpaToolTimes(float AnimSeconds, float SlideSeconds, float SettleSeconds, bool StopsAnimAtSlide = false, bool StopsAnimAgain = false);

    /// <summary>
    /// <c>wait 0.1; anim on T; wait a; move local child 1 of T to child 3 of T (s, OutBack); wait w; anim off T and
    /// enable the scratch tool; wait 0.5; hide child 1 of T</c>, the clip stopping where <paramref name="v"/> says.
    /// </summary>
    protected IEnumerator SpaToolIntro(GameObject? tool, SpaToolTimes v)
    {
        yield return Wait(0.1f);
        AnimOn(tool);
        yield return Wait(v.AnimSeconds);
        if (v.StopsAnimAtSlide) AnimOff(tool);
        MoveLocal(Child(tool, 1), Child(tool, 3), v.SlideSeconds, Ease.OutBack);
        yield return Wait(v.SettleSeconds);
        if (!v.StopsAnimAtSlide || v.StopsAnimAgain) AnimOff(tool);
        HandOff.EnableScratchTool();
        yield return Wait(0.5f);
        Hide(Child(tool, 1));
    }

    /// <summary>A pinch tool's intro: <c>wait 0.2; anim on X; wait a; [anim stop X and] anim off X; hand-off StartAnimationComplete</c>.</summary>
    protected IEnumerator PinchToolIntro(GameObject? animated, float seconds, bool stopsClip = true)
    {
        yield return Wait(0.2f);
        AnimOn(animated);
        yield return Wait(seconds);
        if (stopsClip) AnimStop(animated);
        AnimOff(animated);
        HandOff.StartAnimationComplete();
    }

    /// <summary>A tool brought in by a start hook and played before the zoom.</summary>
    /// <param name="FirstWait">The wait before it comes.</param>
    /// <param name="Settle">The wait after its 0.4 s slide.</param>
    /// <param name="TakesOutOfCase">When its clip stops, child 0 of its child 0 (the tool in its case) is parented to it.</param>
    /// <param name="EnablesScratchAfter">When set, the scratch tool is enabled that long after the clip stops.</param>
    protected readonly record struct ToolBroughtIn(float FirstWait, int Sfx, float Settle, float AnimSeconds, bool TakesOutOfCase, float? EnablesScratchAfter);

    /// <summary>
    /// <c>[wait w;] sfx k and move local T to its in-place (0.4 s, Linear); wait s; anim on T; wait a; anim off T;
    /// [parent child 0 of child 0 of T to T;] [wait e; enable the scratch tool;] wait 0.03; hand-off CheckZoomIn</c>.
    /// </summary>
    protected IEnumerator BringInTool(GameObject? tool, Transform? inPlace, ToolBroughtIn v)
    {
        if (v.FirstWait > 0f) yield return Wait(v.FirstWait);
        Sfx(v.Sfx);
        MoveLocal(tool, inPlace, 0.4f, Ease.Linear);
        yield return Wait(v.Settle);
        AnimOn(tool);
        yield return Wait(v.AnimSeconds);
        AnimOff(tool);
        if (v.TakesOutOfCase) Parent(Child(Child(tool, 0), 0), tool);
        if (v.EnablesScratchAfter is float after)
        {
            if (after > 0f) yield return Wait(after);
            HandOff.EnableScratchTool();
        }
        yield return Wait(0.03f);
        HandOff.CheckZoomIn();
    }

    /// <summary>A cream dab's values: its sound slot, the part that swells and then fades, and the parts that fade with it.</summary>
    protected readonly record struct CreamDabParts(int Sfx, Ref Swells, Vector2 SwellTo, Ref[] Fades);

    /// <summary>
    /// <c>move local the pinch tool to CreamPos (0.1 s, Linear); wait 0.23; particles on child 1 of the pinch tool and
    /// sfx k; wait 0.61; scale A to s (1.1 s, Linear) and fade ... to 0 (1.55 s); wait 0.5; particles off; wait 0.65;
    /// stop sfx k and AnimateIt; wait 0.4; fade A to 0 (1.1 s) and NextPinch</c>.
    /// </summary>
    protected IEnumerator CreamDabRoutine(CreamDabParts v)
    {
        var tool = PinchTool;
        var target = Pinched;
        MoveLocal(tool, CreamPos, 0.1f, Ease.Linear);
        yield return Wait(0.23f);
        ParticlesOn(Child(tool, 1));
        Sfx(v.Sfx);
        yield return Wait(0.61f);
        Scale(v.Swells, v.SwellTo, 1.1f, Ease.Linear, "the swelling cream");
        foreach (var x in v.Fades) Fade(x, 0f, 1.55f, null, "a part under the cream");
        yield return Wait(0.5f);
        ParticlesOff(Child(tool, 1));
        yield return Wait(0.65f);
        StopSfx(v.Sfx);
        StartFrames(target);
        yield return Wait(0.4f);
        Fade(v.Swells, 0f, 1.1f, null, "the swelling cream");
        GoOnPinching(target);
    }

    /// <summary>What a carried-off piece's routine does with its own parts.</summary>
    /// <param name="FirstWait">The wait after the tool reaches the target.</param>
    /// <param name="Pressed">The part the press scales (to <paramref name="PressedTo"/> in 0.3 s).</param>
    /// <param name="Clip">The carrier's clip.</param>
    /// <param name="Squashed">The part squashed as the piece comes out, to <paramref name="SquashTo"/> and back to <paramref name="SquashBack"/>.</param>
    /// <param name="SquashesYOnly">Only the y of the scales is set.</param>
    /// <param name="Fades">The part that fades as the piece shows.</param>
    protected readonly record struct CarryOff(float FirstWait, int PressSfx, Ref Pressed, Vector2 PressedTo, string Clip,
        Ref Squashed, Vector2 SquashTo, Vector2 SquashBack, float BackSeconds, bool SquashesYOnly, Ref Fades);

    /// <summary>
    /// The pinch tool presses the target, the carrier comes, the piece (child 0 of the target) shows with its four
    /// bits, is parented to the carrier and handed on to <paramref name="carriedTo"/>; hand-off AnimateIt + NextPinch.
    /// </summary>
    protected IEnumerator CarryOffPiece(GameObject? carrier, string carriedTo, CarryOff v)
    {
        var tool = PinchTool;
        var piece = Child(Pinched, 0);
        MoveLocal(tool, PinchPos, 0.1f, Ease.Linear);
        yield return Wait(v.FirstWait);
        MoveLocal(tool, PosAnim, 0.4f, Ease.Linear);
        yield return Wait(0.4f);
        Sfx(v.PressSfx);
        Scale(v.Pressed, v.PressedTo, 0.3f, Ease.Linear, "the pressed part");
        yield return Wait(0.4f);
        MoveLocal(tool, PinchBack, 0.2f, Ease.Linear);
        MoveLocalX(carrier, -10f, AtOnce);
        yield return Wait(0.25f);
        SpriteOn(carrier);
        PlayClip(carrier, v.Clip);
        yield return Wait(0.3f);
        Squash(v.Squashed, v.SquashTo, 0.3f, v.SquashesYOnly);
        yield return Wait(0.2f);
        Fade(v.Fades, 0f, 0.85f, null, "the part that fades");
        SpriteOn(piece);
        yield return Wait(0.12f);
        float[] waits = { 0.12f, 0.12f, 0.12f, 0.2f };
        for (int k = 0; k < waits.Length; k++)
        {
            SpriteOn(Child(piece, k));
            yield return Wait(waits[k]);
        }
        Squash(v.Squashed, v.SquashBack, v.BackSeconds, v.SquashesYOnly);
        yield return Wait(0.8f);
        Parent(piece, carrier);
        yield return Wait(0.35f);
        SpriteOff(carrier);
        Parent(Child(carrier, 0), Find(carriedTo));
        HandOff.AnimateItAndNextPinch();
    }

    void Squash(Ref x, Vector2 to, float seconds, bool yOnly)
    {
        if (yOnly) ScaleY(x, to.Y, seconds, Ease.Linear, "the squashed part");
        else Scale(x, to, seconds, Ease.Linear, "the squashed part");
    }

    /// <summary>A plunger tool's values (a syringe, a nose pump): where it presses, how the plunge and the fade go, where it backs off to.</summary>
    /// <param name="FadeAfter">The fade of <c>Fades</c> starts this long after the plunge (0: with it).</param>
    /// <param name="AfterFade">The wait after the fade starts.</param>
    /// <param name="PartsBack">The length of the parts' return; the tool's own is <paramref name="ToolBack"/>.</param>
    /// <param name="PlaysFrames">The hand-off also plays the target's frames (AnimateIt); else NextPinch alone.</param>
    protected readonly record struct Plunge(Vector2 PressAt, float PlungeSeconds, Ref Fades, float FadeAfter, float FadeSeconds, float AfterFade,
        Vector2 BackAt, float PartsBack, float ToolBack, float AfterBack, bool PlaysFrames);

    /// <summary>
    /// A tool with a plunger: child 1 its barrel (squeezed in y), child 2 its liquid (emptied), child 3 its rod.
    /// <c>move local T to PinchPos (0.15 s, Linear); wait 0.15; scale y of part 1 to 0.4 and move local T to P
    /// (0.6 s, Linear); wait 0.8; move local part 3 to (0, 206.1) and scale y of part 2 to 0 (and fade); ...;
    /// move local part 3 to (0, -197) and scale y of part 1 to 1 and move local T to B (InQuart); wait; hand-off</c>.
    /// </summary>
    protected IEnumerator PlungeRoutine(GameObject? tool, Plunge v)
    {
        MoveLocal(tool, PinchPos, 0.15f, Ease.Linear);
        yield return Wait(0.15f);
        ScaleY(Child(tool, 1), 0.4f, 0.6f, Ease.Linear);
        MoveLocal(tool, v.PressAt, 0.6f, Ease.Linear);
        yield return Wait(0.8f);
        MoveLocal(Child(tool, 3), new Vector2(0f, 206.1f), v.PlungeSeconds, Ease.Linear);
        ScaleY(Child(tool, 2), 0f, v.PlungeSeconds, Ease.Linear);
        if (v.FadeAfter > 0f) yield return Wait(v.FadeAfter);
        Fade(v.Fades, 0f, v.FadeSeconds, Ease.Linear, "the faded part");
        yield return Wait(v.AfterFade);
        MoveLocal(Child(tool, 3), new Vector2(0f, -197f), v.PartsBack, Ease.InQuart);
        ScaleY(Child(tool, 1), 1f, v.PartsBack, Ease.InQuart);
        MoveLocal(tool, v.BackAt, v.ToolBack, Ease.InQuart);
        yield return Wait(v.AfterBack);
        if (v.PlaysFrames) HandOff.AnimateItAndNextPinch();
        else GoOnPinching(Pinched);
    }

    /// <summary>Starts the target's frames (its AnimateIt) as a routine of this script; nothing once the routine has stopped.</summary>
    protected void StartFrames(PimplePinch? target)
    {
        if (Stopped || target.Alive() is not { } t) return;
        StartRoutine(t.AnimateIt(t.count), "PimplePinch.AnimateIt");
    }

    /// <summary>The target's <c>NextPinch</c> alone; nothing once the routine has stopped.</summary>
    protected void GoOnPinching(PimplePinch? target)
    {
        if (Stopped) return;
        target.Alive()?.NextPinch();
    }
}

// The pimple tools of the first story levels: the press with its changing tip, the cotton bud and the gel tube.
public abstract partial class StoryLevel
{
    /// <summary>
    /// The press on its target: it squeezes (the target's squeeze tween plays, its tip shows the smudged picture),
    /// the popped part (child 2) shows at <paramref name="poppedScale"/>, the base's child 0 settles at
    /// <paramref name="baseScale"/>, and the tool backs off with a clean tip; hand-off AnimateIt + NextPinch.
    /// </summary>
    protected IEnumerator TipPress(float poppedScale, float baseScale)
    {
        var tool = PinchTool;
        var tip = Child(tool, 0);
        var spriteBase = Pinched?.SpriteBase;
        string squeeze = spriteBase.Alive()?.name ?? "";
        MoveLocal(tool, PinchPos, 0.1f, Ease.Linear);
        yield return Wait(0.1f);
        MoveLocal(tool, PosAnim, 0.35f, Ease.Linear);
        yield return Wait(0.15f);
        Sfx(0);
        MoveLocalX(tip, 427f, 0.2f, Ease.Linear);
        yield return Wait(0.05f);
        PlayTween(squeeze);
        SpriteFromResource(tip, "Obj/TipFade");
        yield return Wait(0.1f);
        var popped = Child(Pinched, 2);
        SpriteOn(popped);
        Scale(popped, poppedScale, 0.4f, Ease.Linear);
        yield return Wait(0.4f);
        PauseTween(squeeze);
        Scale(Child(spriteBase, 0), baseScale, 0.12f);
        yield return Wait(0.12f);
        MoveLocal(tool, PinchBack, 0.2f, Ease.Linear);
        yield return Wait(0.1f);
        SpriteFromResource(tip, "Obj/TipFull");
        yield return Wait(0.15f);
        HandOff.AnimateItAndNextPinch();
    }

    /// <summary>
    /// The cotton bud dabs the popped pimple (its clip is the target's name + "_BudAnim"): the pimple's child 0 narrows
    /// to <paramref name="narrowX"/> and goes, the four marks of child 1 show one by one, and the bud's two used tips
    /// are laid down; hand-off AnimateIt + NextPinch.
    /// </summary>
    protected IEnumerator CottonBud(float narrowX)
    {
        var tool = PinchTool;
        var target = Pinched;
        var marks = Child(target, 1);
        PlayClip(tool, PinchedName + "_BudAnim");
        yield return Wait(0.7f);
        ScaleX(Child(target, 0), narrowX, 0.4f, Ease.Linear);
        yield return Wait(0.2f);
        Sfx(5);
        Scale(Child(target, 0), 0f, 0.5f, Ease.Linear);
        SpriteOn(Child(marks, 0));
        float[] waits = { 0.15f, 0.15f, 0.15f, 0.3f };
        for (int k = 1; k <= 3; k++)
        {
            yield return Wait(waits[k - 1]);
            SpriteOn(Child(marks, k));
        }
        yield return Wait(waits[3]);
        AnimOff(tool);
        MoveLocal(Child(tool, 0), new Vector2(-319f, 44f), 0.2f);
        Rotate(Child(tool, 0), 90f, 0.2f);
        MoveLocal(Child(tool, 1), new Vector2(-320.5f, -14f), 0.2f);
        Rotate(Child(tool, 1), 90f, 0.2f);
        yield return Wait(0.25f);
        HandOff.AnimateItAndNextPinch();
    }

    /// <summary>
    /// The gel tube (its clip, "Tube_" + the target's name, sits on the tube's holder) squeezes gel over the marks:
    /// the tube's gel (child 0) fills in and the four marks of the target's child 1 fade; hand-off AnimateIt + NextPinch.
    /// </summary>
    protected IEnumerator TubeGel()
    {
        var tool = PinchTool;
        var holder = tool.Alive()?.transform.parent.Alive()?.gameObject;
        var marks = Child(Pinched, 1);
        PlayClip(holder, "Tube_" + PinchedName);
        Sfx(3);
        yield return Wait(0.6f);
        Fade(Child(tool, 0), 1f, 1.4f);
        for (int k = 0; k < 4; k++) Fade(Child(marks, k), 0f, 1.4f);
        yield return Wait(1.4f);
        AnimOff(holder);
        StopSfx(3);
        yield return Wait(0.1f);
        HandOff.AnimateItAndNextPinch();
    }

    /// <summary>
    /// A tool that primes itself before it works: <c>wait 0.2; anim on T; wait 1.3; sfx p; wait 0.65; stop sfx s;
    /// wait 2; anim off T; hand-off StartAnimationComplete</c> (the slot stopped is the level's own).
    /// </summary>
    protected IEnumerator PrimingIntro(GameObject? tool, int plays, int stops)
    {
        yield return Wait(0.2f);
        AnimOn(tool);
        yield return Wait(1.3f);
        Sfx(plays);
        yield return Wait(0.65f);
        StopSfx(stops);
        yield return Wait(2f);
        AnimOff(tool);
        HandOff.StartAnimationComplete();
    }
}

// The make-up steps' own routines, the same in every level with make-up panels.
public abstract partial class StoryLevel
{
    /// <summary>The end of a choice step: the choice is reset, and the next module comes 0.75 s later.</summary>
    protected IEnumerator ChoiceStepEnd()
    {
        MakeoverSelection.Val_Reset = 0;
        yield return Wait(0.75f);
        HandOff.NextModule();
    }

    /// <summary>The eye-shade brush's intro: it comes to its place, plays, and then works.</summary>
    protected IEnumerator EyeShadeBrushIntro(GameObject? brush, Transform? inPlace)
    {
        MoveLocal(brush, inPlace, 0.4f, Ease.Linear);
        yield return Wait(0.4f);
        AnimOn(brush);
        yield return Wait(2.6f);
        AnimOff(brush);
        yield return Wait(0.12f);
        HandOff.EnableScratchTool();
    }
}
