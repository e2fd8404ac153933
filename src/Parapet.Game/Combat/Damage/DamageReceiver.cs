namespace Parapet.Game.Combat.Damage;

/// <summary>Anything that has health: a soldier, a barrel, a fuel truck.</summary>
public sealed class DamageReceiver : Component
{
    public required Variable<int> health;

    /// <summary>While set, bullets are deflected. Gas is not.</summary>
    public bool damageProf;

    public Signal OnDeflect { get; } = new();

    /// <summary>Raised once, and then emptied.</summary>
    public Signal OnDead { get; } = new();
    public Signal<HitInfo> OnBulletHit { get; } = new();

    /// <summary>Returns false when the bullet was deflected.</summary>
    public bool BulletHit(int damage, Vector3 hitPosition, Vector3 normal, bool isHeadshot, Vector3 direction)
    {
        if (damageProf)
        {
            OnDeflect.Raise();
            return false;
        }

        bool wasAlive = health.Value > 0;
        health.Value -= damage;
        bool isDead = health.Value <= 0;
        if (wasAlive && isDead && isHeadshot)
            GlobalBinder.Instance.currentHeadshotCount.Value++;
        OnBulletHit.Raise(new HitInfo(direction, hitPosition, normal, isHeadshot, isDead, this));
        AnnounceIfDead();
        return true;
    }

    public void ToxicHit(int damage)
    {
        health.Value -= damage;
        AnnounceIfDead();
    }

    private void AnnounceIfDead()
    {
        if (health.Value > 0)
            return;
        OnDead.Raise();
        OnDead.Clear();
    }
}
