namespace Parapet.Engine.Routines;

/// <summary>
/// A routine written out by hand as stages, for what a fight begins again and again: one made with its owner is
/// begun anew each time, where an iterator method would be built afresh. It waits a frame unless it says otherwise.
/// </summary>
/// <typeparam name="TStage">Where it has got to, which the next step goes on from.</typeparam>
public abstract class StagedRoutine<TStage> : Routine
    where TStage : struct, Enum
{
    public Wait Current { get; private set; }
    object System.Collections.IEnumerator.Current => Current;

    private RoutineHandle _handle;

    /// <summary>Whether its last run, if it was run for an owner, is over or was stopped, so that it may begin again.</summary>
    public bool IsFree => _handle.IsDone;

    protected TStage Stage { get; set; }

    public abstract bool MoveNext();

    /// <summary>Runs it anew for that owner, from that stage.</summary>
    protected RoutineHandle RunFor(Scenes.Component owner, TStage first)
    {
        Stage = first;
        return _handle = owner.Run(this);
    }

    /// <summary>Waits for that, and then goes on from the stage given.</summary>
    protected bool Yield(Wait wait, TStage next)
    {
        (Current, Stage) = (wait, next);
        return true;
    }

    /// <summary>Ends, letting go of its last wait: one kept beyond a level must not hold what it waited for there.</summary>
    protected bool Over()
    {
        Current = default;
        return false;
    }

    public void Reset() => throw new NotSupportedException();

    public void Dispose() { }
}
