/*
 * Makes the town's cloth out of flat plates and sheets, as extensions on MeshBuilder that draw in
 * its current frame. Colours come from the shared Dyes and Cream. Rug and Washing pick theirs with
 * the caller's dice, while Awning and Swag are given a colour and come out the same each time.
 */
using static Parapet.Content.Environments.Common.Materials;
using static Parapet.Content.Environments.DesertTown.DesertPaints;

namespace Parapet.Content.Environments.DesertTown.Shapes;

/// <summary>Rugs, awnings and washing. Each faces -z.</summary>
internal static class Cloths
{
    private const float Stripe = 0.3f;

    extension(MeshBuilder m)
    {
        /// <summary>A patterned rug about the origin, seen from the front only.</summary>
        public void Rug(Dice dice, float width, float height)
        {
            int dye = dice.Range(0, Dyes.Length);
            // The border is two places further round the table, so it differs from the field as
            // long as there are more than two dyes.
            var (field, border) = (Dyes[dye], Dyes[(dye + 2) % Dyes.Length]);
            // Each layer lies 0.004 nearer the viewer than the last, which keeps them from
            // flickering through one another. This first one is taller than the rug, so 0.06 shows
            // as a fringe at either end.
            m.Plate(Cream, 0, 0, 0, width * 0.96f, height + 0.12f);
            m.Plate(border, 0, 0, -0.004f, width, height);
            m.Plate(Cream, 0, 0, -0.008f, width - 0.18f, height - 0.18f);
            m.Plate(field * 0.85f, 0, 0, -0.012f, width - 0.25f, height - 0.25f);
            // A rug 1.2 by 2 gets three diamonds. They stand 1.45 sizes apart, just over the 1.41
            // that a turned square measures across, so they do not touch.
            int diamonds = Math.Max(1, (int)(height / width * 2));
            for (int i = 0; i < diamonds; i++)
            {
                float size = MathF.Min(width, height) * 0.27f;
                using var _ = m.At(0, (i - (diamonds - 1) / 2f) * size * 1.45f, 0, roll: 45);
                m.Plate(Cream, 0, 0, -0.016f, size, size);
                m.Plate(border, 0, 0, -0.02f, size * 0.55f, size * 0.55f);
            }
        }

        /// <summary>Striped cloth that slopes out from the origin, with a scalloped hem.</summary>
        public void Awning(Paint dye, float width, float reach, float drop)
        {
            // Setting the lowest bit makes the count odd, so both outer stripes are dyed, and at
            // least one even on a narrow awning: a width of 2.5 gives 8, raised to 9.
            int stripes = (int)(width / Stripe) | 1;
            for (int i = 0; i < stripes; i++)
            {
                var (a, b) = (width * (i / (float)stripes - 0.5f), width * ((i + 1f) / stripes - 0.5f));
                var cloth = i % 2 == 0 ? dye : Cream;
                m.Sheet(cloth, new(a, 0, 0), new(b, 0, 0), new(b, -drop, -reach), new(a, -drop, -reach));
                using var hem = m.At(0, -drop, -reach);
                m.Sheet(
                    cloth,
                    new(a, 0, 0),
                    new(b, 0, 0),
                    new(b, -0.16f, 0),
                    new((a + b) / 2, -0.25f, 0),
                    new(a, -0.16f, 0)
                );
            }
        }

        /// <summary>A sagging line with shirts and sheets on it.</summary>
        public void Washing(Dice dice, Vector3 from, Vector3 to, float sag)
        {
            m.Wire(from, to, sag);
            float length = Vector3.Distance(from, to);
            // The widest cloth is 0.95, so stopping 1.3 short keeps the last one 0.35 clear of the
            // end. A line of 1.8 or less stays empty. The step reads the width that the body has
            // just drawn.
            for (float at = 0.5f, width; at < length - 1.3f; at += width + dice.Range(0.1f, 0.4f))
            {
                width = dice.Range(0.45f, 0.95f);
                var (left, right) = (Point(at / length), Point((at + width) / length));
                var fall = new Vector3(0.04f, -dice.Range(0.6f, 1.1f), dice.Range(-0.2f, 0.2f));
                var cloth = dice.Roll(0.4f) ? Cream : dice.Pick(Dyes);
                m.Sheet(cloth, left, right, right + fall * 0.8f, left + fall * 0.8f);
                // The lowest fifth is a band in a dye of its own, which may match the cloth.
                m.Sheet(dice.Pick(Dyes), left + fall * 0.8f, right + fall * 0.8f, right + fall, left + fall);
            }

            Vector3 Point(float t) => Vector3.Lerp(from, to, t) - Vector3.Up * sag * float.SinPi(t);
        }

        /// <summary>A strip of cloth that sags across <paramref name="span"/>, along x.</summary>
        public void Swag(Paint cloth, float span, float width, float sag)
        {
            const int Folds = 8;
            for (int i = 0; i < Folds; i++)
                m.Sheet(cloth * (1 - i % 2 * 0.06f), Edge(i, 0), Edge(i + 1, 0), Edge(i + 1, width), Edge(i, width));

            // Taking i as a float keeps the division from rounding down. The sag is zero at both
            // ends and full at fold 4.
            Vector3 Edge(float i, float z) => new(span * (i / Folds - 0.5f), -sag * float.SinPi(i / Folds), z);
        }
    }
}
