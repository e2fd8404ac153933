namespace Parapet.Engine.Cameras;

/// <summary>
/// Keeps a following camera out of walls and the ground by sliding it forward along its line of sight, which leaves
/// its aim as it was.
/// </summary>
public sealed class CameraBoom : Component
{
    private const float Clearance = 0.3f;

    // It ducks in faster than it backs out, in shares of the remaining way per second.
    private const float InRate = 25;
    private const float OutRate = 5;

    private float _slide;

    /// <summary>The furthest that it slides. It looks for obstacles from there backwards.</summary>
    public required float Reach { get; init; }
    public required Layers Obstacles { get; init; }

    internal void Retract(float seconds)
    {
        var forward = Object.Forward;
        var front = Object.Position + forward * Reach;
        float needed = PhysicsQuery.Sphere(front, Clearance, -forward, out var hit, Reach, Obstacles)
            ? Reach - hit.Distance
            : 0;
        _slide = float.Lerp(needed, _slide, MathF.Exp(-seconds * (needed > _slide ? InRate : OutRate)));
        Object.Position += forward * _slide;
    }
}
