namespace Parapet.Engine.Routines;

/// <summary>What a routine waits for. Frames and conditions go on while game time stands still.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, object? subject = null) =>
        (Kind, Duration, Subject) = (kind, duration, subject);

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
    public static Wait For(RoutineHandle other) => new(WaitKind.Routine, subject: other);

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
            WaitKind.Routine => ((RoutineHandle)Subject!).IsDone,
            WaitKind.Tween => !((Tween)Subject!).IsRunning,
            _ => false,
        };
}
