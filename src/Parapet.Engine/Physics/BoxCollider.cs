namespace Parapet.Engine.Physics;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    private protected override (Vector3, float) Measures(Vector3 scale) => (Vector3.Abs(Size) * scale / 2, 0);
}
