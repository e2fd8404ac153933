namespace Parapet.Game.Combat.AI;

/// <summary>The late alarm that a shot, a wound or a blast sets off.</summary>
public static class Alarms
{
    private const float WoundCrySeconds = 0.5f;

    /// <summary>Raises the alarm after a real-time delay, unless play has stopped by then.</summary>
    public static void RaiseLater(IMortal cause, float seconds) => Cry.After(cause, seconds, null);

    /// <summary>A wounded soldier cries out, unless he is finished off first.</summary>
    public static void RaiseForWound(SceneObject soldier, Variable<int> health) =>
        Cry.After(soldier, WoundCrySeconds, health);

    public static void RaiseDuringPlay()
    {
        if (GlobalBinder.Instance.isPlaying.Value)
            GlobalBinder.Instance.alarm.Value = true;
    }

    /// <summary>A call that will raise the alarm. One that has been made is kept and sent again: a fight wounds often.</summary>
    private sealed class Cry
    {
        private static readonly RunLocal<Stack<Cry>> Made = new(() => new());

        private readonly Delay _delay;
        private Variable<int>? _health;

        private Cry(IMortal cause, float seconds, Variable<int>? health)
        {
            _health = health;
            _delay = Delay.InRealTime(cause, seconds, Sound);
        }

        /// <param name="health">The wounded soldier's, for a cry that a finishing shot cuts off.</param>
        public static void After(IMortal cause, float seconds, Variable<int>? health)
        {
            if (!Made.Value.TryPop(out var cry))
            {
                _ = new Cry(cause, seconds, health);
                return;
            }
            cry._health = health;
            cry._delay.Restart(cause, seconds);
        }

        private void Sound()
        {
            if (_health is not { Value: < 0 })
                RaiseDuringPlay();
            _health = null;
            Made.Value.Push(this);
        }
    }
}
