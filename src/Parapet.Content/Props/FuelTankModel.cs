/*
 * Shapes the tank, its hatch and its cradle as separate meshes, so that the first two can fly off
 * while the cradle stays. Tank and hatch are drawn about their own centres and the cradle from the
 * ground up; ExplosiveProps joins them at AxisHeight. The cradle and the hatch are cut to fit the
 * tank's curve, so Radius and AxisHeight cannot change without them.
 */
using static Parapet.Content.Props.PropPaints;

namespace Parapet.Content.Props;

/// <summary>A red tank that lies along x on a steel cradle.</summary>
internal static class FuelTankModel
{
    public const float Radius = 0.7f;
    public const float Length = 2.8f;
    public const float AxisHeight = 1.05f;

    private const int Sides = 16;

    /// <summary>About its own centre.</summary>
    public static readonly Mesh Tank = MeshBuilder.Recipe("FuelTank", ShapeTank);

    /// <summary>About its own centre.</summary>
    public static readonly Mesh Hatch = MeshBuilder.Recipe("FuelTankHatch", ShapeHatch);
    public static readonly Mesh Cradle = MeshBuilder.Recipe(
        "FuelTankCradle",
        m => m.BothSides(() => ShapeSaddle(m)),
        0.05f
    );

    private static void ShapeTank(MeshBuilder m)
    {
        const float End = Length / 2;
        // A lathe turns about the upright axis, so this frame lays it along x. What is drawn in it
        // is the same at both ends, so the direction of the roll does not show. It must close
        // before the fittings, which use the lying tank's axes.
        using (m.At(0, 0, 0, roll: 90))
        {
            m.Lathe(
                Danger,
                [
                    (0.2f, -End),
                    (0.5f, 0.08f - End),
                    (0.66f, 0.2f - End),
                    (Radius, 0.34f - End),
                    (Radius, End - 0.34f),
                    (0.66f, End - 0.2f),
                    (0.5f, End - 0.08f),
                    (0.2f, End),
                ],
                Sides,
                40
            );
            m.Lathe(Cream, [(Radius + 0.006f, -0.42f), (Radius + 0.006f, 0.42f)], Sides, 40);
            foreach (float along in (float[])[-0.85f, 0.85f])
                m.Lathe(Iron, [(Radius + 0.02f, along - 0.05f), (Radius + 0.02f, along + 0.05f)], Sides, 40);
        }
        for (int side = 0; side < 2; side++)
        {
            // The half turn swaps both z and x, so one pass draws the sign on one flank and the
            // valve at one end, and the next pass does the others.
            using var _ = m.At(0, 0, 0, yaw: side * 180);
            using (m.At(0, 0, Radius + 0.01f))
                m.FlameSign(0.46f);
            m.Rod(Steel, new(End - 0.1f, -0.25f, 0), new(End + 0.14f, -0.25f, 0), 0.06f);
            m.Rod(Warning, new(End + 0.14f, -0.25f, 0), new(End + 0.18f, -0.25f, 0), 0.15f, 8);
        }
        m.Rod(Steel, new(0.6f, 0.6f, 0), new(0.6f, 1, 0), 0.04f);
        m.Rod(Iron, new(0.6f, 0.98f, 0), new(0.6f, 1.05f, 0), 0.1f, 8, 0.4f);
    }

    private static void ShapeHatch(MeshBuilder m)
    {
        // ExplosiveProps sets the hatch 0.76 above the axis, which puts the collar's foot at 0.66.
        // The tank's skin has curved down to that height 0.24 from the top line, so no gap shows.
        m.Lathe(Iron * 1.3f, [(0.24f, -0.1f), (0.24f, 0.03f), (0.3f, 0.03f), (0.3f, 0.08f), (0.18f, 0.12f)], 12, 30);
        m.Box(Warning, 0, 0.14f, 0, 0.26f, 0.04f, 0.05f);
    }

    private static void ShapeSaddle(MeshBuilder m)
    {
        // The notch follows the underside of the tank: 0.6 out from the axis the skin is at 1.05 -
        // 0.36 = 0.69, and 0.3 out at 0.42.
        using (m.At(0.85f, 0, 0))
            m.Extrude(
                Iron * 1.2f,
                0.2f,
                0.025f,
                (-0.72f, 0),
                (0.72f, 0),
                (0.6f, 0.68f),
                (0.3f, 0.42f),
                (-0.3f, 0.42f),
                (-0.6f, 0.68f)
            );
        foreach (float z in (float[])[-0.66f, 0.66f])
        {
            // Runs from x = 0 to 1.2, so the two halves that BothSides draws meet in the middle.
            m.Box(Warning, 0.6f, 0.06f, z, 1.2f, 0.12f, 0.16f);
            for (int stripe = 0; stripe < 3; stripe++)
                m.Box(Ink, 0.2f + stripe * 0.4f, 0.06f, z, 0.18f, 0.125f, 0.165f);
        }
    }
}
