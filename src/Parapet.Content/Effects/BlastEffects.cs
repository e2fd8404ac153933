/*
 * Describes two explosions as arrays of particle layers: Big for blasts and Burst for the
 * explosive bullet. Fireball, Smoke and Sparks serve as bases that other layers copy and adjust,
 * so a change to a base reaches each copy that does not override that property. Static fields are
 * initialised from top to bottom, so a base must stand above its copies, and the arrays below the
 * layers they list.
 */
using static Parapet.Content.Effects.EffectPalette;

namespace Parapet.Content.Effects;

/// <summary>Explosions, centred half a metre above the ground. They are made to be seen in slow motion too.</summary>
internal static class BlastEffects
{
    /// <summary>
    /// Subtracted in the ground layers' offsets, so that those read as heights above the ground:
    /// Skirt's 0.35 - 0.5 puts it 0.15 below the centre. An explosion spawned at another height
    /// lifts or sinks them.
    /// </summary>
    private const float Height = 0.5f;

    /// <summary>
    /// Solid holds full opacity until 0.8 of a puff's life, so it is the colour ramp, running from
    /// pale yellow to grey, that turns fire into smoke, while Bloom shrinks the puff.
    /// </summary>
    private static readonly ParticleLayer Fireball = new(ParticleShape.Puff)
    {
        Count = 20,
        Colour = ColourRamp.Hex(0xFFF7B0, 0xFFDC3A, 0xFFB420, 0xFF8A1A, 0xE8541A, 0x6E4A48, 0x5E5866),
        Edge = ColourRamp.Hex(0xFFB81F, 0xFF7A00, 0xF5500C, 0xD2300F, 0x6E2420, 0x2C2935, 0x2C2935),
        IsUpright = true,
        Direction = Vector3.Up,
        Cone = (5, 85),
        Speed = (11, 22),
        Drag = 10,
        Lift = 4.5f,
        Delay = (0, 0.03f),
        Life = (0.6f, 1),
        Size = (0.55f, 1.05f),
        Growth = Bloom,
        Opacity = Solid,
    };

    /// <summary>
    /// Lives at most 0.6 seconds, the shortest life of a Fireball puff, so the bright core burns
    /// out first and leaves the darker ball.
    /// </summary>
    private static readonly ParticleLayer Heart = Fireball with
    {
        Count = 7,
        Colour = ColourRamp.Hex(0xFFFFFF, 0xFFFBD0, 0xFFE14A, 0xFFA51F),
        Edge = ColourRamp.Hex(0xFFF08A, 0xFFC22A, 0xFF8A12, 0xF04A10),
        Cone = (0, 70),
        Speed = (4, 16),
        Life = (0.35f, 0.6f),
        Size = (0.6f, 0.9f),
        Forward = 0.6f,
        Growth = new((0, 0.5f), (0.12f, 1), (0.55f, 0.85f), (1, 0.1f)),
    };

    /// <summary>
    /// The narrow cone and a drag of 6 instead of 10 carry these puffs up out of the ball.
    /// </summary>
    private static readonly ParticleLayer Pillar = Fireball with
    {
        Count = 8,
        Cone = (0, 16),
        Speed = (12, 24),
        Drag = 6,
        Delay = (0.02f, 0.1f),
        Life = (0.75f, 1.1f),
        Size = (0.6f, 1),
    };

    /// <summary>
    /// Starts 0.08 to 0.25 seconds late and lasts up to 2.1, so the last puff can go at 2.35
    /// seconds, well after the fireball's latest end at 1.03.
    /// </summary>
    private static readonly ParticleLayer Smoke = Fireball with
    {
        Count = 10,
        Colour = new(Rgba.Hex(0x8A5A48), Soot, Rgba.Hex(0x8C8794)),
        Edge = new(SootShade, SootShade, Soot),
        IsLit = true,
        Cone = (0, 35),
        Speed = (4, 15),
        Drag = 3.2f,
        Lift = 0.8f,
        Delay = (0.08f, 0.25f),
        Life = (1.2f, 2.1f),
        Size = (0.65f, 1.05f),
        Growth = Billow,
        Opacity = FadeFrom(0.92f),
    };

