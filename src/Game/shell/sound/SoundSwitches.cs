namespace Game;

/// <summary>The three stored sound switches (1 = off); each sound player reads them when it is created.</summary>
static class SoundSwitches
{
    public static (bool music, bool volume, bool vibration) Read() =>
        (PlayerPrefs.GetInt(StoredKeys.StopMusic, 0) == 1,
         PlayerPrefs.GetInt(StoredKeys.StopVolume, 0) == 1,
         PlayerPrefs.GetInt(StoredKeys.StopVibration, 0) == 1);

    /// <summary>The shared effect rule: off stops the source; on plays it unless it plays and may not be restarted.</summary>
    public static void Play(AudioSource? source, AudioClip? clip, bool setClip, bool overrideIt, bool soundOff)
    {
        if (source == null) return;
        if (soundOff) { source!.Stop(); return; }
        if (setClip) source!.clip = clip;
        if (!source!.isPlaying || overrideIt) source.Play();
    }

    /// <summary>The music rule: off stops the player's own source; on swaps the clip and starts it if it is not playing.</summary>
    public static void PlayMusic(AudioSource? own, AudioClip? clip, bool musicOff)
    {
        if (own == null) return;
        if (musicOff) { own!.Stop(); return; }
        own!.clip = clip;
        if (!own.isPlaying) own.Play();
    }
}
