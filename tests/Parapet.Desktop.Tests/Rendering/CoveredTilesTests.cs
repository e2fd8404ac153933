/*
 * Checks that tiles hide a box only where nearer triangles surely cover it. One test uses a wall
 * with known edges, one compares random triangles with a plain count of pixel centres, and one
 * demands that a large triangle does cover tiles. The last is needed because tiles that never hid
 * anything would pass the random test. Corners carry pixels in X and Y and depth in W, and each
 * CoveredTiles is cleared to the picture's size before triangles are added.
 */
using Parapet.Desktop.Rendering;

namespace Parapet.Desktop.Tests.Rendering;

public sealed class CoveredTilesTests
{
    private const int Width = 60;
    private const int Height = 44;

    /// <summary>Each case: a box's corners in pixels and its nearest depth, behind a wall at depth 10 right of x 10.</summary>
    [Theory]
    [InlineData(12, 12, 38, 30, 11, true)]
    [InlineData(12, 12, 38, 30, 9, false)] // in front of the wall
    [InlineData(5, 12, 38, 30, 11, false)] // reaching past its side
    [InlineData(12, -20, 100, 30, 11, true)] // partly off the picture, where nothing is seen
    [InlineData(8.5f, 12, 38, 30, 11, false)] // over a tile that the wall covers in part
    [InlineData(-30, -30, -10, -10, 11, false)] // wholly off the picture
    public void A_box_is_hidden_only_where_every_tile_is_covered_nearer(
        float left,
        float bottom,
        float right,
        float top,
        float nearest,
        bool hidden
    )
    {
        var tiles = new CoveredTiles();
        tiles.Clear(Width, Height);
        // The slanted edge crosses the picture's top at about x 149, beyond its width of 60, so
        // only the upright edge at x 10 matters.
        tiles.Add(new(10, -50, 0, 10), new(200, -50, 0, 10), new(10, 300, 0, 10));

        Assert.Equal(hidden, tiles.Hides(new(left, bottom), new(right, top), nearest));
    }

    [Fact]
    public void A_tile_counts_as_covered_only_if_one_triangle_holds_all_its_pixel_centres()
    {
        // The fixed seed gives the same triangles in each run, so a failing round can be repeated.
        var random = new Random(5);
        for (int round = 0; round < 200; round++)
        {
            var corners = Enumerable.Range(0, 3).Select(_ => Corner(random)).ToArray();
            var tiles = new CoveredTiles();
            tiles.Clear(Width, Height);
            tiles.Add(corners[0], corners[1], corners[2]);

            for (int x = 0; x < Width; x += CoveredTiles.TileSize)
            {
                for (int y = 0; y < Height; y += CoveredTiles.TileSize)
                {
                    // The box runs from the tile's first pixel centre to its last, hence the less
                    // one, and so touches no neighbouring tile.
                    var (least, most) = (new Vector2(x, y), new Vector2(x, y) + new Vector2(CoveredTiles.TileSize - 1));
                    // Corners lie less deep than 21, so at depth 100 the answer depends on cover
                    // alone.
                    bool covered = tiles.Hides(least, most, 100);
                    bool inside = Enumerable
                        .Range(0, CoveredTiles.TileSize * CoveredTiles.TileSize)
                        .All(i => Inside(corners, new(x + i % CoveredTiles.TileSize, y + i / CoveredTiles.TileSize)));
                    // Only one direction is checked: a tile may be left uncovered though the
                    // triangle holds it, but not the other way round.
                    Assert.False(covered && !inside, $"Tile at {x}, {y} of round {round} is not covered whole.");
                    // Nothing nearer than the triangle's farthest corner is hidden by it.
                    Assert.False(tiles.Hides(least, most, corners.Max(corner => corner.W)));
                }
            }
        }
    }

    [Fact]
    public void A_large_triangle_covers_the_tiles_well_inside_it()
    {
        var tiles = new CoveredTiles();
        tiles.Clear(Width, Height);
        // The slanted edge runs along x + y = 200, while the picture's farthest pixel has a sum of
        // 102.
        tiles.Add(new(-100, -100, 0, 5), new(300, -100, 0, 5), new(-100, 300, 0, 5));

        Assert.True(tiles.Hides(Vector2.Zero, new(Width - 1, Height - 1), 6));
    }

    /// <summary>
    /// X runs from -15 to 75 and Y from -13 to 57, so some triangles reach past the picture's
    /// edges.
    /// </summary>
    private static Vector4 Corner(Random random) =>
        new(random.NextSingle() * 90 - 15, random.NextSingle() * 70 - 13, 0, 1 + random.NextSingle() * 20);

    /// <summary>
    /// The point is inside if it lies on the same side of all three edges, whichever way round the
    /// corners run. A point exactly on an edge gives 0 and counts as outside. For corners (0,0),
    /// (10,0), (0,10) and point (2,2) the sides are 20, 60 and 20, so it is inside.
    /// </summary>
    private static bool Inside(Vector4[] triangle, Vector2 point)
    {
        float Side(Vector4 from, Vector4 to) =>
            (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
        var (ab, bc, ca) = (
            Side(triangle[0], triangle[1]),
            Side(triangle[1], triangle[2]),
            Side(triangle[2], triangle[0])
        );
        return (ab > 0 && bc > 0 && ca > 0) || (ab < 0 && bc < 0 && ca < 0);
    }
}
