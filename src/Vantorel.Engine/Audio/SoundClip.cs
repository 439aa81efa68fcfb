namespace Vantorel.Engine.Audio;

/// <summary>A mono sound: samples from -1 to 1 at <see cref="SampleRate"/>.</summary>
public sealed class SoundClip(string name, ReadOnlyMemory<float> samples)
{
    public const int SampleRate = 44_100;

    public string Name { get; } = name;

    public ReadOnlyMemory<float> Samples { get; } = samples;

    public double Seconds => (double)Samples.Length / SampleRate;
}
