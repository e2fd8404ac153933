/*
 * Describes the noises of a fight as recipes: a key, a length, a loudness and a maker that layers
 * Foley's small sounds into the waveform it is given. The dice shift pitches, times and gains,
 * which is what makes the variants of one key differ. Things that break share the Breaking method
 * and differ in the piece they scatter. In a maker, the order of calls matters, since an effect
 * such as Drive or Reverb works on what has been added before it.
 */
using static Parapet.Content.Sounds.Foley;
using static Parapet.Content.Sounds.Loudnesses;
using static Parapet.Engine.Audio.Synthesis.Waveform;

namespace Parapet.Content.Sounds;

/// <summary>Impacts, blasts, steps and the other noises of a fight.</summary>
internal static class BattleSounds
{
    /// <summary>
    /// For things that break, the seconds set the rest. Wood at 0.6 gives a recipe of 0.85 seconds,
    /// a thump of about 78 hertz and 21 pieces; plastic at 0.12 gives 150 hertz and 4 pieces.
    /// Longer therefore also means heavier. The seconds must be above zero, because the thump's
    /// pitch divides by their root.
    /// </summary>
    public static IEnumerable<SoundRecipe> All =>
        [
            new(SoundKeys.Hit, 0.16f, Cue, BodyHit) { Variants = 4 },
            new(SoundKeys.Headshot, 0.45f, Cue, HelmetHit) { Variants = 3 },
            new(SoundKeys.EnemyDead, 0.95f, Touch, Fall) { Variants = 4 },
            new(SoundKeys.PlayerHurt, 0.55f, Fanfare, Wound) { Variants = 3 },
            new(SoundKeys.Explosion, 2.8f, Blast, Explosion) { Variants = 3 },
            new(SoundKeys.HitMetal, 0.5f, Cue, Ricochet) { Variants = 4 },
            Breaking(SoundKeys.HitClay, 0.3f, Cue, dice => Snap(dice, dice.Range(1100f, 2600f), 0.035f, 4)),
            Breaking(SoundKeys.HitGlass, 0.4f, Touch, dice => Ring(0.14f, dice.Range(3000f, 6200f), 1, 1.47f)),
            Breaking(SoundKeys.HitPlastic, 0.12f, Touch, dice => Snap(dice, dice.Range(420f, 760f), 0.05f, 5)),
            Breaking(SoundKeys.BreakWood, 0.6f, Shot, dice => Snap(dice, dice.Range(380f, 1700f), 0.06f, 3)),
            Breaking(SoundKeys.BreakWall, 1, Fanfare, dice => Snap(dice, dice.Range(160f, 1100f), 0.1f)),
            new("run_step", 0.2f, Rustle, Footfall) { Variants = 5 },
            new("weapon_shake", 0.2f, Rustle / 2, Rattle) { Variants = 4 },
            new(SoundKeys.Alarm, 2.2f, Cue, Siren),
            new(SoundKeys.Heal, 1.7f, Cue, Healing),
        ];

    private static void BodyHit(Waveform sound, Dice dice) =>
        sound
            .Add(Thump(dice.Range(130f, 170f), 0.06f))
            .Add(Snap(dice, dice.Range(900f, 1300f), 0.035f), 0.7f)
            .Add(Ring(0.05f, 2900, 1), 0.3f);

    /// <summary>
    /// The ring lasts the recipe's full 0.45 seconds, while the snap and thump only mark its start.
    /// </summary>
    private static void HelmetHit(Waveform sound, Dice dice) =>
        sound
            .Add(Ring(0.45f, dice.Range(1650f, 1850f), 1, 1.5f, 2.76f), 0.7f)
            .Add(Snap(dice, 3400, 0.02f))
            .Add(Thump(180, 0.06f), 0.8f);

    /// <summary>
    /// Told in order: the grunt is over by 0.3 seconds, the body lands at 0.5 and the gear clacks
    /// at 0.63. A longer grunt would run into the landing.
    /// </summary>
    private static void Fall(Waveform sound, Dice dice) =>
        sound
            .Add(Grunt(dice, dice.Range(105f, 150f), dice.Range(0.2f, 0.3f)), 0.7f)
            .Add(Thump(70, 0.12f).Add(Snap(dice, 500, 0.09f), 0.5f), 0.9f, at: 0.5f)
            .Add(Clack(dice, 1200), 0.25f, at: 0.63f);

    private static void Wound(Waveform sound, Dice dice) =>
        sound
            .Add(Thump(58, 0.25f), 1.2f)
            .Add(Snap(dice, 700, 0.06f), 0.7f)
            .Add(Grunt(dice, dice.Range(120f, 140f), 0.2f), 0.55f, at: 0.04f);

