/*
 * Records a step bar frame by frame and judges the record afterwards. Sample notes when each icon
 * pops, shows counter texts and turns done, plus the fill at that moment; only a falling fill is
 * judged there and then. Problems compares the record with the table and with the module start and
 * end times held by the ModuleWatch, so it belongs after the last Sample, when the bar has reached
 * its final state.
 */
namespace Game.Tests.Players;

/// <summary>
/// Watches a skincare level's step bar "BarIcons" every frame and checks it against the level's bar table:
/// each icon pops once to the pop scale in 0.2 s, each counting group's counter reads 1/n up to n/n, each
/// done look appears at its group's end (after the group's last module ended, before the next module starts),
/// the fill rises only, to each group's fill in 0.2 s, never moves at the last icon, and ends at 1.
/// </summary>
public sealed class StepBarWatch
{
    readonly SkincareBarTable table;
    readonly ModuleWatch modules;
    readonly List<(float t, float fill)> fills = new();
    readonly List<string> problems = new();
    /// <summary>
    /// NaN means the event has not been seen; a comparison with NaN is false, so an unseen event
    /// does not trip the ordering checks.
    /// </summary>
    readonly float[] popStart, popSettled, doneAt;
    readonly Vector2[] lastScale;
    readonly List<string>[] counters;
    readonly int[] popCount, doneCount;
    readonly bool[] counterShown;
    GameObject? bar;

    public StepBarWatch(SkincareBarTable table, ModuleWatch modules)
    {
        this.table = table;
        this.modules = modules;
        // Icons are numbered from 1 like the bar's children, where child 0 is the fill image, so
        // slot 0 stays unused.
        int k = table.Icons + 1;
        popStart = Filled(k, float.NaN);
        popSettled = Filled(k, float.NaN);
        doneAt = Filled(k, float.NaN);
        lastScale = new Vector2[k];
        counters = Enumerable.Range(0, k).Select(_ => new List<string>()).ToArray();
        popCount = new int[k];
        doneCount = new int[k];
        counterShown = new bool[k];
    }

    static float[] Filled(int n, float v) => Enumerable.Repeat(v, n).ToArray();

    public float DoneTime(int icon) => doneAt[icon];
    public float PopStart(int icon) => popStart[icon];
    public IReadOnlyList<string> Counters(int icon) => counters[icon];

    /// <summary>Called every frame.</summary>
    public void Sample()
    {
        // The lookup repeats on each call until the bar exists, so sampling may start before the
        // level has built it.
        bar ??= GameObject.Find("BarIcons");
        if (bar == null) return;
        float now = (float)Time.time;
        var fillImage = bar.transform.GetChild(0).GetComponent<Image>();
        float fill = fillImage?.fillAmount ?? 0f;
        // The small tolerance keeps float noise from counting as a fall.
        if (fills.Count > 0 && fill < fills[^1].fill - 1e-4f) problems.Add($"the fill fell from {fills[^1].fill:0.###} to {fill:0.###} at {now:0.00} s");
        fills.Add((now, fill));
        // An icon the bar has no child for is not sampled, so Problems reports it as popped 0
        // times.
        for (int k = 1; k <= table.Icons && k < bar.transform.childCount; k++)
        {
            var icon = bar.transform.GetChild(k);
            var current = icon.GetChild(0);
            var scale = (Vector2)current.localScale;
            if (scale != lastScale[k])
            {
                // A pop is a change from zero scale to a positive one: 0, 0.5, 1 counts once,
                // while 0, 1, 0, 1 counts twice.
                if (float.IsNaN(popStart[k]) && scale.X > 0f) { popStart[k] = now; popCount[k]++; }
                else if (lastScale[k] == Vector2.Zero && scale.X > 0f) popCount[k]++;
                lastScale[k] = scale;
                // Moves on with each scale change, so it ends as the time of the last one.
                popSettled[k] = now;
            }
            var counter = current.childCount > 1 ? current.GetChild(1) : null;
            if (counter != null && counter.gameObject.activeInHierarchy)
            {
                counterShown[k] = true;
                var text = counter.GetComponent<Text>()?.text ?? "";
                // Only a changed text is stored, so 1/2 shown for fifty frames is one entry.
                if (text.Length > 0 && (counters[k].Count == 0 || counters[k][^1] != text)) counters[k].Add(text);
            }
            bool done = icon.GetChild(1).gameObject.activeSelf;
            if (done && float.IsNaN(doneAt[k])) { doneAt[k] = now; doneCount[k]++; }
        }
    }

