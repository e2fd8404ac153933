/*
 * Models houses, market pieces and other town buildings, with their fronts towards -z. Drawing
 * functions add the still shapes to a MeshBuilder, while some miniatures carry a second callback
 * that builds a moving part through MapLife, at a point that has to match the drawn shape. Gabled,
 * Awning and Storey are shared building blocks that draw relative to the current placement, so
 * callers position them by opening an m.At scope first. Details are commonly made by letting one
 * box stick out slightly from another.
 */
namespace Parapet.Content.MissionMaps.Miniatures;

/// <summary>Where people live and trade, in all climates.</summary>
public static class TownMiniatures
{
    private static readonly Paint Wood = new(0x9A6238, grain: 0.3f);
    private static readonly Paint White = new(0xFBF6EA);
    private static readonly Paint Teal = new(0x1FA5B0);
    private static readonly Paint Lamplight = new(0xFFD66B, glow: 0.9f);
    /// <summary>
    /// Shared by the chimney and its smoke. The box in DrawCottage is centred at 0.62 and 0.32
    /// high, so its top is at 0.78; change those numbers together with this Y.
    /// </summary>
    private static readonly Vector3 ChimneyTop = new(0.2f, 0.78f, 0.12f);

    public static readonly Miniature Adobe = new(DrawAdobe);
    public static readonly Miniature Stall = new(DrawStall);
    public static readonly Miniature Gateway = new(DrawGateway);
    public static readonly Miniature WaterTower = new(DrawWaterTower);
    /// <summary>
    /// The sails hang in front of the cap, whose radius at height 0.82 is about 0.23, so z = -0.27
    /// keeps them clear of it.
    /// </summary>
    public static readonly Miniature Windmill = new(DrawWindmill, () => MapLife.Sails(new(0, 0.82f, -0.27f)));
    /// <summary>
    /// Draws no still shapes: the whole boat comes from the life callback.
    /// </summary>
    public static readonly Miniature Boat = new((_, _) => { }, MapLife.Boat);

    public static Miniature Cottage(int roof, params int[] walls) =>
        new(
            (m, dice) => DrawCottage(m, new(dice.Pick(walls), grain: 0.3f), new(roof)),
            () => MapLife.Smoke(ChimneyTop)
        );

    /// <summary>Two slabs on a gable, with the ridge along z.</summary>
    public static void Gabled(MeshBuilder m, Paint wall, Paint roof, float width, float eaves, float ridge, float depth)
    {
        float half = width / 2;
        m.ExtrudeFront(wall, depth, 0, (-half, 0), (-half, eaves), (0, ridge), (half, eaves), (half, 0));
        // For the cottage, half is 0.32 and the rise 0.28, so the slope is about 41 degrees and
        // the rafter 0.425 long. The extra 0.09 on the length carries the roof past the eaves.
        float slope = float.RadiansToDegrees(MathF.Atan2(ridge - eaves, half));
        float length = new Vector2(half, ridge - eaves).Length() + 0.09f;
        m.BothSides(() =>
        {
            // After this turn, local x runs down the slope from the ridge, so the courses are laid
            // by distance along it. Their centres fall at 1/6, 1/2 and 5/6 of the length, each a
            // little lower and darker than the one above.
            using var _ = m.At(0, ridge + 0.02f, 0, roll: -slope);
            for (int course = 0; course < 3; course++)
                m.Box(
                    roof * (1.06f - course * 0.07f),
                    length * (course + 0.5f) / 3,
                    -course * 0.008f,
                    0,
                    length / 3,
                    0.05f,
                    depth + 0.12f
                );
        });
    }

    /// <summary>
    /// Hangs from the current origin, which is the edge at the wall, and reaches towards -z. The
    /// stripes are centred by the 2 in (i - 2), which is the middle index of five, so changing
    /// Stripes means changing that too.
    /// </summary>
    public static void Awning(MeshBuilder m, Paint stripe, float width, float depth)
    {
        const int Stripes = 5;
        using var _ = m.At(0, 0, 0, pitch: -20);
        for (int i = 0; i < Stripes; i++)
            m.Box(i % 2 == 0 ? stripe : White, (i - 2) * width / Stripes, 0, -depth / 2, width / Stripes, 0.02f, depth);
    }

    private static void DrawAdobe(MeshBuilder m, Dice dice)
    {
        var wall = new Paint(dice.Pick([0xF7E6C4, 0xF0B488, 0xFBF1DE, 0xE9C58C]), grain: 0.5f);
        float height = dice.Range(0.42f, 0.55f);
        Storey(m, wall, 0.78f, height, 0.66f);
        m.Box(Wood, -0.14f, 0.13f, -0.33f, 0.16f, 0.26f, 0.03f);
        using (m.At(-0.12f, 0.35f, -0.33f))
            Awning(m, new(dice.Pick([0x1FA5B0, 0xF2A52B, 0x3A7BD5])), 0.4f, 0.22f);
        // This placement lasts to the end of the method, so the red mat below also lies on the
        // roof. Relative to the house it is at x = -0.24, beside the upper storey, and its
        // underside rests exactly on the roof deck.
        using var _ = m.At(0.12f, height, 0.1f);
        if (dice.Roll(0.65f))
            Storey(m, wall * 1.04f, 0.46f, 0.34f, 0.4f);
        else
            m.Lathe(new Paint(0x3A8FD9, gloss: 0.4f), [(0.11f, 0), (0.11f, 0.2f), (0, 0.25f)], 8);
        m.Box(new Paint(0xC8503C), -0.36f, 0.012f, -0.1f, 0.17f, 0.012f, 0.34f);
    }

