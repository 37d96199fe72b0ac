namespace Game;

// The skip: stop what runs, finish modules silently up to the next stop point, fire the end event in front of it.
public sealed partial class ModulesControl
{
    public const float SkipDelay = 0.15f;

    /// <summary>The HUD's skip, after the free first use or a watched rewarded ad.</summary>
    public void SkipCurrentModule() => StartRoutine(StopAllCoroutine(), "ModulesControl.Skip");

    public IEnumerator StopAllCoroutine()
    {
        yield return Wait.Seconds(SkipDelay);
        StopRoutine(stepCoroutine);
        stepCoroutine = null;
        var hud = gameplayUI.Alive() ?? GameplayUI.Instance;
        hud.Alive()?.loading.Alive()?.SetActive(false);
        GameObject.Find("NextBtn").Alive()?.SetActive(false);
        GameObject.Find("DimLC").Alive()?.SetActive(false);
        // Tweens and callbacks scheduled for the skipped modules must not come back later.
        runEpoch++;
        StopAllRoutines();
        // The kept objects (loader, ad countdown, network watcher) run on: their routines are not the level's.
        World.StopAllRoutinesEverywhere(includeKept: false);
        SkipSteps();
        if (hud != null) StartRoutine(hud!.SkipButtonCooldownRoutine(), "GameplayUI.SkipCooldown");
    }

    /// <summary>Finishes modules up to the next stop point and hands over to the module in front of it.</summary>
    public void SkipSteps()
    {
        manager = null;
        MakeoverSelection.Val_Reset = 0;
        makeupNum = 0;
        var modules = Modules;
        if (scratchNum < 0 || scratchNum >= modules.Count) return;
        // The first later module marked as a stop; with none ahead the level ends as if its last module finished.
        int stop = scratchNum + 1;
        while (stop < modules.Count && !modules[stop].stopSkip) stop++;
        var used = UsedFrom(stop);
        for (int a = scratchNum; a < stop; a++) FinishSilently(modules[a], a + 1 < modules.Count ? modules[a + 1] : null, used);
        int last = stop - 1;
        scratchNum = last;
        var m = modules[last];
        if (m.haveEndFunction) m.endFunction.Invoke();
        else NextModule(false);
        CheckZoom(last, true);
        if (stop < modules.Count && modules[stop].moduleType == ModuleType.DressUp) HideSkipForDressup();
    }

    /// <summary>Puts a skipped module into its end state; what the modules still to come use (<paramref name="used"/>) stays.</summary>
    void FinishSilently(MakeUpModule m, MakeUpModule? next, HashSet<GameObject> used)
    {
        switch (m.moduleType)
        {
            case ModuleType.PimplePinch:
                HidePinchTargets(m, used);
                var first = m.pimples.Count > 0 ? m.pimples[0] : null;
                if (first != null) foreach (var p in first.pinchAnimtion) PutToolAway(p.pinchTool, used);
                break;
            case ModuleType.MakeOver:
                foreach (var t in m.tool) PutToolAway(t, used);
                if (m.pos != null)
                {
                    m.pos!.gameObject.SetActive(m.mode == ScratchMode.Restore && !SameAreaSprite(m, next));
                    m.scratchObject.Alive()?.SetActive(false);
                    m.indication.Alive()?.SetActive(false);
                }
                if (m.haveSelection && m.selectionPrefabParent != null && m.selectionEndPos != null)
                {
                    // A slide-in still under way would carry the panel back into view.
                    Tweens.Kill(m.selectionPrefabParent!);
                    m.selectionPrefabParent.position = m.selectionEndPos!.position;
                }
                break;
        }
        // A zoom of a skipped module still under way would end after, and over, the zoom the skip sets.
        StopZoomOf(m.character);
        StopZoomOf(m.character2);
    }

    static void StopZoomOf(GameObject? character)
    {
        var t = character.Alive()?.transform;
        if (t != null) Tweens.Kill(t!);
    }

    /// <summary>
    /// A skipped module's tool is hidden (with the parent it rides on); one that a module still to come uses is
    /// parked instead, ready for that module's slide-in.
    /// </summary>
    static void PutToolAway(GameObject? tool, HashSet<GameObject> used)
    {
        var go = tool.Alive();
        if (go == null) return;
        var t = go!.GetComponent<MakeupTool>();
        if (used.Contains(go))
        {
            t.Alive()?.Park();
            return;
        }
        go.SetActive(false);
        if (t != null && t!.dependendOnParent) HideUnlessUsed(t.transform.parent.Alive()?.gameObject, used);
    }
}
