/*
 * Builds single large objects for the quay, each drawn for the site it is put on. Shapes and
 * solids are given apart, and a solid is a plain box around the bulk of the object, so slender
 * parts such as masts and handles reach beyond it. Where one part rests on another, the heights
 * are plain numbers that agree, and moving one means moving the other.
 */
using static Parapet.Content.Environments.Common.Materials;
using static Parapet.Content.Environments.Harbour.HarbourPaints;

namespace Parapet.Content.Environments.Harbour.Cargo;

/// <summary>Odd things that fill the ground between the player and the enemy. All are solid.</summary>
public static class QuaysideSights
{
    /// <summary>A channel buoy hauled out for painting, 2.9 m high.</summary>
    public static void BeachedBuoy(Site site)
    {
        site.Draw(m =>
        {
            m.BothSides(() => m.Box(DarkWood, 0.4f, 0.08f, 0, 0.18f, 0.16f, 1.3f));
            // Each profile begins where the one before it ends, at (0.68, 0.45) here, so the
            // colours meet without a gap.
            m.Lathe(Weed, [(0.45f, 0.16f), (0.68f, 0.45f)]);
            m.Lathe(SafetyYellow, [(0.68f, 0.45f), (0.68f, 0.85f), (0.4f, 1.02f)]);
            m.LatticeBoom(SafetyYellow, new(0, 1, 0), new(0, 2.3f, 0), 0.55f, 0.4f);
            m.Lathe(Tar, [(0.26f, 2.3f), (0.26f, 2.38f)], 8);
            m.Lathe(Teal, [(0.24f, 2.38f), (0, 2.9f)], 8);
        });
        // Covers the float only; the lattice and the cap above 1 are just drawn.
        site.Solid(0, 0.5f, 0, 1.15f, 1, 1.15f);
    }

    /// <summary>An old anchor set up on a block.</summary>
    public static void OldAnchor(Site site)
    {
        site.Block(Granite * 1.1f, 0, 0.17f, 0, 1.2f, 0.34f, 0.8f, 0.04f);
        site.Draw(m =>
        {
            // Leans and turns the whole anchor as one, so the points below can be given as if it
            // stood upright.
            using var _ = m.At(0, 0.4f, 0, yaw: 15, roll: 8);
            m.Rod(Slate, default, new(0, 1.35f, 0), 0.065f, 6, 0.75f);
            m.Box(Wood, 0, 1.12f, 0, 0.9f, 0.1f, 0.1f, 0.02f);
            m.BothSides(() =>
            {
                m.Hawser(Slate, default, new(0.58f, 0.45f, 0), 0.14f, 0.06f);
                m.Rod(Slate, new(0.53f, 0.34f, 0), new(0.68f, 0.68f, 0), 0.14f, 4, 0.05f);
                // Two curves for the right half, bent by opposite amounts; with their mirror
                // images they close into a ring.
                m.Hawser(Slate, new(0, 1.33f, 0), new(0.13f, 1.46f, 0), 0.03f, 0.025f);
                m.Hawser(Slate, new(0.13f, 1.46f, 0), new(0, 1.58f, 0), -0.03f, 0.025f);
            });
        });
    }

    /// <summary>A fishmonger's barrow, lengthwise along z.</summary>
    public static void Barrow(Site site)
    {
        site.Draw(
            (m, dice) =>
            {
                m.Box(Teal, 0, 0.6f, 0, 0.85f, 0.12f, 1.25f, 0.02f);
                m.BothSides(() =>
                {
                    m.Rod(DarkWood, new(0.46f, 0.4f, 0.15f), new(0.53f, 0.4f, 0.15f), 0.4f, 12);
                    // The smaller disc is 1 cm longer on the outside, so it shows as a painted
                    // wheel inside the dark tyre.
                    m.Rod(SafetyYellow, new(0.4f, 0.4f, 0.15f), new(0.54f, 0.4f, 0.15f), 0.31f, 12);
                    m.Rod(Wood, new(0.35f, 0.56f, -0.5f), new(0.35f, 0.75f, -1.15f), 0.03f, 5);
                    m.Box(Wood, 0.35f, 0.28f, -0.52f, 0.05f, 0.56f, 0.05f);
                });
                foreach (float z in (float[])[-0.28f, 0.28f])
                {
                    // 0.66 is the top of the tray.
                    using var _ = m.At(0, 0.66f, z);
                    FishingGear.Catch(m, dice, z < 0 ? ShipWhite : Cobalt);
                }
            }
        );
        site.Solid(0, 0.45f, 0, 1, 0.9f, 1.25f);
    }

    /// <summary>A rowing boat keel up on trestles, 3.4 m along z.</summary>
    public static void Skiff(Site site)
    {
        site.Draw(m =>
        {
            foreach (float z in (float[])[-0.9f, 0.7f])
                m.Box(DarkWood, 0, 0.17f, z, 1.2f, 0.34f, 0.12f);
            // The roll turns the hull over, so heights within it count downwards from 0.9. Seven
            // strakes of 0.08 bring its edge to 0.9 - 0.56 = 0.34, the top of the trestles.
            using var _ = m.At(0, 0.9f, 0, yaw: 180, roll: 180);
            var hull = new ShipHull(3.4f, 1.3f);
            Paint[] strakes = [Navy, Navy * 1.2f, ShipWhite, ShipWhite * 0.9f, ShipWhite, Teal, Wood];
            // Each strake laps the one before it.
            foreach (var (i, paint) in strakes.Index())
                hull.Band(m, paint, (i * 0.08f, Fullness(i) + 0.035f), ((i + 1) * 0.08f, Fullness(i + 1)));
            m.Box(PaleWood, 0, -0.02f, 0, 0.06f, 0.08f, 2.5f);
        });
        site.Solid(0, 0.42f, 0, 1.15f, 0.84f, 3);

        // Half a sine wave over 14, twice the number of strakes, swells from 0.25 at the keel to
        // exactly 1 at the edge of the seventh. Another number of strakes needs another divisor.
        // The 0.035 added above makes each strake start wider than the last one ended: 0.452 after
        // 0.417.
        static float Fullness(int strake) => 0.25f + 0.75f * float.SinPi(strake / 14f);
    }

    /// <summary>A lifebuoy on a board, with a gull on top.</summary>
    public static void RescuePoint(Site site)
    {
        site.Block(Navy, 0, 1.35f, 0, 0.8f, 0.9f, 0.06f, 0.02f);
        site.Block(ShipWhite, 0, 0.9f, 0.08f, 0.1f, 1.8f, 0.1f);
        site.Draw(
            (m, dice) =>
            {
                m.Lifebuoy(0, 1.35f, -0.08f);
                // The board and the post both end at 1.8, so the gull stands on them.
                using var _ = m.At(0.1f, 1.8f, 0);
                QuayLitter.Gull(m, dice);
            }
        );
    }
}
