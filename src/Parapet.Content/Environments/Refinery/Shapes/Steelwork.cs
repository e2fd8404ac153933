/*
 * Draws the refinery's steel structures and, where men can stand or climb, gives the site the
 * matching solids and slopes. Methods that take a MeshBuilder only draw, while those that take a
 * Site also set what blocks or carries. The larger pieces are made of the smaller: Platform puts
 * Floor on two Trestles, Gallery wears a RingRailing, and Flight has a Railing on both sides.
 * Heights given for floors and galleries are those of the surface underfoot.
 */
using static Parapet.Content.Environments.Refinery.RefineryPaints;

namespace Parapet.Content.Environments.Refinery.Shapes;

/// <summary>Catwalks, stairs, railings and hazard stripes. Shots pass through a railing.</summary>
internal static class Steelwork
{
    private const float RailHeight = 1;

    public static void Railing(MeshBuilder m, Vector3 from, Vector3 to, float gauge = 0.035f) =>
        new Balustrade(Post: new(Safety, gauge, 3), RailHeight, Rail: new(Safety, gauge), RailHeight, RailHeight / 2)
        {
            EndsOpen = true,
        }.Draw(m, from, to, bays: (int)(Vector3.Distance(from, to) / 1.7f) + 1);

    /// <summary>A round railing of flat bars, cheap enough to ring every tower.</summary>
    public static void RingRailing(MeshBuilder m, float radius, float y, int sides)
    {
        // Half a side of the polygon whose flats, not corners, lie at radius: 0.83 for radius 2
        // and 8 sides. It takes at least three sides to close a ring.
        float half = radius * MathF.Tan(MathF.PI / sides);
        for (int side = 0; side < sides; side++)
        {
            using var _ = m.At(0, y, 0, yaw: side * 360f / sides);
            foreach (var (bottom, top) in ((float, float)[])[(0.46f, 0.52f), (RailHeight - 0.09f, RailHeight)])
                m.Sheet(
                    Safety,
                    new(-half, bottom, radius),
                    new(-half, top, radius),
                    new(half, top, radius),
                    new(half, bottom, radius)
                );
            // One upright at the right-hand end is enough, since the neighbouring side brings the
            // one for the other corner.
            m.Sheet(
                Safety,
                new(half - 0.07f, 0, radius),
                new(half - 0.07f, RailHeight, radius),
                new(half, RailHeight, radius),
                new(half, 0, radius)
            );
        }
    }

    /// <summary>A railed gallery round a tower.</summary>
    public static void Gallery(MeshBuilder m, float radius, float y, int sides = 8)
    {
        // A lathe's radius reaches to its corners, so it is widened until the flats come out at
        // radius, under the railing: 2 becomes 2.16 with 8 sides. A multiple of four sides keeps
        // the corners of Sleeve and railing in line.
        float corner = radius / MathF.Cos(MathF.PI / sides);
        m.Lathe(Girder, [(radius * 0.5f, y - 0.5f), (corner, y - 0.14f), (corner, y)], sides, 0);
        Pipework.Sleeve(m, Safety, corner + 0.02f, y - 0.14f, y + 0.05f, sides);
        RingRailing(m, radius, y, sides);
    }

    /// <summary>A ladder in the plane of <paramref name="z"/>.</summary>
    public static void Ladder(MeshBuilder m, float x, float z, float height)
    {
        m.Box(Safety, x - 0.24f, height / 2, z, 0.05f, height, 0.05f);
        m.Box(Safety, x + 0.24f, height / 2, z, 0.05f, height, 0.05f);
        // Rungs start at 0.4 and stop short of the top: a height of 3 gets six, the last at 2.65.
        for (float y = 0.4f; y < height; y += 0.45f)
            m.Plate(Safety, x, y, z, 0.48f, 0.05f);
    }

    /// <summary>A band of slanting yellow and black about its centre, facing -z.</summary>
    public static void Stripes(MeshBuilder m, float x, float y, float z, float width, float height)
    {
        using var _ = m.At(x - width / 2, y - height / 2, z);
        // Aims at stripes as wide as the band is high, but no wider than 0.35. A band of 2.04 by
        // 0.32 gets 6 of 0.34 each. The height must be above zero, as it divides.
        int count = Math.Max(3, (int)(width / MathF.Min(height, 0.35f)));
        // One polygon more than count, because Edge clamps the first and the last to triangles
        // that square off the ends.
        for (int i = 0; i <= count; i++)
            m.Polygon(
                i % 2 == 0 ? Safety : Tar,
                new(Edge(i - 1), 0, 0),
                new(Edge(i), height, 0),
                new(Edge(i + 1), height, 0),
                new(Edge(i), 0, 0)
            );

        float Edge(int i) => width * Math.Clamp(i, 0, count) / count;
    }

