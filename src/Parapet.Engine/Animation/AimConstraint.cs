namespace Parapet.Engine.Animation;

/// <summary>Says how far a figure's upper body must turn to point at a target. The figure's rig adds that to its pose.</summary>
public sealed class AimConstraint : Component
{
    private const float MostPitch = 55;
    private const float MostYaw = 75;

    public SceneObject? Target { get; set; }
    public float Weight { get; set; } = 1;

    /// <summary>Pitch, yaw and roll added to the turn, in degrees.</summary>
    public Vector3 Offset { get; set; }

    private AimRig? Rig => field ??= Object.FindAbove<AimRig>();

    /// <summary>The weighted pitch, yaw and roll that turn a frame's forward, seen from a point in it, to the target.</summary>
    public Vector3 Turn(SceneObject frame, Vector3 localOrigin)
    {
        if (!Enabled || Target is not { IsDestroyed: false } target)
            return Vector3.Zero;
        float weight = Weight * (Rig?.Weight ?? 1);
        if (weight == 0)
            return Vector3.Zero;

        var way = frame.ToLocal(target.Position) - localOrigin;
        float pitch = float.RadiansToDegrees(MathF.Atan2(-way.Y, way.Flat.Length()));
        float yaw = float.RadiansToDegrees(MathF.Atan2(way.X, way.Z));
        var turn = new Vector3(Math.Clamp(pitch, -MostPitch, MostPitch), Math.Clamp(yaw, -MostYaw, MostYaw), 0);
        return (turn + Offset) * weight;
    }
}
