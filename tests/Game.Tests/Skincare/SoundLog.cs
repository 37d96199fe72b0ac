namespace Game.Tests.Skincare;

/// <summary>Remembers which sound object played and on which frame, and what a stored key held at that moment.</summary>
sealed class SoundLog : IAudioBackend
{
    public string? Key;
    public readonly List<(string sound, int key, int frame)> Played = new();
    public void Play(AudioSource source, AudioClip clip, bool loop, float volume, float pitch) =>
        Played.Add((source.name, Key == null ? 0 : PlayerPrefs.GetInt(Key, 0), Time.frameCount));
    public void PlayOneShot(AudioSource source, AudioClip clip, float volume, float pitch) => Play(source, clip, false, volume, pitch);
    public void Stop(AudioSource source) { }
    public void SetPaused(AudioSource source, bool paused) { }
    public void SetVolume(AudioSource source, float volume) { }
    public void SetPitch(AudioSource source, float pitch) { }
}
