namespace Parapet.Content.Characters.Rigging;

/// <summary>Where a foot is: the ground under its ankle, and its pitch (toes down) and yaw. The knee follows the toes.</summary>
public record struct Foothold(Vector3 Position, float Yaw = 0, float Pitch = 0)
{
    public Foothold(float x, float z, float yaw)
        : this(new Vector3(x, 0, z), yaw) { }

    public readonly Foothold Mirrored => new(Position with { X = -Position.X }, -Yaw, Pitch);

    public static Foothold Lerp(Foothold from, Foothold to, float t) =>
        new(
            Vector3.Lerp(from.Position, to.Position, t),
            float.Lerp(from.Yaw, to.Yaw, t),
            float.Lerp(from.Pitch, to.Pitch, t)
        );
}
