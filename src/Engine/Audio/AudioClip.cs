namespace Engine;

/// <summary>A sound: mono or stereo float samples in -1..1 at a sample rate.</summary>
public sealed class AudioClip : EngineObjectAsset
{
    public float[] Samples { get; }
    public int SampleRate { get; }
    public int Channels { get; }
    public float length => Samples.Length / (float)(SampleRate * Channels);

    public AudioClip(string name, float[] samples, int sampleRate = 44100, int channels = 1)
    {
        if (sampleRate <= 0 || channels <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        this.name = name; Samples = samples; SampleRate = sampleRate; Channels = channels;
    }
}
