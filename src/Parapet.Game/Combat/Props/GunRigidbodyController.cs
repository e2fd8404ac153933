namespace Parapet.Game.Combat.Props;

/// <summary>Lets a dying soldier's gun fall from his hands.</summary>
public sealed class GunRigidbodyController : Component
{
    private const float DropDelay = 0.1f;

    public required Variable<int> health;

    // Made with the level and played at the death, which comes in the middle of a fight.
    private Delay? _drop;

    protected override void OnStart()
    {
        (_drop = Delay.InRealTime(this, DropDelay, Drop)).Cancel();
        Listen(health.ChangedFrom, OnHealthChanged);
    }

    private void OnHealthChanged(int value, int old)
    {
        if (value > 0 || value >= old)
            return;
        // A body shot again before the gun has fallen drops it once more, as it always has.
        if (_drop!.IsPending)
            Delay.InRealTime(this, DropDelay, Drop);
        else
            _drop.Restart(DropDelay);
    }

    private void Drop()
    {
        Object.SetParent(null);
        Object.Get<RigidBody>().IsKinematic = false;
    }
}
