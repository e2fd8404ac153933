/*
 * Builds the meshes of the two whole drums and of the lid and shard thrown by the explosive one.
 * Both drums go through Drum, which takes the paints and the sign to stamp on; the toxic one then
 * gets its ooze. ExplosiveProps reads Height and Radius to size the collider and to place the lid
 * and shards, so those follow a change made here.
 */
using static Parapet.Content.Props.PropPaints;

namespace Parapet.Content.Props;

/// <summary>The two dangerous drums, and what is left of one that has blown up.</summary>
internal static class BarrelModels
{
    public const float Height = 0.93f;
    public const float Radius = 0.315f;

    private const int Sides = 14;
    /// <summary>
    /// The body between the hoops; the hoops and the rim swell out from it to Radius.
    /// </summary>
    private const float Wall = 0.29f;

    /// <summary>No red is left on what a blast has thrown: on the ground it would look like blood.</summary>
    private static readonly Paint Charred = new(0x4B4650, 0.35f, 0.6f);

    public static readonly Mesh Explosive = MeshBuilder.Recipe(
        "ExplosiveBarrel",
        m => Drum(m, Danger, Cream, m.FlameSign)
    );
    public static readonly Mesh Toxic = MeshBuilder.Recipe("ToxicBarrel", ShapeToxic);
    public static readonly Mesh Lid = MeshBuilder.Recipe(
        "BarrelLid",
        m => m.Lathe(Charred, [(Radius, -0.03f), (Radius, 0.03f), (Wall, 0.03f), (0.27f, 0)], Sides, 30)
    );
    public static readonly Mesh Shard = MeshBuilder.Recipe("BarrelShard", ShapeShard);

    private static void Drum(MeshBuilder m, Paint paint, Paint band, Action<float> sign)
    {
        (float, float)[] profile =
        [
            (0.31f, 0),
            (0.31f, 0.04f),
            (Wall, 0.05f),
            (Wall, 0.25f),
            (Radius, 0.28f),
            (Wall, 0.31f),
            (Wall, 0.63f),
            (Radius, 0.66f),
            (Wall, 0.69f),
            (Wall, 0.88f),
            (Radius, 0.89f),
            (Radius, Height),
            (0.285f, Height),
            (0.28f, 0.9f),
        ];
        m.Lathe(paint, profile, Sides, 30);
        // Stands 4 mm outside the wall, so it does not sink into it, and stops short of the hoops
        // at 0.31 and 0.63.
        m.Lathe(band, [(0.294f, 0.37f), (0.294f, 0.57f)], Sides);
        m.Rod(Steel, new(0.14f, 0.9f, 0.05f), new(0.14f, 0.945f, 0.05f), 0.045f);
        for (int side = 0; side < 2; side++)
        {
            // A sign draws at the builder's current origin, so both frames must be open before the
            // call. They close at the end of each pass, and the second pass starts unturned.
            using var _ = m.At(0, 0, 0, yaw: side * 180);
            using var plate = m.At(0, 0.47f, 0.297f);
            sign(0.24f);
        }
    }

    private static void ShapeToxic(MeshBuilder m)
    {
        var ooze = new Paint(0xD4FF3F, 0.6f, glow: 0.7f);
        Drum(m, Poison, Ink, m.SkullSign);
        m.Blob(ooze, -0.04f, 0.905f, -0.04f, 0.42f, 0.04f, 0.4f, 1, 8);
        foreach (var (yaw, length) in ((float, float)[])[(150, 0.26f), (172, 0.14f), (230, 0.2f), (20, 0.22f)])
        {
            using var _ = m.At(0, 0, 0, yaw);
            // The centre lies half a length below 0.94, so drips of any length hang from the same
            // edge: 0.26 long gives a centre at 0.81.
            m.Blob(ooze, 0, Height + 0.01f - length / 2, 0.3f, 0.08f, length, 0.06f, 0.7f, 6);
        }
    }

    private static void ShapeShard(MeshBuilder m)
    {
        m.ExtrudeFront(
            Charred,
            0.03f,
            0,
            (-0.16f, -0.2f),
            (0.02f, -0.13f),
            (0.15f, -0.22f),
            (0.17f, 0.12f),
            (0.04f, 0.07f),
            (-0.05f, 0.23f),
            (-0.17f, 0.1f)
        );
        m.Box(Ink, 0, -0.02f, 0, 0.33f, 0.05f, 0.05f);
    }
}
