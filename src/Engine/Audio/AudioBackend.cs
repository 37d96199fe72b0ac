namespace Engine;

/// <summary>
/// What makes sources audible. The engine keeps all play state itself (isPlaying, time, looping) and
/// only tells the backend what to start and stop, so a backend is a thin map from a source to one
/// playing voice. Play on a source that is already sounding restarts it with the new settings; a
/// non-looping voice ends by itself when the clip is done, a looping one repeats until Stop.
/// SetVolume / SetPitch / SetPaused only come for a source that was played. One-shots are
/// fire-and-forget voices over the source's own; Stop(source) ends them too.
/// A backend whose voices cannot loop by themselves restarts them from its own per-frame update, which
/// the host that installed it calls; the engine never needs to know.
/// </summary>
public interface IAudioBackend
{
    void Play(AudioSource source, AudioClip clip, bool loop, float volume, float pitch);
    void PlayOneShot(AudioSource source, AudioClip clip, float volume, float pitch);
    void Stop(AudioSource source);
    void SetPaused(AudioSource source, bool paused);
    /// <summary>Volume already includes mute and the listener volume.</summary>
    void SetVolume(AudioSource source, float volume);
    void SetPitch(AudioSource source, float pitch);
}

/// <summary>Plays nothing: the default, so headless runs and tests need no audio device.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    public void Play(AudioSource source, AudioClip clip, bool loop, float volume, float pitch) { }
    public void PlayOneShot(AudioSource source, AudioClip clip, float volume, float pitch) { }
    public void Stop(AudioSource source) { }
    public void SetPaused(AudioSource source, bool paused) { }
    public void SetVolume(AudioSource source, float volume) { }
    public void SetPitch(AudioSource source, float pitch) { }
}

/// <summary>The backend in use; the window host installs its own at start-up.</summary>
public static class AudioBackend
{
    public static IAudioBackend Current { get; set; } = new SilentAudioBackend();
}
