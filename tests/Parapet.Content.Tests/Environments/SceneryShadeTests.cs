/*
 * Builds two neighbouring chunks of scenery, a floor and a wall, and compares the geometry each
 * build yields. Chunks lays both on a fresh site with a fixed seed, so meshes from separate calls
 * can be compared vertex by vertex. Openness reduces a geometry to its shading, and Box to its
 * extent.
 */
namespace Parapet.Content.Tests.Environments;

public sealed class SceneryShadeTests
{
    private static readonly Paint Stone = new(0x808080);

    [Fact]
    public void A_chunk_is_shaded_by_its_neighbour_in_whatever_order_and_however_often_it_is_built()
    {
        var (floor, wall) = Chunks(withWall: true);
        var alone = Chunks(withWall: false).Floor.Build();
        var first = floor.Build();
        // The wall must change the floor's shade at all, or the equalities below would hold even
        // if neighbours were ignored.
        Assert.NotEqual(Openness(alone), Openness(first));
        Assert.Equal(Openness(first), Openness(floor.Build()));

        wall.Build();
        Assert.Equal(Openness(first), Openness(floor.Build()));

        // A fresh pair is needed because the floor above was built before its wall; here the wall
        // comes first.
        var (floorAfter, wallFirst) = Chunks(withWall: true);
        wallFirst.Build();
        Assert.Equal(Openness(first), Openness(floorAfter.Build()));
    }

    [Fact]
    public void A_chunk_far_version_is_lighter_within_the_same_box_and_shaded_as_the_near_one()
    {
        var (floor, wall) = Chunks(withWall: true);
        var (farFloor, farWall) = (floor.Far!.Build(), wall.Far!.Build());
        var (nearFloor, nearWall) = (floor.Build(), wall.Build());

        Assert.Equal(Openness(nearFloor), Openness(farFloor));
        Assert.InRange(farWall.Indices.Length, 1, nearWall.Indices.Length * 3 / 4);
        var (near, far) = (Box(nearWall), Box(farWall));
        Assert.True(Vector3.Distance(near.Min, far.Min) < 0.1f && Vector3.Distance(near.Max, far.Max) < 0.1f);
    }

    /// <summary>A floor, and a wall with a post that stand at its edge but in the next chunk.</summary>
    private static (Mesh Floor, Mesh Wall) Chunks(bool withWall)
    {
        var site = new Site("Site", seed: 1);
        using (site.At(-3, 0, 0))
            site.Block(Stone, 0, -0.1f, 0, 6, 0.2f, 6);
        using (site.At(1, 0, 0))
        {
            // Without the wall the block shrinks to 0.01 instead of being left out, so both
            // variants lay the same pieces and differ in this size alone.
            site.Block(Stone, -0.5f, 2, 0, 1, withWall ? 4 : 0.01f, 6);
            site.Draw(m => m.Lathe(Stone, [(0.3f, 0), (0.3f, 2)], 12));
        }
        // The pair relies on the meshes coming out in the order the chunks were laid, floor first.
        var meshes = site.Finish().Components.OfType<MeshRenderer>().Select(renderer => renderer.Mesh).ToArray();
        return (meshes[0], meshes[1]);
    }

    private static (Vector3 Min, Vector3 Max) Box(Geometry geometry) =>
        (
            geometry.Vertices.Select(vertex => vertex.Position).Aggregate(Vector3.Min),
            geometry.Vertices.Select(vertex => vertex.Position).Aggregate(Vector3.Max)
        );

    private static float[] Openness(Geometry geometry) => [.. geometry.Vertices.Select(vertex => vertex.Openness)];
}
