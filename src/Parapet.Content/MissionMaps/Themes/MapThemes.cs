/*
 * Gathers the chapter themes into one list and holds the light and particle settings that they
 * share.
 */
namespace Parapet.Content.MissionMaps.Themes;

/// <summary>The six chapters' boards. A miniature that is listed twice turns up twice as often.</summary>
public static partial class MapThemes
{
    /// <summary>
    /// Reads each property once, when the class is initialised, so users of the list share these
    /// instances.
    /// </summary>
    public static readonly IReadOnlyList<MapTheme> All = [DesertTown, PineOutpost, Harbour, Train, SnowBase, Refinery];

    /// <summary>
    /// Fog and horizon take the same haze colour, so distant ground fades into the sky without an
    /// edge.
    /// </summary>
    private static Atmosphere Sun(Vector3 direction, int colour, float intensity, int sky, int haze) =>
        new()
        {
            SunDirection = direction,
            SunColour = Rgba.Hex(colour),
            SunIntensity = intensity,
            SkyAmbient = Rgba.Hex(sky),
            FogColour = Rgba.Hex(haze),
            SkyHorizon = Rgba.Hex(haze),
            FogStart = 21,
            FogDensity = 0.04f,
            FogLimit = 0.6f,
        };

    /// <summary>
    /// Sizes run up to 1.6 times the given one, and opacity eases in and out over the first and
    /// last fifth of a life.
    /// </summary>
    private static ParticleLayer Motes(int colour, float size, Vector3 wind) =>
        new(ParticleShape.Glow)
        {
            Rate = 16,
            Life = (3, 5),
            IsUpright = true,
            Offset = new(0, 2.5f, 0),
            Scatter = new(5, 2, 10),
            Drift = wind,
            Sway = 0.2f,
            Size = (size, size * 1.6f),
            Opacity = new((0, 0), (0.2f, 0.9f), (0.8f, 0.9f), (1, 0)),
            Colour = Rgba.Hex(colour),
        };
}
