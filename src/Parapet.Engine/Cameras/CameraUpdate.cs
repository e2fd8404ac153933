namespace Parapet.Engine.Cameras;

/// <summary>The clock that blends, damping and shake follow.</summary>
public enum CameraUpdate
{
    /// <summary>Real time, so that slow motion does not slow the cameras.</summary>
    Smart,

    /// <summary>Game time: the cameras stand still while time is stopped.</summary>
    FixedStep,
}
