/*
 * Synthesises a looping background for each chapter. A recipe names a maker, which layers steady
 * noise from Wind and Bed and then scatters short events over the loop with Often. Steady noise is
 * made longer than the loop, so that its faded end can overlap its start, while events are placed
 * by time within the loop. Add changes the waveform it is called on, which is why some makers drop
 * its result. The dice vary pitch, timing and loudness.
 */
using static Parapet.Content.Sounds.Foley;
using static Parapet.Engine.Audio.Synthesis.Waveform;

namespace Parapet.Content.Sounds;

/// <summary>What each chapter sounds like between the shots: a steady bed, and things that happen now and then.</summary>
internal static class Ambiences
{
    private const float Length = 20;
    /// <summary>
    /// The extra tail is what Bed fades. A quarter of the way into the overlap the start has gain
    /// 0.5 and the end 0.866, and their squares add up to 1. Noise passed to Bed must have this
    /// length, or its fade-out falls in the wrong place.
    /// </summary>
    private const float BedLength = Length + SoundRecipe.LoopTail;

    /// <summary>
    /// Builds new recipes on each read; no sound is synthesised until a recipe's maker is called.
    /// </summary>
    public static IEnumerable<SoundRecipe> All =>
        [
            Loop("desert_town", Desert),
            Loop("pine_outpost", Forest),
            Loop("harbour", Harbour),
            Loop("train", Train) with
            {
                Loudness = Loudnesses.FarShot,
            },
            Loop("snow_base", Snow),
            Loop("refinery", Refinery),
        ];

    /// <summary>
    /// The chapter name becomes part of the key, so "train" is found as "ambience_train".
    /// </summary>
    private static SoundRecipe Loop(string chapter, Action<Waveform, Dice> make) =>
        new($"ambience_{chapter}", Length, Loudnesses.Ambience, make) { Loops = true };

    /// <summary>
    /// The sine at 130 radians a second chops the hiss about 21 times a second, while Gust lets it
    /// come and go.
    /// </summary>
    private static void Desert(Waveform sound, Dice dice) =>
        sound
            .Add(Wind(dice, 380, 1))
            .Add(
                Bed(Hiss(BedLength, dice).BandPass(5600, 9).Shaped(t => Gust(t, 3) * Ease.InQuad(MathF.Sin(t * 130)))),
                0.35f
            )
            .Often(dice, 2, 0.05f, () => Shower(dice, 1.5f, 5, () => Ring(0.9f, dice.Range(1500f, 2400f), 1, 2.76f)))
            .Often(dice, 3, 0.1f, () => FarGunfire(dice));

    /// <summary>
    /// The knocking is 11 steps of 0.055 seconds, about 0.6 in all, which leaves the rest of its
    /// 1.5 seconds for the reverb.
    /// </summary>
    private static void Forest(Waveform sound, Dice dice) =>
        sound
            .Add(Wind(dice, 1300, 0.6f).LowPass(2500), 0.16f)
            .Add(Wind(dice, 220, 1), 0.6f)
            .Often(dice, 9, 0.11f, () => Calls(dice, dice.Range(2600f, 4300f), dice.Range(0.06f, 0.13f), Timbre.Sine))
            .Often(
                dice,
                2,
                0.12f,
                () => new Waveform(1.5f).Drum(Snap(dice, 950, 0.015f, 6), 0.055f, "XXXXXXXxxxx").Reverb(1, 0.6f)
            );

    /// <summary>
    /// A count of 1 makes the whole loop one slot, so the horn starts somewhere between 2 and 18
    /// seconds.
    /// </summary>
    private static void Harbour(Waveform sound, Dice dice) =>
        sound
            .Add(Wind(dice, 240, 1), 0.6f)
            .Often(dice, 6, 0.3f, () => Whoosh(dice, 350, 1300, dice.Range(2.2f, 2.9f)))
            .Often(dice, 4, 0.16f, () => Calls(dice, dice.Range(1000f, 1350f), 0.26f, Timbre.Saw))
            .Often(dice, 2, 0.04f, () => Ring(2.5f, 620, 1, 2.01f, 2.4f, 3))
            .Often(dice, 1, 0.1f, () => new Waveform(2.9f).Play(Instruments.Brass, 1.7f, "D2+A2").Reverb(1.5f, 0.7f));

    private static void Train(Waveform sound, Dice dice)
    {
        // Gives one rail joint a second. A step is an eighth of that, 0.125 seconds, so the
        // five-step pattern fills 0.625 and leaves a pause before the next joint. The number
        // should divide the loop evenly, as it does here, to keep the beat steady over the seam.
        const int Rails = 20;
        sound.Add(Bed(Hiss(BedLength, dice).LowPass(150)), 2.2f).Add(Wind(dice, 900, 0.7f), 0.4f);
        for (int rail = 0; rail < Rails; rail++)
            sound.Drum(
                Thump(85, 0.07f).Add(Clack(dice, 520), 0.5f),
                Length / Rails / 8,
                "Xx.Xx",
                dice.Range(0.35f, 0.45f),
                rail * Length / Rails
            );
        sound.Often(
            dice,
            1,
            0.07f,
            () => new Waveform(2.9f).Play(Instruments.Brass, 0.35f, "D4+F4+Ab4 -:0.4 D4+F4+Ab4:3").Reverb(1.4f, 0.6f)
        );
    }