    /// <summary>
    /// A cone of 86 to 90 degrees from straight up sends the dust out almost flat. The short delay
    /// replaces the one inherited from Smoke, so it leaves with the blast.
    /// </summary>
    private static readonly ParticleLayer Skirt = Smoke with
    {
        Count = 14,
        Colour = Dust,
        Edge = DustShade,
        Offset = Vector3.Up * (0.35f - Height),
        Cone = (86, 90),
        Speed = (13, 17),
        Drag = 4.5f,
        Lift = 0.3f,
        Delay = 0.02f,
        Life = (0.6f, 1),
        Size = (0.4f, 0.6f),
        Opacity = FadeFrom(0.7f),
    };

    /// <summary>
    /// Spread takes the ring from a tenth of its size to the whole, here from 0.5 to 5.
    /// </summary>
    private static readonly ParticleLayer Shock = new(ParticleShape.GroundRing)
    {
        Colour = WhiteHot,
        Edge = Amber,
        IsUpright = true,
        Offset = Vector3.Up * (0.12f - Height),
        Life = 0.35f,
        Size = 5,
        Growth = Spread,
        Opacity = FadeFrom(0.9f),
    };

    // A blink, even in the slow motion that follows a blast, and small enough that a zoomed sight still sees past it.
    private static readonly ParticleLayer Flash = new(ParticleShape.Star)
    {
        Colour = Rgba.White,
        Edge = Yellow,
        Life = 0.035f,
        Size = 1.5f,
        Forward = 1.2f,
        Growth = new((0, 0.7f), (0.3f, 1), (1, 0.3f)),
        Opacity = FadeFrom(0.85f),
    };

    private static readonly ParticleLayer Sparks = new(ParticleShape.Streak)
    {
        Count = 30,
        Colour = WhiteHot,
        Edge = Orange,
        IsUpright = true,
        Direction = Vector3.Up,
        Cone = (5, 85),
        Speed = (10, 24),
        Drag = 3,
        Lift = -9,
        Life = (0.4f, 1),
        Size = (0.035f, 0.065f),
        LeastApparentSize = 0.0012f,
        Stretch = 0.07f,
        Growth = Dwindle,
        Opacity = Solid,
    };

    /// <summary>
    /// Keeps the sparks' stretch and dwindling, but less drag and a stronger downward lift make the
    /// chips fly on and drop.
    /// </summary>
    private static readonly ParticleLayer Debris = Sparks with
    {
        Shape = ParticleShape.Chip,
        Count = 16,
        Colour = Soot,
        Edge = SootShade,
        Cone = (10, 65),
        Speed = (7, 13),
        Drag = 0.8f,
        Lift = -13,
        Life = (0.9f, 1.4f),
        Size = (0.07f, 0.17f),
    };

    /// <summary>
    /// Flash appears twice: once as a copy turned into a wide glow of 0.2 seconds, and once
    /// unchanged as the brief star. The wrecking blast adds these same layers to its smoulder, so
    /// edits here alter both.
    /// </summary>
    public static readonly ParticleLayer[] Big =
    [
        Shock,
        Skirt,
        Flash with
        {
            Shape = ParticleShape.Glow,
            Colour = Amber,
            Edge = Orange,
            Size = 3,
            Life = 0.2f,
            Growth = Pop,
            Opacity = FadeFrom(0.55f),
        },
        Smoke,
        Debris,
        Pillar,
        Fireball,
        Heart,
        Sparks,
        Flash,
    ];

    /// <summary>The explosive bullet's: small and brief, so that the next shot can still be aimed.</summary>
    public static readonly ParticleLayer[] Burst =
    [
        Shock with
        {
            Shape = ParticleShape.Ring,
            Offset = default,
            Size = 1.1f,
            Life = 0.2f,
            Forward = 0.4f,
        },
        Fireball with
        {
            Count = 7,
            Cone = (0, 170),
            Speed = (3, 6),
            Life = (0.28f, 0.42f),
            Size = (0.24f, 0.36f),
            Forward = 0.4f,
        },
        Heart with
        {
            Count = 3,
            Speed = (0.5f, 2),
            Life = 0.26f,
            Size = 0.32f,
        },
        Sparks with
        {
            Count = 12,
            Cone = (0, 160),
            Speed = (5, 10),
            Life = (0.2f, 0.45f),
            Size = 0.02f,
        },
        Flash with
        {
            Size = 0.8f,
            Life = 0.07f,
            Forward = 0.7f,
        },
    ];
}
