namespace Parapet.Game.Combat.Player.FireBehaviours;

/// <summary>Fires as soon as the aim rests on something. Letting go before that ends the aim without a shot.</summary>
public sealed class FireOnAimBehaviour : FireBehaviour
{
    public required Variable<bool> isTouching;
    public required Variable<bool> aimOnTarget;

    private Watch? _watch;

    public override bool IsDue => aimOnTarget.Value;

    /// <summary>
    /// The player aims again and again in a fight: one watch is begun anew each time. One whose waiter was stopped
    /// before it ended is left, and another made, since nobody will go on with it.
    /// </summary>
    public override Routine FireRoutine() => (_watch is { IsOver: true } ? _watch : _watch = new(this)).Begin();

    /// <summary>Waits, a frame at a time, for the aim to rest on something, or for the finger to lift.</summary>
    private sealed class Watch(FireOnAimBehaviour behaviour) : StagedRoutine<Watch.Step>
    {
        // Over comes first, so that one never begun is over.
        public enum Step
        {
            Over,
            Watching,
            Ducked,
        }

        public bool IsOver => Stage == Step.Over;

        public Watch Begin()
        {
            Stage = Step.Watching;
            return this;
        }

        public override bool MoveNext()
        {
            if (Stage == Step.Ducked)
            {
                PlayerController.Instance.FiringRoutine?.Stop();
                return End();
            }
            if (behaviour.aimOnTarget.Value)
                return End();
            if (!behaviour.isTouching.Value)
                return Yield(Wait.For(PlayerController.Instance.BackToCover()), Step.Ducked);
            return Yield(Wait.Frame, Step.Watching);
        }

        private bool End()
        {
            Stage = Step.Over;
            return false;
        }
    }
}
