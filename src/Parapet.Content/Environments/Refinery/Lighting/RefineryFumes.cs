/*
 * Describes fire and steam as layers of particles, laid out for a size of 1, and wraps them in
 * scene objects. Flame and Steam pass their layers to Flowing, which scales the object to the size
 * asked for. The layers are static and shared, so a change to one alters every flame or plume
 * built from it.
 */
using static Parapet.Content.Effects.EffectPalette;

namespace Parapet.Content.Environments.Refinery.Lighting;

/// <summary>The refinery's flares and steam, as loose objects in full flow.</summary>
internal static class RefineryFumes
{
    /// <summary>
    /// The outer tongues, and also the base that the inner ones copy. The growth curve starts at
    /// 0.45, peaks at 1 a quarter of the way through and falls to 0.1, which gives each tongue a
    /// tapering end.
    /// </summary>
    private static readonly ParticleLayer Tongues = new(ParticleShape.Tongue)
    {
        Rate = 14,
        Colour = new(Yellow, Amber, Orange),
        Edge = new(Amber, Orange),
        IsUpright = true,
        Direction = Vector3.Up,
        Scatter = new(0.12f, 0, 0.12f),
        Cone = (0, 12),
        Speed = (0.5f, 0.9f),
        Lift = 1.2f,
        Sway = 0.08f,
        Life = (0.6f, 0.95f),
        Size = (0.17f, 0.27f),
        Stretch = 4,
        Growth = new((0, 0.45f), (0.25f, 1), (1, 0.1f)),
        Opacity = Solid,
    };

    private static readonly ParticleLayer[] FlameLayers =
    [
        new(ParticleShape.Glow)
        {
            // A broad, faint glow whose centre is raised 0.6 so that it sits behind the body of
            // the flame and not at its root.
            Rate = 2,
            Life = 1.5f,
            Offset = Vector3.Up * 0.6f,
            Size = 1.7f,
            Colour = Amber,
            Edge = Orange,
            Opacity = FadeThrough(0.28f),
        },
        Tongues,
        Tongues with
        {
            Rate = 9,
            Colour = new(WhiteHot, Yellow),
            Edge = Yellow,
            Size = (0.1f, 0.15f),
            Lift = 0.3f,
            Forward = 0.1f,
        },
    ];

    private static readonly ParticleLayer[] SteamLayers =
    [
        new(ParticleShape.Puff)
        {
            Rate = 3.5f,
            Colour = Rgba.Hex(0xE4F0FF),
            Edge = Rgba.Hex(0x8C9CE0),
            IsUpright = true,
            Direction = Vector3.Up,
            Cone = (0, 12),
            Speed = (0.6f, 0.9f),
            Drift = new(0.15f, 0, 0),
            Sway = 0.1f,
            Life = (2, 2.8f),
            Size = (0.4f, 0.6f),
            Growth = Swell,
            Opacity = FadeThrough(0.3f),
        },
    ];

    /// <summary>About one and a half times <paramref name="size"/> high.</summary>
    public static SceneObject Flame(float size) => Flowing(nameof(Flame), FlameLayers, size);

    /// <summary>About twice <paramref name="size"/> high, and thin enough to see through.</summary>
    public static SceneObject Steam(float size) => Flowing(nameof(Steam), SteamLayers, size);

    /// <summary>
    /// Reach is given already scaled, while the layers rely on LocalScale: a flame of size 5 gets a
    /// reach of 12.5. Change the two together, or the reach no longer fits what is drawn.
    /// </summary>
    private static SceneObject Flowing(string name, ParticleLayer[] layers, float size) =>
        new(name) { LocalScale = new(size), Components = [EffectTemplates.Flowing(layers, reach: size * 2.5f)] };
}
