namespace Parapet.Engine.Routines;

/// <summary>What ends a <see cref="Wait"/>.</summary>
internal enum WaitKind
{
    Frame,
    GameTime,
    RealTime,
    Condition,
    Routine,
    Tween,
    Nested,
}
