/*
 * Fixes the colours that the outpost's shapes share, so that a hue changed here changes wherever
 * it is used: the timber shapes, for one, scale and mix these paints to get their shades.
 */
namespace Parapet.Content.Environments.PineOutpost;

/// <summary>The paints of the forest and of what the army has built from it.</summary>
public static class PinePaints
{
    public static readonly Paint Bark = new(0x7C5236, grain: 1.4f);
    public static readonly Paint Peeled = new(0xBC8046, grain: 0.8f);
    public static readonly Paint Sawn = new(0xF4D08E, grain: 0.5f);
    public static readonly Paint Plank = new(0xBF925C, grain: 0.8f);
    public static readonly Paint Moss = new(0x72A836, grain: 1.2f);
    public static readonly Paint Granite = new(0x8890A8, grain: 1.2f);
    public static readonly Paint Limestone = new(0xE2D2B4, grain: 1);
    public static readonly Paint Mud = new(0xA87C52, grain: 1.2f);
    public static readonly Paint Sawdust = new(0xDDB676, grain: 1.2f);
    public static readonly Paint Gravel = new(0xC4B8A6, grain: 1.3f);
    public static readonly Paint Teal = new(0x2B8C92, grain: 0.6f);
    public static readonly Paint Slate = new(0x4E6C9E, grain: 0.6f);
    public static readonly Paint Ochre = new(0xF2B42C, grain: 0.5f);
    public static readonly Paint Khaki = new(0xCDB872, grain: 0.7f);
    public static readonly Paint Olive = new(0x80924A, grain: 0.7f);
    /// <summary>
    /// This paint and the next glow and are given no grain. Lamplight fills the body of the hanging
    /// lantern, and its glow is what makes that lantern look lit.
    /// </summary>
    public static readonly Paint Lamplight = new(0xFFCE6A, glow: 0.85f);
    public static readonly Paint Foam = new(0xF2FBFF, glow: 0.4f);
}
