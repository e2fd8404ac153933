namespace Parapet.Content.Chapters.Layout;

/// <summary>Finds the player's run: the shortest way through the given points that keeps a wide berth round what is solid.</summary>
internal static class RunPlanner
{
    private const float ShoulderRoom = 0.45f;
    private const float CornerRoom = 0.95f;
    private const float KneeHeight = 0.3f;
    private const float HeadHeight = 1.9f;
    private const float WidestDetour = 9;
    private const float StraightApproach = 2.5f;

    /// <summary>A stretch that climbs or falls is a stair, and is run straight.</summary>
    public static List<Vector3> Plan(List<Vector3> points, SiteFrame spot, IReadOnlyList<Footprint> solids)
    {
        // He comes at his cover from behind, so that he hardly has to turn on arrival.
        var behind = spot.ToWorld(new(0, 0, -StraightApproach));
        if (
            Vector3.Distance(points[^1], spot.Position) > 2 * StraightApproach
            && IsOpen(behind, spot.Position, Obstacles(solids, behind, behind))
        )
            points.Add(behind);
        points.Add(spot.Position);

        List<Vector3> run = [points[0]];
        foreach (var (from, to) in points.Zip(points.Skip(1)))
            run.AddRange(
                MathF.Abs(from.Y - to.Y) > KneeHeight ? [to] : Shortest(from, to, Obstacles(solids, from, to))
            );
        return run;
    }

    private static List<Footprint> Obstacles(IReadOnlyList<Footprint> solids, Vector3 from, Vector3 to) =>
        [
            .. solids.Where(solid =>
                solid.Top > from.Y + KneeHeight
                && solid.Bottom < from.Y + HeadHeight
                && solid.IsCrossedBy(from, to, WidestDetour)
            ),
        ];

    // An end that already stands close to something, as a cover spot does, may stay that close.
    private static bool IsOpen(Vector3 from, Vector3 to, List<Footprint> obstacles) =>
        !obstacles.Exists(solid =>
            solid.IsCrossedBy(
                from,
                to,
                MathF.Min(ShoulderRoom, 0.7f * MathF.Min(solid.DistanceTo(from), solid.DistanceTo(to)))
            )
        );

    /// <summary>The way from corner to corner, without its start. Where there is none it goes straight, for the survey to find.</summary>
    private static List<Vector3> Shortest(Vector3 from, Vector3 to, List<Footprint> obstacles)
    {
        HashSet<Vector3> unvisited =
        [
            to,
            .. obstacles
                .SelectMany(solid => solid.Corners(CornerRoom, to.Y))
                .Where(corner => obstacles.TrueForAll(solid => solid.DistanceTo(corner) > ShoulderRoom)),
        ];
        PriorityQueue<(Vector3 End, float Length, List<Vector3> Way), float> open = new([((from, 0, []), 0)]);
        while (open.TryDequeue(out var best, out _))
        {
            if (best.End == to)
                return best.Way;
            if (best.Way.Count > 0 && !unvisited.Remove(best.End))
                continue;
            foreach (var next in unvisited.Where(next => IsOpen(best.End, next, obstacles)))
            {
                float length = best.Length + Vector3.Distance(best.End, next);
                open.Enqueue((next, length, [.. best.Way, next]), length + Vector3.Distance(next, to));
            }
        }
        return [to];
    }
}
