/*
 * Adds timber parts to a mesh builder, from single logs and stakes up to decks, roofs, rails and
 * girders. Parts that run between two points first move the builder into a frame whose y axis
 * follows the line, and then draw as if upright. Boards and shingles are fitted by count: the span
 * is divided by a nominal size, rounded to a whole number, and shared out evenly. Where a method
 * takes dice, the tints and small offsets come from them, so the order of the draws decides the
 * look.
 */
using static Parapet.Content.Environments.PineOutpost.PinePaints;

namespace Parapet.Content.Environments.PineOutpost.Shapes;

/// <summary>Shapes of logs and boards.</summary>
internal static class TimberShapes
{
    private const float LogSection = 1.8f;
    private const float BoardWidth = 0.34f;
    private const float ShingleSize = 0.62f;

    extension(MeshBuilder m)
    {
        /// <summary>A log with sawn ends. One of more than six sides shows its rings too.</summary>
        public void Log(Paint paint, Vector3 from, Vector3 to, float radius, int sides = 6)
        {
            float length = Vector3.Distance(from, to);
            // Cuts the log into even lengths of less than LogSection. A log of 4 m gives 1 + 2 = 3
            // sections of 1.33 m, and a very short one still gets one.
            int sections = 1 + (int)(length / LogSection);
            // From here to the end of the method y = 0 is at the start of the log and y = length
            // at its end, which the end discs rely on.
            using var _ = m.At(Placement.Along(from, to));
            m.Lathe(
                paint,
                [.. Enumerable.Range(0, sections + 1).Select(i => (radius, length * i / sections))],
                sides,
                65
            );
            // Each smaller disc stands 4 mm prouder than the last, so that the rings lie over one
            // another instead of flickering in one plane.
            Ends(Sawn, 0.84f, 0.004f);
            if (sides <= 6)
                return;
            Ends(Sawn.Mix(Peeled, 0.45f), 0.56f, 0.008f);
            Ends(Sawn, 0.42f, 0.012f);

            void Ends(Paint wood, float share, float proud)
            {
                using (m.At(0, length + proud, 0))
                    m.Disc(wood, radius * share, sides);
                // Disc faces up, so the lower end is mirrored in y to face out of the log.
                using (m.At(0, -proud, 0))
                using (m.Scaled(1, -1, 1))
                    m.Disc(wood, radius * share, sides);
            }
        }

        /// <summary>Lies flat and faces up.</summary>
        public void Disc(Paint paint, float radius, int sides) =>
            m.Polygon(
                paint,
                [
                    .. Enumerable
                        .Range(0, sides)
                        .Select(i => float.SinCosPi(-2 * (i + 0.5f) / sides))
                        .Select(turn => new Vector3(turn.CosPi, 0, turn.SinPi) * radius),
                ]
            );

        /// <summary>A sharpened log that stands at the origin.</summary>
        public void Stake(Paint paint, float height, float radius, int sides = 6)
        {
            // The point takes up the top 2.4 radii. At a height of 2 and a radius of 0.1 the shaft
            // ends at 1.76; the height must exceed 2.4 radii, or the shoulder falls below the
            // foot.
            float shoulder = height - radius * 2.4f;
            m.Lathe(paint, [(radius, 0), (radius, shoulder * 0.4f), (radius, shoulder)], sides, 65);
            m.Lathe(Sawn, [(radius, shoulder), (0, height)], sides, 0);
        }

        /// <summary>Boards that lie along x, about the origin and with their top at it.</summary>
        public void Decking(Dice dice, float width, float depth)
        {
            // Rounds up, so that no board is wider than BoardWidth: a depth of 2 gives 6 boards at
            // a step of 0.333, each drawn 3 cm narrower to leave a gap.
            int boards = (int)MathF.Ceiling(depth / BoardWidth);
            float step = depth / boards;
            // A dark bed seen through the gaps. Its top is at -0.06, a centimetre inside the
            // boards, whose undersides are at -0.07.
            m.Box(Bark * 0.7f, 0, -0.14f, 0, width - 0.2f, 0.16f, depth - 0.05f);
            for (int i = 0; i < boards; i++)
            {
                var (x, z) = (dice.Range(-0.05f, 0.05f), (i + 0.5f) * step - depth / 2);
                m.Box(Plank * dice.Range(0.86f, 1.12f), x, -0.035f, z, width, 0.07f, step - 0.03f);
            }
        }

