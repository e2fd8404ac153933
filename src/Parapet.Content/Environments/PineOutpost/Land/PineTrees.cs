/*
 * Plants spruces, tall pines, birches and saplings at a site. The first three choose a stamp and a
 * scale and pass them to Grow, which adds a solid trunk near the action and then tests where the
 * tree's shadow falls. That test decides whether the tree goes to site.Draw or, to spare the
 * action its shade, to site.Litter. Saplings skip Grow, and so have neither trunk box nor shadow
 * test.
 */
namespace Parapet.Content.Environments.PineOutpost.Land;

/// <summary>The trees of the forest.</summary>
public static class PineTrees
{
    /// <summary>A low sun behind so many trees would leave the fight in the dark, so only some slim ones may shade it.</summary>
    private const float ShareThatShadesAction = 0.5f;
    private const float ShadowMargin = 2;
    /// <summary>
    /// Governs both the leafy birch stamps and the solid trunks in Grow, so raising it adds boxes
    /// as well as leaves.
    /// </summary>
    private const float LeafyWithin = 9;

    private static readonly Paint BirchBark = new(0xF6F0E2, grain: 0.5f, glow: 0.12f);
    /// <summary>
    /// Has to be declared before Birches, which reads it: static fields are initialised in the
    /// order of the text.
    /// </summary>
    private static readonly Stamp[] PlainBirches = Stamp.Variants(4, (m, dice) => BirchShape(m, dice, leaves: 0));
    private static readonly Stamp[] Birches = Stamp.Paired(
        Stamp.Variants(4, (m, dice) => BirchShape(m, dice, leaves: 11)),
        PlainBirches
    );

    public static Conifer Spruces { get; } = new(new(0x175C48, glow: 0.1f), new(0x4FA548), PinePaints.Bark);
    public static Conifer Pines { get; } =
        new(new(0x25703E, glow: 0.18f), new(0x8CBE3E), new(0xB06C40, grain: 1.4f), bareTrunk: 0.5f);

    public static void Spruce(Site site) =>
        Grow(site, Spruces.StampFor(site), site.Dice.Range(0.7f, 1.2f), isSlim: false);

    /// <summary>Its crown begins above the head of a man on a watchtower.</summary>
    public static void TallPine(Site site) => Grow(site, Pines.StampFor(site), site.Dice.Range(1.3f, 1.6f));

    public static void Birch(Site site) =>
        Grow(
            site,
            site.Dice.Pick(site.Remoteness < LeafyWithin ? Birches : PlainBirches),
            site.Dice.Range(0.85f, 1.2f)
        );

    public static void Sapling(Site site)
    {
        // Rolled outside the lambda, so the size stays the same however often the lambda is run.
        float scale = site.Dice.Range(0.17f, 0.33f);
        site.Draw(
            (m, dice) =>
            {
                using var _ = m.Scaled(scale * 1.2f, scale, scale * 1.2f);
                Spruces.DrawPlain(m, dice);
            }
        );
    }

    private static void Grow(Site site, Stamp tree, float scale, bool isSlim = true)
    {
        // The box is centred at half its height, so it stands on the ground: at scale 1 it reaches
        // from 0 to 5.
        if (site.Remoteness < LeafyWithin)
            site.Solid(0, 2.5f * scale, 0, 0.3f * scale, 5 * scale, 0.3f * scale);
        var foot = site.Origin.Position;
        // The tip's shadow lies away from the sun by height / Sun.Y times the flat part of Sun. If
        // Sun.Y were half the length of Sun.Flat, the shadow would be twice as long as the tree is
        // high. Sun.Y must be above zero.
        var shadow = new Lane(
            foot,
            foot - PineSetting.Sun.Flat * Conifer.Height * scale / PineSetting.Sun.Y,
            ShadowMargin
        );
        // && binds before ||. A tree clear of the action is drawn at once; a slim one that shades
        // it needs a lucky roll and must miss the covers. A spruce that shades it goes to the
        // litter without a roll.
        if (
            !ShadesAction(site, shadow)
            || isSlim && site.Dice.Roll(ShareThatShadesAction) && !ShadesCover(site, shadow)
        )
            site.Draw(tree, scale);
        else
            site.Litter(
                (m, _) =>
                {
                    using var scaled = m.Scaled(scale, scale, scale);
                    m.Add(tree.GeometryFor(m));
                }
            );
    }

