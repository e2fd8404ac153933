/*
 * Builds walls and their trimmings in two layers. The Site extensions, Mass and Archway, add
 * solids along with what they draw; the MeshBuilder extensions only draw, so they suit ornament on
 * a wall that is already solid. An archway is two masses with a lintel between them, and OnArch
 * gives both its opening and its ring of stones their curve. Wall faces and floors are split by
 * ShadeCell.
 */
using static Parapet.Content.Environments.DesertTown.DesertPaints;

namespace Parapet.Content.Environments.DesertTown.Shapes;

/// <summary>Walls, arches and battlements. Each stands on the origin, runs along x and shows its face to -z.</summary>
internal static class Masonry
{
    private const float ShadeCell = 1;
    private const int ArchStones = 11;
    private const float MerlonPitch = 1;
    private static readonly Paint Splash = new(0xC8905A);

    /// <summary>A wall's paint at some height: dusty at the foot, and bleached in patches above.</summary>
    public static Paint Weathered(Paint wall, Vector3 point) =>
        wall.Mix(Splash, 0.4f - point.Y * 0.2f) * (0.95f + 0.08f * Noise.At(40 + point.X * 0.6f, point.Y * 0.5f));

    extension(Site site)
    {
        /// <summary>A solid block that stands on <paramref name="y"/>, with faces fine enough to hold baked shade.</summary>
        public void Mass(Paint paint, float x, float z, float w, float h, float d, float y = 0)
        {
            using var _ = site.At(x, y, z);
            site.Solid(0, h / 2, 0, w, h, d);
            site.Draw(m =>
            {
                // The faces measure height from their own foot, so y is added back; without it, a
                // block set on top of another would be dusty at its base.
                m.OnFourSides(
                    w,
                    d,
                    length => m.WallFace(length, h, ShadeCell, p => Weathered(paint, p with { Y = p.Y + y }))
                );
                // Closes the top only; nothing is drawn underneath.
                m.Floor(paint, w, d, h);
            });
        }

        /// <summary>A wall with a round-headed opening in the middle, whose curve begins at <paramref name="spring"/>.</summary>
        public void Archway(Paint wall, Paint trim, Vector3 size, float opening, float spring)
        {
            var (r, pier) = (opening / 2, (size.X - opening) / 2);
            // The solid over the opening is a box, so it starts at 0.85 of the arch's rise: with
            // an opening of 2 and a spring of 2 it begins at 2.85, under a drawn crown at 3. The
            // wall must be taller than that crown and wider than the opening.
            float soffit = spring + r * 0.85f;
            site.Mass(wall, -r - pier / 2, 0, pier, size.Y, size.Z);
            site.Mass(wall, r + pier / 2, 0, pier, size.Y, size.Z);
            site.Solid(0, (soffit + size.Y) / 2, 0, opening, size.Y - soffit, size.Z);
            site.Draw(m =>
            {
                var curve = Enumerable.Range(0, ArchStones + 1).Select(i => OnArch(i, r, spring));
                // The outline runs over the arch from left to right, then back along the top, so
                // the points go round in one direction.
                m.ExtrudeFront(wall, size.Z, 0, [.. curve, (r, size.Y), (-r, size.Y)]);
                m.ArchRing(trim, r, spring, size.Z + 0.14f);
            });
        }
    }

    extension(MeshBuilder m)
    {
        // The grid has at least one cell each way, so a floor narrower than ShadeCell still
        // appears.
        public void Floor(Paint paint, float width, float depth, float height) =>
            m.Grid(
                Math.Max(1, (int)(depth / ShadeCell)),
                Math.Max(1, (int)(width / ShadeCell)),
                (u, v) => new((v - 0.5f) * width, height, (u - 0.5f) * depth),
                _ => paint
            );

        /// <summary>A flat round-headed shape on a wall: a door, a window or its frame.</summary>
        public void Niche(Paint paint, float x, float bottom, float width, float height, float proud)
        {
            // The head is a half circle as wide as the niche, so the height must be at least half
            // the width. A niche 1 wide and 2 high has straight sides up to 1.5.
            float r = width / 2;
            var curve = Enumerable
                .Range(0, 7)
                .Select(i => new Vector3(
                    x - r * float.CosPi(i / 6f),
                    bottom + height - r + r * float.SinPi(i / 6f),
                    -proud
                ));
            m.Polygon(paint, [new(x + r, bottom, -proud), new(x - r, bottom, -proud), .. curve]);
        }

