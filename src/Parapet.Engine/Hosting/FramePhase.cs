namespace Parapet.Engine.Hosting;

/// <summary>The stages of a frame, in the order they run.</summary>
public enum FramePhase
{
    UiEvents,
    Starts,

    /// <summary>Runs once for every fixed step of game time that has passed: never, once or several times.</summary>
    FixedStep,
    Update,
    Routines,
    Tweens,
    Animation,
    LateUpdate,
    Cameras,
    Destruction,
}
