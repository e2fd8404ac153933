/*
 * Makes the common supplies as set pieces, each drawn about the site's origin and standing on the
 * ground. Crates, barriers, tyres and drums pair their looks with a simple solid box, while stairs
 * pair theirs with a slope. Crates, ammunition boxes and barriers are drawn from stamps held in
 * static fields, whose shapes are the private methods at the end. Boxes and drawings are sized
 * separately, so a change to one needs the same change to the other.
 */
using static Parapet.Content.Environments.Common.Materials;

namespace Parapet.Content.Environments.Common;

/// <summary>What an army leaves standing about, wherever it is. All of it is solid, and none of it breaks.</summary>
public static class Supplies
{
    /// <summary>
    /// Drawn as a unit cube, so that one stamp serves crates of any size through the scale given to
    /// Draw.
    /// </summary>
    private static readonly Stamp CrateStamp = new(CrateShape, 0.035f);
    private static readonly Stamp AmmoBoxStamp = new(AmmoBoxShape, 0.02f);
    private static readonly Stamp BarrierStamp = new(BarrierShape);

    /// <summary>A wooden cube of one metre.</summary>
    public static void Crate(Site site) => Crate(site, 1);

    public static void Crate(Site site, float size)
    {
        site.Draw(CrateStamp, size);
        site.Solid(0, size / 2, 0, size, size, size);
    }

    public static void AmmoBox(Site site) => site.Draw(AmmoBoxStamp);

    /// <summary>A striped concrete block, 1.5 m long.</summary>
    public static void Barrier(Site site) => site.Stand(BarrierStamp, 1.5f, 0.94f, 0.4f);

    public static void Tyres(Site site)
    {
        site.Draw(
            (m, dice) =>
            {
                for (int i = 0; i < 3; i++)
                {
                    // The tyre is 0.26 m thick and scaled by 0.85, which makes 0.22 m: the step in
                    // height that lets each rest on the one below. Three make the 0.66 m of the
                    // solid box.
                    using var _ = m.At(dice.Range(-0.05f, 0.05f), i * 0.22f, dice.Range(-0.05f, 0.05f), scale: 0.85f);
                    m.Tyre();
                }
            }
        );
        site.Solid(0, 0.33f, 0, 0.62f, 0.66f, 0.62f);
    }

    /// <summary>A steel drum. Never a red or a green one: those are the ones that go off.</summary>
    public static SetPiece Drum(int colour) =>
        site =>
        {
            // The profile is pairs of radius and height: two hoops swell to 0.315 m, and the last
            // point drops inside the rim to sink the lid. Nothing here checks the colour, so
            // callers must keep to the rule above.
            site.Draw(m =>
                m.Lathe(
                    new Paint(colour, grain: 0.8f),
                    [
                        (0.31f, 0),
                        (0.29f, 0.05f),
                        (0.29f, 0.27f),
                        (0.315f, 0.3f),
                        (0.29f, 0.33f),
                        (0.29f, 0.61f),
                        (0.315f, 0.64f),
                        (0.29f, 0.67f),
                        (0.29f, 0.88f),
                        (0.315f, 0.93f),
                        (0.28f, 0.9f),
                    ],
                    10,
                    30
                )
            );
            site.Solid(0, 0.46f, 0, 0.54f, 0.92f, 0.54f);
        };

    /// <summary>Solid stairs that climb towards +z from the origin, over <paramref name="length"/>.</summary>
    public static SetPiece Stairs(Paint paint, float height, float length, float width) =>
        site =>
        {
            // Rounding up keeps each rise at 0.24 m or less: a height of 1 m gives 5 steps of 0.2
            // m. A height of 0 draws no steps.
            int steps = (int)MathF.Ceiling(height / 0.24f);
            site.Draw(m =>
            {
                for (int i = 0; i < steps; i++)
                {
                    // Each step is a full block from the ground, with its top at 0.7 of its rise,
                    // so the slope below cuts through the treads: it starts under each front edge
                    // and comes out above the back.
                    float top = (i + 0.7f) * height / steps;
                    m.Box(
                        paint * (1 - i % 2 * 0.05f),
                        0,
                        top / 2,
                        (i + 0.5f) * length / steps,
                        width,
                        top,
                        length / steps
                    );
                }
            });
            // The solid part is one smooth ramp, not the drawn steps.
            site.Slope(Vector3.Zero, new(0, height, length), width);
        };

