using System.Runtime.InteropServices;
using Raylib_cs;

namespace Parapet.Desktop.Gpu;

/// <summary>A depth map to draw shadow casters into.</summary>
internal sealed class DepthTarget : IDisposable
{
    /// <summary>A rim that is never drawn on. Lookups clamp to it, so all that lies off the map is in the sun.</summary>
    public const int Border = 2;

    private readonly uint _framebuffer;

    public DepthTarget(int width, int height)
    {
        Made++;
        (Width, Height) = (width, height);
        Texture = Rlgl.LoadTextureDepth(1, 1, useRenderBuffer: false);
        Rlgl.EnableTexture(Texture);
        Gl.MakeShadowTexture(width, height);
        var texture = new Texture2D { Id = Texture, Mipmaps = 1 };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);

        _framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(
            _framebuffer,
            Texture,
            FramebufferAttachType.Depth,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        Rlgl.EnableFramebuffer(_framebuffer);
        Gl.UseNoColourBuffer();
        Gl.ClearDepth();
    }

    /// <summary>How many have been made.</summary>
    public static int Made { get; private set; }

    public uint Texture { get; }
    public int Width { get; private set; }
    public int Height { get; private set; }
    public long Bytes => (long)Width * Height * sizeof(ushort);

    /// <summary>The size of what is drawn on.</summary>
    public (int Width, int Height) Inside => (Width - 2 * Border, Height - 2 * Border);
    public TexelBox Whole => new(0, 0, Width, Height);

    /// <summary>Takes clip space to the map's texture coordinates and depth.</summary>
    public Matrix4x4 ClipToTexture =>
        Matrix4x4.CreateScale(0.5f - (float)Border / Width, 0.5f - (float)Border / Height, 0.5f)
        * Matrix4x4.CreateTranslation(new(0.5f));

    /// <summary>
    /// Gives the map another size in place, cleared: a map made anew in a fight would be garbage for the collector, and
    /// the driver's picture is let go of either way.
    /// </summary>
    public void Resize(int width, int height)
    {
        (Width, Height) = (width, height);
        Rlgl.EnableTexture(Texture);
        Gl.MakeShadowTexture(width, height);
        Rlgl.EnableFramebuffer(_framebuffer);
        Gl.UseNoColourBuffer();
        Gl.ClearDepth();
    }

    /// <summary>Sends all drawing here.</summary>
    public void Begin()
    {
        Rlgl.EnableFramebuffer(_framebuffer);
        Rlgl.Viewport(Border, Border, Inside.Width, Inside.Height);
    }

    /// <summary>Copies a box of the source to the same place here.</summary>
    public void CopyFrom(DepthTarget source, TexelBox box) => CopyFrom(source, box, box.Left, box.Bottom);

    /// <summary>Copies a box of the source here, with its lower left corner at that texel.</summary>
    public void CopyFrom(DepthTarget source, TexelBox box, int left, int bottom)
    {
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, source._framebuffer);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, _framebuffer);
        var (width, height) = (box.Right - box.Left, box.Top - box.Bottom);
        Blit(box.Left, box.Bottom, box.Right, box.Top, left, bottom, left + width, bottom + height, Gl.DepthBit);
    }

    /// <summary>
    /// Copies what is drawn on the source onto what is drawn on here, each texel the nearest's, or only the rows of one
    /// of so many bands of equal height, from the bottom. A band is cut from the whole copy rather than copied on its
    /// own, so that each of its texels comes from the same one of the source as in the whole copy.
    /// </summary>
    public void ShrinkFrom(DepthTarget source, int band = 0, int bands = 1)
    {
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, source._framebuffer);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, _framebuffer);
        var (from, to) = (source.Inside, Inside);
        var (bottom, top) = Band(to.Height, band, bands);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(Border, Border + bottom, to.Width, top - bottom);
        Blit(
            Border,
            Border,
            Border + from.Width,
            Border + from.Height,
            Border,
            Border,
            Border + to.Width,
            Border + to.Height,
            Gl.DepthBit
        );
        Rlgl.DisableScissorTest();
    }

    /// <summary>The rows, from and to, of one of so many bands of equal height that together make up this many.</summary>
    private static (int Bottom, int Top) Band(int rows, int band, int bands) =>
        (rows * band / bands, rows * (band + 1) / bands);

    /// <summary>Frees the framebuffer and its texture, which a driver may otherwise keep for as long as it is named.</summary>
    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(_framebuffer);
        Rlgl.UnloadTexture(Texture);
    }

    // Raylib-cs declares this one without its arguments.
    [DllImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer", CallingConvention = CallingConvention.Cdecl)]
    private static extern void Blit(int x0, int y0, int x1, int y1, int toX0, int toY0, int toX1, int toY1, int mask);
}
