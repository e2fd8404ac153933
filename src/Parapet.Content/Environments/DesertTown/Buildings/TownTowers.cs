/*
 * Builds three tall towers, each of which draws its mesh and then clears a strip of ground in
 * front. ClockTower gets its body from Mass, while WindTower and WaterTower are only drawn and
 * need Solid boxes of their own to match. WindTower borrows its shape from RoofThings, at twice
 * the width used on the roofs.
 */
using static Parapet.Content.Environments.Common.Materials;
using static Parapet.Content.Environments.DesertTown.DesertPaints;

namespace Parapet.Content.Environments.DesertTown.Buildings;

/// <summary>The towers that rise over the roofs. Each keeps the ground before it clear.</summary>
public static class TownTowers
{
    public static SetPiece WindTower(Paint wall, float height = 12) =>
        site =>
        {
            site.Draw(m =>
            {
                RoofThings.WindCatcher(m, wall, 3, height);
                // Hangs from the top like the slots, and at 4.2 down it clears the lower cornice,
                // which is at 3.6. The height must leave room for the 2.3 m door below it.
                m.OnFourSides(3, 3, length => m.Frieze(Cobalt, length, height - 4.2f, 0));
                m.Niche(Cobalt, 0, 0, 1.2f, 2.3f, 1.53f);
            });
            site.Solid(0, height / 2, 0, 3, height, 3);
            site.Clearing(0, -7, 4, 12);
        };

    public static void ClockTower(Site site)
    {
        const float Height = 12.5f;
        site.Mass(Sandstone, 0, 0, 3.4f, Height, 3.4f);
        site.Draw(m =>
        {
            m.OnFourSides(
                3.4f,
                3.4f,
                length =>
                {
                    m.Frieze(Turquoise, length, 8.4f, 0, 0.6f);
                    m.Niche(Limestone, 0, 0, 1.8f, 3, 0.03f);
                    m.Niche(Turquoise * 0.8f, 0, 0, 1.3f, 2.7f, 0.06f);
                    m.BothSides(() => m.Niche(Gloom, 0.55f, 5.4f, 0.6f, 1.7f, 0.03f));
                    // This frame lies inside the side's own, so each side gets a clock. With a
                    // radius of 1.25 the face runs from 9.45 to 11.95, between the cornices at 9
                    // and 12.5.
                    using var _ = m.At(0, 10.7f, 0);
                    ClockFace(m);
                }
            );
            foreach (float y in (float[])[4.4f, 9, Height])
                m.Box(Cream, 0, y, 0, 3.8f, 0.28f, 3.8f, 0.05f);
            m.Box(Turquoise, 0, Height + 1, 0, 4.1f, 1.8f, 4.1f, taper: 0.05f);
        });
        site.Clearing(0, -9, 6, 16);
    }

    public static void WaterTower(Site site)
    {
        const float Deck = 8;
        var steel = new Paint(0x6C7C8C, grain: 0.8f);
        site.Draw(m =>
        {
            m.OnFourSides(
                3.2f,
                3.2f,
                _ =>
                {
                    // One leg per side, at its right-hand end, makes one for each corner. Drawn on
                    // both ends, every leg would be there twice.
                    m.Rod(steel, new(1.6f, 0, 0), new(1.6f, Deck, 0), 0.12f);
                    // Three tiers of crossed braces, from 0, 2.67 and 5.33. The sum comes to
                    // exactly 8 and ends the loop, but with another Deck it could round to just
                    // below and add a tier above the deck.
                    for (float y = 0; y < Deck; y += Deck / 3)
                    {
                        m.BothSides(() => m.Rod(steel, new(-1.6f, y, 0), new(1.6f, y + Deck / 3, 0), 0.04f, 4));
                        m.Box(steel, 0, y + Deck / 3, 0, 3.2f, 0.1f, 0.1f);
                    }
                }
            );
            m.Rod(Cobalt, default, new(0, Deck, 0), 0.2f);
            m.Lathe(steel, [(2.8f, Deck), (2.8f, Deck + 0.15f)], 16);
            m.Lathe(Turquoise, [(2.3f, Deck), (2.3f, Deck + 3.4f)], 16);
            m.Lathe(Cream, [(2.33f, Deck + 1.3f), (2.33f, Deck + 2.2f)], 16);
            m.Lathe(Saffron, [(2.55f, Deck + 3.4f), (0.2f, Deck + 4.6f), (0.15f, Deck + 5)], 16, 20);
        });
        // The tank and the middle pipe get boxes of their own, which leaves the space between the
        // legs open.
        site.Solid(0, Deck + 1.7f, 0, 4, 3.4f, 4);
        site.Solid(0, Deck / 2, 0, 0.4f, Deck, 0.4f);
        site.Claim(0, 0, 4, 4);
        site.Clearing(0, -8, 5, 14);
    }

    private static void ClockFace(MeshBuilder m)
    {
        // The layers step towards the viewer, from 0.08 for the rim to 0.18 for the long hand.
        // Each must stay in front of the one before, or it vanishes behind it.
        m.Rod(Cobalt, default, new(0, 0, -0.08f), 1.25f, 16);
        m.Rod(Cream, default, new(0, 0, -0.12f), 1.05f, 16);
        for (int hour = 0; hour < 12; hour++)
        {
            using var _ = m.At(0, 0, -0.14f, roll: hour * 30);
            m.Plate(Gloom, 0, 0.86f, 0, 0.09f, 0.2f);
        }
        m.Plate(Gloom, 0, 0.25f, -0.16f, 0.14f, 0.6f);
        using var minutes = m.At(0, 0, -0.18f, roll: -60);
        m.Plate(Gloom, 0, 0.35f, 0, 0.1f, 0.85f);
    }
}
