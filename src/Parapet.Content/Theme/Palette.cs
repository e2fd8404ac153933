/*
 * Gives the theme one set of flat colours and two-colour gradients, with helpers that derive
 * variants from them. The helpers take white as the light end and Ink, a dark blue, as the dark
 * end, so a change to Ink also shifts the shades and darkened fills made from it.
 */
namespace Parapet.Content.Theme;

/// <summary>The interface's colours. Green confirms, blue leads elsewhere, orange plays, purple is premium, red warns.</summary>
public static class Palette
{
    public static readonly Rgba Ink = Rgba.Hex(0x0C1428);
    public static readonly Rgba Muted = Rgba.Hex(0xA5BBE4);
    public static readonly Rgba Pale = Rgba.Hex(0xDCE8FF);
    public static readonly Rgba Dim = Rgba.Hex(0x060B1C, 0.8f);

    public static readonly Gradient White = new(0xFFFFFF, 0xE2ECFF);
    public static readonly Gradient Silver = new(0xDCE8FF, 0x8CA6DA);
    public static readonly Gradient Gold = new(0xFFF07A, 0xFF9F12);
    public static readonly Gradient Green = new(0x9CF03C, 0x2FAE25);
    public static readonly Gradient Blue = new(0x55D0FF, 0x1B6FE8);
    public static readonly Gradient Red = new(0xFF7460, 0xDB1F30);
    public static readonly Gradient Orange = new(0xFFC634, 0xFF7410);
    public static readonly Gradient Purple = new(0xD17BFF, 0x7A2FE0);
    /// <summary>
    /// Skins.Tile compares its colour with this gradient and, on a match, lights the tile's middle
    /// at 0.2 instead of 0.5.
    /// </summary>
    public static readonly Gradient Slate = new(0x4C6399, 0x2B3A63);
    public static readonly Gradient Navy = new(0x283B6B, 0x1A274B);
    public static readonly Gradient Glass = new(0x1C2A4E, 0x0F1830, 0.86f);

    public static Rgba Light(float alpha) => Rgba.White.WithAlpha(alpha);

    public static Rgba Shade(float alpha) => Ink.WithAlpha(alpha);

    public static Rgba Lighter(Rgba colour, float amount) => Blend.Lerp(colour, Rgba.White, amount);

    public static Rgba Darker(Rgba colour, float amount) => Blend.Lerp(colour, Ink, amount);
}