    /// <summary>Two legs that stand <paramref name="width"/> apart along x, cross-braced above <paramref name="clear"/>.</summary>
    public static void Trestle(Site site, float width, float height, float clear = 0.5f)
    {
        site.Draw(m =>
            m.BothSides(() =>
            {
                m.Box(Footing, width / 2, 0.2f, 0, 0.5f, 0.4f, 0.5f, taper: 0.8f);
                m.Box(Safety, width / 2, 0.75f, 0, 0.25f, 0.7f, 0.25f);
                m.Box(Girder, width / 2, height / 2, 0, 0.22f, height, 0.22f);
                // A bay is at most 3.2 high: a height of 5 with clear at 0.5 gives two of 2.25.
                // Only one diagonal is drawn for each, and BothSides mirrors it into a cross.
                int bays = (int)((height - clear) / 3.2f) + 1;
                for (int bay = 0; bay < bays; bay++)
                    m.Rod(
                        Girder * 1.15f,
                        new(width / 2, float.Lerp(clear, height, bay / (float)bays), 0),
                        new(-width / 2, float.Lerp(clear, height, (bay + 1f) / bays) - 0.1f, 0),
                        0.05f,
                        4
                    );
            })
        );
        site.Draw(m => m.Box(Girder, 0, height - 0.12f, 0, width + 0.4f, 0.22f, 0.2f));
        // Only the legs are solid; the bracing and the beam are drawn but block nothing.
        site.Solid(-width / 2, height / 2, 0, 0.22f, height, 0.22f);
        site.Solid(width / 2, height / 2, 0, 0.22f, height, 0.22f);
    }

    /// <summary>A floor to stand on, about the origin, with a striped edge in front.</summary>
    public static void Floor(Site site, float width, float depth, float height)
    {
        site.Solid(0, height - 0.12f, 0, width, 0.24f, depth);
        site.Draw(m =>
        {
            // The solid's top is at height, but this box ends 0.02 lower, so the plates lie clear
            // of it and it shows dark in the gaps between them.
            m.Box(Girder * 0.7f, 0, height - 0.14f, 0, width, 0.24f, depth);
            Stripes(m, 0, height - 0.13f, -depth / 2 - 0.015f, width, 0.26f);
            // Whole plates of 0.9 or more, stretched to fill the floor: 3 by 2 gives three across
            // and two along, each 1 by 1. If either side is under 0.9 the count is zero and no
            // plates are drawn.
            var (across, along) = ((int)(width / 0.9f), (int)(depth / 0.9f));
            var plate = new Vector2(width / across, depth / along);
            using var _ = m.At(-width / 2, height, -depth / 2, pitch: 90);
            for (int i = 0; i < across * along; i++)
                m.Plate(
                    Grating * (1.15f + i % 3 * 0.08f),
                    (i % across + 0.5f) * plate.X,
                    (i / across + 0.5f) * plate.Y,
                    0,
                    plate.X - 0.05f,
                    plate.Y - 0.05f
                );
        });
    }

    /// <summary>A floor on four legs.</summary>
    public static void Platform(Site site, float width, float depth, float height)
    {
        Floor(site, width, depth, height);
        // The quarter turn runs each trestle's width along the depth. Its top, 0.2 below the
        // floor's, sinks into the slab, so no gap shows.
        foreach (float x in (float[])[0.15f - width / 2, width / 2 - 0.15f])
            site.Put(leg => Trestle(leg, depth - 0.3f, height - 0.2f), x, 0, yaw: 90);
        site.Claim(0, 0, width, depth);
    }

    /// <summary>Open stairs that climb towards +z from the origin, over <paramref name="length"/>.</summary>
    public static SetPiece Flight(float height, float length, float width = 1.5f) =>
        site =>
        {
            // Rounding down makes each rise 0.24 or a little more: a height of 3 gives 12 steps of
            // 0.25, with the last tread just under the landing. Below 0.24 there are no treads.
            int steps = (int)(height / 0.24f);
            site.Draw(m =>
            {
                for (int i = 0; i < steps; i++)
                    m.Box(
                        Grating * 1.4f,
                        0,
                        (i + 0.6f) * height / steps,
                        (i + 0.5f) * length / steps,
                        width,
                        0.06f,
                        length / steps
                    );
                m.BothSides(() =>
                {
                    m.Rod(Girder, new(width / 2, 0, 0), new(width / 2, height - 0.05f, length), 0.12f, 4);
                    Railing(m, new(width / 2, 0, 0), new(width / 2, height, length));
                });
            });
            // Men climb a smooth ramp from the foot to the landing; the treads are for show.
            site.Slope(Vector3.Zero, new(0, height, length), width);
        };
}
