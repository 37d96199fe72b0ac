/*
 * Checks the generated sounds at two levels: the finished clips for length, loudness, quiet ends
 * and repeatability, and the Envelope and ToneSynth parts for their shape over time, noise and
 * pitch. The clip table supplies names and length limits, and Make turns a name into the matching
 * call. Samples are read directly, so nothing has to be played.
 */
namespace Engine.Tests;

/// <summary>The synthesised placeholder sounds: stable samples, no clicks at the ends, a seamless music loop.</summary>
public sealed class PlaceholderSoundTests
{
    public PlaceholderSoundTests() { World.Reset(); Log.EchoToConsole = false; }

    public static TheoryData<string, float, float> Clips => new()
    {
        // name, shortest and longest length in seconds
        { "chime", 0.5f, 1.2f },
        { "pop", 0.03f, 0.2f },
        { "squelch", 0.15f, 0.5f },
        { "swish1", 0.2f, 0.6f },
        { "click", 0.01f, 0.05f },
        { "coin", 0.2f, 0.5f },
        { "music_bed", 8f, 12f },
    };

    /// <summary>
    /// The key must equal the name the clip gives itself, since the test compares the two; that is
    /// why variant 1 of the swish is listed as "swish1".
    /// </summary>
    static AudioClip Make(string name) => name switch
    {
        "chime" => PlaceholderSounds.Chime(),
        "pop" => PlaceholderSounds.Pop(),
        "squelch" => PlaceholderSounds.Squelch(),
        "swish1" => PlaceholderSounds.Swish(1),
        "click" => PlaceholderSounds.Click(),
        "coin" => PlaceholderSounds.Coin(),
        "music_bed" => PlaceholderSounds.MusicBed(),
        _ => throw new ArgumentException(name),
    };

    [Theory]
    [MemberData(nameof(Clips))]
    public void Each_clip_is_audible_bounded_and_starts_and_ends_in_silence(string name, float shortest, float longest)
    {
        var clip = Make(name);
        Assert.Equal(name, clip.name);
        Assert.InRange(clip.length, shortest, longest);
        Assert.All(clip.Samples, s => Assert.InRange(s, -1f, 1f));
        float peak = clip.Samples.Max(MathF.Abs);
        Assert.True(peak > 0.05f, $"{name} is nearly silent");
        // It rises from silence and fades back to it, so neither playing nor looping clicks.
        Assert.True(MathF.Abs(clip.Samples[0]) < 0.01f, "starts with a jump");
        // Looks at the first 0.2 ms here and the last 1 ms below. At 44,100 samples a second that
        // would be 8 and 44 samples, as the integer division drops the rest.
        Assert.True(clip.Samples.Take(clip.SampleRate / 5000).Max(MathF.Abs) < peak * 0.5f, "loud at once");
        Assert.True(clip.Samples.TakeLast(clip.SampleRate / 1000).Max(MathF.Abs) < 0.02f, "not silent at the end");
    }

    [Fact]
    public void Clips_are_the_same_on_every_build_and_cached_by_name()
    {
        // Cloned so that the later comparison is against a separate copy of the values, not the
        // same array compared with itself.
        var first = (float[])PlaceholderSounds.Squelch().Samples.Clone();
        Assert.Same(PlaceholderSounds.Squelch(), PlaceholderSounds.Squelch());
        World.Reset();
        Assert.Equal(first, PlaceholderSounds.Squelch().Samples);
        Assert.NotEqual(PlaceholderSounds.Swish(1).Samples, PlaceholderSounds.Swish(2).Samples);
    }

    [Fact]
    public void The_music_bed_is_a_whole_number_of_beats_long()
    {
        var bed = PlaceholderSounds.MusicBed();
        // Seconds times beats per minute over 60 gives beats. A whole number keeps the pulse even
        // when the end runs into the start.
        float beats = bed.length * PlaceholderSounds.MusicBeatsPerMinute / 60f;
        Assert.Equal(PlaceholderSounds.MusicBeats, beats, 2);
        Assert.True(MathF.Abs(bed.Samples[0]) < 1e-3f && MathF.Abs(bed.Samples[^1]) < 1e-3f);
    }

    [Fact]
    public void The_envelope_rises_holds_and_always_ends_at_zero()
    {
        // The checks trace the curve over a 1 s sound: up to 1 at 0.1 s, down to a hold at 0.5,
        // then a fall over the last 0.2 s. A straight fall would give 0.125 at 0.95 s, under the
        // limit of 0.2.
        var env = new Envelope(0.1f, 0.1f, 0.5f, 0.2f);
        Assert.Equal(0f, env.At(0, 1));
        Assert.Equal(1f, env.At(0.1f, 1), 3);
        Assert.Equal(0.5f, env.At(0.5f, 1), 3);
        Assert.Equal(0f, env.At(1f, 1));
        Assert.True(env.At(0.95f, 1) < 0.2f);
        // A sound shorter than its release still fades to silence rather than cutting off.
        Assert.True(env.At(0.049f, 0.05f) < 0.05f);
    }

    [Fact]
    public void Noise_from_one_seed_repeats_and_a_pitch_glide_changes_the_tone()
    {
        var env = Envelope.Soft;
        // Two calls with seed 5 must match sample for sample, while seed 6 must differ.
        Assert.Equal(ToneSynth.Noise(0.1f, 5, 0.5f, env), ToneSynth.Noise(0.1f, 5, 0.5f, env));
        Assert.NotEqual(ToneSynth.Noise(0.1f, 5, 0.5f, env), ToneSynth.Noise(0.1f, 6, 0.5f, env));
        var steady = ToneSynth.Tone(440, 0.1f, Waveform.Sine, env);
        var glide = ToneSynth.Tone(440, 0.1f, Waveform.Sine, env, endFrequency: 880);
        Assert.Equal(steady.Length, glide.Length);
        // A linear glide from 440 to 880 averages 660 Hz, about 1.5 times the crossings of the
        // steady tone, so 1.3 leaves a margin.
        Assert.True(ZeroCrossings(glide) > ZeroCrossings(steady) * 1.3);
        Assert.Throws<ArgumentOutOfRangeException>(() => ToneSynth.Tone(440, 0, Waveform.Sine, env));
    }

    /// <summary>
    /// Pairs each sample with the next and counts changes of sign. Zero counts as positive, so
    /// -0.1, 0, 0.1 is one crossing and not two.
    /// </summary>
    static int ZeroCrossings(float[] s) => s.Zip(s.Skip(1)).Count(p => p.First < 0 != p.Second < 0);
}
