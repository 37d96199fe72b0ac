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

    /// <summary>Seconds: the last key or event, unless set.</summary>
    public float length
    {
        get => explicitLength ?? Math.Max(curves.Count == 0 ? 0f : curves.Max(c => c.curve.Duration), events.Count == 0 ? 0f : events.Max(e => e.time));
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
