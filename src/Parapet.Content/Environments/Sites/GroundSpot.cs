namespace Parapet.Content.Environments.Sites;

/// <summary>A point of the ground, for whoever paints it.</summary>
/// <param name="ToRoad">The distance from the line that the mission follows.</param>
public readonly record struct GroundSpot(Vector3 Position, float ToRoad)
{
    /// <summary>Noise from 0 to 1, in patches about <paramref name="size"/> metres across.</summary>
    public float Patches(float size) => Noise.At(Position.X / size + size, Position.Z / size);
}
