namespace Parapet.Desktop.Interface;

/// <summary>Turns a glyph's coverage into distances from its edge: one half on the edge, more inside, less outside.</summary>
internal static class DistanceField
{
    private const float Half = 127.5f;

    /// <summary>The field is larger than the bitmap by <paramref name="spread"/> on every side.</summary>
    public static byte[] Around(ReadOnlySpan<byte> bitmap, int bitmapWidth, int spread)
    {
        int rows = bitmap.Length / Math.Max(1, bitmapWidth);
        int width = bitmapWidth + 2 * spread;
        var cover = new byte[width * (rows + 2 * spread)];
        for (int y = 0; y < rows; y++)
            bitmap.Slice(y * bitmapWidth, bitmapWidth).CopyTo(cover.AsSpan((y + spread) * width + spread));

        float[] squared = SquaredDistances(cover, width, spread);
        for (int i = 0; i < cover.Length; i++)
            cover[i] = (byte)(Half + Half * MathF.CopySign(MathF.Sqrt(squared[i]), cover[i] - Half) / spread);
        return cover;
    }

    /// <summary>Finds where coverage crosses one half between neighbours, and measures outwards from each crossing.</summary>
    private static float[] SquaredDistances(byte[] cover, int width, int spread)
    {
        var squared = new float[cover.Length];
        Array.Fill(squared, spread * spread);
        for (int i = 0; i < cover.Length - width; i++)
        {
            foreach (int step in (ReadOnlySpan<int>)[1, width])
            {
                if (cover[i] > Half == cover[i + step] > Half)
                    continue;
                float way = (Half - cover[i]) / (cover[i + step] - cover[i]);
                var crossing = new Vector2(i % width, i / width) + way * (step == 1 ? Vector2.Right : Vector2.Up);
                MeasureFrom(crossing, squared, width, spread);
            }
        }
        return squared;
    }

    private static void MeasureFrom(Vector2 crossing, float[] squared, int width, int spread)
    {
        int right = Math.Min(width - 1, (int)crossing.X + spread);
        int bottom = Math.Min(squared.Length / width - 1, (int)crossing.Y + spread);
        for (int y = Math.Max(0, (int)crossing.Y - spread); y <= bottom; y++)
        {
            for (int x = Math.Max(0, (int)crossing.X - spread); x <= right; x++)
            {
                ref float nearest = ref squared[y * width + x];
                nearest = float.MinNative(nearest, Vector2.DistanceSquared(new(x, y), crossing));
            }
        }
    }
}
