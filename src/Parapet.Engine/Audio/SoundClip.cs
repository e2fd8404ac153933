namespace Parapet.Engine.Audio;

/// <summary>A mono sound. Its length is known at once; its samples are made only for a host that has speakers.</summary>
public sealed class SoundClip(string name, float seconds, Func<float[]> recipe)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples = new(recipe);

    public string Name => name;
    public float Seconds => seconds;
    public bool IsBuilt => _samples.IsValueCreated;

    /// <summary>From -1 to 1. They are built on first need, from any thread.</summary>
    public float[] Samples => _samples.Value;
}
