namespace Content.Skincare;

/// <summary>
/// Small clips and effects for the skincare levels' placeholder tools and props: a wiggle (rubbing, stirring), a
/// pulse (soaking, squeezing), a path (a prop that comes in, waits and leaves), an animation component holding
/// clips, a cream puff, and the swipe hint's pulse. Each clip ends where it started unless it is a path.
/// </summary>
public static class PropClips
{
    /// <summary>Rotates the object (or its child at <paramref name="path"/>) back and forth <paramref name="times"/> times.</summary>
    public static AnimationClip Wiggle(string name, float seconds, float degrees, int times = 3, string path = "")
    {
        var keys = new List<(float, float)> { (0f, 0f) };
        for (int k = 0; k < times; k++)
        {
            float t0 = seconds * k / times, step = seconds / times;
            keys.Add((t0 + step * 0.25f, degrees));
            keys.Add((t0 + step * 0.75f, -degrees));
        }
        keys.Add((seconds, 0f));
        return new AnimationClip(name).SetCurve(path, AnimatedProperty.Rotation, AnimationCurve.Polyline(keys.ToArray()));
    }

    /// <summary>Scales the object (or its child at <paramref name="path"/>) up to <paramref name="peak"/> and back, <paramref name="times"/> times.</summary>
    public static AnimationClip Pulse(string name, float seconds, float peak, int times = 2, string path = "")
    {
        var keys = new List<(float, float)> { (0f, 1f) };
        for (int k = 0; k < times; k++)
        {
            float t0 = seconds * k / times, step = seconds / times;
            keys.Add((t0 + step * 0.5f, peak));
            keys.Add((t0 + step, 1f));
        }
        var curve = AnimationCurve.Polyline(keys.ToArray());
        return new AnimationClip(name).SetCurve(path, AnimatedProperty.ScaleX, curve).SetCurve(path, AnimatedProperty.ScaleY, curve);
    }

    /// <summary>Moves the object's local position through the given points at the given times (straight between them).</summary>
    public static AnimationClip Path(string name, params (float time, Vector2 at)[] points) => new AnimationClip(name)
        .SetCurve("", AnimatedProperty.PositionX, AnimationCurve.Polyline(points.Select(p => (p.time, p.at.X)).ToArray()))
        .SetCurve("", AnimatedProperty.PositionY, AnimationCurve.Polyline(points.Select(p => (p.time, p.at.Y)).ToArray()));

    /// <summary>An animation component holding <paramref name="clips"/>, the first its default, not playing by itself.</summary>
    public static Animation Animated(GameObject go, params AnimationClip[] clips)
    {
        var anim = go.GetComponent<Animation>() ?? go.AddComponent<Animation>();
        anim.playAutomatically = false;
        foreach (var c in clips) anim.AddClip(c, c.name);
        if (clips.Length > 0) anim.clip = clips[0];
        return anim;
    }

    /// <summary>A puff of cream or water as a child of a tool: a looping particle system, off until a routine plays it.</summary>
    public static ParticleSystem Particles(GameObject parent, string name, Vector2 at, Color tint, float radius = 0.2f)
    {
        var go = Ui.Node(parent, name, at, new Vector2(10, 10));
        var ps = go.AddComponent<ParticleSystem>();
        ps.playOnAwake = false;
        ps.loop = true;
        ps.sprite = KitArt.Circle;
        ps.shape = ParticleSystemShapeType.Circle;
        ps.radius = radius;
        ps.rateOverTime = 30f;
        ps.startLifetime = new MinMax(0.3f, 0.7f);
        ps.startSpeed = new MinMax(0.4f, 1.2f);
        ps.startSize = new MinMax(0.08f, 0.2f);
        ps.startColor = tint;
        ps.colorOverLifetimeEnd = tint.WithAlpha(0f);
        ps.sortingOrder = 60;
        return ps;
    }

    /// <summary>
    /// The peel's swipe hint as the level's own hint (the level shows it and plays its clip): it pulses while it bobs,
    /// and the peel hides it when the strip comes off.
    /// </summary>
    public static GameObject SwipeHint(GameObject swipeInd)
    {
        var anim = Animated(swipeInd, Pulse("SwipeHint", 1.2f, 1.15f, 2));
        anim.clip!.wrapMode = WrapMode.Loop;
        return swipeInd;
    }
}
