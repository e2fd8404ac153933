using static Parapet.Content.Environments.Harbour.HarbourPaints;

namespace Parapet.Content.Environments.Harbour;

/// <summary>The steelwork, glazing and roofs that the harbour's larger things are made of.</summary>
internal static class HarbourShapes
{
    private const float RailHeight = 1;

    extension(MeshBuilder m)
    {
        public void Spar(Paint paint, Vector3 from, Vector3 to, float size)
        {
            float length = Vector3.Distance(from, to);
            using var _ = m.At(Upright(from, to));
            m.Box(paint, 0, length / 2, 0, size, length, size);
        }

        /// <summary>A square lattice boom, whose far end is scaled by <paramref name="taper"/>.</summary>
        public void LatticeBoom(Paint paint, Vector3 from, Vector3 to, float size, float taper = 1)
        {
            float length = Vector3.Distance(from, to);
            var girder = new LatticeGirder(
                Chord: new(paint, size * 0.08f),
                Brace: new(paint * 0.9f, size * 0.05f, 3),
                size,
                taper
            );
            using var _ = m.At(Upright(from, to));
            girder.Draw(m, length, bays: (int)MathF.Ceiling(length / size / 1.1f));
        }

        /// <summary>Too thin to stop a shot or to hide anybody.</summary>
        public void GuardRail(Paint paint, Vector3 from, Vector3 to) =>
            new Balustrade(
                Post: new(paint, 0.03f),
                RailHeight,
                Rail: new(paint, 0.028f),
                RailHeight / 2,
                RailHeight
            ).Draw(m, from, to, bays: (int)MathF.Ceiling(Vector3.Distance(from, to) / 1.5f));

        /// <summary>A barred window about its centre, on a wall that faces -z. More often than not it is lit.</summary>
        public void DuskWindow(Dice dice, Paint frame, float x, float y, float w, float h)
        {
            m.Plate(frame, x, y, -0.03f, w + 0.22f, h + 0.22f);
            m.Plate(dice.Roll(0.62f) ? LitPane * dice.Range(0.88f, 1.05f) : DarkPane, x, y, -0.05f, w, h);
            m.Plate(frame, x, y, -0.07f, 0.07f, h);
            m.Plate(frame, x, y + h * 0.15f, -0.07f, w, 0.07f);
        }

        /// <summary>A yellow band with slanting black stripes about its centre, facing -z.</summary>
        public void WaspStripes(float x, float y, float z, float w, float h)
        {
            m.Plate(SafetyYellow, x, y, z, w, h);
            float pitch = MathF.Min(h, 0.3f);
            for (float left = x - w / 2; left + 2 * pitch <= x + w / 2 + 0.01f; left += 2 * pitch)
                m.SlantedBar(Tar, new(left, y - h / 2, z - 0.01f), pitch, h);
        }

        /// <summary>A lifebuoy about its centre, hung on something that faces -z.</summary>
        public void Lifebuoy(float x, float y, float z)
        {
            for (int i = 0; i < 8; i++)
                m.Rod(i % 2 == 0 ? ShipWhite : SafetyYellow, Point(i - 0.1f), Point(i + 1.1f), 0.07f, 4);

            Vector3 Point(float i) => new(x + 0.27f * float.CosPi(i / 4), y + 0.27f * float.SinPi(i / 4), z);
        }

        /// <summary>Two slopes of lapped courses, with the ridge along z and the eaves at the origin's height.</summary>
        public void LappedRoof(Paint paint, float width, float rise, float depth, int courses)
        {
            float slope = float.Hypot(width / 2, rise) + 0.35f;
            m.BothSides(() =>
            {
                using var _ = m.At(0, rise + 0.08f, 0, roll: -float.RadiansToDegrees(MathF.Atan2(rise, width / 2)));
                for (int i = 0; i < courses; i++)
                    m.Box(
                        paint * (1 + i % 2 * 0.12f),
                        (i + 0.5f) * slope / courses,
                        i % 2 * 0.04f,
                        0,
                        slope / courses,
                        0.16f,
                        depth
                    );
            });
        }
    }

    private static Matrix4x4 Upright(Vector3 from, Vector3 to) =>
        Placement.Along(from, to, MathF.Abs(from.DirectionTo(to).Z) > 0.7f ? Vector3.Right : Vector3.Forward);
}
