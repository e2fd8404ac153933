namespace Parapet.Engine.Routines;

internal enum WaitKind
{
    Frame,
    GameTime,
    RealTime,
    Condition,
    Nested,
}
