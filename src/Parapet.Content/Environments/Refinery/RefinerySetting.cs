/*
 * Builds the refinery's night scene and fills the land around it. BuildScene joins sky, light,
 * moon and far skyline, while Surround lays the ground and the ways first and then scatters set
 * pieces over the site. Each scatter call pairs a spec with a method that builds one piece on the
 * site handed to it; most of these methods draw from that site's Dice to choose the piece. Night
 * and BuildScene share the moon's direction and size.
 */
using static Parapet.Content.Environments.Refinery.RefineryPaints;

namespace Parapet.Content.Environments.Refinery;

/// <summary>An oil refinery under a full moon.</summary>
public sealed class RefinerySetting : Setting
{
    private const float MoonSize = 3.6f;

    /// <summary>
    /// Goes to both the MoonFace and the sky's DiscDirection, so that the two stay in line.
    /// SunDirection is set apart from it, so moving the moon leaves the lighting as it is.
    /// </summary>
    private static readonly Vector3 Moon = Quaternion.FromAngles(-16.5f, 5) * Vector3.Forward;

    public override SceneObject BuildScene() =>
        new("Refinery")
        {
            Components = [Night(), new MoonFace { Direction = Moon, Size = MoonSize }],
            Children = [RefinerySkyline.Build(), EffectTemplates.Weather(WeatherKind.Embers)],
        };

    public override void Surround(Site site)
    {
        RefineryGround.Lay(site);
        RefineryWays.Furnish(site);
        site.Scatter(new(Radius: 0.3f, Height: 6, Reach: 1.5f) { Spacing = 11, FacesAction = true }, Mast);
        // From here to Clutter the specs go from big and sparse to small and close: radius 6 at
        // spacing 17, then 3 at 8, 1.4 at 5.5 and 0.5 at 5. Add a new piece to the list whose spec
        // suits its size.
        site.Scatter(
            new(Radius: 6, Height: 14, Reach: 28)
            {
                Setback = 4,
                Spacing = 17,
                FacesAction = true,
            },
            Storage
        );
        site.Scatter(new(Radius: 3, Height: 10, Reach: 8) { Spacing = 8, FacesAction = true }, Machinery);
        site.Scatter(new(Radius: 1.4f, Height: 3.5f, Reach: 3) { Spacing = 5.5f, FacesAction = true }, Gear);
        site.Scatter(new(Radius: 0.5f, Height: 1, Reach: 1) { Spacing = 5 }, Clutter);
        site.Scatter(
            new(Radius: 0.5f, Height: 0, Reach: 1.5f) { Spacing = 2.6f, FacesAction = true },
            RefineryGround.Detail
        );
    }

    // The light comes from behind the player, whatever the disc says, so that he sees the lit side of everything.
    private static Atmosphere Night() =>
        new()
        {
            SunDirection = new(-0.45f, 0.75f, -0.5f),
            SunColour = Rgba.Hex(0xB4CCFF),
            SunIntensity = 0.72f,
            SkyAmbient = Rgba.Hex(0x7884D0),
            BounceAmbient = Rgba.Hex(0x8C6C94),
            FogColour = Rgba.Hex(0x4048A8),
            FogStart = 30,
            FogDensity = 0.011f,
            FogLimit = 0.7f,
            SkyTop = Rgba.Hex(0x0E1858),
            SkyMiddle = Rgba.Hex(0x2C3CA8),
            SkyHorizon = Rgba.Hex(0xD070B0),
            GlowColour = Rgba.Hex(0x9CC4FF, 0.55f),
            DiscDirection = Moon,
            DiscSize = MoonSize,
            Stars = 1,
            Clouds = 0.06f,
            CloudColour = Rgba.Hex(0x3A48A4),
        };

    private static void Mast(Site site) => RefineryLights.Mast(site.Dice.Roll(0.65f) ? Sodium : Arc)(site);

    /// <summary>
    /// Repeats weight the pick: Tank holds three of the five places. The entries are delegates, so
    /// a size is rolled only once its piece has been chosen.
    /// </summary>
    private static void Storage(Site site) =>
        site.Dice.Pick<SetPiece>([
            Tank,
            Tank,
            Tank,
            ball => RefineryTanks.Sphere(ball, ball.Dice.Range(3.4f, 4.6f)),
            RefineryTowers.ColumnRow,
        ])(site);

    private static void Tank(Site site) =>
        RefineryTanks.Cylinder(site, site.Dice.Range(4f, 5.2f), site.Dice.Range(5f, 8f));

    /// <summary>
    /// Bridge is called in the list because it returns a set piece, while ProcessUnit and Bullet
    /// are set pieces themselves.
    /// </summary>
    private static void Machinery(Site site) =>
        site.Dice.Pick<SetPiece>([
            PipeRacks.ProcessUnit,
            PipeRacks.ProcessUnit,
            RefineryTanks.Bullet,
            PipeRacks.Bridge(3.6f, 4.2f),
            tower => RefineryTowers.Column(tower, tower.Dice.Range(0.9f, 1.3f), tower.Dice.Range(10f, 17f)),
            hut => RefineryBuildings.Office(hut, 4.6f, 3.6f, hut.Dice.Range(1, 3)),
            tank => RefineryTanks.Cylinder(tank, 2.2f, tank.Dice.Range(4f, 6.5f)),
        ])(site);

    private static void Gear(Site site) =>
        site.Dice.Pick<SetPiece>([
            PipeRacks.Run(2.8f),
            PipeRacks.Run(2.8f),
            YardGear.Separator,
            YardGear.Cabinet,
            YardGear.DrumStack,
            YardGear.Pump,
        ])(site);

    private static void Clutter(Site site) =>
        site.Dice.Pick<SetPiece>([YardGear.Drum, YardGear.Drum, Supplies.Tyres, RefineryPosts.Cone])(site);
}
