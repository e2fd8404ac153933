namespace Parapet.Engine.Physics;

/// <summary>A ball, which grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    private protected override (Vector3, float) Measures(Vector3 scale) =>
        (Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
