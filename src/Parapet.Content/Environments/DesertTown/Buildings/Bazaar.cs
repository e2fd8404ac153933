/*
 * Builds a market street by repeating a 7 m bay along +z: an arch with cornice and lanterns, then
 * roof cloth and a shop on either side. Hall returns a SetPiece that holds the bay count and
 * paints and does its work when run on a site. Shops knows only the -x side; the other comes from
 * a mirrored frame.
 */
using static Parapet.Content.Environments.Common.Materials;
using static Parapet.Content.Environments.DesertTown.DesertPaints;

namespace Parapet.Content.Environments.DesertTown.Buildings;

/// <summary>The covered market: a street of tall arches, roofed with strips of cloth that let the sun in.</summary>
public static class Bazaar
{
    private const float Bay = 7;
    private const float Span = 9;
    private const float Height = 7.6f;

    /// <summary>So many bays of 7 m from the origin along +z, 9 m wide between their piers, with traders down both sides.</summary>
    public static SetPiece Hall(int bays, Paint wall, Paint trim) =>
        site =>
        {
            for (int bay = 0; bay <= bays; bay++)
            {
                using var _ = site.At(0, 0, bay * Bay);
                site.Archway(wall, trim, new(Span + 2.4f, Height, 0.6f), Span, spring: 2.2f);
                site.Draw(Lanterns);
                site.Draw(m => Cornice(m, wall, trim));
                // There is one more arch than there are bays, so the last turn ends here: 2 bays
                // give arches at z 0, 7 and 14.
                if (bay == bays)
                    break;
                site.Draw(Roof);
                Shops(site, wall, trim, bay);
                // Mirroring starts after the first Shops call and ends with the turn, so it
                // touches the second call alone. Passing bay + 1 flips the parity, which sets a
                // rug rack across from a counter.
                using var mirrored = site.Mirrored();
                Shops(site, wall, trim, bay + 1);
            }
            site.Put(Pavings.Paving(Span, bays * Bay + 8, wear: 0.12f), 0, bays * Bay / 2 - 3);
            site.Clearing(0, bays * Bay / 2, Span + 2, bays * Bay);
        };

    private static void Shops(Site site, Paint wall, Paint trim, int bay)
    {
        // At 6.4 wide about z 3.5, the house fills 0.3 to 6.7, just between two arches 0.6 thick.
        site.Put(new DesertHouse(Bay - 0.6f, 3, 1, wall, trim).Build, -Span / 2 - 2.7f, Bay / 2, yaw: -90);
        site.Put(bay % 2 == 0 ? StreetThings.RugRack : StreetThings.Counter, -Span / 2 + 0.1f, 4.8f, yaw: -50);
        site.Put(bay % 2 == 0 ? StreetThings.Sacks : StreetThings.Jars, -Span / 2 + 0.2f, 1.8f);
    }

    private static void Roof(MeshBuilder m, Dice dice)
    {
        foreach (float z in (float[])[1, 4.2f])
        {
            using var _ = m.At(0, Height - 0.3f, z);
            m.Swag(dice.Pick(Dyes), Span + 1, 1.8f, 1.1f);
        }
        m.BothSides(() => m.Box(Wood, Span / 2 + 0.5f, Height - 0.3f, Bay / 2, 0.16f, 0.16f, Bay));
    }

    private static void Cornice(MeshBuilder m, Paint wall, Paint trim)
    {
        m.Box(Cream, 0, Height + 0.1f, 0, Span + 2.7f, 0.2f, 0.9f);
        m.Merlons(wall.Mix(trim, 0.15f), Span + 2.4f, Height + 0.2f, 0);
    }

    private static void Lanterns(MeshBuilder m, Dice dice)
    {
        foreach (var (x, y) in ((float, float)[])[(-2.6f, 5.85f), (0, 6.7f), (2.6f, 5.85f)])
        {
            using var _ = m.At(x, y, 0, scale: 1.5f);
            Overheads.HangingLantern(m, dice.Pick(Dyes), dice.Range(0.4f, 0.9f));
        }
    }
}
