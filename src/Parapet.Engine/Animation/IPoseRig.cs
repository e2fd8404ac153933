namespace Parapet.Engine.Animation;

/// <summary>Gives an animator's channels their meaning, by moving bones, props or widgets.</summary>
public interface IPoseRig
{
    /// <param name="seconds">The time since the last pose.</param>
    void Apply(ReadOnlySpan<float> pose, float seconds);

    /// <summary>The animator takes over again after it was disabled, during which others may have moved things.</summary>
    void Resume() { }
}
