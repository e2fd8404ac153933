/*
 * Makes five small props, each from a fixed mesh and a call to Prop, which adds the box, the body
 * and the reaction to a hit. Shapes are turned profiles of radius and height that start at the
 * foot, with labels and stripes laid on as slightly wider rings. The heights passed to Prop match
 * the tops of the shapes, so the two have to change together.
 */
using static Parapet.Content.Props.PropPaints;

namespace Parapet.Content.Props;

/// <summary>Small things that fly off when shot, as loose trees with their origin at their foot. All are a little over life size.</summary>
public static class LooseProps
{
    private const float Mass = 0.9f;

    /// <summary>
    /// These paints colour the mesh and also the splinters that fly off it. Static fields are set
    /// in the order written, so they stay above the meshes whose recipes use them.
    /// </summary>
    private static readonly Paint Clay = new(0xC9683C, grain: 0.8f);
    private static readonly Paint Tin = new(0x3A8FC4, 0.4f, 0.4f);
    private static readonly Paint BottleGlass = new(0x2FA866, 0.9f, glow: 0.12f);
    private static readonly Paint Plastic = new(0xFF7A1A, 0.2f, glow: 0.08f);

    private static readonly Mesh PotMesh = MeshBuilder.Recipe("Pot", ShapePot);
    private static readonly Mesh CanMesh = MeshBuilder.Recipe("Can", ShapeCan);
    private static readonly Mesh BottleMesh = MeshBuilder.Recipe("Bottle", ShapeBottle);
    private static readonly Mesh ConeMesh = MeshBuilder.Recipe("Cone", ShapeCone);
    private static readonly Mesh LanternMesh = MeshBuilder.Recipe("Lantern", ShapeLantern);

    public static SceneObject Pot() => Prop(PotMesh, 0.4f, 0.56f, Clay, SoundKeys.HitClay);

    public static SceneObject Can() => Prop(CanMesh, 0.2f, 0.28f, Tin, SoundKeys.HitMetal);

    public static SceneObject Bottle() => Prop(BottleMesh, 0.13f, 0.42f, BottleGlass, SoundKeys.HitGlass);

    public static SceneObject Cone() => Prop(ConeMesh, 0.28f, 0.62f, Plastic, SoundKeys.HitPlastic);

    /// <summary>
    /// The splinters take the shared Lamp paint, not the glowing one that the glass is drawn in.
    /// </summary>
    public static SceneObject Lantern() => Prop(LanternMesh, 0.22f, 0.44f, Lamp, SoundKeys.HitGlass);

    /// <summary>
    /// The box is as deep as it is wide and stands on the ground. Its width is a compromise for
    /// shapes that taper: the cone gets 0.28, between a base of 0.38 and a tip of 0.06.
    /// </summary>
    private static SceneObject Prop(Mesh mesh, float width, float height, Paint splinters, string soundKey) =>
        new(mesh.Name)
        {
            Tag = Tags.HittableProp,
            Components =
            [
                new MeshRenderer { Mesh = mesh },
                new BoxCollider { Centre = Vector3.Up * height / 2, Size = new(width, height, width) },
                new RigidBody { Mass = Mass, Bounce = 0.3f },
                new HittableProp
                {
                    hitParticle = EffectTemplates.OneOff(
                        "PropImpact",
                        ImpactEffects.Splinters(new(new Vector4(splinters.Rgb, 1)))
                    ),
                    hitSound = SoundSets.Named(soundKey),
                },
            ],
        };

    private static void ShapePot(MeshBuilder m)
    {
        // The last two points turn in over the lip and down, which makes the mouth look hollow.
        m.Lathe(
            Clay,
            [
                (0.11f, 0),
                (0.21f, 0.18f),
                (0.23f, 0.33f),
                (0.115f, 0.49f),
                (0.15f, 0.56f),
                (0.11f, 0.56f),
                (0.09f, 0.48f),
            ],
            10,
            55
        );
        // The band follows the slope of the pot 4 to 5 mm outside it: at height 0.23 the pot has a
        // radius of about 0.217 and the band 0.221. It has the same 10 sides, because the facets
        // of another count would not line up and could cut through it.
        m.Lathe(Cream, [(0.221f, 0.23f), (0.231f, 0.3f)], 10, 55);
        m.Lathe(new(0x2A9AA0), [(0.227f, 0.252f), (0.231f, 0.278f)], 10, 55);
    }

    private static void ShapeCan(MeshBuilder m)
    {
        m.Lathe(
            Steel,
            [
                (0.11f, 0),
                (0.11f, 0.02f),
                (0.1f, 0.025f),
                (0.1f, 0.255f),
                (0.11f, 0.26f),
                (0.11f, 0.28f),
                (0.095f, 0.28f),
                (0.09f, 0.265f),
            ],
            10,
            40
        );
        // Label over metal and stripe over label, at 0.1, 0.104 and 0.107. The rims at 0.11 still
        // stand out beyond them.
        m.Lathe(Tin, [(0.104f, 0.045f), (0.104f, 0.235f)], 10, 40);
        m.Lathe(Cream, [(0.107f, 0.115f), (0.107f, 0.165f)], 10, 40);
    }

    private static void ShapeBottle(MeshBuilder m)
    {
        m.Lathe(BottleGlass, [(0.06f, 0), (0.07f, 0.015f), (0.07f, 0.22f), (0.028f, 0.3f), (0.025f, 0.39f)], 8, 55);
        m.Lathe(Cream, [(0.073f, 0.07f), (0.073f, 0.17f)], 8, 55);
        // The cap starts 5 mm below the end of the neck, so that they overlap.
        m.Lathe(Warning, [(0.031f, 0.385f), (0.031f, 0.42f)], 8, 55);
    }

    private static void ShapeCone(MeshBuilder m)
    {
        m.Box(Plastic * 0.85f, 0, 0.02f, 0, 0.38f, 0.04f, 0.38f, 0.015f);
        m.Lathe(Plastic, [(0.15f, 0.04f), (0.03f, 0.62f)], 10, 50);
        // Keeps to the cone's taper, about 4 mm outside: the cone is at 0.1 and 0.073 where the
        // band is at 0.104 and 0.077.
        m.Lathe(Cream, [(0.104f, 0.28f), (0.077f, 0.41f)], 10, 50);
    }

    private static void ShapeLantern(MeshBuilder m)
    {
        m.Lathe(Iron, [(0.12f, 0), (0.12f, 0.04f), (0.08f, 0.07f)], 6);
        m.Lathe(new(0xFFC85A, glow: 1), [(0.07f, 0.07f), (0.1f, 0.27f)], 6);
        m.Lathe(Iron, [(0.13f, 0.27f), (0.12f, 0.29f), (0.03f, 0.36f)], 6);
        for (int yaw = 45; yaw < 360; yaw += 90)
        {
            using var _ = m.At(0, 0, 0, yaw);
            // Leans outwards as it rises, as the glass does, and runs a little into the base and
            // the cap, so that no end shows.
            m.Rod(Iron, new(0, 0.05f, 0.08f), new(0, 0.28f, 0.108f), 0.01f, 4);
        }
        // The two halves of the handle meet at 0.44, the height that Lantern passes for the box.
        m.BothSides(() => m.Rod(Steel, new(0.07f, 0.32f, 0), new(0, 0.44f, 0), 0.009f, 4));
    }
}
