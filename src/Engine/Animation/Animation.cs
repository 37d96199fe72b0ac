namespace Engine;

/// <summary>
/// Plays named clips on its object and children. Clips advance in LateUpdate (after Update and the
/// tweens, so a playing clip has the last word on the properties it drives), in game time unless
/// <see cref="updateMode"/> is UnscaledTime. Playing one clip stops the others; playing a clip that is
/// already playing neither restarts nor rewinds it (Stop or Rewind first for that). With
/// <see cref="playAutomatically"/>, the default <see cref="clip"/> starts whenever the component is enabled.
/// A disabled component holds its pose and resumes where it was.
/// </summary>
public sealed class Animation : Behaviour, IEnumerable<AnimationState>
{
    List<AnimationState> states = new();
    ClipSampler? sampler;

    /// <summary>The default clip, played by <see cref="Play()"/>.</summary>
    public AnimationClip? clip;
    public bool playAutomatically = true;
    public WrapMode wrapMode = WrapMode.Default;
    public AnimationUpdateMode updateMode = AnimationUpdateMode.Normal;

    ClipSampler Sampler => sampler ??= new ClipSampler(gameObject);

    public AnimationState? this[string name] => states.FirstOrDefault(s => s.name == name);

    public IEnumerator<AnimationState> GetEnumerator() => states.ToList().GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public int GetClipCount() => states.Count;

    public AnimationClip? GetClip(string name) => this[name]?.clip;

    /// <summary>Adds a clip under its own name (or another); a clip of the same name is replaced.</summary>
    public void AddClip(AnimationClip newClip, string? newName = null)
    {
        if (newClip == null) { Log.Warning($"Animation on '{name}': AddClip with no clip ignored."); return; }
        var n = newName ?? newClip.name;
        states.RemoveAll(s => s.name == n);
        states.Add(new AnimationState(n, newClip));
    }

    public void RemoveClip(string clipName) => states.RemoveAll(s => s.name == clipName);

    /// <summary>Plays the default clip.</summary>
    public bool Play()
    {
        if (clip == null) { Log.Warning($"Animation on '{name}' has no default clip to play."); return false; }
        var state = states.FirstOrDefault(s => ReferenceEquals(s.clip, clip));
        if (state == null) { AddClip(clip); state = states[^1]; }
        return Start(state);
    }

    /// <summary>Plays the named clip from its start (or on, if it already plays), stopping the others.</summary>
    public bool Play(string animation)
    {
        var state = this[animation];
        if (state == null)
        {
            Log.Warning($"The animation state {animation} could not be played because it couldn't be found! Please attach an animation clip with the name '{animation}' to '{name}'.");
            return false;
        }
        return Start(state);
    }

    /// <summary>No blending here: a cross-fade is a play.</summary>
    public bool CrossFade(string animation, float fadeLength = 0.3f) => Play(animation);

    bool Start(AnimationState state)
    {
        foreach (var s in states) if (!ReferenceEquals(s, state)) { s.enabled = false; s.exactTime = 0; }
        // Playing what already plays goes on from where it is (drag handlers call Play every move).
        if (state.enabled) return true;
        state.enabled = true;
        state.exactTime = state.speed < 0 ? state.length : 0;
        state.firstStep = true;
        state.startFrame = Time.frameCount;
        state.startedInFrame = World.InFrame;
        state.playId++;
        if (gameObject.activeInHierarchy) Sampler.Sample(state.clip, ClipTimeline.Local(state.exactTime, state.length, ModeOf(state)));
        return true;
    }

    /// <summary>Stops every clip and rewinds it; the pose stays where it is.</summary>
    public void Stop()
    {
        foreach (var s in states) { s.enabled = false; s.exactTime = 0; s.playId++; }
    }

    public void Stop(string animation)
    {
        var s = this[animation];
        if (s != null) { s.enabled = false; s.exactTime = 0; s.playId++; }
    }

    public bool isPlaying => states.Any(s => s.enabled);
    public bool IsPlaying(string animation) => this[animation]?.enabled == true;

    public void Rewind() { foreach (var s in states) s.time = 0; }
    public void Rewind(string animation) { var s = this[animation]; if (s != null) s.time = 0; }

    /// <summary>Writes the pose of the playing clips at their current time now.</summary>
    public void Sample()
    {
        var playing = new List<AnimationState>();
        foreach (var s in states) if (s.enabled) playing.Add(s);
        foreach (var s in playing)
            Sampler.Sample(s.clip, ClipTimeline.Local(s.exactTime, s.length, ModeOf(s)));
    }

    // The states as the frame's pass began (a clip event may add or remove some), reused between frames.
    AnimationState[] stepping = Array.Empty<AnimationState>();
    bool inStep;

    WrapMode ModeOf(AnimationState s) => ClipTimeline.Resolve(s.wrapMode, s.clip.wrapMode, wrapMode);

    protected internal override void OnEnable()
    {
        if (playAutomatically && clip != null) Play();
    }

    protected internal override void LateUpdate()
    {
        float dt = updateMode == AnimationUpdateMode.UnscaledTime ? Time.unscaledDeltaTime : Time.deltaTime;
        var list = inStep ? Array.Empty<AnimationState>() : stepping;
        int n = World.Snapshot(states, ref list);
        bool outer = !inStep;
        if (outer) { stepping = list; inStep = true; }
        try
        {
            for (int i = 0; i < n; i++)
            {
                var s = list[i];
                if (s.enabled) Advance(s, s.startedInFrame && s.startFrame == Time.frameCount ? 0f : dt);
            }
        }
        finally
        {
            Array.Clear(list, 0, n);
            if (outer) inStep = false;
        }
    }

    void Advance(AnimationState s, float dt)
    {
        var mode = ModeOf(s);
        float length = s.length;
        double from = s.exactTime;
        double to = from + dt * s.speed;
        bool ended = false;
        if (ClipTimeline.Clamps(mode))
        {
            bool pastEnd = s.speed >= 0 ? to >= length : to <= 0;
            to = Math.Clamp(to, 0, length);
            ended = pastEnd && ClipTimeline.Ends(mode);
        }
        bool includeStart = s.firstStep;
        s.firstStep = false;
        s.exactTime = to;
        int id = s.playId;

        Sampler.Sample(s.clip, ClipTimeline.Local(to, length, mode));
        if (s.clip.EventCount > 0) foreach (var e in ClipTimeline.Crossed(s.clip, from, to, mode, includeStart))
        {
            Sampler.Fire(e, s.clip);
            // A receiver may have stopped or restarted this clip, or removed the object.
            if (destroyed || s.playId != id || !s.enabled) return;
        }
        if (ended) { s.enabled = false; s.exactTime = 0; }
    }

    protected internal override void OnCloned()
    {
        base.OnCloned();
        stepping = Array.Empty<AnimationState>();
        inStep = false;
        states = states.Select(s => s.CopyForClone()).ToList();
        sampler = null;
    }
}
