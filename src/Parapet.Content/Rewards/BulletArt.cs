namespace Parapet.Content.Rewards;

/// <summary>The pictures of the special bullets.</summary>
public static class BulletArt
{
    private static readonly Paint Brass = new(0xF2B63A, gloss: 0.8f);
    private static readonly Paint Iron = new(0x343A4C, gloss: 0.5f);

    public static readonly Sprite Explosive = Picture("Explosive bullet", DrawExplosive);
    public static readonly Sprite RapidFire = Picture("Rapid-fire bullets", DrawRapidFire);

    private static ModelSprite Picture(string name, Action<MeshBuilder> shape)
    {
        var mesh = MeshBuilder.Recipe(name, shape);
        var model = new Template(() => new(name) { Components = [new MeshRenderer { Mesh = mesh }] });
        return new(model, 760, 760) { View = Vector3.Zero, OutlineWidth = 9 };
    }

    private static void DrawExplosive(MeshBuilder m)
    {
        Burst(m, new(0xF2461E, glow: 0.9f), radius: 1.25f, z: 0.9f, turn: 0);
        Burst(m, new(0xFF9A1E, glow: 1), radius: 1, z: 0.8f, turn: 15);
        Burst(m, new(0xFFE45C, glow: 1), radius: 0.74f, z: 0.7f, turn: 2);
        using var tilt = m.At(0, 0, 0, pitch: -12, roll: -32);
        using var centre = m.At(0, -1.12f, 0);
        Cartridge(m, new(0xE5302A, gloss: 0.8f), radius: 0.36f);
        m.Lathe(Iron, [(0.365f, 0.42f), (0.375f, 0.45f), (0.365f, 0.87f), (0.35f, 0.9f)], 24);
        using var sign = m.At(0, 0.66f, -0.36f);
        m.ExtrudeFront(new Paint(0xFFD42A, glow: 0.4f), 0.06f, 0.01f, (-0.2f, -0.16f), (0, 0.19f), (0.2f, -0.16f));
        m.Box(Iron, 0, 0, -0.03f, 0.04f, 0.13f, 0.02f);
        m.Box(Iron, 0, -0.11f, -0.03f, 0.04f, 0.04f, 0.02f);
    }

    private static void DrawRapidFire(MeshBuilder m)
    {
        using var tilt = m.At(0, 0, 0, pitch: -10, roll: -38);
        foreach (var (x, y, z) in new[] { (-0.62f, -1.15f, 0.2f), (0.62f, -1.3f, 0.2f), (0, -0.7f, 0) })
        {
            using var _ = m.At(x, y, z, scale: 0.9f);
            Cartridge(m, new(0x22B8FF, gloss: 0.8f, glow: 0.25f), radius: 0.27f);
            m.ExtrudeFront(
                new Paint(0x35C8FF, glow: 1),
                0.05f,
                0,
                (-0.25f, -0.04f),
                (0.25f, -0.04f),
                (0.17f, -0.5f),
                (0.09f, -0.35f),
                (0, -0.95f),
                (-0.09f, -0.35f),
                (-0.17f, -0.55f)
            );
            m.ExtrudeFront(new Paint(0xFFFFFF, glow: 1), 0.08f, 0, (-0.12f, -0.04f), (0.12f, -0.04f), (0, -0.5f));
            using (m.At(0, 0.68f, -0.26f))
                m.ExtrudeFront(
                    new Paint(0x1450B8),
                    0.06f,
                    0,
                    (0.07f, 0.3f),
                    (-0.13f, -0.04f),
                    (-0.02f, -0.04f),
                    (-0.07f, -0.3f),
                    (0.13f, 0.06f),
                    (0.02f, 0.06f)
                );
        }
    }

    private static void Cartridge(MeshBuilder m, Paint tip, float radius)
    {
        using var _ = m.Scaled(radius, 1, radius);
        m.Lathe(Brass * 0.9f, [(1, 0), (1.08f, 0.03f), (1.08f, 0.09f), (0.84f, 0.11f), (0.84f, 0.17f)], 24, 25);
        m.Lathe(Brass, [(0.9f, 0.17f), (1, 0.21f), (0.96f, 1.15f), (0.78f, 1.3f), (0.78f, 1.44f)], 24, 20);
        m.Lathe(
            tip,
            [(0.73f, 1.44f), (0.72f, 1.62f), (0.63f, 1.83f), (0.44f, 2.04f), (0.2f, 2.2f), (0, 2.27f)],
            24,
            60
        );
        m.Lathe(new Paint(0xFFFFFF, gloss: 0.6f), [(0.745f, 1.53f), (0.74f, 1.61f)], 24);
    }

    private static void Burst(MeshBuilder m, Paint paint, float radius, float z, float turn)
    {
        var dice = new Dice(5);
        var points = Enumerable
            .Range(0, 22)
            .Select(i => Painter.Polar(turn + i * 360f / 22, radius * (i % 2 == 0 ? dice.Range(0.85f, 1.05f) : 0.62f)));
        using (m.At(0, 0, z))
            m.ExtrudeFront(paint, 0.04f, 0, [.. points.Select(point => (point.X, point.Y))]);
    }
}
