namespace Game;

// Routines several story levels play with their own objects and values: a tool slides in (and plays its intro)
// before the module zooms in, a spa step hides a prop after its zoom, a tool's clip plays as its intro, the
// three-part press tool (its nozzle, its gel and its plunger) and a cream dab. Every wait, position, ease and
// sound slot comes from the call, so each level's values stay in its own script.
public abstract partial class StoryLevel
{
    /// <summary>
    /// A start hook's tool: the leading waits, the sound slot, the slide to its in-position, its intro clip, then
    /// <paramref name="atAnimOff"/> with the clip's end; a make-up tool then waits <paramref name="enableScratchAfter"/>
    /// and works on the running surface; an optional last wait and the zoom-in.
    /// </summary>
    protected IEnumerator SlideInAnimateZoom(GameObject? tool, Transform? inPos, float[] leads, int sfx, float slide, Ease slideEase,
        float settle, float play, Action? atAnimOff = null, float tail = 0f, float? enableScratchAfter = null)
    {
        foreach (var lead in leads) yield return Wait(lead);
        Sfx(sfx);
        MoveLocal(tool, inPos, slide, slideEase);
        yield return Wait(settle);
        AnimOn(tool);
        yield return Wait(play);
        AnimOff(tool);
        atAnimOff?.Invoke();
        if (enableScratchAfter is float before)
        {
            if (before > 0f) yield return Wait(before);
            HandOff.EnableScratchTool();
        }
        if (tail > 0f) yield return Wait(tail);
        HandOff.CheckZoomIn();
    }

    /// <summary>
    /// A spa tool's start: it slides in and plays its clip; with the clip's end its part (child 1) slides onto its
    /// marker (child 3); the module zooms in, and the part goes <paramref name="partGoesAfter"/> later.
    /// </summary>
    protected IEnumerator SpaToolInZoom(GameObject? tool, Transform? inPos, float lead, int sfx, float slide, Ease slideEase, float settle,
        float play, float partSlide, Ease partEase, float partSettle, float partGoesAfter)
    {
        yield return SlideInAnimateZoom(tool, inPos, new[] { lead }, sfx, slide, slideEase, settle, play,
            () => MoveLocal(Child(tool, 1), Child(tool, 3), partSlide, partEase), partSettle);
        yield return Wait(partGoesAfter);
        Hide(Child(tool, 1));
    }

    /// <summary>A start hook that hides some of the face's children and slides a tool in before the zoom-in.</summary>
    protected IEnumerator HideSlideInZoom(float lead, GameObject? face, int[] hiddenChildren, int sfx, GameObject? tool, Transform? inPos,
        float slide, Ease slideEase, float settle)
    {
        yield return Wait(lead);
        foreach (int k in hiddenChildren) Hide(Child(face, k));
        Sfx(sfx);
        MoveLocal(tool, inPos, slide, slideEase);
        yield return Wait(settle);
        HandOff.CheckZoomIn();
    }

    /// <summary>A spa start hook: the zoom-in first, then a prop of the step before goes.</summary>
    protected IEnumerator ZoomThenHide(float lead, float after, GameObject? prop)
    {
        yield return Wait(lead);
        HandOff.CheckZoomIn();
        yield return Wait(after);
        Hide(prop);
    }

    /// <summary>A pinch tool's intro: its clip plays on <paramref name="part"/> (stopped first when <paramref name="stop"/>), then the tool works.</summary>
    protected IEnumerator ClipIntro(GameObject? part, float lead, float play, bool stop = true)
    {
        yield return Wait(lead);
        AnimOn(part);
        yield return Wait(play);
        if (stop) AnimStop(part);
        AnimOff(part);
        HandOff.StartAnimationComplete();
    }

    /// <summary>A pinch tool's intro clip on its parent, with a sound slot that plays for a while inside it.</summary>
    protected IEnumerator ClipIntroWithSound(GameObject? toolParent, float lead, float toSound, int sfx, float soundFor, float tail)
    {
        yield return Wait(lead);
        AnimOn(toolParent);
        yield return Wait(toSound);
        Sfx(sfx);
        yield return Wait(soundFor);
        StopSfx(sfx);
        yield return Wait(tail);
        AnimOff(toolParent);
        HandOff.StartAnimationComplete();
    }

    /// <summary>The moves of the three-part press tool's effect, each as its level gives it.</summary>
    /// <param name="PressAt">Where the tool goes while its nozzle (child 1) squeezes in to <paramref name="NozzleIn"/>.</param>
    /// <param name="PlungerTo">Where its plunger (child 3) is pushed while its gel (child 2) empties.</param>
    /// <param name="BackTo">Where it goes back while the nozzle opens again.</param>
    protected sealed record PressMoves(float ToPinch, Ease ToPinchEase, Vector2 PressAt, float NozzleIn, float Press, Ease PressEase,
        float AfterPress, Vector2 PlungerTo, float Push, Ease PushEase, float AfterPush, float Fade, Ease FadeEase, float AfterFade,
        Vector2 BackTo, float Back, Ease BackEase, float AfterBack);

