namespace Parapet.Game.Combat.AI;

/// <summary>The late alarm that a shot, a wound or a blast sets off.</summary>
public static class Alarms
{
    private const float WoundCrySeconds = 0.5f;

    /// <summary>Raises the alarm after a real-time delay, unless play has stopped by then.</summary>
    public static void RaiseLater(IMortal cause, float seconds, bool inRealTime = true) =>
        Cry.After(cause, seconds, null, inRealTime);

    /// <summary>A wounded soldier cries out, unless he is finished off first.</summary>
    public static void RaiseForWound(SceneObject soldier, Variable<int> health) =>
        Cry.After(soldier, WoundCrySeconds, health, inRealTime: true);

    /// <summary>
    /// Makes resting cries with the level, up to that many of each kind, since a fight's first shots and wounds cry out
    /// together; those made are kept for the rest of the run.
    /// </summary>
    public static void Stock(int each)
    {
        Cry.Stock(each, inRealTime: true);
        Cry.Stock(each, inRealTime: false);
    }

    public static void RaiseDuringPlay()
    {
        if (GlobalBinder.Instance.isPlaying.Value)
            GlobalBinder.Instance.alarm.Value = true;
    }

    /// <summary>
    /// A call that will raise the alarm. One that has been made is kept and sent again: a fight wounds often. It stands
    /// for its cause while it waits, and lets go of it once it has sounded, since a kept cry outlives the fight.
    /// </summary>
    private sealed class Cry : IMortal
    {
        private static readonly RunLocal<Stack<Cry>> MadeInRealTime = new(() => new());
        private static readonly RunLocal<Stack<Cry>> MadeInGameTime = new(() => new());

        private readonly Stack<Cry> _made;
        private readonly Delay _delay;
        private IMortal? _cause;
        private Variable<int>? _health;

        private Cry(Stack<Cry> made, IMortal? cause, float seconds, Variable<int>? health, bool inRealTime)
        {
            (_made, _cause, _health) = (made, cause, health);
            _delay = inRealTime ? Delay.InRealTime(this, seconds, Sound) : Delay.InGameTime(this, seconds, Sound);
        }

        public bool IsDestroyed => _cause is not { IsDestroyed: false };

        public static void Stock(int each, bool inRealTime)
        {
            var made = (inRealTime ? MadeInRealTime : MadeInGameTime).Value;
            while (made.Count < each)
            {
                var cry = new Cry(made, null, 0, null, inRealTime);
                cry._delay.Cancel();
                made.Push(cry);
            }
        }

        /// <param name="health">The wounded soldier's, for a cry that a finishing shot cuts off.</param>
        public static void After(IMortal cause, float seconds, Variable<int>? health, bool inRealTime)
        {
            var made = (inRealTime ? MadeInRealTime : MadeInGameTime).Value;
            if (!made.TryPop(out var cry))
            {
                _ = new Cry(made, cause, seconds, health, inRealTime);
                return;
            }
            (cry._cause, cry._health) = (cause, health);
            cry._delay.Restart(seconds);
        }

        private void Sound()
        {
            if (_health is not { Value: < 0 })
                RaiseDuringPlay();
            (_cause, _health) = (null, null);
            _made.Push(this);
        }
    }
}
