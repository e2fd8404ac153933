using System.Runtime.InteropServices;

namespace Parapet.Engine.Navigation;

/// <summary>
/// The spots where an agent can stand, on a grid with any number of floors to a cell. A cell is surveyed from the
/// scenery when it is first asked for, so the cost follows the paths that are walked and not the size of the level.
/// </summary>
internal sealed class WalkableGround
{
    public const float CellSize = 0.25f;
    public const float StepHeight = 0.35f;
    public const int Nowhere = -1;

    private const float AgentRadius = 0.3f;
    private const float AgentHeight = 1.7f;
    private const float SteepestSlopeCosine = 0.68f;
    private const int TileShift = 3;
    private const float TileSize = CellSize * (1 << TileShift);
    private const int UsualSpots = 8192;

    private readonly List<Vector3> _spots = new(UsualSpots);
    private readonly Dictionary<long, (int First, int End)> _cells = new(UsualSpots);
    private readonly List<(Solid Solid, Envelope Envelope)> _solids = new(1024);
    private readonly Dictionary<long, (int First, int End)> _tiles = new(256);

    public Vector3 this[int spot] => _spots[spot];

    public void Forget()
    {
        _spots.Clear();
        _cells.Clear();
        _solids.Clear();
        _tiles.Clear();
    }

    /// <summary>The spot in a point's cell that lies within a step of the point's height.</summary>
    public int SpotAt(Vector3 point)
    {
        var (first, end) = Cell(CellOf(point.X), CellOf(point.Z));
        for (int spot = first; spot < end; spot++)
        {
            if (MathF.Abs(_spots[spot].Y - point.Y) <= StepHeight + 0.001f)
                return spot;
        }
        return Nowhere;
    }

    /// <summary>The spot nearest to a point that may hang in the air or lie in a wall.</summary>
    public int Nearest(Vector3 point, float reach)
    {
        var (centreX, centreZ, nearest) = (CellOf(point.X), CellOf(point.Z), Nowhere);
        for (int ring = 0; (ring - 1) * CellSize < reach; ring++)
        for (int x = -ring; x <= ring; x++)
        for (int z = -ring; z <= ring; z += Math.Abs(x) == ring ? 1 : 2 * ring)
        {
            var (first, end) = Cell(centreX + x, centreZ + z);
            for (int spot = first; spot < end; spot++)
            {
                // Height counts double upwards, so that a point beside a crate does not end up on top of it.
                Vector3 offset = _spots[spot] - point;
                float distance = (offset with { Y = offset.Y > 0 ? offset.Y * 2 : offset.Y / 2 }).Length();
                if (distance < reach)
                    (nearest, reach) = (spot, distance);
            }
        }
        return nearest;
    }

    /// <summary>Whether the straight line between two spots can be walked.</summary>
    public bool IsStraightWalk(int from, int to)
    {
        var (start, goal, spot) = (_spots[from], _spots[to], from);
        int strides = (int)MathF.Ceiling((goal - start).Flat.Length() / (CellSize * 0.7f));
        for (int i = 1; i <= strides && spot != Nowhere; i++)
            spot = SpotAt(Vector3.Lerp(start, goal, (float)i / strides) with { Y = _spots[spot].Y });
        return spot == to;
    }

    private static int CellOf(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    // Spread out, because a long hashes as its two halves laid over each other.
    private static long Key(int x, int z) => x * 1_000_003L + z;

    private (int First, int End) Cell(int x, int z)
    {
        if (_cells.TryGetValue(Key(x, z), out var cell))
            return cell;
        var solids = Tile(x >> TileShift, z >> TileShift);
        int first = _spots.Count;
        foreach (ref readonly var entry in solids)
        {
            var above = new Vector3((x + 0.5f) * CellSize, entry.Envelope.Max.Y + 0.1f, (z + 0.5f) * CellSize);
            if (FloorBelow(above, entry.Solid, entry.Envelope) is { } floor && HasHeadroom(floor, solids))
                AddSpot(floor, first);
        }
        return _cells[Key(x, z)] = (first, _spots.Count);
    }

    // Of two floors within a step of each other, such as a kerb and the road beneath it, the upper one is walked on.
    private void AddSpot(Vector3 floor, int firstOfCell)
    {
        for (int spot = firstOfCell; spot < _spots.Count; spot++)
        {
            if (MathF.Abs(_spots[spot].Y - floor.Y) >= AgentHeight / 2)
                continue;
            _spots[spot] = Vector3.Max(_spots[spot], floor);
            return;
        }
        _spots.Add(floor);
    }

    private static Vector3? FloorBelow(Vector3 point, in Solid solid, in Envelope envelope) =>
        envelope.Overlaps(new(point with { Y = envelope.Min.Y }, point))
        && solid.Cast(point, 0, -Vector3.Up, point.Y - envelope.Min.Y, out float depth, out var normal)
        && normal.Y >= SteepestSlopeCosine
            ? point - Vector3.Up * depth
            : null;

    // The agent is a stack of three balls that begins a step above the floor.
    private static bool HasHeadroom(Vector3 floor, ReadOnlySpan<(Solid Solid, Envelope Envelope)> solids)
    {
        Vector3 knees = floor + Vector3.Up * (StepHeight + AgentRadius + 0.005f);
        Vector3 head = floor + Vector3.Up * (AgentHeight - AgentRadius);
        var body = new Envelope(knees - new Vector3(AgentRadius), head + new Vector3(AgentRadius));
        foreach (ref readonly var entry in solids)
        {
            if (!entry.Envelope.Overlaps(body))
                continue;
            for (float share = 0; share <= 1; share += 0.5f)
            {
                if (entry.Solid.DistanceTo(Vector3.Lerp(knees, head, share)) < AgentRadius)
                    return false;
            }
        }
        return true;
    }

    private ReadOnlySpan<(Solid Solid, Envelope Envelope)> Tile(int x, int z)
    {
        if (!_tiles.TryGetValue(Key(x, z), out var tile))
        {
            var centre = new Vector3(x + 0.5f, 0, z + 0.5f) * TileSize;
            var reach = new Vector3(TileSize / 2 + AgentRadius) with { Y = float.MaxValue };
            int first = _solids.Count;
            foreach (var collider in ColliderIndex.Current.Near(Envelope.Around(centre, reach)))
            {
                if (collider.IsScenery)
                    _solids.Add((collider.Solid, collider.Solid.Envelope));
            }
            _tiles[Key(x, z)] = tile = (first, _solids.Count);
        }
        return CollectionsMarshal.AsSpan(_solids)[tile.First..tile.End];
    }
}
