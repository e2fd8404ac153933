/*
 * Adds snow, ice and rock shapes to a mesh builder. SnowCap, Drift, Icicles and Shards build their
 * own geometry, while Serac and Crag take uneven rings from Column and skin them through Facets,
 * which asks a callback for the paint of each triangle. Random shape and shade come from the
 * caller's dice, so the order of the rolls is part of the result: an added roll changes what
 * follows it.
 */
using static Parapet.Content.Environments.SnowBase.SnowPaints;

namespace Parapet.Content.Environments.SnowBase.Shapes;

/// <summary>Snow, ice and rock, as they lie on and round other things.</summary>
public static class SnowShapes
{
    /// <summary>
    /// The least upward part of a unit normal that still holds snow: faces tilted up to about 62
    /// degrees from level turn white.
    /// </summary>
    private const float SteepestSnow = 0.46f;

    extension(MeshBuilder m)
    {
        /// <summary>A soft blanket on a level top at height <paramref name="y"/>, bulging a little over its edges.</summary>
        public void SnowCap(float x, float y, float z, float w, float d, float thickness)
        {
            // The narrower side bounds the inset, so the top ring can't shrink past the middle of
            // a thin strip. For a strip 0.4 deep and 0.1 thick it is the lesser of 0.096 and 0.12.
            float corner = MathF.Min(MathF.Min(w, d) * 0.24f, thickness * 1.2f);
            // The lowest ring starts a little under y to hide the seam with the top it lies on,
            // the second bulges out, and the last two draw in to round the shoulder.
            m.Loft(
                Snow,
                [Ring(-0.12f, 0), Ring(0.4f, thickness * 0.22f), Ring(0.85f, -corner * 0.3f), Ring(1, -corner)],
                70
            );

            Vector3[] Ring(float up, float grow)
            {
                var outline = MeshBuilder.CutCorners(w / 2 + grow, d / 2 + grow, corner * 0.6f);
                return Array.ConvertAll(outline, p => new Vector3(x + p.X, y + up * thickness, z + p.Z));
            }
        }

        /// <summary>A smooth heap that runs out into the ground.</summary>
        public void Drift(float x, float z, float w, float h, float d)
        {
            using var _ = m.At(x, 0, z);
            // Point works on a heap of radius and height 1; this scale stretches it to the size
            // asked for.
            using var size = m.Scaled(w / 2, h, d / 2);
            m.Grid(14, 3, Point, p => HollowSnow.Mix(Snow, 0.7f + p.Y));

            Vector3 Point(float round, float outward)
            {
                var (sin, cos) = float.SinCosPi(2 * round);
                // The two ripples make 3 and 5 whole waves in a turn, so the outline meets itself
                // where round goes from 1 back to 0. Adding x shifts the first ripple, so drifts
                // at different places differ in outline.
                float reach = outward * (1 + 0.1f * float.SinPi(6 * round + x) + 0.06f * float.SinPi(10 * round));
                // The height falls from 1 in the middle to -0.06 at the rim, which buries the edge
                // in the ground.
                return new(cos * reach, 0.47f + 0.53f * float.CosPi(outward), sin * reach);
            }
        }

        /// <summary>A fringe that hangs from an edge.</summary>
        public void Icicles(Dice dice, Vector3 from, Vector3 to, float longest)
        {
            float length = Vector3.Distance(from, to);
            // Strides are a share of longest, so longest must be above zero for the loop to
            // advance. An edge of no length gets no icicles.
            for (float along = 0; along < length; along += longest * dice.Range(0.15f, 0.6f))
            {
                // The easing favours short icicles: a roll of 0.5 gives 0.25 + 0.75 * 0.25, about
                // 0.44 of the longest.
                float drop = longest * (0.25f + 0.75f * Ease.InQuad(dice.Fraction()));
                using var _ = m.At(Vector3.Lerp(from, to, along / length));
                m.Lathe(PaleIce, [(0, -drop), (0.05f * longest + 0.07f * drop, 0)], 3, 0);
            }
        }

