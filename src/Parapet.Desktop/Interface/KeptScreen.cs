using Raylib_cs;

namespace Parapet.Desktop.Interface;

/// <summary>
/// Two pictures of a page that covers the screen, side by side in one texture: on the left the game's part of the
/// window as it showed the page, on the right what is painted between <see cref="Begin"/> and <see cref="End"/>.
/// </summary>
internal sealed class KeptScreen : IDisposable
{
    private readonly ColourTarget _target = new(hasDepth: false);
    private int _made = -1;

    /// <summary>0 while nothing is kept.</summary>
    public uint Texture => _target.Texture.Id;

    /// <summary>Copies the window's box, then sends the interface's drawing to the right, onto nothing.</summary>
    public void Begin(Letterbox box)
    {
        var (width, height) = (box.Width, box.Height);
        _target.Begin(width * 2, height);
        if (_made != ColourTarget.Made)
        {
            // Shown pixel for pixel.
            Raylib.SetTextureFilter(_target.Texture, TextureFilter.Point);
            _made = ColourTarget.Made;
        }
        Rlgl.DisableFramebuffer();
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(Texture);
        Gl.CopyToTexture(box.X, box.Y, width, height);
        Rlgl.DisableTexture();

        _target.Begin(width * 2, height);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(width, 0, width, height);
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
        Rlgl.DisableScissorTest();
        Rlgl.Viewport(width, 0, width, height);
    }

    /// <summary>Back to the window.</summary>
    public static void End(Letterbox box)
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(box.X, box.Y, box.Width, box.Height);
    }

    public void Dispose() => _target.Dispose();
}
