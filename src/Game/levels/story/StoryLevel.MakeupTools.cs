namespace Game;

// Routines the make-up and spa steps of several story levels repeat with their own values: a make-up tool slides
// in and plays before its step zooms in, the eye-shade brush's intro, a spa tool's intro whose part slides onto
// it, and the end of a choice step. Every wait, ease and sound slot comes from the call.
public abstract partial class StoryLevel
{
    /// <summary>
    /// A make-up step's start: the sound slot with the tool's slide to its in-position, its clip, then
    /// <paramref name="atAnimOff"/> with the clip's end, an optional wait, the scratch tool enabled, a wait and the zoom-in.
    /// </summary>
    protected IEnumerator MakeupToolIn(GameObject? tool, Transform? inPos, int sfx, float slide, Ease slideEase, float settle, float play,
        Action? atAnimOff, float beforeEnable, float beforeZoom)
    {
        Sfx(sfx);
        MoveLocal(tool, inPos, slide, slideEase);
        yield return Wait(settle);
        AnimOn(tool);
        yield return Wait(play);
        AnimOff(tool);
        atAnimOff?.Invoke();
        if (beforeEnable > 0f) yield return Wait(beforeEnable);
        HandOff.EnableScratchTool();
        yield return Wait(beforeZoom);
        HandOff.CheckZoomIn();
    }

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
