/*
 * Holds the shared paints that the desert builders import with using static, so a change here
 * recolours the town wherever that paint is used or mixed. Dyes is the palette from which awnings,
 * cloths and lanterns draw.
 */
namespace Parapet.Content.Environments.DesertTown;

/// <summary>The town's colours. None is red: that is the enemy's.</summary>
public static class DesertPaints
{
    public static readonly Paint Sand = new(0xEBBB7C, grain: 0.85f);
    public static readonly Paint Sandstone = new(0xF2C688, grain: 0.8f);
    public static readonly Paint Limestone = new(0xF6E7C8, grain: 0.7f);
    public static readonly Paint MudBrick = new(0xDDA265, grain: 1);
    public static readonly Paint Terracotta = new(0xD27F48, grain: 0.5f);
    public static readonly Paint Turquoise = new(0x1FB0B8, gloss: 0.3f, grain: 0.3f);
    public static readonly Paint Cobalt = new(0x2F78D8, grain: 0.3f);
    public static readonly Paint Saffron = new(0xFFB92E);
    public static readonly Paint Plum = new(0x7A4CC0);
    public static readonly Paint Brass = new(0xE0A838, gloss: 0.6f);
    public static readonly Paint Straw = new(0xE2BE62, grain: 1.2f);
    public static readonly Paint Water = new(0x2CC0DC, gloss: 0.8f, glow: 0.2f);
    public static readonly Paint Gloom = new(0x453A52);
    /// <summary>
    /// Stays below the named paints: static fields are set in textual order, and an entry declared
    /// later would still be unset when copied here.
    /// </summary>
    public static readonly Paint[] Dyes = [Turquoise, Cobalt, Saffron, Plum, new(0x4FB060)];
}
