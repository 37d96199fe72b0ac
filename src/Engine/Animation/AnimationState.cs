namespace Engine;

/// <summary>The play state of one clip in an <see cref="Animation"/>: time, speed, wrap mode.</summary>
public sealed class AnimationState
{
    internal double exactTime;
    internal bool firstStep;
    internal int startFrame = -1;
    internal bool startedInFrame;
    internal int playId;

    internal AnimationState(string name, AnimationClip clip) { this.name = name; this.clip = clip; }

    public string name { get; }
    public AnimationClip clip { get; }
    /// <summary>1 plays forward at normal speed; negative plays backwards (start it at the end).</summary>
    public float speed { get; set; } = 1f;
    /// <summary>Default takes the clip's, then the component's wrap mode (Once when neither says).</summary>
    public WrapMode wrapMode { get; set; } = WrapMode.Default;
    /// <summary>True while it plays.</summary>
    public bool enabled { get; set; }
    public float weight { get; set; } = 1f;
    public float length => clip.length;

    /// <summary>Seconds since the start; loops keep counting up.</summary>
    public float time { get => (float)exactTime; set { exactTime = value; firstStep = true; } }

    /// <summary>Time as a fraction of the length (above 1 after loops).</summary>
    public float normalizedTime
    {
        get => length > 0 ? (float)(exactTime / length) : 0f;
        set => time = value * length;
    }

    internal AnimationState CopyForClone() => new(name, clip) { speed = speed, wrapMode = wrapMode, weight = weight };
}
