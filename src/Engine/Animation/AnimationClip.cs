namespace Engine;

/// <summary>
/// Keyframe curves over transforms, colours and activation of an object and its children, with events.
/// Built by content code: <c>clip.SetCurve("Lid", AnimatedProperty.Rotation, AnimationCurve.Linear(0, 0, 0.5f, 90))</c>.
/// </summary>
public sealed class AnimationClip : EngineObjectAsset
{
    readonly List<ClipCurve> curves = new();
    readonly List<AnimationEvent> events = new();
    float? explicitLength;

    public AnimationClip(string name = "Clip") { this.name = name; }

    public WrapMode wrapMode = WrapMode.Default;
    public bool legacy = true;

    public IReadOnlyList<ClipCurve> Curves => curves;
    public AnimationEvent[] Events => events.ToArray();
    internal int EventCount => events.Count;

    /// <summary>Seconds: the last key or event, unless set.</summary>
    public float length
    {
        get
        {
            if (explicitLength is { } set) return set;
            float lastKey = 0f, lastEvent = 0f;
            if (curves.Count > 0)
            {
                // As a maximum over the list would be: values that are not numbers count only when all are.
                int i = 0;
                lastKey = curves[0].curve.Duration;
                while (float.IsNaN(lastKey) && ++i < curves.Count) lastKey = curves[i].curve.Duration;
                for (i++; i < curves.Count; i++) { float d = curves[i].curve.Duration; if (d > lastKey) lastKey = d; }
            }
            if (events.Count > 0)
            {
                int i = 0;
                lastEvent = events[0].time;
                while (float.IsNaN(lastEvent) && ++i < events.Count) lastEvent = events[i].time;
                for (i++; i < events.Count; i++) { float t = events[i].time; if (t > lastEvent) lastEvent = t; }
            }
            return Math.Max(lastKey, lastEvent);
        }
        set => explicitLength = Math.Max(0f, value);
    }

    public bool isLooping => wrapMode is WrapMode.Loop or WrapMode.PingPong;

    /// <summary>Sets (or replaces) the curve for one property of one object path.</summary>
    public AnimationClip SetCurve(string path, AnimatedProperty property, AnimationCurve curve)
    {
        path ??= "";
        curves.RemoveAll(c => c.path == path && c.property == property);
        curves.Add(new ClipCurve(path, property, curve));
        return this;
    }

    public AnimationClip AddEvent(AnimationEvent e)
    {
        int i = events.FindIndex(x => x.time > e.time);
        if (i < 0) events.Add(e); else events.Insert(i, e);
        return this;
    }

    public AnimationClip AddEvent(float time, string functionName) => AddEvent(new AnimationEvent { time = time, functionName = functionName });
    public AnimationClip AddEvent(float time, Action action) => AddEvent(new AnimationEvent { time = time, action = action, functionName = action.Method.Name });

    public void ClearCurves() => curves.Clear();
}
