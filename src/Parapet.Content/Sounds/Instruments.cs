using static Parapet.Engine.Audio.Synthesis.Waveform;

namespace Parapet.Content.Sounds;

/// <summary>The band. Each instrument plays one note, of a pitch in hertz and a length in seconds.</summary>
internal static class Instruments
{
    private const float Release = 0.09f;

    public static Waveform Brass(float hertz, float seconds) =>
        Section(hertz, seconds + Release, spread: 0.004f)
            .LowPass(t => hertz * (1.4f + 4.5f * Blend.Clamp01(t / 0.05f) * (0.6f + 0.4f * MathF.Exp(-t * 5))), 0.9f)
            .Fade(0.02f, Release * 1.5f);

    public static Waveform Strings(float hertz, float seconds) =>
        Section(hertz, seconds + 0.3f, spread: 0.007f).LowPass(1700).Fade(MathF.Min(0.25f, seconds / 3), 0.45f);

    /// <summary>Short, dry strokes of the bow.</summary>
    public static Waveform Spiccato(float hertz, float seconds) =>
        Section(hertz, seconds + Release, spread: 0.006f)
            .LowPass(Glide(4200, 900, 0.16f))
            .Decay(0.22f)
            .Fade(0.004f, Release);

    public static Waveform Bass(float hertz, float seconds) =>
        Tone(seconds, hertz, Timbre.Saw)
            .LowPass(Glide(1300, 260, 0.25f), 1.3f)
            .Add(Tone(seconds, hertz), 0.7f)
            .Fade(0.004f, 0.05f);

    public static Waveform Bell(float hertz, float seconds) => Ring(seconds + 0.45f, hertz, 1, 2, 4.02f);

    public static Waveform Marimba(float hertz, float seconds) =>
        Ring(MathF.Min(seconds + 0.15f, 0.4f), hertz, 1, 3.93f);

    /// <summary>Three players, a little out of tune with each other, whose vibrato grows as the note goes on.</summary>
    private static Waveform Section(float hertz, float seconds, float spread)
    {
        var section = new Waveform(seconds);
        foreach (int player in (int[])[-1, 0, 1])
            section.Add(
                Tone(
                    seconds,
                    t =>
                        hertz
                        * (1 + player * spread + 0.004f * Blend.Clamp01(t * 2) * MathF.Sin(t * (33 + player * 3))),
                    Timbre.Saw
                ),
                0.4f
            );
        return section;
    }
}
