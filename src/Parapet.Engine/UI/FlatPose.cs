namespace Parapet.Engine.UI;

/// <summary>Poses as the screen sees them: depth is dropped, so a turn about y narrows a widget like a flipping card.</summary>
internal static class FlatPose
{
    public static Matrix3x2 Of(SceneObject node) => From(node.LocalScale, node.LocalRotation, node.LocalPosition);

    public static Matrix3x2 From(Vector3 scale, Quaternion rotation, Vector3 position)
    {
        if (rotation.IsIdentity)
            return new(scale.X, 0, 0, scale.Y, position.X, position.Y);
        Vector3 right = rotation * Vector3.Right * scale.X;
        Vector3 up = rotation * Vector3.Up * scale.Y;
        return new(right.X, right.Y, up.X, up.Y, position.X, position.Y);
    }
}
