/*
 * Defines the cover pieces of the harbour and the raised places they can stand on. A cover holds a
 * function that puts its pieces on a site, mostly through Pair, Single or a method of its own. The
 * extension methods wrap a cover with a function that builds what is underneath and the ways in
 * and out, and pass On the height of that surface. That height has to match what the function
 * builds, which is why both come from the same constant.
 */
namespace Parapet.Content.Environments.Harbour;

/// <summary>What the player takes cover behind in the harbour.</summary>
public static class HarbourCovers
{
    private const float Tier = ShippingContainer.Height;

    /// <summary>
    /// One piece shared by Bags and GunNest. Static fields are set in the order they are written,
    /// so it stays above the covers that use it.
    /// </summary>
    private static readonly SetPiece BagWall = Sandbags.CloseWall(new(0xA8B0A0, grain: 1.3f));

    public static readonly PlayerCover Sacks = new(site => Pair(site, DockCargo.CloseSacks, DockCargo.Cartons, 1.25f));
    public static readonly PlayerCover FishBoxes = new(site => Pair(site, FishingGear.Boxes, FishingGear.Boxes, 1.42f));
    public static readonly PlayerCover Casks = new(site => Pair(site, FishingGear.Casks, FishingGear.Creels, 1.5f));
    /// <summary>
    /// The can is made inside the function, so the call runs anew each time the cover is built.
    /// </summary>
    public static readonly PlayerCover Timber = new(site => Single(site, DockCargo.Timber, LooseProps.Can()));
    public static readonly PlayerCover Pipes = new(site => site.Put(DockCargo.Pipes, -0.1f, 1.05f));
    public static readonly PlayerCover Barriers = new(site => Pair(site, Supplies.Barrier, Supplies.Barrier, 1.6f));
    public static readonly PlayerCover OilDrums = new(site => Pair(site, DockCargo.Drums, DockCargo.CableReel, 1.3f));
    /// <summary>
    /// The skiff is long along z, and the turn lays it across the front.
    /// </summary>
    public static readonly PlayerCover Dinghy = new(site => site.Put(QuaysideSights.Skiff, -0.5f, 1.3f, yaw: -90));
    public static readonly PlayerCover Bags = new(site => site.Put(BagWall, 0, 0.9f));
    public static readonly PlayerCover Winch = new(site => site.Put(DeckGear.Winch, 0, 1.1f));
    public static readonly PlayerCover ContainerEnd = new(
        site => site.Put(HarbourPosts.Stack(1), -2.65f, 1.95f, yaw: 90),
        PlayerCover.Kinds.High
    );
    public static readonly PlayerCover CartonStack = new(StackedCartons, PlayerCover.Kinds.High);
    public static readonly PlayerCover GunNest = new(Emplacement, PlayerCover.Kinds.MachineGun);

    extension(PlayerCover cover)
    {
        /// <summary>On a block of containers, where the mission starts. Stairs on the right lead down.</summary>
        public PlayerCover OnContainers(int tiers) =>
            cover.On(
                site =>
                {
                    ContainerBlock(site, tiers, rows: 2);
                    site.WayIn(new Vector3(-0.6f, tiers * Tier, -6));
                    StairsDown(site, 3.35f, tiers * Tier);
                },
                tiers * Tier
            );

        /// <summary>On containers that he climbs from behind, and leaves by stairs on the right.</summary>
        public PlayerCover UpOnContainers() =>
            cover.On(
                site =>
                {
                    // StairRun is the ground covered for each unit of height, so the stairs begin
                    // that far behind the containers' back edge at -5.8. As a const it needs Tier
                    // and StairRun to be constants too.
                    const float Foot = -5.8f - Tier * DockSteelwork.StairRun;
                    ContainerBlock(site, 1, rows: 1);
                    site.Put(DockSteelwork.Stairs(Tier), 0, Foot);
                    // Listed in walking order: behind the stairs, at their foot, then on top.
                    site.WayIn(new(0, 0, Foot - 1), new(0, 0, Foot), new(0, Tier, -5.8f));
                    StairsDown(site, 3.35f, Tier);
                },
                Tier
            );

        /// <summary>On the dry dock's left wall, where the mission starts.</summary>
        public PlayerCover OnDockWall() =>
            cover.On(
                site =>
                {
                    // Set before the site is turned, so the entry keeps the cover's own axes while
                    // the stairs and the way out swing by -12 degrees.
                    site.WayIn(new Vector3(2, DryDock.WallHeight, -9));
                    using var _ = site.At(0, 0, 0, yaw: -12);
                    StairsDown(site, 1.8f, DryDock.WallHeight);
                },
                DryDock.WallHeight
            );
    }

    private static void ContainerBlock(Site site, int tiers, int rows)
    {
        // Two stacks to a row, at x = -1.25 and 1.25. With two rows the second pair stands 6
        // further back, at z = -7.3.
        for (int i = 0; i < 2 * rows; i++)
            site.Put(HarbourPosts.Stack(tiers), i % 2 * 2.5f - 1.25f, -1.3f - i / 2 * 6);
    }

    private static void StairsDown(Site site, float x, float height)
    {
        const float Head = -1;
        // The stairs are put by their foot, so it is worked out from the fixed head at z = -1;
        // higher stairs reach further forward. The half turn makes them climb back towards the
        // cover.
        float foot = Head + height * DockSteelwork.StairRun;
        site.Put(DockSteelwork.Stairs(height), x, foot, yaw: 180);
        site.WayOut(new(x, height, Head - 0.8f), new(x, height, Head), new(x, 0, foot), new(x, 0, foot + 1));
    }

    /// <summary>
    /// The pitch is the distance between the two middles, so it must be at least half of each width
    /// added up. Fish boxes are 1.4 wide each and take 1.42.
    /// </summary>
    private static void Pair(Site site, SetPiece near, SetPiece beside, float pitch)
    {
        site.Put(near, 0.35f, 1.1f);
        site.Put(beside, 0.35f - pitch, 1.15f, yaw: -4);
    }

    private static void Single(Site site, SetPiece piece, SceneObject ornament)
    {
        site.Put(piece, -0.1f, 1.05f);
        // Just above the timber, which is 0.96 high. A piece of another height would need another
        // number here.
        site.Place(ornament, -1.1f, 0.97f, 1.05f);
    }

    private static void StackedCartons(Site site)
    {
        // Two columns of two loads. Each load is about 0.98 high, so the upper ones are put at 1.
        site.Put(DockCargo.CloseSacks, -0.25f, 1.1f);
        site.Put(DockCargo.Cartons, -0.27f, 1.1f, y: 1);
        site.Put(DockCargo.Cartons, -1.5f, 1.15f);
        site.Put(DockCargo.Cartons, -1.5f, 1.15f, yaw: 6, y: 1);
    }

    private static void Emplacement(Site site)
    {
        // Sunk by 0.2, which leaves the wall lower than it is in Bags.
        site.Put(BagWall, 0, 1.7f, y: -0.2f);
        site.Put(Supplies.AmmoBox, 1, 0.9f, yaw: -25);
    }
}
