namespace Parapet.Content.Characters;

/// <summary>
/// Every kind of enemy, one row each: what he wears, what he carries, how he moves with it and how far he sees. His
/// numbers at each difficulty are in <c>Balance/EnemyConfigs</c>.
/// </summary>
public static class EnemyRows
{
    public static IReadOnlyList<EnemyRow> All { get; } = [.. Enum.GetValues<EnemyKind>().Select(Row)];

    public static EnemyRow Of(EnemyKind kind) => All[(int)kind];

    // With no default arm, a kind that has no row here fails the build. Only the named kinds are ever asked for.
#pragma warning disable CS8524
    private static EnemyRow Row(EnemyKind kind) =>
        kind switch
        {
            EnemyKind.Rifleman => new(
                new RiflemanOutfit(),
                new(TrooperGun.Rifle, TrooperMoves.Rifle, "enemy_shoot_rifle")
            ),
            EnemyKind.Runner => new(new RunnerOutfit(), new(TrooperGun.Stubby, TrooperMoves.Rifle, "enemy_shoot_smg")),
            // He counts as a rifleman, because the rules keep an enemy's machine gun silent.
            EnemyKind.Heavy => new(new HeavyOutfit(), new(TrooperGun.Rotary, TrooperMoves.Heavy, "enemy_shoot_heavy")),
            EnemyKind.Marksman => new(
                new MarksmanOutfit(),
                new(TrooperGun.LongRifle, TrooperMoves.Rifle, "enemy_shoot_sniper")
                {
                    Type = WeaponModel.WeaponType.Sniper,
                    ViewDistance = 24,
                }
            ),
            EnemyKind.Officer => new(
                new OfficerOutfit(),
                new(TrooperGun.Pistol, TrooperMoves.Pistols, "enemy_shoot_pistol")
                {
                    Hands = [Bone.Gun, Bone.SecondGun],
                }
            ),
        };
#pragma warning restore CS8524
}

/// <param name="Outfit">Made once, so that its meshes are shared by every enemy of the kind.</param>
public sealed record EnemyRow(Outfit Outfit, EnemyLoadout Loadout);
