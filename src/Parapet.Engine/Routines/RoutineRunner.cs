namespace Parapet.Engine.Routines;

/// <summary>Resumes a run's routines, in the order they were started.</summary>
internal sealed class RoutineRunner
{
    private static readonly RunLocal<RoutineRunner> Slot = new(() => new());

    private readonly Roster<RoutineHandle> _running = new();

    private RoutineRunner() => Runtime.Current.On(FramePhase.Routines, Tick);

    public static RoutineRunner Current => Slot.Value;

    public RoutineHandle Start(Routine routine, Component? owner)
    {
        var handle = new RoutineHandle(routine, owner);
        _running.Add(handle);
        handle.Resume();
        return handle;
    }

    private void Tick()
    {
        var run = Runtime.Current;
        foreach (var handle in _running)
        {
            if (handle.IsDone)
                _running.Remove(handle);
            else if (run.Foreground is null || run.Foreground == handle.Owner?.Scene)
                handle.Tick(run.Clock);
        }
    }
}
