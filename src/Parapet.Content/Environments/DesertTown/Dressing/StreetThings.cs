/*
 * Makes the goods and furniture of the streets, both as dressing and as the shields that covers
 * and posts are built around. The shapes used most are drawn into a few static stamps, of which
 * the site's dice pick one per placing; the rest are drawn directly on the site. Drawing and
 * collision are separate, so a piece that calls Draw needs its own Solid, whereas Stand takes the
 * stamp and the size of its box together. Sizes in the shape methods and in those boxes therefore
 * have to be kept in step by hand.
 */
using static Parapet.Content.Environments.Common.Materials;
using static Parapet.Content.Environments.DesertTown.DesertPaints;

namespace Parapet.Content.Environments.DesertTown.Dressing;

/// <summary>What the townsfolk left in their streets. All but the stall and the rug rack are low enough to shoot over.</summary>
public static class StreetThings
{
    private static readonly Stamp[] JarGroups = Stamp.Variants(4, JarGroup, 0.03f);
    private static readonly Stamp[] SackGroups = Stamp.Variants(3, SackGroup, 0.03f);
    private static readonly Stamp[] Carts = Stamp.Variants(3, CartShape, 0.04f);
    private static readonly Stamp[] Counters = Stamp.Variants(4, CounterShape, 0.035f);

    public static void Jars(Site site) => site.Stand(site.Dice.Pick(JarGroups), 0.6f, 0.84f, 0.6f);

    public static void Sacks(Site site)
    {
        site.Draw(site.Dice.Pick(SackGroups));
        // Solid takes the centre of the box, so a height of 0.5 goes with y = 0.25. The box is
        // shifted to z = 0.1 to fit the sacks; the basket in front lies outside it.
        site.Solid(0, 0.25f, 0.1f, 1, 0.5f, 0.8f);
    }

    /// <summary>A loaded handcart, side on.</summary>
    public static void Cart(Site site) => site.Stand(site.Dice.Pick(Carts), 1.8f, 0.96f, 0.8f);

    /// <summary>A trader's table, 2.2 m long, with a rug over its front.</summary>
    public static void Counter(Site site) => site.Stand(site.Dice.Pick(Counters), 2.2f, 0.92f, 0.6f);

    /// <summary>A counter under a striped awning, with room for the trader behind it.</summary>
    public static void Stall(Site site)
    {
        Counter(site);
        site.Draw(
            (m, dice) =>
            {
                m.BothSides(() =>
                {
                    m.Rod(Wood, new(1.2f, 0, -0.3f), new(1.2f, 2.55f, -0.3f), 0.04f, 5);
                    m.Rod(Wood, new(1.2f, 0, 1.4f), new(1.2f, 3.2f, 1.4f), 0.04f, 5);
                });
                // The awning hangs from y = 3.2 at z = 1.5 and falls 0.7 over a reach of 2. Above
                // the front poles, at z = -0.3, that makes about 2.57, just over their tops at
                // 2.55.
                using var _ = m.At(0, 3.2f, 1.5f);
                m.Awning(dice.Pick(Dyes), 2.7f, 2, 0.7f);
            }
        );
    }

    public static void RugRack(Site site)
    {
        site.Draw(
            (m, dice) =>
            {
                m.Rod(Wood, new(-1.4f, 2.3f, 0), new(1.4f, 2.3f, 0), 0.045f);
                m.BothSides(() => m.Rod(DarkWood, new(1.3f, 0, 0), new(1.3f, 2.45f, 0), 0.05f));
                for (int i = 0; i < 4; i++)
                {
                    // Integer division gives yaws of 0, 0, 180 and 180, so two rugs hang on each
                    // face; the remainder below puts them at x = -0.6 and 0.6.
                    using var face = m.At(0, 0, 0, yaw: i / 2 * 180);
                    using var _ = m.At(i % 2 * 1.2f - 0.6f, 1.4f, -0.05f);
                    m.Rug(dice, 1.1f, 1.75f);
                }
                using var roll = m.At(0.2f, 0, -0.3f, yaw: 6);
                m.RugRoll(dice, 1.5f);
            }
        );
        site.Solid(0, 1.15f, 0, 2.4f, 2.3f, 0.14f);
    }

    public static void Crates(Site site)
    {
        Supplies.Crate(site, 0.9f);
        // Rests on the crate, whose side is 0.9, so the two numbers go together.
        site.Put(Supplies.AmmoBox, 0, 0, yaw: 20, y: 0.9f);
        site.Put(small => Supplies.Crate(small, 0.5f), 0.55f, -0.8f, yaw: 25);
    }

    /// <summary>A tiled trough with an agave and flowers in it.</summary>
    public static void Planter(Site site)
    {
        site.Block(Limestone, 0, 0.22f, 0, 1.3f, 0.44f, 0.6f, bevel: 0.03f);
        site.Draw(m => m.Frieze(Cobalt, 1.2f, 0.24f, -0.28f, 0.2f));
        // The plants are rooted 4 cm below the rim, which is at 0.44.
        site.Put(DesertPlants.Agave, -0.3f, 0, y: 0.4f);
        site.Put(DesertPlants.Blossom(0.55f), 0.3f, 0, y: 0.4f);
    }

