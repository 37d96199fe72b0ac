/*
 * Builds Raylib sounds from clips' float samples and passes voice control straight to Raylib, as
 * the device under VoiceMixer. The mixer loads a clip once, plays only aliases of it, and unloads
 * those before the sound whose samples they share.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Engine.RaylibHost;

/// <summary>Raylib sounds: clips are built from their float samples; aliases share the samples.</summary>
public sealed unsafe class RaylibSoundDevice : ISoundDevice<Sound>
{
    public Sound? Load(AudioClip clip)
    {
        int bytes = clip.Samples.Length * sizeof(float);
        var data = Marshal.AllocHGlobal(bytes);
        Sound s;
        try
        {
            Marshal.Copy(clip.Samples, 0, data, clip.Samples.Length);
            // Interleaved samples divided by channels give the frames: 88200 stereo floats make
            // 44100.
            var wave = new Wave
            {
                SampleCount = (uint)(clip.Samples.Length / clip.Channels), // Raylib counts frames here
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 32,
                Channels = (uint)clip.Channels,
                Data = (void*)data,
            };
            s = Raylib.LoadSoundFromWave(wave); // copies the samples
        }
        finally { Marshal.FreeHGlobal(data); }
        // Null tells VoiceMixer the clip failed; it logs that once and does not try the clip
        // again.
        return Raylib.IsSoundValid(s) ? s : null;
    }

    public void Unload(Sound sound) => Raylib.UnloadSound(sound);
    public Sound Alias(Sound sound) => Raylib.LoadSoundAlias(sound);
    public void UnloadAlias(Sound alias) => Raylib.UnloadSoundAlias(alias);
    public void Play(Sound voice) => Raylib.PlaySound(voice);
    public void Stop(Sound voice) => Raylib.StopSound(voice);
    public void Pause(Sound voice) => Raylib.PauseSound(voice);
    public void Resume(Sound voice) => Raylib.ResumeSound(voice);
    public bool IsPlaying(Sound voice) => Raylib.IsSoundPlaying(voice);
    /// <summary>
    /// Volume and pitch pass unchanged: VoiceMixer has already clamped them to 0..1 and 0.05..4.
    /// </summary>
    public void SetVolume(Sound voice, float volume) => Raylib.SetSoundVolume(voice, volume);
    public void SetPitch(Sound voice, float pitch) => Raylib.SetSoundPitch(voice, pitch);
}
