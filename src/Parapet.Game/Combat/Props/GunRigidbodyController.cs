namespace Parapet.Game.Combat.Props;

/// <summary>Lets a dying soldier's gun fall from his hands.</summary>
public sealed class GunRigidbodyController : Component
{
    private const float DropDelay = 0.1f;

    public required Variable<int> health;

    protected override void OnStart() => Listen(health.ChangedFrom, OnHealthChanged);

    private void OnHealthChanged(int value, int old)
    {
        if (value <= 0 && value < old)
            Delay.InRealTime(this, DropDelay, Drop);
    }

    private void Drop()
    {
        Object.SetParent(null);
        Object.Get<RigidBody>().IsKinematic = false;
    }
}
