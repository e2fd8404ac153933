/*
 * Drives one figure through routines that pace its animation, movement and shots. AttackBattle
 * runs to a target and then fires, while DefenceBattle fires from where the figure stands. Both
 * end in FireLoop, which has no exit, so each entry point stops the running routines before it
 * starts its own.
 */
namespace Parapet.Game.Campaign.MissionMap;

/// <summary>A figure on the board, of either side, that runs to its place and trades bursts from there.</summary>
public sealed class MapSupportSoldier : Component
{
    private const float ArrivalDistance = 0.1f;
    private const float ShotInterval = 0.5f;
    private const float ShareOfShotsHeard = 0.2f;

    public required Animator animator;
    public required ParticleEffect muzzleParticle;
    public string soundKey = SoundKeys.MapSoldierShoot;
    public float speed = 10;

    public void Idle() => animator.Trigger(SoldierCues.Idle);

    public void JumpToPoint(SceneObject target) =>
        (Object.Position, Object.Forward) = (target.Position, target.Forward);

    public void AttackBattle(SceneObject movementTarget)
    {
        // Without this, an earlier endless fire loop would keep triggering cues and shots
        // alongside the new run.
        StopAllRoutines();
        Run(BattleLoop(movementTarget));
    }

    public void DefenceBattle()
    {
        StopAllRoutines();
        Run(FireLoop());
    }

    public void Fire()
    {
        muzzleParticle.Play();
        if (Chance.Looks.Roll(ShareOfShotsHeard))
            SoundManager.PlaySoundEffect(soundKey);
    }

    private Routine BattleLoop(SceneObject target)
    {
        yield return Wait.For(MoveToTarget(target));
        yield return Wait.For(FireLoop());
    }

    /// <summary>
    /// Moves before it tests the distance, so even a figure already in place plays one frame of
    /// running. It turns to the target's own facing only on arrival.
    /// </summary>
    private Routine MoveToTarget(SceneObject target)
    {
        animator.Trigger(SoldierCues.Run);
        do
        {
            Object.LookAt(target.Position);
            Object.Position = Blend.MoveTowards(Object.Position, target.Position, speed * Time.Delta);
            yield return Wait.Frame;
        } while (Vector3.Distance(Object.Position, target.Position) > ArrivalDistance);
        Object.Forward = target.Forward;
    }

    /// <summary>
    /// One round is cover, aim, burst and rest. Five shots at 0.5 seconds each take 2.5 seconds, so
    /// with 0.5 to 2 in cover, 1 aiming and 1 resting the round lasts 5 to 6.5 seconds.
    /// </summary>
    private Routine FireLoop()
    {
        while (true)
        {
            animator.Trigger(SoldierCues.Cover);
            yield return Wait.Seconds(Chance.Looks.Range(0.5f, 2f));
            animator.Trigger(SoldierCues.Aim);
            yield return Wait.Seconds(1);
            for (int shots = Chance.Looks.Range(5, 10); shots > 0; shots--)
            {
                Fire();
                yield return Wait.Seconds(ShotInterval);
            }
            yield return Wait.Seconds(1);
        }
    }
}
