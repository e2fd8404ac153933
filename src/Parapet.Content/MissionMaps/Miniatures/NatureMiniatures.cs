/*
 * Models natural scenery from a few simple shapes per piece. Each exposed member wraps a private
 * drawing function that receives a MeshBuilder to add shapes to and Dice for variation; members
 * that take colours capture them in the wrapped callback. Lathe profiles are (radius, height)
 * pairs and y = 0 is the ground. Shapes land in the placement opened by the latest m.At, which
 * lasts until its using scope ends, so where a scope closes matters as much as the numbers inside
 * it.
 */
namespace Parapet.Content.MissionMaps.Miniatures;

/// <summary>Trees, rocks and all else that nobody built.</summary>
public static class NatureMiniatures
{
    private static readonly Paint Bark = new(0x7D5233);
    private static readonly Paint Snow = new(0xF7FBFF);
    private static readonly Paint Frond = new(0x4DB03C);

    public static readonly Miniature Palms = Miniature.Cluster(2, DrawPalm);
    public static readonly Miniature Cacti = Miniature.Cluster(2, DrawCactus);
    public static readonly Miniature Pines = Miniature.Cluster(3, (m, dice) => DrawPine(m, dice, isSnowy: false));
    public static readonly Miniature SnowyPines = Miniature.Cluster(3, (m, dice) => DrawPine(m, dice, isSnowy: true));
    public static readonly Miniature Reeds = Miniature.Cluster(3, DrawReeds);
    public static readonly Miniature Floes = Miniature.Cluster(2, DrawFloe);
    public static readonly Miniature Logs = new(DrawLogs);
    public static readonly Miniature Peak = new(DrawPeak);

    public static Miniature Rocks(int colour) => Miniature.Cluster(3, (m, dice) => DrawRock(m, dice, new(colour)));

    public static Miniature Bushes(int leaves, int blossom) =>
        Miniature.Cluster(3, (m, dice) => DrawBush(m, dice, new(leaves), new(blossom)));

    /// <summary>
    /// The pick happens inside the callback, so a colour is drawn whenever the callback runs, not
    /// once when Trees is called.
    /// </summary>
    public static Miniature Trees(params int[] colours) =>
        Miniature.Cluster(2, (m, dice) => DrawTree(m, new(dice.Pick(colours))));

    public static Miniature Butte(int colour) => new((m, dice) => DrawButte(m, dice, new(colour, grain: 0.5f)));

    /// <summary>
    /// The dice are ignored, so the shape of a field is fixed and the crop colour is its one input.
    /// </summary>
    public static Miniature Field(int crop) => new((m, _) => DrawField(m, new(crop, grain: 0.4f)));

    private static void DrawPalm(MeshBuilder m, Dice dice)
    {
        // The trunk is two rods that share this point. The crown's height comes from the dice but
        // the bend stays at 0.45, so a taller palm stretches its upper half alone.
        Vector3 bend = new(0.04f, 0.45f, 0);
        Vector3 crown = new(0.16f, dice.Range(0.85f, 1.1f), 0);
        m.Rod(Bark * 1.25f, default, bend, 0.055f, 5, 0.8f);
        m.Rod(Bark * 1.4f, bend, crown, 0.044f, 5, 0.75f);
        m.Blob(Bark, crown.X, crown.Y - 0.03f, 0, 0.14f, 0.11f, 0.14f, sides: 6);
        for (int leaf = 0; leaf < 8; leaf++)
        {
            // Eight leaves at 45 degrees fill the circle, and a jitter of at most 10 either way
            // keeps neighbours at least 25 degrees apart. The pitch alternates between -8 for even
            // leaves and 14 for odd ones. The scope must close on each pass, or the turns would
            // add up.
            using var _ = m.At(crown, leaf * 45 + dice.Range(-10, 10f), pitch: leaf % 2 * 22 - 8);
            var green = Frond * dice.Range(0.8f, 1.2f);
            Vector3 rib = new(0, 0.13f, 0.22f);
            Vector3 tip = new(0, -0.04f, 0.5f);
            // The points describe half a leaf, from the middle line out to x = 0.085, and
            // BothSides supplies the mirrored half. The two sheets share the rib point, which is
            // where the leaf folds downwards.
            m.BothSides(() =>
            {
                m.Sheet(green, default, rib, new(0.085f, 0.07f, 0.23f));
                m.Sheet(green * 1.08f, rib, tip, new(0.085f, 0.07f, 0.23f));
            });
        }
    }

