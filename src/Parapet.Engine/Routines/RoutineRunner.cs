namespace Parapet.Engine.Routines;

/// <summary>Resumes a run's routines, in the order they were started.</summary>
internal sealed class RoutineRunner
{
    /// <summary>More than a fight's soldiers, guns and effects run at once, so that none is made in the middle of one.</summary>
    private const int Room = 512;

    private static readonly RunLocal<RoutineRunner> Slot = new(() => new());

    private readonly Roster<RunningRoutine> _running = new(Room);

    // Those that are over, to be lent to the next routines started.
    private readonly Stack<RunningRoutine> _spare = new(Room);

    private RoutineRunner()
    {
        for (int i = 0; i < Room; i++)
            _spare.Push(new RunningRoutine());
        Runtime.Current.On(FramePhase.Routines, Tick);
    }

    public static RoutineRunner Current => Slot.Value;

    public RoutineHandle Start(Routine routine, Component? owner)
    {
        var running = _spare.TryPop(out var spare) ? spare : new RunningRoutine();
        running.Begin(routine, owner);
        _running.Add(running);
        var handle = new RoutineHandle(running, running.Version);
        running.Resume();
        return handle;
    }

    private void Tick()
    {
        var run = Runtime.Current;
        foreach (var running in _running)
        {
            if (running.IsDone)
            {
                _running.Remove(running);
                running.End();
                _spare.Push(running);
            }
            else if (run.Foreground is null || run.Foreground == running.Owner?.Scene)
                running.Tick(run.Clock);
        }
    }
}
