/*
 * Builds the recipes for coins, crates and victory tunes. Simple rows layer their sounds in place,
 * while Upgrade, Burst and Flourish hold the longer arrangements. Burst and Flourish run when the
 * list is read and return functions that keep their chord or tune; those functions, like Upgrade,
 * run only when a clip is rendered. Within a recipe the order counts: Reverb comes last, so that
 * it covers each layer added before it.
 */
using static Parapet.Content.Sounds.Foley;
using static Parapet.Content.Sounds.Instruments;
using static Parapet.Content.Sounds.Loudnesses;
using static Parapet.Engine.Audio.Synthesis.Waveform;

namespace Parapet.Content.Sounds;

/// <summary>Coins, crates and fanfares. All that has a tune is in D, like the menu's music.</summary>
internal static class RewardSounds
{
    public static IEnumerable<SoundRecipe> All => [.. Coins, .. Prizes, .. Fanfares];

    /// <summary>
    /// Shower is given a function instead of a finished coin, so it can make new ones from the same
    /// dice. In the longer rewards the shower starts before the tune is over: RewardMultiplier's
    /// coins enter at 0.25 seconds and its top note, D7, at 6 * 0.055 = 0.33.
    /// </summary>
    private static SoundRecipe[] Coins =>
        [
            new("coin_count", 0.3f, Rustle, (sound, dice) => sound.Add(Coin(dice))) { Variants = 4 },
            new(
                "gold_count",
                0.35f,
                Rustle,
                (sound, dice) => sound.Add(Ring(0.35f, dice.Range(1500f, 1900f), 1, 2.76f))
            )
            {
                // The takes differ in pitch alone, as Ring is given no dice.
                Variants = 3,
            },
            new(
                SoundKeys.CoinReward,
                1.1f,
                Touch,
                (sound, dice) => sound.Add(Shower(dice, 0.75f, 16, () => Coin(dice)))
            )
            {
                Variants = 2,
            },
            new(
                SoundKeys.LevelBonus,
                0.8f,
                Cue,
                (sound, dice) => sound.Add(Thump(110, 0.08f), 0.7f).Play(Bell, 0.07f, "D6 A6:3").Add(Coin(dice), 0.3f)
            ),
            new(
                SoundKeys.MainReward,
                1.2f,
                Cue,
                (sound, dice) =>
                    sound.Play(Bell, 0.07f, "D5 F#5 A5 D6:4").Add(Shower(dice, 0.6f, 9, () => Coin(dice)), 0.4f, 0.15f)
            ),
            new(
                SoundKeys.RewardMultiplier,
                1.5f,
                Cue,
                (sound, dice) =>
                    sound
                        .Play(Bell, 0.055f, "D5 F#5 A5 D6 F#6 A6 D7:5")
                        .Add(Shower(dice, 0.9f, 22, () => Coin(dice)), 0.45f, 0.25f)
            ),
        ];

    /// <summary>
    /// Burst's chord sets the mood of an opening: ChestOpen has D major, BulletReveal a D minor
    /// seventh. In BulletReward the two clacks and the brass enter 0.13 seconds apart, at 0, 0.13
    /// and 0.26.
    /// </summary>
    private static SoundRecipe[] Prizes =>
        [
            new(
                SoundKeys.Offer,
                1.3f,
                Cue,
                (sound, dice) =>
                    sound
                        .Add(Whoosh(dice, 500, 4000, 0.3f), 0.4f)
                        .Play(Bell, 0.09f, "A5 E6 D6+F#6:5", 1, 0.15f)
                        .Reverb(0.9f, 0.3f)
            ),
            new(SoundKeys.WeaponUpgradeHold, 1.2f, Fanfare, Upgrade),
            new(
                SoundKeys.ChestDrop,
                0.7f,
                Fanfare,
                (sound, dice) =>
                    sound
                        .Add(Thump(55, 0.25f), 1.2f)
                        .Add(Snap(dice, 420, 0.12f, 2))
                        .Add(Shower(dice, 0.25f, 4, () => Clack(dice, 1000)), 0.4f, 0.05f)
            ),
            new(SoundKeys.ChestOpen, 1.8f, Fanfare, Burst("D4+A4+D5+F#5")),
            new(SoundKeys.BulletReveal, 1.6f, Fanfare, Burst("D3+A3+F4+C5")),
            new(
                SoundKeys.BulletReward,
                1.2f,
                Fanfare,
                (sound, dice) =>
                    sound
                        .Add(Clack(dice, 1000), 1.5f)
                        .Add(Clack(dice, 1600), 1.5f, 0.13f)
                        .Play(Brass, 0.09f, "A3+E4 D4+A4:5", 0.6f, 0.26f)
                        .Reverb(0.8f, 0.3f)
            ),
        ];

