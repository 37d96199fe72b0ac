namespace Content.Skincare;

/// <summary>
/// The targets of a skincare pinch step and the spots its tool takes on them. A step's targets are one group
/// whose every child is a target (the end hooks walk the group's children), with their hints in a sibling
/// holder. A target's tool spots (<c>PinchPos</c>, <c>PosAnim</c>, <c>PinchBack</c>, <c>CreamPos</c>) are tool-canvas
/// positions taken from where the target shows once its step has zoomed in.
/// </summary>
public static class SpotTargets
{
    /// <summary>
    /// Targets named <paramref name="names"/> at <paramref name="spots"/> under <paramref name="group"/>, each with its
    /// parts in child order (<paramref name="parts"/>) and the frames of its one phase (its tool is handed over with
    /// <see cref="Spots"/>). Spots that are part of how the character starts show from the start; the others wait
    /// hidden until their step shows them.
    /// </summary>
    public static List<PimplePinch> Group(GameObject group, string[] names, Sprite sprite, Vector2[] spots, Action<PimplePinch> parts,
        Sprite[] frames, bool shownAtStart = true, int order = 5)
    {
        var hints = group.transform.parent!.gameObject.CreateChild(group.name + "_Hints");
        var list = new List<PimplePinch>();
        for (int i = 0; i < spots.Length; i++)
        {
            var t = PinchTargets.Target(group, names[i], sprite, spots[i], order);
            t.indication!.transform.SetParent(hints.transform, true);
            parts(t);
            t.pinchAnimation.Add(new PinchAnimation { sprites = frames.ToList() });
            t.gameObject.SetActive(shownAtStart);
            list.Add(t);
        }
        return list;
    }

    /// <summary>Names prefix + 1, 2 ... for <paramref name="count"/> targets.</summary>
    public static string[] Named(string prefix, int count) => Enumerable.Range(1, count).Select(i => prefix + i).ToArray();

    /// <summary>Where a point of the character shows on the tool canvas (reference pixels) once module <paramref name="m"/> has zoomed in.</summary>
    public static Vector2 AtZoom(MakeUpModule m, Vector2 world)
    {
        if (!m.haveZoom || m.character == null) return world * 100f;
        float k = m.characterScale.X / m.character.transform.localScale.X;
        return (m.charcterPosition + (world - (Vector2)m.character.transform.position) * k) * 100f;
    }

    /// <summary>The middle of the targets on the tool canvas once module <paramref name="m"/> has zoomed in.</summary>
    public static Vector2 Centre(MakeUpModule m, List<PimplePinch> targets) =>
        targets.Aggregate(Vector2.Zero, (sum, t) => sum + AtZoom(m, t.transform.position)) / targets.Count;

    /// <summary>
    /// Hands the step's targets to <paramref name="tool"/> and sets each one's tool spots: the tool's origin on the
    /// target (shifted by <paramref name="toOrigin"/>, the way from the tool's working end to its origin in its
    /// parent's frame), pressed a little lower, lifted back up and right, and the cream's spot just above.
    /// </summary>
    public static void Spots(MakeUpModule m, List<PimplePinch> targets, MakeupTool tool, Vector2 toOrigin)
    {
        foreach (var t in targets)
        {
            t.pinchAnimation[0].pinchTool = tool.gameObject;
            var at = AtZoom(m, t.transform.position) + toOrigin;
            t.ToolPositions(pinchPos: at, posAnim: at + new Vector2(-4, -12), pinchBack: at + new Vector2(60, 80), creamPos: at + new Vector2(0, 28));
        }
    }
}
