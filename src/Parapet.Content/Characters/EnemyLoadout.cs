namespace Parapet.Content.Characters;

/// <summary>What a kind of enemy carries, how he moves with it, and how far he sees.</summary>
public sealed record EnemyLoadout(TrooperGun Gun, AnimationGraph Moves, string ShotSound)
{
    public WeaponModel.WeaponType Type { get; init; } = WeaponModel.WeaponType.Rifle;
    public Bone[] Hands { get; init; } = [Bone.Gun];
    public float ViewDistance { get; init; } = 20;

    public static EnemyLoadout Of(EnemyKind kind) =>
        kind switch
        {
            EnemyKind.Runner => new(TrooperGun.Stubby, TrooperMoves.Rifle, "enemy_shoot_smg"),
            // It counts as a rifle, because the rules keep an enemy's machine gun silent.
            EnemyKind.Heavy => new(TrooperGun.Rotary, TrooperMoves.Heavy, "enemy_shoot_heavy"),
            EnemyKind.Marksman => new(TrooperGun.LongRifle, TrooperMoves.Rifle, "enemy_shoot_sniper")
            {
                Type = WeaponModel.WeaponType.Sniper,
                ViewDistance = 24,
            },
            EnemyKind.Officer => new(TrooperGun.Pistol, TrooperMoves.Pistols, "enemy_shoot_pistol")
            {
                Hands = [Bone.Gun, Bone.SecondGun],
            },
            _ => new(TrooperGun.Rifle, TrooperMoves.Rifle, "enemy_shoot_rifle"),
        };
}
