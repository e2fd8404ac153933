/*
 * Puts the same warehouse on both sides of a street and hangs a covered bridge between them.
 * Street spaces the stores and also sets the length of the bridge, its solid and its roof, so the
 * bridge reaches both walls at any width.
 */
using static Parapet.Content.Environments.Harbour.HarbourPaints;

namespace Parapet.Content.Environments.Harbour.Buildings;

/// <summary>Two warehouses that face each other across a street along z, joined by a covered bridge.</summary>
public static class TwinStores
{
    private const float Street = 10.6f;
    private const float Floor = 7.1f;

    private static readonly BrickWarehouse Store = new(9.4f, 11, 3);

    public static void Build(Site site)
    {
        // Half the street plus half a store from the middle leaves the inner walls at x = -5.3 and
        // 5.3.
        site.Put(Store.Build, -(Street + Store.Width) / 2, 0);
        site.Put(Store.Build, (Street + Store.Width) / 2, 0);
        // From here on heights count from the bridge floor, so the stores have to be put before
        // this.
        using var _ = site.At(0, Floor, 0);
        site.Solid(0, 1.1f, 0, Street, 2.2f, 2);
        site.Draw(Bridge);
    }

    private static void Bridge(MeshBuilder m, Dice dice)
    {
        m.Box(Navy, 0, 0, 0, Street, 0.3f, 2.2f);
        m.BothSides(() => m.Spar(Navy, new(Street / 2, -1.8f, -0.9f), new(Street / 2 - 2, 0, -0.9f), 0.2f));
        m.OnFourSides(
            Street,
            2,
            (side, span) =>
            {
                // Odd sides are the short ends against the stores and stay open. The even ones are
                // Street long and hold seven windows, from -4.2 to 4.2.
                if (side % 2 == 1)
                    return;
                m.WallFace(span, 2.1f, 1, _ => Teal);
                for (int bay = -3; bay <= 3; bay++)
                    m.DuskWindow(dice, ShipWhite, bay * 1.4f, 1.2f, 0.85f, 0.85f);
            }
        );
        // The quarter turn lays the roof's length, Street, along x.
        using var _ = m.At(0, 2.1f, 0, yaw: 90);
        m.LappedRoof(Slate, 2, 0.6f, Street, 3);
    }
}