    /// <summary>
    /// Each tune's last chord falls on the snare's last stroke. In MissionStart three single beats
    /// and one of two put the chord on beat 5, and "XxxX.X" ends at index 5. Change notes and snare
    /// together, or the closing hit drifts off the chord.
    /// </summary>
    private static SoundRecipe[] Fanfares =>
        [
            Flourish(SoundKeys.MissionStart, 1.9f, "D3+A3 D3+A3 D3+A3 F3+C4:2 D3+A3+D4:5", "XxxX.X"),
            Flourish(SoundKeys.FlagClaim, 1.6f, "A3 D4 F#4 D4+A4:5", "xxxX"),
            Flourish(
                SoundKeys.MissionComplete,
                3,
                "A3 A3 A3 D4+F#4:3 E4+G4:3 F4+Bb4:2 G4+C5:2 D4+A4+D5:8",
                "xxxX..X..X.XxX"
            ),
            Flourish(
                SoundKeys.ChapterComplete,
                4.2f,
                "D4 F#4 A4 D4+D5:3 A4:2 D5 Bb3+F4+F5:4 C4+G4+E5:2 C5 E5 Bb4+D5+F5:2 C5+E5+G5:2 D4+A4+F#5+A5:10",
                "xxxX..X.xX...X.xxXxXxX"
            ),
        ];

    /// <summary>
    /// Three soft strokes and a loud one lead in, all from a single Clack. The saw lasts 0.3
    /// seconds of a 0.6 second glide, so it stops while still climbing, and the thump and bells
    /// enter at 0.25, under its fade.
    /// </summary>
    private static void Upgrade(Waveform sound, Dice dice) =>
        sound
            .Drum(Clack(dice, 1400), 0.045f, "xxxX")
            .Add(Tone(0.3f, Glide(200, 900, 0.6f), Timbre.Saw).LowPass(2000).Fade(0.1f, 0.08f), 0.3f)
            .Add(Thump(70, 0.15f), 0.9f, 0.25f)
            .Play(Bell, 0.05f, "D5 A5 D6+F#6:6", 0.6f, 0.25f)
            .Reverb(0.7f, 0.25f);

    /// <summary>Something springs open in a glow.</summary>
    private static Action<Waveform, Dice> Burst(string chord) =>
        (sound, dice) =>
            sound
                .Add(Clack(dice, 800))
                .Add(Thump(62, 0.3f))
                .Add(Whoosh(dice, 500, 6000, 0.45f), 0.45f)
                .Play(Strings, 0.9f, chord, 0.4f, 0.05f)
                .Add(Sparkle(dice, 1), 0.2f, 0.1f)
                .Reverb(1.2f, 0.35f);

    /// <summary>Brass over a snare drum, with a cymbal on the drum's last stroke.</summary>
    private static SoundRecipe Flourish(string key, float seconds, string notes, string snare)
    {
        // Melody, snare and closing hit share this beat, which keeps them aligned when the tempo
        // changes. The seconds argument does not follow it and must still leave room for the last
        // chord and the reverb.
        const float Beat = 0.11f;
        // Counts from zero: six marks put the last at 5 * 0.11 = 0.55 seconds. The pattern must
        // end on a stroke and hold no bar lines, because Drum skips "|" while Length counts it.
        float lastStroke = (snare.Length - 1) * Beat;
        return new(
            key,
            seconds,
            Fanfare,
            (sound, dice) =>
                sound
                    .Play(Brass, Beat, notes, 0.6f)
                    .Drum(Drums.Snare(dice), Beat, snare, 0.6f)
                    .Add(Drums.Tom(dice), 0.8f, lastStroke)
                    .Add(Drums.Cymbal(dice), 0.3f, lastStroke)
                    .Reverb(1.4f, 0.35f)
        );
    }
}
