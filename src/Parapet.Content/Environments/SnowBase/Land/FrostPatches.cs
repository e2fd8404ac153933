/*
 * Paints flat litter for snow, ice and tarmac. The public methods each hand Site.Litter a drawing
 * function, which works in metres around the spot's own origin. Puddle, Bubbles and Crust take an
 * irregular outline from Blot; the first two stack it as flat polygons through Lay, while Crust
 * lofts it into a low mound. Cracks builds its own tapering strips. Layers differ in height by a
 * few millimetres so that they do not share a plane.
 */
using static Parapet.Content.Environments.SnowBase.SnowPaints;

namespace Parapet.Content.Environments.SnowBase.Land;

/// <summary>What lies flat on snow, ice and tarmac.</summary>
internal static class FrostPatches
{
    /// <summary>A frozen puddle with a rim of frost.</summary>
    public static void Puddle(Site site) =>
        site.Litter(
            (m, dice) =>
            {
                // Both layers use this one outline. The pale one is full size at 0.045, and the
                // deeper one, at 80% and 7 mm higher, leaves the outer fifth showing as the rim.
                var outline = Blot(dice, dice.Range(0.6f, 1));
                Lay(m, outline, PaleIce, 1, 0.045f);
                Lay(m, outline, DeepIce.Mix(PaleIce, 0.5f), 0.8f, 0.052f);
                using var _ = m.At(0, 0.06f, 0, yaw: 40);
                m.LevelPlate(PaleIce, 0.1f, 0, 0, 0.04f, 0.6f);
                m.LevelPlate(PaleIce, 0.22f, 0, 0, 0.025f, 0.35f);
            }
        );

    /// <summary>Gas that froze into the ice as it rose.</summary>
    public static void Bubbles(Site site) =>
        site.Litter(
            (m, dice) =>
            {
                for (int i = 0; i < 7; i++)
                {
                    using var _ = m.At(dice.Range(-0.5f, 0.5f), 0, dice.Range(-0.6f, 0.6f));
                    // The height climbs from 0.008 to 0.014 over the seven bubbles, so discs that
                    // overlap never lie in the same plane.
                    Lay(
                        m,
                        Blot(dice, dice.Range(0.03f, 0.13f), corners: 7),
                        PaleIce.Mix(Snow, dice.Fraction()),
                        1,
                        0.008f + i * 0.001f
                    );
                }
            }
        );

    /// <summary>A crust of snow that the plough has missed.</summary>
    public static void Crust(Site site) =>
        site.Litter(
            (m, dice) =>
            {
                for (int i = 0; i < 3; i++)
                {
                    using var _ = m.At(i * 0.55f, 0, dice.Range(-0.5f, 0.5f));
                    // The divisor is 1, 2, then 5, so the radius shrinks from 0.5-0.8 to 0.25-0.4
                    // and 0.1-0.16 as the crust trails off along X.
                    var outline = Blot(dice, dice.Range(0.5f, 0.8f) / (1 + i * i));
                    m.Loft(Snow, [outline, Array.ConvertAll(outline, p => p * 0.8f + Vector3.Up * 0.07f)], 60);
                }
            }
        );

    /// <summary>A star of white cracks.</summary>
    public static void Cracks(Site site) =>
        site.Litter(
            (m, dice) =>
            {
                for (int arm = 0; arm < 4; arm++)
                {
                    var (from, yaw) = (Vector3.Up * 0.015f, arm * 90f);
                    // Width is half the strip's breadth: 0.035, 0.027, 0.019 and 0.011 give four
                    // pieces per arm. Each far end is 0.008 narrower, which is the next piece's
                    // near end, so the joints match.
                    for (float width = 0.035f; width > 0.005f; width -= 0.008f)
                    {
                        float length = dice.Range(0.4f, 0.9f);
                        yaw += dice.Range(-45f, 45f);
                        using var _ = m.At(from, yaw);
                        m.Polygon(
                            Snow,
                            new(-width, 0, 0),
                            new(0.008f - width, 0, length),
                            new(width - 0.008f, 0, length),
                            new(width, 0, 0)
                        );
                        // Moves the start to the far end of this piece, in the litter's own space,
                        // because the frame from At is dropped at the end of each pass.
                        from += Quaternion.FromAngles(0, yaw) * Vector3.Forward * length;
                    }
                }
            }
        );

    private static Vector3[] Blot(Dice dice, float radius, int corners = 16)
    {
        // The seed shifts the noise window, so each blot differs. Sampling on a circle of radius
        // 1.2 brings the last corner back to the first without a jump.
        float seed = dice.Range(0f, 99f);
        return
        [
            .. Enumerable
                .Range(0, corners)
                .Select(corner => Quaternion.FromAngles(0, corner * 360f / corners) * Vector3.Forward)
                .Select(way => way * radius * (0.55f + 0.8f * Noise.At(seed + way.X * 1.2f, 5 + way.Z * 1.2f))),
        ];
    }

    private static void Lay(MeshBuilder m, Vector3[] outline, Paint paint, float scale, float height) =>
        m.Polygon(paint, Array.ConvertAll(outline, p => p * scale + Vector3.Up * height));
}
