/*
 * Builds each drum afresh from noise and Foley's thumps and snaps, so repeated hits differ a
 * little.
 */
using static Parapet.Content.Sounds.Foley;
using static Parapet.Engine.Audio.Synthesis.Waveform;

namespace Parapet.Content.Sounds;

/// <summary>The drum kit.</summary>
internal static class Drums
{
    /// <summary>
    /// The thump starts at 2.6 times its pitch, about 135 hertz, and reaches 52 after 0.07 seconds.
    /// </summary>
    public static Waveform Kick(Dice dice) => Thump(52, 0.2f).Add(Snap(dice, 2200, 0.01f), 0.2f).Drive(1.5f);

    public static Waveform Snare(Dice dice) =>
        Hiss(0.25f, dice).BandPass(3200, 0.5f).Decay(0.14f).Add(Thump(185, 0.07f), 0.5f);

    public static Waveform Tom(Dice dice) => Thump(dice.Range(82f, 90f), 0.32f).Add(Snap(dice, 600, 0.04f), 0.4f);

    public static Waveform Hat(Dice dice) => Hiss(0.08f, dice).HighPass(7500).Decay(0.04f);

    /// <summary>
    /// The low-pass closes from 15000 to 7000 hertz while the high-pass stays put, so the cymbal
    /// darkens as it dies.
    /// </summary>
    public static Waveform Cymbal(Dice dice) => Hiss(2, dice).HighPass(4200).LowPass(Glide(15000, 7000, 1)).Decay(1.4f);
}
