/*
 * Draws one wall of a house in a frame whose origin is at the foot and middle of the wall, with
 * the outside towards -z. Draw lays the plaster, coping and plinth, then splits the width into
 * bays and gives each bay of each floor a Shop or an Opening; an Opening has at most one extra,
 * such as an Oriel or a Balcony. IsPlain cuts detail at several of these steps. Flat parts are
 * layered by small steps in -z, so that the later ones show in front.
 */
using static Parapet.Content.Environments.Common.Materials;

namespace Parapet.Content.Environments.DesertTown.Buildings;

/// <summary>One side of a desert house, facing -z. A plain one has only what shows from afar.</summary>
internal sealed record DesertFacade(Paint Wall, Paint Trim, float ParapetHeight, bool IsPlain)
{
    private const float Bay = 2.1f;

    private Paint Coping => Wall.Mix(Cream, 0.6f);

    public void Draw(MeshBuilder m, Dice dice, float width, int floors)
    {
        float roof = floors * DesertHouse.Storey;
        m.WallFace(width, roof + ParapetHeight, IsPlain ? 2 : 0.8f, p => Masonry.Weathered(Wall, p));
        m.Box(Coping, 0, roof + ParapetHeight - 0.04f, 0.1f, width + 0.24f, 0.16f, 0.44f);
        m.Box(Wall.Mix(Trim, 0.6f), 0, 0.4f, 0, width + 0.1f, 0.6f, 0.1f);
        if (!IsPlain)
        {
            for (float x = 0.45f - width / 2; x < width / 2; x += 0.7f)
                m.Box(DarkWood * 1.2f, x, roof, -0.15f, 0.13f, 0.13f, 0.4f);
            m.BareBricks(dice, Wall, width, roof, 0);
        }
        // A side under 2.1 m still gets one bay, which also keeps the division below from a zero.
        // A 6.4 m side gets 3 bays of 2.13 m, centred on -2.13, 0 and 2.13. Only whether pattern
        // is odd or even matters: it decides if shops start at the first bay or the second.
        var (pattern, bays) = (dice.Range(0, 6), Math.Max(1, (int)(width / Bay)));
        for (int floor = 0; floor < floors; floor++)
        {
            for (int bay = 0; bay < bays; bay++)
            {
                using var _ = m.At((bay + 0.5f) * width / bays - width / 2, floor * DesertHouse.Storey, 0);
                if (floor == 0 && (bay + pattern) % 2 == 0)
                    Shop(m, dice);
                else
                    Opening(m, dice, isUpstairs: floor > 0);
            }
        }
    }

    private void Opening(MeshBuilder m, Dice dice, bool isUpstairs)
    {
        // Plain walls get -1, which matches no case below, so they have a window and no extra. On
        // the ground floor 0, 1 and 2 also leave just a window.
        int kind = IsPlain ? -1 : dice.Range(0, 8);
        if (kind == 0 && isUpstairs)
        {
            Oriel(m);
            return;
        }
        Window(m, hasShutters: dice.Roll(0.7f));
        // The pattern 1 or 2 is tested as a whole before the &&, so both values need an upper
        // floor.
        if (kind is 1 or 2 && isUpstairs)
            Balcony(m, dice);
        else if (kind == 3)
            WindowBox(m, dice);
        else if (kind == 4)
            Cooler(m);
    }

    private void Window(MeshBuilder m, bool hasShutters)
    {
        m.Niche(Coping, 0, 1, 0.92f, 1.42f, 0.04f);
        m.Niche(Glass, 0, 1.08f, 0.68f, 1.22f, 0.06f);
        if (!IsPlain)
        {
            m.Plate(Trim, 0, 1.68f, -0.075f, 0.05f, 1.2f);
            m.Plate(Trim, 0, 1.85f, -0.075f, 0.68f, 0.05f);
            m.Box(Coping, 0, 1, -0.08f, 1.1f, 0.11f, 0.26f);
        }
        if (hasShutters)
            m.BothSides(() => Shutter(m));
    }

