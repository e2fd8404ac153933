namespace Parapet.Engine.Routines;

/// <summary>What a routine waits for. Frames and conditions go on while game time stands still.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, object? subject = null, int version = 0) =>
        (Kind, Duration, Subject, _version) = (kind, duration, subject, version);

    // Of the routine waited for, whose place may be lent to another once it is over.
    private readonly int _version;

    public static Wait Frame => default;

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    /// <summary>Asks at once, and then once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Runs another routine inside this one. It dies with its parent.</summary>
    public static Wait For(Routine nested) => new(WaitKind.Nested, subject: nested);

    /// <summary>Waits until a routine that was started apart has finished or been stopped.</summary>
    public static Wait For(RoutineHandle other) =>
        new(WaitKind.Routine, subject: other.Running, version: other.Version);

    public static Wait For(SceneLoad load) => Until(() => load.IsDone);

    public static Wait For(Tween tween) => new(WaitKind.Tween, subject: tween);

    /// <summary>
    /// Whether a wait that asks a question has its answer; the others are never over at once. A routine or a tween is
    /// asked directly rather than through a closure, since a fight waits on them at every burst.
    /// </summary>
    internal bool IsMet =>
        Kind switch
        {
            WaitKind.Condition => ((Func<bool>)Subject!)(),
            WaitKind.Routine => new RoutineHandle((RunningRoutine?)Subject, _version).IsDone,
            WaitKind.Tween => !((Tween)Subject!).IsRunning,
            _ => false,
        };
}
