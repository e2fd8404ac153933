/*
 * Colours the sand and lays thin things on it. SandAt is the common base: the setting paints the
 * ground with it, and Ruts and Patch mix their own paint into it, so that they vanish at the edges
 * without a seam. The flat pieces go through Litter and are lifted a few millimetres or
 * centimetres to keep them from flickering against the ground. Their heights form an order:
 * patches lowest, then ruts, treads, and rugs and sweepings on top.
 */
using static Parapet.Content.Environments.DesertTown.DesertPaints;

namespace Parapet.Content.Environments.DesertTown.Land;

/// <summary>The sand, and all that lies flat on it.</summary>
public static class DesertGround
{
    private const float TreadPitch = 0.2f;
    private static readonly Paint Trodden = new(0xD29A5E);
    private static readonly Paint Bleached = new(0xF6D49C);
    private static readonly Paint Churned = new(0xB27C4A);

    /// <summary>The sand at a place in the world. What is painted on it fades into this at its edges.</summary>
    public static Paint SandAt(Vector3 place)
    {
        var spot = new GroundSpot(place, 0);
        // The weights cross zero where Patches gives 0.3 and 0.5, so the trodden tint covers more
        // ground than the bleached one, which goes on last and peaks at 0.7 if Patches reaches 1.
        return Sand.Mix(Trodden, spot.Patches(2.3f) * 1.5f - 0.45f).Mix(Bleached, spot.Patches(7) * 1.4f - 0.7f);
    }

    /// <summary>A pair of wheel tracks from the origin along +z, which end <paramref name="bend"/> metres to the right.</summary>
    public static SetPiece Ruts(float length, float bend) =>
        site =>
        {
            // Shapes are drawn in local space but SandAt needs a place in the world, so the origin
            // is kept for the conversion.
            var origin = site.Origin;
            site.Litter(
                (m, _) =>
                {
                    foreach (float wheel in (float[])[-0.8f, 0.8f])
                    {
                        // About one row per metre: a length of 7.8 gives 7 rows, which still span
                        // the whole track because u is a fraction of it.
                        m.Grid((int)length, 4, (u, v) => Along(u, wheel + (v - 0.5f) * 0.55f), p => Rut(p, wheel));
                        // Treads keep 2 m away from either end, where the rut fades, so a track of
                        // 4 m or less has none.
                        for (float z = 2; z < length - 2; z += TreadPitch)
                        {
                            // Leaves out stretches of tread where the noise is low; adding the
                            // wheel's offset gives the two tracks different gaps.
                            if (Noise.At(z * 0.4f, wheel + 20) < 0.3f)
                                continue;
                            var place = Along(z / length, wheel);
                            using var print = m.At(place + Vector3.Up * 0.004f, yaw: wheel * 25, pitch: 90);
                            m.Plate(Rut(place, wheel) * 0.88f, 0, 0, 0, 0.26f, TreadPitch * 0.4f);
                        }
                    }
                }
            );

            // The bend grows with the square of u, so the track starts almost straight: with a
            // bend of 4 it has moved 1 m at halfway. A sway of up to 0.25 m is added.
            Vector3 Along(float u, float across) =>
                new(bend * u * u + 0.25f * MathF.Sin(u * length * 0.3f) + across, 0.008f, u * length);

            Paint Rut(Vector3 p, float wheel)
            {
                float fromMiddle = MathF.Abs(p.X - Along(p.Z / length, wheel).X);
                // The first factor fades the rut at its ends, reaching 1 about 8% of the way in;
                // the noise varies the depth along it.
                float depth =
                    MathF.Min(1, 4 * float.SinPi(p.Z / length)) * (0.45f + 0.4f * Noise.At(p.Z * 0.5f, wheel + 9));
                // The grid's edges lie 0.275 from the middle, beyond the 0.2 limit, so they get
                // plain sand and the rut blends out.
                return SandAt(origin.ToWorld(p)).Mix(Churned, fromMiddle < 0.2f ? depth : 0);
            }
        };

    /// <summary>A ragged patch of another colour: grass, soot, spilt dye.</summary>
    public static SetPiece Patch(Paint paint, float radius) =>
        site =>
        {
            var origin = site.Origin;
            // A random lift makes it unlikely that overlapping patches share a plane, and its top
            // of 7 mm stays below the ruts at 8 mm.
            float lift = site.Dice.Range(0.003f, 0.007f);
            site.Litter(
                (m, _) => m.Grid(5, 18, (u, v) => Point(u, v), p => SandAt(origin.ToWorld(p)).Mix(paint, Strength(p)))
            );

            // Bends the grid into a disc: u is the distance from the centre and v the way round,
            // so the row at u = 0 collapses to one point.
            Vector3 Point(float u, float v) =>
                new(float.SinPi(2 * v) * u * radius, lift, float.CosPi(2 * v) * u * radius);

            // Falls from the centre to nothing at the rim; the noise raises it unevenly in
            // between, which makes the outline ragged.
            float Strength(Vector3 p) =>
                (1 - p.Length() / radius) * (1 + 2.5f * Noise.At(50 + p.X * 1.2f, 50 + p.Z * 1.2f));
        };

    public static void FloorRug(Site site) =>
        site.Litter(
            (m, dice) =>
            {
                // Rug draws upright, as on the rug rack, so it is pitched by 90 degrees to lie
                // flat.
                using var _ = m.At(0, 0.035f, 0, pitch: 90);
                m.Rug(dice, 1.3f, 2);
            }
        );

    /// <summary>Wisps of straw and the shards of a pot.</summary>
    public static void Sweepings(Site site) =>
        site.Litter(
            (m, dice) =>
            {
                // Rolled once, before the loop, so that the three shards look like one pot.
                var glaze = dice.Roll(0.4f) ? Turquoise : Terracotta;
                for (int i = 0; i < 12; i++)
                {
                    var place = dice.InsideUnitCircle() * 0.6f;
                    using var _ = m.At(
                        place.X,
                        0.035f,
                        place.Y,
                        yaw: dice.Range(0f, 360f),
                        pitch: dice.Range(76f, 90f)
                    );
                    if (i < 3)
                        m.Polygon(glaze, new(-0.06f, 0, 0), new(0, 0.12f, 0), new(0.07f, 0.02f, 0));
                    else
                        m.Plate(Straw * dice.Range(0.75f, 1.1f), 0, 0, 0, 0.018f, 0.26f);
                }
            }
        );

    public static void Pebbles(Site site) =>
        site.Litter(
            (m, dice) =>
            {
                for (int i = 0; i < 2; i++)
                {
                    float size = dice.Range(0.04f, 0.13f);
                    using var _ = m.At(dice.Range(-0.8f, 0.8f), 0, dice.Range(-0.8f, 0.8f), yaw: dice.Range(0f, 180f));
                    // At 0.22 of its size high and 0.45 tall, the stone's base is just below the
                    // ground and shows no gap.
                    m.Box(
                        Sand.Mix(Limestone, dice.Fraction()) * dice.Range(0.88f, 1),
                        0,
                        size * 0.22f,
                        0,
                        size * 1.4f,
                        size * 0.45f,
                        size,
                        taper: 0.55f
                    );
                }
            }
        );
}
