/*
 * Lays out small scenes in a site's own coordinates: cover for the player, held as PlayerCover
 * fields, and groups of posts, held as methods that take a Site. Props are made once and shared,
 * and StackedCrates serves both kinds. Posts that use cover stand on its +z side, and the entry
 * points given lie further along +z. Rooftop scenes take their heights from DesertHouse, so they
 * follow a change of its storey.
 */
namespace Parapet.Content.Environments.Desert;

/// <summary>The desert town's set pieces.</summary>
public static class DesertPieces
{
    private static readonly SetPiece BagWall = Sandbags.Wall(Materials.Burlap);
    private static readonly SetPiece CloseBagWall = Sandbags.CloseWall(Materials.Burlap);
    private static readonly SetPiece Lorry = ArmyTruck.Painted(0x4C8C93, 0xD9CBA0);

    public static readonly PlayerCover Bags = new(site => site.Put(CloseBagWall, 0.2f, 0.9f));
    public static readonly PlayerCover GunNest = new(
        site => site.Put(CloseBagWall, 0, 1.7f, y: -0.2f),
        PlayerCover.Kinds.MachineGun
    );
    public static readonly PlayerCover CrateStack = new(StackedCrates, PlayerCover.Kinds.High);
    /// <summary>
    /// Height must equal the roof that StartingRoof builds: the 2 here is that house's floor count,
    /// and 2 * 2.9 gives 5.8 in both places.
    /// </summary>
    public static readonly PlayerCover Rooftop = new(StartingRoof) { Height = 2 * DesertHouse.Storey };

    /// <summary>Two posts behind sandbags.</summary>
    public static void Nest(Site site)
    {
        site.Put(BagWall, 0, 0);
        site.Put(Supplies.AmmoBox, 1.6f, 0.3f, yaw: 20);
        site.Post(PostKind.Low, -0.5f, 0, 0.9f, entry: new(-3, 0, 6), round: [new(-2, 0, 3), new(2, 0, 3)]);
        site.Post(PostKind.Low, 0.55f, 0, 0.9f, entry: new(3, 0, 6));
    }

    /// <summary>Three posts across the road: by a barrier, in the open, and behind a second barrier.</summary>
    public static void Checkpoint(Site site)
    {
        site.Put(Supplies.Barrier, 0, 0, yaw: 8);
        site.Put(Supplies.Barrier, -2.4f, 2.5f, yaw: -10);
        site.Put(Lorry, 3.6f, 8, yaw: 205);
        site.Draw(m => m.Wire(new(-5, 6.4f, 10), new(5, 5.8f, 12), 0.8f, 0x22B3B0, 0xFFF4DC, 0xFFB92E, 0x3F7FE0));
        site.Post(PostKind.Open, 0.2f, 0, 1);
        site.Post(PostKind.Open, 2, 0, 2.5f, entry: new(1, 0, 11), round: [new(2, 0, 2.5f), new(-1, 0, 6)]);
        site.Post(PostKind.Low, -2.4f, 0, 3.4f, entry: new(-1, 0, 11));
    }

    /// <summary>Two posts on the roof of a low house.</summary>
    public static void RooftopNest(Site site)
    {
        var house = new DesertHouse(5, 5, 1);
        house.Build(site);
        site.Post(PostKind.Open, -0.8f, house.Roof, -1.6f, entry: new(-1, house.Roof, 1.5f));
        site.Post(PostKind.Low, 1.2f, house.Roof, -1.6f, entry: new(-1, house.Roof, 1.5f));
    }

    /// <summary>One post behind a stack of crates.</summary>
    public static void Depot(Site site)
    {
        site.Put(StackedCrates, 0, -2);
        site.Post(PostKind.HighOpenRight, 0, 0, 0.5f, entry: new(-0.5f, 0, 5));
    }

    private static void StackedCrates(Site site)
    {
        // The third crate rests on the first: its y of 1.1 is the size passed to Crate. The two at
        // the bottom are 1.13 apart, which leaves a gap of 0.03.
        foreach (var (x, y) in ((float, float)[])[(-0.2f, 0), (-1.33f, 0), (-0.22f, 1.1f)])
        {
            using var _ = site.At(x, y, 1.25f);
            Supplies.Crate(site, 1.1f);
        }
    }

    private static void StartingRoof(Site site)
    {
        var house = new DesertHouse(7, 14, 2);
        // Put shifts the house to z -6, so its 14 m depth runs from -13 to 1 and the way in at z
        // -7 lies on the roof.
        site.Put(house.Build, 0, -6);
        site.WayIn(new Vector3(-1, house.Roof, -7));
    }
}
