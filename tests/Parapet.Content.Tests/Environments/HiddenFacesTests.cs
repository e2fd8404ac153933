/*
 * Builds small sites, turns their finished meshes into plain triangles and asks which are present,
 * to prove that faces nobody can see are left out and visible ones are kept. Corners splits a
 * geometry into triangles, and Triangles does so for all the meshes on a finished site. Holds then
 * finds what lies over a point of ground, and IsSame matches triangles between two builds of a
 * house.
 */
using Parapet.Content.Environments.DesertTown.Buildings;

namespace Parapet.Content.Tests.Environments;

public sealed class HiddenFacesTests
{
    private static readonly Paint Sand = new(0xE0C090);

    [Theory]
    [InlineData(-3, 3, false)] // under the first house
    [InlineData(3, 3, false)] // under the second
    [InlineData(-0.3f, 3.3f, true)] // in the gap between them, whose cells have a corner under each
    [InlineData(-3, 6.5f, true)] // just beyond their backs
    [InlineData(20, 20, true)] // far off
    public void Ground_is_left_out_under_a_closed_building_and_nowhere_else(float x, float z, bool isShown)
    {
        var site = new Site("Site", seed: 1);
        // The arguments are the centre in X and Z, then the width and depth. This house spans X
        // from -6.1 to -0.45 and the next from -0.2 to 6.1, which leaves the gap that holds -0.3.
        // Both end at Z 6.1, short of the case at 6.5.
        site.Enclose(-3.275f, 3, 5.65f, 6.2f);
        site.Enclose(2.95f, 3, 6.3f, 6.2f);
        site.Ground(_ => Sand, covers: _ => true);

        // Only triangles that lie flat at height 0 count as ground.
        var ground = Triangles(site).Where(triangle => triangle.All(corner => MathF.Abs(corner.Y) < 0.01f));
        Assert.Equal(isShown, ground.Any(triangle => Holds(triangle, new(x, 0, z))));
    }

    [Fact]
    public void A_tile_of_ground_beside_a_closed_building_is_lighter_from_afar_and_still_leaves_out_what_it_covers()
    {
        var site = new Site("Site", seed: 1);
        site.Enclose(-3.275f, 3, 5.65f, 6.2f);
        site.Ground(_ => Sand, covers: _ => true);
        // Finds the one mesh with ground just behind the house, at Z 6.5. Single fails if there is
        // none or if two overlap there.
        var tile = site.Finish()
            .Components.OfType<MeshRenderer>()
            .Select(renderer => renderer.Mesh)
            .Single(mesh => Corners(mesh.Build()).Any(triangle => Holds(triangle, new(-3, 0, 6.5f))));

        var (near, far) = (Corners(tile.Build()).ToArray(), Corners(tile.Far!.Build()).ToArray());
        // The version from afar must have something left in it, yet at most a third of the
        // triangles.
        Assert.InRange(far.Length, 1, near.Length / 3);
        Assert.DoesNotContain(far, triangle => Holds(triangle, new(-3, 0, 3)));
    }

    [Fact]
    public void A_house_in_a_row_leaves_out_only_what_lies_against_its_neighbour_and_closes_that_side_plainly()
    {
        var house = new DesertHouse(5.4f, 5, Floors: 2, Sand, Sand);
        // The neighbour stands 5.5 to the side of a house 5.4 wide, which leaves a slit of 0.1,
        // and is shifted by 1 in Z and one floor lower, so part of the facing wall stays open.
        var beside = DesertHouse.Bulk(new(new(5.5f, 0, 1)), 5.4f, 5, floors: 1);
        var alone = Triangles(Built(house));
        var inRow = Triangles(Built(house with { Neighbours = [beside] }));

        Assert.True(inRow.Length < alone.Length * 0.95f, $"{inRow.Length} of {alone.Length} triangles are left");
        // A triangle is open if any corner rises above the neighbour or lies more than 0.15 from
        // it. Each of these must survive unchanged.
        var open = alone
            .Where(triangle => triangle.Any(corner => corner.Y > beside.Top || beside.DistanceTo(corner) > 0.15f))
            .ToArray();
        Assert.All(open, triangle => Assert.Contains(inRow, kept => IsSame(kept, triangle)));
        // The plain wall that closes the slit between the two, as high as the neighbour and no higher.
        var closing = inRow.Where(kept => !open.Any(triangle => IsSame(kept, triangle))).ToArray();
        // Two triangles make one rectangle. The exact count also proves that no other face against
        // the neighbour was kept.
        Assert.Equal(2, closing.Length);
        Assert.All(closing.SelectMany(corners => corners), corner => Assert.InRange(corner.X, 2.65f, 2.7f));
        Assert.Equal(beside.Top, closing.SelectMany(corners => corners).Max(corner => corner.Y), 1e-4f);
    }

    /// <summary>
    /// The seed is the same for each build, so two houses differ only by what their records say.
    /// </summary>
    private static Site Built(DesertHouse house)
    {
        var site = new Site("Site", seed: 3);
        house.Build(site);
        return site;
    }

    private static Vector3[][] Triangles(Site site) =>
        [
            .. site.Finish()
                .Components.OfType<MeshRenderer>()
                .Select(renderer => renderer.Mesh.Build())
                .SelectMany(Corners),
        ];

    private static IEnumerable<Vector3[]> Corners(Geometry geometry) =>
        geometry.Indices.Chunk(3).Select(corners => corners.Select(i => geometry.Vertices[i].Position).ToArray());

    /// <summary>
    /// Corners are compared in order, so a triangle that starts from another corner does not match.
    /// </summary>
    private static bool IsSame(Vector3[] a, Vector3[] b) =>
        Vector3.Distance(a[0], b[0]) < 1e-3f
        && Vector3.Distance(a[1], b[1]) < 1e-3f
        && Vector3.Distance(a[2], b[2]) < 1e-3f;

    /// <summary>Whether a triangle, seen from above, holds a point of the ground.</summary>
    private static bool Holds(Vector3[] triangle, Vector3 point)
    {
        // Twice the signed area of a, b and p on the ground: its sign tells on which side of the
        // edge the point lies, and 0 means on its line.
        static float Side(Vector3 a, Vector3 b, Vector3 p) => (b.X - a.X) * (p.Z - a.Z) - (b.Z - a.Z) * (p.X - a.X);
        var (ab, bc, ca) = (
            Side(triangle[0], triangle[1], point),
            Side(triangle[1], triangle[2], point),
            Side(triangle[2], triangle[0], point)
        );
        // Either winding is accepted, and a point on an edge counts as held. For corners (0, 0),
        // (2, 0), (0, 2) and point (0.5, 0.5) the sides are 1, 2 and 1, so it is inside.
        return (ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0);
    }
}
