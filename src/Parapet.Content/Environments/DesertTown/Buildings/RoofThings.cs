/*
 * Draws the things that stand on roofs into a MeshBuilder. Any rolls the dice and hands over to
 * one of the shapes, while WindCatcher and Canopy can also be called directly for a chosen size or
 * dye. Every shape stands on y = 0 round the current origin, so the caller must first move the
 * builder's frame to the roof. Nothing here adds solids or posts; that is left to whoever owns the
 * site.
 */
using static Parapet.Content.Environments.Common.Materials;
using static Parapet.Content.Environments.DesertTown.DesertPaints;

namespace Parapet.Content.Environments.DesertTown.Buildings;

/// <summary>What stands on the flat roofs, and makes the town's skyline.</summary>
internal static class RoofThings
{
    public static void Any(MeshBuilder m, Dice dice, Paint wall, Paint trim)
    {
        // Rolls 0 to 4 have a case of their own and the rest falls to the stair head, so a new
        // case needs a wider range as well.
        switch (dice.Range(0, 6))
        {
            case 0:
                Tank(m, trim);
                break;
            case 1:
                Dish(m, dice);
                break;
            case 2:
                WindCatcher(m, wall, width: 1.5f, height: 3.6f);
                break;
            case 3:
                Canopy(m, dice.Pick(Dyes));
                break;
            case 4:
                m.BothSides(() => m.Rod(Wood, new(1.5f, 0, 0), new(1.5f, 2.5f, 0), 0.04f, 4));
                m.Washing(dice, new(-1.5f, 2.4f, 0), new(1.5f, 2.4f, 0), 0.15f);
                break;
            default:
                StairHead(m, wall, trim);
                break;
        }
    }

    /// <summary>A slotted tower that leads the breeze down into a house, bristling with its builders' poles.</summary>
    public static void WindCatcher(MeshBuilder m, Paint wall, float width, float height)
    {
        // The slots hang from the top and their length follows the width. At 1.5 wide and 3.6 high
        // they are 1.575 long and run from 1.775 to 3.35. The height must therefore exceed the
        // slots' length by more than the 0.45 at which the lower cornice sits.
        float vents = width * 1.05f;
        m.OnFourSides(
            width,
            width,
            _ =>
            {
                m.WallFace(width, height, 1, _ => wall);
                for (int slot = -1; slot <= 1; slot++)
                    m.Niche(Gloom, slot * width * 0.29f, height - vents - 0.25f, width * 0.18f, vents, 0.02f);
                m.BothSides(() =>
                {
                    m.Box(
                        wall,
                        width * 0.42f,
                        height + width * 0.12f,
                        width * 0.08f,
                        width * 0.2f,
                        width * 0.2f,
                        width * 0.2f,
                        taper: 0.4f
                    );
                    // At 0.145 of the width the pole comes out midway between the middle slot and
                    // an outer one, which stands at 0.29. It reaches half a metre out of the wall.
                    m.Box(DarkWood, width * 0.145f, height - vents * 0.65f, -0.2f, 0.07f, 0.07f, 0.6f);
                });
            }
        );
        m.Box(Cream, 0, height, 0, width + 0.2f, 0.16f, width + 0.2f);
        m.Box(Cream, 0, height - vents - 0.45f, 0, width + 0.14f, 0.14f, width + 0.14f);
    }

    public static void Canopy(MeshBuilder m, Paint dye)
    {
        // The remainder picks the side and the integer half picks front or back. Leg 3 stands at x
        // = 1.1, z = 1 and is 2.7 high, 0.4 more than a front leg, to meet the cloth where it
        // slopes up to the back.
        for (int leg = 0; leg < 4; leg++)
            m.Box(
                Wood,
                leg % 2 * 2.2f - 1.1f,
                1.15f + leg / 2 * 0.2f,
                leg / 2 * 2 - 1,
                0.08f,
                2.3f + leg / 2 * 0.4f,
                0.08f
            );
        using var _ = m.At(0, 2.75f, 1.1f);
        m.Awning(dye, 2.5f, 2.2f, 0.45f);
    }

    private static void Tank(MeshBuilder m, Paint trim)
    {
        for (int leg = 0; leg < 4; leg++)
            m.Box(Iron, leg % 2 * 0.7f - 0.35f, 0.65f, leg / 2 * 0.7f - 0.35f, 0.07f, 1.3f, 0.07f);
        m.Lathe(trim.Mix(Cream, 0.25f), [(0.6f, 1.25f), (0.6f, 2.2f), (0.1f, 2.45f)], 10, 35);
        m.Lathe(Cream, [(0.615f, 1.65f), (0.615f, 1.8f)], 10);
    }

    private static void Dish(MeshBuilder m, Dice dice)
    {
        m.Rod(Iron, new(-1.4f, 0, 0), new(-1.4f, 3.2f, 0), 0.025f, 3);
        for (int bar = 0; bar < 3; bar++)
            m.Box(Iron, -1.4f, 3 - bar * 0.28f, 0, 0.6f + bar * 0.2f, 0.03f, 0.03f);
        m.Rod(Iron, default, new(0, 1.7f, 0), 0.04f, 4);
        // The bowl and its feed rod are modelled along y, and this one frame tips both, so they
        // stay in line whatever yaw is rolled.
        using var dish = m.At(0, 1.75f, 0, yaw: dice.Range(-50f, 50f), pitch: -58);
        m.Lathe(new(0xEEF0F0), [(0.05f, -0.02f), (0.35f, 0.05f), (0.55f, 0.18f), (0.52f, 0.18f), (0.05f, 0.03f)], 10);
        m.Rod(Iron, default, new(0, 0.6f, 0), 0.02f, 4, 2);
    }

    private static void StairHead(MeshBuilder m, Paint wall, Paint trim)
    {
        m.OnFourSides(2, 2, _ => m.WallFace(2, 2.4f, 1, _ => wall));
        m.Box(Cream, 0, 2.4f, 0, 2.25f, 0.14f, 2.25f);
        // Drawn outside the four-sided loop, so only the front gets a door. Measured from the
        // middle, 1.02 is half the width and 2 cm to clear the wall.
        m.Niche(trim, 0, 0, 0.9f, 2, 1.02f);
    }
}
