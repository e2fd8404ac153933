namespace Parapet.Engine.UI.Painting;

/// <summary>
/// Turns shapes, text and sprites into smooth-edged triangles for a surface. Lengths are in the units of the widget
/// being painted, with y up; angles are in degrees, anticlockwise from three o'clock.
/// </summary>
public sealed partial class Painter(IPaintSurface surface)
{
    internal const int MostCorners = 128;

    private readonly ClipStack _clips = new();
    private readonly PaintVertex[] _corners = new PaintVertex[MostCorners];

    /// <summary>From the current space to the screen.</summary>
    public Matrix3x2 Transform { get; set; } = Matrix3x2.Identity;

    /// <summary>Multiplies every colour.</summary>
    public Rgba Tint { get; set; } = Rgba.White;

    /// <summary>Real seconds, for drawings that move by themselves.</summary>
    public float Clock { get; internal set; }

    internal ITypeface Typeface => surface.Typeface;

    /// <summary>The size of a pixel in the current space.</summary>
    private float Pixel => surface.PixelSize / MathF.Max(0.001f, MathF.Sqrt(MathF.Abs(Transform.GetDeterminant())));

    public static Vector2 Polar(float degrees, float radius = 1)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new(cos * radius, sin * radius);
    }

    /// <summary>Disposing the result brings back the transform, the tint and the clips as they are now.</summary>
    public Saved Save() => new(this, Transform, Tint, _clips.Count);

    public void Move(Vector2 by) => Transform = Matrix3x2.CreateTranslation(by) * Transform;

    public void Turn(float degrees) =>
        Transform = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) * Transform;

    public void Zoom(float scale) => Zoom(scale, scale);

    public void Zoom(float x, float y) => Transform = Matrix3x2.CreateScale(x, y) * Transform;

    /// <summary>From now on paints only on that side of a line through <paramref name="point"/>.</summary>
    public void Clip(Vector2 point, Vector2 inward)
    {
        var along = Vector2.TransformNormal(new(inward.Y, -inward.X), Transform);
        var normal = new Vector2(-along.Y, along.X) * MathF.CopySign(1, Transform.GetDeterminant());
        _clips.Push(Vector2.Transform(point, Transform), Unit(normal));
    }

    public void Clip(Rect box)
    {
        Clip(box.Min, Vector2.Right);
        Clip(box.Min, Vector2.Up);
        Clip(box.Max, -Vector2.Right);
        Clip(box.Max, -Vector2.Up);
    }

    /// <summary>A drawing adapts to the rectangle; a rendered picture keeps its proportions inside it.</summary>
    public void Sprite(Sprite sprite, Rect box)
    {
        using var saved = Save();
        if (sprite is Drawing drawing)
            drawing.Paint(this, box);
        else
            Picture(sprite, box, asSilhouette: false);
    }

    /// <summary>The shape of a rendered picture, in the colour of the tint.</summary>
    public void Silhouette(Sprite picture, Rect box) => Picture(picture, box, asSilhouette: true);

    /// <summary>The screen as the surface kept it, in the tint; false if it kept none.</summary>
    internal bool KeptScreen()
    {
        PaintVertex At(float x, float y) => new(Screen.Size * new Vector2(x, y), Tint.Channels, new(x, y));
        return surface.FillKept([At(0, 0), At(1, 0), At(1, 1), At(0, 1)]);
    }

    /// <summary>A triangle with hard edges and a colour at each corner.</summary>
    public void Triangle(Vector2 a, Rgba atA, Vector2 b, Rgba atB, Vector2 c, Rgba atC) =>
        Fill([Corner(a, atA), Corner(b, atB), Corner(c, atC)]);

    /// <summary>Whether nothing within <paramref name="margin"/> of the rectangle can show through the clips.</summary>
    internal bool IsClippedAway(Rect box, float margin)
    {
        float radius = Vector2.TransformNormal(box.Size / 2, Transform).Length() + margin;
        return _clips.Excludes(Vector2.Transform(box.Centre, Transform), radius);
    }

    private void Picture(Sprite picture, Rect box, bool asSilhouette)
    {
        if (surface.SizeOf(picture) is not { } size)
            return;
        box = box.Fitting(size);
        PaintVertex At(float x, float y) => Corner(box.At(x, y), Rgba.White, new(x, y));
        surface.FillPicture(_clips.Cut([At(0, 0), At(1, 0), At(1, 1), At(0, 1)]), picture, asSilhouette);
    }

    private PaintVertex Corner(Vector2 point, Rgba colour, Vector2 uv = default) =>
        new(Vector2.Transform(point, Transform), colour.Channels * Tint.Channels, uv);

    private void Fill(ReadOnlySpan<PaintVertex> corners) => surface.Fill(_clips.Cut(corners));

    private static Vector2 Unit(Vector2 vector) => vector / MathF.Max(vector.Length(), 1e-9f);

    public readonly struct Saved(Painter painter, Matrix3x2 transform, Rgba tint, int clips) : IDisposable
    {
        public void Dispose() => (painter.Transform, painter.Tint, painter._clips.Count) = (transform, tint, clips);
    }
}
