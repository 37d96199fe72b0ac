namespace Content.Levels;

/// <summary>
/// Small animation clips for placeholder tools and props, so an "anim on" step shows movement: a wiggle
/// (rubbing, dabbing), a pulse (squeezing, opening) and a bob (hovering). Each ends where it started.
/// </summary>
public static class LevelClips
{
    /// <summary>Rotates the object (or its child at <paramref name="path"/>) back and forth <paramref name="times"/> times.</summary>
    public static AnimationClip Wiggle(string name, float seconds, float degrees, int times = 3, string path = "")
    {
        var keys = new List<Keyframe> { new(0f, 0f) };
        for (int k = 0; k < times; k++)
        {
            float t0 = seconds * k / times;
            keys.Add(new(t0 + seconds / times * 0.25f, degrees));
            keys.Add(new(t0 + seconds / times * 0.75f, -degrees));
        }
        keys.Add(new(seconds, 0f));
        return new AnimationClip(name).SetCurve(path, AnimatedProperty.Rotation, new AnimationCurve(keys.ToArray()));
    }

    /// <summary>Scales the object up to <paramref name="peak"/> and back <paramref name="times"/> times.</summary>
    public static AnimationClip Pulse(string name, float seconds, float peak, int times = 2, string path = "", float rest = 1f)
    {
        var keys = new List<Keyframe> { new(0f, rest) };
        for (int k = 0; k < times; k++)
        {
            float t0 = seconds * k / times;
            keys.Add(new(t0 + seconds / times * 0.5f, peak * rest));
            keys.Add(new(t0 + seconds / times, rest));
        }
        var curve = new AnimationCurve(keys.ToArray());
        return new AnimationClip(name).SetCurve(path, AnimatedProperty.ScaleX, curve).SetCurve(path, AnimatedProperty.ScaleY, curve);
    }

    /// <summary>Moves the object's local y up by <paramref name="height"/> and back, from <paramref name="restY"/>.</summary>
    public static AnimationClip Bob(string name, float seconds, float restY, float height, int times = 2, string path = "")
    {
        var keys = new List<Keyframe> { new(0f, restY) };
        for (int k = 0; k < times; k++)
        {
            float t0 = seconds * k / times;
            keys.Add(new(t0 + seconds / times * 0.5f, restY + height));
            keys.Add(new(t0 + seconds / times, restY));
        }
        return new AnimationClip(name).SetCurve(path, AnimatedProperty.PositionY, new AnimationCurve(keys.ToArray()));
    }

    /// <summary>An animation component holding <paramref name="clips"/>, the first its default, not playing by itself.</summary>
    public static Animation Animated(GameObject go, params AnimationClip[] clips)
    {
        var anim = go.GetComponent<Animation>() ?? go.AddComponent<Animation>();
        anim.playAutomatically = false;
        foreach (var c in clips) anim.AddClip(c, c.name);
        if (clips.Length > 0) anim.clip = clips[0];
        anim.enabled = false;
        return anim;
    }
}
