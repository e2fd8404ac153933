namespace Parapet.Engine.Animation;

/// <summary>Fades the aim constraints on and below its object in and out together.</summary>
public sealed class AimRig : Component
{
    public float Weight { get; set; } = 1;
}
