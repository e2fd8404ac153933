namespace Parapet.Engine.Navigation;

/// <summary>A best-first search over walkable ground that can be spread over frames.</summary>
internal sealed class PathSearch(WalkableGround ground)
{
    // Overrating the way left makes the search far narrower; straightening takes out the detours that it costs.
    private const float Eagerness = 1.6f;

    // Enough to walk round a block of houses; beyond it the goal counts as cut off.
    private const int MostVisits = 20_000;

    // The search's own, made with it: a static table would be made by the first search that is not a straight walk,
    // in the middle of a fight.
    private readonly Vector3[] _neighbours =
    [
        .. from x in (int[])[-1, 0, 1]
        from z in (int[])[-1, 0, 1]
        where x != 0 || z != 0
        select new Vector3(x, 0, z) * WalkableGround.CellSize,
    ];

    private readonly PriorityQueue<int, float> _frontier = new(1024);
    private readonly Dictionary<int, (int From, float Cost, bool IsVisited)> _reached = new(4096);

    // Room for the trail round a block of houses, which would otherwise grow in the fight that first walks it.
    private readonly List<int> _trail = new(1024);
    private int _goal;
    private int _closest;
    private int _visits;

    public bool HasReachedGoal => _closest == _goal;

    public void Begin(int start, int goal)
    {
        _frontier.Clear();
        _reached.Clear();
        (_goal, _closest, _visits) = (goal, start, 0);
        _reached[start] = (WalkableGround.Nowhere, 0, false);
        if (start != goal && ground.IsStraightWalk(start, goal))
            (_reached[goal], _closest) = ((start, 0, true), goal);
        _frontier.Enqueue(start, 0);
    }

    /// <summary>Spends visits from a budget, and says whether the search is over.</summary>
    public bool Continue(ref int budget)
    {
        for (; budget > 0; budget--)
        {
            if (HasReachedGoal || _visits >= MostVisits || !_frontier.TryDequeue(out int spot, out _))
                return true;
            Visit(spot);
        }
        return false;
    }

    /// <summary>Adds the turning points after the start, up to the goal or the spot that came closest to it.</summary>
    public void AddCorners(List<Vector3> corners)
    {
        _trail.Clear();
        for (int spot = _closest; spot != WalkableGround.Nowhere; spot = _reached[spot].From)
            _trail.Add(spot);

        for (int corner = _trail.Count - 1; corner > 0; )
        {
            corner = FurthestInSight(corner);
            corners.Add(ground[_trail[corner]]);
        }
    }

    // Looks ahead in strides that halve whenever the line is blocked.
    private int FurthestInSight(int from)
    {
        int seen = from - 1;
        for (int stride = 32; stride > 0 && seen > 0; )
        {
            int further = Math.Max(0, seen - stride);
            if (ground.IsStraightWalk(_trail[from], _trail[further]))
                seen = further;
            else
                stride /= 2;
        }
        return seen;
    }

    private void Visit(int spot)
    {
        var visit = _reached[spot];
        if (visit.IsVisited)
            return;
        _reached[spot] = visit with { IsVisited = true };
        _visits++;
        if (WayLeft(spot) < WayLeft(_closest))
            _closest = spot;

        foreach (var offset in _neighbours)
        {
            int next = ground.SpotAt(ground[spot] + offset);
            if (next == WalkableGround.Nowhere)
                continue;
            float cost = visit.Cost + Vector3.Distance(ground[spot], ground[next]);
            if (_reached.TryGetValue(next, out var known) && (known.IsVisited || known.Cost <= cost))
                continue;
            _reached[next] = (spot, cost, false);
            _frontier.Enqueue(next, cost + WayLeft(next) * Eagerness);
        }
    }

    private float WayLeft(int spot) => Vector3.Distance(ground[spot], ground[_goal]);
}
