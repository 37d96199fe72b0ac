using System.Runtime.InteropServices;
using Raylib_cs;

namespace Engine.RaylibHost;

/// <summary>
/// Plays engine sources through Raylib. Each clip becomes one Raylib sound built from its float samples;
/// each source plays through its own alias of it (so two sources can play one clip at once), and
/// one-shots get short-lived aliases. Raylib sounds do not loop, so <see cref="Update"/> restarts
/// looping voices that ran out.
/// </summary>
public sealed unsafe class RaylibAudioBackend : IAudioBackend, IDisposable
{
    sealed class Voice { public Sound Sound; public bool Loop, Paused, Alive; }

    readonly Dictionary<AudioClip, Sound> clips = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<AudioSource, Voice> voices = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<AudioSource, List<Sound>> oneShots = new(ReferenceEqualityComparer.Instance);

    /// <summary>Opens the audio device; null (with one log line) when there is none, as under a virtual display.</summary>
    public static RaylibAudioBackend? TryOpen()
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Warning("No audio device: the game runs silent");
            return null;
        }
        return new RaylibAudioBackend();
    }

    Sound? SoundOf(AudioClip clip)
    {
        if (clips.TryGetValue(clip, out var s)) return s;
        if (clip.Samples.Length == 0) { Log.Warning($"Audio clip '{clip.name}' has no samples"); return null; }
        int bytes = clip.Samples.Length * sizeof(float);
        var data = Marshal.AllocHGlobal(bytes);
        try
        {
            Marshal.Copy(clip.Samples, 0, data, clip.Samples.Length);
            var wave = new Wave
            {
                SampleCount = (uint)(clip.Samples.Length / clip.Channels), // frames: Raylib counts per channel
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 32,
                Channels = (uint)clip.Channels,
                Data = (void*)data,
            };
            s = Raylib.LoadSoundFromWave(wave); // copies the samples
        }
        finally { Marshal.FreeHGlobal(data); }
        if (!Raylib.IsSoundValid(s)) { Log.Warning($"Audio clip '{clip.name}' could not be loaded"); return null; }
        clips[clip] = s;
        return s;
    }

    public void Play(AudioSource source, AudioClip clip, bool loop, float volume, float pitch)
    {
        StopVoice(source);
        if (SoundOf(clip) is not { } baseSound) return;
        var alias = Raylib.LoadSoundAlias(baseSound);
        Raylib.SetSoundVolume(alias, Math.Clamp(volume, 0, 1));
        Raylib.SetSoundPitch(alias, ClampPitch(pitch));
        Raylib.PlaySound(alias);
        voices[source] = new Voice { Sound = alias, Loop = loop, Alive = true };
    }

    public void PlayOneShot(AudioSource source, AudioClip clip, float volume, float pitch)
    {
        if (SoundOf(clip) is not { } baseSound) return;
        var alias = Raylib.LoadSoundAlias(baseSound);
        Raylib.SetSoundVolume(alias, Math.Clamp(volume, 0, 1));
        Raylib.SetSoundPitch(alias, ClampPitch(pitch));
        Raylib.PlaySound(alias);
        if (!oneShots.TryGetValue(source, out var list)) oneShots[source] = list = new List<Sound>();
        list.Add(alias);
    }

    public void Stop(AudioSource source)
    {
        StopVoice(source);
        if (oneShots.Remove(source, out var list))
            foreach (var s in list) { Raylib.StopSound(s); Raylib.UnloadSoundAlias(s); }
    }

    void StopVoice(AudioSource source)
    {
        if (!voices.Remove(source, out var v)) return;
        Raylib.StopSound(v.Sound);
        Raylib.UnloadSoundAlias(v.Sound);
    }

    public void SetPaused(AudioSource source, bool paused)
    {
        if (voices.TryGetValue(source, out var v))
        {
            v.Paused = paused;
            if (paused) Raylib.PauseSound(v.Sound); else Raylib.ResumeSound(v.Sound);
        }
        if (oneShots.TryGetValue(source, out var list))
            foreach (var s in list) { if (paused) Raylib.PauseSound(s); else Raylib.ResumeSound(s); }
    }

    public void SetVolume(AudioSource source, float volume)
    {
        if (voices.TryGetValue(source, out var v)) Raylib.SetSoundVolume(v.Sound, Math.Clamp(volume, 0, 1));
    }

    public void SetPitch(AudioSource source, float pitch)
    {
        if (voices.TryGetValue(source, out var v)) Raylib.SetSoundPitch(v.Sound, ClampPitch(pitch));
    }

    // Raylib resamples by pitch; zero or negative would stall the voice.
    static float ClampPitch(float pitch) => Math.Clamp(pitch, 0.05f, 4f);

    /// <summary>Once a frame: restarts looping voices that ended, forgets finished voices and one-shots.</summary>
    public void Update()
    {
        foreach (var (source, v) in voices.ToArray())
        {
            if (v.Paused || Raylib.IsSoundPlaying(v.Sound)) continue;
            if (v.Loop) Raylib.PlaySound(v.Sound);
            else StopVoice(source);
        }
        foreach (var (source, list) in oneShots.ToArray())
        {
            for (int i = list.Count - 1; i >= 0; i--)
                if (!Raylib.IsSoundPlaying(list[i]) && !(voices.TryGetValue(source, out var v) && v.Paused))
                {
                    Raylib.UnloadSoundAlias(list[i]);
                    list.RemoveAt(i);
                }
            if (list.Count == 0) oneShots.Remove(source);
        }
    }

    public void Dispose()
    {
        foreach (var s in voices.Keys.ToArray()) Stop(s);
        foreach (var s in oneShots.Keys.ToArray()) Stop(s);
        foreach (var s in clips.Values) Raylib.UnloadSound(s);
        clips.Clear();
        Raylib.CloseAudioDevice();
    }
}
