/*
 * Reshapes a sound's samples in place and returns the same waveform, so that steps chain. The pass
 * methods differ only in the band, pitch and resonance they hand to Filter. Reverb works on a hall
 * of its own, built from Echo and Diffuse, and mixes that into the dry sound at the end.
 */
namespace Parapet.Engine.Audio.Synthesis;

// Filters, echoes and halls.
public sealed partial class Waveform
{
    /// <summary>
    /// The cutoff is then 3 dB down, with no peak before it.
    /// </summary>
    private const float Flat = 0.707f;
    private const int SamplesPerRetune = 16;

    /// <summary>The echo paths of a room, in samples: lengths without common factors.</summary>
    private static readonly int[] RoomPaths = [1687, 1601, 2053, 2251, 1867, 1429];
    private static readonly int[] DiffusionPaths = [347, 113, 557];

    private enum Band
    {
        Low,
        Middle,
        High,
    }

    public Waveform LowPass(float hertz, float resonance = Flat) => LowPass(_ => hertz, resonance);

    public Waveform LowPass(Func<float, float> hertz, float resonance = Flat) => Filter(Band.Low, hertz, resonance);

    public Waveform BandPass(float hertz, float resonance = 1) => BandPass(_ => hertz, resonance);

    public Waveform BandPass(Func<float, float> hertz, float resonance = 1) => Filter(Band.Middle, hertz, resonance);

    public Waveform HighPass(float hertz) => Filter(Band.High, _ => hertz, Flat);

    /// <summary>Repeats the sound, each time softer, as a far wall does.</summary>
    public Waveform Echo(float delay, float feedback)
    {
        int lag = (int)(delay * Rate);
        float dulled = 0;
        for (int i = lag; i < Samples.Length; i++)
        {
            // Reads samples that already hold earlier echoes, so repeats feed repeats, and each
            // loses more treble.
            dulled += (Samples[i - lag] - dulled) * 0.25f;
            Samples[i] += dulled * feedback;
        }
        return this;
    }

    /// <summary>Puts the sound in a hall that rings for that long.</summary>
    public Waveform Reverb(float time, float amount)
    {
        var hall = new Waveform(seconds);
        // Feedback falls to a thousandth over the given time: for path 1687 and 1 second, 0.768 a
        // trip, 26 trips. Subtracting the dry sound leaves only echoes.
        foreach (int path in RoomPaths)
            hall.Add(new Waveform(seconds).Add(this).Echo(path / Rate, MathF.Pow(0.001f, path / Rate / time)))
                .Add(this, -1);
        foreach (int path in DiffusionPaths)
            hall.Diffuse(path);
        return Add(hall.HighPass(180), amount / MathF.Sqrt(RoomPaths.Length));
    }

    private void Diffuse(int lag)
    {
        const float Feedback = 0.6f;
        var line = new float[lag];
        for (int i = 0; i < Samples.Length; i++)
        {
            // The slot holds what was written lag samples ago, so it must be read before it is
            // overwritten. A lone 1 comes out as -0.6, then 0.64, then 0.384.
            float delayed = line[i % lag];
            line[i % lag] = Samples[i] + Feedback * delayed;
            Samples[i] = delayed - Feedback * line[i % lag];
        }
    }

    // A state-variable filter, which stays stable while its frequency sweeps.
    private Waveform Filter(Band band, Func<float, float> hertz, float resonance)
    {
        var (tuning, damping) = (0f, 1 / resonance);
        var (first, second) = (0f, 0f);
        for (int i = 0; i < Samples.Length; i++)
        {
            // The tangent is costly, so it is held for 16 samples. The clamp keeps it short of a
            // half, where it has no bound.
            if (i % SamplesPerRetune == 0)
                tuning = float.TanPi(Math.Clamp(hertz(i / Rate) / Rate, 0.0003f, 0.45f));
            float middle = (first + tuning * (Samples[i] - second)) / (1 + tuning * (tuning + damping));
            float low = second + tuning * middle;
            (first, second) = (2 * middle - first, 2 * low - second);
            // The three bands add up to the input.
            Samples[i] = band switch
            {
                Band.Low => low,
                Band.Middle => middle * damping,
                _ => Samples[i] - damping * middle - low,
            };
        }
        return this;
    }
}
