namespace Parapet.Engine.Audio.Synthesis;

/// <summary>A sound being made: a run of samples that each step changes in place and hands on. Times are in seconds.</summary>
public sealed partial class Waveform(float seconds)
{
    private const float Rate = SoundClip.SampleRate;
    private const float LoudnessWindow = 0.08f;
    private const float Ceiling = 0.92f;

    public float[] Samples { get; } = new float[(int)(seconds * Rate)];

    /// <summary>Mixes another sound in. What runs past the end is lost.</summary>
    public Waveform Add(Waveform other, float gain = 1, float at = 0)
    {
        int offset = (int)(at * Rate);
        for (int i = 0; i < other.Samples.Length && i + offset < Samples.Length; i++)
            Samples[i + offset] += other.Samples[i] * gain;
        return this;
    }

    /// <summary>Multiplies by a gain that follows the time.</summary>
    public Waveform Shaped(Func<float, float> gain)
    {
        for (int i = 0; i < Samples.Length; i++)
            Samples[i] *= gain(i / Rate);
        return this;
    }

    /// <summary>Dies away like a struck thing, to about a twentieth in that time.</summary>
    public Waveform Decay(float time) => Shaped(t => MathF.Exp(-3 * t / time)).Fade(0.0005f, 0.01f);

    public Waveform Fade(float attack, float release) =>
        Shaped(t => Blend.Clamp01(t / attack) * Blend.Smooth((seconds - t) / release));

    /// <summary>Rounds off the peaks, which thickens the sound.</summary>
    public Waveform Drive(float amount)
    {
        for (int i = 0; i < Samples.Length; i++)
            Samples[i] = MathF.Tanh(Samples[i] * amount);
        return this;
    }

    /// <summary>A seamless loop of that length: all that rings on past it comes round to the start.</summary>
    public Waveform Looped(float length)
    {
        var loop = new Waveform(length);
        for (int i = 0; i < Samples.Length; i++)
            loop.Samples[i % loop.Samples.Length] += Samples[i];
        return loop;
    }

    /// <summary>Brings its loudest moment to that root-mean-square level, and keeps the peaks from clipping.</summary>
    public Waveform Levelled(float loudness)
    {
        int window = (int)(LoudnessWindow * Rate);
        double energy = 0;
        double most = 1e-12;
        for (int i = 0; i < Samples.Length; i++)
        {
            energy += Samples[i] * Samples[i] - (i < window ? 0 : Samples[i - window] * Samples[i - window]);
            most = Math.Max(most, energy);
        }
        return Drive(loudness / (float)Math.Sqrt(most / window) / Ceiling).Shaped(_ => Ceiling);
    }
}
