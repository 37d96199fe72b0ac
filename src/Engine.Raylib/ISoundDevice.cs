namespace Engine.RaylibHost;

/// <summary>
/// The few calls the voice bookkeeping needs from a sound library: a loaded clip, cheap aliases of it
/// that play independently, and per-voice controls. Raylib is one; tests use a recording fake.
/// </summary>
public interface ISoundDevice<TSound> where TSound : struct
{
    /// <summary>The clip as a playable sound, or null when it cannot be loaded.</summary>
    TSound? Load(AudioClip clip);
    void Unload(TSound sound);
    TSound Alias(TSound sound);
    void UnloadAlias(TSound alias);
    void Play(TSound voice);
    void Stop(TSound voice);
    void Pause(TSound voice);
    void Resume(TSound voice);
    bool IsPlaying(TSound voice);
    void SetVolume(TSound voice, float volume);
    void SetPitch(TSound voice, float pitch);
}
