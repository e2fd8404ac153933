namespace Parapet.Content.Characters.Outfits;

/// <summary>Shapes for bodies and clothes, drawn from slices that are listed from the bottom up.</summary>
public static class Tailoring
{
    private const float Soft = 62;

    extension(MeshBuilder m)
    {
        /// <summary>A closed, softly squared body.</summary>
        public void Hull(Paint paint, int sides, params Section[] sections)
        {
            sides = m.SidesWithin(sides, sections.Max(s => MathF.Max(s.Width, s.Depth)));
            m.Loft(
                paint,
                Array.ConvertAll(
                    sections,
                    s => Enumerable.Range(0, sides).Select(i => s.Edge(360f * i / sides)).ToArray()
                ),
                Soft
            );
        }

        /// <summary>Part of a hull's wall, between two angles from the front: a beard, a hood, a visor, a cape.</summary>
        public void Shell(
            Paint paint,
            (float From, float To) arc,
            float thickness,
            int steps,
            params Section[] sections
        )
        {
            var angles = Enumerable
                .Range(0, steps + 1)
                .Select(i => float.Lerp(arc.From, arc.To, i / (float)steps))
                .ToArray();
            m.Loft(paint, Array.ConvertAll(sections, Ring), Soft);

            Vector3[] Ring(Section s) =>
                [.. angles.Select(a => s.Edge(a)), .. Enumerable.Reverse(angles).Select(a => s.Edge(a, thickness))];
        }

        /// <summary>A round limb or sleeve.</summary>
        public void Limb(Paint paint, int sides, params (float Radius, float Y)[] profile) =>
            m.Lathe(paint, profile, sides, 70);

        /// <summary>A strap round a limb.</summary>
        public void Cuff(Paint paint, int sides, float radius, float from, float to) =>
            m.Lathe(paint, [(radius, from), (radius, to)], sides, 70);

        /// <summary>A flat strap from point to point, lying square to <paramref name="facing"/>.</summary>
        public void Strap(Paint paint, float width, Vector3 facing, params Vector3[] points)
        {
            for (int i = 1; i < points.Length; i++)
            {
                var (from, to) = (points[i - 1], points[i]);
                float length = Vector3.Distance(from, to);
                using (m.At(BoneFrame.Along(from, from.DirectionTo(to), facing).Matrix))
                    m.Box(paint, 0, length / 2, 0, width, length + 0.008f, 0.014f);
            }
        }
    }
}
