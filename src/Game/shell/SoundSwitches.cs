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
}
