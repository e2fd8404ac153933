/*
 * Builds the large ice landmarks from SnowNature's rocks and ice columns, plus meshes drawn on the
 * spot. Site.Put places pieces that bring their own solids; whatever is drawn through Site.Draw
 * needs a separate Solid or Block, whose measures must be kept in step with the mesh. Negative Z
 * is the side that faces the player. IceArch gets its span from ArchRing, one cross-section at a
 * time.
 */
using static Parapet.Content.Environments.SnowBase.Land.SnowNature;
using static Parapet.Content.Environments.SnowBase.SnowPaints;

namespace Parapet.Content.Environments.SnowBase.Land;

/// <summary>The great works of the ice.</summary>
public static class Glacier
{
    /// <summary>A wall of ice 60 m long and about 18 m high, which curves towards the player at both ends.</summary>
    public static void GlacierWall(Site site)
    {
        // Eleven columns stand 5.5 m apart, from X -27.5 to 27.5. The squared term pulls the ends
        // forward: column 5 gives -7.5 m, column 2 only -1.2 m. Front columns are 7 m wide, so
        // neighbours overlap.
        for (int column = -5; column <= 5; column++)
        {
            float z = site.Dice.Range(-1.2f, 1.2f) - column * column * 0.3f;
            site.Put(IceColumn(7, site.Dice.Range(10f, 16f), 7), column * 5.5f, z, site.Dice.Range(-20f, 20f));
            // The second row stands half a step aside and 6 m behind, and is taller (17-22 m
            // against 10-16 m), so it fills the gaps above the front row.
            site.Put(
                IceColumn(8, site.Dice.Range(17f, 22f), 8),
                column * 5.5f + 2.7f,
                z + 6,
                site.Dice.Range(-20f, 20f)
            );
        }
    }

    /// <summary>A natural bridge over a gap of 7 m, with two posts on top.</summary>
    public static void IceArch(Site site)
    {
        const float Top = 5.8f;
        site.Put(IceColumn(4, 9, 4.4f), -5.4f, 0.3f);
        site.Put(IceColumn(4, 10.5f, 4.4f), 5.4f, 0.3f);
        site.Draw(
            (m, dice) =>
            {
                // Eleven rings run from X -4.5 to 4.5, so both ends of the span are buried in the
                // columns, whose inner faces are near 3.4.
                m.Facets(
                    [.. Enumerable.Range(-5, 11).Select(step => ArchRing(dice, step * 0.9f, Top))],
                    (p, normal) =>
                        normal.Y > 0.7f
                            ? Snow
                            : (DeepIce * 0.8f).Mix(PaleIce, (p.Y - 3.6f) * 0.3f + dice.Range(-0.1f, 0.2f))
                );
                m.SnowCap(0, Top - 0.25f, 0, 8, 2.7f, 0.3f);
                m.Icicles(dice, new(-3.6f, Top - 0.2f, -1.45f), new(3.6f, Top - 0.2f, -1.45f), 0.8f);
                m.Icicles(dice, new(-2, 4.3f, -0.8f), new(2, 4.3f, -0.8f), 1.1f);
                m.Wire(new(-3.6f, 4.6f, -2.1f), new(3.6f, 4.4f, -2.1f), 0.6f, 0xFFC01E, 0xF7951E);
            }
        );
        // The box reaches from 4.6 up to exactly Top, where the posts stand. Its ends at 3.7
        // overlap the columns' solids, which begin at 3.6, so there is no gap to fall through.
        // Change Top and these follow.
        site.Solid(0, Top - 0.6f, 0, 7.4f, 1.2f, 2.4f);
        site.Clearing(0, 4, 4, 30, height: 2.5f);
        site.Post(PostKind.Open, -1, Top, -0.6f);
        site.Post(PostKind.Open, 1.5f, Top, -0.6f);
    }

    /// <summary>A waterfall that froze as it fell between two crags.</summary>
    public static void FrozenFall(Site site)
    {
        site.Put(Rock(10, 17, 8), -6.5f, 1);
        site.Put(Rock(10, 15, 8), 6.5f, 1);
        site.Put(Rock(12, 19, 7), 0, 6);
        site.Draw(
            (m, dice) =>
            {
                for (int tier = 0; tier < 4; tier++)
                {
                    // Each tier is 0.8 m narrower than the one below, starts 3.6 m higher and lies
                    // 1.1 m further back.
                    float half = 3.4f - tier * 0.4f;
                    for (float x = -half; x <= half; x += 0.6f)
                    {
                        float top = 4 + tier * 3.6f + dice.Range(-0.5f, 0.5f);
                        using var _ = m.At(x, top, tier * 1.1f - 2 + x * x * 0.08f);
                        // The profile hangs 5 m down from its origin, longer than the 3.6 m step
                        // between tiers. Even with the 0.5 m jitter at both ends, a tier still
                        // overlaps the one below by 0.4 m, and the lowest tier runs into the
                        // ground.
                        m.Lathe(
                            DeepIce.Mix(PaleIce, dice.Range(0.3f, 1)),
                            [(0.15f, -5), (0.5f, -1), (0.45f, 0)],
                            5,
                            70
                        );
                        m.Blob(Snow, 0, 0, 0.3f, 1.2f, 0.6f, 1.7f, sides: 6);
                    }
                }
                m.Drift(0, -2, 10, 1, 4);
            }
        );
        site.Solid(0, 7, 1, 7, 14, 5);
    }

    /// <summary>A derrick that drills cores from the ice.</summary>
    public static void Derrick(Site site)
    {
        site.Block(Teal, 0, 1.1f, 0, 4.4f, 2.2f, 4.4f, 0.1f);
        site.Draw(
            (m, dice) =>
            {
                m.WarningBand(0, 1.7f, -2.22f, 4.1f, 0.35f);
                m.Casement(Lamplight, 0, 0.95f, -2.2f, 1.6f, 0.5f);
                m.SnowCap(0, 2.2f, 0, 4.4f, 4.4f, 0.3f);
                // From here heights count from the cabin roof at 2.2, so the box on the mast ends
                // 13.85 m above the ground. The band, window and first snow cap must come before
                // this shift.
                using var _ = m.At(0, 2.2f, 0);
                m.Truss(Amber, 3.4f, 1, 11, 5, 0.13f);
                m.Rod(Navy, default, new(0, 11, 0), 0.14f);
                m.Box(Navy, 0, 11.3f, 0, 1.7f, 0.7f, 1.7f);
                m.SnowCap(0, 11.65f, 0, 1.7f, 1.7f, 0.3f);
            }
        );
    }

    private static Vector3[] ArchRing(Dice dice, float x, float top)
    {
        // The underside is a parabola: 4.4 in the middle and about 1.6 at X 4.5 for a top of 5.8.
        // Max stops it at ground level beyond about 5.6.
        float underside = MathF.Max(0, top - 1.4f - x * x * 0.14f);
        float waist = (top + underside) / 2;
        (float Y, float Z)[] outline =
        [
            (top - 0.1f, 1.2f),
            (top - 0.1f, -1.2f),
            (waist, -1.4f),
            (underside, -0.8f),
            (underside, 0.8f),
            (waist, 1.4f),
        ];
        // Every ring lists its six corners in the same order, so that Facets can join like to
        // like. The jitter of up to 0.16 roughens the faces.
        return Array.ConvertAll(outline, p => new Vector3(x, p.Y, p.Z) + dice.InsideUnitSphere() * 0.16f);
    }
}
