using static Parapet.Content.Sounds.Foley;
using static Parapet.Content.Sounds.Loudnesses;

namespace Parapet.Content.Sounds;

/// <summary>Every gun's shot, and the reloads.</summary>
internal static class GunSounds
{
    public static IEnumerable<SoundRecipe> All => [.. PlayerShots, .. OtherShots, .. Reloads];

    private static SoundRecipe[] PlayerShots =>
        [
            Gun("shoot_viper", Shot, new(Crack: 3000, Body: 95, Weight: 0.09f, Tail: 0.45f)),
            Gun("shoot_wasp", Shot, new(4400, 150, 0.05f, 0.3f) { Action = 2300 }),
            Gun("shoot_jackal", Shot, new(2100, 74, 0.13f, 0.55f) { Action = 1100 }),
            Gun("shoot_mamba", Shot, new(1700, 125, 0.06f, 0.2f) { Action = 1900, Muffle = 4200 }),
            Gun("shoot_lynx", Shot, new(3700, 108, 0.075f, 0.6f) { Action = 2700 }),
            Gun("shoot_cobra", Shot, new(2600, 64, 0.12f, 0.7f) { Action = 1350 }),
            Gun("shoot_phoenix", Shot, new(3400, 84, 0.1f, 0.6f) { Whine = 0.6f }),
            Gun("shoot_heron", HeavyShot, new(3100, 70, 0.2f, 1.3f) { HasBolt = true }),
            Gun("shoot_kestrel", HeavyShot, new(4200, 88, 0.14f, 1) { Action = 2200 }),
            Gun(
                "shoot_osprey",
                HeavyShot,
                new(2000, 78, 0.17f, 1.1f)
                {
                    HasBolt = true,
                    Action = 1900,
                    Muffle = 6000,
                }
            ),
            Gun("shoot_condor", HeavyShot, new(2400, 46, 0.34f, 1.9f) { HasBolt = true, Action = 950 }),
            Gun("shoot_wyvern", HeavyShot, new(5000, 54, 0.28f, 1.7f) { Whine = 0.9f }),
            Gun("shoot_bison", Shot, new(2300, 72, 0.1f, 0.45f) { Action = 900 }),
            Gun("shoot_rhino", Shot, new(1600, 52, 0.15f, 0.6f) { Action = 700 }),
            Gun("shoot_mammoth", Shot, new(3300, 62, 0.06f, 0.35f) { Action = 1250, Whine = 0.15f }),
            Gun("shoot_sniper_1", Blast, new(3600, 56, 0.36f, 2)) with
            {
                Variants = 1,
            },
        ];

    private static SoundRecipe[] OtherShots =>
        [
            Gun("enemy_shoot_rifle", FarShot, new(1900, 120, 0.07f, 0.5f) { Muffle = 3400 }),
            Gun("enemy_shoot_smg", FarShot, new(2700, 175, 0.04f, 0.35f) { Muffle = 4200 }),
            Gun("enemy_shoot_heavy", FarShot, new(1300, 72, 0.12f, 0.6f) { Muffle = 2400 }),
            Gun("enemy_shoot_sniper", Cue, new(3200, 84, 0.14f, 1.3f) { Muffle = 5200 }),
            Gun("enemy_shoot_pistol", FarShot, new(2300, 210, 0.05f, 0.4f) { Muffle = 3800 }),
            Gun("ally_shoot", FarShot, new(2900, 110, 0.06f, 0.4f) { Muffle = 6000 }),
            Gun("map_soldier_shoot", Rustle, new(2200, 220, 0.04f, 0.25f) { Muffle = 3000 }),
        ];

    private static SoundRecipe[] Reloads =>
        [
            Reload("player_reload_smg", (0, 1900), (0.16f, 900), (0.62f, 750), (0.95f, 1500), (1.07f, 2100)),
            Reload(
                "player_reload_sniper",
                (0, 1300),
                (0.2f, 1000),
                (0.65f, 2300),
                (0.95f, 2400),
                (1.35f, 1100),
                (1.5f, 1600)
            ),
            Reload(
                "player_reload_machinegun",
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
                foreach (var (at, hertz) in clacks)
                    sound.Add(Whoosh(dice, hertz, hertz * 2, 0.1f), 0.2f, at).Add(Clack(dice, hertz), 1, at + 0.08f);
                sound.Reverb(0.3f, 0.15f);
            }
        );
}
