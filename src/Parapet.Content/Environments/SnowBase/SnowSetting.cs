/*
 * Sets up the light, sky, fog, falling snow and distant skyline of the snow missions, then flags
 * their ground. The two skyline meshes are held in static fields, so scenes from repeated calls of
 * BuildScene share them, while the scene object and its components are new on each call. Surround
 * works separately, on the site it is handed.
 */
namespace Parapet.Content.Environments.SnowBase;

/// <summary>A base among polar mountains, under a low sun and falling snow.</summary>
public sealed class SnowSetting : Setting
{
    private static readonly Mesh Peaks = MeshBuilder.Recipe(nameof(Peaks), SnowSkyline.Peaks);
    private static readonly Mesh Hills = MeshBuilder.Recipe(nameof(Hills), SnowSkyline.Hills);

    public override SceneObject BuildScene() =>
        new("SnowBase")
        {
            Components =
            [
                new Atmosphere
                {
                    // The vector is about one unit long (0.25 + 0.29 + 0.46 = 1.00) and lies some
                    // 33 degrees off the horizontal; keep the length when turning the sun.
                    SunDirection = new(0.5f, 0.54f, -0.68f),
                    SunColour = Rgba.Hex(0xFFE6B4),
                    SunIntensity = 1.5f,
                    SkyAmbient = Rgba.Hex(0x84ACEC),
                    BounceAmbient = Rgba.Hex(0xB4BEDA),
                    FogColour = Rgba.Hex(0xC4DCFA),
                    FogStart = 26,
                    FogDensity = 0.003f,
                    FogLimit = 0.3f,
                    SkyTop = Rgba.Hex(0x1B5CC8),
                    SkyMiddle = Rgba.Hex(0x6DB8F2),
                    SkyHorizon = Rgba.Hex(0xFCE4DC),
                    Clouds = 0.1f,
                },
                new MeshRenderer { Mesh = Peaks, CastsShadow = false },
                new MeshRenderer { Mesh = Hills, CastsShadow = false },
            ],
            Children = [EffectTemplates.Weather(WeatherKind.Snow)],
        };

    /// <summary>Each mission lays one of the <see cref="SnowTerrains"/>; all that they share is the flags along the way.</summary>
    public override void Surround(Site site) =>
        site.Scatter(new(Radius: 0.15f, Height: 2, Reach: 0.4f) { Spacing = 8 }, SnowFittings.MarkerFlag);
}