    /// <summary>
    /// Drive comes before the debris is added, so it distorts the blast and leaves the fragments
    /// crisp; the echo comes last and repeats both. The debris starts its last piece no later than
    /// 2.05 seconds, well within the 2.8.
    /// </summary>
    private static void Explosion(Waveform sound, Dice dice) =>
        sound
            .Add(Snap(dice, 1800, 0.07f, 0.6f))
            .Add(Hiss(2.8f, dice).LowPass(Glide(4200, 170, 0.7f)).Decay(1.7f), 4)
            .Add(Thump(dice.Range(38f, 46f), 0.8f), 1.3f)
            .Drive(1.5f)
            .Add(Shower(dice, 1.7f, 36, () => Snap(dice, dice.Range(500f, 3200f), 0.03f, 2)), 0.16f, at: 0.35f)
            .Echo(0.29f, 0.25f);

    /// <summary>
    /// The whine's glide takes 0.45 seconds but its tone lasts 0.4, so it stops just short of 1400
    /// hertz. Its gain varies from 0.03 to 0.2, so some variants whine clearly and others hardly at
    /// all.
    /// </summary>
    private static void Ricochet(Waveform sound, Dice dice) =>
        sound
            .Add(Ring(0.35f, dice.Range(480f, 820f), 1, 2.32f, 3.71f, 5.4f), 0.6f)
            .Add(Snap(dice, 3000, 0.02f))
            .Add(
                Tone(0.4f, Glide(dice.Range(3400f, 4600f), 1400, 0.45f)).Decay(0.3f),
                dice.Range(0.03f, 0.2f),
                at: 0.02f
            );

    /// <summary>A blow, and then the pieces.</summary>
    private static SoundRecipe Breaking(string key, float seconds, float loudness, Func<Dice, Waveform> piece) =>
        new(
            key,
            seconds + 0.25f,
            loudness,
            (sound, dice) =>
                sound
                    .Add(Snap(dice, 1500, 0.03f))
                    .Add(Thump(45 / MathF.Sqrt(seconds) + 20, seconds / 4), 0.8f)
                    .Add(Shower(dice, seconds, (int)(seconds * 36), () => piece(dice)), 0.6f)
        )
        {
            Variants = 2,
        };

    /// <summary>
    /// The grit starts within 0.09 seconds and each grain lasts 0.036, so it is over by 0.126,
    /// inside the 0.2 of the recipe.
    /// </summary>
    private static void Footfall(Waveform sound, Dice dice) =>
        sound
            .Add(Thump(dice.Range(70f, 95f), 0.05f))
            .Add(Shower(dice, 0.09f, 7, () => Snap(dice, dice.Range(900f, 3200f), 0.02f)), 0.3f);

    /// <summary>
    /// The whoosh is loudest at its middle, 0.08 seconds, so the clack falls on the swell or at its
    /// peak.
    /// </summary>
    private static void Rattle(Waveform sound, Dice dice) =>
        sound
            .Add(Whoosh(dice, 1400, 2600, 0.16f), 0.5f)
            .Add(Clack(dice, dice.Range(2000f, 3000f)), 0.4f, at: dice.Range(0.03f, 0.08f));

    /// <summary>
    /// Draws nothing from the dice, which are there to fit the maker's signature, so variants would
    /// not differ.
    /// </summary>
    private static void Siren(Waveform sound, Dice dice)
    {
        // The time from one whoop to the next. The horn sounds for 0.85 of it, leaving a gap of
        // about 0.08 seconds.
        const float Whoop = 0.55f;
        for (int i = 0; i < 3; i++)
        {
            // The second voice stays 1.2 times above the first, 516 over 430 and 1032 over 860, so
            // both rise an octave in parallel. Change one pair of pitches and the other must
            // follow to keep the interval.
            var horn = Tone(Whoop * 0.85f, Glide(430, 860, 0.4f), Timbre.Saw)
                .Add(Tone(Whoop * 0.85f, Glide(516, 1032, 0.4f), Timbre.Square), 0.4f);
            sound.Add(horn.BandPass(1300).Fade(0.02f, 0.08f), 1, i * Whoop);
        }
        // Applied once, after the loop, so that it covers the three whoops together. The last ends
        // near 1.57 seconds, which leaves about 0.6 for the tail.
        sound.Reverb(1.1f, 0.4f);
    }

    /// <summary>
    /// The whoosh sweeps by equal ratios, so at its loudest, 0.6 seconds in, it is near 950 hertz
    /// and not midway at 1650.
    /// </summary>
    private static void Healing(Waveform sound, Dice dice) =>
        sound
            .Add(Whoosh(dice, 300, 3000, 1.2f), 0.25f)
            .Play(Instruments.Bell, 0.13f, "C5 E5 G5 B5 D6 G6:4")
            .Play(Instruments.Strings, 1.2f, "C4+G4+E5", 0.6f)
            .Reverb(1.2f, 0.4f);
}
