namespace Parapet.Desktop.Interface;

/// <summary>How much a picture is shrunk where it is drawn, as the driver weighs it in choosing a mipmap.</summary>
internal static class PictureScale
{
    /// <summary>
    /// How far a step of one pixel across or down the screen moves in the texture, at most, where the texture is laid
    /// on the first triangle of these corners that has an area; 0 where none has.
    /// </summary>
    /// <param name="texels">The texture's size.</param>
    /// <param name="pixelSize">Screen units to a pixel.</param>
    public static float TexelsPerPixel(ReadOnlySpan<PaintVertex> corners, Vector2 texels, float pixelSize)
    {
        for (int last = 2; last < corners.Length; last++)
        {
            ref readonly var first = ref corners[0];
            var (b, c) = (corners[last - 1], corners[last]);
            Vector2 across = (b.Position - first.Position) / pixelSize;
            Vector2 down = (c.Position - first.Position) / pixelSize;
            float area = across.X * down.Y - across.Y * down.X;
            if (MathF.Abs(area) < 1e-3f)
                continue;
            var (toB, toC) = ((b.Uv - first.Uv) * texels, (c.Uv - first.Uv) * texels);
            Vector2 perX = (toB * down.Y - toC * across.Y) / area;
            Vector2 perY = (toC * across.X - toB * down.X) / area;
            return MathF.Max(perX.Length(), perY.Length());
        }
        return 0;
    }
}
