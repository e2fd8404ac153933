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
}
