/*
 * Poses an object tree from an animation clip at a given local time, and runs the clip's events
 * against the animated object. The public Sample copies the clip's curves into a buffer, and the
 * private overload evaluates them path by path, finding each target through Resolve and writing
 * only the properties that have curves. Fire is a separate entry that the caller invokes per
 * event: it runs the event's delegate, or looks up a method by name through reflection on the
 * owner's enabled behaviours. The target cache, the set of reported paths and the curve buffer
 * last as long as the instance, which is tied to one owner.
 */
using System.Reflection;

namespace Engine;

/// <summary>
/// Writes a clip's pose onto an object tree and delivers its events. Child paths are resolved
/// through <see cref="Transform.Find"/> (inactive children included) and cached per animated object.
/// A path that does not resolve is reported once and skipped.
/// </summary>
internal sealed class ClipSampler
{
    readonly GameObject owner;
    readonly Dictionary<string, Transform?> targets = new(StringComparer.Ordinal);
    readonly HashSet<string> reportedMissing = new(StringComparer.Ordinal);

    public ClipSampler(GameObject owner) { this.owner = owner; }

    Transform? Resolve(string path)
    {
        if (path.Length == 0) return owner.transform;
        // A cached target counts only while it still sits under the owner, so a reparented child
        // is looked up again. A cached null is retried too, which lets a child added later start
        // animating.
        if (targets.TryGetValue(path, out var t) && t != null && t.transform.IsChildOf(owner.transform)) return t;
        t = owner.transform.Find(path);
        targets[path] = t;
        if (t == null && reportedMissing.Add(path))
            Log.Warning($"Animation on '{owner.name}': no child at path '{path}'; its curves are skipped.");
        return t;
    }

    // The clip's curves as the sample began (a callback of an activation may change them), reused between samples.
    ClipCurve[] curveSnapshot = Array.Empty<ClipCurve>();
    /// <summary>
    /// True while the outermost Sample runs and curveSnapshot is in use.
    /// </summary>
    bool sampling;

    public void Sample(AnimationClip clip, float localTime)
    {
        // A nested call, made from a callback during a sample, starts from an empty array and
        // allocates its own, so it cannot overwrite the curves the outer call is still reading.
        var list = sampling ? Array.Empty<ClipCurve>() : curveSnapshot;
        int n = clip.Curves.Count;
        // Grows to at least double: a buffer of 4 facing 5 curves becomes 8.
        if (list.Length < n) list = new ClipCurve[Math.Max(n, list.Length * 2)];
        for (int i = 0; i < n; i++) list[i] = clip.Curves[i];
        bool outer = !sampling;
        if (outer) { curveSnapshot = list; sampling = true; }
        try { Sample(list, n, localTime); }
        finally
        {
            // Drops the curve references so the kept buffer does not hold on to a clip's curves
            // between samples.
            Array.Clear(list, 0, n);
            if (outer) sampling = false;
        }
    }

    /// <summary>Curves grouped by object path, paths in the order they first appear, curves in their order.</summary>
    void Sample(ClipCurve[] curves, int n, float localTime)
    {
        for (int first = 0; first < n; first++)
        {
            var path = curves[first].path;
            bool seen = false;
            // A path is handled in full at its first index, so later curves with the same path are
            // skipped here.
            for (int j = 0; j < first && !seen; j++) seen = string.Equals(curves[j].path, path);
            if (seen) continue;
            var t = Resolve(path);
            if (t == null) continue;
            // Null means no curve drives that component, and its current value is kept. If two
            // curves drive the same one, the later wins.
            float? px = null, py = null, rot = null, sx = null, sy = null, cr = null, cg = null, cb = null, ca = null, act = null;
            for (int k = first; k < n; k++)
            {
                var c = curves[k];
                if (!string.Equals(c.path, path)) continue;
                float v = c.curve.Evaluate(localTime);
                switch (c.property)
                {
                    case AnimatedProperty.PositionX: px = v; break;
                    case AnimatedProperty.PositionY: py = v; break;
                    case AnimatedProperty.Rotation: rot = v; break;
                    case AnimatedProperty.ScaleX: sx = v; break;
                    case AnimatedProperty.ScaleY: sy = v; break;
                    case AnimatedProperty.ColorR: cr = v; break;
                    case AnimatedProperty.ColorG: cg = v; break;
                    case AnimatedProperty.ColorB: cb = v; break;
                    case AnimatedProperty.ColorA: ca = v; break;
                    case AnimatedProperty.Active: act = v; break;
                }
            }
            if (px.HasValue || py.HasValue)
            {
                var p = t.localPosition;
                t.localPosition = new Vector2(px ?? p.X, py ?? p.Y);
            }
            if (rot.HasValue) t.localRotation = rot.Value;
            if (sx.HasValue || sy.HasValue)
            {
                var s = t.localScale;
                t.localScale = new Vector2(sx ?? s.X, sy ?? s.Y);
            }
            if (cr.HasValue || cg.HasValue || cb.HasValue || ca.HasValue)
            {
                var target = t.gameObject.GetComponent<IHasColor>();
                if (target != null)
                {
                    var col = target.color;
                    target.color = new Color(cr ?? col.r, cg ?? col.g, cb ?? col.b, ca ?? col.a);
                }
            }
            // Activation comes last, so callbacks it triggers see this path's pose already
            // written. Exactly 0.5 counts as inactive.
            if (act.HasValue) t.gameObject.SetActive(act.Value > 0.5f);
        }
    }

