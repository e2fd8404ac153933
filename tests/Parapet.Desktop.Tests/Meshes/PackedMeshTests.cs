/*
 * Packs grids into a PackedMesh and checks the pieces it is cut into: their indices, their length
 * and their gloss. Grid makes the flat squares that the tests use whole, string together into a
 * rail or alter at one vertex before packing.
 */
namespace Parapet.Desktop.Tests.Meshes;

public sealed class PackedMeshTests
{
    /// <summary>
    /// 8 cells a side make 81 vertices, while 300 make 301 x 301 = 90601, more than the 65536 one
    /// piece may hold, so those grids must be cut.
    /// </summary>
    [Theory]
    [InlineData(1, 8)]
    [InlineData(0.5f, 300)]
    [InlineData(40, 300)]
    public void Each_piece_counts_its_corners_from_its_own_first_vertex(float side, int cells)
    {
        var mesh = new PackedMesh(Grid(side, cells));

        foreach (var piece in mesh.Pieces)
        {
            int first = piece.Vertices.Start.Value;
            // Corners count from the piece's first vertex, so 65536 vertices use the numbers 0 to
            // 65535, all that a ushort can hold.
            Assert.InRange(piece.Vertices.End.Value - first, 1, ushort.MaxValue + 1);
            for (int i = piece.Indices.Start.Value; i < piece.Indices.End.Value; i++)
                Assert.Equal(mesh.Indices[i], first + mesh.Corners[i]);
        }
        // The pieces together must hold as many indices as the grid, 540000 for 300 cells, so no
        // triangle is dropped or doubled unseen.
        Assert.Equal(
            Grid(side, cells).Indices.Length,
            mesh.Pieces.Sum(piece => piece.Indices.End.Value - piece.Indices.Start.Value)
        );
    }

    [Fact]
    public void A_long_mesh_of_few_triangles_is_cut_into_short_pieces()
    {
        // A rail of 160 triangles, 80 m long.
        var rail = Grid(1, 1);
        var vertices = Enumerable
            .Range(0, 80)
            .SelectMany(metre =>
                rail.Vertices.Select(vertex => vertex with { Position = vertex.Position + new Vector3(0, 0, metre) })
            );
        // Each copy of the square has 4 vertices, so the indices of the copy at metre 2 are moved
        // up by 8.
        int[] indices =
        [
            .. Enumerable
                .Range(0, 80)
                .SelectMany(metre => rail.Indices.Select(index => index + metre * rail.Vertices.Length)),
        ];

        var mesh = new PackedMesh(new([.. vertices], indices), longestPiece: 8);

        // 80 m in lengths of 8 makes 10 pieces. A piece may measure up to 9 m, as triangles 1 m
        // long can reach past the cut.
        Assert.InRange(mesh.Pieces.Length, 10, 16);
        Assert.All(mesh.Pieces, piece => Assert.InRange(piece.Extent.Max.Z - piece.Extent.Min.Z, 1, 9));
    }

    [Fact]
    public void Only_the_pieces_that_hold_a_glossy_vertex_are_glossy()
    {
        var grid = Grid(40, 300);
        // 90601 / 2 + 150 = 45450, which is 150 rows of 301 and 300 more: the last vertex of the
        // middle row, on the grid's edge.
        int shiny = grid.Vertices.Length / 2 + 150;
        grid.Vertices[shiny] = grid.Vertices[shiny] with { Paint = new(0x808080, gloss: 0.3f) };

        var mesh = new PackedMesh(grid);

        // The vertex is looked up by position, which is unique in the grid, since its index there
        // need not hold in the packed mesh.
        Assert.All(
            mesh.Pieces,
            piece =>
                Assert.Equal(mesh.Positions[piece.Vertices].Contains(grid.Vertices[shiny].Position), piece.IsGlossy)
        );
        // Both kinds must occur, or the check above could pass with the whole grid in one glossy
        // piece.
        Assert.Contains(mesh.Pieces, piece => piece.IsGlossy);
        Assert.Contains(mesh.Pieces, piece => !piece.IsGlossy);
    }

    /// <summary>A flat square of so many cells a side, each two triangles.</summary>
    private static Geometry Grid(float side, int cells)
    {
        var paint = new Paint(0x808080);
        var vertices = new Vertex[(cells + 1) * (cells + 1)];
        for (int i = 0; i < vertices.Length; i++)
            vertices[i] = new(new Vector3(i % (cells + 1), 0, i / (cells + 1)) * (side / cells), Vector3.Up, paint);
        List<int> indices = [];
        for (int z = 0; z < cells; z++)
        {
            for (int x = 0; x < cells; x++)
            {
                int corner = z * (cells + 1) + x;
                // Both triangles wind so that their cross product points up, like the normals; a
                // single cell gives 0, 2, 1 and 1, 2, 3.
                indices.AddRange([
                    corner,
                    corner + cells + 1,
                    corner + 1,
                    corner + 1,
                    corner + cells + 1,
                    corner + cells + 2,
                ]);
            }
        }
        return new(vertices, [.. indices]);
    }
}