    /// <summary>A dyer's vat, full to the brim.</summary>
    public static SetPiece Vat(Paint dye) =>
        site =>
        {
            site.Draw(m =>
            {
                // The profile runs up the outside, over the rim at 0.6 and a little way down the
                // inside, so that the wall shows its thickness above the dye.
                m.Lathe(Limestone, [(0.66f, 0), (0.66f, 0.3f), (0.7f, 0.6f), (0.56f, 0.6f), (0.54f, 0.5f)], 12, 35);
                // The with expression makes a glossy copy and leaves the shared paint as it was.
                m.Lathe(dye with { Gloss = 0.6f }, [(0.55f, 0.5f), (0.55f, 0.56f)], 12);
            });
            site.Solid(0, 0.3f, 0, 1.1f, 0.6f, 1.1f);
        };

    private static void JarGroup(MeshBuilder m, Dice dice)
    {
        m.Jar(dice, 0.92f, sides: 12);
        // The braces end each offset before the next begins; otherwise the third jar would be
        // placed relative to the second.
        using (m.At(0.52f, 0, -0.2f))
            m.Jar(dice, 0.55f);
        using (m.At(-0.3f, 0, -0.45f))
            m.Jar(dice, 0.38f);
    }

    private static void SackGroup(MeshBuilder m, Dice dice)
    {
        foreach (
            var (x, z, height) in ((float, float, float)[])
                [(-0.28f, 0, 0.5f), (0.26f, -0.08f, 0.44f), (0.05f, 0.4f, 0.58f)]
        )
        {
            using var _ = m.At(x, 0, z);
            m.SpiceSack(dice, height);
        }
        using var basket = m.At(-0.1f, 0, -0.52f);
        m.FruitBasket(dice, 0.22f);
    }

    private static void CartShape(MeshBuilder m, Dice dice)
    {
        var paint = dice.Pick<Paint>([Turquoise, Cobalt]) with { Grain = 1 };
        m.Box(Wood, 0, 0.52f, 0, 1.8f, 0.08f, 0.8f);
        m.OnFourSides(
            1.8f,
            0.8f,
            length =>
            {
                m.Box(paint, 0, 0.63f, 0, length, 0.13f, 0.04f);
                m.Box(paint * 1.1f, 0, 0.79f, 0, length, 0.13f, 0.04f);
                // One corner post per side is enough: four sides, each with a post at one end,
                // give each corner exactly one.
                m.Box(PaleWood, length / 2, 0.7f, 0, 0.08f, 0.42f, 0.08f);
            }
        );
        foreach (float side in (float[])[-1, 1])
        {
            m.Rod(Wood, new(0.7f, 0.5f, side * 0.32f), new(1.6f, 0.6f, side * 0.3f), 0.03f);
            m.Rod(Wood, new(0.75f, 0.5f, side * 0.32f), new(0.8f, 0, side * 0.32f), 0.03f);
            // The hub is as high as the wheel's radius, 0.42, so the wheel touches the ground.
            using var _ = m.At(-0.25f, 0.42f, side * 0.48f);
            m.CartWheel(0.42f);
        }
        // Fills the cart with four columns by two rows: i / 2 picks x from -0.63 to 0.63 and i % 2
        // picks z = -0.18 or 0.18.
        for (int i = 0; i < 8; i++)
            m.Blob(
                new Paint(dice.Roll(0.35f) ? 0xF0CC40 : 0x58A83C, grain: 1.5f) * dice.Range(0.9f, 1.1f),
                i / 2 * 0.42f - 0.63f,
                dice.Range(0.76f, 0.86f),
                i % 2 * 0.36f - 0.18f,
                0.42f,
                0.33f,
                0.34f,
                sides: 8
            );
    }

    private static void CounterShape(MeshBuilder m, Dice dice)
    {
        for (int plank = 0; plank < 8; plank++)
            m.Box(Wood * dice.Range(0.9f, 1.15f), (plank - 3.5f) * 0.265f, 0.38f, 0, 0.25f, 0.76f, 0.52f);
        m.Box(PaleWood, 0, 0.78f, 0, 2.25f, 0.06f, 0.66f, 0.015f);
        // Rolled by 90 degrees, the rug lies lengthwise along the front and hangs from 0.78 down
        // to 0.12. It sits 5 mm in front of the table top's edge at z = -0.33.
        using (m.At(0.3f, 0.45f, -0.335f, roll: 90))
            m.Rug(dice, 0.66f, 1.2f);
        for (int i = 0; i < 4; i++)
        {
            // The top board is centred on 0.78 and 0.06 thick, so goods stand at 0.81.
            using var _ = m.At((i - 1.5f) * 0.52f, 0.81f, dice.Range(-0.08f, 0.08f));
            if (dice.Roll(0.65f))
                m.FruitBasket(dice, 0.2f);
            else
                m.SpiceSack(dice, 0.25f);
        }
    }
}
