/*
 * Paves a site with wet concrete and supplies the markings, pools, ironwork and litter that lie on
 * it. Lay colours the ground and draws the slab joints, while Detail, Apron, Walkway and Spill are
 * set down one at a time on a site. Most shapes are drawn upright in x and y and go through Flat,
 * which tips them onto the ground at a level of their own. Drains, joints, paint and pools can
 * then cross without flickering, provided the levels keep their order and spacing.
 */
using static Parapet.Content.Environments.Refinery.RefineryPaints;
using static Parapet.Content.Environments.Refinery.Shapes.Steelwork;

namespace Parapet.Content.Environments.Refinery.Land;

/// <summary>Wet concrete, and all that lies flat on it.</summary>
internal static class RefineryGround
{
    private const float Slab = 3;
    private const int SlabsPerBay = 4;
    private const int BaysEachWay = 14;
    private const float JointsWithin = 9;

    // What may overlap lies at different heights.
    private const float JointLevel = 0.005f;
    /// <summary>
    /// Flat adds up to 0.004 to a level, so neighbours must differ by more than that. Joints end up
    /// at 0.005 to 0.009, paint at 0.011 to 0.015, puddles at 0.018 to 0.022, spills at 0.023 to
    /// 0.027 and iron from 0.028.
    /// </summary>
    private const float PaintLevel = 0.011f;
    private const float PuddleLevel = 0.018f;
    private const float IronLevel = 0.028f;

    private static readonly Paint Dry = new(0x80869E, gloss: 0.3f, grain: 1);
    private static readonly Paint Damp = new(0x535C80);
    private static readonly Paint Water = new(0x28346C, gloss: 1);
    private static readonly Paint Line = new(0xE8B62C, grain: 1.4f, glow: 0.15f);

    public static void Lay(Site site)
    {
        // Broad patches decide where it is damp and finer ones break up their edges. With both at
        // 0.5 the share of Damp is 0.65 - 0.3 + 0.15 = 0.5.
        site.Ground(spot => Dry.Mix(Damp, spot.Patches(2.6f) * 1.3f - 0.3f + spot.Patches(0.9f) * 0.3f));
        for (int x = -BaysEachWay; x <= BaysEachWay; x++)
        {
            for (int z = -BaysEachWay; z <= BaysEachWay; z++)
            {
                // A bay is 12 m across, and there are 29 each way. The frame has to be entered
                // first, so that Remoteness is read for this bay; bays at JointsWithin or beyond
                // get no joints.
                using var _ = site.At(new SiteFrame(new Vector3(x, 0, z) * Slab * SlabsPerBay));
                if (site.Remoteness < JointsWithin)
                    Flat(site, JointLevel, Joints);
            }
        }
    }

    /// <summary>One of the things that a yard is strewn with.</summary>
    public static void Detail(Site site) =>
        site.Dice.Pick<SetPiece>([Puddle, Puddle, Puddle, Drain, Manhole, Scraps, Scraps, Weeds])(site);

    /// <summary>A marked lane that leads off along +z from a cover, over a drain.</summary>
    public static void Apron(Site site)
    {
        int pattern = site.Dice.Range(0, 3);
        // Picked whatever the pattern is, so the dice move on equally far in each case.
        string number = site.Dice.Pick(["24", "37", "58", "A6", "C9", "E2", "P4"]);
        // Undoes the mirroring of a mirrored site, which would otherwise turn the number back to
        // front.
        using var readable = site.Mirrored(site.Origin.IsMirrored);
        Flat(
            site,
            PaintLevel,
            (m, _) =>
            {
                Stripes(m, 0, -0.55f, 0, 4.4f, 0.3f);
                // Dashes begin every 1.2 m, so a length of 0.7 leaves gaps, while 1.2 joins them
                // into an unbroken line.
                for (int dash = 0; dash < 8; dash++)
                    m.BothSides(() => m.Plate(Line, 1.9f, 2 + dash * 1.2f, 0, 0.13f, pattern == 0 ? 0.7f : 1.2f));
                if (pattern == 0)
                    Chevrons(m);
                else if (pattern == 1)
                    Number(m, number);
                else
                    Hatching(m);
            }
        );
        // The number begins at 4.8, so with that pattern the drain goes further out instead of in
        // front.
        site.Put(Drain, site.Dice.Range(0.2f, 1), pattern == 1 ? 7.5f : 3.2f);
    }

    /// <summary>Three metres of walkway along z, lined with studs of light.</summary>
    public static void Walkway(Site site, bool hasArrow) =>
        Flat(
            site,
            PaintLevel,
            (m, _) =>
                m.BothSides(() =>
                {
                    // The line covers -1.05 to 1.05. Laid end to end every 3 m, pieces leave a gap
                    // from 1.05 to 1.95, with the stud of light in its middle.
                    m.Plate(Line, 1.05f, 0, 0, 0.12f, 2.1f);
                    m.Plate(Arc, 1.05f, 1.5f, 0, 0.12f, 0.22f);
                    if (hasArrow)
                        m.Polygon(Line, new(0, 0, 0), new(0, 0.45f, 0), new(0.5f, -0.05f, 0), new(0.5f, -0.5f, 0));
                })
        );

    /// <summary>A spill about 3 m across.</summary>
    public static SetPiece Spill(Paint middle, Paint edge) =>
        site => Flat(site, PuddleLevel + 0.005f, (m, dice) => Pool(m, dice, middle, edge, 1.3f));