        public void Merlons(Paint paint, float length, float y, float z)
        {
            // The count rounds down and the merlons then spread evenly over the whole length: 4.5
            // gives four, 1.125 apart. A length under 1 gives none.
            int count = (int)(length / MerlonPitch);
            for (int i = 0; i < count; i++)
                m.Box(paint, (i + 0.5f) * length / count - length / 2, y + 0.3f, z, 0.6f, 0.6f, 0.4f, taper: 0.65f);
        }

        /// <summary>A band of glazed tiles with a row of diamonds.</summary>
        public void Frieze(Paint glaze, float length, float y, float z, float height = 0.5f)
        {
            m.WallStrip(glaze, length, y - height / 2, z - 0.03f, height);
            // The height must be above zero, as the step is a multiple of it and the loop would
            // otherwise not advance.
            for (float x = height * 0.7f - length / 2; x < length / 2 - height / 2; x += height * 1.2f)
            {
                using var _ = m.At(x, y, z - 0.05f, roll: 45);
                m.Plate(Materials.Cream, 0, 0, 0, height * 0.45f, height * 0.45f);
            }
        }

        /// <summary>Bricks that show where the plaster has fallen.</summary>
        public void BareBricks(Dice dice, Paint wall, float width, float height, float z)
        {
            // A fraction counts as one more patch: a wall 4 by 3 gives 1.7, so two are drawn.
            // Patches keep half a unit from the sides, which needs a width of at least 1.
            for (int patch = 0; patch < width * height / 7; patch++)
            {
                var (x, y) = (dice.Range(0.5f - width / 2, width / 2 - 0.5f), dice.Range(0.5f, height - 0.4f));
                foreach (var (dx, dy) in ((float, float)[])[(0, 0), (0.32f, 0), (0.16f, 0.15f), (-0.14f, -0.15f)])
                    m.Plate(
                        wall.Mix(new(0xB0603A), dice.Range(0.25f, 0.55f)),
                        x + dx,
                        y + dy,
                        z - 0.015f,
                        0.29f,
                        0.12f
                    );
            }
        }

        private void WallStrip(Paint paint, float length, float bottom, float z, float height)
        {
            using var _ = m.At(0, bottom, z);
            m.WallFace(length, height, ShadeCell, _ => paint);
        }

        private void ArchRing(Paint trim, float r, float spring, float depth)
        {
            // The ring laps 0.04 into the opening to cover the wall's cut edge, and grows thicker
            // with the radius.
            var (inner, outer) = (r - 0.04f, r + 0.16f + r * 0.14f);
            for (int i = 0; i < ArchStones; i++)
                m.ExtrudeFront(
                    i % 2 == 0 ? Limestone : trim,
                    depth,
                    0,
                    OnArch(i, inner, spring),
                    OnArch(i + 1, inner, spring),
                    OnArch(i + 1, outer, spring),
                    OnArch(i, outer, spring)
                );
            // Courses stretch to fill the jamb exactly: a spring of 2 gives three, each 0.67 high.
            // Below 0.6 there are none, and the loop that divides by their count does not run.
            int courses = (int)(spring / 0.6f);
            for (int i = 0; i < courses; i++)
            {
                var (paint, y) = (Limestone * (1 - i % 2 * 0.08f), (i + 0.5f) * spring / courses);
                m.BothSides(() => m.Box(paint, (inner + outer) / 2, y, 0, outer - inner, spring / courses, depth));
            }
        }
    }

    /// <summary>
    /// Stone 0 is the left foot of the arch and ArchStones the right. The count is odd, so one
    /// stone sits at the very top.
    /// </summary>
    private static (float, float) OnArch(int stone, float radius, float spring) =>
        (-radius * float.CosPi(stone / (float)ArchStones), spring + radius * float.SinPi(stone / (float)ArchStones));
}
