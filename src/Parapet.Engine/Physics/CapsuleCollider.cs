namespace Parapet.Engine.Physics;

/// <summary>A capsule along its object's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>From end to end, both caps included.</summary>
    public float Height { get; set; } = 2;

    private protected override (Vector3, float) Measures(Vector3 scale)
    {
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        return (Vector3.Up * MathF.Max(0, Height * scale.Y / 2 - radius), radius);
    }
}
