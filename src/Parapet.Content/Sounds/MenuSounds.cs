/*
 * Describes the short sounds of the menus as recipes, each under a second long. A recipe holds a
 * key, a length in seconds, a loudness and a function that layers noises and notes onto a blank
 * waveform when a clip is rendered. Clicks are mostly single hits, while Responses join several
 * layers by giving each a gain and a start time. The length is set by hand, so a longer tune or
 * later layer needs a larger one.
 */
using static Parapet.Content.Sounds.Foley;
using static Parapet.Content.Sounds.Instruments;
using static Parapet.Content.Sounds.Loudnesses;
using static Parapet.Engine.Audio.Synthesis.Waveform;

namespace Parapet.Content.Sounds;

/// <summary>What answers a touch in the menus. All that has a tune is in D, like the menu's music.</summary>
internal static class MenuSounds
{
    public static IEnumerable<SoundRecipe> All => [.. Clicks, .. Responses];

    /// <summary>
    /// Blip slides from half the given pitch to 1.4 times it, so a draw of 600 runs from 300 to 840
    /// hertz. Its tone lasts 1.6 times the stated time: 0.05 becomes 0.08 seconds, inside the
    /// click's 0.1.
    /// </summary>
    private static SoundRecipe[] Clicks =>
        [
            new(
                SoundKeys.UiClick,
                0.1f,
                Touch,
                (sound, dice) => sound.Add(Blip(dice.Range(600f, 660f), 0.05f)).Add(Snap(dice, 3200, 0.008f), 0.4f)
            )
            {
                Variants = 3,
            },
            new(SoundKeys.UiError, 0.4f, Touch, (sound, _) => sound.Play(Brass, 0.11f, "Eb3 D3:2")),
            new(SoundKeys.SpinClick, 0.06f, Rustle, (sound, dice) => sound.Add(Snap(dice, 1900, 0.012f, 4)))
            {
                // The pitch is fixed at 1900 here, so the takes differ only by the dice handed to
                // Snap.
                Variants = 3,
            },
            new(SoundKeys.RewardPop, 0.2f, Cue, (sound, dice) => sound.Add(Blip(dice.Range(820f, 980f), 0.11f)))
            {
                Variants = 3,
            },
        ];

    /// <summary>
    /// Bare numbers after a layer are its gain, then its start in seconds. In the ChestItemCollect
    /// row A5 starts at 0.07 and D6 at 0.13; Bell adds 0.45 to each note, so D6 rings until about
    /// 0.69 of the 0.7 seconds.
    /// </summary>
    private static SoundRecipe[] Responses =>
        [
            new(
                SoundKeys.WeaponSelect,
                0.3f,
                Touch,
                (sound, dice) => sound.Add(Whoosh(dice, 700, 2400, 0.13f), 0.5f).Add(Clack(dice, 1500), 1, 0.1f)
            )
            {
                Variants = 2,
            },
            new(
                SoundKeys.WeaponEquip,
                0.5f,
                Cue,
                (sound, dice) =>
                    sound
                        .Add(Clack(dice, 1100))
                        .Add(Whoosh(dice, 1200, 3000, 0.14f), 0.3f, 0.04f)
                        .Add(Clack(dice, 1700), 1.2f, 0.17f)
                        .Reverb(0.3f, 0.2f)
            ),
            new(
                SoundKeys.WeaponUnlockCounter,
                0.08f,
                Rustle,
                (sound, dice) => sound.Add(Ring(0.08f, dice.Range(1720f, 1800f), 1, 2))
            )
            {
                // Ring gets no dice, so the pitch drawn between 1720 and 1800 is all that sets the
                // two takes apart.
                Variants = 2,
            },
            new(
                SoundKeys.LevelNext,
                0.5f,
                Touch,
                (sound, dice) => sound.Add(Whoosh(dice, 400, 3200, 0.3f), 0.6f).Play(Marimba, 0.08f, "A4 D5:2", 1, 0.1f)
            ),
            new(
                SoundKeys.ChestProgress,
                0.6f,
                Touch,
                (sound, _) => sound.Play(Marimba, 0.07f, "D5 F5 A5:3").Reverb(0.5f, 0.2f)
            ),
            new(
                SoundKeys.ChestItemCollect,
                0.7f,
                Cue,
                (sound, dice) => sound.Add(Whoosh(dice, 1800, 5000, 0.1f), 0.5f).Play(Bell, 0.06f, "A5 D6:2", 1, 0.07f)
            ),
        ];

    /// <summary>A drop of water: a note that leaps up as it ends.</summary>
    private static Waveform Blip(float hertz, float seconds) =>
        Tone(seconds * 1.6f, Glide(hertz / 2, hertz * 1.4f, seconds)).Decay(seconds);
}
