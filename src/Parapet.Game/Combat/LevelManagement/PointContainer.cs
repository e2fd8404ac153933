namespace Parapet.Game.Combat.LevelManagement;

/// <summary>A path or a set of spots: the object's children, in order.</summary>
public sealed class PointContainer : Component
{
    private const float SnapHeight = 10;
    private const float SnapReach = 100;

    public List<SceneObject> List { get; } = [];

    /// <summary>Appends the children. A second call lists them twice.</summary>
    public void RegisterPoints() => List.AddRange(Object.Children);

    /// <summary>Drops every point onto the ground.</summary>
    public void Snap()
    {
        foreach (var point in Object.Children)
        {
            var above = point.Position + SnapHeight * Vector3.Up;
            if (PhysicsQuery.Ray(above, -Vector3.Up, out var hit, SnapReach, Layers.All))
                point.Position = hit.Point;
        }
    }

    protected override void OnWake()
    {
        List.Clear();
        RegisterPoints();
    }
}
