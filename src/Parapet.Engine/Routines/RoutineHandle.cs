namespace Parapet.Engine.Routines;

/// <summary>
/// A routine that was started, to ask whether it is over or to stop it. The routine's place is lent again once it is
/// over, so the handle holds the version it was given: a later routine in the same place is none of its business. The
/// default handle is of a routine that is over.
/// </summary>
public readonly struct RoutineHandle
{
    internal RoutineHandle(RunningRoutine? running, int version)
    {
        Running = running;
        Version = version;
    }

    public bool IsDone => Running is null || Running.Version != Version || Running.IsDone;

    internal RunningRoutine? Running { get; }
    internal int Version { get; }

    /// <summary>A routine that stops itself runs on to its next wait; one that stops its parent keeps it from resuming.</summary>
    public void Stop()
    {
        if (!IsDone)
            Running!.Stop();
    }
}
