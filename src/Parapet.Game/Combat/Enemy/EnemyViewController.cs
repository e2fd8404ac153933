namespace Parapet.Game.Combat.Enemy;

/// <summary>An enemy's eyes and ears.</summary>
public sealed class EnemyViewController : Component
{
    private const float RayOvershoot = 5;

    /// <summary>The eye: it gives the place and direction of the view, and must lie on a layer of the mask.</summary>
    public required Collider viewPoint;
    public required Layers raycastMask;

    /// <summary>Degrees to either side of straight ahead.</summary>
    public required float viewAngle;
    public required float viewDistance;

    /// <summary>Within this a target is noticed whatever the angle, and whatever stands between.</summary>
    public required float hearDistance;

    public bool CheckVisibility(SceneObject target)
    {
        var eye = viewPoint.Object;
        float distance = Vector3.Distance(eye.Position, target.Position);
        if (distance > viewDistance)
            return false;
        if (distance <= hearDistance)
            return true;

        var direction = eye.Position.DirectionTo(target.Position);
        return direction.AngleTo(eye.Forward) <= viewAngle
            && PhysicsQuery.Ray(target.Position, -direction, out var hit, viewDistance + RayOvershoot, raycastMask)
            && hit.Collider == viewPoint;
    }
}
