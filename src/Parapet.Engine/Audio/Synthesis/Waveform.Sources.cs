namespace Parapet.Engine.Audio.Synthesis;

// What a sound begins as: noise, tones and ringing bodies.
public sealed partial class Waveform
{
    /// <summary>White noise.</summary>
    public static Waveform Hiss(float seconds, Dice dice)
    {
        var noise = new Waveform(seconds);
        for (int i = 0; i < noise.Samples.Length; i++)
            noise.Samples[i] = dice.Range(-1f, 1f);
        return noise;
    }

    public static Waveform Tone(float seconds, float hertz, Timbre timbre = Timbre.Sine) =>
        Tone(seconds, _ => hertz, timbre);

    /// <summary>A tone whose pitch follows the time.</summary>
    public static Waveform Tone(float seconds, Func<float, float> hertz, Timbre timbre = Timbre.Sine)
    {
        var tone = new Waveform(seconds);
        float phase = 0;
        for (int i = 0; i < tone.Samples.Length; i++)
        {
            float step = hertz(i / Rate) / Rate;
            tone.Samples[i] = timbre switch
            {
                Timbre.Triangle => 4 * MathF.Abs((phase + 0.75f) % 1 - 0.5f) - 1,
                Timbre.Saw => Ramp(phase, step),
                Timbre.Square => Ramp(phase, step) - Ramp((phase + 0.5f) % 1, step),
                _ => MathF.Sin(MathF.Tau * phase),
            };
            phase = (phase + step) % 1;
        }
        return tone;
    }

    /// <summary>A frequency that starts at one value and settles at another, mostly within <paramref name="time"/>.</summary>
    public static Func<float, float> Glide(float from, float to, float time) =>
        t => to + (from - to) * MathF.Exp(-3 * t / time);

    /// <summary>A struck body that rings at those multiples of a pitch; the higher ones are softer and die sooner.</summary>
    public static Waveform Ring(float seconds, float hertz, params float[] partials)
    {
        var ring = new Waveform(seconds);
        foreach (var (index, partial) in partials.Index())
            ring.Add(
                Tone(seconds, hertz * partial).Decay(seconds * 0.7f / (1 + index * 0.6f)),
                1f / (1 + index * 0.7f)
            );
        return ring;
    }

    /// <summary>A saw whose jump is rounded over one sample, so that high notes do not alias.</summary>
    private static float Ramp(float phase, float step) =>
        2 * phase
        - 1
        + (
            phase < step ? Ease.InQuad(1 - phase / step)
            : phase > 1 - step ? -Ease.InQuad(1 - (1 - phase) / step)
            : 0
        );
}