    /// <summary>
    /// Fill of the latest sample at or before t, or 0 when t precedes them all.
    /// </summary>
    float FillAt(float t) => fills.LastOrDefault(f => f.t <= t + 1e-4f).fill;

    /// <summary>Everything the bar did against the table, one line per problem (empty when it matched).</summary>
    public List<string> Problems()
    {
        // Works on a copy, so repeated calls do not pile up findings.
        var list = new List<string>(problems);
        if (bar == null) { list.Add("the scene has no step bar \"BarIcons\""); return list; }
        float dt = Time.deltaTime;
        if (fills.Count == 0 || MathF.Abs(fills[^1].fill - 1f) > 1e-3f) list.Add($"the fill ends at {(fills.Count == 0 ? 0 : fills[^1].fill):0.###}, not 1");
        float previousDone = float.NegativeInfinity;
        for (int k = 1; k <= table.Icons; k++)
        {
            var g = table.Groups[k - 1];
            string at = $"icon {k}";
            if (popCount[k] != 1) list.Add($"{at} popped {popCount[k]} times");
            else
            {
                // The first visible scale comes one frame after the pop began, hence the dt: with
                // 0.02 s frames, first seen at 1.02 and settled at 1.20 gives 0.20 s.
                float took = popSettled[k] - (popStart[k] - dt);
                if (MathF.Abs(took - 0.2f) > dt + 1e-3f) list.Add($"{at}'s pop took {took:0.000} s, not 0.2 s");
                if (Vector2.Distance(lastScale[k], new Vector2(table.PopScale, table.PopScale)) > 1e-4f) list.Add($"{at} popped to {lastScale[k]}, not {table.PopScale}");
            }
            if (float.IsNaN(doneAt[k])) { list.Add($"{at} never showed its done look"); continue; }
            if (doneAt[k] < previousDone) list.Add($"{at} turned done before the icon before it");
            previousDone = doneAt[k];
            if (k > 1 && !float.IsNaN(popStart[k]) && popStart[k] < doneAt[k - 1] - 1e-4f) list.Add($"{at} popped before icon {k - 1} was done");
            // Table modules count from 1 and ModuleWatch from 0, hence the minus one.
            if (g.Modules.Length > 0 && modules.EndTime(g.LastModule - 1) is float ended && doneAt[k] < ended - 1e-4f)
                list.Add($"{at} turned done at {doneAt[k]:0.00} s, before module {g.LastModule} ended at {ended:0.00} s");
            int nextModule = g.LastModule + 1;
            // A group without modules looks ahead to the first module of a later group; Skip(k)
            // starts just after this icon's group, and 0 means none follows.
            if (g.Modules.Length == 0) nextModule = table.Groups.Skip(k).Select(n => n.Modules.FirstOrDefault()).FirstOrDefault(m => m > 0);
            if (nextModule > 0 && modules.StartTime(nextModule - 1) is float next && doneAt[k] > next + 1e-4f)
                list.Add($"{at} turned done at {doneAt[k]:0.00} s, after module {nextModule} started at {next:0.00} s");
            // Compares the frame before the done look with the moment the 0.2 s fill should be
            // over, one frame of slack included.
            float before = FillAt(doneAt[k] - dt), after = FillAt(doneAt[k] + 0.2f + dt);
            if (g.Fill is float f)
            {
                if (MathF.Abs(after - f) > 1e-3f) list.Add($"{at}'s group end filled the bar to {after:0.###}, not {f}");
            }
            else if (MathF.Abs(after - before) > 1e-4f) list.Add($"{at} (the last) moved the fill from {before:0.###} to {after:0.###}");
            var expected = Enumerable.Range(1, g.Counter).Select(i => $"{i}/{g.Counter}").ToList();
            if (g.Counter > 0 && !counters[k].SequenceEqual(expected))
                list.Add($"{at}'s counter read {string.Join(", ", counters[k])}, not {string.Join(", ", expected)}");
            if (g.Counter == 0 && counterShown[k]) list.Add($"{at} showed a counter its group does not have");
        }
        return list;
    }
}
