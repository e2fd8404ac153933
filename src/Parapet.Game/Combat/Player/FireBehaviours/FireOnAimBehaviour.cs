namespace Parapet.Game.Combat.Player.FireBehaviours;

/// <summary>Fires as soon as the aim rests on something. Letting go before that ends the aim without a shot.</summary>
public sealed class FireOnAimBehaviour : FireBehaviour
{
    public required Variable<bool> isTouching;
    public required Variable<bool> aimOnTarget;

    public override bool IsDue => aimOnTarget.Value;

    public override Routine FireRoutine(ref Routine? kept) =>
        (kept is Aiming aiming && aiming.Behaviour == this ? aiming : (Aiming)(kept = new Aiming(this))).Begin();

    /// <summary>Ducks with its own routine, since another firing may be ducking from an aim of its own.</summary>
    private sealed class Aiming(FireOnAimBehaviour behaviour) : StagedRoutine<Aiming.Step>
    {
        public enum Step
        {
            Aiming,
            Ducked,
        }

        private PlayerController.Ducking? _ducking;
        private PlayerController? _player;

        public FireOnAimBehaviour Behaviour => behaviour;

        public Routine Begin()
        {
            Stage = Step.Aiming;
            return this;
        }

        public override bool MoveNext()
        {
            if (Stage == Step.Ducked)
            {
                _player?.FiringRoutine?.Stop();
                return Over();
            }
            if (behaviour.aimOnTarget.Value)
                return Over();
            if (behaviour.isTouching.Value)
                return Yield(Wait.Frame, Step.Aiming);
            _player = PlayerController.Instance;
            if (_ducking?.Player != _player)
                _ducking = new(_player);
            return Yield(Wait.For(_ducking.Begin()), Step.Ducked);
        }
    }
}
