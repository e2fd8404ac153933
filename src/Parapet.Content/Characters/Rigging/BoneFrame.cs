namespace Parapet.Content.Characters.Rigging;

/// <summary>Where a bone stands and how it is turned.</summary>
public readonly record struct BoneFrame(Vector3 Position, Quaternion Rotation)
{
    public Matrix4x4 Matrix => Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);

    /// <summary>A frame with +y along a unit direction, and +z as near <paramref name="front"/> as it can be.</summary>
    public static BoneFrame Along(Vector3 position, Vector3 up, Vector3 front)
    {
        var x = Vector3.Cross(up, front).Normalized;
        if (x == Vector3.Zero)
            x = Vector3.Cross(up, new(front.Y, front.Z, -front.X)).Normalized;
        var z = Vector3.Cross(x, up);
        var axes = Matrix4x4.Create(x.AsVector4(), up.AsVector4(), z.AsVector4(), Vector4.UnitW);
        return new(position, Quaternion.CreateFromRotationMatrix(axes));
    }

    public Vector3 At(Vector3 local) => Position + Rotation * local;

    public BoneFrame SeenFrom(BoneFrame parent)
    {
        var back = Quaternion.Conjugate(parent.Rotation);
        return new(back * (Position - parent.Position), back * Rotation);
    }
}
