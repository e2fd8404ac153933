namespace Parapet.Engine.Routines;

/// <summary>
/// A running routine, together with the routines nested in it. It is kept once over and lent to the next routine
/// started, since a fight starts thousands; each lending counts as a new version, so that a handle to an earlier one
/// reads it as over.
/// </summary>
internal sealed class RunningRoutine
{
    // Most routines nest none or one; the stack of those further out is made with the routine all the same, since
    // the runner keeps hundreds and a fight lends each to whatever it starts.
    private Routine _current = null!;
    private Routine? _parent;
    private readonly Stack<Routine> _ancestors = new(4);
    private int _era;
    private Wait _wait;
    private double _secondsLeft;
    private long _waitingSince;
    private bool _isOver;

    internal int Version { get; private set; }

    public bool IsDone => _isOver || (Owner is not null && Owner.RoutineEra != _era);

    internal Component? Owner { get; private set; }

    /// <summary>Takes on a routine, as a new version that nobody holds yet.</summary>
    internal void Begin(Routine routine, Component? owner)
    {
        Version++;
        (_current, _parent, Owner) = (routine, null, owner);
        _ancestors.Clear();
        _era = owner?.RoutineEra ?? 0;
        (_wait, _secondsLeft, _waitingSince) = (default, 0, 0);
        _isOver = owner is not null && (owner.IsDestroyed || !owner.Object.IsActiveInScene);
    }

    /// <summary>Lets go of the routines and the owner, so that a kept one holds nothing of a finished mission.</summary>
    internal void End()
    {
        (_current, _parent, Owner, _wait) = (null!, null, null, default);
        _ancestors.Clear();
        _isOver = true;
    }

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
                    (_current, _parent) = (_parent, _ancestors.Count > 0 ? _ancestors.Pop() : null);
                continue;
            }

            _wait = routine.Current;
            if (_wait.Subject is Routine nested)
            {
                if (_parent is not null)
                    _ancestors.Push(_parent);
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
