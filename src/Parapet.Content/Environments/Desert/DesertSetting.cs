namespace Parapet.Content.Environments.Desert;

/// <summary>A desert town at noon. Each mission lays its own quarter of it as its land.</summary>
public sealed class DesertSetting : Setting
{
    /// <summary>High, and behind a player who faces between 70 degrees left and 30 right.</summary>
    internal static readonly Vector3 Sun = new(0.3f, 0.8f, -0.56f);

    private static readonly Mesh Skyline = MeshBuilder.Recipe("Mesas", Mesas.Skyline);

    public override SceneObject BuildScene() =>
        new("Desert")
        {
            Components =
            [
                new Atmosphere
                {
                    SunDirection = Sun,
                    SkyAmbient = Rgba.Hex(0xB0B4EA),
                    BounceAmbient = Rgba.Hex(0xDCB8A0),
                    FogColour = Rgba.Hex(0xE4E8EE),
                    FogStart = 28,
                    FogDensity = 0.004f,
                    FogLimit = 0.3f,
                    Clouds = 0.14f,
                },
                new MeshRenderer { Mesh = Skyline, CastsShadow = false },
            ],
            Children = [EffectTemplates.Weather(WeatherKind.Dust)],
        };

    public override void Surround(Site site)
    {
        site.Ground(spot => DesertGround.SandAt(spot.Position));
        site.Scatter(new(Radius: 0.2f, Height: 0, Reach: 3) { Spacing = 4 }, DesertPlants.Shrub);
        site.Scatter(new(Radius: 0.2f, Height: 0, Reach: 0.5f) { Spacing = 2.6f }, DesertGround.Pebbles);
    }
}
