namespace Engine;

/// <summary>The ears of the scene. Only the master volume matters in 2D; it scales every source.</summary>
public sealed class AudioListener : Behaviour
{
    static float masterVolume = 1f;

    static AudioListener() => World.ResetHooks += () => masterVolume = 1f;

    /// <summary>Master volume 0..1 over all sources.</summary>
    public static float volume
    {
        get => masterVolume;
        set
        {
            masterVolume = Math.Clamp(value, 0f, 1f);
            AudioSource.RefreshAllVolumes();
        }
    }
}