    private void Shutter(MeshBuilder m)
    {
        // The frame sits at the hinge: the leaf's centre is at 0.19 and its width 0.38, so the yaw
        // swings it about its inner edge.
        using var _ = m.At(0.42f, 1.6f, -0.06f, yaw: 18);
        m.Plate(Trim, 0.19f, 0, -0.02f, 0.38f, 1.04f);
        for (int slat = 0; slat < (IsPlain ? 0 : 4); slat++)
            m.Plate(Trim * 0.68f, 0.19f, -0.33f + slat * 0.22f, -0.03f, 0.26f, 0.08f);
    }

    private void Shop(MeshBuilder m, Dice dice)
    {
        m.Niche(Coping, 0, 0, 1.4f, 2.25f, 0.07f);
        m.Niche(Trim * 0.8f, 0, 0, 1.08f, 2.08f, 0.09f);
        if (IsPlain)
            return;
        m.Plate(Glass, 0, 1.03f, -0.1f, 0.03f, 2.05f);
        m.Box(Stone, 0, 0.07f, -0.25f, 1.5f, 0.14f, 0.5f);
        m.BothSides(() => m.Rod(DarkWood, new(1.02f, 1.6f, 0), new(1.02f, 2.28f, -1.08f), 0.03f, 4));
        using var _ = m.At(0, 2.85f, 0);
        m.Awning(dice.Roll(0.6f) ? Trim * 1.1f : dice.Pick(DesertPaints.Dyes), 2.1f, 1.1f, 0.55f);
    }

    private void Balcony(MeshBuilder m, Dice dice)
    {
        m.Box(Coping, 0, 0.2f, -0.4f, 1.8f, 0.14f, 0.85f);
        m.Box(Wood, 0, 1.05f, -0.76f, 1.76f, 0.07f, 0.07f);
        for (int rail = -3; rail <= 3; rail++)
            m.Box(Wood, rail * 0.28f, 0.65f, -0.76f, 0.05f, 0.8f, 0.05f);
        m.BothSides(() => m.Box(Wood, 0.84f, 1.05f, -0.38f, 0.07f, 0.07f, 0.76f));
        using var _ = m.At(0.2f, 0.55f, -0.81f);
        m.Rug(dice, 0.8f, 1);
    }

    /// <summary>A bay of wooden lattice.</summary>
    private void Oriel(MeshBuilder m)
    {
        m.Box(Wood, 0, 1.5f, -0.28f, 1.4f, 1.6f, 0.56f);
        m.Box(Trim, 0, 2.42f, -0.28f, 1.7f, 0.24f, 0.86f, taper: 0.7f);
        m.Box(DarkWood, 0, 0.62f, -0.2f, 1, 0.2f, 0.4f, taper: 1.4f);
        using var _ = m.At(0, 0, -0.28f);
        m.OnFourSides(
            1.4f,
            0.56f,
            length =>
            {
                // A 1.4 m side takes three openings, at -0.42, 0 and 0.42, and a 0.56 m side takes
                // one at 0.
                for (float x = 0.28f - length / 2; x < length / 2 - 0.2f; x += 0.42f)
                {
                    m.Niche(Glass, x, 1.35f, 0.3f, 0.8f, 0.015f);
                    m.Plate(PaleWood, x, 1.02f, -0.015f, 0.3f, 0.36f);
                }
            }
        );
    }

    private static void WindowBox(MeshBuilder m, Dice dice)
    {
        m.Box(DesertPaints.Terracotta, 0, 0.85f, -0.2f, 1, 0.22f, 0.3f);
        using var _ = m.At(0, 0.82f, -0.25f);
        DesertPlants.Foliage(m, dice, new(1.1f, 0.5f, 0.4f));
    }

    private static void Cooler(MeshBuilder m)
    {
        m.Box(new(0xECEEF0), 0.1f, 0.62f, -0.16f, 0.76f, 0.5f, 0.32f);
        // The box front is at z -0.32 and the disc ends at -0.33, so it stands out by 0.01.
        m.Rod(Iron * 1.4f, new(0, 0.62f, -0.3f), new(0, 0.62f, -0.33f), 0.19f, 8);
    }
}
