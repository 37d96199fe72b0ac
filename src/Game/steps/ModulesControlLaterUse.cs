namespace Game;

// What the modules still to come work with. An end state put on a finished module must leave these alone,
// since a module's start only slides its tools in and shows its targets: it never shows a hidden tool or
// container again, and such a module would wait for a tool nobody can reach.
public sealed partial class ModulesControl
{
    /// <summary>
    /// The tools, targets and hints of modules <paramref name="first"/> to the last, the places their surfaces
    /// go, and every object above them (hiding a container hides what it holds).
    /// </summary>
    HashSet<GameObject> UsedFrom(int first)
    {
        var used = new HashSet<GameObject>();
        var modules = Modules;
        for (int i = Math.Max(first, 0); i < modules.Count; i++)
        {
            var m = modules[i];
            foreach (var tool in m.tool) AddWithContainers(used, tool);
            foreach (var p in m.pimples)
            {
                AddWithContainers(used, p.pimpleObj);
                AddWithContainers(used, p.indicationObj);
                foreach (var phase in p.pinchAnimtion) AddWithContainers(used, phase.pinchTool);
            }
            AddWithContainers(used, m.pos.Alive()?.parent.Alive()?.gameObject);
            AddWithContainers(used, m.indication);
        }
        return used;
    }

    static void AddWithContainers(HashSet<GameObject> used, GameObject? go)
    {
        for (var t = go.Alive()?.transform; t != null; t = t.parent)
            if (!used.Add(t!.gameObject)) return;
    }

    /// <summary>A finished pinch module's targets go away: their container, or only its own targets and hints when a later module's sit in it too.</summary>
    static void HidePinchTargets(MakeUpModule m, HashSet<GameObject> used)
    {
        var parent = m.pimpleParent.Alive()?.gameObject;
        if (parent == null) return;
        if (!used.Contains(parent!)) { parent.SetActive(false); return; }
        foreach (var p in m.pimples)
        {
            HideUnlessUsed(p.pimpleObj, used);
            HideUnlessUsed(p.indicationObj, used);
        }
    }

    static void HideUnlessUsed(GameObject? go, HashSet<GameObject> used)
    {
        var alive = go.Alive();
        if (alive != null && !used.Contains(alive!)) alive.SetActive(false);
    }
}
