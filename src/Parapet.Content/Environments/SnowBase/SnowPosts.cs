using static Parapet.Content.Environments.SnowBase.Dressing.SnowStores;
using static Parapet.Content.Environments.SnowBase.SnowPaints;

namespace Parapet.Content.Environments.SnowBase;

/// <summary>Positions on the ground for the base's garrison. Its men run in from the right; mirror a piece that stands on the left.</summary>
public static class SnowPosts
{
    private static readonly Vector3 Flank = new(4.5f, 0, 3.5f);
    private static readonly Vector3[] Beat = [new(1.5f, 0, 3), new(-1.5f, 0, 2.4f)];

    public static readonly SetPiece BagNest = Manned(Snowed(Sandbags.Wall(Sacking), 1.8f));
    public static readonly SetPiece IceNest = Manned(IceWall);
    public static readonly SetPiece Woodpile = Manned(Logs);
    public static readonly SetPiece SledgeHalt = Manned(Sledge);
    public static readonly SetPiece Freight = Manned(Cases);
    public static readonly SetPiece DrumRow = Manned(Drums);

    /// <summary>Two men who walk a beat in the open, and a place that the first can move to.</summary>
    public static void Patrol(Site site)
    {
        site.Post(PostKind.Open, -0.6f, 0, 0, entry: Flank, round: [new(-1.5f, 0, 0), new(2, 0, 1)]);
        site.Post(PostKind.Open, 0.9f, 0, 1.5f, entry: Flank + Vector3.Forward, round: Beat);
        site.Post(PostKind.Open, -1.4f, 0, -1.5f, entry: Flank);
    }

    /// <summary>Two concrete blocks, and a third post in the open between them.</summary>
    public static void Roadblock(Site site)
    {
        var block = Snowed(Supplies.Barrier, 1.4f);
        site.Put(block, -1.3f, 0, yaw: 8);
        site.Put(block, 1.4f, 1.4f, yaw: -10);
        site.Place(LooseProps.Cone(), 0, 0, -0.8f);
        site.Post(PostKind.Low, -1.3f, 0, 0.85f, entry: Flank + Vector3.Forward);
        site.Post(PostKind.Low, 1.4f, 0, 2.25f, entry: Flank, round: [new(2, 0, 3.5f), new(-2, 0, 3.5f)]);
        site.Post(PostKind.Open, 0, 0, 2.8f, entry: Flank + Vector3.Forward * 2);
    }

    /// <summary>One post behind a stack of crates, whose man steps out to the left.</summary>
    public static void CrateCorner(Site site)
    {
        using (site.Mirrored())
            site.Put(CrateHeap, 0, 0);
        site.Post(PostKind.HighOpenLeft, -0.2f, 0, 1.15f, entry: Flank);
    }

    /// <summary>One post behind a column of ice, whose man steps out to the left.</summary>
    public static void IceCorner(Site site)
    {
        site.Put(SnowNature.IceColumn(1.6f, 2.8f, 1.2f), 0, 0);
        site.Post(PostKind.HighOpenLeft, -0.45f, 0, 1.15f, entry: new(1, 0, 1.6f));
    }

    /// <summary>Two posts behind a wall of ice that shots will bring down.</summary>
    public static void BrittleWall(Site site)
    {
        site.Place(BreakableProps.Wall(2.4f, 1.05f, DeepIce.Mix(PaleIce, 0.6f)));
        TwoPosts(site);
    }

    /// <summary>Two posts behind a snow fence that shots will splinter.</summary>
    public static void SnowFence(Site site)
    {
        site.Place(BreakableProps.Fence(2.4f, 1.05f));
        site.Draw(m => m.Drift(0, 0, 3.4f, 0.3f, 1.2f));
        TwoPosts(site);
    }

    /// <summary>Two posts in the open, beside a snowcat that stands on their right.</summary>
    public static void SnowcatHalt(Site site)
    {
        site.Put(Snowcats.Parked(Yellow), 2.6f, 1.5f, yaw: 208);
        site.Post(
            PostKind.Open,
            -0.3f,
            0,
            0.5f,
            entry: new(3, 0, 5.5f),
            round: [new(-0.3f, 0, 0.5f), new(-0.5f, 0, 4)]
        );
        site.Post(PostKind.Open, -1.4f, 0, 2, entry: new(3, 0, 5.5f));
    }

    /// <summary>Adds something tall for a position's men to come out from behind, where the player looks down on them.</summary>
    public static SetPiece Screened(SetPiece position, SetPiece screen) =>
        site =>
        {
            position(site);
            site.Put(screen, Flank.X + 0.3f, Flank.Z - 1.9f);
        };

    private static SetPiece Manned(SetPiece wall) =>
        site =>
        {
            wall(site);
            site.Place(site.Dice.Roll(0.5f) ? LooseProps.Lantern() : LooseProps.Can(), 0.9f, 0.98f, 0);
            TwoPosts(site);
        };

    private static void TwoPosts(Site site)
    {
        site.Post(PostKind.Low, -0.55f, 0, 0.95f, entry: Flank, round: Beat);
        site.Post(PostKind.Low, 0.5f, 0, 0.95f, entry: Flank + Vector3.Forward);
    }
}
