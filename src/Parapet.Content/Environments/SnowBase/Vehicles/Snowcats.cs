/*
 * Makes a snowcat in a chosen colour and a snowmobile in fixed colours. The snowcat is drawn
 * afresh for each placing, since its paint varies, and gets two solids; the snowmobile is a stamp
 * shared by its placings. Side profiles are outlines in z and height, extruded across x, and
 * tracks, skis and lamps are written for one side and mirrored.
 */
using static Parapet.Content.Environments.SnowBase.SnowPaints;

namespace Parapet.Content.Environments.SnowBase.Vehicles;

/// <summary>Tracked vehicles, with their noses towards +z.</summary>
public static class Snowcats
{
    private static readonly Stamp SnowmobileStamp = new(SnowmobileShape, 0.04f);

    /// <summary>A snowcat, 4 m long and 2.4 m wide, behind its plough.</summary>
    public static SetPiece Parked(Paint body) =>
        site =>
        {
            site.Draw(m => Shape(m, body));
            // The lower box covers tracks and chassis up to 1.4 m; the narrower cab box starts at
            // 1.35, so that no slit is left between them.
            site.Solid(0, 0.7f, 0.2f, 2.4f, 1.4f, 4.2f);
            site.Solid(0, 1.9f, 0.1f, 1.9f, 1.1f, 2.2f);
        };

    public static void Snowmobile(Site site) => site.Stand(SnowmobileStamp, 0.7f, 0.84f, 2.2f);

    private static void Shape(MeshBuilder m, Paint body)
    {
        m.Extrude(
            body,
            1.95f,
            0.08f,
            (-1.9f, 0.8f),
            (1.6f, 0.8f),
            (1.7f, 1.45f),
            (1.25f, 2.45f),
            (-0.9f, 2.45f),
            (-1, 1.4f),
            (-1.9f, 1.4f)
        );
        // At 1.98 m wide against the body's 1.95, one slab shows as a window on both sides, 1.5 cm
        // proud.
        m.Extrude(Pane, 1.98f, 0, (0.3f, 1.6f), (1.45f, 1.6f), (1.14f, 2.26f), (0.3f, 2.26f));
        m.Box(Pane, 0, 1.93f, -0.3f, 1.98f, 0.66f, 0.85f);
        m.Box(Enamel, 0, 1.25f, -0.1f, 1.98f, 0.14f, 3.3f);
        m.Box(Navy, 0, 1.1f, 1.66f, 0.8f, 0.4f, 0.08f);
        m.Box(Cobalt, 0, 1.65f, -1.45f, 1.4f, 0.5f, 0.7f, 0.05f);
        m.SnowCap(0, 2.45f, 0.05f, 1.8f, 1.85f, 0.2f);
        m.Box(Navy, 0, 2.55f, 1.15f, 1.5f, 0.2f, 0.14f);
        m.Extrude(
            Steel * 1.2f,
            2.7f,
            0.02f,
            (2.05f, 0.05f),
            (2.45f, 0.02f),
            (2.22f, 0.4f),
            (2.35f, 0.82f),
            (2.1f, 0.75f)
        );
        m.Drift(0, 2.55f, 3, 0.35f, 1);
        m.BothSides(() =>
        {
            // The pane lies along the cab's front edge, which leans back 0.45 m over a rise of 1
            // m, or about 24 degrees. Change the outline and this pitch together. It starts at x =
            // 0.05, which leaves a 0.1 m pillar between the mirrored panes.
            using (m.At(0.43f, 1.95f, 1.48f, pitch: -24))
                m.Box(Pane, 0, 0, 0, 0.76f, 0.76f, 0.04f);
            m.Box(Lamplight, 0.68f, 1.2f, 1.68f, 0.28f, 0.18f, 0.08f);
            m.Box(Lamplight, 0.2f, 2.55f, 1.23f, 0.22f, 0.13f, 0.04f);
            m.Box(Lamplight, 0.55f, 2.55f, 1.23f, 0.22f, 0.13f, 0.04f);
            Track(m);
        });
    }

    private static void Track(MeshBuilder m)
    {
        // Moves the origin to the middle of the track; the mirroring in Shape supplies the other
        // one.
        using var _ = m.At(0.95f, 0, 0);
        m.Extrude(
            Materials.Rubber * 0.8f,
            0.6f,
            0.03f,
            (-1.55f, 0),
            (1.45f, 0),
            (1.9f, 0.45f),
            (1.7f, 0.8f),
            (-1.75f, 0.8f),
            (-1.95f, 0.45f)
        );
        // Five wheels, from z = -1.36 to 1.36. They end at x = 0.33, 3 cm outside the track's side
        // at 0.3, so they show.
        for (int wheel = -2; wheel <= 2; wheel++)
            m.Rod(Steel * 1.3f, new(0.2f, 0.38f, wheel * 0.68f), new(0.33f, 0.38f, wheel * 0.68f), 0.27f, 8);
        for (int cleat = -5; cleat <= 5; cleat++)
            m.Box(Snow, 0, 0.81f, cleat * 0.31f, 0.62f, 0.04f, 0.12f);
    }

    private static void SnowmobileShape(MeshBuilder m)
    {
        m.Extrude(
            Yellow,
            0.7f,
            0.08f,
            (-1, 0.3f),
            (0.9f, 0.22f),
            (1.2f, 0.42f),
            (0.5f, 0.86f),
            (0.15f, 0.8f),
            (0, 0.52f),
            (-1, 0.52f)
        );
        m.Box(Navy, 0, 0.62f, -0.45f, 0.44f, 0.22f, 1.05f, 0.06f);
        m.Box(Materials.Rubber, 0, 0.16f, -0.4f, 0.5f, 0.32f, 1.4f, 0.1f);
        m.Extrude(PaleIce, 0.5f, 0, (0.55f, 0.8f), (0.32f, 1.15f), (0.29f, 1.14f), (0.48f, 0.8f));
        m.Box(Navy, 0, 0.95f, 0.15f, 0.76f, 0.05f, 0.05f);
        m.BothSides(() =>
        {
            // From here x is measured from the ski's middle, so the strut's -0.15 leans in towards
            // the body.
            using var _ = m.At(0.45f, 0, 0);
            m.Extrude(Navy, 0.14f, 0, (0.2f, 0), (1.25f, 0), (1.5f, 0.2f), (1.22f, 0.06f), (0.2f, 0.06f));
            m.Rod(Steel, new(0, 0.05f, 0.8f), new(-0.15f, 0.4f, 0.7f), 0.035f, 4);
        });
    }
}
