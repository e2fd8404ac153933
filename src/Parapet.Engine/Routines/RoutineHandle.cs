namespace Parapet.Engine.Routines;

/// <summary>A running routine, together with the routines nested in it.</summary>
public sealed class RoutineHandle
{
    // Most routines nest none or one, so the stack of those further out is made only when needed.
    private Routine _current;
    private Routine? _parent;
    private Stack<Routine>? _ancestors;
    private readonly int _era;
    private Wait _wait;
    private double _secondsLeft;
    private long _waitingSince;
    private bool _isOver;

    internal RoutineHandle(Routine routine, Component? owner)
    {
        _current = routine;
        Owner = owner;
        _era = owner?.RoutineEra ?? 0;
        _isOver = owner is not null && (owner.IsDestroyed || !owner.Object.IsActiveInScene);
    }

    public bool IsDone => _isOver || (Owner is not null && Owner.RoutineEra != _era);

    internal Component? Owner { get; }

    /// <summary>A routine that stops itself runs on to its next wait; one that stops its parent keeps it from resuming.</summary>
    public void Stop() => _isOver = true;

    internal void Tick(FrameClock clock)
    {
        if (_waitingSince != clock.Frame && HasWaited(clock))
            Resume();
    }

    internal void Resume()
    {
        while (!IsDone)
        {
            var routine = _current;
            if (!routine.MoveNext())
            {
                if (_parent is null)
                    _isOver = true;
                else
                    (_current, _parent) = (_parent, _ancestors is { Count: > 0 } ? _ancestors.Pop() : null);
                continue;
            }

            _wait = routine.Current;
            if (_wait.Subject is Routine nested)
            {
                if (_parent is not null)
                    (_ancestors ??= []).Push(_parent);
                (_parent, _current) = (_current, nested);
            }
            else if (IsDone || !_wait.IsMet)
            {
                _secondsLeft = _wait.Duration;
                _waitingSince = Time.Frame;
                return;
            }
        }
    }

    private bool HasWaited(FrameClock clock) =>
        _wait.Kind switch
        {
            WaitKind.GameTime => clock.Delta > 0 && CountDown(clock.Delta),
            WaitKind.RealTime => CountDown(clock.RealDelta),
            WaitKind.Condition or WaitKind.Routine or WaitKind.Tween => _wait.IsMet,
            _ => true,
        };

    // The tolerance keeps rounding from adding a frame to a wait that is a whole number of frames long.
    private bool CountDown(float seconds) => (_secondsLeft -= seconds) <= 1e-6;
}
