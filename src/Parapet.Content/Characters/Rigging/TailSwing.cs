namespace Parapet.Content.Characters.Rigging;

/// <summary>A damped pendulum for a tail: it trails behind its root's movements and settles again.</summary>
public struct TailSwing
{
    private const float Stiffness = 90;
    private const float Damping = 9;
    private const float DegreesPerMetre = 260;
    private const float LongestStep = 1 / 30f;
    private const float LongestMove = 0.15f;

    private Vector2 _angles;
    private Vector2 _speed;
    private Vector3? _root;

    /// <summary>The tail's pitch and roll against the bone that carries it.</summary>
    public Vector2 Follow(BoneFrame carrier, float streaming, float seconds)
    {
        var moved = Vector3.Clamp(carrier.Position - (_root ?? carrier.Position), new(-LongestMove), new(LongestMove));
        _root = carrier.Position;
        seconds = MathF.Min(seconds, LongestStep);

        // Gravity pulls the tail away from a back that leans backwards, but it lies on one that leans forwards.
        var up = Quaternion.Conjugate(carrier.Rotation) * Vector3.Up;
        var rest = new Vector2(MathF.Max(0, up.Z * 50) + streaming, -up.X * 40);
        _speed += new Vector2(moved.Z - moved.Y, -moved.X) * DegreesPerMetre * Damping / 2;
        _speed += ((rest - _angles) * Stiffness - _speed * Damping) * seconds;
        _angles = Vector2.Clamp(_angles + _speed * seconds, new(-3, -35), new(75, 35));
        return _angles;
    }
}
