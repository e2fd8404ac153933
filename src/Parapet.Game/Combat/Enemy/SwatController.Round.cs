namespace Parapet.Game.Combat.Enemy;

public sealed partial class SwatController
{
    /// <summary>
    /// His round at a cover, rising and ducking included, over and over until he is stopped: he turns to the player,
    /// waits a moment, then either moves on while the player runs, or rises, fires a volley, ducks and reloads. One
    /// routine, begun again once its last run has been stopped.
    /// </summary>
    private sealed class Round(SwatController swat) : IEnumerator<Wait>
    {
        private enum Stage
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

        private RoutineHandle _handle;
        private Stage _stage;

        public bool IsFree => _handle.IsDone;
        public Wait Current { get; private set; }
        object System.Collections.IEnumerator.Current => Current;

        public void Start()
        {
            _stage = Stage.Begun;
            _handle = swat.Run(this);
        }

        public bool MoveNext()
        {
            switch (_stage)
            {
                case Stage.Begun:
                    swat._turn!.Towards(Player.Object.Position);
                    return Yield(Wait.Seconds(TurnSeconds), Stage.Top);
                case Stage.Swapping:
                    swat.Wits.MoveToNextCover();
                    return Yield(Wait.Frame, Stage.Paused);
                case Stage.Top:
                    return Yield(Wait.Frame, Stage.Paused);
                case Stage.Paused:
                    return Yield(Wait.Seconds(Chance.Rules.Range(0f, 1f)), Stage.Locked);
                case Stage.Locked when swat.AimLock:
                    return Yield(Wait.Frame, Stage.Locked);
                case Stage.Locked:
                    return Rise();
                case Stage.Aimed:
                    return Fire();
                case Stage.Fired:
                    if (++swat._shootCounter >= swat.Config.coverSwapShootLimit && swat.SwapsCover)
                        swat.SetChangeCover();
                    return Yield(Wait.Seconds(swat.Config.coverOffWaitDuration), Stage.Out);
                case Stage.Out:
                    // He ducks, and reloads.
                    swat.Soldier.animator.SetBool(SoldierCues.Aim, false);
                    return Yield(Wait.Seconds(DuckSeconds), Stage.Ducked);
                default:
                    swat.Soldier.animator.Trigger(SoldierCues.Reload);
                    if (swat._changeCover)
                    {
                        swat.Wits.MoveToNextCover();
                        swat._changeCover = false;
                    }
                    return Yield(Wait.Seconds(swat.Config.coverInWaitDuration), Stage.Top);
            }
        }

        private bool Rise()
        {
            if (Player.playerState.Value == PlayerState.Running && swat.SwapsCover)
                return Yield(Wait.Seconds(Chance.Rules.Range(0.5f, 2f)), Stage.Swapping);
            // He rises and fires.
            swat.Soldier.animator.SetBool(SoldierCues.Aim, true);
            return Yield(Wait.Seconds(AimSeconds), Stage.Aimed);
        }

        private bool Fire()
        {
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
            return Yield(volley, Stage.Fired);
        }

        private bool Yield(Wait wait, Stage next)
        {
            (Current, _stage) = (wait, next);
            return true;
        }

        public void Reset() => throw new NotSupportedException();

        public void Dispose() { }
    }
}
