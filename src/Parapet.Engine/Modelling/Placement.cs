namespace Parapet.Engine.Modelling;

/// <summary>Matrices that put a shape somewhere.</summary>
public static class Placement
{
    /// <summary>Any direction that no rod is likely to run along.</summary>
    private static readonly Vector3 Askew = new(0.31f, 0.12f, 0.94f);

    public static Matrix4x4 Of(Vector3 position, float yaw = 0, float pitch = 0, float roll = 0) =>
        Of(position, Quaternion.FromAngles(pitch, yaw, roll));

    public static Matrix4x4 Of(Vector3 position, Quaternion rotation) =>
        Matrix4x4.CreateFromQuaternion(rotation) with
        {
            Translation = position,
        };

    /// <summary>At <paramref name="from"/>, with +y towards <paramref name="to"/> and +z as near <paramref name="front"/> as it can be.</summary>
    public static Matrix4x4 Along(Vector3 from, Vector3 to, Vector3 front)
    {
        var up = Vector3.Normalize(to - from);
        return Matrix4x4.CreateWorld(from, up * Vector3.Dot(front, up) - front, up);
    }

    public static Matrix4x4 Along(Vector3 from, Vector3 to) => Along(from, to, Askew);
}
