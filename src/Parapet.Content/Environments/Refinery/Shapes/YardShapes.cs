/*
 * Models the yard's equipment as meshes, each standing on the ground about the origin with its
 * front towards -z. The methods don't depend on each other and only draw; they set no solids or
 * posts. They build bodies from boxes, rods and lathes, and take pipes, dials and stripes from
 * Pipework and Steelwork. Details lie a centimetre or so before the surface behind them, so a
 * change to a body's depth has to move them too.
 */
using static Parapet.Content.Environments.Refinery.RefineryPaints;
using static Parapet.Content.Environments.Refinery.Shapes.Pipework;
using static Parapet.Content.Environments.Refinery.Shapes.Steelwork;

namespace Parapet.Content.Environments.Refinery.Shapes;

/// <summary>The looks of the <see cref="YardGear"/>, fine enough to stand before the camera.</summary>
internal static class YardShapes
{
    public static void ShapeMain(MeshBuilder m, Paint paint)
    {
        const float Y = 0.72f;
        // The bends take 0.48 off each leg, twice the radius, so Y has to stay above that. At 0.72
        // the risers keep 0.24 of straight pipe.
        Pipe(m, paint, 0.24f, new(-1.2f, 0, 0), new(-1.2f, Y, 0), new(1.2f, Y, 0), new(1.2f, 0, 0));
        Pipe(m, Steel, 0.14f, new(-1.1f, 0.26f, 0), new(1.1f, 0.26f, 0));
        m.Blob(Steel, 0.35f, Y, 0, 0.56f, 0.58f, 0.58f, 0.8f);
        Flange(m, paint * 0.85f, 0.02f, Y, 0, 0.23f);
        Flange(m, paint * 0.85f, 0.68f, Y, 0, 0.23f);
        // The stem is two wheel radii long, 0.42, so from z -0.42 it ends at the middle of the
        // valve body. Change the radius and z together.
        Handwheel(m, 0.35f, Y, -0.42f, 0.21f);
        Gauge(m, -0.6f, 1.08f, -0.05f, 0.09f);
        m.Box(Girder, -0.45f, 0.26f, 0, 0.12f, 0.52f, 0.46f);
        m.BothSides(() => m.Box(Footing, 1.2f, 0.07f, 0, 0.66f, 0.14f, 0.66f, 0.03f));
    }

    public static void ShapeDrums(MeshBuilder m)
    {
        foreach (var (index, paint) in ((Paint[])[Cobalt, Cobalt, Ochre, Cobalt]).Index())
        {
            // Sets the drums in a row 0.63 apart, just over their width of 0.62, with every second
            // one 0.08 back. The remainder gives turns of -25, 22, 19 and 16 degrees, uneven to
            // the eye but the same in each build.
            using var _ = m.At((index - 1.5f) * 0.63f, 0, index % 2 * 0.08f, yaw: index * 47 % 50 - 25);
            // The last two points go in and down again, which leaves the lid sunk 0.04 below the
            // rim.
            m.Lathe(
                paint,
                [
                    (0.31f, 0),
                    (0.31f, 0.03f),
                    (0.29f, 0.05f),
                    (0.29f, 0.88f),
                    (0.31f, 0.9f),
                    (0.31f, 0.94f),
                    (0.28f, 0.94f),
                    (0.28f, 0.9f),
                ],
                20,
                30
            );
            Sleeve(m, Enamel, 0.296f, 0.32f, 0.62f, 20);
            foreach (float y in (float[])[0.3f, 0.64f])
                m.Lathe(paint * 1.1f, [(0.29f, y - 0.03f), (0.315f, y), (0.29f, y + 0.03f)], 20);
            m.Rod(Steel, new(0.15f, 0.9f, -0.08f), new(0.15f, 0.93f, -0.08f), 0.045f, 8);
            // Nested in the drum's frame, so it turns with the drum. At z -0.3 it just clears the
            // label, whose radius is 0.296.
            using var drop = m.At(0, 0.47f, -0.3f, scale: 0.07f);
            m.Polygon(
                Tar,
                new(0, 1.6f, 0),
                new(1, -0.3f, 0),
                new(0.85f, -1, 0),
                new(0, -1.45f, 0),
                new(-0.85f, -1, 0),
                new(-1, -0.3f, 0)
            );
        }
    }

    public static void ShapeBlock(MeshBuilder m)
    {
        m.Box(Footing * 0.85f, 0, 0.1f, 0, 2.24f, 0.2f, 0.7f, 0.04f);
        m.Box(Footing, 0, 0.56f, 0, 2.2f, 0.8f, 0.46f, 0.05f);
        // Stripes face only -z, so the half turn puts a second band on the back.
        foreach (float yaw in (float[])[0, 180])
        {
            using var _ = m.At(0, 0, 0, yaw);
            Stripes(m, 0, 0.68f, -0.24f, 2.04f, 0.32f);
        }
        m.BothSides(() =>
        {
            m.Box(Tar, 0.6f, 0.07f, 0, 0.34f, 0.1f, 0.72f);
            m.Box(Sodium, 0.85f, 0.37f, -0.23f, 0.14f, 0.08f, 0.04f);
            // The ends start at 0.9, inside the block, whose top is at 0.96, so the loop seems to
            // be cast in.
            Pipe(
                m,
                Steel,
                0.018f,
                new(0.55f, 0.9f, 0),
                new(0.55f, 1.04f, 0),
                new(0.75f, 1.04f, 0),
                new(0.75f, 0.9f, 0)
            );
        });
    }

