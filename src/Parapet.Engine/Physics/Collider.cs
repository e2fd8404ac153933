namespace Parapet.Engine.Physics;

/// <summary>
/// A shape that queries can meet; its tag, layer and name are its object's. One without a body is scenery: loose bodies
/// land on it, and agents walk on and round it. Set its measures before it wakes.
/// </summary>
public abstract class Collider : Component
{
    // Made with the collider, since a blast's pieces are first switched on in the frame of the blast.
    private readonly Action _onMoved;
    private ColliderIndex? _index;

    protected Collider() => _onMoved = () => _index?.MarkStale(this);

    /// <summary>The nearest rigid body on or above the object.</summary>
    public RigidBody? Body => field ??= Object.FindAbove<RigidBody>();

    public Vector3 Centre { get; set; }

    /// <summary>A trigger only marks a space: it stops no cast, no body and no agent, and overlaps leave it out.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>The shape as of the last time that the index caught up with the object.</summary>
    internal Solid Solid { get; private set; }
    internal bool IsScenery { get; private set; }
    internal int IndexSlot { get; set; } = -1;
    internal bool IsStale { get; set; }

    protected override void OnEnable()
    {
        if (IsTrigger)
            return;
        var index = _index = ColliderIndex.Current;
        Object.PoseInvalidated += _onMoved;
        index.Add(this);
    }

    protected override void OnDisable()
    {
        if (IsTrigger)
            return;
        Object.PoseInvalidated -= _onMoved;
        ColliderIndex.Current.Remove(this);
    }

    internal void Measure()
    {
        Solid = MeasureNow();
        IsScenery = Body is null or { IsObstacle: true, IsKinematic: true };
    }

    /// <summary>The shape where its object stands now, whether or not the index knows it.</summary>
    internal Solid MeasureNow()
    {
        var (halfSize, radius) = Measures(Vector3.Abs(Object.Scale));
        return new(Object.ToWorld(Centre), Object.Rotation, halfSize, radius);
    }

    private protected abstract (Vector3 HalfSize, float Radius) Measures(Vector3 scale);
}
