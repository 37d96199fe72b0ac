namespace Engine;

public enum Waveform { Sine, Square, Triangle, Saw }

/// <summary>
/// Small synthesiser for placeholder sounds: tones with a pitch glide and envelope, filtered noise,
/// and mixing. Noise comes from a seeded generator, so every run makes the same samples.
/// </summary>
public static class ToneSynth
{
    public const int SampleRate = 44100;

    public static float[] Tone(float frequency, float seconds, Waveform wave, Envelope envelope, float volume = 0.5f,
        float endFrequency = -1, int sampleRate = SampleRate)
    {
        if (seconds <= 0 || frequency <= 0) throw new ArgumentOutOfRangeException(nameof(seconds), "a tone needs a positive length and frequency");
        int n = (int)(seconds * sampleRate);
        var s = new float[n];
        float f1 = endFrequency > 0 ? endFrequency : frequency;
        double phase = 0;
        for (int i = 0; i < n; i++)
        {
            float t = i / (float)sampleRate;
            float f = frequency + (f1 - frequency) * (t / seconds);
            phase += f / sampleRate;
            double frac = phase - Math.Floor(phase);
            float v = wave switch
            {
                Waveform.Sine => MathF.Sin((float)(frac * Math.PI * 2)),
                Waveform.Square => frac < 0.5 ? 0.6f : -0.6f,
                Waveform.Triangle => (float)(frac < 0.5 ? frac * 4 - 1 : 3 - frac * 4),
                _ => (float)(frac * 2 - 1) * 0.7f,
            };
            s[i] = v * volume * envelope.At(t, seconds);
        }
        return s;
    }

    /// <summary>White noise through a one-pole low-pass (0..1: lower is duller), shaped by the envelope.</summary>
    public static float[] Noise(float seconds, uint seed, float brightness, Envelope envelope, float volume = 0.5f, int sampleRate = SampleRate)
    {
        if (seconds <= 0) throw new ArgumentOutOfRangeException(nameof(seconds), "noise needs a positive length");
        int n = (int)(seconds * sampleRate);
        var s = new float[n];
        uint state = seed == 0 ? 0x9E3779B9u : seed;
        float k = Math.Clamp(brightness, 0.001f, 1f), low = 0;
        for (int i = 0; i < n; i++)
        {
            // xorshift32: fixed, fast, and the same on every platform.
            state ^= state << 13; state ^= state >> 17; state ^= state << 5;
            float white = state / (float)uint.MaxValue * 2f - 1f;
            low += (white - low) * k;
            s[i] = low * volume * envelope.At(i / (float)sampleRate, seconds);
        }
        return s;
    }

    /// <summary>Adds <paramref name="part"/> into <paramref name="into"/> starting at a time offset (parts past the end are cut).</summary>
    public static void MixInto(float[] into, float[] part, float offsetSeconds, int sampleRate = SampleRate)
    {
        int start = (int)(offsetSeconds * sampleRate);
        for (int i = 0; i < part.Length && start + i < into.Length; i++)
            if (start + i >= 0) into[start + i] += part[i];
    }

    /// <summary>Scales down so no sample leaves -1..1 (and leaves quiet sounds alone).</summary>
    public static float[] Normalise(float[] samples, float peak = 0.9f)
    {
        float max = 0;
        foreach (var v in samples) max = MathF.Max(max, MathF.Abs(v));
        if (max > peak) for (int i = 0; i < samples.Length; i++) samples[i] *= peak / max;
        return samples;
    }
}
