namespace Content.Levels;

/// <summary>
/// What a level's pose driver (a scene that moves itself along for a screenshot in the window) does in place of
/// a player: it puts a tool on a target so that the contact does the rest, skips rubbed steps, and waits for a
/// module's tool to be ready. It never calls a level hook; the contacts and the step engine do.
/// </summary>
public static class PoseMoves
{
    public static bool Shown(GameObject? go) => go.Alive()?.activeInHierarchy == true;

    /// <summary>The current module index of the scene's sequencer (-1 without one).</summary>
    public static int Step => ModulesControl.instance.Alive()?.scratchNum ?? -1;

    /// <summary>The tool of a pinch module's running phase.</summary>
    public static MakeupTool? PinchToolOf(MakeUpModule m)
    {
        var first = m.pimples.Count > 0 ? m.pimples[0].pimpleObj.Alive()?.GetComponent<PimplePinch>() : null;
        if (first == null || first.count >= first.pinchAnimation.Count) return null;
        return first.pinchAnimation[first.count].pinchTool.Alive()?.GetComponent<MakeupTool>();
    }

    /// <summary>The module's tool has come in and works (a pinch tool enabled, or a scratch sub-step ready).</summary>
    public static bool ModuleLive(MakeUpModule m) => m.moduleType == ModuleType.PimplePinch
        ? PinchToolOf(m)?.enabled == true && PinchToolOf(m)?.Collider?.enabled == true
        : ModulesControl.manager.Alive()?.Card.Alive()?.InputEnabled == true;

    /// <summary>Puts the running phase's tool on each target in turn; with <paramref name="stopBefore"/> it stops before that target.</summary>
    public static IEnumerator TouchTargets(MakeUpModule m, int stopBefore = int.MaxValue)
    {
        for (int i = 0; i < m.pimples.Count && i < stopBefore; i++)
        {
            var tool = PinchToolOf(m);
            var target = m.pimples[i].pimpleObj.Alive();
            if (tool == null || target == null) yield break;
            yield return Wait.Until(() => tool.enabled && tool.Collider?.enabled == true);
            tool.transform.position = target.transform.position;
            yield return Wait.Seconds(0.6f);
        }
    }

    /// <summary>Puts a tip tool so its tip lies on <paramref name="target"/>, and waits until the tip has taken it (its collider goes off).</summary>
    public static IEnumerator TipOnto(GameObject tool, Transform tip, GameObject target)
    {
        var box = target.GetComponent<BoxCollider2D>();
        for (int f = 0; f < 30 && box != null && box.enabled; f++)
        {
            tool.transform.position += target.transform.position - tip.position;
            yield return null;
        }
    }

    /// <summary>Waits until a tool has stopped sliding in.</summary>
    public static WaitUntil Arrived(GameObject? tool) =>
        Wait.Until(() => tool.Alive() != null && !Tweens.IsTweening(tool!.transform));
}
