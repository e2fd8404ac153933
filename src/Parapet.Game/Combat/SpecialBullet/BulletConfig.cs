namespace Parapet.Game.Combat.SpecialBullet;

/// <summary>All kinds of bullet.</summary>
public sealed class BulletConfig
{
    public required List<BulletContainer> bullets;

    /// <summary>The first container of that kind, or null.</summary>
    public BulletContainer? GetContainer(BulletContainer.BulletType bulletType)
    {
        // Walked without a closure: a win sets the kind back in its last frame of play.
        foreach (var container in bullets)
        {
            if (container.bulletType == bulletType)
                return container;
        }
        return null;
    }
}
