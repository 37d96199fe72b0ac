namespace Game;

// The pimple tools several story levels play with their own values: the press with its changing tip, the cotton
// bud, the gel tube, the cream dab, and a piece pressed out and carried off by an animated carrier. The parts a
// routine reaches come from the calling script, resolved as the pinch happens (the pinched target stays the same
// until the routine's own NextPinch), with every wait, scale and sound slot:
//   IEnumerator Tool4Anim_Wait() => CreamDab(dab: 3, new Vector2(0.97f, 0.97f), fadingChildren: new[] { 2 }, Creams);
public abstract partial class StoryLevel
{
    // ---- the press, the bud and the gel tube ----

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

    // ---- the cream dab ----

    /// <summary>
    /// A cream dab's timing and sound: an optional turn of the tool first, its move to CreamPos, the spray, the swell
    /// of the dab while the parts under it fade, the spray's end, and the dab's fade once the frames have started.
    /// </summary>
    protected sealed record CreamSteps(float? TurnZ, float ToCream, float AfterCream, int Sfx, float AfterSpray, float DabSeconds, float FadeSeconds,
        float AfterSwell, float AfterSprayOff, float AfterFrames, float DabFadeSeconds);

    /// <summary>
    /// The pinch tool sprays its cream (child 1) over the target: <paramref name="dab"/> swells to
    /// <paramref name="dabTo"/> while <paramref name="fades"/> fade, the spray stops, the target's frames start, the
    /// dab fades and the pinch goes on.
    /// </summary>
    protected IEnumerator CreamDab(Ref dab, Vector2 dabTo, Ref[] fades, CreamSteps v)
    {
        var tool = PinchTool;
        var target = Pinched;
        if (v.TurnZ is float z) Rotate(tool, z, AtOnce);
        MoveLocal(tool, CreamPos, v.ToCream, Ease.Linear);
        yield return Wait(v.AfterCream);
        ParticlesOn(Child(tool, 1));
        Sfx(v.Sfx);
        yield return Wait(v.AfterSpray);
        Scale(dab, dabTo, v.DabSeconds, Ease.Linear, "the cream dab");
        foreach (var x in fades) Fade(x, 0f, v.FadeSeconds, null, "a part under the cream");
        yield return Wait(v.AfterSwell);
        ParticlesOff(Child(tool, 1));
        yield return Wait(v.AfterSprayOff);
        StopSfx(v.Sfx);
        StartFrames(target);
        yield return Wait(v.AfterFrames);
        Fade(dab, 0f, v.DabFadeSeconds, null, "the cream dab");
        GoOnPinching(target);
    }

    /// <summary>
    /// The cream dab on the target's own parts: its child <paramref name="dab"/> swells to <paramref name="dabTo"/> while
    /// the target and its children <paramref name="fadingChildren"/> fade (<see cref="CreamDab(Ref, Vector2, Ref[], CreamSteps)"/>).
    /// </summary>
    protected IEnumerator CreamDab(int dab, Vector2 dabTo, int[] fadingChildren, CreamSteps v)
    {
        var target = Pinched;
        var fades = new List<Ref> { target };
        foreach (int k in fadingChildren) fades.Add(Child(target, k));
        return CreamDab(Child(target, dab), dabTo, fades.ToArray(), v);
    }

    // ---- a piece carried off ----

    /// <summary>The parts a carried-off piece's routine works, resolved as the pinch happens.</summary>
    /// <param name="Pressed">The part the press swells.</param>
    /// <param name="Squashed">The part squashed as the piece comes out, and let back.</param>
    /// <param name="Fades">The part that fades as the piece shows.</param>
    /// <param name="Clip">The carrier's clip.</param>
    protected readonly record struct CarriedParts(Ref Pressed, Ref Squashed, Ref Fades, string Clip);

    /// <summary>The carry-off's timing: the tool's press (with its sound), the carrier's way in, the squash and its release, the piece's bits shown one by one.</summary>
    /// <param name="CarrierX">The carrier's local x as it waits beside the target.</param>
    /// <param name="SquashesYOnly">Only the y of the squash scales is set.</param>
    protected sealed record CarryOffSteps(
        float ToPinch, float AfterPinch, float ToAnim, float AfterAnim, int Sfx, float AfterSfx,
        Vector2 PressedTo, float PressSeconds, float AfterPress, float BackSeconds, float CarrierX, float AfterBack, float AfterClip,
        Vector2 SquashTo, float SquashSeconds, bool SquashesYOnly, float AfterSquash, float FadeSeconds, float AfterFade, float[] PieceWaits,
        Vector2 SquashBack, float SquashBackSeconds, float AfterSquashBack, float AfterTake);

    /// <summary>
    /// The pinch tool presses the target and backs off, the carrier comes on its clip, the piece (child 0 of the
    /// target) shows with its bits while the target is squashed, is parented to the carrier and handed on to
    /// <paramref name="bin"/>; hand-off AnimateIt + NextPinch.
    /// </summary>
    protected IEnumerator CarryOffPiece(GameObject? carrier, string bin, CarriedParts parts, CarryOffSteps v)
    {
        var tool = PinchTool;
        var piece = Child(Pinched, 0);
        MoveLocal(tool, PinchPos, v.ToPinch, Ease.Linear);
        yield return Wait(v.AfterPinch);
        MoveLocal(tool, PosAnim, v.ToAnim, Ease.Linear);
        yield return Wait(v.AfterAnim);
        Sfx(v.Sfx);
        yield return Wait(v.AfterSfx);
        Scale(parts.Pressed, v.PressedTo, v.PressSeconds, Ease.Linear, "the pressed part");
        yield return Wait(v.AfterPress);
        MoveLocal(tool, PinchBack, v.BackSeconds, Ease.Linear);
        MoveLocalX(carrier, v.CarrierX, AtOnce);
        yield return Wait(v.AfterBack);
        SpriteOn(carrier);
        PlayClip(carrier, parts.Clip);
        yield return Wait(v.AfterClip);
        Squash(parts.Squashed, v.SquashTo, v.SquashSeconds, v.SquashesYOnly);
        yield return Wait(v.AfterSquash);
        Fade(parts.Fades, 0f, v.FadeSeconds, null, "the part that fades");
        SpriteOn(piece);
        yield return Wait(v.AfterFade);
        for (int k = 0; k < v.PieceWaits.Length; k++)
        {
            SpriteOn(Child(piece, k));
            yield return Wait(v.PieceWaits[k]);
        }
        Squash(parts.Squashed, v.SquashBack, v.SquashBackSeconds, v.SquashesYOnly);
        yield return Wait(v.AfterSquashBack);
        Parent(piece, carrier);
        yield return Wait(v.AfterTake);
        SpriteOff(carrier);
        Parent(Child(carrier, 0), Find(bin));
        HandOff.AnimateItAndNextPinch();
    }

    void Squash(Ref x, Vector2 to, float seconds, bool yOnly)
    {
        if (yOnly) ScaleY(x, to.Y, seconds, Ease.Linear, "the squashed part");
        else Scale(x, to, seconds, Ease.Linear, "the squashed part");
    }

    // ---- the pinch hand-off in halves, on the target the routine began with ----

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
