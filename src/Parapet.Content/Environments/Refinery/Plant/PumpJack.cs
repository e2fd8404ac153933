/*
 * Builds a well pump from a fixed frame, drawn into the site, and three moving parts, held in a
 * scene object of their own. Works creates beam, crank and pitman as children and loops a clip
 * whose Pose sets all three from one phase. Each mesh is shaped about the point on which it turns,
 * so Pose needs no more than angles and the place of the pitman's foot.
 */
using static Parapet.Content.Environments.Refinery.RefineryPaints;

namespace Parapet.Content.Environments.Refinery.Plant;

/// <summary>A nodding well pump, 7 m along x, with its head towards -x.</summary>
internal static class PumpJack
{
    /// <summary>
    /// These lengths are tied together. Pivot is Hub plus the pitman's 2.6 m, and Throw is close to
    /// Arm times the sine of Stroke degrees, 2.7 * 0.242 = 0.65. Change one alone and the rod parts
    /// from the beam.
    /// </summary>
    private const float Pivot = 4.2f;
    private const float Arm = 2.7f;
    private const float Stroke = 14;
    private const float Hub = 1.6f;
    private const float Throw = 0.65f;

    private static readonly Mesh Beam = MeshBuilder.Recipe("PumpBeam", ShapeBeam);
    private static readonly Mesh Crank = MeshBuilder.Recipe("PumpCrank", ShapeCrank);
    /// <summary>
    /// The box runs from 0 to 2.6, so its origin is the foot, which rides on the crank.
    /// </summary>
    private static readonly Mesh Pitman = MeshBuilder.Recipe(
        "PumpPitman",
        m => m.Box(Steel, 0, 1.3f, 0, 0.1f, 2.6f, 0.1f)
    );

    public static void Build(Site site)
    {
        site.Block(Footing, 0, 0.2f, 0, 6, 0.4f, 1.9f, 0.05f);
        site.Block(Cobalt, Arm, 1.1f, 0, 1.1f, 1.5f, 0.7f, 0.1f);
        site.Draw(m =>
        {
            foreach (var (x, z) in ((float, float)[])[(-1, -0.7f), (1, -0.7f), (-1, 0.7f), (1, 0.7f)])
                m.Rod(Teal, new(x, 0.4f, z), new(0, Pivot, z * 0.25f), 0.11f, 4);
            m.Box(Teal, 0, 2.2f, 0, 1.15f, 0.12f, 0.95f);
            // The well rod stands still at x = -3.45, beneath the curved face of the beam's head.
            m.Rod(Steel, new(-Arm - 0.75f, 0, 0), new(-Arm - 0.75f, Pivot - 0.3f, 0), 0.04f, 4);
            m.Rod(Cobalt, new(-Arm - 0.75f, 0, 0), new(-Arm - 0.75f, 1.1f, 0), 0.2f, 8);
            Steelwork.Stripes(m, 0, 0.2f, -0.965f, 5.8f, 0.26f);
        });
        // Objects cannot be mirrored, but the moving parts look the same from either side.
        site.Place(Works(site.Dice.Range(4f, 5.5f)), yaw: site.Origin.IsMirrored ? 180 : 0);
        RefineryLights.Wash(site, Sodium, -1, 1.5f, -2, 6);
    }

    private static SceneObject Works(float secondsPerStroke)
    {
        var works = new SceneObject(nameof(PumpJack));
        var (beam, crank, pitman) = (
            Part(Beam, new(0, Pivot, 0)),
            Part(Crank, new(Arm, Hub, 0)),
            Part(Pitman, default)
        );
        // The condition is true whatever it is given, and the clip loops, so the pump runs without
        // being started.
        works.Add(Animator.ForProp(new PropClip("Nod", secondsPerStroke, Pose) { Loops = true, When = _ => true }));
        // Puts the parts in place before the clip first runs; until then the pitman would lie at
        // the origin.
        Pose(0);
        return works;

        SceneObject Part(Mesh mesh, Vector3 place) =>
            works.AddChild(
                new SceneObject("Part")
                {
                    LocalPosition = place,
                    Components = [new MeshRenderer { Mesh = mesh, CastsShadow = false }],
                }
            );

        // A quarter through the stroke sin is 1: the beam tilts 14 degrees, its end rises 0.65 to
        // 4.85 m, and the upright pitman, with its foot at 2.25, reaches just there. A whole
        // stroke turns the crank through 360 degrees, so the loop has no jump.
        void Pose(float seconds)
        {
            var (sin, cos) = float.SinCosPi(2 * seconds / secondsPerStroke);
            beam.LocalAngles = new(0, 0, Stroke * sin);
            crank.LocalAngles = new(0, 0, 360 * seconds / secondsPerStroke);
            pitman.LocalPosition = new(Arm + Throw * cos, Hub + Throw * sin, 0);
            pitman.LocalAngles = new(0, 0, Stroke * cos);
        }
    }

    private static void ShapeBeam(MeshBuilder m)
    {
        // What moves takes no baked light, so it glows a little instead.
        m.Box(Enamel with { Glow = 0.35f }, 0.1f, 0.15f, 0, 2 * Arm + 0.3f, 0.45f, 0.34f, 0.04f);
        foreach (float x in (float[])[-1.4f, 1.4f, Arm])
            m.Box(Cobalt with { Glow = 0.35f }, x, 0.15f, 0, 0.6f, 0.5f, 0.38f);
        // The outer points from (-3.35, 0.6) to (-3.15, -1.25) lie 3.4 to 3.5 from the pivot. As
        // this is nearly an arc, the face stays above the rod while the beam nods.
        m.ExtrudeFront(
            Ochre with
            {
                Glow = 0.5f,
            },
            0.5f,
            0.05f,
            (-2.5f, 0.5f),
            (-3.1f, 1),
            (-3.35f, 0.6f),
            (-3.48f, 0.1f),
            (-3.48f, -0.4f),
            (-3.36f, -0.9f),
            (-3.15f, -1.25f),
            (-2.5f, -0.1f)
        );
        m.Rod(Steel, new(0, 0, -0.35f), new(0, 0, 0.35f), 0.2f, 8);
    }

    private static void ShapeCrank(MeshBuilder m)
    {
        // Two arms, 0.5 to either side, leave the middle free for the pitman to pass between them.
        foreach (float z in (float[])[-0.5f, 0.5f])
        {
            using var _ = m.At(0, 0, z);
            m.ExtrudeFront(
                Safety,
                0.2f,
                0.03f,
                (-0.25f, -0.2f),
                (0.5f, -0.25f),
                (0.75f, -0.65f),
                (1.1f, 0),
                (0.75f, 0.65f),
                (0.5f, 0.25f),
                (-0.25f, 0.2f)
            );
        }
    }
}
