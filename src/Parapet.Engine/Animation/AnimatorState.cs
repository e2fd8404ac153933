namespace Parapet.Engine.Animation;

/// <summary>A named motion of a layer. Without a motion it adds nothing to the pose.</summary>
public sealed record AnimatorState(string Name, Motion? Motion = null)
{
    /// <summary>How fast the motion plays, where that is not 1: a gait keeps pace with the ground by it.</summary>
    public Func<Animator, float>? Pace { get; init; }
}
