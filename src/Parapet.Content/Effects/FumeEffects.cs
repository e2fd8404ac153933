/*
 * Defines burning, smoking and gassing as fixed arrays of particle layers, each array forming one
 * effect. Two private templates carry most of the settings: Flames for small, bright, quick
 * tongues and Plume for large, slow puffs. The public arrays copy these and override what differs,
 * so an edit to a template reaches each effect that leaves that setting alone; GasJet is built
 * from scratch instead. Static fields initialise in textual order, so the colours and templates
 * have to stay above the arrays that read them.
 */
using static Parapet.Content.Effects.EffectPalette;

namespace Parapet.Content.Effects;

/// <summary>What rises or creeps for as long as it is fed: fire, smoke and gas.</summary>
internal static class FumeEffects
{
    /// <summary>
    /// Shared by GasCloud and GasJet, so that gas leaving a nozzle matches gas that hangs in the
    /// air.
    /// </summary>
    private static readonly Rgba Venom = Rgba.Hex(0xC4F53C);
    private static readonly Rgba VenomShade = Rgba.Hex(0x4FB52E);

    /// <summary>
    /// With Solid opacity a flame goes out by shrinking: it is born at 0.45 of its size, is full at
    /// a quarter of its life and ends at 0.1. The bright specks in GasCloud inherit this curve, so
    /// a change here shows in the gas too.
    /// </summary>
    private static readonly ParticleLayer Flames = new(ParticleShape.Tongue)
    {
        Rate = 26,
        Colour = new(Amber, Orange),
        Edge = ColourRamp.Hex(0xFF5A0A, 0xD92A12),
        IsUpright = true,
        Direction = Vector3.Up,
        Scatter = new(0.28f, 0.04f, 0.28f),
        Cone = (0, 10),
        Speed = (0.3f, 0.7f),
        Lift = 3,
        Sway = 0.08f,
        Life = (0.4f, 0.65f),
        Size = (0.15f, 0.25f),
        Stretch = 4,
        Growth = new((0, 0.45f), (0.25f, 1), (1, 0.1f)),
        Opacity = Solid,
    };

    /// <summary>
    /// The offset of 0.6 starts the smoke above the flames instead of among them. Fire and Smoulder
    /// keep it, while the effects that smoke from their own origin have to reset it to default.
    /// </summary>
    private static readonly ParticleLayer Plume = new(ParticleShape.Puff)
    {
        Rate = 6,
        Colour = Soot,
        Edge = SootShade,
        IsLit = true,
        IsUpright = true,
        Direction = Vector3.Up,
        Offset = Vector3.Up * 0.6f,
        Cone = (0, 12),
        Speed = (1.1f, 1.5f),
        Drift = new(0.25f, 0, 0.1f),
        Sway = 0.12f,
        Life = (1.8f, 2.4f),
        Size = (0.5f, 0.7f),
        Growth = Swell,
        Opacity = FadeThrough(0.5f),
    };

    /// <summary>
    /// The white-hot layer is the core: its scatter of 0.16 against 0.28, smaller size and half the
    /// lift keep it inside the orange tongues. The chips are embers, which live up to 1.3 against
    /// the tongues' 0.65 and so climb out above them.
    /// </summary>
    public static readonly ParticleLayer[] Fire =
    [
        Plume,
        Flames with
        {
            Shape = ParticleShape.Glow,
            Rate = 6,
            Offset = Vector3.Up * 0.2f,
            Lift = 0,
            Size = 0.9f,
            Growth = Pop,
            Opacity = FadeThrough(0.35f),
        },
        Flames,
        Flames with
        {
            Rate = 16,
            Colour = new(WhiteHot, Yellow),
            Edge = new(Yellow, Amber),
            Scatter = new(0.16f, 0, 0.16f),
            Size = (0.1f, 0.16f),
            Lift = 1.5f,
            Forward = 0.1f,
        },
        Flames with
        {
            Shape = ParticleShape.Chip,
            Rate = 7,
            Colour = Yellow,
            Speed = (1, 2),
            Lift = 1,
            Sway = 0.3f,
            Life = (0.8f, 1.3f),
            Size = 0.03f,
        },
    ];

