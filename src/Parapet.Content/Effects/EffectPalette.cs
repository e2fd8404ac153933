namespace Parapet.Content.Effects;

/// <summary>The colours and curves that the effects share, so that all fire is one fire and all dust one dust.</summary>
internal static class EffectPalette
{
    public static readonly Rgba WhiteHot = Rgba.Hex(0xFFFEF0);
    public static readonly Rgba Yellow = Rgba.Hex(0xFFD92E);
    public static readonly Rgba Amber = Rgba.Hex(0xFFA51F);
    public static readonly Rgba Orange = Rgba.Hex(0xFF6A00);
    public static readonly Rgba Dust = Rgba.Hex(0xFFF6E0);
    public static readonly Rgba DustShade = Rgba.Hex(0xD2B696);
    public static readonly Rgba Soot = Rgba.Hex(0x6A6470);
    public static readonly Rgba SootShade = Rgba.Hex(0x2C2935);

    /// <summary>Shoots up at once, then keeps swelling a little.</summary>
    public static readonly Curve Billow = new((0, 0.3f), (0.12f, 0.7f), (0.35f, 0.9f), (1, 1.1f));

    /// <summary>Swells and then shrinks away, which keeps a cloud solid to its end.</summary>
    public static readonly Curve Bloom = new((0, 0.3f), (0.1f, 0.75f), (0.3f, 1), (0.65f, 0.95f), (1, 0.45f));
    public static readonly Curve Pop = new((0, 0.75f), (0.35f, 1), (1, 0.55f));
    public static readonly Curve Spread = new((0, 0.1f), (0.2f, 0.55f), (0.5f, 0.85f), (1, 1));
    public static readonly Curve Swell = new((0, 0.3f), (1, 1));
    public static readonly Curve Dwindle = new((0, 1), (0.6f, 0.8f), (1, 0.1f));
    public static readonly Curve Solid = new((0.8f, 1), (1, 0));

    public static Curve FadeFrom(float opacity) => new((0, opacity), (0.3f, opacity * 0.8f), (1, 0));

    public static Curve FadeThrough(float opacity) => new((0, 0), (0.15f, opacity), (0.55f, opacity * 0.8f), (1, 0));
}
