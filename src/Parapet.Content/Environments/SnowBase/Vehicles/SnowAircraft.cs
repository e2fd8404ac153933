/*
 * Builds two aircraft as set pieces: each draws its model in one pass, then adds rough solid boxes
 * and claims ground. Bodies are lofted from sections that give z, centre height, half width and
 * half height, and flat parts such as fins from outlines in z and height. The helicopter is
 * modelled standing at height zero and lifted onto its pad, while paired parts are written for +x
 * and mirrored.
 */
using static Parapet.Content.Environments.SnowBase.SnowPaints;

namespace Parapet.Content.Environments.SnowBase.Vehicles;

/// <summary>What flies supplies in. Noses point towards +z.</summary>
public static class SnowAircraft
{
    /// <summary>
    /// Lifts the drawn pad and helicopter, but not the solids, whose heights are plain numbers
    /// measured from the ground and must be changed to match.
    /// </summary>
    private const float PadHeight = 0.25f;

    private static readonly Paint Livery = new(0xC9D3DC, gloss: 0.3f, grain: 0.3f);

    /// <summary>A helicopter on a marked pad, 12 m across.</summary>
    public static void Helipad(Site site)
    {
        site.Draw(m =>
        {
            m.Lathe(Navy * 1.5f, [(6.4f, 0), (6.2f, PadHeight)], 8, 0);
            // The discs narrow and rise by 2 cm, so the upper one covers the middle of the lower
            // and leaves a yellow ring 0.4 m wide. The letter's top, at 6 cm, clears them both.
            m.Lathe(Yellow, [(5.2f, 0), (5.2f, PadHeight + 0.02f)], 24);
            m.Lathe(Teal * 0.8f, [(4.8f, 0), (4.8f, PadHeight + 0.04f)], 24);
            m.Box(Enamel, 0, PadHeight, 0, 3, 0.12f, 0.7f);
            m.BothSides(() => m.Box(Enamel, 1.7f, PadHeight, 0, 0.7f, 0.12f, 5));
            for (int lamp = 0; lamp < 8; lamp++)
            {
                // The turn is undone at the end of each pass, so angles don't add up: lamp 0
                // stands at 22.5 degrees and lamp 1 at 67.5.
                using var turned = m.At(0, 0, 0, yaw: 22.5f + lamp * 45);
                m.Box(Lamplight, 0, PadHeight + 0.1f, 5.9f, 0.22f, 0.22f, 0.22f);
            }
            using var _ = m.At(0, PadHeight, 0);
            Helicopter(m);
        });
        site.Solid(0, 1.7f, 0.4f, 2.1f, 2.6f, 5.2f);
        site.Solid(0, 2.5f, -4.6f, 0.5f, 0.7f, 5);
        site.Claim(0, 0, 12, 12);
    }

    /// <summary>A high-winged freighter, 22 m long and 26 m in span. Soldiers can walk under its wings.</summary>
    public static void CargoPlane(Site site)
    {
        site.Draw(
            (m, dice) =>
            {
                m.Fuselage(
                    Livery,
                    (-12, 4.3f, 0.3f, 0.25f),
                    (-8, 3.6f, 1.4f, 1),
                    (-4, 2.65f, 2, 2),
                    (6, 2.65f, 2, 2),
                    (7.8f, 2.5f, 1.75f, 1.75f),
                    (9, 2.05f, 1.2f, 1.1f)
                );
                // Starts from the very section that ends the body, so the nose cone joins it
                // without a step.
                m.Fuselage(Navy, (9, 2.05f, 1.2f, 1.1f), (9.8f, 1.95f, 0.75f, 0.7f), (10.2f, 1.9f, 0.15f, 0.15f));
                m.Fuselage(Pane, (6.9f, 3.4f, 1.55f, 0.7f), (8, 3.3f, 1.3f, 0.62f), (8.75f, 3.05f, 0.7f, 0.3f));
                // A radius of 2.03 against the body's 2 lifts the band 3 cm clear of the livery.
                m.Fuselage(Amber, (4.4f, 2.65f, 2.03f, 2.03f), (5.6f, 2.65f, 2.03f, 2.03f));
                m.Extrude(Amber, 0.4f, 0.12f, (-11.9f, 4.3f), (-6.6f, 4.3f), (-9.8f, 9.6f), (-11.5f, 9.6f));
                m.Box(Amber, 0, 4.5f, -10.7f, 9.5f, 0.25f, 2.1f, 0.1f);
                m.SnowCap(0, 4.88f, 1, 21, 2.2f, 0.22f);
                m.SnowCap(0, 4.55f, 0, 1.5f, 11, 0.25f);
                m.Rod(Materials.Rubber, new(-0.35f, 0.45f, 7.3f), new(0.35f, 0.45f, 7.3f), 0.45f, 10);
                m.BothSides(() => PlaneSide(m, dice));
            }
        );
        // The body's box reaches from the ground to 4.6 m, but the wing's starts at 4.5 m, which
        // leaves the way beneath it open. The claim is likewise narrower than the span.
        site.Solid(0, 2.3f, 1.5f, 3.7f, 4.6f, 15);
        site.Solid(0, 4.7f, 1, 26, 0.4f, 3);
        site.Claim(0, -2, 14, 22);
    }