    /// <summary>A wreck that burns down after its blast, and smokes a while longer.</summary>
    public static readonly ParticleLayer[] Smoulder =
    [
        Plume with
        {
            Rate = 0,
            Count = 56,
            Delay = (0.5f, 12),
            Scatter = new(0.4f, 0, 0.4f),
            Size = (0.6f, 0.9f),
        },
        Flames with
        {
            Rate = 0,
            Count = 170,
            Delay = (1, 6),
            Colour = new(Yellow, Amber),
            Offset = Vector3.Up * -0.45f,
            Scatter = new(1, 0, 1),
            Size = (0.18f, 0.32f),
            Lift = 2,
        },
    ];

    /// <summary>
    /// Half of Plume's rate with about twice its life keeps a similar number of puffs in the air: 3
    /// × 4.5 is 13.5, against 6 × 2.1, or 12.6. Raising one without lowering the other thickens the
    /// smoke.
    /// </summary>
    public static readonly ParticleLayer[] ChimneySmoke =
    [
        Plume with
        {
            Rate = 3,
            Offset = default,
            Colour = Rgba.Hex(0xF0EEF2),
            Edge = Rgba.Hex(0xA9A7BC),
            Speed = (0.7f, 0.9f),
            Life = (4, 5),
            Size = (0.7f, 0.95f),
            Opacity = FadeThrough(0.6f),
        },
    ];

    /// <summary>The black column over a wreck or a far-off fire.</summary>
    public static readonly ParticleLayer[] SmokeColumn =
    [
        Plume with
        {
            Rate = 3,
            Offset = default,
            Life = (5, 6),
            Opacity = FadeThrough(0.7f),
            Size = (1.1f, 1.5f),
            Drift = new(0.4f, 0, 0.1f),
        },
    ];

    /// <summary>A low cloud as wide as its effect's radius, thin enough to see and shoot the soldiers in it.</summary>
    public static readonly ParticleLayer[] GasCloud =
    [
        Plume with
        {
            Rate = 13,
            Colour = Venom,
            Edge = VenomShade,
            IsLit = false,
            Offset = default,
            Scatter = new(0.9f, 0.04f, 0.9f),
            Speed = (0.05f, 0.25f),
            Drift = default,
            Sway = 0.4f,
            Life = (2.4f, 3.2f),
            Size = (0.8f, 1.25f),
            Growth = Billow,
            Opacity = FadeThrough(0.22f),
        },
        Flames with
        {
            Shape = ParticleShape.Glow,
            Rate = 24,
            Colour = Rgba.Hex(0xF0FF8A),
            Edge = Venom,
            Scatter = new(0.9f, 0.08f, 0.9f),
            Lift = 0.2f,
            Sway = 0.25f,
            Life = (1.2f, 2.2f),
            Size = (0.06f, 0.12f),
        },
    ];

    /// <summary>
    /// Sets no Direction, unlike Flames and Plume, so the jet follows its object's axis and not the
    /// upward one. Puffs grow from a tenth of their size to the whole, which widens the stream away
    /// from the nozzle.
    /// </summary>
    public static readonly ParticleLayer[] GasJet =
    [
        new(ParticleShape.Puff)
        {
            // Speed and Life together bound the reach: 4.5 × 0.8 is 3.6 before Drag shortens it.
            Rate = 18,
            Colour = Venom,
            Edge = VenomShade,
            Cone = (0, 9),
            Speed = (3.5f, 4.5f),
            Drag = 2.6f,
            Lift = 1.2f,
            Life = (0.5f, 0.8f),
            Size = (0.25f, 0.36f),
            Growth = new((0, 0.1f), (1, 1)),
            Opacity = FadeFrom(0.8f),
        },
    ];
}
