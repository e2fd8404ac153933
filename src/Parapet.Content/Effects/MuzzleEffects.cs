/*
 * Builds the seven layers of a muzzle flash from a ShotStyle and a size. Flash scales the size
 * once, makes a star and a jet from it, and varies copies of these into a glow, side tongues, a
 * main tongue and a white core, with Smoke and Sparks around them. The star and jet layers share
 * FlashSeconds, while smoke and sparks outlast them.
 */
using static Parapet.Content.Effects.EffectPalette;

namespace Parapet.Content.Effects;

/// <summary>Muzzle flashes, which point along their object's z axis.</summary>
internal static class MuzzleEffects
{
    // Just over two frames of a slow machine, so that no shot goes unseen.
    private const float FlashSeconds = 0.07f;

    /// <summary>
    /// Allocates a new array at each call, so a caller that fires often should keep the result for
    /// its style and size.
    /// </summary>
    public static ParticleLayer[] Flash(ShotStyle style, float size)
    {
        // Has to come before Star, Jet and Smoke, which take the size as final and do not look at
        // Heft. A size of 0.4 in Explosive becomes 0.5, and its glow 0.85.
        size *= style.Heft;
        var (star, jet) = (Star(style, size), Jet(style, size));
        return
        [
            Smoke(size),
            star with
            {
                Shape = ParticleShape.Glow,
                Colour = style.Middle.WithAlpha(0.7f),
                Size = size * 1.7f,
                LeastApparentSize = 0.026f,
            },
            jet with
            {
                Count = 4,
                Cone = (50, 65),
                Size = size * 0.17f,
                Stretch = 6.5f,
            },
            star,
            jet with
            {
                Size = (size * 0.26f, size * 0.34f),
                Stretch = 8,
            },
            star with
            {
                Colour = Rgba.White,
                Edge = Blend.Lerp(WhiteHot, style.Bright, 0.6f),
                Size = size * 0.62f,
                LeastApparentSize = 0.013f,
            },
            Sparks(style),
        ];
    }

    /// <summary>
    /// The forward offset grows with the size, so a larger star does not sink back into the barrel.
    /// </summary>
    private static ParticleLayer Star(ShotStyle style, float size) =>
        new(ParticleShape.Star)
        {
            Colour = style.Bright,
            Edge = style.Deep,
            Life = FlashSeconds,
            Offset = Vector3.Forward * size * 0.4f,
            Size = (size * 0.9f, size * 1.15f),
            LeastApparentSize = 0.02f,
            Growth = Pop,
            Opacity = Solid,
        };

    /// <summary>
    /// Starts from Star to share its life, growth and opacity, but clears the offset so that the
    /// tongues are rooted at the muzzle.
    /// </summary>
    private static ParticleLayer Jet(ShotStyle style, float size) =>
        Star(style, size) with
        {
            Shape = ParticleShape.Tongue,
            Offset = default,
            Colour = WhiteHot,
            Edge = style.Middle,
            LeastApparentSize = 0,
        };

    private static ParticleLayer Smoke(float size) =>
        new(ParticleShape.Glow)
        {
            Count = 3,
            Colour = Rgba.White,
            IsLit = true,
            Life = (0.3f, 0.5f),
            Cone = (0, 25),
            Speed = (1.5f, 4),
            Drag = 6,
            Lift = 1.5f,
            Size = size * 1.1f,
            Growth = Billow,
            Opacity = FadeThrough(0.3f),
        };

    /// <summary>
    /// Takes no size: sparks are equally fine for small and large guns.
    /// </summary>
    private static ParticleLayer Sparks(ShotStyle style) =>
        new(ParticleShape.Streak)
        {
            Count = 5,
            Colour = WhiteHot,
            Edge = style.Middle,
            Life = (0.08f, 0.16f),
            Cone = (8, 35),
            Speed = (7, 14),
            Drag = 8,
            Size = 0.008f,
            Stretch = 0.025f,
        };
}
