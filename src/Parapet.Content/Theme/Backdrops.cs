namespace Parapet.Content.Theme;

/// <summary>What lies behind pages and behind the things that they show off.</summary>
public static class Backdrops
{
    private const float RayDegreesPerSecond = 4;
    private const int Motes = 22;

    /// <summary>The deep blue of a page with nothing on show.</summary>
    public static readonly Drawing Plain = Skins.Flat(new Gradient(0x1D3F8C, 0x0D1530));

    /// <summary>Rings of light on the floor, under a model.</summary>
    public static readonly Drawing Pedestal = new(
        (paint, box) =>
        {
            var (centre, radius, squash) = (box.Centre, box.Width / 2, box.Height / box.Width);
            paint.Glow(centre, radius * 1.2f, Rgba.Hex(0x7FE0FF, 0.5f), squash * 1.25f);
            paint.Arc(centre, radius, 5, Rgba.Hex(0xA8EEFF, 0.8f), squash: squash);
            paint.Arc(centre, radius * 0.74f, 3, Rgba.Hex(0xA8EEFF, 0.45f), squash: squash * 0.92f);
            paint.Glow(centre, radius * 0.8f, Rgba.Hex(0x08123A, 0.6f), squash * 0.85f);
        }
    );

    /// <summary>A whole page with turning rays and rising motes about a point that far up it.</summary>
    public static Drawing Rays(float focusHeight = 0.72f) => Rays(Palette.Blue, focusHeight);

    public static Drawing Rays(Gradient colour, float focusHeight) =>
        new(
            (paint, box) =>
            {
                var focus = box.At(0.5f, focusHeight);
                var pale = Palette.Lighter(colour.Top, 0.6f);
                paint.Box(box, 0, new(Palette.Darker(colour.Bottom, 0.52f), Palette.Darker(colour.Bottom, 0.95f)));
                paint.Glow(focus, 800, colour.At(0.72f).WithAlpha(0.85f), 0.8f);
                paint.Rays(focus, 760, pale.WithAlpha(0.2f), turn: paint.Clock * RayDegreesPerSecond);
                paint.Glow(focus, 460, pale.WithAlpha(0.6f), 0.62f);
                PaintMotes(paint, Rect.Around(focus, new(box.Width, 700)), pale);
            }
        );

    /// <summary>Turning rays and a glow, behind a reward.</summary>
    public static Drawing Burst(Rgba colour) =>
        new(
            (paint, box) =>
            {
                paint.Rays(box.Centre, box.Side / 2, colour.WithAlpha(0.6f), 12, paint.Clock * RayDegreesPerSecond * 4);
                paint.Glow(box.Centre, box.Side * 0.38f, colour.WithAlpha(0.75f));
            }
        );

    public static Drawing Glow(Rgba colour) =>
        new((paint, box) => paint.Glow(box.Centre, box.Width / 2, colour, box.Height / box.Width));

    // Irrational strides scatter the motes evenly without any state.
    private static void PaintMotes(Painter paint, Rect area, Rgba colour)
    {
        for (int i = 0; i < Motes; i++)
        {
            float kind = i * 0.4142f % 1;
            float height = (i * 0.7549f + paint.Clock * (0.012f + 0.02f * kind)) % 1;
            float alpha = float.SinPi(height) * (0.2f + 0.4f * kind);
            paint.Disc(area.At(i * 0.618f % 1, height), 2.5f + 2 * kind, colour.WithAlpha(alpha));
        }
    }
}
