/*
 * Assembles the scene that surrounds a train mission: the light, the moving land, the wind with
 * its leaves, and the wagons at both ends of the middle train. BuildScene makes all of it at once,
 * and the wagons come from two calls to Rake. The trains keep their places while ground and leaves
 * run towards -z.
 */
namespace Parapet.Content.Environments.Train;

/// <summary>Freight trains racing side by side through a highland autumn, on a bright afternoon.</summary>
public sealed class TrainSetting : Setting
{
    /// <summary>Farther than any mission is long, and nearer than the other end of the train.</summary>
    private const float ShownWithin = 260;

    public override SceneObject BuildScene() =>
        new("Highland")
        {
            Components =
            [
                Afternoon(),
                new MovingGround { Level = Railway.BedLevel + 0.35f, Velocity = -Vector3.Forward * Railway.Speed },
            ],
            Children =
            [
                LandBelt.Build(),
                RestOfTheTrain(),
                EffectTemplates.Weather(WeatherKind.Wind),
                TrainEffects.Leaves(),
            ],
        };

    // A mission brings its cars, and all else moves.
    public override void Surround(Site site) { }

    private static Atmosphere Afternoon() =>
        new()
        {
            SunDirection = new(-0.5f, 0.78f, -0.36f),
            SunColour = Rgba.Hex(0xFFEBBE),
            SunIntensity = 1.1f,
            SkyAmbient = Rgba.Hex(0xA6B8EE),
            BounceAmbient = Rgba.Hex(0xCDB08A),
            FogColour = Rgba.Hex(0xCFE2F8),
            FogStart = 40,
            FogDensity = 0.0022f,
            FogLimit = 0.42f,
            SkyTop = Rgba.Hex(0x1C74DE),
            SkyMiddle = Rgba.Hex(0x74C6F6),
            SkyHorizon = Rgba.Hex(0xFBEFD2),
            Clouds = 0.42f,
        };

    /// <summary>
    /// Makes the two ends, whose first cars are 800 - 200 = 600 apart, so no point is within 260 of
    /// both.
    /// </summary>
    private static SceneObject RestOfTheTrain()
    {
        // Rake is lazy, so the array is what builds each wagon just once. The children and the
        // distance checker must hold the same objects.
        Wagon[] wagons =
        [
            .. Rake(Railway.Front, 1, GoodsCars.Tanker, Roofed.Boxcar, Engines.Tender, Engines.Locomotive),
            .. Rake(Railway.Tail, -1, GoodsCars.Timber, Roofed.Boxcar),
        ];
        return new("Wagons")
        {
            Children = [.. wagons.Select(wagon => wagon.wagon)],
            Components = [new DistanceChecker { wagons = wagons }],
        };
    }

    /// <summary>
    /// Sets cars one pitch apart from a starting point, with 1 to run towards +z and -1 towards -z.
    /// From 800 the four cars stand at 800, 812, 824 and 836, so the locomotive, listed last,
    /// leads.
    /// </summary>
    private static IEnumerable<Wagon> Rake(float from, int direction, params RailCar[] cars) =>
        cars.Select(
            (car, index) =>
            {
                // The place in the rake is the seed, so a car looks the same each time.
                var site = new Site("Wagon", seed: index);
                car.Build(site);
                var wagon = site.Finish();
                wagon.LocalPosition = Vector3.Forward * (from + direction * index * Railway.CarPitch);
                return new Wagon(wagon, ShownWithin);
            }
        );
}
