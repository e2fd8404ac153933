namespace Parapet.Content.Tests.Characters;

public sealed class OutfitTests
{
    /// <summary>A pixel at the lighter version's range, in a window 1,200 pixels high, unzoomed.</summary>
    private const float GreatestStray = Outfit.FarFrom * 2 * 0.45f / 1200;

    /// <summary>The width of a texel of the sun's map over the ground round the camera.</summary>
    private const float Texel = 0.028f;

    public static TheoryData<string> SeenAfar => [.. Enum.GetNames<EnemyKind>(), "Ally"];

    public static TheoryData<SoldierId> Players => [.. Enum.GetValues<SoldierId>()];

    private static Outfit Of(string name) => name == "Ally" ? Wardrobe.Ally : Wardrobe.Of(Enum.Parse<EnemyKind>(name));

    [Theory]
    [MemberData(nameof(SeenAfar))]
    public void A_soldiers_lighter_version_keeps_his_shape_to_within_a_pixel_at_its_range(string soldier)
    {
        var mesh = Of(soldier).Mesh;
        var (near, far) = (mesh.Build(), mesh.Far!.Build());

        float stray = MathF.Max(Stray(near, far), Stray(far, near));
        Assert.True(far.Indices.Length < near.Indices.Length * 0.9f, $"{far.Indices.Length} of {near.Indices.Length}");
        Assert.True(stray < MathF.Min(GreatestStray, Texel), $"{stray * 100:f2} cm");
    }

    [Theory]
    [MemberData(nameof(Players))]
    public void The_players_own_soldiers_are_always_drawn_whole(SoldierId soldier) =>
        Assert.Null(Wardrobe.Of(soldier).Mesh.Far);

    /// <summary>
    /// How far the corners, the middles of the edges and the centres of one shape's triangles lie, at most, from the
    /// other's triangles on the same bone.
    /// </summary>
    private static float Stray(Geometry from, Geometry to)
    {
        float most = 0;
        var (v, i) = (from.Vertices, from.Indices);
        for (int t = 0; t < i.Length; t += 3)
        {
            var (a, b, c) = (v[i[t]], v[i[t + 1]], v[i[t + 2]]);
            foreach (
                var point in (Vector3[])
                    [a.Position, (a.Position + b.Position) / 2, (a.Position + b.Position + c.Position) / 3]
            )
                most = MathF.Max(most, Nearest(to, point, a.Bone));
        }
        return most;
    }

    private static float Nearest(Geometry shape, Vector3 point, int bone)
    {
        float nearest = float.PositiveInfinity;
        var (v, i) = (shape.Vertices, shape.Indices);
        for (int t = 0; t < i.Length; t += 3)
        {
            if (v[i[t]].Bone == bone)
                nearest = MathF.Min(
                    nearest,
                    DistanceTo(point, v[i[t]].Position, v[i[t + 1]].Position, v[i[t + 2]].Position)
                );
        }
        return nearest;
    }

    /// <summary>From a point to the nearest point of a triangle: inside it, on an edge or at a corner.</summary>
    private static float DistanceTo(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        if (normal.LengthSquared() > 1e-14f)
        {
            var onPlane = p - normal * Vector3.Dot(p - a, normal) / normal.LengthSquared();
            bool inside =
                Vector3.Dot(Vector3.Cross(b - a, onPlane - a), normal) >= 0
                && Vector3.Dot(Vector3.Cross(c - b, onPlane - b), normal) >= 0
                && Vector3.Dot(Vector3.Cross(a - c, onPlane - c), normal) >= 0;
            if (inside)
                return Vector3.Distance(p, onPlane);
        }
        return MathF.Min(ToEdge(p, a, b), MathF.Min(ToEdge(p, b, c), ToEdge(p, c, a)));
    }

    private static float ToEdge(Vector3 p, Vector3 a, Vector3 b)
    {
        var edge = b - a;
        float along = edge.LengthSquared() > 0 ? Math.Clamp(Vector3.Dot(p - a, edge) / edge.LengthSquared(), 0, 1) : 0;
        return Vector3.Distance(p, a + edge * along);
    }
}
