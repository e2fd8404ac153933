using Parapet.Desktop.Interface;

namespace Parapet.Desktop.Tests.Interface;

public sealed class PictureScaleTests
{
    /// <summary>
    /// Each case: a 200 x 100 texture laid whole on a square of that side in screen units, two units to a pixel, turned
    /// by that many degrees; a first corner given twice leaves the first triangle without an area.
    /// </summary>
    [Theory]
    [InlineData(400, 0, false, 1)]
    [InlineData(200, 0, false, 2)]
    [InlineData(800, 0, false, 0.5f)]
    [InlineData(250, 45, false, 1.265f)]
    [InlineData(200, 90, true, 2)]
    public void A_picture_is_as_shrunk_as_its_longest_texel_step_along_a_pixel(
        float side,
        float degrees,
        bool startsTwice,
        float expected
    )
    {
        var turn = Matrix3x2.CreateRotation(degrees * MathF.PI / 180);
        PaintVertex Corner(float x, float y) =>
            new(Vector2.Transform(new Vector2(x, y) * side, turn), Vector4.One, new(x, y));
        PaintVertex[] square = [Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)];
        PaintVertex[] corners = startsTwice ? [square[0], square[0], .. square[1..]] : square;

        Assert.Equal(expected, PictureScale.TexelsPerPixel(corners, new(200, 100), pixelSize: 2), 3);
    }

    [Fact]
    public void Corners_that_enclose_nothing_have_no_scale()
    {
        PaintVertex corner = new(new(5, 5), Vector4.One, new(0.5f, 0.5f));

        Assert.Equal(0, PictureScale.TexelsPerPixel([corner, corner, corner], new(64, 64), pixelSize: 1));
    }
}