    private static void DrawCactus(MeshBuilder m, Dice dice)
    {
        var green = new Paint(0x58A455);
        m.Blob(green, 0, 0.22f, 0, 0.13f, 0.52f, 0.13f, 0.7f, 6);
        // One rod runs right through the trunk and carries both arms. It rises from 0.2 to 0.26,
        // which is why the right arm's blob sits 0.06 higher than the left one.
        m.Rod(green, new(-0.13f, 0.2f, 0), new(0.13f, 0.26f, 0), 0.035f, 5);
        m.Blob(green, -0.14f, 0.27f, 0, 0.08f, 0.2f, 0.08f, 0.7f, 6);
        m.Blob(green, 0.14f, 0.33f, 0, 0.08f, 0.2f, 0.08f, 0.7f, 6);
    }

    private static void DrawPine(MeshBuilder m, Dice dice, bool isSnowy)
    {
        var needles = new Paint(isSnowy ? 0x2A7468 : 0x2F8A4A).Mix(
            new(isSnowy ? 0x3C8C86 : 0x74B53C),
            dice.Fraction() * 0.7f
        );
        m.Rod(Bark, default, Vector3.Up * 0.2f, 0.05f, 5);
        for (int tier = 0; tier < 3; tier++)
        {
            // The tiers have radii 0.31, 0.24 and 0.17 and start at 0.15, 0.39 and 0.63. Each cone
            // is 0.44 high but the step is 0.24, so they overlap by 0.2 and hide the trunk between
            // them.
            float radius = 0.31f - tier * 0.07f;
            using var _ = m.At(0, 0.15f + tier * 0.24f, 0, tier * 25);
            m.Lathe(needles * (0.9f + tier * 0.12f), [(radius, 0), (0, 0.44f)], 7, 0);
            // The snow must stay just outside the needles to be seen. At height 0.13 the green
            // cone has shrunk to about 0.70 of its radius, so 0.74 clears it, and the snow's tip
            // ends 0.02 higher.
            if (isSnowy)
                m.Lathe(Snow, [(radius * 0.74f, 0.13f), (0, 0.46f)], 7, 0);
        }
    }

    /// <summary>
    /// Takes no dice, since the caller has already picked the colour. Three blobs in darker, plain
    /// and lighter shades, rising in that order, suggest light from above.
    /// </summary>
    private static void DrawTree(MeshBuilder m, Paint leaves)
    {
        m.Rod(Bark, default, Vector3.Up * 0.4f, 0.055f, 5, 0.7f);
        m.Blob(leaves, 0, 0.58f, 0, 0.56f, 0.52f, 0.56f, sides: 8);
        m.Blob(leaves * 0.88f, 0.2f, 0.44f, -0.08f, 0.34f, 0.3f, 0.34f, sides: 6);
        m.Blob(leaves * 1.12f, -0.1f, 0.8f, 0.02f, 0.34f, 0.3f, 0.34f, sides: 6);
    }

    private static void DrawBush(MeshBuilder m, Dice dice, Paint leaves, Paint blossom)
    {
        m.Blob(leaves * dice.Range(0.85f, 1.15f), 0, 0.08f, 0, 0.3f, 0.24f, 0.28f, sides: 6);
        m.Box(blossom, 0.05f, 0.19f, 0.02f, 0.045f, 0.04f, 0.045f);
        m.Box(blossom, -0.07f, 0.16f, -0.05f, 0.04f, 0.04f, 0.04f);
    }

    private static void DrawRock(MeshBuilder m, Dice dice, Paint stone)
    {
        // One size drives the whole profile, so rocks differ in scale but keep their proportions:
        // 0.2 gives a base radius of 0.17, a widest radius of 0.2 and a height of 0.24. The roll
        // lifts one edge of the base, and sinking the rock by 0.02 makes up for part of that.
        float size = dice.Range(0.12f, 0.25f);
        using var _ = m.At(0, -0.02f, 0, roll: dice.Range(-14, 14f));
        m.Lathe(
            stone * dice.Range(0.85f, 1.1f),
            [(size * 0.85f, 0), (size, size * 0.5f), (size * 0.5f, size * 1.2f)],
            5,
            0,
            0.8f
        );
    }

