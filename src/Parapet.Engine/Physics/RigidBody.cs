namespace Parapet.Engine.Physics;

/// <summary>
/// Makes one thing of the colliders on and below its object. While kinematic it goes where its object goes, costs
/// nothing and stops nothing; once it is not, it falls, collides and carries its object along.
/// </summary>
public sealed class RigidBody : Component
{
    /// <summary>Taken by whoever asks for a body's colliders, and handed back before the next asks.</summary>
    private static readonly RunLocal<List<Collider>> Found = new(() => []);

    private static readonly RunLocal<List<Solid>> FoundSolids = new(() => []);

    private Vector3 _push;
    private Vector3 _twist;
    private long _pushFrame;

    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            ForgetIdlePushes();
            field = value;
            if (value)
                Velocity = Spin = _push = _twist = default;
            if (IsLive)
                OnFreedomChanged();
        }
    } = true;

    /// <summary>While kinematic it counts as scenery, as a parked car does, for loose bodies and for agents.</summary>
    public bool IsObstacle { get; init; }

    public float Mass { get; set; } = 1;
    public float Friction { get; init; } = 0.7f;
    public float Bounce { get; init; }

    /// <summary>Set on a kinematic body, it is the velocity with which the body will come loose.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second about the world's axes; it can be set ahead like <see cref="Velocity"/>.</summary>
    public Vector3 Spin { get; set; }

    /// <summary>A velocity along its object's own axes that it gains on coming loose, as a part that is blown off does.</summary>
    public Vector3 Kick { get; init; }

    /// <summary>The spin that goes with the <see cref="Kick"/>.</summary>
    public Vector3 KickSpin { get; init; }

    /// <summary>Its part in the simulation, while it has one.</summary>
    internal LooseBody? Loose { get; set; }

    /// <summary>Acts for one fixed step. A kinematic body feels it only if it comes loose in this same frame.</summary>
    public void AddForce(Vector3 force)
    {
        ForgetIdlePushes();
        _push += force * Simulation.StepSeconds;
    }

    /// <summary>Acts like <see cref="AddForce"/>.</summary>
    public void AddTorque(Vector3 torque)
    {
        ForgetIdlePushes();
        _twist += torque * Simulation.StepSeconds;
    }

    /// <summary>
    /// A force away from a centre that fades to nothing at the radius, and sets the body tumbling. It pushes as if it
    /// came from <paramref name="upwards"/> metres lower down.
    /// </summary>
    public void AddBlastForce(float force, Vector3 centre, float radius, float upwards)
    {
        const float Leverage = 0.15f;
        float strength = force * (1 - Blend.InverseLerp(0, radius, Vector3.Distance(centre, Object.Position)));
        Vector3 push = (centre - Vector3.Up * upwards).DirectionTo(Object.Position) * strength;
        AddForce(push);
        AddTorque(Vector3.Cross(Object.Position.DirectionTo(centre) * Leverage, push));
    }

    /// <summary>
    /// Makes its part in the simulation now, though its object is switched off, for a body that comes loose in the
    /// frame that switches it on, as a blast's pieces do: made then, it would leave garbage behind every blast.
    /// </summary>
    public void PrepareToFall()
    {
        Simulation.Prepare();
        Simulation.Current.StockAhead(this);
    }

    protected override void OnWake() => Simulation.Prepare();

    protected override void OnStart()
    {
        if (IsKinematic)
            Simulation.Current.Stock(this);
    }

    protected override void OnDestroy() => Simulation.Live?.Forget(this);

    protected override void OnEnable()
    {
        if (!IsKinematic)
            Simulation.Current.Admit(this);
    }

    protected override void OnDisable()
    {
        if (Loose is not null)
            Simulation.Current.Dismiss(this);
    }

    /// <summary>Hands over the impulses gathered since the last step.</summary>
    internal (Vector3 Push, Vector3 Twist) TakeImpulses()
    {
        var impulses = (_push, _twist);
        _push = _twist = default;
        return impulses;
    }

    /// <summary>
    /// Its colliders in the index, in a list that stays good until the next call. The list lasts the whole run, so the
    /// caller empties it when done, lest it keep a level that has gone.
    /// </summary>
    internal List<Collider> OwnColliders()
    {
        var colliders = Object.AllBelow(Found.Value);
        int kept = 0;
        for (int i = 0; i < colliders.Count; i++)
        {
            if (colliders[i].Body == this && colliders[i].IndexSlot >= 0)
                colliders[kept++] = colliders[i];
        }
        colliders.RemoveRange(kept, colliders.Count - kept);
        return colliders;
    }

    /// <summary>
    /// The shapes of its colliders as they stand, in a list that stays good until the next call. While its object is
    /// switched off, its colliders are not in the index, and are measured where they are.
    /// </summary>
    internal List<Solid> OwnSolids()
    {
        var solids = FoundSolids.Value;
        solids.Clear();
        if (Object.IsActiveInScene)
        {
            var colliders = OwnColliders();
            foreach (var collider in colliders)
                solids.Add(collider.Solid);
            colliders.Clear();
            return solids;
        }
        var below = Object.AllBelow(Found.Value);
        foreach (var collider in below)
        {
            if (collider.Body == this && !collider.IsTrigger)
                solids.Add(collider.MeasureNow());
        }
        below.Clear();
        return solids;
    }

    private void OnFreedomChanged()
    {
        if (IsObstacle)
        {
            var colliders = OwnColliders();
            foreach (var collider in colliders)
                ColliderIndex.Current.MarkStale(collider);
            colliders.Clear();
        }
        if (IsKinematic)
            OnDisable();
        else
            OnEnable();
    }

    private void ForgetIdlePushes()
    {
        if (IsKinematic && _pushFrame != Time.Frame)
            _push = _twist = default;
        _pushFrame = Time.Frame;
    }
}
