/*
 * Chooses the particle layers for a kind of weather. Motes is the base: Flakes, Haze and Gusts are
 * copies of it, and Of either returns these as they are or thins, recolours and mixes them.
 * Because the copies are taken as the static fields initialise, Motes has to stay first, and a
 * change to its cone or speed reaches the other three.
 */
using static Parapet.Content.Effects.EffectPalette;

namespace Parapet.Content.Effects;

/// <summary>Weather, which fills the space before the camera wherever that goes.</summary>
internal static class WeatherEffects
{
    private static readonly ParticleLayer Motes = new(ParticleShape.Glow)
    {
        Rate = 24,
        Colour = Rgba.Hex(0xFFF3D6),
        Surround = new(6, 8, 14),
        Cone = (0, 180),
        Speed = (0.05f, 0.25f),
        Drift = new(0.7f, 0.04f, -0.1f),
        Sway = 0.25f,
        Life = (3, 5),
        Size = (0.018f, 0.035f),
        LeastApparentSize = 0.002f,
        Opacity = FadeThrough(0.75f),
    };

    /// <summary>
    /// The opacity ramps over the first and last tenth of a life, 0.3 to 0.5 for lives of 3 to 5,
    /// so flakes do not pop in or out before the camera.
    /// </summary>
    private static readonly ParticleLayer Flakes = Motes with
    {
        Rate = 80,
        Colour = Rgba.White,
        Drift = new(0.5f, -1.3f, -0.2f),
        Size = (0.03f, 0.055f),
        LeastApparentSize = 0.003f,
        Opacity = new((0, 0), (0.1f, 1), (0.9f, 1), (1, 0)),
    };

    // Few and far off, since each covers a good part of the screen.
    private static readonly ParticleLayer Haze = Motes with
    {
        Rate = 2.2f,
        Colour = Rgba.White,
        IsLit = true,
        Surround = new(20, 3, 44),
        Offset = Vector3.Up * -1.2f,
        Drift = new(0.4f, 0, 0),
        Life = (7, 10),
        Size = (2, 3),
        Opacity = FadeThrough(0.4f),
    };

    /// <summary>
    /// Edge is the same white at zero alpha, so a streak thins out without a change of tint. Sway
    /// is cleared to keep the lines straight.
    /// </summary>
    private static readonly ParticleLayer Gusts = Motes with
    {
        Shape = ParticleShape.Streak,
        Rate = 130,
        Colour = Rgba.White,
        Edge = Rgba.White.WithAlpha(0),
        Surround = new(9, 9, 26),
        Drift = Vector3.Forward * -26,
        Sway = 0,
        Life = (0.6f, 0.9f),
        Size = (0.016f, 0.03f),
        LeastApparentSize = 0.001f,
        Stretch = 0.18f,
        Opacity = FadeThrough(0.55f),
    };

    /// <summary>
    /// Snow uses two boxes: the far one has about 26 times the volume of the near one but a lower
    /// rate, so close flakes stay dense at little cost. The default arm serves Wind, and would also
    /// take a kind added later without an arm.
    /// </summary>
    public static ParticleLayer[] Of(WeatherKind kind) =>
        kind switch
        {
            WeatherKind.Dust =>
            [
                Haze with
                {
                    Rate = 0.4f,
                    Colour = Dust,
                    Opacity = FadeThrough(0.16f),
                    Drift = new(1.6f, 0, 0),
                },
                Motes,
            ],
            WeatherKind.Snow => [Flakes with { Rate = 60, Surround = new(24, 18, 40) }, Flakes],
            WeatherKind.Embers =>
            [
                Motes with
                {
                    Rate = 55,
                    Colour = WhiteHot,
                    Edge = Orange,
                    Drift = new(0.5f, 0.7f, 0),
                    Size = (0.025f, 0.05f),
                    Opacity = FadeThrough(1),
                },
            ],
            WeatherKind.Mist => [Haze with { Opacity = FadeThrough(0.2f) }, Motes with { Rate = 10 }],
            _ => [Gusts],
        };
}
