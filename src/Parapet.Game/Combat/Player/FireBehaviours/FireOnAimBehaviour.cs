namespace Parapet.Game.Combat.Player.FireBehaviours;

/// <summary>Fires as soon as the aim rests on something. Letting go before that ends the aim without a shot.</summary>
public sealed class FireOnAimBehaviour : FireBehaviour
{
    public required Variable<bool> isTouching;
    public required Variable<bool> aimOnTarget;

    public override bool IsDue => aimOnTarget.Value;

    public override Routine FireRoutine(ref Routine? kept) => Kept(ref kept).Begin();

    public override void MakeAhead(ref Routine? kept, PlayerController player) => Kept(ref kept).DucksFor(player);

    private Aiming Kept(ref Routine? kept) =>
        kept is Aiming aiming && aiming.Behaviour == this ? aiming : (Aiming)(kept = new Aiming(this));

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

        /// <summary>The duck that an aim let go early begins.</summary>
        public void DucksFor(PlayerController player)
        {
            _player = player;
            if (_ducking?.Player != player)
                _ducking = new(player);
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
            DucksFor(PlayerController.Instance);
            return Yield(Wait.For(_ducking!.Begin()), Step.Ducked);
        }
    }
}
