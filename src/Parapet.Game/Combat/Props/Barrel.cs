namespace Parapet.Game.Combat.Props;

/// <summary>A barrel that blows up and is gone when its health runs out.</summary>
public sealed class Barrel : Component
{
    /// <summary>Inactive until the blast, which outlives the barrel.</summary>
    public required SceneObject explosionObject;
    public required ExplosionTrigger explosionTrigger;
    public required Variable<int> health;

    protected override void OnStart()
    {
        Listen(health.Changed, OnHealthChanged);
        explosionObject.AllBelow<RigidBody>().ForEach(shard => shard.PrepareToFall());
    }

    private void OnHealthChanged(int value)
    {
        if (value > 0 || !Enabled)
            return;
        Enabled = false;
        explosionObject.SetParent(Object.Parent);
        explosionObject.Active = true;
        explosionTrigger.Explosion();
        Object.Destroy();
    }
}