    /// <summary>
    /// The three-part press tool's effect: the tool (child 0 of <paramref name="toolParent"/>) goes to the pinched
    /// target's PinchPos, presses in, pushes its gel out, <paramref name="fades"/> fades away, and it goes back.
    /// </summary>
    protected IEnumerator PressToolEffect(GameObject? toolParent, GameObject? fades, PressMoves m)
    {
        var tool = Child(toolParent, 0);
        MoveLocal(tool, PinchPos, m.ToPinch, m.ToPinchEase);
        yield return Wait(m.ToPinch);
        ScaleY(Child(tool, 1), m.NozzleIn, m.Press, m.PressEase);
        MoveLocal(tool, m.PressAt, m.Press, m.PressEase);
        yield return Wait(m.AfterPress);
        MoveLocal(Child(tool, 3), m.PlungerTo, m.Push, m.PushEase);
        ScaleY(Child(tool, 2), 0f, m.Push, m.PushEase);
        yield return Wait(m.AfterPush);
        Fade(fades, 0f, m.Fade, m.FadeEase);
        yield return Wait(m.AfterFade);
        MoveLocal(tool, m.BackTo, m.Back, m.BackEase);
        ScaleY(Child(tool, 1), 1f, m.Back, m.BackEase);
        yield return Wait(m.AfterBack);
        HandOff.AnimateItAndNextPinch();
    }

    /// <summary>The values of a cream dab, as its level gives them.</summary>
    /// <param name="Swells">The target's child that swells to <paramref name="SwellTo"/> and fades last.</param>
    /// <param name="AlsoFades">A further child of the target that fades with it, or null.</param>
    protected sealed record CreamValues(float ToCream, Ease ToCreamEase, float AfterToCream, int Sfx, float AfterSpray, int Swells,
        Vector2 SwellTo, float Swell, Ease SwellEase, int? AlsoFades, float TargetFade, float AfterSwell, float AfterSprayOff,
        float AfterFrames, float SwellFade);

    /// <summary>
    /// A cream dab on the pinched target: the tool goes to its CreamPos and sprays, a child of the target swells
    /// while the target fades, the target's frames start, and the swollen child fades as the pinch goes on.
    /// </summary>
    protected IEnumerator CreamDab(CreamValues v)
    {
        var tool = PinchTool;
        var target = Pinched;
        MoveLocal(tool, CreamPos, v.ToCream, v.ToCreamEase);
        yield return Wait(v.AfterToCream);
        Sfx(v.Sfx);
        ParticlesOn(Child(tool, 1));
        yield return Wait(v.AfterSpray);
        Scale(Child(target, v.Swells), v.SwellTo, v.Swell, v.SwellEase);
        Fade(target, 0f, v.TargetFade);
        if (v.AlsoFades is int also) Fade(Child(target, also), 0f, v.TargetFade);
        yield return Wait(v.AfterSwell);
        ParticlesOff(Child(tool, 1));
        yield return Wait(v.AfterSprayOff);
        StopSfx(v.Sfx);
        if (!Stopped && target.Alive() is { } t) StartRoutine(t.AnimateIt(t.count), "PimplePinch.AnimateIt");
        yield return Wait(v.AfterFrames);
        Fade(Child(target, v.Swells), 0f, v.SwellFade);
        if (!Stopped) target.Alive()?.NextPinch();
    }

    /// <summary>
    /// A wipe: the tool's holder plays its clip with the sound slot, the tool's stain fades in as what it wipes
    /// fades away, then the sound and the clip stop (the clip's component switched off when <paramref name="animOff"/>).
    /// </summary>
    protected IEnumerator WipeEffect(GameObject? holder, GameObject? stain, float lead, int sfx, float settle, float seconds, Ease? ease,
        bool animOff, params GameObject?[] wiped)
    {
        yield return Wait(lead);
        AnimOn(holder);
        Sfx(sfx);
        yield return Wait(settle);
        Fade(stain, 1f, seconds, ease);
        foreach (var w in wiped) Fade(w, 0f, seconds, ease);
        yield return Wait(seconds);
        StopSfx(sfx);
        AnimStop(holder);
        if (animOff) AnimOff(holder);
        HandOff.AnimateItAndNextPinch();
    }

    /// <summary><c>add a Face5_Drag to X</c>: the bandage drag, added once.</summary>
    protected void AddBandageDrag(GameObject? x, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(x))] string xName = "") =>
        AddOnce<Face5_Drag>(x, xName);
}