    private static void PlaneSide(MeshBuilder m, Dice dice)
    {
        m.Loft(Livery, [Aerofoil(0, 4), Aerofoil(10.5f, 2.7f)], 40);
        // Repeats the section at 10.5 m so that the coloured tip carries straight on from the
        // wing.
        m.Loft(Amber, [Aerofoil(10.5f, 2.7f), Aerofoil(13, 2.1f)], 40);
        m.Icicles(dice, new(2.2f, 4.6f, 2.7f), new(12, 4.6f, 2.1f), 0.7f);
        m.Blob(Livery * 0.88f, 1.9f, 1.2f, 0.3f, 1.4f, 1.4f, 5.5f, 0.7f);
        m.Box(Teal, 1.93f, 2.3f, 0.3f, 0.1f, 0.3f, 8);
        for (int i = 0; i < 5; i++)
            m.Rod(Pane, new(1.8f, 3.05f, i * 1.5f - 3), new(1.96f, 3.08f, i * 1.5f - 3), 0.22f, 8);
        foreach (float z in (float[])[-0.5f, 1])
            m.Rod(Materials.Rubber, new(1.7f, 0.55f, z), new(2.3f, 0.55f, z), 0.55f, 10);
        // The fin is 0.4 m thick, so its side is at x = 0.2; the badge is turned to face sideways
        // and set 2 cm outside it.
        using (m.At(0.22f, 7.2f, -10, yaw: -90))
            m.Badge(Navy, 0, 0, 0, 1);
        foreach (float x in (float[])[4.3f, 8])
        {
            using var _ = m.At(x, 4.3f, 0);
            m.Fuselage(
                Teal,
                (-0.5f, 0.2f, 0.2f, 0.2f),
                (1.5f, 0, 0.55f, 0.68f),
                (3.6f, 0, 0.52f, 0.58f),
                (4, 0, 0.3f, 0.3f)
            );
            m.Rod(Yellow, new(0, 0, 4), new(0, 0, 4.7f), 0.28f, 8, 0.1f);
            for (int blade = 0; blade < 4; blade++)
            {
                // Mixing x into the roll sets the two propellers at different angles: 38.7 degrees
                // for the engine at 4.3 and 72 for the one at 8.
                using var turned = m.At(0, 0, 4.15f, roll: x * 9 + blade * 90);
                m.Box(Navy, 0, 0.8f, 0, 0.26f, 1.4f, 0.06f);
                m.Box(Yellow, 0, 1.6f, 0, 0.26f, 0.2f, 0.06f);
            }
        }

        // Four corners: leading edge, top, trailing edge, underside. A chord of 4 puts them at z =
        // 3, 2, -1 and 2. Heights don't depend on the chord, so the wing tapers in plan but keeps
        // its thickness of 0.47 m.
        static Vector3[] Aerofoil(float x, float chord) =>
            [
                new(x, 4.65f, 1 + chord / 2),
                new(x, 4.92f, 1 + chord / 4),
                new(x, 4.7f, 1 - chord / 2),
                new(x, 4.45f, 1 + chord / 4),
            ];
    }

    private static void Helicopter(MeshBuilder m)
    {
        m.Fuselage(
            Amber,
            (-7.2f, 2.5f, 0.14f, 0.16f),
            (-3, 2.1f, 0.38f, 0.42f),
            (-1.7f, 1.65f, 1.05f, 1.05f),
            (1.5f, 1.55f, 1.15f, 1.1f),
            (2.7f, 1.2f, 0.85f, 0.7f),
            (3.4f, 1.05f, 0.25f, 0.25f)
        );
        m.Fuselage(Pane, (1.2f, 1.85f, 1.1f, 0.78f), (2.2f, 1.7f, 0.93f, 0.68f), (3.05f, 1.4f, 0.45f, 0.3f));
        m.Blob(Enamel, 0, 2.7f, -0.4f, 1.3f, 0.9f, 3, 0.7f);
        m.Extrude(Teal, 0.14f, 0.03f, (-7.3f, 1.8f), (-6.5f, 2.5f), (-7.3f, 4), (-7.8f, 4));
        m.Box(Teal, 0, 2.4f, -5.6f, 2.2f, 0.08f, 0.55f);
        m.Rod(Navy, new(0.2f, 2.5f, -6.8f), new(0.2f, 4.1f, -7.9f), 0.07f, 4);
        m.Rod(Navy, new(0, 3, 0), new(0, 3.7f, 0), 0.16f);
        for (int blade = 0; blade < 4; blade++)
        {
            using var _ = m.At(0, 3.6f, 0, yaw: 32 + blade * 90, pitch: 3);
            // The blade spans 0.1 to 5.3 m from the hub and its tip carries on to 5.8, so the
            // rotor sweeps about 11.6 m, within the 12 m claim.
            m.Box(Navy, 0, 0, 2.7f, 0.38f, 0.07f, 5.2f);
            m.Box(Yellow, 0, 0, 5.55f, 0.38f, 0.07f, 0.5f);
        }
        m.BothSides(() =>
        {
            m.Box(Enamel, 1.06f, 1.55f, -0.2f, 0.14f, 1.15f, 1.7f, 0.05f);
            m.Box(Pane, 1.12f, 1.8f, -0.2f, 0.06f, 0.45f, 1.35f);
            // A runner of radius 0.08 centred at 0.08 just touches height zero, which the caller
            // has raised to the pad.
            m.Rod(Navy, new(1.2f, 0.08f, -1.6f), new(1.2f, 0.08f, 2.3f), 0.08f);
            foreach (float z in (float[])[-0.9f, 1.4f])
                m.Rod(Navy, new(1.2f, 0.08f, z), new(0.7f, 0.8f, z), 0.06f);
        });
    }
}
