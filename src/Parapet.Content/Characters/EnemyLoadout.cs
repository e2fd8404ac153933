namespace Parapet.Content.Characters;

/// <summary>What a kind of enemy carries, how he moves with it, and how far he sees.</summary>
public sealed record EnemyLoadout(TrooperGun Gun, AnimationGraph Moves, string ShotSound)
{
    public WeaponModel.WeaponType Type { get; init; } = WeaponModel.WeaponType.Rifle;
    public Bone[] Hands { get; init; } = [Bone.Gun];
    public float ViewDistance { get; init; } = 20;

    public static EnemyLoadout Of(EnemyKind kind) => EnemyRows.Of(kind).Loadout;
}
