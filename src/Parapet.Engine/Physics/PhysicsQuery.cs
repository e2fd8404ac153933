namespace Parapet.Engine.Physics;

/// <summary>
/// Casts and overlaps against the colliders as they stand at this moment. A cast ignores the colliders that it starts
/// inside, and its direction may have any length.
/// </summary>
public static class PhysicsQuery
{
    public static bool Ray(Vector3 origin, Vector3 direction, out CastHit hit, float distance, Layers layers) =>
        Sphere(origin, 0, direction, out hit, distance, layers);

    public static bool Sphere(
        Vector3 origin,
        float radius,
        Vector3 direction,
        out CastHit hit,
        float distance,
        Layers layers
    )
    {
        direction = direction.Normalized;
        hit = default;
        bool isHit = false;
        foreach (var collider in ColliderIndex.Current.Along(origin, radius, direction, distance))
        {
            if (
                layers.Includes(collider.Object.Layer)
                && Cast(collider, origin, radius, direction, distance) is { } nearer
            )
                (hit, distance, isHit) = (nearer, nearer.Distance, true);
        }
        return isHit;
    }

    /// <summary>Fills <paramref name="hits"/> with one hit for each collider on the way, nearest first.</summary>
    public static void SphereAll(
        Vector3 origin,
        float radius,
        Vector3 direction,
        float distance,
        Layers layers,
        List<CastHit> hits
    )
    {
        direction = direction.Normalized;
        hits.Clear();
        foreach (var collider in ColliderIndex.Current.Along(origin, radius, direction, distance))
        {
            if (
                layers.Includes(collider.Object.Layer) && Cast(collider, origin, radius, direction, distance) is { } hit
            )
                hits.Add(hit);
        }
        SortByDistance(hits);
    }

    /// <summary>
    /// Nearest first, and in the order found among equals. By hand: a comparison, even a static lambda's, is made the
    /// first time the process calls it, at a fight's first shot. A shot meets a handful of colliders, so this is the
    /// insertion sort that a list's own sort runs for so few.
    /// </summary>
    private static void SortByDistance(List<CastHit> hits)
    {
        for (int i = 1; i < hits.Count; i++)
        {
            var hit = hits[i];
            int j = i - 1;
            while (j >= 0 && hit.Distance.CompareTo(hits[j].Distance) < 0)
            {
                hits[j + 1] = hits[j];
                j--;
            }
            hits[j + 1] = hit;
        }
    }

    /// <summary>Fills <paramref name="found"/> with the colliders that reach into a ball.</summary>
    public static void Overlap(Vector3 centre, float radius, Layers layers, List<Collider> found)
    {
        found.Clear();
        foreach (var collider in ColliderIndex.Current.Near(Envelope.Around(centre, radius)))
        {
            if (layers.Includes(collider.Object.Layer) && collider.Solid.DistanceTo(centre) <= radius)
                found.Add(collider);
        }
    }

    /// <summary>The height of the first scenery straight below a point, if there is any within that depth.</summary>
    public static float? GroundBelow(Vector3 point, float depth)
    {
        float? height = null;
        foreach (var collider in ColliderIndex.Current.Near(new(point - Vector3.Up * depth, point)))
        {
            if (collider.IsScenery && Cast(collider, point, 0, -Vector3.Up, depth) is { } hit)
                (height, depth) = (hit.Point.Y, hit.Distance);
        }
        return height;
    }

    private static CastHit? Cast(Collider collider, Vector3 origin, float radius, Vector3 direction, float reach) =>
        collider.Solid.Cast(origin, radius, direction, reach, out float distance, out var normal)
            ? new(origin + direction * distance - normal * radius, normal, distance, collider)
            : null;
}
