namespace Game;

/// <summary>
/// Plays a clip on an object's own audio source, the way the step engine's pieces play their sounds:
/// nothing without a clip, and a source that is already sounding keeps playing what it plays.
/// </summary>
public static class StepSound
{
    public static void Play(GameObject? on, AudioClip? clip)
    {
        if (on == null || clip == null) return;
        var player = PlaySound.Instance;
        if (player != null)
        {
            Ensure(on!);
            player!.PlaySfx(on, clip, false);
            return;
        }
        var source = on!.GetComponent<AudioSource>() ?? on.AddComponent<AudioSource>();
        if (source.isPlaying) return;
        source.clip = clip;
        source.loop = false;
        source.Play();
    }

    /// <summary>The audio source the engine's pieces add to their own object when they are created.</summary>
    public static AudioSource Ensure(GameObject on) => on.GetComponent<AudioSource>() ?? on.AddComponent<AudioSource>();
}