    /// <summary>
    /// Samples the shadow at 0.3, 0.6 and 0.9 of its length, leaving out the foot.
    /// </summary>
    private static bool ShadesAction(Site site, Lane shadow) =>
        Enumerable
            .Range(1, 3)
            .Any(i => site.RemotenessOf(Vector3.Lerp(shadow.From, shadow.To, i * 0.3f)) < shadow.HalfWidth);

    // Every cover lies at the end of a stretch of the road.
    private static bool ShadesCover(Site site, Lane shadow) =>
        site.Road.Any(stretch => shadow.DistanceTo(stretch.To) < 1);

    private static void BirchShape(MeshBuilder m, Dice dice, int leaves)
    {
        const int Clumps = 11;
        using var lean = m.At(0, 0, 0, roll: dice.Range(2f, 6f));
        m.Lathe(BirchBark, [(0.2f, -0.1f), (0.14f, 0.5f), (0.11f, 4), (0.04f, 8)], 6, 65);
        for (float y = 0.4f; y < 5 && leaves > 0; y += dice.Range(0.25f, 0.55f))
        {
            using var _ = m.At(0, y, 0, yaw: dice.Range(0f, 360f));
            m.Box(new(0x3C3840), 0, 0, 0.075f - y * 0.007f, 0.17f, dice.Range(0.04f, 0.09f), 0.13f);
        }
        var foliage = new Paint(0x8FC43A, glow: 0.22f).Mix(new(0xF6CC38), dice.Fraction());
        for (int i = 0; i < Clumps; i++)
        {
            // Clumps climb from 4.2 to 8.2 while their reach shrinks from 1.25 to 0, being 0.94
            // halfway. Turning by 137.5 degrees keeps them from standing in rows.
            float up = i / (Clumps - 1f);
            using var turned = m.At(0, 4.2f + up * 4, 0, yaw: i * 137.5f);
            var centre = new Vector3(0, 0, 1.25f * (1 - up * up));
            if (leaves > 0)
                m.Rod(BirchBark, new(0, -1.1f, 0), centre, 0.04f, 3);
            // Opened after the branch is drawn, because the branch's end is measured in the turned
            // frame and must not be scaled.
            using var clump = m.At(centre, scale: dice.Range(0.8f, 1.15f));
            m.Foliage(dice, foliage * (0.82f + up * 0.2f), leaves);
        }
    }

    /// <summary>A clump of leaves about 1.5 m across.</summary>
    internal static void Foliage(this MeshBuilder m, Dice dice, Paint paint, int leaves)
    {
        // The braces end this tilt before the leaves, which take turns of their own. With leaves
        // at 0 this core is the whole clump.
        using (m.At(0, 0, 0, pitch: dice.Range(-25f, 25f)))
            m.Lathe(paint, [(0, -0.55f), (0.72f, -0.22f), (0.58f, 0.32f), (0, 0.6f)], 5, 0);
        for (int i = 0; i < leaves; i++)
        {
            using var _ = m.At(0, 0, 0, yaw: i * 137.5f, pitch: dice.Range(-60f, 60f), roll: dice.Range(0f, 180f));
            m.Sheet(
                paint * dice.Range(0.95f, 1.2f),
                new(0, 0, 0.55f),
                new(0.13f, 0.04f, 0.76f),
                new(0, 0, 1),
                new(-0.13f, 0.04f, 0.76f)
            );
        }
    }
}
