/*
 * Builds the free-standing country pieces on a Site. Shapes are drawn through a MeshBuilder, and
 * solid boxes, posts and reserved ground are added to the same site by separate calls. Sizes are
 * in metres round the piece's own middle, with y up and the front towards -z. Where a piece has
 * both a drawn shape and a Solid box, the two are written out apart, so a change to one must be
 * carried to the other by hand. Dovecote takes a height and returns the piece to run, while the
 * others are run on the site directly.
 */
using static Parapet.Content.Environments.Common.Materials;
using static Parapet.Content.Environments.DesertTown.DesertPaints;

namespace Parapet.Content.Environments.DesertTown.Buildings;

/// <summary>What has been built outside the walls, among the gardens and along the road.</summary>
public static class Homesteads
{
    /// <summary>A well with a tiled roof, and one post beside it.</summary>
    public static void Well(Site site)
    {
        site.Put(Pavings.Mosaic(2.2f), 0, 0);
        site.Draw(m =>
        {
            m.Lathe(
                Limestone,
                [(0.95f, 0), (0.9f, 0.75f), (1, 0.78f), (1, 0.92f), (0.7f, 0.92f), (0.7f, 0.7f)],
                10,
                20
            );
            // The stone is about 0.923 in radius at this height, so 0.94 keeps the tiles some 1.7
            // cm outside it. On the same radius the two surfaces would fight for the same pixels.
            m.Lathe(Turquoise, [(0.94f, 0.4f), (0.925f, 0.62f)], 10, 20);
            m.BothSides(() => m.Box(Wood, 0.85f, 1.75f, 0, 0.12f, 1.7f, 0.12f));
            m.Rod(DarkWood, new(-1.05f, 2.2f, 0), new(1.05f, 2.2f, 0), 0.07f);
            m.Rod(Straw, new(0, 2.2f, 0), new(0, 1.6f, 0), 0.02f, 4);
            m.Lathe(Wood, [(0.12f, 1.35f), (0.17f, 1.62f)], 8);
            m.Extrude(Terracotta, 2.4f, 0.03f, (-0.9f, 2.55f), (0.9f, 2.55f), (0, 3.2f));
        });
        site.Solid(0, 0.46f, 0, 1.6f, 0.92f, 1.6f);
        site.Post(PostKind.Open, 1.7f, 0, 0.6f, round: [new(1.8f, 0, 2), new(-1.8f, 0, 2)]);
    }

    /// <summary>A herdsman's striped tent, open towards -z.</summary>
    public static void Tent(Site site)
    {
        site.Put(DesertGround.FloorRug, 0, -1.6f, yaw: 90);
        site.Draw(
            (m, dice) =>
            {
                var dye = dice.Pick(Dyes);
                m.Extrude(Cream * 0.9f, 3.5f, 0, (-0.6f, 0), (1.6f, 0), (1.6f, 1.6f), (0, 2.6f), (-0.6f, 2.3f));
                m.Niche(Gloom, 0, 0, 1.4f, 2, 0.62f);
                m.BothSides(() => m.Rod(Wood, new(1.8f, 0, -1.9f), new(1.8f, 2.1f, -1.9f), 0.04f, 5));
                using var ridge = m.At(0, 2.8f, 0);
                m.Awning(dye, 3.9f, 2, 0.75f);
                // This frame nests in the ridge's, so it only turns round and keeps the height of
                // 2.8. Opened before the ridge, it would hang the rear cloth at ground level.
                using var back = m.At(0, 0, 0, yaw: 180);
                m.Awning(dye, 3.9f, 1.8f, 1.1f);
            }
        );
        site.Solid(0, 1.1f, 0.5f, 3.5f, 2.2f, 2.2f);
    }

