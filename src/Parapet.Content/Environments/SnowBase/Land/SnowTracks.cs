/*
 * Lays small repeated marks along a site's road. Cleats and TaxiLine each hand AlongRoad a spacing
 * and a callback; AlongRoad smooths the road into a denser line, walks it, and calls back at each
 * mark with a mesh builder set there and a running step number. The callbacks take their rhythm
 * from that number, by remainders, sines and seeds, so no state passes from one mark to the next.
 */
using static Parapet.Content.Environments.SnowBase.SnowPaints;

namespace Parapet.Content.Environments.SnowBase.Land;

/// <summary>Marks along the road: the prints of cleats and boots in snow, paint on tarmac.</summary>
internal static class SnowTracks
{
    private const float Lift = 0.035f;
    /// <summary>
    /// Each pass doubles the number of points, so 3 passes turn 3 points into 24.
    /// </summary>
    private const int Smoothings = 3;

    private static readonly Paint Print = new(0x86A2D4);

    /// <summary>A snowcat's two tracks along the road, and a line of boot prints that wanders across them.</summary>
    public static void Cleats(Site site) =>
        AlongRoad(
            site,
            0.3f,
            (m, step) =>
            {
                var paint = Print.Mix(PackedSnow, Noise.At(step * 0.17f, 0) * 0.9f - 0.2f);
                m.BothSides(() =>
                    m.Polygon(
                        paint,
                        new(0.45f, 0, -0.1f),
                        new(0.45f, 0, 0.03f),
                        new(0.7f, 0, 0.12f),
                        new(0.95f, 0, 0.03f),
                        new(0.95f, 0, -0.1f),
                        new(0.7f, 0, -0.01f)
                    )
                );
                if (step % 3 == 0)
                    Clod(m, new Dice(step));
                // Only even steps get here, so step % 4 is 0 or 2 and the prints fall 0.13 to the
                // left and right of the line in turn. The sine swings that line across the road
                // once in about 140 steps, or 42 units.
                if (step % 2 == 0)
                    Boot(m, 1.9f * MathF.Sin(step * 0.045f) + (step % 4 - 1) * 0.13f);
            }
        );

    /// <summary>A taxiway's yellow line, between rows of blue lamps.</summary>
    public static void TaxiLine(Site site) =>
        AlongRoad(
            site,
            0.5f,
            (m, step) =>
            {
                // The plate is 0.56 long against a spacing of 0.5, so neighbours overlap and the
                // line has no gaps, even on bends.
                m.LevelPlate(Yellow, 1.1f, 0, 0, 0.16f, 0.56f);
                if (step % 6 == 0)
                    Joint(m, 0, 9, 0.05f);
                m.BothSides(() => Joint(m, 1.7f, 0.04f, 0.56f));
                if (step % 8 < 4)
                    m.BothSides(() => m.LevelPlate(Enamel, 2.6f, 0, 0, 0.22f, 0.56f));
                // Steps 0 to 3 of eight paint the white dash above; step 6 puts the lamp in the
                // gap that follows it.
                if (step % 8 == 6)
                    m.BothSides(() =>
                    {
                        m.Box(Yellow, 2.6f, 0.06f, 0, 0.16f, 0.16f, 0.16f, taper: 0.6f);
                        m.Box(new(0x58B8FF, glow: 0.9f), 2.6f, 0.2f, 0, 0.13f, 0.14f, 0.13f);
                    });
            }
        );

    private static void Joint(MeshBuilder m, float x, float w, float d)
    {
        // Sinks the joint below the paint, so that a painted line covers it where they cross.
        using var _ = m.At(0, -0.015f, 0);
        m.LevelPlate(Navy, x, 0, 0, w, d);
    }

    /// <summary>Snow that a track has thrown aside.</summary>
    private static void Clod(MeshBuilder m, Dice dice)
    {
        float size = dice.Range(0.08f, 0.22f);
        // Taking Lift off again sets the clod on the road itself instead of floating with the flat
        // marks. The four places lie just inside and outside the two tracks.
        using var _ = m.At(dice.Pick([-1.12f, -0.3f, 0.3f, 1.12f]), -Lift, 0);
        m.Rock(dice, Snow, size, size * 0.5f, sides: 4);
    }

    private static void Boot(MeshBuilder m, float x)
    {
        // The small rise keeps a boot print from flickering where it overlaps a cleat mark in the
        // same plane.
        using var _ = m.At(x, 0.004f, 0);
        m.Polygon(
            Print,
            new(-0.045f, 0, -0.15f),
            new(-0.075f, 0, 0.08f),
            new(0, 0, 0.17f),
            new(0.075f, 0, 0.08f),
            new(0.045f, 0, -0.15f)
        );
    }

    /// <summary>Draws a mark, which faces along the road and knows its number, at even steps round the road's bends.</summary>
    private static void AlongRoad(Site site, float spacing, Action<MeshBuilder, int> mark)
    {
        var first = site.Road[0];
        // Starts 8 units before the road's first point, then takes only the end of each stretch,
        // which relies on each stretch starting where the last one ended. The road needs at least
        // one stretch.
        List<Vector3> way =
        [
            first.From.Flat + first.To.DirectionTo(first.From).Flat * 8,
            .. site.Road.Select(stretch => stretch.To.Flat),
        ];
        for (int pass = 0; pass < Smoothings; pass++)
            way = [way[0], .. way.Zip(way.Skip(1)).SelectMany(CutCorners), way[^1]];

        var (count, along) = (0, 0f);
        foreach (var (from, to) in way.Zip(way.Skip(1)))
        {
            float length = Vector3.Distance(from, to);
            // The distance left over carries into the next piece, so spacing stays even across
            // joins. With a spacing of 0.5 and a length of 1.2, marks fall at 0, 0.5 and 1; along
            // ends at 1.5, and the next piece starts at 0.3.
            for (; along < length; along += spacing)
            {
                // A copy for each mark, since the callback would otherwise capture count itself,
                // which moves on.
                int step = count++;
                using var _ = site.At(
                    new SiteFrame(
                        Vector3.Lerp(from, to, along / length) + Vector3.Up * Lift,
                        Quaternion.Looking(to - from).Angles.Y
                    )
                );
                site.Litter((m, _) => mark(m, step));
            }
            along -= length;
        }

        static Vector3[] CutCorners((Vector3 From, Vector3 To) stretch) =>
            [Vector3.Lerp(stretch.From, stretch.To, 0.25f), Vector3.Lerp(stretch.From, stretch.To, 0.75f)];
    }
}
