namespace Parapet.Content.Environments.Sites;

/// <summary>An origin on a site: a place, a turn about the vertical, and whether left and right are swapped.</summary>
public readonly record struct SiteFrame(Vector3 Position, float Yaw = 0, bool IsMirrored = false)
{
    public Quaternion Rotation => Quaternion.FromAngles(0, Yaw);
    public Matrix4x4 Matrix => Matrix4x4.CreateScale(Handedness, 1, 1) * Placement.Of(Position, Yaw);

    private float Handedness => IsMirrored ? -1 : 1;

    public Vector3 ToWorld(Vector3 local) => Position + Rotation * (local with { X = local.X * Handedness });

    public SiteFrame Moved(Vector3 local, float yaw = 0) => new(ToWorld(local), Yaw + yaw * Handedness, IsMirrored);
}