    private static void DrawButte(MeshBuilder m, Dice dice, Paint stone)
    {
        float height = 0;
        // The layer count is drawn once, in the initialiser, so the limit cannot change while the
        // loop runs.
        for (int layer = 0, layers = dice.Range(2, 5); layer < layers; layer++)
        {
            float radius = 0.52f - layer * 0.08f;
            using (m.At(dice.Range(-0.04f, 0.04f), height, 0, dice.Range(0, 60f)))
                m.Lathe(
                    stone * (layer % 2 == 0 ? 0.95f : 1.15f),
                    [(radius, 0), (radius * 0.92f, 0.2f), (radius * 0.8f, 0.24f)],
                    7,
                    0
                );
            // A layer is 0.24 high, so a step of 0.23 sinks the next one 0.01 into it and leaves
            // no gap.
            height += 0.23f;
        }
    }

    private static void DrawPeak(MeshBuilder m, Dice dice)
    {
        float height = dice.Range(0.8f, 1.4f);
        m.Lathe(new Paint(0x7F8CA8, grain: 0.5f), [(0.66f, 0), (0.36f, height * 0.52f)], 5, 0);
        // The snow cap starts slightly lower and wider than the rock ends, which hides the seam.
        // For a height of 1 the rock stops at 0.52 and the snow begins at 0.5.
        m.Lathe(Snow, [(0.39f, height * 0.5f), (0, height)], 5, 0);
        using (m.At(0.3f, 0, -0.3f, 30))
            m.Lathe(Snow, [(0.3f, 0), (0, height * 0.4f)], 5, 0);
    }

    private static void DrawReeds(MeshBuilder m, Dice dice)
    {
        m.Lathe(Frond * 1.1f, [(0.11f, 0.07f), (0.11f, 0.09f)], 7);
        // The feet stand at x 0.14, 0.17 and 0.2 and the tips at 0.1, 0.17 and 0.24, so the stalks
        // fan out: one leans in, one is upright and one leans out.
        for (int stalk = 0; stalk < 3; stalk++)
            m.Rod(
                Frond,
                new(0.14f + stalk * 0.03f, 0, 0),
                new(0.1f + stalk * 0.07f, dice.Range(0.28f, 0.42f), 0),
                0.02f,
                3,
                0.2f
            );
    }

    private static void DrawFloe(MeshBuilder m, Dice dice) =>
        m.Lathe(Snow, [(0.27f, 0), (0.24f, dice.Range(0.12f, 0.2f))], 5, 0, 0.75f);

    private static void DrawLogs(MeshBuilder m, Dice dice)
    {
        foreach (
            var (x, y) in new[] { (-0.15f, 0.075f), (0, 0.075f), (0.15f, 0.075f), (-0.075f, 0.2f), (0.075f, 0.2f) }
        )
        {
            m.Rod(Bark * dice.Range(0.9f, 1.2f), new(x, y, -0.3f), new(x, y, 0.3f), 0.08f);
            // The pale core is thinner than the bark but 0.005 longer at both ends, so it shows as
            // cut wood there and stays hidden along the sides.
            m.Rod(new Paint(0xEBC58A), new(x, y, -0.305f), new(x, y, 0.305f), 0.058f);
        }
    }

    private static void DrawField(MeshBuilder m, Paint crop)
    {
        m.Lathe(Bark * 1.1f, [(0.62f, 0), (0.58f, 0.025f)], 6, 0);
        // Rows shorten from 1.05 in the middle to 0.83 and 0.61 to stay within the six-sided plot.
        // Testing the remainder against 0 matters, because -1 % 2 is -1 in C#.
        for (int furrow = -2; furrow <= 2; furrow++)
            m.Box(
                crop * (furrow % 2 == 0 ? 1 : 1.1f),
                furrow * 0.19f,
                0.07f,
                0,
                0.15f,
                0.13f,
                1.05f - Math.Abs(furrow) * 0.22f,
                taper: 0.85f
            );
    }
}
