namespace Content.Levels;

/// <summary>A level's sound slots: "SoundObj", whose child k (with a quiet audio source) is sound slot k.</summary>
public static class LevelSounds
{
    /// <summary>Slots with the clips given, in slot order (a null clip makes a silent slot).</summary>
    public static GameObject SoundObj(params AudioClip?[] clips)
    {
        var holder = new GameObject("SoundObj");
        for (int k = 0; k < clips.Length; k++) Ui.SoundSlot(holder, "Slot" + k, clips[k]);
        return holder;
    }

    /// <summary><paramref name="count"/> slots with placeholder sounds (a tool sliding in, pops, clicks, chimes, in turn).</summary>
    public static GameObject SoundObj(int count) => SoundObj(Enumerable.Range(0, count).Select(Placeholder).ToArray());

    /// <summary><paramref name="count"/> placeholder slots, with the level's own clips in the slots it names.</summary>
    public static GameObject SoundObj(int count, params (int slot, AudioClip clip)[] own)
    {
        var clips = Enumerable.Range(0, count).Select(Placeholder).ToArray();
        foreach (var (slot, clip) in own)
            if (slot >= 0 && slot < count) clips[slot] = clip;
        return SoundObj(clips);
    }

    /// <summary>The placeholder sound of slot k.</summary>
    public static AudioClip Placeholder(int k) => (k % 6) switch
    {
        0 => PlaceholderSounds.Swish(1),
        1 => PlaceholderSounds.Pop(),
        2 => PlaceholderSounds.Click(),
        3 => PlaceholderSounds.Squelch(),
        4 => PlaceholderSounds.Coin(),
        _ => PlaceholderSounds.Chime(),
    };

    /// <summary>A sound object found by its name ("Next_Sound", "HomeBtn_Sound", ...).</summary>
    public static AudioSource Named(string name, AudioClip? clip = null)
    {
        var go = new GameObject(name);
        var source = go.AddComponent<AudioSource>();
        source.playOnAwake = false;
        source.clip = clip ?? PlaceholderSounds.Chime();
        return source;
    }
}
