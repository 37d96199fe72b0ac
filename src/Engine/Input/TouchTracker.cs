namespace Engine;

/// <summary>
/// Turns the host's list of fingers into this frame's touches with phases and deltas: a new finger
/// begins, a known one moves or stays, one that the host marks ended or stops reporting ends (reported
/// once, at its last position). With multi-touch off only the first finger down is kept.
/// </summary>
internal sealed class TouchTracker
{
    readonly Dictionary<int, Vector2> down = new();
    int? primary;

    public void Reset() { down.Clear(); primary = null; }

    public Touch[] Next(IReadOnlyList<Touch>? reported, bool multiTouch)
    {
        // No finger reported and none down: nothing to track (every mouse-only frame).
        if ((reported == null || reported.Count == 0) && down.Count == 0)
        {
            primary = null;
            return Array.Empty<Touch>();
        }
        return Track(reported, multiTouch);
    }

    Touch[] Track(IReadOnlyList<Touch>? reported, bool multiTouch)
    {
        var result = new List<Touch>();
        var seen = new HashSet<int>();
        if (reported != null)
            foreach (var t in reported)
            {
                if (!seen.Add(t.fingerId)) continue;
                if (!float.IsFinite(t.position.X) || !float.IsFinite(t.position.Y)) continue;
                bool ending = t.phase is TouchPhase.Ended or TouchPhase.Canceled;
                if (down.TryGetValue(t.fingerId, out var last))
                {
                    var delta = t.position - last;
                    var phase = ending ? t.phase : delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
                    result.Add(new Touch(t.fingerId, t.position, delta, phase));
                }
                else result.Add(new Touch(t.fingerId, t.position, Vector2.Zero, ending ? t.phase : TouchPhase.Began));
            }
        // Fingers the host stopped reporting have lifted.
        foreach (var (id, last) in down)
            if (!seen.Contains(id)) result.Add(new Touch(id, last, Vector2.Zero, TouchPhase.Ended));

        down.Clear();
        foreach (var t in result)
            if (t.phase is not (TouchPhase.Ended or TouchPhase.Canceled)) down[t.fingerId] = t.position;

        if (primary is int p && !result.Any(t => t.fingerId == p)) primary = null;
        if (primary == null)
        {
            var first = result.FirstOrDefault(t => t.phase == TouchPhase.Began);
            if (result.Any(t => t.phase == TouchPhase.Began)) primary = first.fingerId;
        }
        var visible = multiTouch ? result : result.Where(t => t.fingerId == primary).ToList();
        if (primary is int q && result.Any(t => t.fingerId == q && (t.phase is TouchPhase.Ended or TouchPhase.Canceled))) primary = null;
        return visible.ToArray();
    }
}