    public void Fire(AnimationEvent e, AnimationClip clip)
    {
        // A delegate takes precedence: when one is set, functionName is ignored.
        if (e.action != null)
        {
            try { e.action(); }
            catch (Exception ex) { Log.Error($"AnimationEvent at {e.time}s of '{clip.name}' on '{owner.name}' threw {ex.GetType().Name}: {ex.Message}"); }
            return;
        }
        if (string.IsNullOrEmpty(e.functionName)) return;
        bool received = false;
        foreach (var c in owner.Components)
        {
            if (c is not Behaviour b || !b.enabled) continue;
            var m = FindReceiver(c.GetType(), e.functionName);
            if (m == null) continue;
            // Set before the arguments are checked, so a method with an unsuitable parameter gets
            // only the mismatch warning and not the missing receiver one as well.
            received = true;
            var args = Arguments(m, e);
            if (args == null) continue;
            try { m.Invoke(c, args); }
            catch (TargetInvocationException ex)
            {
                // Reflection wraps what the method threw, so the inner exception is the one worth
                // logging.
                var inner = ex.InnerException ?? ex;
                Log.Error($"AnimationEvent '{e.functionName}' on '{owner.name}' threw {inner.GetType().Name}: {inner.Message}");
            }
        }
        if (!received)
            Log.Warning($"AnimationEvent '{e.functionName}' on animation '{clip.name}' has no receiver! Are you missing a component on '{owner.name}'?");
    }

    static MethodInfo? FindReceiver(Type type, string name)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        // Walks from the most derived type up and stops before Behaviour. Reading each level's
        // declared methods also finds private ones in base classes, which a single GetMethods call
        // on the derived type would leave out.
        for (var t = type; t != null && t != typeof(Behaviour); t = t.BaseType)
            foreach (var m in t.GetMethods(flags | BindingFlags.DeclaredOnly))
                if (m.Name == name && m.GetParameters().Length <= 1 && !m.ContainsGenericParameters) return m;
        return null;
    }

    /// <summary>
    /// Returns an empty array for a method without parameters, and null when the parameter cannot
    /// be filled, which tells Fire to skip the call.
    /// </summary>
    object?[]? Arguments(MethodInfo m, AnimationEvent e)
    {
        var ps = m.GetParameters();
        if (ps.Length == 0) return Array.Empty<object>();
        var pt = ps[0].ParameterType;
        if (pt == typeof(string)) return new object[] { e.stringParameter };
        if (pt == typeof(float)) return new object[] { e.floatParameter };
        if (pt == typeof(int)) return new object[] { e.intParameter };
        if (pt == typeof(AnimationEvent)) return new object[] { e };
        // A null reference fits any reference type, but not a value type: a bool parameter with no
        // object set falls through to the warning.
        if ((e.objectReferenceParameter == null && !pt.IsValueType) || pt.IsInstanceOfType(e.objectReferenceParameter)) return new[] { e.objectReferenceParameter };
        Log.Warning($"AnimationEvent '{e.functionName}' on '{owner.name}': its parameter does not fit {pt.Name}.");
        return null;
    }
}
