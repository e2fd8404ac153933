using Parapet.Desktop.Rendering;

namespace Parapet.Desktop.Tests.Rendering;

public sealed class TriangleSieveTests
{
    /// <summary>
    /// Each case: a triangle's corners in pixels, whose centres are whole numbers, and whether it covers a centre. A
    /// sliver whose box holds centres but that runs between them covers none, whichever way round it is given; a
    /// centre a thirtieth of a pixel outside an edge counts, and one a seventh outside does not.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0.2f, 2.8f, 1.6f, 2.8f, 1.8f, false)]
    [InlineData(2.8f, 1.8f, 2.8f, 1.6f, 0.2f, 0.2f, false)]
    [InlineData(0.2f, 0.2f, 2.8f, 1.2f, 2.8f, 1.8f, true)]
    [InlineData(0.6f, 0.3f, 1.6f, 0.3f, 1.1f, 1.3f, true)]
    [InlineData(0.2f, 0.2f, 2.8f, 1.4f, 2.8f, 1.8f, true)]
    public void A_small_triangle_counts_only_if_a_pixel_centre_lies_in_it_or_next_to_its_edge(
        float ax,
        float ay,
        float bx,
        float by,
        float cx,
        float cy,
        bool covers
    ) =>
        Assert.Equal(
            covers,
            TriangleSieve.CoversACentre(new(ax, ay, 0, 1), new(bx, by, 0, 1), new(cx, cy, 0, 1), new(99, 99, 0, 0))
        );

    /// <summary>
    /// Each case: a triangle's corners in pixels, 20 m ahead of an eye that looks down -z, whether a box 10 m ahead
    /// stands before the middle of the picture, and whether the triangle is kept. Where small triangles must cover a
    /// centre, a box still hides what lies behind it; and a sliver between the centres goes, in the open too.
    /// </summary>
    [Theory]
    [InlineData("96 96 104 96 100 104", false, true)]
    [InlineData("96 96 104 96 100 104", true, false)]
    [InlineData("150 96 158 96 154 104", true, true)]
    [InlineData("100.2 100.2 102.8 101.6 102.8 101.8", false, false)]
    public void A_triangle_that_covers_a_centre_is_kept_unless_a_box_hides_it(
        string corners,
        bool isBehindBox,
        bool isKept
    )
    {
        const int Size = 200;
        var aim = SieveAim.For(
            Matrix4x4.CreateLookAt(Vector3.Zero, new Vector3(0, 0, -1), new Vector3(0, 1, 0))
                * Matrix4x4.CreatePerspectiveFieldOfView(MathF.PI / 3, 1, 0.1f, 500),
            Size,
            Size
        );
        var grid = new OcclusionGrid();
        grid.Clear(Size, Size);
        if (isBehindBox)
            grid.Add(Matrix4x4.CreateScale(4, 4, 1) * Matrix4x4.CreateTranslation(0, 0, -10) * aim.WorldToPixels);

        float[] at = [.. corners.Split(' ').Select(float.Parse)];
        Vector4 a = new(at[0], at[1], 0, 20),
            b = new(at[2], at[3], 0, 20),
            c = new(at[4], at[5], 0, 20);
        float frontSign = MathF.Sign((b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X));
        Assert.Equal(isKept, TriangleSieve.ColoursAPixel(a, b, c, frontSign, aim.LastPixel, grid));
    }

    /// <summary>
    /// A draw's triangles that reach out of the picture, over its edge or nearer than its nearest depth, come after all
    /// those wholly inside it, from every piece of the draw; one wholly off the picture is left out.
    /// </summary>
    [Fact]
    public void Triangles_that_reach_out_of_the_picture_come_after_the_rest_of_their_draw()
    {
        static Vector4[] Triangle(float x, float y, float depth = 0.5f) =>
            [new(x, y, depth, 20), new(x + 20, y, 0.5f, 20), new(x + 10, y + 20, 0.5f, 20)];
        // Inside, over the right edge, off the picture, nearer than the nearest depth, and inside.
        Vector4[] corners =
        [
            .. Triangle(10, 10),
            .. Triangle(190, 10),
            .. Triangle(250, 10),
            .. Triangle(50, 50, depth: -1.2f),
            .. Triangle(100, 100),
        ];
        ushort[] first = [0, 1, 2, 3, 4, 5, 6, 7, 8],
            second = [9, 10, 11, 12, 13, 14];
        var room = new int[first.Length + second.Length];
        var kept = new KeptTriangles(room);
        var lastPixel = new Vector4(199, 199, 0, 0);
        TriangleSieve.Keep(corners, first, 0, 1, lastPixel, null, countsCentres: true, ref kept);
        TriangleSieve.Keep(corners, second, 0, 1, lastPixel, null, countsCentres: true, ref kept);

        int[] shown = kept.Finish().ToArray();
        Assert.Equal([0, 1, 2, 12, 13, 14], shown[..6]);
        Assert.Equal(["3 4 5", "9 10 11"], shown[6..].Chunk(3).Select(t => string.Join(' ', t)).Order());
    }
}
