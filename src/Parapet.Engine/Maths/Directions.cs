namespace Parapet.Engine.Maths;

/// <summary>Vectors in the game's left-handed space: +x right, +y up, +z forward. Angles are in degrees.</summary>
public static class Directions
{
    private const float ShortestDirection = 0.00001f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => new(1, 0, 0);
        public static Vector3 Up => new(0, 1, 0);
        public static Vector3 Forward => new(0, 0, 1);

        /// <summary>The unit vector, or zero when the vector is too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is > ShortestDirection and var length ? vector / length : default;

        /// <summary>The vector without its vertical part.</summary>
        public Vector3 Flat => vector.WithElement(1, 0);

        public Vector2 XY => new(vector.X, vector.Y);

        public Vector3 DirectionTo(Vector3 point) => (point - vector).Normalized;

        public float AngleTo(Vector3 other) =>
            float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)));

        /// <summary>The angle in space, signed by <paramref name="axis"/>: about up, positive is to the right.</summary>
        public float SignedAngleTo(Vector3 other, Vector3 axis) =>
            vector.AngleTo(other) * (Vector3.Dot(axis, Vector3.Cross(vector, other)) < 0 ? -1 : 1);
    }
}
