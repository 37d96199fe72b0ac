namespace Engine.RaylibHost;

/// <summary>
/// Maps engine audio sources to playing voices. Each clip is loaded once; each source plays through its
/// own alias of it (so two sources can play one clip at once), and one-shots get short-lived aliases.
/// The sound library does not loop, so <see cref="Update"/> restarts looping voices that ran out and
/// releases voices that finished.
/// </summary>
public sealed class VoiceMixer<TSound> : IAudioBackend where TSound : struct
{
    sealed class Voice { public TSound Sound; public bool Loop, Paused; }

    readonly ISoundDevice<TSound> device;
    readonly Dictionary<AudioClip, TSound> clips = new(ReferenceEqualityComparer.Instance);
    readonly HashSet<AudioClip> failed = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<AudioSource, Voice> voices = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<AudioSource, List<TSound>> oneShots = new(ReferenceEqualityComparer.Instance);

    public VoiceMixer(ISoundDevice<TSound> device) => this.device = device;

    public int LoadedClips => clips.Count;
    public int LiveVoices => voices.Count + oneShots.Values.Sum(l => l.Count);

    TSound? SoundOf(AudioClip clip)
    {
        if (clips.TryGetValue(clip, out var s)) return s;
        if (failed.Contains(clip)) return null;
        if (clip.Samples.Length == 0 || device.Load(clip) is not { } loaded)
        {
            // One line per clip, not one per play.
            Log.Warning($"Audio clip '{clip.name}' could not be loaded{(clip.Samples.Length == 0 ? ": it has no samples" : "")}");
            failed.Add(clip);
            return null;
        }
        clips[clip] = loaded;
        return loaded;
    }

    TSound? StartVoice(AudioClip clip, float volume, float pitch)
    {
        if (SoundOf(clip) is not { } baseSound) return null;
        var alias = device.Alias(baseSound);
        device.SetVolume(alias, Math.Clamp(volume, 0, 1));
        device.SetPitch(alias, ClampPitch(pitch));
        device.Play(alias);
        return alias;
    }

    public void Play(AudioSource source, AudioClip clip, bool loop, float volume, float pitch)
    {
        StopVoice(source);
        if (StartVoice(clip, volume, pitch) is { } alias) voices[source] = new Voice { Sound = alias, Loop = loop };
    }

    public void PlayOneShot(AudioSource source, AudioClip clip, float volume, float pitch)
    {
        if (StartVoice(clip, volume, pitch) is not { } alias) return;
        if (!oneShots.TryGetValue(source, out var list)) oneShots[source] = list = new List<TSound>();
        list.Add(alias);
    }

    public void Stop(AudioSource source)
    {
        StopVoice(source);
        if (oneShots.Remove(source, out var list))
            foreach (var s in list) { device.Stop(s); device.UnloadAlias(s); }
    }

    void StopVoice(AudioSource source)
    {
        if (!voices.Remove(source, out var v)) return;
        device.Stop(v.Sound);
        device.UnloadAlias(v.Sound);
    }

    public void SetPaused(AudioSource source, bool paused)
    {
        if (voices.TryGetValue(source, out var v))
        {
            v.Paused = paused;
            if (paused) device.Pause(v.Sound); else device.Resume(v.Sound);
        }
        if (oneShots.TryGetValue(source, out var list))
            foreach (var s in list) { if (paused) device.Pause(s); else device.Resume(s); }
    }

    public void SetVolume(AudioSource source, float volume)
    {
        if (voices.TryGetValue(source, out var v)) device.SetVolume(v.Sound, Math.Clamp(volume, 0, 1));
    }

    public void SetPitch(AudioSource source, float pitch)
    {
        if (voices.TryGetValue(source, out var v)) device.SetPitch(v.Sound, ClampPitch(pitch));
    }

    /// <summary>The library resamples by pitch; zero or below would stall a voice for ever.</summary>
    public static float ClampPitch(float pitch) => float.IsFinite(pitch) ? Math.Clamp(pitch, 0.05f, 4f) : 1f;

    /// <summary>Once a frame: restarts looping voices that ended and releases finished voices and one-shots.</summary>
    public void Update()
    {
        foreach (var (source, v) in voices.ToArray())
        {
            if (v.Paused || device.IsPlaying(v.Sound)) continue;
            if (v.Loop) device.Play(v.Sound);
            else StopVoice(source);
        }
        foreach (var (source, list) in oneShots.ToArray())
        {
            bool paused = voices.TryGetValue(source, out var v) && v.Paused;
            if (paused) continue;
            for (int i = list.Count - 1; i >= 0; i--)
                if (!device.IsPlaying(list[i])) { device.UnloadAlias(list[i]); list.RemoveAt(i); }
            if (list.Count == 0) oneShots.Remove(source);
        }
    }

    /// <summary>Stops everything and unloads every clip.</summary>
    public void Shutdown()
    {
        foreach (var s in voices.Keys.Concat(oneShots.Keys).Distinct().ToArray()) Stop(s);
        foreach (var s in clips.Values) device.Unload(s);
        clips.Clear();
    }
}
