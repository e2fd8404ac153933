namespace Parapet.Engine.Tweens;

/// <summary>
/// A call that waits, in game or real time, and is dropped if its owner is destroyed first. It is no tween: killing
/// the owner's tweens leaves it be, so that stopping what moves an object never stops what was to happen to it.
/// </summary>
public sealed class Delay
{
    private IMortal _owner;
    private readonly Action _action;
    private readonly bool _usesRealTime;
    private bool _isForeground;
    private float _secondsLeft;

    private Delay(IMortal owner, float seconds, Action action, bool usesRealTime)
    {
        _owner = owner;
        _action = action;
        _usesRealTime = usesRealTime;
        _isForeground = Runtime.Current.Foreground is not null;
        _secondsLeft = seconds;
        DelayRunner.Current.Add(this);
    }

    public bool IsPending
    {
        get => field && !_owner.IsDestroyed;
        private set;
    } = true;

    public static Delay InGameTime(IMortal owner, float seconds, Action action) => new(owner, seconds, action, false);

    public static Delay InRealTime(IMortal owner, float seconds, Action action) => new(owner, seconds, action, true);

    internal bool IsListed { get; set; }

    public void Cancel() => IsPending = false;

    /// <summary>Waits that long once more, as a new delay would, and then makes the call again.</summary>
    public void Restart(float seconds) => Restart(_owner, seconds);

    /// <summary>Like <see cref="Restart(float)"/>, for another owner, whose end drops the call.</summary>
    public void Restart(IMortal owner, float seconds)
    {
        _owner = owner;
        _secondsLeft = seconds;
        _isForeground = Runtime.Current.Foreground is not null;
        IsPending = true;
        DelayRunner.Current.Remove(this);
        DelayRunner.Current.Add(this);
    }

    /// <summary>Waits out a frame, and makes the call once the time has passed.</summary>
    internal void Advance(Runtime run)
    {
        if (!IsPending || (run.Foreground is not null && !_isForeground))
            return;
        _secondsLeft -= _usesRealTime ? run.Clock.RealDelta : run.Clock.Delta;
        if (_secondsLeft > 0)
            return;
        IsPending = false;
        _action();
    }
}

/// <summary>Counts down a run's delays, beside its tweens and in the order they were made.</summary>
internal sealed class DelayRunner
{
    private static readonly RunLocal<DelayRunner> Slot = new(() => new());

    private readonly Roster<Delay> _delays = new();

    private DelayRunner() => Runtime.Current.On(FramePhase.Tweens, Advance);

    public static DelayRunner Current => Slot.Value;

    public void Add(Delay delay)
    {
        _delays.Add(delay);
        delay.IsListed = true;
    }

    public void Remove(Delay delay)
    {
        if (!delay.IsListed)
            return;
        _delays.Remove(delay);
        delay.IsListed = false;
    }

    private void Advance()
    {
        var run = Runtime.Current;
        foreach (var delay in _delays)
        {
            delay.Advance(run);
            if (!delay.IsPending)
                Remove(delay);
        }
    }
}
