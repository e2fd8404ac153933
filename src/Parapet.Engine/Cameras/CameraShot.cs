namespace Parapet.Engine.Cameras;

/// <summary>Where a camera stands, how it is turned and how wide it sees.</summary>
/// <param name="Angles">Pitch, yaw and roll in degrees.</param>
internal readonly record struct CameraShot(Vector3 Position, Vector3 Angles, float FieldOfView)
{
    /// <summary>Blends angle by angle, the short way round, so that the horizon stays level on the way.</summary>
    public CameraShot Towards(CameraShot other, float t)
    {
        Vector3 turn = other.Angles - Angles;
        turn -= 360 * Vector3.Round(turn / 360);
        return new(
            Vector3.Lerp(Position, other.Position, t),
            Angles + turn * t,
            float.Lerp(FieldOfView, other.FieldOfView, t)
        );
    }
}
