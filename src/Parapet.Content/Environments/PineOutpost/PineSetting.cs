/*
 * Gives the outpost its surroundings in two separate steps. BuildScene returns the light, the
 * skyline and the mist as one scene object, with the light made by Dawn from the public Sun
 * direction. Surround works on a given site: it colours the ground, scatters trees and boulders,
 * and then lets ForestFloor dress what is there.
 */
namespace Parapet.Content.Environments.PineOutpost;

/// <summary>An army outpost in a pine forest, at dawn.</summary>
public sealed class PineSetting : Setting
{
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
        site.Ground(ForestFloor.Colour);
        Trees(site);
        ForestFloor.Dress(site);
    }

    /// <summary>
    /// The light comes from Sun, but the disc in the sky is drawn towards DiscDirection, whose z
    /// has the opposite sign. Moving one does not move the other.
    /// </summary>
    private static Atmosphere Dawn() =>
        new()
        {
            SunDirection = Sun,
            SunColour = Rgba.Hex(0xFFCC94),
            SunIntensity = 1.38f,
            SkyAmbient = Rgba.Hex(0xA6B0E4),
            BounceAmbient = Rgba.Hex(0xB8A898),
            FogColour = Rgba.Hex(0xF0CCBC),
            FogStart = 22,
            FogDensity = 0.0048f,
            FogLimit = 0.5f,
            SkyTop = Rgba.Hex(0x9CA4E0),
            SkyMiddle = Rgba.Hex(0xFFC48C),
            SkyHorizon = Rgba.Hex(0xFFE4A0),
            GlowColour = Rgba.Hex(0xFFD890, 0.8f),
            DiscDirection = new(0.62f, 0.34f, 0.72f),
            DiscSize = 2,
            Clouds = 0.2f,
            CloudColour = Rgba.Hex(0xFFD2B8),
        };

    private static void Trees(Site site)
    {
        site.Scatter(new(Radius: 1.1f, Height: 15, Reach: 12) { Spacing = 7.5f }, PineTrees.TallPine);
        site.Scatter(new(Radius: 1.2f, Height: 9, Reach: 9) { Spacing = 10 }, PineTrees.Birch);
        site.Scatter(new(Radius: 2.3f, Height: 12, Reach: 20) { Spacing = 4.6f }, PineTrees.Spruce);
        // The same spruce again as a far belt, set back by 20 and reaching 50, with wider spacing
        // than the near one.
        site.Scatter(new(Radius: 1.9f, Height: 12, Reach: 50) { Spacing = 5.5f, Setback = 20 }, PineTrees.Spruce);
        site.Scatter(new(Radius: 0.9f, Height: 1.5f, Reach: 6) { Spacing = 9 }, ForestPieces.MossyBoulder);
        site.Scatter(new(Radius: 0.7f, Height: 3, Reach: 8) { Spacing = 5.5f }, PineTrees.Sapling);
        // The shafts are a component without a mesh, so they take no radius or height.
        site.Scatter(
            new(Radius: 0, Height: 0, Reach: 10) { Spacing = 15, Setback = 3 },
            spot => spot.Place(new SceneObject("SunShafts") { Components = [new SunShafts()] })
        );
    }
}