        /// <summary>Skins rings, listed from the bottom up, with flat triangles, each painted by its centre and its normal.</summary>
        public void Facets(Vector3[][] rings, Func<Vector3, Vector3, Paint> paint)
        {
            // All rings need the same number of points, as one index serves both. Points must run
            // from +x towards +z, as Column lists them, for the normals to face outwards; Crag
            // relies on that to find the faces that look up.
            foreach (var (lower, upper) in rings.Zip(rings.Skip(1)))
            {
                for (int side = 0; side < lower.Length; side++)
                {
                    int next = (side + 1) % lower.Length;
                    Facet(lower[side], upper[side], upper[next]);
                    Facet(lower[side], upper[next], lower[next]);
                }
            }

            void Facet(Vector3 a, Vector3 b, Vector3 c) =>
                m.Polygon(paint((a + b + c) / 3, Vector3.Cross(b - a, c - a).Normalized), a, b, c);
        }

        /// <summary>A broken column of glacier ice under a cap of snow, which about fills its box.</summary>
        public void Serac(Dice dice, float w, float h, float d)
        {
            var rings = Column(
                dice,
                new(w, h, d),
                [(-0.03f, 1.08f), (0.3f, 0.97f), (0.62f, 1), (0.9f, 0.95f), (0.92f, 1.03f), (1, 0.82f), (1.03f, 0)]
            );
            m.Facets(
                rings,
                (p, _) => p.Y > 0.9f * h ? Snow : DeepIce.Mix(PaleIce, p.Y / h * 0.85f + dice.Range(-0.12f, 0.3f))
            );
            // Ring 4 is the overhanging lip at 0.92 of the height, so the index must follow any
            // change to the profile above. Blocks 3 high or lower get no icicles.
            for (int side = 0; h > 3 && side < rings[4].Length; side++)
                m.Icicles(dice, rings[4][side], rings[4][(side + 1) % rings[4].Length], MathF.Min(h * 0.22f, 2));
        }

        /// <summary>A rock with snow wherever it can lie.</summary>
        public void Crag(Dice dice, float w, float h, float d) =>
            m.Facets(
                Column(
                    dice,
                    new(w, h, d),
                    [
                        (-0.15f, 1.15f),
                        (0.25f, 1),
                        (0.38f, 0.8f),
                        (0.62f, 0.7f),
                        (0.76f, 0.46f),
                        (0.95f, 0.28f),
                        (1.08f, 0),
                    ],
                    roughness: 3.5f
                ),
                (_, normal) => normal.Y > SteepestSnow ? Snow : Granite * dice.Range(0.85f, 1.25f)
            );

        /// <summary>A cluster of leaning shards of ice.</summary>
        public void Shards(Dice dice, float height)
        {
            for (int i = 0; i < 6; i++)
            {
                // Turning by 137.5 degrees, the golden angle, keeps shards from lining up. From
                // first to last they lean from 5 to 50 degrees and shrink from full size to 0.45,
                // with their feet sunk to hide the tilt.
                using var _ = m.At(0, -0.05f, 0, yaw: i * 137.5f, pitch: 5 + i * 9, scale: height * (1 - i * 0.11f));
                m.Lathe(DeepIce.Mix(PaleIce, dice.Range(0.3f, 1)), [(0.08f, 0), (0.14f, 0.7f), (0, 1)], 5, 0);
            }
        }
    }

    /// <summary>Uneven, squarish rings, each at a share of the height and of the girth.</summary>
    private static Vector3[][] Column(Dice dice, Vector3 size, (float Up, float Girth)[] profile, float roughness = 1)
    {
        (float X, float Z)[] outline =
        [
            (1, 0),
            (0.85f, 0.85f),
            (0, 1),
            (-0.85f, 0.85f),
            (-1, 0),
            (-0.85f, -0.85f),
            (0, -1),
            (0.85f, -0.85f),
        ];
        // Each rib rolls its reach and rise once for the whole column, so ridges run from foot to
        // top. The outline is halved because size gives full widths.
        var ribs = Array.ConvertAll(
            outline,
            p =>
                new Vector3(p.X / 2, 0, p.Z / 2) * dice.Range(0.88f, 1.1f)
                + Vector3.Up * dice.Range(-0.03f, 0.03f) * roughness
        );
        // Each point then gets a small roll of its own. Girth scales the rib's rise as well as its
        // reach, so a girth of 0 brings the whole ring to one point and closes the top.
        return Array.ConvertAll(
            profile,
            level =>
                Array.ConvertAll(
                    ribs,
                    rib =>
                        size * (level.Girth * (1 + dice.Range(-0.05f, 0.05f) * roughness) * rib + Vector3.Up * level.Up)
                )
        );
    }
}
