namespace Parapet.Engine.Maths;

/// <summary>
/// Rotations in degrees. Positive yaw turns right and positive pitch looks down; roll applies first, then pitch, then
/// yaw. In a product the right-hand rotation applies first.
/// </summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        /// <summary>Pitch, yaw and roll as x, y and z, each from -180 to 180.</summary>
        public Vector3 Angles
        {
            get
            {
                Vector3 forward = rotation * Vector3.Forward;
                Vector3 right = rotation * Vector3.Right;
                float level = forward.Flat.Length();
                float pitch = MathF.Atan2(-forward.Y, level);
                // Looking straight up or down, yaw and roll turn about the same axis.
                var radians =
                    level < 1e-4f
                        ? new Vector3(pitch, MathF.Atan2(-right.Z, right.X), 0)
                        : new(
                            pitch,
                            MathF.Atan2(forward.X, forward.Z),
                            MathF.Atan2(right.Y, (rotation * Vector3.Up).Y)
                        );
                return Vector3.RadiansToDegrees(radians);
            }
        }

        public static Quaternion FromAngles(float pitch, float yaw, float roll = 0) =>
            Quaternion.CreateFromYawPitchRoll(
                float.DegreesToRadians(yaw),
                float.DegreesToRadians(pitch),
                float.DegreesToRadians(roll)
            );

        public static Quaternion FromAngles(Vector3 angles) => Quaternion.FromAngles(angles.X, angles.Y, angles.Z);

        public static Quaternion About(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, float.DegreesToRadians(degrees));

        /// <summary>Faces along a direction, without roll.</summary>
        public static Quaternion Looking(Vector3 forward) =>
            Quaternion.CreateFromYawPitchRoll(
                MathF.Atan2(forward.X, forward.Z),
                MathF.Atan2(-forward.Y, forward.Flat.Length()),
                0
            );

        /// <summary>Faces along a direction, with its top as near <paramref name="up"/> as it can be.</summary>
        public static Quaternion Looking(Vector3 forward, Vector3 up) =>
            Vector3.Cross(forward, up).LengthSquared() < 1e-12f
                ? Quaternion.Looking(forward)
                : Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(default, -forward, up));

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);
    }
}
