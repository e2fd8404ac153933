/*
 * Supplies what the desert missions share: light and fog, a skyline, a ring of clouds, blowing
 * dust, and the sand around the land. BuildScene assembles the scene from two static meshes, while
 * Surround works on a Site and colours and litters its ground.
 */
namespace Parapet.Content.Environments.DesertTown;

/// <summary>A desert town at noon. Each mission lays its own quarter of it as its land.</summary>
public sealed class DesertSetting : Setting
{
    /// <summary>
    /// Also feeds the Dice in FairWeatherClouds, so changing it alters the clouds' shapes as well
    /// as their number.
    /// </summary>
    private const int CloudCount = 28;
    private const float CloudDistance = 400;

    private static readonly Mesh Skyline = MeshBuilder.Recipe("Mesas", Mesas.Skyline);
    private static readonly Mesh Clouds = MeshBuilder.Recipe("Clouds", FairWeatherClouds);

    public override SceneObject BuildScene() =>
        new("Desert")
        {
            Components =
            [
                new Atmosphere
                {
                    SunDirection = Sunlight.Direction,
                    SkyAmbient = Rgba.Hex(0xB0B4EA),
                    BounceAmbient = Rgba.Hex(0xDCB8A0),
                    FogColour = Rgba.Hex(0xE4E8EE),
                    FogStart = 28,
                    FogDensity = 0.004f,
                    FogLimit = 0.3f,
                    Clouds = 0,
                },
                new MeshRenderer { Mesh = Skyline, CastsShadow = false },
                new MeshRenderer { Mesh = Clouds, CastsShadow = false },
            ],
            Children = [EffectTemplates.Weather(WeatherKind.Dust)],
        };

    public override void Surround(Site site)
    {
        // Ruts and patches fade into this same function by world position, so their edges match
        // the ground.
        site.Ground(spot => DesertGround.SandAt(spot.Position));
        site.Scatter(new(Radius: 0.2f, Height: 0, Reach: 2) { Spacing = 3.4f }, DesertPlants.Shrub);
        site.Scatter(new(Radius: 0.2f, Height: 0, Reach: 0.5f) { Spacing = 2.6f }, DesertGround.Pebbles);
    }

    /// <summary>Small heaped clouds all round, close enough together that every view has one or two.</summary>
    private static void FairWeatherClouds(MeshBuilder m)
    {
        var (dice, white) = (new Dice(CloudCount), new Paint(0xFAFCFF, glow: 0.8f));
        for (int cloud = 0; cloud < CloudCount; cloud++)
        {
            using var turned = m.At(0, 0, 0, yaw: cloud * 360f / CloudCount - 5);
            // Low and high clouds alternate, so neighbours do not line up in a band.
            float height = cloud % 2 == 0 ? dice.Range(85f, 110f) : dice.Range(120f, 150f);
            // Applied inside the turn above, so the offset along z puts each cloud on a circle of
            // radius 400.
            using var _ = m.At(0, height, CloudDistance, pitch: -12, scale: dice.Range(0.7f, 1.2f));
            for (int i = -2; i <= 2; i++)
            {
                // The middle puff is 15.5 to 20.5 and the outer ones 6.5 to 11.5, so the cloud
                // heaps up in the middle and no puff shrinks to nothing.
                float puff = 18 - Math.Abs(i) * 4.5f + dice.Range(-2.5f, 2.5f);
                m.Blob(white, i * 9, puff * 0.3f, 0, puff * 1.4f, puff * 0.9f, puff);
            }
        }
    }
}
