namespace Parapet.Game.Combat.Player;

public sealed partial class PlayerController
{
    /// <summary>
    /// An aim, from the press to the return to cover: he takes his aim pose, shoots for as long as he is pressed and
    /// has bullets, ducks back, and reloads an empty gun. One routine, begun again once its last run is over or
    /// stopped.
    /// </summary>
    private sealed class Firing(PlayerController player) : StagedRoutine<Firing.Step>
    {
        public enum Step
        {
            Begun,
            Posing,
            Behaving,
            Pausing,
            Waiting,
            Emptying,
            Ducking,
        }

        private static readonly Func<bool> IsUnpaused = static () => !IsPaused;

        private double _nextShot;

        // The wait for the behaviour's moment, begun again at each aim.
        private Routine? _behaving;
        private double _stopAim;

        public RoutineHandle Start() => RunFor(player, Step.Begun);

        /// <summary>The wait for the level's gun, made with the level rather than at its first aim.</summary>
        public void MakeAhead() =>
            player.weaponController.HitSource.customFireBehaviour?.MakeAhead(ref _behaving, player);

        public override bool MoveNext() =>
            Stage switch
            {
                Step.Begun => Pose(),
                Step.Behaving => Fire(),
                Step.Waiting when Time.Now < _nextShot || (!player.isTouching.Value && Time.Now < _stopAim) => Yield(
                    Wait.Frame,
                    Step.Waiting
                ),
                Step.Emptying => Duck(),
                Step.Ducking => Rest(),
                _ => Shoot(),
            };

        private bool Pose()
        {
            player.agentController.AimState();
            return Yield(Wait.Seconds(player.takeAimPoseDuration), Step.Posing);
        }

        // The top of the shooting: while he is pressed, the next shot, once a behaviour that is not due has waited.
        private bool Shoot()
        {
            if (!player.isTouching.Value)
                return Duck();
            // Most shots are due at once: a routine that would end straight away is not built for them.
            if (player.weaponController.HitSource.customFireBehaviour is { IsDue: false } behaviour)
                return Yield(Wait.For(behaviour.FireRoutine(ref _behaving)), Step.Behaving);
            return Fire();
        }

        private bool Fire()
        {
            // The press or release was meant for the pause page, not for the trigger.
            if (IsPaused)
                return Yield(Wait.Until(IsUnpaused), Step.Pausing);

            player.weaponController.Fire();
            if (player.isBulletTime.Value)
            {
                player.aimCamera.Enabled = false;
                return Duck();
            }
            if (player.bulletCount.Value <= 0)
                return Yield(Wait.Seconds(EmptyMagazineSeconds), Step.Emptying);

            // A sniper keeps his eye at the scope for a moment, and a new press in that time shoots again.
            var weapon = player.weaponController;
            _nextShot = Time.Now + player.fireRateCalculator.GetWeaponFireRate(weapon.WeaponIndex);
            _stopAim = Time.Now + (player.HasSniper ? SniperLingerSeconds : 0);
            return Yield(Wait.Frame, Step.Waiting);
        }

        private bool Duck()
        {
            // A shot that ended the fight has stopped him already, and he goes no further.
            if (IsFree)
                return Yield(Wait.Frame, Step.Ducking);
            player.agentController.BackToCoverState();
            player.playerState.Value = PlayerState.BackCover;
            return Yield(Wait.Seconds(DuckSeconds), Step.Ducking);
        }

        private bool Rest()
        {
            if (player.playerState.Value == PlayerState.BackCover)
                player.playerState.Value = PlayerState.Cover;
            if (IsFree || player.bulletCount.Value > 0)
                return false;
            player.agentController.ReloadState();
            SoundManager.PlaySoundEffect(player.HasSniper ? SoundKeys.PlayerReloadSniper : SoundKeys.PlayerReloadSmg);
            return false;
        }
    }

    /// <summary>
    /// Ducks back behind the cover, as <see cref="BackToCover"/> does, for an aim let go early: made once by whoever
    /// waits for it, and begun again at each, since a fight has many.
    /// </summary>
    public sealed class Ducking(PlayerController player) : StagedRoutine<Ducking.Step>
    {
        public enum Step
        {
            Begun,
            Ducked,
        }

        public PlayerController Player => player;

        public Routine Begin()
        {
            Stage = Step.Begun;
            return this;
        }

        public override bool MoveNext()
        {
            if (Stage == Step.Begun)
            {
                player.agentController.BackToCoverState();
                player.playerState.Value = PlayerState.BackCover;
                return Yield(Wait.Seconds(DuckSeconds), Step.Ducked);
            }
            if (player.playerState.Value == PlayerState.BackCover)
                player.playerState.Value = PlayerState.Cover;
            return Over();
        }
    }

    /// <summary>Mans the gun of a machine-gun cover a frame after he has taken it. Begun again at every cover.</summary>
    private sealed class Manning(PlayerController player) : StagedRoutine<Manning.Step>
    {
        public enum Step
        {
            Taken,
            Waited,
        }

        public void Start() => RunFor(player, Step.Taken);

        public override bool MoveNext()
        {
            if (Stage == Step.Taken)
                return Yield(Wait.Frame, Step.Waited);
            if (player.coverModelVariable.Value.isMachinegun)
                player.playerState.Value = PlayerState.MachineGunIdle;
            return false;
        }
    }
}
