/*
 * Builds the recipes for gunfire and reloading as data, with nothing rendered until a clip is
 * asked for. Gun pairs a key and a loudness with a voice's Fire method, while Reload closes over a
 * timed list of clacks. The properties build new recipes on each read, and SoundSets gathers them
 * by key into a dictionary, so two rows with the same key would throw there.
 */
using static Parapet.Content.Sounds.Foley;
using static Parapet.Content.Sounds.Loudnesses;

namespace Parapet.Content.Sounds;

/// <summary>Every gun's shot, and the reloads.</summary>
internal static class GunSounds
{
    public static IEnumerable<SoundRecipe> All => [.. Shots, .. Reloads];

    /// <summary>
    /// Kept apart from the reloads because SoundSets.ShotKeys reads this list alone.
    /// </summary>
    public static IEnumerable<SoundRecipe> Shots => [.. PlayerShots, .. OtherShots];

    /// <summary>Each weapon's shot, in the voice of its row. A sniper rifle's is louder.</summary>
    private static SoundRecipe[] PlayerShots =>
        [
            .. Enum.GetValues<WeaponId>()
                .Select(id =>
                    Gun(
                        id.ShotSound,
                        id.Type == WeaponModel.WeaponType.Sniper ? HeavyShot : Shot,
                        WeaponRows.Of(id).Shot
                    )
                ),
            Gun(SoundKeys.SlowSniperShot, Blast, new(3600, 56, 0.36f, 2)) with
            {
                Variants = 1,
            },
        ];

    /// <summary>
    /// Muffle is the last filter in Fire, but SoundRecipe levels the result afterwards, so a lower
    /// Muffle dulls a shot and the loudness column alone sets its level.
    /// </summary>
    private static SoundRecipe[] OtherShots =>
        [
            Gun("enemy_shoot_rifle", FarShot, new(1900, 120, 0.07f, 0.5f) { Muffle = 3400 }),
            Gun("enemy_shoot_smg", FarShot, new(2700, 175, 0.04f, 0.35f) { Muffle = 4200 }),
            Gun("enemy_shoot_heavy", FarShot, new(1300, 72, 0.12f, 0.6f) { Muffle = 2400 }),
            Gun("enemy_shoot_sniper", Cue, new(3200, 84, 0.14f, 1.3f) { Muffle = 5200 }),
            Gun("enemy_shoot_pistol", FarShot, new(2300, 210, 0.05f, 0.4f) { Muffle = 3800 }),
            Gun("ally_shoot", FarShot, new(2900, 110, 0.06f, 0.4f) { Muffle = 6000 }),
            Gun(SoundKeys.MapSoldierShoot, Rustle, new(2200, 220, 0.04f, 0.25f) { Muffle = 3000 }),
        ];

    private static SoundRecipe[] Reloads =>
        [
            Reload(SoundKeys.PlayerReloadSmg, (0, 1900), (0.16f, 900), (0.62f, 750), (0.95f, 1500), (1.07f, 2100)),
            Reload(
                SoundKeys.PlayerReloadSniper,
                (0, 1300),
                (0.2f, 1000),
                (0.65f, 2300),
                (0.95f, 2400),
                (1.35f, 1100),
                (1.5f, 1600)
            ),
            Reload(
                SoundKeys.PlayerReloadMachineGun,
                (0, 800),
                (0.45f, 2500),
                (0.53f, 2700),
                (0.61f, 2400),
                (0.69f, 2600),
                (1.2f, 600),
                (1.65f, 950),
                (1.82f, 1250)
            ),
        ];

    /// <summary>
    /// The length follows the tail: a tail of 0.4 gives a 0.55 second recording. A voice with
    /// HasBolt starts its last clack at 0.72, so it needs a tail above 0.57 to fit it in.
    /// </summary>
    private static SoundRecipe Gun(string key, float loudness, GunVoice voice) =>
        new(key, voice.Tail + 0.15f, loudness, voice.Fire) { Variants = 3 };

    /// <summary>A row of clacks, each with the slide that leads up to it.</summary>
    private static SoundRecipe Reload(string key, params (float At, float Hertz)[] clacks) =>
        new(
            key,
            clacks[^1].At + 0.45f,
            Touch,
            (sound, dice) =>
            {
                // Clacks must be listed in time order and not be empty, since the last one sets
                // the length: 1.07 + 0.45 gives 1.52 seconds, with its clack struck at 1.15.
                foreach (var (at, hertz) in clacks)
                    sound.Add(Whoosh(dice, hertz, hertz * 2, 0.1f), 0.2f, at).Add(Clack(dice, hertz), 1, at + 0.08f);
                sound.Reverb(0.3f, 0.15f);
            }
        );
}
