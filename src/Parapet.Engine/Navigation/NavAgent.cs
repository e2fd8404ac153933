namespace Parapet.Engine.Navigation;

/// <summary>
/// Walks its object to a destination, round the scenery, and turns it the way it goes. Agents do not block each other,
/// so each always arrives; one whose destination is cut off goes as near as it can. Disabling it drops its path.
/// </summary>
public sealed class NavAgent : Component
{
    private const float Acceleration = 14;
    private const float TurnRate = 11;
    private const float ClimbSpeed = 4;
    private const float ProbeHeight = 0.6f;
    private const float ProbeDepth = 1.5f;

    private readonly NavPath _path = new();
    private float _pace;
    private float? _groundHeight;

    public float Speed { get; set; } = 3.5f;
    public float StoppingDistance { get; set; } = 0.1f;
    public Vector3 Destination { get; private set; }
    public Vector3 Velocity { get; private set; }
    public bool IsPathPending { get; private set; }

    /// <summary>Along the path, or as the crow flies while that is pending; 0 without one.</summary>
    public float RemainingDistance => IsPathPending ? Vector3.Distance(Object.Position, Destination) : _path.Length;

    /// <summary>Asks for a path. The answer is no while disabled, and where there is no ground near either end.</summary>
    public bool SetDestination(Vector3 destination)
    {
        if (!IsLive)
            return false;
        Destination = destination;
        _path.Clear();
        return IsPathPending = Pathfinder.Current.Request(this);
    }

    // The pathfinder's tables are large, and belong in a level's loading.
    protected override void OnWake() => MakeAhead();

    /// <summary>Makes the pathfinder's tables now, for a level whose walkers all arrive in the middle of its fight.</summary>
    public static void MakeAhead() => _ = Pathfinder.Current;

    protected override void OnUpdate()
    {
        if (Time.Delta <= 0)
            return;
        Vector3 position = Object.Position;
        Vector3 next = _path.Length > StoppingDistance ? Walk(position) : position;
        Velocity = (next - position) / Time.Delta;
        if (Velocity != Vector3.Zero)
            Object.Rotation = Blend.Slerp(
                Object.Rotation,
                Quaternion.Looking(Velocity),
                1 - MathF.Exp(-TurnRate * Time.Delta)
            );
        else if (!IsPathPending)
            _pace = 0;

        if (_groundHeight is { } height)
            next.Y = Blend.MoveTowards(next.Y, height, MathF.Max(ClimbSpeed, _pace) * Time.Delta);
        if (next.Y == _groundHeight && Velocity == Vector3.Zero)
            _groundHeight = null;
        if (next != position)
            Object.Position = next;
    }

    protected override void OnDisable()
    {
        if (IsPathPending)
            Pathfinder.Current.Cancel(this);
        _path.Clear();
        (IsPathPending, Velocity, _pace, _groundHeight) = (false, default, 0, null);
    }

    internal void Follow(List<Vector3> corners)
    {
        IsPathPending = false;
        _path.Set(corners);
    }

    private Vector3 Walk(Vector3 position)
    {
        float brakingPace = MathF.Sqrt(2 * Acceleration * _path.Length);
        _pace = MathF.Min(MathF.Min(Speed, brakingPace), _pace + Acceleration * Time.Delta);
        Vector3 next = _path.Advance(position, _pace * Time.Delta);
        // A bend may swing out over an edge; the feet then keep the height of the floor that they were on.
        float feet = _groundHeight ?? position.Y;
        float depth = _groundHeight is null ? ProbeDepth * 2 : ProbeHeight * 2;
        _groundHeight = PhysicsQuery.GroundBelow(next with { Y = feet + ProbeHeight }, depth) ?? _groundHeight;
        return next;
    }
}
