namespace Engine;

/// <summary>
/// Synthesised stand-ins for the game's sounds, built once and cached by name: chimes, pops,
/// squelches, scrub swishes, a click, a coin, and a looping music bed.
/// </summary>
public static class PlaceholderSounds
{
    static readonly Dictionary<string, AudioClip> cache = new(StringComparer.Ordinal);
    static PlaceholderSounds() { World.ResetHooks += () => cache.Clear(); }

    const int Rate = ToneSynth.SampleRate;

    static AudioClip Cached(string name, Func<float[]> make, int rate = Rate)
    {
        if (!cache.TryGetValue(name, out var clip))
        {
            clip = new AudioClip(name, ToneSynth.Normalise(make()), rate);
            cache[name] = clip;
        }
        return clip;
    }

    /// <summary>A bright two-note bell (step done, level won).</summary>
    public static AudioClip Chime() => Cached("chime", () =>
    {
        var s = new float[(int)(0.9f * Rate)];
        var bell = new Envelope(0.003f, 0.25f, 0.25f, 0.5f);
        ToneSynth.MixInto(s, ToneSynth.Tone(1046.5f, 0.6f, Waveform.Sine, bell, 0.35f), 0);
        ToneSynth.MixInto(s, ToneSynth.Tone(2093f, 0.4f, Waveform.Sine, bell, 0.12f), 0);
        ToneSynth.MixInto(s, ToneSynth.Tone(1568f, 0.6f, Waveform.Sine, bell, 0.35f), 0.15f);
        return s;
    });

    /// <summary>A short pop (a pimple bursting, a bubble): a fast downward pitch drop.</summary>
    public static AudioClip Pop() => Cached("pop", () =>
        ToneSynth.Tone(900, 0.09f, Waveform.Sine, new Envelope(0.001f, 0.03f, 0.5f, 0.05f), 0.8f, endFrequency: 180));

    /// <summary>A wet squelch (squeezing): a wobbling low tone under dull noise.</summary>
    public static AudioClip Squelch() => Cached("squelch", () =>
    {
        var s = ToneSynth.Tone(220, 0.3f, Waveform.Triangle, new Envelope(0.01f, 0.1f, 0.6f, 0.12f), 0.5f, endFrequency: 90);
        for (int i = 0; i < s.Length; i++) s[i] *= 0.75f + 0.25f * MathF.Sin(i * 2f * MathF.PI * 28f / Rate);
        ToneSynth.MixInto(s, ToneSynth.Noise(0.3f, 11, 0.08f, new Envelope(0.02f, 0.1f, 0.5f, 0.15f), 0.5f), 0);
        return s;
    });

    /// <summary>A scrub swish: bright noise rising and falling. Variants differ by seed.</summary>
    public static AudioClip Swish(uint variant = 1) => Cached($"swish{variant}", () =>
        ToneSynth.Noise(0.35f, 1000 + variant * 7919, 0.35f, new Envelope(0.12f, 0.05f, 0.8f, 0.18f), 0.6f));

    /// <summary>A UI click.</summary>
    public static AudioClip Click() => Cached("click", () =>
    {
        var s = ToneSynth.Tone(2400, 0.025f, Waveform.Square, new Envelope(0.0005f, 0.01f, 0.3f, 0.012f), 0.5f);
        ToneSynth.MixInto(s, ToneSynth.Noise(0.02f, 3, 0.6f, new Envelope(0.0005f, 0.005f, 0.2f, 0.01f), 0.3f), 0);
        return s;
    });

    /// <summary>A coin pickup: two quick square-wave notes, the second higher.</summary>
    public static AudioClip Coin() => Cached("coin", () =>
    {
        var s = new float[(int)(0.32f * Rate)];
        ToneSynth.MixInto(s, ToneSynth.Tone(987.8f, 0.07f, Waveform.Square, Envelope.Pluck, 0.3f), 0);
        ToneSynth.MixInto(s, ToneSynth.Tone(1318.5f, 0.24f, Waveform.Square, new Envelope(0.002f, 0.06f, 0.5f, 0.15f), 0.3f), 0.07f);
        return s;
    });

    public const float MusicBeatsPerMinute = 96;
    public const int MusicBeats = 16;

    /// <summary>
    /// A calm looping bed: four bars of soft chords and a bass line. Every note ends inside its bar,
    /// so the clip starts and ends in silence and loops without a click. 22.05 kHz keeps it small.
    /// </summary>
    public static AudioClip MusicBed() => Cached("music_bed", () =>
    {
        const int rate = 22050;
        float beat = 60f / MusicBeatsPerMinute;
        var s = new float[(int)Math.Round(MusicBeats * beat * rate)];
        // I - vi - IV - V in C major, one bar each.
        float[][] chords = { new[] { 261.6f, 329.6f, 392f }, new[] { 220f, 261.6f, 329.6f }, new[] { 174.6f, 220f, 261.6f }, new[] { 196f, 246.9f, 293.7f } };
        var pad = new Envelope(0.4f, 0.5f, 0.6f, 0.8f);
        for (int bar = 0; bar < 4; bar++)
        {
            float at = bar * 4 * beat;
            foreach (var f in chords[bar]) ToneSynth.MixInto(s, ToneSynth.Tone(f, 4 * beat * 0.98f, Waveform.Sine, pad, 0.12f, sampleRate: rate), at, rate);
            for (int b = 0; b < 4; b++)
                ToneSynth.MixInto(s, ToneSynth.Tone(chords[bar][0] / 2, beat * 0.8f, Waveform.Triangle, Envelope.Pluck, 0.18f, sampleRate: rate), at + b * beat, rate);
        }
        return s;
    }, 22050);
}
