/*
 * Composes bullet impacts from four private templates: Flash, Sparks, Puffs and Grit. Ground,
 * Metal and Body are fixed arrays that mix altered copies of them, and depend on the templates
 * being declared first, since static fields initialise in textual order. Splinters and Collapse
 * are methods because they need the struck object's colour, and they build a new array at each
 * call. Collapse also scales with the object: half measures of 1 by 0.5 give 8 + 4 = 12 puffs of
 * up to 0.5 in size. Cones are angles from the normal, so (0, 180) throws particles all round, as
 * a hit without a direction needs.
 */
using static Parapet.Content.Effects.EffectPalette;

namespace Parapet.Content.Effects;

/// <summary>Where bullets land. The z axis is the surface's normal, and all is over within a second.</summary>
internal static class ImpactEffects
{
    /// <summary>
    /// Sets neither Rate nor Count, and so relies on the defaults of ParticleLayer. At 0.08 it is
    /// the shortest-lived of the templates, and the dust is left to linger after it.
    /// </summary>
    private static readonly ParticleLayer Flash = new(ParticleShape.Star)
    {
        Colour = WhiteHot,
        Edge = Amber,
        Life = 0.08f,
        Size = (0.26f, 0.32f),
        LeastApparentSize = 0.015f,
        Forward = 0.35f,
        Growth = Pop,
        Opacity = Solid,
    };

    /// <summary>
    /// The cone starts at 15 degrees, which leaves the normal itself clear and fans the sparks out
    /// sideways. Negative Lift bends their paths downwards. Ground, Metal and Body each set their
    /// own Count, so the 8 here is only a starting value.
    /// </summary>
    private static readonly ParticleLayer Sparks = new(ParticleShape.Streak)
    {
        Count = 8,
        Colour = WhiteHot,
        Edge = Amber,
        Life = (0.14f, 0.3f),
        Cone = (15, 80),
        Speed = (6, 11),
        Drag = 6,
        Lift = -8,
        Size = 0.02f,
        LeastApparentSize = 0.0015f,
        Forward = 0.3f,
        Stretch = 0.06f,
        Opacity = Solid,
    };

    /// <summary>
    /// The wide speed range, 1 to 7, spreads one burst into a column: slow puffs stay by the hole
    /// while fast ones shoot out until the high Drag stops them. Collapse halves that Drag, so its
    /// dust rolls further.
    /// </summary>
    private static readonly ParticleLayer Puffs = new(ParticleShape.Puff)
    {
        Count = 5,
        Colour = Dust,
        Edge = DustShade,
        IsLit = true,
        Life = (0.35f, 0.65f),
        Cone = (0, 35),
        Speed = (1, 7),
        Drag = 8,
        Lift = 0.5f,
        Size = (0.16f, 0.28f),
        LeastApparentSize = 0.005f,
        Forward = 0.15f,
        Growth = Billow,
        Opacity = FadeFrom(0.85f),
    };

    /// <summary>
    /// Solid opacity suits hard fragments, which should not fade like dust. Lift is stronger
    /// downwards than that of Sparks, -13 against -8, so the pieces look heavy.
    /// </summary>
    private static readonly ParticleLayer Grit = new(ParticleShape.Chip)
    {
        Count = 6,
        Colour = DustShade,
        Edge = Soot,
        IsLit = true,
        Life = (0.35f, 0.6f),
        Cone = (5, 50),
        Speed = (2, 4.5f),
        Lift = -13,
        Size = (0.035f, 0.065f),
        Opacity = Solid,
    };

    /// <summary>
    /// Earth gives more dust than fire, hence half of the usual sparks. The array is shared, and
    /// readonly does not protect its elements, so callers must not write to them.
    /// </summary>
    public static readonly ParticleLayer[] Ground = [Puffs, Grit, Sparks with { Count = 4 }, Flash];

    /// <summary>
    /// Reverses the balance of Ground: 12 longer-lived sparks and a larger flash, only 2 thin sooty
    /// puffs, and no Grit, since metal does not crumble.
    /// </summary>
    public static readonly ParticleLayer[] Metal =
    [
        Puffs with
        {
            Count = 2,
            Colour = Soot,
            Edge = SootShade,
            Opacity = FadeFrom(0.5f),
        },
        Sparks with
        {
            Count = 12,
            Life = (0.2f, 0.45f),
        },
        Flash with
        {
            Size = 0.4f,
        },
    ];

    /// <summary>Sparks off armour and shreds of cloth, all round, since a body's hit has no direction.</summary>
    public static readonly ParticleLayer[] Body =
    [
        Puffs with
        {
            Count = 3,
            Cone = (0, 180),
            Speed = (1, 2.5f),
            Life = 0.35f,
            Colour = Rgba.White,
            Opacity = FadeFrom(0.5f),
        },
        Flash with
        {
            Shape = ParticleShape.Glow,
            Colour = Amber.WithAlpha(0.8f),
            Size = 0.55f,
            Life = 0.12f,
        },
        Flash with
        {
            Shape = ParticleShape.Ring,
            Size = 0.55f,
            Life = 0.16f,
            Growth = Spread,
            Opacity = FadeFrom(0.8f),
        },
        Grit with
        {
            Count = 4,
            Cone = (0, 180),
            Speed = (1.5f, 3),
            Colour = Soot,
            Edge = SootShade,
        },
        Sparks with
        {
            Count = 10,
            Cone = (50, 130),
        },
        Flash with
        {
            Size = (0.36f, 0.44f),
            LeastApparentSize = 0.02f,
            Life = 0.1f,
            Edge = Yellow,
        },
    ];

    /// <summary>A loose prop that is struck, throwing splinters of its own colour.</summary>
    public static ParticleLayer[] Splinters(Rgba colour) =>
        [
            Puffs with
            {
                Count = 3,
                Cone = (0, 180),
                Speed = (1, 2.5f),
            },
            Grit with
            {
                Count = 9,
                IsUpright = true,
                Direction = Vector3.Up,
                Cone = (10, 80),
                Colour = colour,
                Edge = Blend.Lerp(colour, SootShade, 0.4f),
            },
            Flash,
        ];

    /// <summary>The dust of something that breaks apart, filling a space of these half measures.</summary>
    public static ParticleLayer[] Collapse(Vector3 halfSize, Rgba colour) =>
        [
            Puffs with
            {
                Count = 8 + (int)(halfSize.X * halfSize.Y * 8),
                Scatter = halfSize,
                Cone = (0, 180),
                Speed = (2, 5),
                Drag = 4,
                Life = (0.6f, 1.2f),
                Size = (0.25f, 0.35f + halfSize.Y * 0.3f),
                Colour = Blend.Lerp(Dust, colour, 0.3f),
                Opacity = FadeFrom(0.7f),
            },
            Grit with
            {
                Count = 22,
                Scatter = halfSize,
                Direction = Vector3.Up,
                Cone = (0, 90),
                Size = (0.04f, 0.09f),
                Life = (0.5f, 0.9f),
                Colour = colour,
            },
        ];
}
