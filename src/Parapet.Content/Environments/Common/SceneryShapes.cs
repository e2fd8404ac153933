/*
 * Adds drawing methods to MeshBuilder, from flat plates up to rocks, grass, ropes and tyres. Each
 * builds on the builder's own primitives in its current frame, so callers place a shape by moving
 * the builder first. Hawser and Wire split their length into short straight rods and share Sagging
 * for the curve. The flat shapes list their corners in one turning order, which must be kept for
 * them to face the same way.
 */
namespace Parapet.Content.Environments.Common;

/// <summary>Small shapes that scenery of any kind is made of. Each stands at the builder's origin and faces -z.</summary>
public static class SceneryShapes
{
    private const int WireSpans = 16;
    private const int RopeSpans = 6;

    extension(MeshBuilder m)
    {
        /// <summary>A flat rectangle about its centre: two triangles, for paint, panes and signs.</summary>
        public void Plate(Paint paint, float x, float y, float z, float w, float h) =>
            m.Polygon(
                paint,
                new(x - w / 2, y - h / 2, z),
                new(x - w / 2, y + h / 2, z),
                new(x + w / 2, y + h / 2, z),
                new(x + w / 2, y - h / 2, z)
            );

        /// <summary>A level rectangle about its centre, seen from above.</summary>
        public void LevelPlate(Paint paint, float x, float y, float z, float w, float d) =>
            m.Polygon(
                paint,
                new(x - w / 2, y, z - d / 2),
                new(x - w / 2, y, z + d / 2),
                new(x + w / 2, y, z + d / 2),
                new(x + w / 2, y, z - d / 2)
            );

        /// <summary>One bar of a hazard band: it stands on the width right of <paramref name="foot"/>, and leans as far again.</summary>
        public void SlantedBar(Paint paint, Vector3 foot, float width, float height)
        {
            // The top edge is shifted by one width: from a foot at 0 with width 0.2, the bar
            // stands on 0 to 0.2 and ends on 0.2 to 0.4, so bars set two widths apart leave equal
            // gaps.
            var (lean, across) = (new Vector3(width, height, 0), Vector3.Right * width);
            m.Polygon(paint, foot, foot + lean, foot + lean + across, foot + across);
        }

        /// <summary>A wall's face from the ground up, split finely enough to hold baked shade.</summary>
        public void WallFace(float width, float height, float cell, Func<Vector3, Paint> paint) =>
            m.Grid(
                Math.Max(1, (int)(height / cell)),
                Math.Max(1, (int)(width / cell)),
                (u, v) => new((v - 0.5f) * width, u * height, 0),
                paint
            );

        public void Rock(Dice dice, Paint paint, float width, float height, int sides = 6)
        {
            // Rolled into an array before any ring is built, because all three rings must share
            // the same radii. Rolling afresh in each ring would twist the sides out of line.
            float[] radii = [.. Enumerable.Range(0, sides).Select(_ => dice.Range(0.7f, 1.1f) * width / 2)];
            m.Loft(paint, [Ring(0, 1), Ring(0.55f, 0.88f), Ring(1, 0.52f)]);

            Vector3[] Ring(float y, float scale) =>
                [
                    .. radii.Select(
                        (r, i) =>
                            new Vector3(
                                float.CosPi(2f * i / sides) * r * scale,
                                y * height,
                                float.SinPi(2f * i / sides) * r * scale
                            )
                    ),
                ];
        }

        /// <summary>A tuft of blades.</summary>
        public void Tuft(Paint tip, Paint root, float size, int blades = 9)
        {
            // Turning by 137.5 degrees, the golden angle, keeps blades from lining up. Later
            // blades lean further, from 8 to 48 degrees for nine of them, and take more of the
            // root paint.
            for (int i = 0; i < blades; i++)
            {
                using var _ = m.At(0, 0, 0, yaw: i * 137.5f, pitch: 8 + i * 5, scale: size);
                m.Sheet(tip.Mix(root, i / (float)blades), new(-0.06f, 0, 0), new(0.06f, 0, 0), new(0, 1, 0.16f));
            }
        }

        public void Hawser(Paint paint, Vector3 from, Vector3 to, float sag, float radius = 0.035f)
        {
            // The counter is a float so that i / RopeSpans is a fraction; with an int it would be
            // 0 for each span's start.
            for (float i = 0; i < RopeSpans; i++)
                m.Rod(
                    paint,
                    Sagging(from, to, sag, i / RopeSpans),
                    Sagging(from, to, sag, (i + 1) / RopeSpans),
                    radius,
                    4
                );
        }

        /// <summary>A sagging wire, hung with pennants if colours are given.</summary>
        public void Wire(Vector3 from, Vector3 to, float sag, params int[] pennants)
        {
            for (int i = 0; i < WireSpans; i++)
            {
                m.Rod(Materials.Iron, Point(i), Point(i + 1), 0.014f, 3);
                // Also keeps the remainder below from dividing by zero when no colours are given.
                // Colours repeat along the wire, and each pennant covers 0.12 to 0.88 of its span,
                // so neighbours stay apart.
                if (pennants.Length > 0)
                    m.Sheet(
                        new(pennants[i % pennants.Length]),
                        Point(i + 0.12f),
                        Point(i + 0.88f),
                        Point(i + 0.5f) + new Vector3(0.03f, -0.42f, 0.1f * MathF.Sin(i * 2))
                    );
            }

            Vector3 Point(float i) => Sagging(from, to, sag, i / WireSpans);
        }

        // Lies flat on the ground. The profile is pairs of radius and height, which give a tyre
        // 0.84 m across and 0.26 m thick.
        public void Tyre() =>
            m.Lathe(
                Materials.Rubber,
                [
                    (0.2f, 0.06f),
                    (0.24f, 0),
                    (0.37f, 0),
                    (0.42f, 0.05f),
                    (0.42f, 0.21f),
                    (0.37f, 0.26f),
                    (0.24f, 0.26f),
                    (0.2f, 0.1f),
                ],
                12,
                30
            );
    }

    /// <summary>
    /// The straight line between the ends, lowered by half a sine wave: nothing at shares 0 and 1,
    /// the full sag at 0.5, and about 0.71 of it at 0.25.
    /// </summary>
    private static Vector3 Sagging(Vector3 from, Vector3 to, float sag, float share) =>
        Vector3.Lerp(from, to, share) - Vector3.Up * sag * float.SinPi(share);
}