    /// <summary>
    /// Builds a flat-roofed block standing on y = 0 of the current placement: walls, a darker deck,
    /// a raised rim, windows and beam ends. The upper floor and the gateway towers reuse it by
    /// moving the origin.
    /// </summary>
    private static void Storey(MeshBuilder m, Paint wall, float width, float height, float depth)
    {
        m.Box(wall, 0, height / 2, 0, width, height, depth, 0.02f);
        m.Box(wall * 0.84f, 0, height, 0, width - 0.08f, 0.012f, depth - 0.08f);
        m.BothSides(() =>
        {
            m.Box(wall * 1.05f, width / 2 - 0.02f, height + 0.02f, 0, 0.06f, 0.07f, depth + 0.02f);
            m.Box(Teal, width / 2, height * 0.58f, 0, 0.02f, 0.13f, 0.14f);
        });
        // At 0.069 high against 0.07 for the side rims, these sit a hair lower where they cross at
        // the corners, so the two top faces do not coincide and flicker.
        m.Box(wall * 1.05f, 0, height + 0.02f, depth / 2 - 0.02f, width, 0.069f, 0.06f);
        m.Box(wall * 1.05f, 0, height + 0.02f, 0.02f - depth / 2, width, 0.069f, 0.06f);
        m.Box(Teal, width * 0.26f, height * 0.55f, -depth / 2, 0.13f, 0.14f, 0.025f);
        for (int beam = -1; beam <= 1; beam++)
            m.Box(Wood, beam * width * 0.3f, height - 0.06f, -depth / 2, 0.03f, 0.03f, 0.1f);
    }

    private static void DrawStall(MeshBuilder m, Dice dice)
    {
        m.Box(Wood * 1.2f, 0, 0.08f, -0.14f, 0.52f, 0.16f, 0.24f);
        m.BothSides(() => m.Box(Wood, 0.27f, 0.24f, 0.18f, 0.035f, 0.48f, 0.035f));
        using (m.At(0, 0.5f, 0.24f))
            Awning(m, new(dice.Pick([0xF2A52B, 0x1FA5B0, 0x9A55C8])), 0.62f, 0.38f);
        foreach (var (index, fruit) in new[] { 0xFF8A1E, 0x8BCB3A, 0xF7D23E }.Index())
            m.Blob(new Paint(fruit), (index - 1) * 0.16f, 0.18f, -0.17f, 0.14f, 0.1f, 0.15f, sides: 6);
        using (m.At(0.42f, 0, -0.15f))
            m.Lathe(new Paint(0xC8683C), [(0.05f, 0), (0.1f, 0.11f), (0.045f, 0.2f), (0.06f, 0.23f)], 7);
    }

    private static void DrawGateway(MeshBuilder m, Dice dice)
    {
        var wall = new Paint(0xF0D3A0, grain: 0.5f);
        m.Box(wall, 0, 0.28f, 0, 0.6f, 0.56f, 0.26f);
        m.Box(Teal, 0, 0.49f, 0, 0.6f, 0.05f, 0.28f);
        // No hole is cut. The dark arch is 0.28 deep against the wall's 0.26, so it shows 0.01
        // proud on both faces and reads as a passage.
        m.ExtrudeFront(Wood * 0.7f, 0.28f, 0, (-0.14f, 0), (-0.14f, 0.28f), (0, 0.41f), (0.14f, 0.28f), (0.14f, 0));
        m.BothSides(() =>
        {
            using var _ = m.At(0.37f, 0, 0);
            Storey(m, wall * 1.04f, 0.3f, 0.76f, 0.36f);
        });
    }

    private static void DrawCottage(MeshBuilder m, Paint wall, Paint roof)
    {
        Gabled(m, wall, roof, 0.64f, 0.38f, 0.66f, 0.68f);
        m.Box(new Paint(0x8E8A94), ChimneyTop.X, 0.62f, ChimneyTop.Z, 0.11f, 0.32f, 0.11f);
        m.Box(Wood * 0.6f, -0.13f, 0.13f, -0.34f, 0.15f, 0.26f, 0.025f);
        m.Box(White, 0.14f, 0.21f, -0.34f, 0.17f, 0.17f, 0.02f);
        m.Box(Lamplight, 0.14f, 0.21f, -0.34f, 0.12f, 0.12f, 0.03f);
        m.Box(Lamplight, 0, 0.46f, -0.34f, 0.09f, 0.09f, 0.03f);
        // One box gives both side windows: it runs through the house and, at 0.66 against a wall
        // width of 0.64, shows 0.01 on either side.
        m.Box(Lamplight, 0, 0.21f, 0, 0.66f, 0.11f, 0.16f);
    }

    private static void DrawWaterTower(MeshBuilder m, Dice dice)
    {
        // The last argument matches the height at which the tank's profile starts, so change both
        // 0.52s together.
        CampMiniatures.Trestle(m, Wood * 0.8f, 0.22f, 0.17f, 0.52f);
        m.Lathe(Wood * 1.25f, [(0.27f, 0.52f), (0.27f, 0.86f)], 10);
        m.Lathe(new Paint(0x4A4E5C), [(0.28f, 0.66f), (0.28f, 0.7f)], 10);
        m.Lathe(Teal, [(0.32f, 0.86f), (0, 1.04f)], 10);
    }

    private static void DrawWindmill(MeshBuilder m, Dice dice)
    {
        m.Lathe(White, [(0.32f, 0), (0.2f, 0.78f)], 8, 0);
        // The cap starts 0.02 below the tower's top and is wider there, which covers the joint.
        m.Lathe(new Paint(0x3F6FB5), [(0.25f, 0.76f), (0.18f, 0.94f), (0, 1.06f)], 8, 0);
        m.Box(Wood, 0, 0.12f, -0.28f, 0.14f, 0.24f, 0.05f);
    }
}
