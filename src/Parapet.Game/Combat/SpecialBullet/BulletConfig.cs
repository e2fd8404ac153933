namespace Parapet.Game.Combat.SpecialBullet;

/// <summary>All kinds of bullet.</summary>
public sealed class BulletConfig
{
    public required List<BulletContainer> bullets;

    /// <summary>The first container of that kind, or null.</summary>
    public BulletContainer? GetContainer(BulletContainer.BulletType bulletType) =>
        bullets.Find(container => container.bulletType == bulletType);
}
