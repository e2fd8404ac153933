namespace Parapet.Game.Combat.Props;

/// <summary>Lets a dying soldier's gun fall from his hands.</summary>
public sealed class GunRigidbodyController : Component
{
    private const float DropDelay = 0.1f;

    public required Variable<int> health;

    /// <summary>The drops that wait at once, when a body is struck again and again before its gun has fallen.</summary>
    private const int MostDrops = 4;

    // Made with the level and played at the death, which comes in the middle of a fight. A blast, or a blast and a
    // stream of bullets, often strikes a body more than once while its gun falls.
    private readonly List<Delay> _drops = new(MostDrops);

    protected override void OnStart()
    {
        for (int i = 0; i < MostDrops; i++)
        {
            var drop = Delay.InRealTime(this, DropDelay, Drop);
            drop.Cancel();
            _drops.Add(drop);
        }
        Listen(health.ChangedFrom, OnHealthChanged);
    }

    private void OnHealthChanged(int value, int old)
    {
        if (value > 0 || value >= old)
            return;
        // A body shot again before the gun has fallen drops it once more, as it always has.
        foreach (var drop in _drops)
        {
            if (!drop.IsPending)
            {
                drop.Restart(DropDelay);
                return;
            }
        }
        Delay.InRealTime(this, DropDelay, Drop);
    }

    private void Drop()
    {
        Object.SetParent(null);
        Object.Get<RigidBody>().IsKinematic = false;
    }
}
