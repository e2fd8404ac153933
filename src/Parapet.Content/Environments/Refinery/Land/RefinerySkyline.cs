/*
 * Rings the refinery with distant silhouettes that are drawn as a single mesh without shadows.
 * Build makes the scene object and hangs a flame on each flare stack, while Shape draws the stacks
 * and then the works between and around them. Both find the stacks through FlareTip, which keeps
 * each flame on its own stack. The remaining variety comes from dice with a fixed seed, drawn in
 * order.
 */
using static Parapet.Content.Environments.Refinery.RefineryPaints;

namespace Parapet.Content.Environments.Refinery.Land;

/// <summary>The rest of the refinery, glittering all round the horizon.</summary>
internal static class RefinerySkyline
{
    private const int Works = 230;
    private const int Flares = 20;
    private const float FlareHeight = 58;

    private static readonly Vector3 Centre = new(0, 0, 50);
    private static readonly Paint Silhouette = new(0x4058B0);

    public static SceneObject Build()
    {
        var skyline = new SceneObject("Skyline")
        {
            Components = [new MeshRenderer { Mesh = MeshBuilder.Recipe("Skyline", Shape), CastsShadow = false }],
        };
        for (int i = 0; i < Flares; i++)
            skyline.AddChild(RefineryFumes.Flame(9)).LocalPosition = FlareTip(i);
        return skyline;
    }

    private static Vector3 Around(float share, float distance) =>
        Centre + Quaternion.FromAngles(0, share * 360) * Vector3.Forward * distance;

    /// <summary>
    /// Every flare is 250 from Centre, at one of three heights: 58, 49 or 40 by turns.
    /// </summary>
    private static Vector3 FlareTip(int index) =>
        Around((index - 0.3f) / Flares, 250) + Vector3.Up * (FlareHeight - index % 3 * 9);

    private static void Shape(MeshBuilder m)
    {
        // The seed is the number of works, so changing Works reshuffles the skyline as well as its
        // density.
        var dice = new Dice(Works);
        // Flat drops the height of the tip, which puts the foot right below it.
        for (int i = 0; i < Flares; i++)
            m.Rod(Silhouette, FlareTip(i).Flat, FlareTip(i), 1.5f, 5, 0.45f);
        for (int i = 0; i < Works; i++)
        {
            float share = i / (float)Works;
            // The yaw equals the bearing, so each work keeps the same side towards Centre, and
            // details are needed on that side only.
            using var _ = m.At(Around(share, dice.Range(200f, 290f)), yaw: share * 360);
            // Tested first, so a number that fits both rules, such as 45, becomes a cooling shell
            // and not a shed.
            if (i % 19 == 7)
                RefineryTowers.CoolingShell(m, 17, 44, 12);
            else if (i % 3 == 0)
                Shed(m, dice);
            else
                Column(m, dice);
        }
    }

    private static void Column(MeshBuilder m, Dice dice)
    {
        var (radius, height) = (dice.Range(1.1f, 2.6f), dice.Range(22f, 56f));
        var lamp = dice.Pick([Sodium, Sodium, Arc, Filament]);
        m.Lathe(
            Silhouette * dice.Range(0.8f, 1.3f),
            [
                (radius, 0),
                (radius, height * 0.6f),
                (radius * 0.7f, height * 0.65f),
                (radius * 0.7f, height),
                (0.15f, height + 1.5f),
                (0.1f, height + 6),
            ],
            6
        );
        m.Plate(Neon, 0, height + 6, -0.3f, 0.8f, 0.8f);
        // Walkways climb at uneven steps. Each is three radii wide, and its two lamps are centred
        // at most 1.3 radii out, so they stay over it.
        for (float y = dice.Range(6f, 10f); y < height; y += dice.Range(4f, 7f))
        {
            m.Plate(Silhouette * 0.7f, 0, y, -radius, radius * 3, 0.6f);
            m.Plate(lamp, dice.Range(0.2f, 1.3f) * radius, y + 0.9f, -radius - 0.3f, 0.75f, 0.75f);
            m.Plate(lamp, -dice.Range(0.2f, 1.3f) * radius, y + 0.9f, -radius - 0.3f, 0.6f, 0.6f);
        }
    }

    private static void Shed(MeshBuilder m, Dice dice)
    {
        var (width, height) = (dice.Range(16f, 30f), dice.Range(10f, 22f));
        m.Box(Silhouette * 0.8f, 0, height / 2, 4, width, height, 8);
        m.Blob(Silhouette * 1.5f, width / 2, height * 0.7f, 0, 14, 14, 14, sides: 10);
        // Three rows of eight windows, at 0.85, 0.63 and 0.41 of the height; i / 8 is a
        // whole-number division. They stand 0.3 in front of the wall, which is at z = 0.
        for (int i = 0; i < 24; i++)
        {
            if (dice.Roll(0.6f))
                m.Plate(
                    dice.Roll(0.75f) ? Sodium : Arc,
                    (i % 8 - 3.5f) * width / 9,
                    height * (0.85f - i / 8 * 0.22f),
                    -0.3f,
                    1.1f,
                    0.7f
                );
        }
    }
}