    public static void ShapePump(MeshBuilder m)
    {
        m.Box(Girder, 0, 0.13f, 0, 2.3f, 0.26f, 0.72f, 0.03f);
        Stripes(m, 0, 0.13f, -0.37f, 2.2f, 0.16f);
        m.Blob(Cobalt, -0.55f, 0.6f, 0, 1.1f, 0.66f, 0.62f, 0.6f);
        // Six thin discs, 0.13 apart. Their radius of 0.38 is more than half the motor's height of
        // 0.66, so only the edges stand out as cooling ribs.
        for (int fin = 0; fin < 6; fin++)
            m.Rod(Cobalt * 1.15f, new(-0.9f + fin * 0.13f, 0.6f, 0), new(-0.86f + fin * 0.13f, 0.6f, 0), 0.38f, 12);
        m.Box(Safety, 0.15f, 0.55f, 0, 0.36f, 0.56f, 0.4f, 0.06f);
        m.Rod(Teal, new(0.72f, 0.6f, -0.22f), new(0.72f, 0.6f, 0.22f), 0.39f, 14);
        m.Rod(Steel, new(0.72f, 0.6f, -0.26f), new(0.72f, 0.6f, 0), 0.26f, 12);
        Gauge(m, 0.72f, 0.6f, -0.28f, 0.12f);
        // Starts inside the round casing, which hides the open end, and comes down at 1.32, past
        // the end of the base at 1.15.
        Pipe(m, Steel, 0.11f, new(0.8f, 0.82f, 0), new(1.32f, 0.82f, 0), new(1.32f, 0, 0));
        m.Box(Acid, 0.15f, 0.68f, -0.2f, 0.08f, 0.08f, 0.04f);
    }

    public static void ShapeCabinet(MeshBuilder m)
    {
        m.Box(Teal * 0.8f, 0, 1.1f, 0, 1.5f, 2.1f, 0.66f, 0.04f);
        m.Box(Girder, 0, 2.17f, 0, 1.58f, 0.1f, 0.78f, 0.03f);
        Stripes(m, 0, 0.18f, -0.345f, 1.44f, 0.2f);
        m.BothSides(() =>
        {
            m.Box(Teal, 0.36f, 1.2f, -0.33f, 0.66f, 1.68f, 0.05f, 0.015f);
            m.Box(Steel, 0.1f, 1.1f, -0.37f, 0.035f, 0.24f, 0.04f);
            for (int slat = 0; slat < 4; slat++)
                m.Plate(Tar, 0.38f, 0.5f + slat * 0.08f, -0.36f, 0.42f, 0.035f);
        });
        // From here on the details belong to one door each, so they stay outside BothSides. The
        // screen's front is at z -0.37 and the bars are at -0.375.
        m.Box(Tar, 0.38f, 1.68f, -0.35f, 0.5f, 0.38f, 0.04f);
        for (int bar = 0; bar < 5; bar++)
        {
            // The remainder runs 0, 2, 4, 1, 3, which gives heights of 0.08, 0.18, 0.28, 0.13 and
            // 0.23. Adding half the height to the centre stands the bars on one line at 1.54.
            float height = 0.08f + bar * 7 % 5 * 0.05f;
            m.Plate(Arc, 0.22f + bar * 0.08f, 1.54f + height / 2, -0.375f, 0.055f, height);
        }
        foreach (var (index, lamp) in ((Paint[])[Acid, Sodium, Acid]).Index())
            m.Box(lamp, 0.25f + index * 0.13f, 1.36f, -0.36f, 0.06f, 0.06f, 0.03f);
        m.Polygon(Safety, new(-0.6f, 1.45f, -0.362f), new(-0.38f, 1.85f, -0.362f), new(-0.16f, 1.45f, -0.362f));
        m.Plate(Tar, -0.38f, 1.6f, -0.368f, 0.04f, 0.18f);
    }

    public static void ShapeBottles(MeshBuilder m)
    {
        m.Box(Girder, 0, 0.08f, 0, 1.5f, 0.16f, 0.6f, 0.02f);
        m.Box(Girder * 0.8f, 0, 1.1f, 0.26f, 1.44f, 2.1f, 0.05f);
        m.Box(Safety, 0, 2.16f, 0, 1.54f, 0.08f, 0.62f, 0.02f);
        m.Box(Safety, 0, 0.95f, -0.26f, 1.46f, 0.06f, 0.04f);
        m.BothSides(() => m.Box(Safety, 0.72f, 1.1f, -0.26f, 0.06f, 2.1f, 0.06f));
        foreach (var (index, paint) in ((Paint[])[Cobalt, Violet, Teal]).Index())
        {
            // Lifts the bottles to 0.16, the top of the base plate.
            using var _ = m.At((index - 1) * 0.45f, 0.16f, 0);
            Vessel(m, paint, Enamel, 0.21f, 1.6f);
            // The foot of the dial reaches 2.4 radii down, to 1.58, and so just into the bottle's
            // top at 1.6.
            Gauge(m, 0, 1.75f, 0, 0.07f);
        }
    }
}
