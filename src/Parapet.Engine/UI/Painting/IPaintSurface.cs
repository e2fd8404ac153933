namespace Parapet.Engine.UI.Painting;

/// <summary>What a host supplies to have the interface drawn: letters, and a place for triangles in screen units.</summary>
public interface IPaintSurface
{
    ITypeface Typeface { get; }

    /// <summary>How many screen units one pixel covers.</summary>
    float PixelSize { get; }

    /// <summary>A convex polygon in plain colours.</summary>
    void Fill(ReadOnlySpan<PaintVertex> corners);

    /// <summary>A convex piece of a glyph, made bolder by <paramref name="grow"/> times its text size.</summary>
    void FillGlyph(ReadOnlySpan<PaintVertex> corners, float grow);

    /// <summary>A convex piece of a rendered picture, whose bottom left is at (0, 0); a silhouette takes only its alpha.</summary>
    void FillPicture(ReadOnlySpan<PaintVertex> corners, Sprite picture, bool asSilhouette);

    /// <summary>The size of a rendered picture, or null while it is not ready.</summary>
    Vector2? SizeOf(Sprite picture);

    /// <summary>
    /// What is painted from here to <see cref="EndKeeping"/> is kept rather than shown, over whatever was kept before:
    /// a page that covers the screen, each shape at <see cref="CanvasPainter.KeptAlpha"/>, for <see cref="FillKept"/>.
    /// </summary>
    void BeginKeeping();

    void EndKeeping();

    /// <summary>
    /// A convex piece of the kept page, whose bottom left is at (0, 0), as it would look if each of its shapes had the
    /// alpha of the corners; false if none is kept.
    /// </summary>
    bool FillKept(ReadOnlySpan<PaintVertex> corners);

    void ForgetKept();
}