    /// <summary>A tall beehive of mud, full of holes and perches.</summary>
    public static SetPiece Dovecote(float height) =>
        site =>
        {
            site.Draw(m =>
            {
                m.Lathe(Sandstone, [.. Enumerable.Range(0, 9).Select(i => (Radius(i / 8f), height * i / 8))], 12, 50);
                for (int i = 0; i < 50; i++)
                {
                    // Integer division makes five rings of ten holes, from 0.3 to 0.82 of the
                    // height, each ring turned half a step from the one below. Hole 23 is in ring
                    // 2, at 0.56, with a yaw of 828 + 36 = 864, which is 144 degrees.
                    float up = 0.3f + i / 10 * 0.13f;
                    using var _ = m.At(0, height * up, 0, yaw: i * 36 + i / 10 * 18);
                    m.Niche(Gloom, 0, 0, 0.24f, 0.36f, Radius(up) + 0.01f);
                    m.Box(DarkWood, 0, -0.1f, -Radius(up) - 0.15f, 0.05f, 0.05f, 0.5f);
                }
                m.Lathe(
                    Turquoise,
                    [(Radius(0.2f) + 0.03f, height * 0.2f), (Radius(0.25f) + 0.03f, height * 0.25f)],
                    12
                );
            });
            site.Solid(0, height * 0.4f, 0, 2.8f, height * 0.8f, 2.8f);
            site.Clearing(0, -7, 3, 12);

            // The wall's radius at a share of the height, from 2.05 at the foot to 0.05 at the
            // top. Wall, holes, perches and band use it, so they stay together if the curve
            // changes. Above 1 the power would be taken of a negative number and give NaN.
            static float Radius(float up) => 0.05f + 2 * MathF.Pow(1 - up * up * up, 0.45f) * (1 - up * 0.2f);
        };

    public static void Windpump(Site site)
    {
        const float Hub = 9;
        site.Draw(m =>
        {
            for (int side = 0; side < 4; side++)
            {
                using var _ = m.At(0, 0, 0, yaw: side * 90);
                m.Rod(Wood, Leg(0), Leg(1), 0.08f, 4);
                // Mirroring x puts the brace's far end on the neighbouring leg, one step higher.
                // The steps are 0 to 0.8, and a limit of 0.9 instead of 1 keeps rounding in the
                // sum from adding a sixth brace.
                for (float up = 0; up < 0.9f; up += 0.2f)
                    m.Rod(Wood, Leg(up), Leg(up + 0.2f) * new Vector3(-1, 1, 1), 0.04f, 4);
            }
            using var hub = m.At(0, Hub, -0.4f, yaw: 20);
            m.Sheet(Saffron, new(0, 0, 0.3f), new(0.6f, 0.6f, 2.4f), new(0.6f, -0.6f, 2.4f));
            for (int blade = 0; blade < 14; blade++)
            {
                using var _ = m.At(0, 0, 0, roll: blade * 360f / 14);
                m.Sheet(
                    blade % 2 == 0 ? Cream : Turquoise,
                    new(0, 0.1f, 0),
                    new(-0.32f, 1.9f, 0.1f),
                    new(0.32f, 1.9f, -0.1f)
                );
            }
        });
        site.Claim(0, 0, 2.6f, 2.6f);
        site.Clearing(0, -7, 4, 14);

        static Vector3 Leg(float up) => new(1.2f - up, Hub * up, up - 1.2f);
    }

    /// <summary>A filling station's canopy and pumps, 8 m wide, with two posts between the pumps.</summary>
    public static void FillingStation(Site site)
    {
        site.Block(Cream, 0, 4.9f, 0, 8, 0.3f, 4);
        site.Draw(m => m.OnFourSides(8, 4, length => m.Frieze(Cobalt, length, 4.9f, 0, 0.7f)));
        foreach (float x in (float[])[-3, 3])
        {
            site.Block(Limestone, x, 2.4f, 0, 0.3f, 4.8f, 0.3f);
            site.Block(Saffron, x * 0.78f, 0.75f, 0, 0.7f, 1.5f, 0.5f, bevel: 0.06f);
            site.Draw(m => m.Plate(Glass, x * 0.78f, 1.15f, -0.26f, 0.5f, 0.35f));
            // The factor 0.35 puts the posts at x = ±1.05, between the pumps at ±2.34 and on the
            // canopy's front edge. They are entered from z = 3, in the gap between the canopy's
            // back at 2 and the house front at 4.5.
            site.Post(PostKind.Open, x * 0.35f, 0, -2, entry: new(x * 0.35f, 0, 3));
        }
        site.Put(new DesertHouse(7, 4, 1, Limestone, Cobalt).Build, 0, 6.5f);
    }
}
