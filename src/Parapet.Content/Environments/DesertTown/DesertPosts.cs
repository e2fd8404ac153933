using static Parapet.Content.Environments.DesertTown.DesertPaints;

namespace Parapet.Content.Environments.DesertTown;

/// <summary>The small positions that soldiers hold in the streets.</summary>
public static class DesertPosts
{
    private static readonly SetPiece BagWall = Sandbags.Wall(Materials.Burlap * 1.1f);

    public static readonly SetPiece Lorry = ArmyTruck.Painted(0x4C9CA0, 0xE6D8AC);

    /// <summary>One post behind a fruit stall.</summary>
    public static readonly SetPiece Trader = Behind(StreetThings.Stall, 0.85f);

    public static readonly SetPiece CartPost = Behind(StreetThings.Cart, 1.1f);
    public static readonly SetPiece RockPost = Behind(Mesas.Boulders, 1.2f);
    public static readonly SetPiece CannonPost = Behind(Fort.Cannon, 1);
    public static readonly SetPiece StumpPost = Behind(Ruins.BrokenWall(Limestone, 2.1f, 1, 0.8f), 0.8f);
    public static readonly SetPiece BarrierPost = Behind(Supplies.Barrier, 0.9f);

    /// <summary>Two posts behind sandbags.</summary>
    public static void Nest(Site site)
    {
        site.Put(BagWall, 0, 0);
        site.Put(Supplies.AmmoBox, 1.3f, -0.3f, yaw: 20);
        site.Post(
            PostKind.Low,
            -0.5f,
            0,
            0.9f,
            entry: new(-1.5f, 0, 5),
            round: [new(-1.5f, 0, 2.5f), new(1.5f, 0, 2.5f)]
        );
        site.Post(PostKind.Low, 0.55f, 0, 0.9f, entry: new(1.5f, 0, 5));
    }

    /// <summary>A man who is there from the start, standing upright behind a barrier.</summary>
    public static void Sentry(Site site)
    {
        site.Put(Supplies.Barrier, 0, 0, yaw: 8);
        site.Post(PostKind.Open, 0, 0, 0.9f);
    }

    /// <summary>The same behind sandbags.</summary>
    public static void Lookout(Site site)
    {
        site.Put(BagWall, 0, 0);
        site.Post(PostKind.Open, 0, 0, 0.9f);
    }

    /// <summary>Two posts in the open, 2 m apart. A single man crosses from one to the other.</summary>
    public static void Crossing(Site site)
    {
        site.Post(PostKind.Open, 0, 0, 0, entry: new(1, 0, 6), round: [new(-1.5f, 0, 1), new(2, 0, 1)]);
        site.Post(PostKind.Open, -1.8f, 0, 1, entry: new(-1, 0, 6));
    }

    /// <summary>One post behind a stack of crates.</summary>
    public static void Depot(Site site)
    {
        site.Put(StackedCrates, 0, 0);
        site.Post(PostKind.HighOpenRight, 0, 0, 1.1f, entry: new(-0.6f, 0, 4));
    }

    /// <summary>Two posts behind a low wall that can be shot to pieces.</summary>
    public static void Breastwork(Site site)
    {
        site.Place(BreakableProps.Wall(2.4f, 1.05f, Sandstone));
        site.Post(PostKind.Low, -0.55f, 0, 0.85f, entry: new(-1, 0, 4));
        site.Post(PostKind.Low, 0.55f, 0, 0.85f, entry: new(1, 0, 4));
    }

    /// <summary>One post behind a tall wall that can be shot to pieces.</summary>
    public static void BrickScreen(Site site)
    {
        site.Place(BreakableProps.Wall(2, 2.1f, Limestone.Mix(MudBrick, 0.35f)), -0.65f);
        site.Post(PostKind.HighOpenRight, 0, 0, 0.8f, entry: new(-0.8f, 0, 3.5f));
    }

    /// <summary>One post behind a fence that can be shot to pieces.</summary>
    public static void Paling(Site site)
    {
        site.Place(BreakableProps.Fence(2.2f, 1.05f, Turquoise));
        site.Post(PostKind.Low, 0, 0, 0.8f, entry: new(1, 0, 4));
    }

    /// <summary>A crate that breaks, with a pot and a bottle beside it to shoot at.</summary>
    public static void Breakables(Site site)
    {
        site.Place(BreakableProps.Crate(0.8f));
        site.Place(LooseProps.Pot(), 0.8f, 0, -0.2f);
        site.Place(LooseProps.Bottle(), -0.6f, 0, -0.4f);
    }

    /// <summary>Crates 2.2 m high, which end at x = 0.35.</summary>
    internal static void StackedCrates(Site site)
    {
        foreach (var (x, y) in ((float, float)[])[(-0.2f, 0), (-1.33f, 0), (-0.22f, 1.1f)])
        {
            using var _ = site.At(x, y, 0);
            Supplies.Crate(site, 1.1f);
        }
    }

    private static SetPiece Behind(SetPiece shield, float distance) =>
        site =>
        {
            shield(site);
            site.Post(PostKind.Low, 0, 0, distance, entry: new(0.4f, 0, distance + 3.5f));
        };
}
