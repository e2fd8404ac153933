/*
 * Dresses a Figure in map moves, puts a gun in its hand and returns the component that drives both
 * animator and muzzle flash.
 */
namespace Parapet.Content.Characters;

/// <summary>The figures of the mission map, life size.</summary>
public static class MapSoldiers
{
    public static MapSupportSoldier Friend(SoldierId soldier) =>
        Build(Wardrobe.Of(soldier), TrooperGun.AllyRifle, EffectTemplates.AllyMuzzle);

    /// <summary>
    /// Only the outfit follows the kind: a Marksman holds the common Rifle here, not his LongRifle.
    /// </summary>
    public static MapSupportSoldier Foe(EnemyKind kind) =>
        Build(Wardrobe.Of(kind), TrooperGun.Rifle, EffectTemplates.EnemyMuzzle);

    private static MapSupportSoldier Build(Outfit outfit, TrooperGun gun, Template<ParticleEffect> muzzleFlash)
    {
        var figure = new Figure(outfit, MapMoves.Graph);
        var flash = muzzleFlash.Build();
        // Hung from the gun, the flash follows the hand.
        figure.Arm(gun).AddChild("Muzzle", gun.Muzzle).AddChild(flash.Object);
        return figure.Model.Add(new MapSupportSoldier { animator = figure.Animator, muzzleParticle = flash });
    }
}
