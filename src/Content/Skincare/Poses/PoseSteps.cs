namespace Content.Skincare;

/// <summary>
/// What the screenshot poses of the skincare levels do in place of a player: wait for a module's tool to work,
/// put a pinch tool on each target (the contact does the rest), or hold it just beside the last one.
/// </summary>
internal static class PoseSteps
{
    public static int Step => ModulesControl.instance.Alive()?.scratchNum ?? -1;

    /// <summary>The module's tool has come in and works (a pinch tool enabled, or a scratch sub-step ready).</summary>
    public static bool ModuleLive(MakeUpModule m)
    {
        if (m.moduleType == ModuleType.PimplePinch) return PinchToolOf(m)?.enabled == true;
        return ModulesControl.manager.Alive()?.Card.Alive()?.InputEnabled == true;
    }

    public static MakeupTool? PinchToolOf(MakeUpModule m)
    {
        var first = m.pimples.Count > 0 ? m.pimples[0].pimpleObj.Alive()?.GetComponent<PimplePinch>() : null;
        if (first == null || first.count >= first.pinchAnimation.Count) return null;
        return first.pinchAnimation[first.count].pinchTool.Alive()?.GetComponent<MakeupTool>();
    }

    /// <summary>Puts the tool on each target in turn; with <paramref name="holdLast"/> it stops beside the last one.</summary>
    public static IEnumerator TouchTargets(MakeUpModule m, bool holdLast)
    {
        for (int i = 0; i < m.pimples.Count; i++)
        {
            var tool = PinchToolOf(m);
            var target = m.pimples[i].pimpleObj.Alive();
            if (tool == null || target == null) yield break;
            if (target.GetComponent<PimplePinch>() is { } done && done.count > 0) continue;
            yield return Wait.Until(() => tool.enabled && tool.Collider?.enabled == true);
            if (holdLast && i == m.pimples.Count - 1)
            {
                tool.transform.position = (Vector2)target.transform.position + new Vector2(1.4f, -1.4f);
                yield break;
            }
            tool.transform.position = target.transform.position;
            yield return Wait.Seconds(0.6f);
        }
    }

    /// <summary>Plays module <paramref name="module"/> as a pose does: its targets touched, or its rubbed step skipped.</summary>
    public static IEnumerator Play(int module)
    {
        var control = ModulesControl.instance.Alive();
        if (control == null) yield break;
        var m = control.Modules[module];
        yield return Wait.Until(() => Step == module && ModuleLive(m));
        if (m.moduleType == ModuleType.PimplePinch) yield return TouchTargets(m, holdLast: false);
        else control.SkipCurrentModule();
    }
}
