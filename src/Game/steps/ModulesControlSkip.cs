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
        for (int a = scratchNum; a < modules.Count; a++)
        {
            var m = modules[a];
            var n = a + 1 < modules.Count ? modules[a + 1] : null;
            FinishSilently(m, n);
            // No stop point ahead (or the last module): the level ends as if its last module finished.
            if (n == null || n.stopSkip)
            {
                scratchNum = a;
                if (m.haveEndFunction) m.endFunction.Invoke();
                else NextModule(false);
                CheckZoom(a, true);
                if (n != null && n.moduleType == ModuleType.DressUp) HideSkipForDressup();
                return;
            }
        }
    }

    void FinishSilently(MakeUpModule m, MakeUpModule? next)
    {
        switch (m.moduleType)
        {
            case ModuleType.PimplePinch:
                m.pimpleParent.Alive()?.gameObject.SetActive(false);
                var first = m.pimples.Count > 0 ? m.pimples[0] : null;
                if (first != null) foreach (var p in first.pinchAnimtion) HideTool(p.pinchTool);
                break;
            case ModuleType.MakeOver:
                foreach (var t in m.tool) HideTool(t);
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

    static void HideTool(GameObject? tool)
    {
        if (tool == null) return;
        tool!.SetActive(false);
        var t = tool.GetComponent<MakeupTool>();
        if (t != null && t!.dependendOnParent) t.transform.parent.Alive()?.gameObject.SetActive(false);
    }
}
