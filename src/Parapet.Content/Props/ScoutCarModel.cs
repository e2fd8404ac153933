using static Parapet.Content.Props.PropPaints;

namespace Parapet.Content.Props;

/// <summary>An open scout car that faces +z. Its wheels and bonnet are meshes of their own, to be blown off.</summary>
internal static class ScoutCarModel
{
    public const float WheelRadius = 0.42f;

    /// <summary>About its own centre, with the hub towards +x.</summary>
    public static Mesh Wheel(Paint paint) => PropMeshes.Of("ScoutCarWheel", paint, m => ShapeWheel(m, paint));

    /// <summary>About its own centre.</summary>
    public static Mesh Bonnet(Paint paint) => PropMeshes.Of("ScoutCarBonnet", paint, m => ShapeBonnet(m, paint));

    public static Mesh Hull(Paint paint) =>
        PropMeshes.Of(
            "ScoutCarHull",
            paint,
            m =>
            {
                Body(m, paint);
                Front(m, paint);
                Windscreen(m, paint);
                m.BothSides(() => Flank(m, paint));
                m.BothSides(() => Seat(m));
                Load(m, paint);
            },
            occlusionGrain: 0.06f
        );

    private static void Body(MeshBuilder m, Paint paint)
    {
        m.Box(Ink, 0, 0.48f, 0, 1.2f, 0.22f, 3.5f);
        m.Box(paint * 0.7f, 0, 0.68f, -0.62f, 1.5f, 0.2f, 2.3f);
        m.Box(paint, 0, 0.88f, 1.15f, 1.24f, 0.6f, 1.3f, 0.05f);
        m.Box(Iron, 0, 1.16f, 1.15f, 0.8f, 0.08f, 0.8f);
        m.Box(paint, 0, 0.94f, 0.45f, 1.62f, 0.68f, 0.3f, 0.05f);
        m.Box(paint, 0, 0.9f, -1.76f, 1.62f, 0.6f, 0.1f, 0.03f);
        m.Box(Iron, 0, 0.55f, -1.85f, 1.7f, 0.13f, 0.12f, 0.03f);
        using var _ = m.At(-0.38f, 1.27f, 0.18f, pitch: -55);
        m.Lathe(Ink, [(0.14f, 0), (0.18f, 0), (0.18f, 0.03f), (0.14f, 0.03f)], 10);
    }

    private static void Front(MeshBuilder m, Paint paint)
    {
        m.Box(Ink, 0, 0.9f, 1.8f, 0.62f, 0.4f, 0.03f);
        for (int bar = -1; bar <= 1; bar++)
            m.Box(Steel, 0, 0.9f + bar * 0.12f, 1.82f, 0.62f, 0.05f, 0.04f);
        m.Box(Iron * 1.4f, 0, 0.56f, 1.92f, 1.76f, 0.16f, 0.16f, 0.04f);
        m.BothSides(() =>
        {
            m.Rod(Ink, new(0.46f, 0.98f, 1.74f), new(0.46f, 0.98f, 1.84f), 0.125f, 10);
            m.Rod(Lamp, new(0.46f, 0.98f, 1.8f), new(0.46f, 0.98f, 1.86f), 0.1f, 10, 0.85f);
            m.Box(Warning, 0.68f, 0.56f, 1.93f, 0.2f, 0.13f, 0.16f);
        });
    }

    private static void Windscreen(MeshBuilder m, Paint paint)
    {
        using var _ = m.At(0, 1.53f, 0.42f, pitch: -14);
        m.Box(paint, 0, 0, 0, 1.56f, 0.58f, 0.06f, 0.02f);
        m.BothSides(() => m.Box(Glass, 0.37f, 0.01f, 0, 0.66f, 0.43f, 0.07f));
        foreach (float x in (float[])[-0.45f, 0.3f])
        {
            using var glint = m.At(x, 0.01f, 0, roll: -24);
            m.Box(new(0x8FC0DE), 0, 0, 0, 0.1f, 0.4f, 0.08f);
        }
    }

