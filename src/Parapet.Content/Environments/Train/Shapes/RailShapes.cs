namespace Parapet.Content.Environments.Train.Shapes;

/// <summary>Small shapes that both the cars and the line are made of.</summary>
internal static class RailShapes
{
    public static readonly Paint Warning = new(0xFFC628, grain: 0.6f);

    extension(MeshBuilder m)
    {
        /// <summary>A square bar.</summary>
        public void Beam(Paint paint, Vector3 from, Vector3 to, float thickness)
        {
            using var _ = m.At(Placement.Along(from, to));
            float length = Vector3.Distance(from, to);
            m.Box(paint, 0, length / 2, 0, thickness, length, thickness);
        }

        /// <summary>A band of yellow and black stripes about its centre, facing -z.</summary>
        public void Chevrons(float x, float y, float z, float w, float h)
        {
            int stripes = Math.Max(2, (int)(w / h / 1.6f));
            float step = w / stripes;
            m.Plate(Warning, x, y, z, w, h);
            for (int i = 0; i < stripes; i++)
                m.SlantedBar(Materials.Iron * 0.7f, new(x - w / 2 + i * step, y - h / 2, z - 0.006f), step / 2, h);
        }

        /// <summary>A row of rivet heads on a face that looks along -z.</summary>
        public void Rivets(Paint paint, Vector3 from, Vector3 to, int count)
        {
            for (int i = 0; i < count; i++)
            {
                using var _ = m.At(Vector3.Lerp(from, to, i / (count - 1f)), pitch: -90);
                m.Lathe(paint, [(0.03f, 0), (0, 0.025f)], 5, 80);
            }
        }

        /// <summary>A ladder that rises from a point, flat against a face that looks along z.</summary>
        public void Ladder(Paint paint, float x, float y, float z, float height)
        {
            m.Box(paint, x - 0.24f, y + height / 2, z, 0.05f, height, 0.05f);
            m.Box(paint, x + 0.24f, y + height / 2, z, 0.05f, height, 0.05f);
            for (float rung = 0.3f; rung < height; rung += 0.38f)
                m.Rod(paint, new(x - 0.24f, y + rung, z), new(x + 0.24f, y + rung, z), 0.025f, 3);
        }

        /// <summary>A handrail between two points on a floor.</summary>
        public void Handrail(Paint paint, Vector3 from, Vector3 to, int bays, float height = 0.85f) =>
            new Balustrade(Post: new(paint, 0.026f), height, Rail: new(paint, 0.03f), height).Draw(m, from, to, bays);
    }
}