    /// <summary>
    /// The second wind has a resonance of 14, so it passes a narrow band and whistles; the gain of
    /// 2.2 makes up for the little noise that gets through.
    /// </summary>
    private static void Snow(Waveform sound, Dice dice) =>
        sound
            .Add(Wind(dice, 300, 1))
            .Add(Wind(dice, 620, 14), 2.2f)
            .Add(Wind(dice, 3800, 0.7f), 0.1f)
            .Often(dice, 3, 0.04f, () => Ring(1.4f, dice.Range(700f, 900f), 1, 2.32f, 3.71f))
            .Often(
                dice,
                2,
                0.025f,
                () => new Waveform(1.5f).Drum(Tone(0.06f, 1400).Fade(0.005f, 0.01f), 0.09f, "X.XX.X..XXX")
            );

    /// <summary>
    /// The hum makes 50 times 20, or 1000, whole cycles. A pitch or loop length that leaves part of
    /// a cycle would click at the seam.
    /// </summary>
    private static void Refinery(Waveform sound, Dice dice)
    {
        // The hum fits the loop a whole number of times, so it needs no blending.
        sound
            .Add(Tone(Length, 50, Timbre.Triangle), 0.05f)
            .Add(Wind(dice, 170, 1), 1.3f)
            .Add(
                Bed(
                    Hiss(BedLength, dice)
                        .BandPass(4400, 25)
                        .Shaped(t => MathF.Max(0, MathF.Sin(t * 9)) * Ease.InQuad(MathF.Sin(t * 95)))
                ),
                0.3f
            );
        // Strokes fall at 0, 2 and so on up to 18, so the next one after the seam is again two
        // seconds later. The last whoosh ends at 19.2, inside the loop.
        for (int stroke = 0; stroke < Length; stroke += 2)
            sound.Add(Thump(60, 0.2f), 0.12f, stroke).Add(Whoosh(dice, 900, 500, 0.5f), 0.04f, stroke + 0.7f);
        sound
            .Often(dice, 3, 0.08f, () => Hiss(2, dice).BandPass(4500, 0.8f).Fade(0.06f, 1.5f))
            .Often(
                dice,
                4,
                0.05f,
                () => new Waveform(2.5f).Add(Ring(1, dice.Range(200f, 420f), 1, 2.32f, 3.71f)).Reverb(2, 0.8f)
            );
    }

    /// <summary>Spreads that many happenings over the loop, unevenly.</summary>
    private static Waveform Often(this Waveform sound, Dice dice, int count, float gain, Func<Waveform> happening)
    {
        // Cuts the loop into equal slots and puts one event in each, away from the edges. With a
        // count of 4 a slot is 5 seconds, and the second event starts between 5.5 and 9.5. The
        // function is called for every event, so each gets its own random pitch. A count of zero
        // adds nothing.
        for (int i = 0; i < count; i++)
            sound.Add(happening(), gain * dice.Range(0.6f, 1), (i + dice.Range(0.1f, 0.9f)) * Length / count);
        return sound;
    }

    /// <summary>Fades a noise in and out so that, where its end overlaps its start, the power stays the same.</summary>
    private static Waveform Bed(Waveform noise) =>
        noise.Shaped(t => MathF.Sqrt(Blend.Clamp01(MathF.Min(t, BedLength - t) / SoundRecipe.LoopTail)));

    /// <summary>
    /// Slows the noise, so that one unit of it takes 2.5 seconds; the row picks an independent
    /// course.
    /// </summary>
    private static float Gust(float time, float row) => Noise.At(time * 0.4f, row);

    private static Waveform Wind(Dice dice, float hertz, float resonance)
    {
        // Drawn once and used for both pitch and loudness, so a gust grows brighter and louder
        // together. At a gust value of 0.5, a 300 hertz wind is centred on 330 and has a gain of
        // 0.9.
        int row = dice.Range(0, 100);
        return Bed(
            Hiss(BedLength, dice)
                .BandPass(t => hertz * (0.6f + Gust(t, row)), resonance)
                .Shaped(t => 0.4f + Gust(t, row))
        );
    }

    /// <summary>A bird's few falling notes.</summary>
    private static Waveform Calls(Dice dice, float hertz, float seconds, Timbre timbre)
    {
        // Long enough for the slowest caller: six notes of 0.26 seconds end at about 2.08.
        var calls = new Waveform(2.5f);
        // The count is drawn in the initialiser, so the limit stays fixed; drawn in the condition,
        // it would change on every pass.
        for (int i = 0, count = dice.Range(2, 6); i < count; i++)
        {
            // The note starts at about 1.1 times this pitch, peaks at 1.2 a third of the way
            // through and falls to 0.85.
            float pitch = hertz * dice.Range(0.92f, 1.08f);
            calls.Add(
                Tone(seconds, t => pitch * (0.85f + 0.35f * float.SinPi(0.25f + 0.75f * t / seconds)), timbre)
                    .Fade(seconds / 5, seconds / 2),
                1,
                i * seconds * 1.4f
            );
        }
        return calls.BandPass(2600, 0.8f).Reverb(1.1f, 0.4f);
    }

    /// <summary>
    /// The low-pass takes the crack out of the shots before the reverb spreads them, which puts
    /// them far away.
    /// </summary>
    private static Waveform FarGunfire(Dice dice) =>
        new Waveform(2.5f)
            .Drum(Snap(dice, 420, 0.06f), 0.1f, dice.Pick(["XXX..xx", "X...X.X", "xxxxx"]))
            .LowPass(900)
            .Reverb(1.6f, 0.8f);
}
