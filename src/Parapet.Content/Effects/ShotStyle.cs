/*
 * Pairs two colours, from which the muzzle flash and tracer derive their shades, with Heft, a
 * factor on flash size and on the width of ordinary streaks.
 */
namespace Parapet.Content.Effects;

/// <summary>The colours of one kind of ammunition, in its flash and in its tracer.</summary>
internal sealed record ShotStyle(string Name, Rgba Bright, Rgba Deep, float Heft = 1)
{
    public static readonly ShotStyle Default = new("Default", EffectPalette.Yellow, EffectPalette.Orange);
    public static readonly ShotStyle Explosive = new("Explosive", Rgba.Hex(0xFF9A1F), Rgba.Hex(0xF02D0C), 1.25f);
    public static readonly ShotStyle RapidFire = new("RapidFire", Rgba.Hex(0x8CF4FF), Rgba.Hex(0x1E8CFF), 0.9f);
    public static readonly ShotStyle Enemy = new("Enemy", Rgba.Hex(0xFFD23A), Rgba.Hex(0xFF2A14));
    public static readonly ShotStyle Ally = new("Ally", Rgba.Hex(0xFFF08A), Rgba.Hex(0x38B6FF), 0.85f);

    /// <summary>
    /// Worked out at each read, so copies with other colours stay consistent; 0.55 leans slightly
    /// towards Deep.
    /// </summary>
    public Rgba Middle => Blend.Lerp(Bright, Deep, 0.55f);
}
