namespace Parapet.Engine.Navigation;

/// <summary>Finds the paths that a run's agents ask for, in turn and a little in every frame.</summary>
internal sealed class Pathfinder
{
    private const int VisitsPerFrame = 400;

    // What setting up and straightening a path take out of a frame's visits.
    private const int VisitsPerPath = 100;
    private const float SnapReach = 2.5f;

    // The last stride may go closer to a wall than paths do, as a soldier does who takes cover.
    private const float LastStride = 0.6f;

    // Room for a way round a block of houses, made with the pathfinder rather than by the first fight that walks it.
    private const int UsualCorners = 32;

    // More than the soldiers of a wave, who all ask at once as it arrives.
    private const int UsualWaiting = 64;

    private static readonly RunLocal<Pathfinder> Slot = new(() => new());

    private readonly WalkableGround _ground = new();
    private readonly PathSearch _search;
    private readonly List<NavAgent> _waiting = new(UsualWaiting);
    private readonly List<Vector3> _corners = new(UsualCorners);
    private NavAgent? _served;
    private bool _hasSceneryChanged;

    private Pathfinder()
    {
        _search = new(_ground);
        ColliderIndex.Current.SceneryChanged.Add(_ => _hasSceneryChanged = true);
        Runtime.Current.On(FramePhase.LateUpdate, Work);
    }

    public static Pathfinder Current => Slot.Value;

    /// <summary>Queues the agent, unless there is no ground near it or near its destination.</summary>
    public bool Request(NavAgent agent)
    {
        Cancel(agent);
        if (FindEnds(agent) is null)
            return false;
        _waiting.Add(agent);
        return true;
    }

    public void Cancel(NavAgent agent)
    {
        // Found by reference: the list's own search would ask the runtime for a comparer of agents, which it makes at
        // its first use, in the first fight's first walk.
        for (int i = 0; i < _waiting.Count; i++)
        {
            if (_waiting[i] == agent)
            {
                _waiting.RemoveAt(i);
                break;
            }
        }
        if (_served == agent)
            _served = null;
    }

    private void Work()
    {
        for (int budget = VisitsPerFrame; budget > 0 && (_served is not null || _waiting.Count > 0); )
        {
            if (_served is null)
            {
                BeginNext();
                budget -= VisitsPerPath;
            }
            if (_served is { } agent && _search.Continue(ref budget))
                Deliver(agent);
        }
    }

    private void BeginNext()
    {
        var agent = _waiting[0];
        _waiting.RemoveAt(0);
        if (FindEnds(agent) is var (start, goal))
        {
            _served = agent;
            _search.Begin(start, goal);
        }
        else
        {
            _corners.Clear();
            agent.Follow(_corners);
        }
    }

    private (int Start, int Goal)? FindEnds(NavAgent agent)
    {
        ColliderIndex.Current.CatchUp();
        // A search under way keeps the ground that it began with.
        if (_hasSceneryChanged && _served is null)
        {
            _ground.Forget();
            _hasSceneryChanged = false;
        }
        int start = _ground.Nearest(agent.Object.Position, SnapReach);
        int goal = _ground.Nearest(agent.Destination, SnapReach);
        return start == WalkableGround.Nowhere || goal == WalkableGround.Nowhere ? null : (start, goal);
    }

    private void Deliver(NavAgent agent)
    {
        _served = null;
        _corners.Clear();
        _corners.Add(agent.Object.Position);
        _search.AddCorners(_corners);

        Vector3 last = _corners[^1];
        Vector3 destination = agent.Destination with { Y = last.Y };
        float stride = Vector3.Distance(last, destination);
        if (_search.HasReachedGoal && stride <= LastStride && IsClearOfScenery(destination))
        {
            if (stride < WalkableGround.CellSize && _corners.Count > 1)
                _corners.RemoveAt(_corners.Count - 1);
            _corners.Add(destination);
        }
        agent.Follow(_corners);
    }

    private static bool IsClearOfScenery(Vector3 foothold)
    {
        Vector3 knees = foothold + Vector3.Up * (WalkableGround.StepHeight + 0.1f);
        foreach (var collider in ColliderIndex.Current.Near(Envelope.Around(knees, 0)))
        {
            if (collider.IsScenery && collider.Solid.DistanceTo(knees) <= 0)
                return false;
        }
        return true;
    }
}
