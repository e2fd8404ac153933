namespace Parapet.Engine.Animation;

/// <summary>All that an animator can play. The layers' poses are added up, so those above the first hold offsets.</summary>
public sealed record AnimationGraph(int ChannelCount, params AnimatorLayer[] Layers)
{
    /// <summary>Floats that blends follow gradually, each with the seconds it takes to get most of the way.</summary>
    public (string Parameter, float Seconds)[] Easing { get; init; } = [];
}
