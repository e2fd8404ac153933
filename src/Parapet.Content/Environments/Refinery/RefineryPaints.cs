/*
 * Holds the paints shared by the refinery's pieces, in three groups: surfaces, lamp colours with
 * full glow, and palettes to choose from. Lamp colours paint the drawn sparks and also tint the
 * light that Wash, Bulb and Glare add, so changing one alters both.
 */
namespace Parapet.Content.Environments.Refinery;

/// <summary>The refinery's colours: cold steel under the moon, and yellow wherever a man may put his hand.</summary>
internal static class RefineryPaints
{
    public static readonly Paint Steel = new(0xB9C8DC, gloss: 0.7f, grain: 0.4f);
    public static readonly Paint Enamel = new(0xE6ECF4, gloss: 0.4f, grain: 0.45f);
    public static readonly Paint Girder = new(0x3D5C9C, grain: 0.4f);
    public static readonly Paint Grating = new(0x55648A, grain: 0.8f);
    public static readonly Paint Tar = new(0x1E2238);
    public static readonly Paint Footing = new(0x9CA3B8, grain: 1);
    public static readonly Paint Safety = new(0xFFC010, grain: 0.3f, glow: 0.3f);
    public static readonly Paint Teal = new(0x1CC0B4, gloss: 0.5f, grain: 0.4f);
    /// <summary>
    /// YardGear.DrumColours repeats this number and Violet's as literals, so the drums do not
    /// follow a change here.
    /// </summary>
    public static readonly Paint Cobalt = new(0x2F7BE8, gloss: 0.5f, grain: 0.4f);
    public static readonly Paint Violet = new(0x9468E0, gloss: 0.5f, grain: 0.4f);
    public static readonly Paint Ochre = new(0xF5A623, gloss: 0.5f, grain: 0.4f, glow: 0.2f);

    public static readonly Paint Sodium = new(0xFFB648, glow: 1);
    public static readonly Paint Arc = new(0x5CEBFF, glow: 1);
    public static readonly Paint Neon = new(0xD070FF, glow: 1);
    public static readonly Paint Acid = new(0x9CF53C, glow: 1);
    public static readonly Paint Blaze = new(0xFF8A24, glow: 1);
    public static readonly Paint Filament = new(0xFFF6DC, glow: 1);

    /// <summary>
    /// Must stay below the paints it lists: static fields are set in the order they are written,
    /// and an earlier array would pick up unset values.
    /// </summary>
    public static readonly Paint[] Liveries = [Teal, Cobalt, Ochre, Violet];
    public static readonly Paint[] PipeColours = [Steel, Teal, Ochre, Enamel, Cobalt, Violet];
}
