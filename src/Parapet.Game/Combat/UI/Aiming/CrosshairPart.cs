namespace Parapet.Game.Combat.UI.Aiming;

/// <summary>A piece of a crosshair that moves outward with the spread.</summary>
public sealed class CrosshairPart : Component
{
    /// <summary>Its place at full spread.</summary>
    public required Vector2 startPosition;

    /// <summary>Its place at rest.</summary>
    public required Vector2 endPosition;
    public float lerpValue;

    protected override void OnUpdate() => ((Widget)Object).Offset = Blend.Lerp(endPosition, startPosition, lerpValue);
}
