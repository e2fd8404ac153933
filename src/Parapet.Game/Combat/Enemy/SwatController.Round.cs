/*
 * Runs the soldier's firing cycle as a state machine: each MoveNext does the work of the current
 * Stage, then yields a wait and the stage to follow it. Begun leads once into a loop from Top to
 * Ducked and back, and Rise may branch off to Swapping. No stage ends the loop by itself;
 * SwatController stops it, for instance when he sets out for cover, falls or dies.
 */
namespace Parapet.Game.Combat.Enemy;

public sealed partial class SwatController
{
    /// <summary>
    /// His round at a cover, rising and ducking included, over and over until he is stopped: he turns to the player,
    /// waits a moment, then either moves on while the player runs, or rises, fires a volley, ducks and reloads. One
    /// routine, begun again once its last run has been stopped.
    /// </summary>
    private sealed class Round(SwatController swat) : StagedRoutine<Round.Step>
    {
        public enum Step
        {
            Begun,
            Top,
            Paused,
            Locked,
            Swapping,
            Aimed,
            Fired,
            Out,
            Ducked,
        }

        public void Start() => RunFor(swat, Step.Begun);

        public override bool MoveNext()
        {
            switch (Stage)
            {
                case Step.Begun:
                    swat._turn!.Towards(Player.Object.Position);
                    return Yield(Wait.Seconds(TurnSeconds), Step.Top);
                // With no further cover MoveToNextCover does nothing, and the round goes on from
                // Paused.
                case Step.Swapping:
                    swat.Wits.MoveToNextCover();
                    return Yield(Wait.Frame, Step.Paused);
                case Step.Top:
                    return Yield(Wait.Frame, Step.Paused);
                case Step.Paused:
                    return Yield(Wait.Seconds(Chance.Rules.Range(0f, 1f)), Step.Locked);
                // Looked at again each frame until AimLock clears; it must stand before the plain
                // case, which rises.
                case Step.Locked when swat.AimLock:
                    return Yield(Wait.Frame, Step.Locked);
                case Step.Locked:
                    return Rise();
                case Step.Aimed:
                    return Fire();
                case Step.Fired:
                    // Counts even for one who never swaps. With a limit of 3, the third volley
                    // sets _changeCover and zeroes the counter, but he moves only once he has
                    // ducked.
                    if (++swat._shootCounter >= swat.Config.coverSwapShootLimit && swat.SwapsCover)
                        swat.SetChangeCover();
                    return Yield(Wait.Seconds(swat.Config.coverOffWaitDuration), Step.Out);
                case Step.Out:
                    // He ducks, and reloads.
                    swat.Soldier.animator.SetBool(SoldierCues.Aim, false);
                    return Yield(Wait.Seconds(DuckSeconds), Step.Ducked);
                default:
                    swat.Soldier.animator.Trigger(SoldierCues.Reload);
                    if (swat._changeCover)
                    {
                        swat.Wits.MoveToNextCover();
                        // A wound asks for a move only while this is unset, so clearing it lets
                        // the next one count.
                        swat._changeCover = false;
                    }
                    return Yield(Wait.Seconds(swat.Config.coverInWaitDuration), Step.Top);
            }
        }

        private bool Rise()
        {
            if (Player.playerState.Value == PlayerState.Running && swat.SwapsCover)
                return Yield(Wait.Seconds(Chance.Rules.Range(0.5f, 2f)), Step.Swapping);
            // He rises and fires.
            swat.Soldier.animator.SetBool(SoldierCues.Aim, true);
            return Yield(Wait.Seconds(AimSeconds), Step.Aimed);
        }

        private bool Fire()
        {
            // Taken once a volley, so the position passed on is where the target's head was as it
            // began.
            var target = swat.enemyTargetSystem.GetTargetInfo();
            var config = swat.Config;
            var volley = swat.Weapon.Fire(
                target.TargetPosition,
                swat.layerMask,
                config.fireCount,
                config.fireInterval,
                config.sprayAngle,
                config.damage,
                target
            );
            return Yield(volley, Step.Fired);
        }
    }
}
