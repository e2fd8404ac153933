/*
 * Holds paints as shared read-only values, each built once from a hex colour and some with a
 * grain. Crates, tents, towers and facades take them by name, so a changed value here recolours
 * each use of it.
 */
namespace Parapet.Content.Environments.Common;

/// <summary>Paints that every setting uses.</summary>
public static class Materials
{
    public static readonly Paint Wood = new(0xA9703F, grain: 0.8f);
    public static readonly Paint PaleWood = new(0xD39A55, grain: 0.6f);
    public static readonly Paint DarkWood = new(0x6B452C);
    public static readonly Paint Iron = new(0x414651);
    public static readonly Paint Rubber = new(0x45434C);
    public static readonly Paint Stone = new(0xCDBFAA, grain: 1);
    public static readonly Paint Concrete = new(0x8C929E, grain: 1);
    public static readonly Paint Cream = new(0xFFF4DC);
    public static readonly Paint Glass = new(0x2A3350);
    public static readonly Paint Burlap = new(0xC4AC7C, grain: 1.3f);
}
