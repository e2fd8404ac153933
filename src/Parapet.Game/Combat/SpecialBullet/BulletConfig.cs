namespace Parapet.Game.Combat.SpecialBullet;

/// <summary>All kinds of bullet.</summary>
public sealed class BulletConfig
{
    public required List<BulletContainer> bullets;

    public BulletContainer GetContainer(BulletContainer.BulletType bulletType) =>
        bullets.First(container => container.bulletType == bulletType);
}
