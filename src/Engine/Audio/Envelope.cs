namespace Engine;

/// <summary>Attack, decay and release in seconds; sustain as a level 0..1. The release always ends at silence.</summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    public static readonly Envelope Pluck = new(0.005f, 0.08f, 0.4f, 0.1f);
    public static readonly Envelope Soft = new(0.03f, 0.1f, 0.7f, 0.2f);

    /// <summary>Gain at time <paramref name="t"/> of a sound lasting <paramref name="length"/> seconds.</summary>
    public float At(float t, float length)
    {
        if (t < 0 || t >= length) return 0;
        float release = MathF.Min(Release, length);
        float gain = t < Attack ? t / MathF.Max(Attack, 1e-6f)
            : t < Attack + Decay ? 1 - (1 - Sustain) * (t - Attack) / MathF.Max(Decay, 1e-6f)
            : Sustain;
        float left = length - t;
        if (left < release) gain *= left / MathF.Max(release, 1e-6f);
        return gain;
    }
}
