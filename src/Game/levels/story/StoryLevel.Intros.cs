namespace Game;

// The tool intros several story levels play, each with its own values: a part's clip (a cap that twists off, a
// lid), a tool that primes itself with a sound, a spa tool whose part slides onto it, and a brush that slides in
// and plays before it works. Every wait, ease and sound slot comes from the call.
public abstract partial class StoryLevel
{
    /// <summary>
    /// A part's own clip plays (a cap that twists off, a dropper's cap) and is switched off (stopped first when
    /// <paramref name="stopFirst"/>); the caller hands off.
    /// </summary>
    protected IEnumerator PartIntro(GameObject? part, float before, float clipSeconds, bool stopFirst)
    {
        yield return Wait(before);
        AnimOn(part);
        yield return Wait(clipSeconds);
        if (stopFirst) AnimStop(part);
        AnimOff(part);
    }

    /// <summary>A pinch tool's intro: its part's clip (<see cref="PartIntro"/>), then <c>hand-off StartAnimationComplete</c>.</summary>
    protected IEnumerator PinchToolIntro(GameObject? part, float before, float clipSeconds, bool stopFirst = true)
    {
        yield return PartIntro(part, before, clipSeconds, stopFirst);
        HandOff.StartAnimationComplete();
    }

    /// <summary>
    /// A tool (or its group) that primes itself before it works: <c>wait w; anim on T; wait a; sfx p; wait b;
    /// stop sfx s; wait c; anim off T; hand-off StartAnimationComplete</c> (the slot stopped is the level's own).
    /// </summary>
    protected IEnumerator PrimingIntro(GameObject? tool, float before, float beforeSound, int playSfx, float beforeStop, int stopSfx, float after)
    {
        yield return Wait(before);
        AnimOn(tool);
        yield return Wait(beforeSound);
        Sfx(playSfx);
        yield return Wait(beforeStop);
        StopSfx(stopSfx);
        yield return Wait(after);
        AnimOff(tool);
        HandOff.StartAnimationComplete();
    }

    /// <summary>
    /// A spa tool's intro: its clip plays, its part (child 1) slides onto its marker (child 3), the clip switched off
    /// before the slide (<paramref name="offBeforeSlide"/>, and again after it with <paramref name="offAgain"/>) or
    /// after it; the tool works, and the part goes <paramref name="partGoesAfter"/> later.
    /// </summary>
    protected IEnumerator SpaToolIntro(GameObject? spaTool, float lead, float play, float partSlide, Ease partEase, float partSettle,
        bool offBeforeSlide, bool offAgain, float partGoesAfter)
    {
        yield return Wait(lead);
        AnimOn(spaTool);
        yield return Wait(play);
        if (offBeforeSlide) AnimOff(spaTool);
        MoveLocal(Child(spaTool, 1), Child(spaTool, 3), partSlide, partEase);
        yield return Wait(partSettle);
        if (!offBeforeSlide || offAgain) AnimOff(spaTool);
        HandOff.EnableScratchTool();
        yield return Wait(partGoesAfter);
        Hide(Child(spaTool, 1));
    }

    /// <summary>A scratch tool's intro (the eye-shade brush): it slides to its in-position, plays its clip, and after a wait it works.</summary>
    protected IEnumerator BrushIntro(GameObject? tool, Transform? inPos, float slide, Ease slideEase, float settle, float play, float afterPlay)
    {
        MoveLocal(tool, inPos, slide, slideEase);
        yield return Wait(settle);
        AnimOn(tool);
        yield return Wait(play);
        AnimOff(tool);
        yield return Wait(afterPlay);
        HandOff.EnableScratchTool();
    }

    /// <summary>A tool whose drag comes on by itself: <c>wait w; enable the pinch tool's drag</c> (its collider waits for the first release).</summary>
    protected IEnumerator DragOnAfter(float seconds)
    {
        yield return Wait(seconds);
        Enable<MakeupTool>(PinchTool);
    }
}
