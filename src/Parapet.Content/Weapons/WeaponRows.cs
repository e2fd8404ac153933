using static Parapet.Game.Arsenal.Weapon.WeaponModel.WeaponType;

namespace Parapet.Content.Weapons;

/// <summary>
/// Every weapon, one row each, from which its catalogue entry, its template and its sound are made. Its levels are in
/// weapon-stats.json beside this file, under its name.
/// </summary>
public static class WeaponRows
{
    public static IReadOnlyList<WeaponRow> All { get; } = [.. Enum.GetValues<WeaponId>().Select(Row)];

    /// <summary>The weapons' levels, in the form that the weapon system reads.</summary>
    public static string StatisticsTable
    {
        get
        {
            using var table = typeof(WeaponRows).Assembly.GetManifestResourceStream("weapon-stats.json");
            using var reader = new StreamReader(table ?? Stream.Null);
            return reader.ReadToEnd();
        }
    }

    public static WeaponRow Of(WeaponId id) => All[(int)id];

    // With no default arm, a weapon that has no row here fails the build. Only the named weapons are ever asked for.
#pragma warning disable CS8524
    private static WeaponRow Row(WeaponId id) =>
        id switch
        {
            // Does everything decently.
            WeaponId.Viper => new(Rifle, new ViperDesign())
            {
                Price = 0,
                Handling = new(Climb: 0.9f, Sway: 0.4f),
                Shot = new(Crack: 3000, Body: 95, Weight: 0.09f, Tail: 0.45f),
            },
            WeaponId.Heron => new(Sniper, new HeronDesign())
            {
                Price = 0,
                Handling = new(1.5f, 0.5f, Pierces: true),
                Shot = new(3100, 70, 0.2f, 1.3f) { HasBolt = true },
                Scope = Scopes.Of(0x9BE060, Scopes.Dots),
            },
            WeaponId.Bison => new(MachineGun, new BisonDesign())
            {
                Price = 0,
                Handling = new(0.4f, 0.6f),
                Shot = new(2300, 72, 0.1f, 0.45f) { Action = 900 },
            },
            // Light rounds, and very many of them.
            WeaponId.Wasp => new(Rifle, new WaspDesign())
            {
                Price = 1_200,
                Crosshair = 3,
                Handling = new(0.6f, 0.6f),
                Shot = new(4400, 150, 0.05f, 0.3f) { Action = 2300 },
            },
            // Slow, hard-hitting, with a short magazine.
            WeaponId.Jackal => new(Rifle, new JackalDesign())
            {
                Price = 2_400,
                Crosshair = 2,
                Handling = new(1.2f, 0.4f),
                Shot = new(2100, 74, 0.13f, 0.55f) { Action = 1100 },
            },
            // Quick to follow up, and holds the most.
            WeaponId.Kestrel => new(Sniper, new KestrelDesign())
            {
                Price = 3_200,
                Handling = new(1.5f, 0.5f, Pierces: true),
                Shot = new(4200, 88, 0.14f, 1) { Action = 2200 },
                Scope = Scopes.Of(0x58C8FF, Scopes.Ladder),
            },
            WeaponId.Mamba => new(Rifle, new MambaDesign())
            {
                Price = 4_500,
                Handling = new(0.8f, 0.5f),
                Shot = new(1700, 125, 0.06f, 0.2f) { Action = 1900, Muffle = 4200 },
            },
            // Heavy rounds at a slower beat.
            WeaponId.Rhino => new(MachineGun, new RhinoDesign())
            {
                Price = 5_000,
                Handling = new(0.35f, 0.5f),
                Shot = new(1600, 52, 0.15f, 0.6f) { Action = 700 },
            },
            WeaponId.Osprey => new(Sniper, new OspreyDesign())
            {
                Price = 6_500,
                Handling = new(1.8f, 0.4f, Pierces: true),
                Shot = new(2000, 78, 0.17f, 1.1f)
                {
                    HasBolt = true,
                    Action = 1900,
                    Muffle = 6000,
                },
                Scope = Scopes.Of(0xFFB23A, Scopes.Rings),
            },
            // Fast, with a deep magazine.
            WeaponId.Lynx => new(Rifle, new LynxDesign())
            {
                Price = 8_000,
                Crosshair = 3,
                Handling = new(0.7f, 0.3f),
                Shot = new(3700, 108, 0.075f, 0.6f) { Action = 2700 },
            },
            // Four rounds, each of which settles the matter.
            WeaponId.Condor => new(Sniper, new CondorDesign())
            {
                Price = 9_500,
                Handling = new(1.8f, 0.4f, Pierces: true),
                Shot = new(2400, 46, 0.34f, 1.9f) { HasBolt = true, Action = 950 },
                Scope = Scopes.Of(0xFF5444, Scopes.Chevrons),
            },
            WeaponId.Mammoth => new(MachineGun, new MammothDesign())
            {
                Price = 10_000,
                Handling = new(0.3f, 0.5f, Pierces: true),
                Shot = new(3300, 62, 0.06f, 0.35f) { Action = 1250, Whine = 0.15f },
            },
            // The hardest-hitting rifle.
            WeaponId.Cobra => new(Rifle, new CobraDesign())
            {
                Price = 13_000,
                Crosshair = 2,
                Handling = new(0.9f, 0.3f, Pierces: true),
                Shot = new(2600, 64, 0.12f, 0.7f) { Action = 1350 },
            },
            WeaponId.Phoenix => new(Rifle, new PhoenixDesign())
            {
                Price = 30_000,
                Crosshair = 3,
                Premium = true,
                Handling = new(0.5f, 0.25f, Pierces: true),
                Shot = new(3400, 84, 0.1f, 0.6f) { Whine = 0.6f },
            },
            WeaponId.Wyvern => new(Sniper, new WyvernDesign())
            {
                Price = 36_000,
                Premium = true,
                Handling = new(1, 0.2f, Pierces: true),
                Shot = new(5000, 54, 0.28f, 1.7f) { Whine = 0.9f },
                Scope = Scopes.Of(0xC878FF, Scopes.Diamond),
            },
        };
#pragma warning restore CS8524
}
