namespace Parapet.Game.Combat.SpecialBullet;

/// <summary>One thing that a kind of bullet changes while it is loaded.</summary>
public abstract class BulletModifier
{
    public abstract void EnableBullet();

    public abstract void DisableBullet();

    public abstract void Impact(Vector3 impactPoint, bool didHitEnemy);
}