    private static void CrateShape(MeshBuilder m)
    {
        // Moves the origin to the cube's middle, so that the faces can be drawn by turning about
        // it.
        using var centre = m.At(0, 0.5f, 0);
        m.Box(DarkWood * 0.7f, 0, 0, 0, 0.86f, 0.9f, 0.86f);
        for (int i = 0; i < 4; i++)
        {
            // One loop does two jobs: i places a slat on the walls and one on the lid, then picks
            // the side to frame. Slats sit 0.2 apart and are 0.185 wide, so the dark core shows
            // between them.
            m.Box(Wood * (1 + i % 2 * 0.08f), 0, -0.3f + i * 0.2f, 0, 0.92f, 0.185f, 0.92f);
            m.Box(Wood * (1.1f - i % 2 * 0.08f), -0.3f + i * 0.2f, 0.46f, 0, 0.185f, 0.03f, 0.9f);
            using var side = m.At(0, 0, 0, yaw: i * 90);
            m.Box(PaleWood, 0.44f, 0, 0.44f, 0.135f, 1.01f, 0.135f);
            m.Box(PaleWood, 0, 0.44f, 0.44f, 0.76f, 0.12f, 0.12f);
            m.Box(PaleWood, 0, -0.44f, 0.44f, 0.76f, 0.12f, 0.12f);
            // Tilted after the turn to its side, and undone with it at the end of each pass. The
            // brace stands 0.025 in front of the slats but behind the frame.
            using var brace = m.At(0, 0, 0.46f, roll: 45);
            m.Box(PaleWood * 0.93f, 0, 0, 0, 1.1f, 0.12f, 0.05f);
        }
    }

    private static void AmmoBoxShape(MeshBuilder m)
    {
        var green = new Paint(0x56704A, grain: 0.6f);
        m.Box(green, 0, 0.15f, 0, 0.62f, 0.3f, 0.34f, 0.018f);
        m.Box(green * 1.1f, 0, 0.31f, 0, 0.65f, 0.07f, 0.37f, 0.018f);
        // Set 0.004 in front of the box's face at -0.17, so that the box doesn't hide it.
        m.Plate(new(0xF4CE46), 0, 0.15f, -0.174f, 0.2f, 0.06f);
        m.BothSides(() =>
        {
            m.Box(green * 0.72f, 0.2f, 0.175f, 0, 0.05f, 0.36f, 0.385f);
            m.Box(new(0xC4C8C8), 0.2f, 0.26f, -0.195f, 0.04f, 0.07f, 0.015f);
        });
    }

    private static void BarrierShape(MeshBuilder m)
    {
        m.Extrude(
            Concrete,
            1.5f,
            0.04f,
            (-0.34f, 0),
            (0.34f, 0),
            (0.34f, 0.16f),
            (0.15f, 0.42f),
            (0.12f, 0.94f),
            (-0.12f, 0.94f),
            (-0.15f, 0.42f),
            (-0.34f, 0.16f)
        );
        for (int i = 0; i < 6; i++)
        {
            float x = -0.69f + i * 0.21f;
            // The stripes are 0.3 deep, a little more than the concrete at this height, so they
            // show on both faces. Six of them reach from x = -0.69 to 0.69, within the block's
            // ends.
            m.ExtrudeFront(
                i % 2 == 0 ? new Paint(0xE8E2D4, grain: 1) : Iron,
                0.3f,
                0,
                (x, 0.56f),
                (x + 0.21f, 0.56f),
                (x + 0.33f, 0.8f),
                (x + 0.12f, 0.8f)
            );
        }
    }
}
