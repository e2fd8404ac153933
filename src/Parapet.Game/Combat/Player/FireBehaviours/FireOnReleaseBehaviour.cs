/*
 * Waits by polling isTouching once a frame and ends at the first check that finds it false. The
 * waiting routine lives in the caller's slot, not here, so two firings can wait on one behaviour
 * without sharing a stage.
 */
namespace Parapet.Game.Combat.Player.FireBehaviours;

/// <summary>Fires when the player lets go.</summary>
public sealed class FireOnReleaseBehaviour : FireBehaviour
{
    public required Variable<bool> isTouching;

    public override bool IsDue => !isTouching.Value;

    public override Routine FireRoutine(ref Routine? kept) => Kept(ref kept).Begin();

    public override void MakeAhead(ref Routine? kept, PlayerController player) => Kept(ref kept);

    /// <summary>
    /// Reuses the slot's routine only if this same behaviour made it; an empty slot or another
    /// behaviour's routine is replaced.
    /// </summary>
    private Holding Kept(ref Routine? kept) =>
        kept is Holding holding && holding.Behaviour == this ? holding : (Holding)(kept = new Holding(this));

    private sealed class Holding(FireOnReleaseBehaviour behaviour) : StagedRoutine<Holding.Step>
    {
        public enum Step
        {
            Held,
        }

        public FireOnReleaseBehaviour Behaviour => behaviour;

        public Routine Begin()
        {
            Stage = Step.Held;
            return this;
        }

        public override bool MoveNext() => behaviour.isTouching.Value ? Yield(Wait.Frame, Step.Held) : Over();
    }
}