    private static void Flat(Site site, float level, Action<MeshBuilder, Dice> shape) =>
        site.Litter(
            (m, dice) =>
            {
                // The pitch sends the shape's +y along the ground to +z and its -z up. The small
                // random lift keeps two pieces of the same kind from sharing a plane.
                using var _ = m.At(0, level + dice.Range(0, 0.004f), 0, pitch: 90);
                shape(m, dice);
            }
        );

    private static void Joints(MeshBuilder m, Dice dice)
    {
        // Each slab draws just the two joints on its low sides, and its neighbours draw the
        // others. Slab 5, for example, has its corner at (-3, -3).
        for (int i = 0; i < SlabsPerBay * SlabsPerBay; i++)
        {
            var (x, y) = ((i % SlabsPerBay - 2) * Slab, (i / SlabsPerBay - 2) * Slab);
            m.Plate(Damp * 0.6f, x + Slab / 2, y, 0, Slab, 0.05f);
            m.Plate(Damp * 0.6f, x, y + Slab / 2, 0, 0.05f, Slab);
        }
    }

    private static void Chevrons(MeshBuilder m)
    {
        for (int i = 0; i < 3; i++)
        {
            using var _ = m.At(0.3f, 4.6f + i * 1.6f, 0);
            m.BothSides(() =>
                m.Polygon(Enamel * 0.85f, new(0, 0.6f, 0), new(0, 1.2f, 0), new(0.7f, 0.5f, 0), new(0.7f, -0.1f, 0))
            );
        }
    }

    private static void Number(MeshBuilder m, string number)
    {
        using var place = m.At(0.5f, 4.8f, 0);
        using var stretch = m.Scaled(1, 2.2f, 1);
        RefineryLights.Lettering(m, number, Enamel * 0.85f);
    }

    private static void Hatching(MeshBuilder m)
    {
        // Bars 0.38 wide and 0.7 apart, running from 5 to 7.4 m along the lane.
        for (int i = 0; i < 5; i++)
            m.Plate(Enamel * 0.85f, (i - 2) * 0.7f, 6.2f, 0, 0.38f, 2.4f);
    }

    private static void Puddle(Site site) =>
        Flat(site, PuddleLevel, (m, dice) => Pool(m, dice, Water, Damp * 0.85f, dice.Range(0.45f, 1)));

    private static void Pool(MeshBuilder m, Dice dice, Paint middle, Paint edge, float radius)
    {
        int seed = dice.Range(2, 200);
        // The colour goes by distance from the centre, reaching the full edge share at radius /
        // 1.3.
        m.Grid(16, 1, Point, p => middle.Mix(edge, p.Length() / radius * 1.3f));

        Vector3 Point(float around, float outward)
        {
            // An outward of 0 is the rim, and 1 is a hundredth of the way out from the centre. The
            // noise is read round a circle, so the outline closes on itself; at a noise of 0.5 the
            // rim is at 0.875 of the radius. The seed gives pools different outlines, and the flip
            // of y reverses the winding.
            var (sin, cos) = float.SinCosPi(2 * around);
            return new Vector3(cos, sin, 0)
                * (1 - outward * 0.99f)
                * radius
                * (0.5f + 0.75f * Noise.At(seed + cos * 1.2f, 5 + sin * 1.2f))
                * new Vector3(1, -1, 1);
        }
    }

    private static void Drain(Site site) =>
        Flat(
            site,
            IronLevel,
            (m, _) =>
            {
                m.Plate(Steel * 0.62f, 0, 0, 0, 1.1f, 0.7f);
                // The slots stand 4 mm above the plate, since -z points up once Flat has tipped
                // the shape.
                for (int slot = -3; slot <= 3; slot++)
                    m.Plate(Tar, slot * 0.14f, 0, -0.004f, 0.08f, 0.54f);
            }
        );

    private static void Manhole(Site site)
    {
        // Lathes and boxes already stand upright, so this bypasses Flat.
        site.Litter(
            (m, _) =>
            {
                m.Lathe(Line, [(0.55f, 0), (0.52f, IronLevel)]);
                m.Lathe(Grating * 0.8f, [(0.45f, 0), (0.43f, 0.045f)]);
                // The outer ribs are shortened from 0.7 to 0.55 to stay within the round lid.
                for (int rib = -1; rib <= 1; rib++)
                    m.Box(Grating * 1.3f, 0, 0.05f, rib * 0.2f, 0.7f - rib * rib * 0.15f, 0.02f, 0.06f);
            }
        );
        if (site.Dice.Roll(0.3f))
            site.Place(RefineryFumes.Steam(0.5f));
    }

    private static void Scraps(Site site) =>
        site.Litter(
            (m, dice) =>
            {
                for (int i = 0; i < 3; i++)
                {
                    using var _ = m.At(
                        dice.Range(-0.8f, 0.8f),
                        0.03f,
                        dice.Range(-0.8f, 0.8f),
                        yaw: dice.Range(0f, 180f)
                    );
                    m.Box(
                        dice.Pick([Steel, Footing, Girder]),
                        0,
                        0,
                        0,
                        dice.Range(0.06f, 0.24f),
                        0.04f,
                        dice.Range(0.04f, 0.1f)
                    );
                }
            }
        );

    private static void Weeds(Site site) =>
        site.Litter((m, dice) => m.Tuft(new(0x6CC890), new(0x2C8070), dice.Range(0.18f, 0.34f)));
}