    private static void Flank(MeshBuilder m, Paint paint)
    {
        using (m.At(0.77f, 0, 0))
            Bodywork(m, paint);
        m.Box(Iron, 0.88f, 0.52f, 0, 0.2f, 0.05f, 1);
        m.Rod(Ink, new(0.76f, 1.28f, 0.48f), new(0.94f, 1.4f, 0.48f), 0.018f, 4);
        m.Box(Ink, 0.94f, 1.42f, 0.48f, 0.16f, 0.2f, 0.04f);
        m.Box(Danger, 0.66f, 1.02f, -1.82f, 0.14f, 0.1f, 0.04f);
        m.Rod(Iron, new(0.74f, 1.15f, -0.7f), new(0.64f, 1.85f, -0.7f), 0.04f);
        m.Rod(Iron, new(0.74f, 1.15f, -1.6f), new(0.64f, 1.85f, -0.7f), 0.035f);
        m.Rod(Iron, new(0, 1.85f, -0.7f), new(0.67f, 1.85f, -0.7f), 0.04f);
        using var sign = m.At(0.825f, 0.73f, -0.08f, yaw: 90);
        m.FlameSign(0.21f);
    }

    private static void Seat(MeshBuilder m)
    {
        var leather = new Paint(0x7A5236, grain: 0.5f);
        m.Box(leather, 0.38f, 0.87f, -0.15f, 0.52f, 0.16f, 0.5f, 0.05f);
        using var _ = m.At(0.38f, 1.16f, -0.45f, pitch: -10);
        m.Box(leather, 0, 0, 0, 0.52f, 0.58f, 0.13f, 0.05f);
    }

    // Red cans of fuel, which say from every side what a few shots will do.
    private static void Load(MeshBuilder m, Paint paint)
    {
        foreach (float x in (float[])[-0.42f, 0, 0.42f])
        {
            m.Box(Danger, x, 1.16f, -1.3f, 0.3f, 0.76f, 0.52f, 0.05f);
            m.Box(Danger * 0.8f, x, 1.58f, -1.36f, 0.07f, 0.08f, 0.28f);
            m.Rod(Steel, new(x, 1.52f, -1.13f), new(x, 1.62f, -1.1f), 0.045f);
        }
        m.Box(Ink, 0, 1.34f, -1.3f, 1.18f, 0.06f, 0.54f);
        using var _ = m.At(0, 1.02f, -1.93f, yaw: 90, scale: 0.85f);
        ShapeWheel(m, paint);
    }

    private static void ShapeBonnet(MeshBuilder m, Paint paint)
    {
        m.Box(paint * 1.06f, 0, 0, 0, 1.26f, 0.12f, 1.2f, 0.05f, 0.94f);
        m.Box(Cream, 0, 0.058f, 0, 0.26f, 0.012f, 1.04f);
        m.BothSides(() => m.Box(Ink, 0.4f, 0.06f, -0.2f, 0.18f, 0.02f, 0.36f));
    }

    private static void ShapeWheel(MeshBuilder m, Paint paint)
    {
        using var _ = m.At(0, 0, 0, roll: -90);
        m.Lathe(
            Rubber,
            [
                (0.24f, -0.14f),
                (0.36f, -0.14f),
                (WheelRadius, -0.09f),
                (WheelRadius, 0.09f),
                (0.36f, 0.14f),
                (0.25f, 0.14f),
                (0.22f, 0.06f),
            ],
            14,
            30
        );
        m.Lathe(paint * 1.1f, [(0.23f, 0.05f), (0.23f, 0.11f), (0.11f, 0.09f)], 10, 30);
        m.Lathe(Steel, [(0.09f, 0.08f), (0.07f, 0.16f)], 6);
    }

    /// <summary>The side panel, cut away for the door, and the mudguards.</summary>
    private static void Bodywork(MeshBuilder m, Paint paint)
    {
        m.Extrude(
            paint,
            0.1f,
            0.025f,
            (-1.8f, 0.88f),
            (-0.7f, 0.88f),
            (-0.55f, 0.55f),
            (0.58f, 0.55f),
            (0.58f, 1.2f),
            (0.3f, 1.2f),
            (0.15f, 0.9f),
            (-0.35f, 0.9f),
            (-0.5f, 1.2f),
            (-1.8f, 1.2f)
        );
        m.Extrude(
            paint * 0.82f,
            0.4f,
            0.03f,
            (0.55f, 0.55f),
            (0.66f, 0.55f),
            (0.85f, 0.91f),
            (1.6f, 0.91f),
            (1.76f, 0.74f),
            (1.84f, 0.8f),
            (1.66f, 1.01f),
            (0.78f, 1.01f)
        );
        m.Extrude(
            paint * 0.82f,
            0.36f,
            0.03f,
            (-1.8f, 0.62f),
            (-1.71f, 0.62f),
            (-1.55f, 0.9f),
            (-0.8f, 0.9f),
            (-0.62f, 0.55f),
            (-0.52f, 0.55f),
            (-0.74f, 0.98f),
            (-1.61f, 0.98f)
        );
    }
}
