namespace Parapet.Content.Environments.Harbour;

/// <summary>A working harbour at dusk. Each mission lays its own <see cref="Waterfront"/>; this adds what lies about on all.</summary>
public sealed class HarbourSetting : Setting
{
    /// <summary>Where the sun sets: straight ahead of a mission that has no heading.</summary>
    internal static readonly Vector3 Sunset = new(0, 0.085f, 1);

    private const float ClearOfEdge = 1.3f;

    public override SceneObject BuildScene() =>
        new("Harbour")
        {
            Components =
            [
                Dusk(),
                new MeshRenderer { Mesh = MeshBuilder.Recipe("Coast", HarbourSkyline.Draw), CastsShadow = false },
            ],
            Children =
            [
                new SceneObject("Gulls") { LocalPosition = new(0, 17, 120), Components = [new WheelingGulls()] },
            ],
        };

    public override void Surround(Site site)
    {
        Footprint[] quays = [.. site.Solids.Where(solid => MathF.Abs(solid.Top) < 0.01f)];
        site.Scatter(new(Radius: 0.8f, Height: 0, Reach: 2) { Spacing = 6.5f, Where = IsAshore }, QuayLitter.Puddle);
        site.Scatter(
            new(Radius: 0.4f, Height: 0, Reach: 1.5f) { Spacing = 3.2f, Where = IsAshore },
            QuayLitter.Oddment
        );

        bool IsAshore(Vector3 place) =>
            new Footprint(place, new(ClearOfEdge * 2), 0)
                .Corners(0, 0)
                .All(corner => quays.Any(quay => quay.DistanceTo(corner) == 0));
    }

    // The light comes from behind the player's left shoulder, so that the enemy is never a silhouette.
    private static Atmosphere Dusk() =>
        new()
        {
            SunDirection = new(-0.27f, 0.62f, -0.74f),
            SunColour = Rgba.Hex(0xFFCE94),
            SunIntensity = 1,
            SkyAmbient = Rgba.Hex(0xA3A0E0),
            BounceAmbient = Rgba.Hex(0xB893AC),
            FogColour = Rgba.Hex(0xC583AE),
            FogStart = 40,
            FogDensity = 0.005f,
            FogLimit = 0.5f,
            SkyTop = Rgba.Hex(0x3F3A9E),
            SkyMiddle = Rgba.Hex(0xE9789A),
            SkyHorizon = Rgba.Hex(0xFFA844),
            GlowColour = Rgba.Hex(0xFFC45A, 0.8f),
            DiscDirection = Sunset,
            DiscSize = 2.1f,
            Stars = 0.12f,
            Clouds = 0.3f,
            CloudColour = Rgba.Hex(0xFFAE96),
        };
}
