/*
 * Shapes a generator as a housing, a side panel and a fuel can, separate so that ExplosiveProps
 * can throw each on its own. Housing and Panel are made for a given paint, while the can has fixed
 * colours. The housing is drawn from the ground up, with dark recesses where the panels go; their
 * places here and in ExplosiveProps have to agree.
 */
using static Parapet.Content.Props.PropPaints;

namespace Parapet.Content.Props;

/// <summary>A field generator on skids, with a red fuel tank on top.</summary>
internal static class GeneratorModel
{
    /// <summary>
    /// Also the housing's collision box. The exhaust above and the ends of the 1.7 long skids reach
    /// outside it.
    /// </summary>
    public static readonly Vector3 Size = new(1.6f, 1.1f, 0.9f);

    /// <summary>About its own centre, lying along x.</summary>
    public static readonly Mesh FuelCan = MeshBuilder.Recipe("GeneratorFuel", ShapeFuelCan);

    /// <summary>A side panel about its own centre, facing +z.</summary>
    public static Mesh Panel(Paint paint) => PropMeshes.Of("GeneratorPanel", paint, m => ShapePanel(m, paint));

    public static Mesh Housing(Paint paint) => PropMeshes.Of("Generator", paint, m => ShapeHousing(m, paint), 0.04f);

    private static void ShapeHousing(MeshBuilder m, Paint paint)
    {
        m.Box(paint, 0, 0.62f, 0, 1.5f, 0.9f, 0.82f, 0.06f);
        m.Box(Iron, 0, 0.17f, 0, Size.X, 0.1f, Size.Z, 0.02f);
        m.Box(paint * 0.85f, 0, 1.07f, 0, 1.56f, 0.07f, 0.88f, 0.025f);
        // The three lengths of the exhaust overlap by 0.02, so no gap opens at the joints.
        m.Rod(Iron, new(0.55f, 1.1f, 0.15f), new(0.55f, 1.42f, 0.15f), 0.1f, 8);
        m.Rod(Steel, new(0.55f, 1.4f, 0.15f), new(0.55f, 1.62f, 0.15f), 0.045f);
        m.Rod(Steel, new(0.55f, 1.6f, 0.15f), new(0.68f, 1.7f, 0.15f), 0.045f);
        for (int side = 0; side < 2; side++)
        {
            using var _ = m.At(0, 0, 0, yaw: side * 180);
            m.Box(Ink, 0, 0.06f, 0.32f, 1.7f, 0.12f, 0.12f, 0.03f);
            // The recess behind a panel. Its face is at 0.415, exactly where the back of the panel
            // sits (0.44 - 0.025), and the panel covers it by 0.03 all round.
            m.Box(Ink, -0.25f, 0.62f, 0.405f, 0.74f, 0.6f, 0.02f);
            m.Box(Ink, 0.745f, 0.64f, 0, 0.02f, 0.6f, 0.58f);
            for (int slat = 0; slat < 5; slat++)
                m.Box(Steel, 0.76f, 0.42f + slat * 0.11f, 0, 0.03f, 0.04f, 0.56f);
            Dials(m);
        }
    }

    /// <summary>
    /// Called inside the turned frame, so both long sides get one. It starts at x = 0.22, clear of
    /// the panel's edge at 0.15.
    /// </summary>
    private static void Dials(MeshBuilder m)
    {
        m.Box(Iron, 0.43f, 0.83f, 0.41f, 0.42f, 0.26f, 0.04f);
        m.Rod(Cream, new(0.34f, 0.83f, 0.42f), new(0.34f, 0.83f, 0.44f), 0.075f, 8);
        m.Box(new(0x6CFF6A, glow: 1), 0.53f, 0.88f, 0.43f, 0.08f, 0.05f, 0.02f);
        m.Box(Danger, 0.53f, 0.78f, 0.43f, 0.08f, 0.06f, 0.04f);
        // Stays open until the method returns, so anything drawn after it would be moved as well.
        using var _ = m.At(0.43f, 0.47f, 0.415f);
        m.FlameSign(0.24f);
    }

    private static void ShapePanel(MeshBuilder m, Paint paint)
    {
        m.Box(paint * 1.08f, 0, 0, 0, 0.8f, 0.66f, 0.05f, 0.015f);
        for (int vent = 0; vent < 4; vent++)
            m.Box(Ink, 0, 0.2f - vent * 0.1f, 0.02f, 0.58f, 0.04f, 0.02f);
        m.Box(Steel, 0.26f, -0.23f, 0.03f, 0.12f, 0.04f, 0.03f);
    }

    private static void ShapeFuelCan(MeshBuilder m)
    {
        m.Box(Danger, 0, 0, 0, 0.84f, 0.3f, 0.56f, 0.08f);
        // The straps are 0.01 larger than the can in height and depth, or they would vanish into
        // it.
        m.BothSides(() => m.Box(Ink, 0.24f, 0, 0, 0.05f, 0.31f, 0.57f, 0.02f));
        m.Rod(Steel, new(0, 0.14f, 0), new(0, 0.21f, 0), 0.06f, 8);
    }
}
