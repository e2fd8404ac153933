using Raylib_cs;

namespace Parapet.Desktop.Interface;

/// <summary>Draws the run's canvases over the world.</summary>
internal sealed class InterfaceRenderer : IPaintSurface
{
    private readonly SpriteTextures _sprites;
    private readonly GlyphAtlas _atlas = new();
    private readonly InterfaceBatch _batch = new();
    private readonly CanvasPainter _painter;
    private readonly InterfaceShaders _shaders = new();
    private readonly KeptScreen _kept = new();
    private Letterbox _box;

    public InterfaceRenderer(SpriteTextures sprites)
    {
        _sprites = sprites;
        _painter = new(this);
    }

    public ITypeface Typeface => _atlas;
    public float PixelSize { get; private set; } = 1;

    /// <summary>Whether an opaque page is up, so that the world need not be drawn.</summary>
    public bool HidesWorld() => Canvases.HideWorld;

    public void Draw(Letterbox box)
    {
        PixelSize = Screen.Height / Math.Max(1, box.Height);
        _box = box;
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        _painter.Paint();
        _batch.Flush();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    /// <summary>
    /// Keeps a page and shows a corner of it, since a driver finishes a shader only when it first draws, and a kept
    /// page is first shown over the first view of a mission.
    /// </summary>
    public void Rehearse(Letterbox box)
    {
        _box = box;
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        PaintVertex At(float x, float y) => new(new(x, y), new(1, 1, 1, 0.5f), new Vector2(x, y) / Screen.Size);
        RehearseKeptShapes([At(0, 0), At(1, 0), At(1, 1), At(0, 1)]);
        RehearsePictureShapes([At(0, 0), At(1, 0), At(1, 1), At(0, 1)]);
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    /// <summary>
    /// The kept page is as big as the window's box, twice as wide, and so of another <see cref="PictureKinds"/> after
    /// some changes of the window's shape: one of each kind is kept and shown here.
    /// </summary>
    private void RehearseKeptShapes(ReadOnlySpan<PaintVertex> corners)
    {
        foreach (var (width, height) in PictureKinds.BoxSizes)
        {
            // Twice as wide for the page beside what it covered, which is a picture of the same kind.
            _kept.Begin(new(0, 0, width, height));
            KeptScreen.End(_box);
            FillKept(corners);
            _batch.Flush();
            ForgetKept();
        }
    }

    /// <summary>
    /// The driver makes the picture shader again for a picture of another kind: whether each side is a power of two,
    /// and whether it has mipmaps, as printed icons do and previews do not. A fight's first picture of a kind that no
    /// page had shown would make it then, so one of each kind is shown here.
    /// </summary>
    private void RehearsePictureShapes(ReadOnlySpan<PaintVertex> corners)
    {
        foreach (var (width, height) in PictureKinds.Sizes)
        foreach (bool hasMipmaps in (ReadOnlySpan<bool>)[false, true])
        {
            using var picture = new ColourTarget(hasDepth: false);
            picture.Begin(width, height);
            Rlgl.DisableFramebuffer();
            if (hasMipmaps)
                picture.MakeMipmaps();
            Rlgl.Viewport(_box.X, _box.Y, _box.Width, _box.Height);
            _batch.Add(corners, _shaders.Pictures, picture.Texture.Id, 0);
            _batch.Flush();
        }
    }

    public void Fill(ReadOnlySpan<PaintVertex> corners) => _batch.Add(corners, _shaders.Plain, texture: 0, setting: 0);

    public void FillGlyph(ReadOnlySpan<PaintVertex> corners, float grow) =>
        _batch.Add(corners, _shaders.Glyphs, _atlas.Texture.Id, GlyphAtlas.EdgeAt(grow));

    public void FillPicture(ReadOnlySpan<PaintVertex> corners, Sprite picture, bool asSilhouette)
    {
        if (_sprites.Find(picture) is { } texture)
            _batch.Add(corners, _shaders.Pictures, texture.Id, asSilhouette ? 1 : 0);
    }

    public Vector2? SizeOf(Sprite picture) =>
        _sprites.Find(picture) is { } texture ? new(texture.Width, texture.Height) : null;

    public void BeginKeeping()
    {
        _batch.Flush();
        _kept.Begin(_box);
    }

    public void EndKeeping()
    {
        _batch.Flush();
        KeptScreen.End(_box);
    }

    public bool FillKept(ReadOnlySpan<PaintVertex> corners)
    {
        if (_kept.Texture == 0)
            return false;
        _batch.Add(corners, _shaders.Kept, _kept.Texture, CanvasPainter.KeptAlpha);
        return true;
    }

    public void ForgetKept() => _kept.Dispose();
}
