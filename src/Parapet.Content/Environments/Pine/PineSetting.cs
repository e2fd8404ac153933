/*
 * Supplies what lies around the outpost: BuildScene gives the light, the skyline and the mist, and
 * Surround covers the ground of a Site. Surround hands ForestFloor over as the function that
 * colours the ground, then scatters trees, and after them the undergrowth. Thicket and Underfoot
 * choose a plant for each spot they are called on, by whether it is stained, and Underfoot also by
 * its distance from the road.
 */
namespace Parapet.Content.Environments.Pine;

/// <summary>An army outpost in a pine forest, at dawn.</summary>
public sealed class PineSetting : Setting
{
    private const float TrackHalfWidth = 1.35f;

    private static readonly Paint Turf = new(0x5C9C3A, grain: 1.1f);

    /// <summary>The direction towards the sun.</summary>
    public static Vector3 Sun => new(0.7f, 0.52f, -0.5f);

    public override SceneObject BuildScene() =>
        new("PineForest")
        {
            Components = [Dawn(), new MeshRenderer { Mesh = PineSkyline.Mesh, CastsShadow = false }],
            Children = [EffectTemplates.Weather(WeatherKind.Mist)],
        };

    public override void Surround(Site site)
    {
        site.Ground(ForestFloor);
        Trees(site);
        Floor(site);
    }

    /// <summary>
    /// SunDirection and DiscDirection are set apart, with z of opposite sign, so moving Sun leaves
    /// the disc where it is.
    /// </summary>
    private static Atmosphere Dawn() =>
        new()
        {
            SunDirection = Sun,
            SunColour = Rgba.Hex(0xFFD49C),
            SunIntensity = 1.3f,
            SkyAmbient = Rgba.Hex(0x9CAEE0),
            BounceAmbient = Rgba.Hex(0xA8A098),
            FogColour = Rgba.Hex(0xE4CCCC),
            FogStart = 22,
            FogDensity = 0.0065f,
            FogLimit = 0.5f,
            SkyTop = Rgba.Hex(0x6C9CE0),
            SkyMiddle = Rgba.Hex(0xFFC4A8),
            SkyHorizon = Rgba.Hex(0xFFDC9C),
            GlowColour = Rgba.Hex(0xFFD890, 0.8f),
            DiscDirection = new(0.62f, 0.34f, 0.72f),
            DiscSize = 2,
            Clouds = 0.35f,
            CloudColour = Rgba.Hex(0xFFD4CC),
        };

    private static void Trees(Site site)
    {
        site.Scatter(new(Radius: 1.1f, Height: 15, Reach: 12) { Spacing = 8.5f }, PineTrees.TallPine);
        site.Scatter(new(Radius: 1.2f, Height: 9, Reach: 9) { Spacing = 10 }, PineTrees.Birch);
        site.Scatter(new(Radius: 1.9f, Height: 12, Reach: 20) { Spacing = 4.6f }, PineTrees.Spruce);
        // A second, looser belt of spruce, whose Setback equals the Reach of the first.
        site.Scatter(new(Radius: 1.9f, Height: 12, Reach: 50) { Spacing = 5.5f, Setback = 20 }, PineTrees.Spruce);
        site.Scatter(new(Radius: 0.9f, Height: 1.5f, Reach: 6) { Spacing = 9 }, ForestPieces.MossyBoulder);
        site.Scatter(new(Radius: 0.7f, Height: 3, Reach: 8) { Spacing = 5.5f }, PineTrees.Sapling);
        site.Scatter(
            new(Radius: 0, Height: 0, Reach: 10) { Spacing = 21, Setback = 3 },
            spot => spot.Place(new SceneObject("SunShafts") { Components = [new SunShafts()] })
        );
    }

    private static void Floor(Site site)
    {
        site.Scatter(new(Radius: 0.4f, Height: 0.9f, Reach: 7) { Spacing = 2.6f }, Thicket);
        site.Scatter(new(Radius: 0.2f, Height: 0, Reach: 2) { Spacing = 1.2f }, Underfoot);
    }

    private static void Thicket(Site site)
    {
        // A stained spot, such as the mud of a camp, is left empty.
        if (!site.IsStained)
            site.Dice.Pick<SetPiece>([
                Undergrowth.Fern,
                Undergrowth.Fern,
                Undergrowth.Fern,
                Undergrowth.Bush,
                Undergrowth.Lupins,
                Undergrowth.Stump,
            ])(site);
    }

    private static void Underfoot(Site site)
    {
        // Stain is tested before the track, so a stained spot on the road never gets a puddle. The
        // cast gives the conditional a delegate type to which both methods convert.
        if (site.IsStained)
            (site.Dice.Roll(0.15f) ? Undergrowth.Grass : (SetPiece)Undergrowth.Deadfall)(site);
        else if (site.ToRoad < TrackHalfWidth)
            (site.Dice.Roll(0.14f) ? Undergrowth.Puddle : (SetPiece)Undergrowth.Deadfall)(site);
        else
            site.Dice.Pick<SetPiece>([
                Undergrowth.Grass,
                Undergrowth.Grass,
                Undergrowth.Grass,
                Undergrowth.Flowers,
                Undergrowth.Flowers,
                Undergrowth.Fern,
            ])(site);
    }

    private static Paint ForestFloor(GroundSpot spot)
    {
        // The offsets act as thresholds: the weights rise above zero where Patches passes about
        // 0.34, 0.5 and 0.7.
        var wild = Turf.Mix(new(0xA4BC44), spot.Patches(2.6f) * 1.6f - 0.55f)
            .Mix(new(0x2F7040), spot.Patches(5.3f) * 2 - 1)
            .Mix(new(0xA07840), spot.Patches(3.7f) * 3 - 2.1f);
        // Rises from 0 to 1 over 0.6 m towards the road. With Patches at 0.5, mud begins 1.75 m
        // out and is full at 1.15 m.
        float track = (TrackHalfWidth + spot.Patches(1.1f) * 0.8f - spot.ToRoad) / 0.6f;
        // A bell curve that peaks 0.75 m from the road's middle and falls to 0.37 at 1.1 m. It
        // darkens the mud there by up to 0.2.
        float rut = MathF.Exp(-Ease.InQuad((spot.ToRoad - 0.75f) / 0.35f));
        return wild.Mix(PinePaints.Mud * (0.95f + spot.Patches(1.4f) * 0.2f - rut * 0.2f), track);
    }
}
