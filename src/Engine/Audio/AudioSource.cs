namespace Engine;

/// <summary>
/// Plays a clip on a scene object. Play state is kept here, in real time (audio ignores the time scale):
/// <see cref="isPlaying"/> stays true until the clip's length has elapsed, scaled by pitch, unless it loops.
/// Disabling the source or its object stops it; enabling it again replays with <see cref="playOnAwake"/>.
/// The sound itself comes from <see cref="AudioBackend.Current"/> (silent by default).
/// </summary>
public sealed class AudioSource : Behaviour
{
    static readonly List<AudioSource> live = new();

    AudioClip? clipField;
    float volumeField = 1f, pitchField = 1f;
    bool loopField, muteField;
    bool playing, paused;
    double elapsed;          // seconds of the clip played in the current cycle
    double oneShotRemaining; // longest one-shot still sounding
    int startedFrame = -1;

    public bool playOnAwake = true;

    public AudioClip? clip
    {
        get => clipField;
        set
        {
            if (ReferenceEquals(clipField, value)) return;
            // A new clip ends the old one, as a tape swap would.
            if (playing) Stop();
            clipField = value;
        }
    }

    public bool loop
    {
        get => loopField;
        set
        {
            if (loopField == value) return;
            loopField = value;
            if (playing && clipField != null) Backend.Play(this, clipField, value, EffectiveVolume, pitchField);
        }
    }

    public float volume { get => volumeField; set { volumeField = Math.Clamp(value, 0f, 1f); PushVolume(); } }
    public bool mute { get => muteField; set { muteField = value; PushVolume(); } }

    public float pitch
    {
        get => pitchField;
        set { pitchField = Math.Clamp(value, -3f, 3f); if (playing) Backend.SetPitch(this, pitchField); }
    }

    /// <summary>True while the clip (or a one-shot) is still sounding; false while paused.</summary>
    public bool isPlaying => !paused && (playing || oneShotRemaining > 0);

    /// <summary>Position in the clip, seconds.</summary>
    public float time => (float)elapsed;

    static IAudioBackend Backend => AudioBackend.Current;
    float EffectiveVolume => muteField ? 0f : volumeField * AudioListener.volume;

    /// <summary>Plays the clip from the start (restarting it when it already plays). No clip: nothing.</summary>
    public void Play()
    {
        if (clipField == null) return;
        if (!isActiveAndEnabled) { Log.Warning($"Can not play a disabled audio source ('{name}')."); return; }
        playing = true; paused = false;
        elapsed = 0; startedFrame = Time.frameCount;
        Backend.Play(this, clipField, loopField, EffectiveVolume, pitchField);
    }

    /// <summary>Plays a clip over whatever this source plays, at volume × <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (oneShot == null) return;
        if (!isActiveAndEnabled) { Log.Warning($"Can not play a disabled audio source ('{name}')."); return; }
        oneShotRemaining = Math.Max(oneShotRemaining, oneShot.length / Math.Max(0.01f, Math.Abs(pitchField)));
        startedFrame = Time.frameCount;
        Backend.PlayOneShot(this, oneShot, EffectiveVolume * Math.Clamp(volumeScale, 0f, 1f), pitchField);
    }

    public void Stop()
    {
        bool wasSounding = playing || oneShotRemaining > 0;
        playing = false; paused = false; elapsed = 0; oneShotRemaining = 0;
        if (wasSounding) Backend.Stop(this);
    }

    public void Pause()
    {
        if (!playing || paused) return;
        paused = true;
        Backend.SetPaused(this, true);
    }

    public void UnPause()
    {
        if (!paused) return;
        paused = false;
        Backend.SetPaused(this, false);
    }

    protected internal override void Awake() => live.Add(this);

    protected internal override void OnEnable()
    {
        if (playOnAwake && clipField != null) Play();
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnDestroy()
    {
        Stop();
        live.Remove(this);
    }

    protected internal override void OnCloned()
    {
        base.OnCloned();
        playing = paused = false; elapsed = 0; oneShotRemaining = 0; startedFrame = -1;
    }

    protected internal override void Update()
    {
        // The frame that started the sound does not count towards it.
        if (startedFrame == Time.frameCount || paused) return;
        double step = Time.unscaledDeltaTime * Math.Abs(pitchField);
        if (oneShotRemaining > 0) oneShotRemaining = Math.Max(0, oneShotRemaining - step);
        if (!playing || clipField == null) return;
        elapsed += step;
        double length = clipField.length;
        if (length <= 0) { playing = false; elapsed = 0; return; }
        if (elapsed < length) return;
        if (loopField) elapsed %= length;
        else { playing = false; elapsed = 0; }
    }

    void PushVolume()
    {
        if (playing || oneShotRemaining > 0) Backend.SetVolume(this, EffectiveVolume);
    }

    internal static void RefreshAllVolumes()
    {
        foreach (var s in live.ToArray()) if (!s.destroyed) s.PushVolume();
    }
}
