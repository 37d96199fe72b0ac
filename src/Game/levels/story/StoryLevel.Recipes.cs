namespace Game;

// The start and end routines that several story levels play, each with its own values: a wait and a hand-off, a
// zoom that then tidies the stage, a tool (or a table with its tools) slid in before the zoom, a tool slid in that
// plays its clip, the end of a choice step, and a scene left with a sound. Every wait, position, ease and sound
// slot comes from the call, so each level's values stay in its own script; a hook runs one with its values, one line:
//   IEnumerator Module8Start_Wait() => ZoomInAfter(0.1f);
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
    /// wait c; hide ...</c>, then, when given, <c>wait p; particles on</c> (the shower starts).
    /// </summary>
    protected IEnumerator ZoomInThenClear(float lead, float clearAfter, Ref[] hidden, Ref? particles = null, float particlesAfter = 0f)
    {
        if (lead > 0f) yield return Wait(lead);
        HandOff.CheckZoomIn();
        yield return Wait(clearAfter);
        foreach (var x in hidden) Hide(x, "a prop of the last step");
        if (particles is not { } shower) yield break;
        yield return Wait(particlesAfter);
        ParticlesOn(shower, "the shower's spray");
    }

    /// <summary>
    /// <c>wait w; hand-off CheckZoomIn; wait c; sprite of S = resource R; hide P</c>: the spot under the new step
    /// takes its next picture as the last step's prop goes.
    /// </summary>
    protected IEnumerator ZoomInThenSwap(float lead, float swapAfter, GameObject? spot, string resource, GameObject? prop)
    {
        if (lead > 0f) yield return Wait(lead);
        HandOff.CheckZoomIn();
        yield return Wait(swapAfter);
        SpriteFromResource(spot, resource);
        Hide(prop);
    }

    /// <summary>The end of a choice step: <c>the choice is reset; wait w; hand-off NextModule</c>.</summary>
    protected IEnumerator ChoiceEnd(float wait)
    {
        MakeoverSelection.Val_Reset = 0;
        yield return Wait(wait);
        HandOff.NextModule();
    }

    /// <summary>
    /// <c>[wait w;] sfx k and move local T to its spot (s, ease); wait a; hand-off CheckZoomIn</c>. A null
    /// <paramref name="slideEase"/> leaves the tween's own ease.
    /// </summary>
    protected IEnumerator SlideInThenZoom(GameObject? tool, Transform? spot, int sfx, float before, float slideSeconds, float settle, Ease? slideEase = Ease.Linear)
    {
        if (before > 0f) yield return Wait(before);
        Sfx(sfx);
        MoveLocal(tool, spot, slideSeconds, slideEase);
        yield return Wait(settle);
        HandOff.CheckZoomIn();
    }

    /// <summary><c>wait w; hide children ... of the face;</c> then the tool slides in before the zoom (<see cref="SlideInThenZoom"/>).</summary>
    protected IEnumerator HideSlideInZoom(float lead, GameObject? face, int[] hiddenChildren, int sfx, GameObject? tool, Transform? inPos,
        float slide, Ease slideEase, float settle)
    {
        yield return Wait(lead);
        foreach (int k in hiddenChildren) Hide(Child(face, k));
        yield return SlideInThenZoom(tool, inPos, sfx, 0f, slide, settle, slideEase);
    }

    /// <summary>
    /// The table rises under the tools while their carrier slides to its spot (the table by its local or world y),
    /// with a sound; then the module zooms in.
    /// </summary>
    protected IEnumerator TableWithToolsIn(GameObject? table, float tableY, float tableSeconds, bool worldY, GameObject? carrier, Transform? carrierSpot,
        float carrierSeconds, int sfx, float before, float settle)
    {
        if (before > 0f) yield return Wait(before);
        MoveTableY(table, tableY, tableSeconds, worldY);
        Sfx(sfx);
        MoveLocal(carrier, carrierSpot, carrierSeconds);
        yield return Wait(settle);
        HandOff.CheckZoomIn();
    }

    /// <summary><c>[wait w;] move the table to y (s, Linear); wait a; hand-off NextModule</c>: the tools' table goes once its step is done.</summary>
    protected IEnumerator TableAwayThenNext(GameObject? table, float before, float tableY, float tableSeconds, bool worldY, float after)
    {
        if (before > 0f) yield return Wait(before);
        MoveTableY(table, tableY, tableSeconds, worldY);
        yield return Wait(after);
        HandOff.NextModule();
    }

    void MoveTableY(GameObject? table, float y, float seconds, bool worldY)
    {
        if (worldY) MoveY(table, y, seconds, Ease.Linear);
        else MoveLocalY(table, y, seconds, Ease.Linear);
    }

    /// <summary>
    /// A start hook's tool: the leading waits, the sound slot, the slide to its in-position, its intro clip, then
    /// <paramref name="atAnimOff"/> with the clip's end (a cap taken out of its case, a part that goes); a make-up
    /// tool then waits <paramref name="enableScratchAfter"/> and works on the running surface; an optional last
    /// wait and the zoom-in.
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

    /// <summary>
    /// One of a level's own exits: <c>sfx of the named sound; wait w; load scene S</c> through the loading overlay
    /// (nothing once the routine has stopped).
    /// </summary>
    protected IEnumerator LeaveWithSound(string sound, float wait, string scene)
    {
        Sfx(Find(sound));
        yield return Wait(wait);
        if (Stopped) yield break;
        GameManager.Instance.SceneName = scene;
        LoadSceneUtility.LoadScene(GameManager.Instance.SceneName);
    }
}
