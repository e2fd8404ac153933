using Parapet.Desktop.Rendering;

namespace Parapet.Desktop.Tests.Rendering;

public sealed class OcclusionGridTests
{
    private const int Size = 200;

    /// <summary>An eye at the origin looking down -z, as a rider sees the deck he stands on and what is beyond it.</summary>
    private static readonly SieveAim Aim = SieveAim.For(
        Matrix4x4.CreateLookAt(Vector3.Zero, new Vector3(0, 0, -1), new Vector3(0, 1, 0))
            * Matrix4x4.CreatePerspectiveFieldOfView(MathF.PI / 3, 1, 0.1f, 500),
        Size,
        Size
    );

    /// <summary>
    /// Each case: a box's centre and size, a level triangle's centre and half its width, and whether it is hidden. The
    /// deck under the eye reaches behind it, so its faces must be cut where they pass the eye; and a leaf lying just on
    /// it is seen, though farther than the nearest of the deck in its square.
    /// </summary>
    [Theory]
    [InlineData("0 0 -10", "4 4 1", "0 0 -20", 0.5f, true)]
    [InlineData("0 0 -10", "4 4 1", "0 0 -5", 0.5f, false)]
    [InlineData("0 0 -10", "4 4 1", "3 0 -20", 2, false)]
    [InlineData("0 -1.5 0", "4 1 40", "0 -3 -12", 0.3f, true)]
    [InlineData("0 -1.5 0", "4 1 40", "0 -0.95 -10", 0.15f, false)]
    public void A_triangle_is_hidden_only_where_a_box_is_nearer_in_every_square_it_may_touch(
        string boxCentre,
        string boxSize,
        string centre,
        float halfWidth,
        bool isHidden
    )
    {
        var grid = new OcclusionGrid();
        grid.Clear(Size, Size);
        grid.Add(
            Matrix4x4.CreateScale(Point(boxSize)) * Matrix4x4.CreateTranslation(Point(boxCentre)) * Aim.WorldToPixels
        );

        var middle = Point(centre);
        Vector4[] corners =
        [
            InPixels(middle + new Vector3(-halfWidth, 0, halfWidth)),
            InPixels(middle + new Vector3(halfWidth, 0, halfWidth)),
            InPixels(middle + new Vector3(0, 0, -halfWidth)),
        ];
        var least = Vector4.Min(corners[0], Vector4.Min(corners[1], corners[2]));
        var most = Vector4.Max(corners[0], Vector4.Max(corners[1], corners[2]));
        Assert.Equal(isHidden, grid.Hides(least, most));
    }

    private static Vector4 InPixels(Vector3 point)
    {
        var corner = Vector4.Transform(point, Aim.WorldToPixels);
        return (corner / corner.W) with { W = corner.W };
    }

    private static Vector3 Point(string text) =>
        text.Split(' ').Select(part => float.Parse(part, CultureInfo.InvariantCulture)).ToArray()
            is [var x, var y, var z]
            ? new(x, y, z)
            : default;
}
