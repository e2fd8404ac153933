/*
 * Builds square noise images on the processor and uploads them as textures, handing back only the
 * driver's id. Grain and Clouds fill an array in parallel, one texel for each index, from a
 * function of a point between 0 and 1. Upload then needs the thread that holds the graphics
 * context. Each call makes a new texture, which the caller owns.
 */
using Raylib_cs;

namespace Parapet.Desktop.Rendering;

/// <summary>The tiling textures that the shaders read.</summary>
internal static unsafe class NoiseTextures
{
    /// <summary>Weathering: flat, painted-looking patches with a fine speckle.</summary>
    public static uint Grain()
    {
        const int Size = 512;
        var texels = new byte[Size * Size];
        Parallel.For(
            0,
            texels.Length,
            i => texels[i] = (byte)(255 * Weathering(new Vector2(i % Size, i / Size) / Size))
        );
        fixed (byte* data = texels)
        {
            var texture = Upload(data, Size, PixelFormat.UncompressedGrayscale);
            Raylib.GenTextureMipmaps(ref texture);
            // Set after the mipmaps, since Raylib picks the minifying filter by the texture's
            // mipmap count.
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            return texture.Id;
        }
    }

    /// <summary>The thickness of cloud. In floats, since a cloud's edge is cut from it much enlarged.</summary>
    public static uint Clouds()
    {
        const int Size = 512;
        var texels = new float[Size * Size];
        Parallel.For(0, texels.Length, i => texels[i] = Thickness(new Vector2(i % Size, i / Size) / Size));
        fixed (float* data = texels)
        {
            var texture = Upload(data, Size, PixelFormat.UncompressedR32);
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            return texture.Id;
        }
    }

    private static float Thickness(Vector2 at) =>
        Octave(at, 8) * 0.66f + Octave(at, 16) * 0.28f + Puffs(at, 48) * 0.06f;

    private static float Weathering(Vector2 at)
    {
        float field = Octave(at, 4) * 0.38f + Octave(at, 8) * 0.3f + Octave(at, 16) * 0.2f + Octave(at, 64) * 0.12f;
        // Zero while field is between 0.42 and 0.56, then a steep ramp to 1 or -1 within 1/60:
        // 0.57 gives 0.6. That makes patches flat with narrow edges.
        float patches = Blend.Clamp01((field - 0.56f) * 60) - Blend.Clamp01((0.42f - field) * 60);
        float speckle = (Octave(at, 256) - 0.5f) * 0.1f;
        float pits = MathF.Max(0, Octave(at, 128) - 0.88f) * 2;
        return 0.5f + patches * 0.1f + (field - 0.5f) * 0.3f + speckle - pits;
    }

    /// <summary>Rounded heaps, one in each cell, that meet in creases.</summary>
    private static float Puffs(Vector2 at, int cells)
    {
        Vector2 point = at * cells;
        float nearest = 1;
        for (int neighbour = 0; neighbour < 9; neighbour++)
        {
            Vector2 cell = Vector2.Truncate(point) + new Vector2(neighbour % 3 - 1, neighbour / 3 - 1);
            // Wrapped only to look up the noise, so -1 reads cell 47 of 48 and opposite edges
            // match. The middle keeps the unwrapped cell, or distances across the edge would be
            // wrong.
            var (x, y) = ((cell.X + cells) % cells, (cell.Y + cells) % cells);
            Vector2 middle = cell + new Vector2(Noise.At(x, y), Noise.At(x + cells, y));
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(point, middle));
        }
        return 1 - nearest * 1.6f;
    }

    private static float Octave(Vector2 at, int cells) => Noise.At(at.X * cells, at.Y * cells, cells);

    /// <summary>
    /// The data must stay pinned until LoadTexture returns.
    /// </summary>
    private static Texture2D Upload(void* data, int size, PixelFormat format) =>
        new()
        {
            Id = Rlgl.LoadTexture(data, size, size, format, 1),
            Width = size,
            Height = size,
            Mipmaps = 1,
            Format = format,
        };
}
