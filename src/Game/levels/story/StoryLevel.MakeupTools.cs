namespace Game;

// Routines the make-up and spa steps of several story levels repeat with their own values: the eye-shade brush's
// intro, a spa tool's intro whose part slides onto it, and the end of a choice step. (A make-up tool that slides in
// before its step zooms in is SlideInAnimateZoom's.) Every wait, ease and sound slot comes from the call.
public abstract partial class StoryLevel
{
    /// <summary>A scratch tool's intro: it slides to its in-position, plays its clip, and after a wait it works.</summary>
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

    /// <summary>
    /// A spa tool's intro: its clip plays, its part (child 1) slides onto its marker (child 3) (with the clip's end
    /// when <paramref name="partWithAnimOff"/>, else before it), the tool works, and the part goes.
    /// </summary>
    protected IEnumerator SpaIntro(GameObject? spaTool, float lead, float play, bool partWithAnimOff, float partSlide, Ease partEase,
        float partSettle, bool animOffAgain, float partGoesAfter)
    {
        yield return Wait(lead);
        AnimOn(spaTool);
        yield return Wait(play);
        if (partWithAnimOff) AnimOff(spaTool);
        MoveLocal(Child(spaTool, 1), Child(spaTool, 3), partSlide, partEase);
        yield return Wait(partSettle);
        if (!partWithAnimOff || animOffAgain) AnimOff(spaTool);
        HandOff.EnableScratchTool();
        yield return Wait(partGoesAfter);
        Hide(Child(spaTool, 1));
    }

    /// <summary>A choice step's end: the choice is reset, then the next step comes.</summary>
    protected IEnumerator ChoiceEnd(float wait)
    {
        MakeoverSelection.Val_Reset = 0;
        yield return Wait(wait);
        HandOff.NextModule();
    }
}
