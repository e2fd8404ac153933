namespace Parapet.Game.Combat.SupportSoldierSystem;

/// <summary>An ally's gun: all show, though it does break what can be broken.</summary>
public sealed class SupportSoldierHitSource : BurstHitSource
{
    public Routine Fire(
        Vector3 firePosition,
        Vector3 fireDirection,
        int fireCount,
        float fireInterval,
        float sprayAngle
    ) => Burst(firePosition, fireDirection, GameLayers.AllyShots, fireCount, fireInterval, sprayAngle);
}