        /// <summary>A shingled roof whose eaves are level with the origin and whose ridge runs along z.</summary>
        public void GableRoof(Dice dice, Paint paint, float width, float depth, float rise)
        {
            float half = width / 2;
            // Only the slope towards +x is described here, and BothSides supplies its mirror
            // image.
            m.BothSides(() =>
            {
                m.ExtrudeFront(Sawn * 0.92f, depth, 0, (0, rise), (half, 0), (half, -0.2f), (0, rise - 0.24f));
                // The shingles start 3 cm above the slab and run 8 cm past its eaves and 5 cm past
                // each gable.
                m.Shingles(dice, paint, new(0, rise + 0.03f, 0), new(half + 0.08f, -0.02f, 0), depth + 0.1f);
            });
            // Covers the seam where the two slopes meet.
            m.Box(paint * 0.75f, 0, rise + 0.05f, 0, 0.26f, 0.14f, depth + 0.2f);
        }

        /// <summary>A pole fence from one point to another.</summary>
        public void Railing(Vector3 from, Vector3 to, float height = 1) =>
            new Balustrade(
                Post: new(Peeled * 0.85f, 0.065f, 5),
                height + 0.12f,
                Rail: new(Peeled * 1.1f, 0.045f, 5),
                height * 0.5f,
                height * 0.95f
            ).Draw(m, from, to, bays: Math.Max(1, (int)(Vector3.Distance(from, to) / 1.6f)));

        /// <summary>A square girder, <paramref name="half"/> from its middle to each face.</summary>
        public void Lattice(Paint paint, Vector3 from, Vector3 to, float half, float taper = 1)
        {
            float length = Vector3.Distance(from, to);
            float bar = 0.035f + half * 0.06f;
            var girder = new LatticeGirder(
                Chord: new(paint, bar),
                Brace: new(paint * 0.92f, bar * 0.65f, 3),
                2 * half,
                taper
            );
            using var _ = m.At(Placement.Along(from, to, Vector3.Forward));
            // The bay count follows the girder's proportions: a length of 6 with a half of 0.5
            // gives 7.5, cut to 7. The clamp keeps a short girder from having none and a long one
            // from having more than 10.
            girder.Draw(m, length, bays: Math.Clamp((int)(length / half / 1.6f), 1, 10));
        }

        /// <summary>A lit lantern that hangs from the origin.</summary>
        public void HangingLantern()
        {
            // Four sides make a small pyramid, whose foot at -0.2 meets the top of the lamp below.
            m.Lathe(Materials.Iron, [(0.13f, -0.2f), (0.015f, -0.1f), (0.015f, 0)], 4);
            m.Box(Lamplight, 0, -0.3f, 0, 0.15f, 0.2f, 0.15f);
        }

        private void Shingles(Dice dice, Paint paint, Vector3 ridge, Vector3 eaves, float depth)
        {
            int rows = Math.Max(2, (int)(Vector3.Distance(ridge, eaves) / ShingleSize));
            int columns = Math.Max(2, (int)(depth / ShingleSize));
            for (int row = 0; row < rows; row++)
            {
                var top = Vector3.Lerp(ridge, eaves, row / (float)rows);
                // The foot overshoots its row by a twentieth and is lifted 7 cm, so each row laps
                // over the top of the next one down.
                var foot = Vector3.Lerp(ridge, eaves, (row + 1.05f) / rows) + Vector3.Up * 0.07f;
                m.Box(paint * 0.6f, foot.X - 0.04f, foot.Y - 0.04f, 0, 0.06f, 0.08f, depth);
                for (int column = 0; column < columns; column++)
                {
                    // The columns are centred on z = 0: the first starts half the depth to one
                    // side and the last ends half the depth to the other.
                    var near = Vector3.Forward * depth * (column / (float)columns - 0.5f);
                    var far = near + Vector3.Forward * depth / columns;
                    var shingle = paint.Mix(Moss, dice.Roll(0.1f) ? 0.5f : 0) * dice.Range(0.88f, 1.12f);
                    m.Polygon(shingle, top + near, top + far, foot + far, foot + near);
                }
            }
        }
    }
}
