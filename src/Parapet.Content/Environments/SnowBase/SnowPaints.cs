/*
 * Holds the palette that the base's scenery shares, so a change to a value here recolours each
 * piece that names it. Pieces also derive shades from these by mixing two paints or multiplying
 * one by a factor, and those shift along with their source.
 */
namespace Parapet.Content.Environments.SnowBase;

/// <summary>The colours of the snow base.</summary>
public static class SnowPaints
{
    public static readonly Paint Snow = new(0xEAF0FA, grain: 0.22f);
    /// <summary>
    /// Blended with Snow in drifts, whose low rims keep more of this blue than their tops.
    /// </summary>
    public static readonly Paint HollowSnow = new(0xA9CBF4, grain: 0.3f);
    public static readonly Paint PackedSnow = new(0xB4C9E6, grain: 0.6f);
    public static readonly Paint PaleIce = new(0x9FE4F8, gloss: 0.6f, grain: 0.4f, glow: 0.2f);
    /// <summary>
    /// The dark end of a blend with PaleIce: blocks of ice grow paler with height.
    /// </summary>
    public static readonly Paint DeepIce = new(0x1884D6, gloss: 0.6f, grain: 0.5f, glow: 0.24f);
    public static readonly Paint Granite = new(0x605E74, grain: 1);
    public static readonly Paint Yellow = new(0xFFC01E, grain: 0.35f);
    public static readonly Paint Teal = new(0x17A79F, grain: 0.35f);
    public static readonly Paint Cobalt = new(0x2F6BC6, grain: 0.35f);
    public static readonly Paint Amber = new(0xF7951E, grain: 0.35f);
    public static readonly Paint Navy = new(0x27375A, grain: 0.5f);
    public static readonly Paint Enamel = new(0xEDEAE0, grain: 0.25f);
    public static readonly Paint Steel = new(0x77849A, grain: 0.5f);
    public static readonly Paint Cement = new(0xA4A9B2, grain: 1);
    public static readonly Paint Sacking = new(0x93A5A0, grain: 1.3f);
    public static readonly Paint Drab = new(0x6F8566, grain: 0.8f);
    public static readonly Paint Pane = new(0x22507E, gloss: 0.9f);
    public static readonly Paint Lamplight = new(0xFFD374, glow: 0.85f);
}
