/*
 * Holds the palette that the harbour's pavings, shapes and set pieces draw with through a static
 * using. Callers scale or mix these paints for their variants, so a change to one value carries
 * into shades derived elsewhere: Tar also colours the pier's joints and the wasp stripes.
 */
namespace Parapet.Content.Environments.Harbour;

/// <summary>The harbour's own paints. They are cool or yellow, so that red stands out even under the sunset.</summary>
internal static class HarbourPaints
{
    public static readonly Paint SafetyYellow = new(0xF7C22E, grain: 0.6f);
    public static readonly Paint Teal = new(0x1E9CA4, grain: 0.6f);
    public static readonly Paint Navy = new(0x24407C, grain: 0.6f);
    public static readonly Paint Cobalt = new(0x2F74D0, grain: 0.6f);
    public static readonly Paint ShipWhite = new(0xEEF0F2, grain: 0.5f);
    public static readonly Paint Galvanised = new(0x9AA8B8, grain: 0.6f);
    public static readonly Paint Tar = new(0x2C2E3C);
    public static readonly Paint Granite = new(0xA9A8B4, grain: 1.2f);
    public static readonly Paint Slate = new(0x4A5578, grain: 1);
    public static readonly Paint Hemp = new(0xD8BE86, grain: 1);
    public static readonly Paint Netting = new(0x2E9484, grain: 1.6f);
    public static readonly Paint Driftwood = new(0xA08C78, grain: 1.2f);
    public static readonly Paint Weed = new(0x2F5048, grain: 1.4f);
    public static readonly Paint Bulb = new(0xFFEDB0, glow: 1);
    public static readonly Paint LitPane = new(0xFFCC66, glow: 0.9f);
    /// <summary>
    /// DuskWindow falls back to this when its 0.62 roll for a lit pane fails, so unlit windows
    /// still have half of Bulb's glow.
    /// </summary>
    public static readonly Paint DarkPane = new(0x47508E, glow: 0.5f);
}
