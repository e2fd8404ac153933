/*
 * Plays a flinch, turned by the shot's direction, for bullet hits that leave the enemy alive, at
 * most one per quarter second.
 */
namespace Parapet.Game.Combat.Enemy;

/// <summary>Makes an enemy flinch away from a shot that he survives.</summary>
public sealed class EnemyGetHitController : Component
{
    private const float HitAnimationRepeatDelay = 0.25f;

    public required Animator animator;
    public required Variable<int> health;
    public required SceneObject headRef;

    private double _lastHitTime;

    protected override void OnWake() => Listen(Object.Get<DamageReceiver>().OnBulletHit, OnHit);

    private void OnHit(HitInfo hit)
    {
        // DamageReceiver lowers health before raising the hit, so a killing shot already reads as
        // dead here.
        if (health.Value <= 0 || Time.Now - _lastHitTime < HitAnimationRepeatDelay)
            return;
        // Skipped hits don't reset this, so steady fire can't hold off the next flinch.
        _lastHitTime = Time.Now;
        animator.SetFloat(SoldierCues.GetHitAngle, headRef.Forward.SignedAngleTo(-hit.direction, Vector3.Up));
        animator.Trigger(SoldierCues.GetHit);
    }
}
