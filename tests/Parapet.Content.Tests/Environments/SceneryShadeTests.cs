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
        Assert.NotEqual(Openness(alone), Openness(first));
        Assert.Equal(Openness(first), Openness(floor.Build()));

        wall.Build();
        Assert.Equal(Openness(first), Openness(floor.Build()));

        var (floorAfter, wallFirst) = Chunks(withWall: true);
        wallFirst.Build();
        Assert.Equal(Openness(first), Openness(floorAfter.Build()));
    }

    /// <summary>A floor, and a wall that stands at its edge but in the next chunk.</summary>
    private static (Mesh Floor, Mesh Wall) Chunks(bool withWall)
    {
        var site = new Site("Site", seed: 1);
        using (site.At(-3, 0, 0))
            site.Block(Stone, 0, -0.1f, 0, 6, 0.2f, 6);
        using (site.At(1, 0, 0))
            site.Block(Stone, -0.5f, 2, 0, 1, withWall ? 4 : 0.01f, 6);
        var meshes = site.Finish().Components.OfType<MeshRenderer>().Select(renderer => renderer.Mesh).ToArray();
        return (meshes[0], meshes[1]);
    }

    private static float[] Openness(Geometry geometry) => [.. geometry.Vertices.Select(vertex => vertex.Openness)];
}
