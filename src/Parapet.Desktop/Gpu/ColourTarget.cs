using Raylib_cs;

namespace Parapet.Desktop.Gpu;

/// <summary>A picture to draw into. It is made again whenever another size is asked for.</summary>
internal sealed class ColourTarget(bool hasDepth) : IDisposable
{
    private RenderTexture2D _target;

    /// <summary>How many have been made, by any target.</summary>
    public static int Made { get; private set; }

    public Texture2D Texture => _target.Texture;

    /// <summary>What the driver keeps for it: four bytes a texel, as many again for depth, and a third more for mipmaps.</summary>
    public long Bytes
    {
        get
        {
            long texels = (long)_target.Texture.Width * _target.Texture.Height;
            long colour = _target.Texture.Mipmaps > 1 ? texels * 4 * 4 / 3 : texels * 4;
            return colour + (hasDepth ? texels * 4 : 0);
        }
    }

    /// <summary>Sends all drawing here.</summary>
    public void Begin(int width, int height)
    {
        if (_target.Texture.Width != width || _target.Texture.Height != height)
        {
            Dispose();
            Made++;
            _target = hasDepth ? Raylib.LoadRenderTexture(width, height) : WithoutDepth(width, height);
            Raylib.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(_target.Texture, TextureWrap.Clamp);
        }
        Rlgl.EnableFramebuffer(_target.Id);
        Rlgl.Viewport(0, 0, width, height);
    }

    /// <summary>Prepares the finished picture for being shown at any smaller size.</summary>
    public void MakeMipmaps()
    {
        Raylib.GenTextureMipmaps(ref _target.Texture);
        Raylib.SetTextureFilter(_target.Texture, TextureFilter.Trilinear);
    }

    public void Dispose()
    {
        if (_target.Id != 0)
            Raylib.UnloadRenderTexture(_target);
        _target = default;
    }

    private static unsafe RenderTexture2D WithoutDepth(int width, int height)
    {
        const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
        var texture = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, width, height, Format, 1),
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = Format,
        };
        uint framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(
            framebuffer,
            texture.Id,
            FramebufferAttachType.ColorChannel0,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        return new() { Id = framebuffer, Texture = texture };
    }
}
