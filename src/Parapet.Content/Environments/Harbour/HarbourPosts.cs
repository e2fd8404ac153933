using static Parapet.Content.Environments.Harbour.HarbourPaints;

namespace Parapet.Content.Environments.Harbour;

/// <summary>The set pieces that soldiers man on the cargo quays.</summary>
public static class HarbourPosts
{
    private const float Tier = ShippingContainer.Height;

    private static readonly SetPiece BagWall = Sandbags.Wall(new(0xA8B0A0, grain: 1.3f));

    /// <summary>Containers one on another, lengthwise along z. No posts.</summary>
    public static SetPiece Stack(int tiers) => site => District.ContainerStack(site, tiers);

    /// <summary>The same piece with a pile of goods behind it, from which its men come running.</summary>
    public static SetPiece Screened(SetPiece piece) =>
        site =>
        {
            piece(site);
            for (int i = 0; i < 4; i++)
                site.Put(
                    i % 3 == 0 ? DockCargo.Sacks : DockCargo.Cartons,
                    i % 2 * 1.24f - 0.5f,
                    4.9f,
                    y: i / 2 * 0.98f
                );
        };

    /// <summary>Two posts behind loaded pallets.</summary>
    public static void PalletNest(Site site)
    {
        site.Put(DockCargo.Sacks, -0.65f, 0, yaw: 4);
        site.Put(DockCargo.Cartons, 0.65f, 0.1f, yaw: -6);
        site.Post(PostKind.Low, -0.6f, 0, 1, entry: new(-0.5f, 0, 6), round: [new(-1.2f, 0, 2), new(1.2f, 0, 4)]);
        site.Post(PostKind.Open, 0.7f, 0, 1.1f, entry: new(0.8f, 0, 6));
    }

    /// <summary>Two posts: in the open by a cable reel, and behind it.</summary>
    public static void ReelPost(Site site)
    {
        site.Put(DockCargo.CableReel, 0, 0);
        site.Place(LooseProps.Lantern(), -0.3f, 0.99f, -0.2f);
        site.Post(PostKind.Open, 1.1f, 0, 0.5f, entry: new(0.6f, 0, 6), round: [new(1.2f, 0, 1), new(-0.5f, 0, 4)]);
        site.Post(PostKind.Low, 0.1f, 0, 1.05f, entry: new(0, 0, 6));
    }

    /// <summary>Two posts behind sandbags, where men stand from the start. It fits on a roof or a wall.</summary>
    public static void BagPost(Site site)
    {
        site.Put(BagWall, 0, 0);
        site.Post(PostKind.Open, -0.5f, 0, 0.8f);
        site.Post(PostKind.Low, 0.55f, 0, 0.8f);
    }

    /// <summary>Two posts behind a striped barrier and beside it, with cones.</summary>
    public static void Roadblock(Site site)
    {
        site.Put(Supplies.Barrier, 0, 0, yaw: 5);
        site.Place(LooseProps.Cone(), -1.2f, 0, -0.8f);
        site.Place(LooseProps.Cone(), 1.1f, 0, -1.4f);
        site.Post(PostKind.Low, 0, 0, 0.9f, entry: new(0, 0, 6));
        site.Post(PostKind.Open, 1.5f, 0, 1.2f, entry: new(0.8f, 0, 7), round: [new(1.5f, 0, 1.5f), new(-1, 0, 3)]);
    }

    /// <summary>Two posts: behind a parked forklift's load, and before its wheels.</summary>
    public static void ForkliftBay(Site site)
    {
        site.Put(DockVehicles.Forklift, -0.6f, 1.6f, yaw: 115);
        site.Put(Supplies.Crate, 0.4f, -1.6f, yaw: 10);
        site.Post(PostKind.Low, 0.4f, 0, -0.6f, entry: new(-0.6f, 0, 4.5f));
        site.Post(PostKind.Open, -1.1f, 0, -0.3f, entry: new(-1.2f, 0, 4.5f));
    }

    /// <summary>For the left of the view: containers that lie across, with a post at their right end and one in the open.</summary>
    public static void ContainerCorner(Site site)
    {
        site.Put(Stack(2), -2.65f, -1.9f, yaw: -90);
        site.Post(PostKind.Open, 1.3f, 0, -0.6f, entry: new(-2.5f, 0, 0.6f));
        site.Post(PostKind.HighOpenRight, 0.15f, 0, 0, entry: new(-3.5f, 0, 0.6f));
    }

    /// <summary>Two posts on top of containers that lie across the view.</summary>
    public static SetPiece ContainerTop(int tiers) =>
        site =>
        {
            float top = tiers * Tier;
            site.Put(Stack(tiers), 0, 0, yaw: 90);
            site.Put(BagWall, -1.2f, -0.95f, y: top);
            site.Post(
                PostKind.Open,
                0.9f,
                top,
                -0.6f,
                entry: new(-1, top, 0.7f),
                round: [new(2, top, 0.2f), new(-2, top, 0.4f)]
            );
            site.Post(PostKind.Low, -1, top, -0.2f, entry: new(-2, top, 0.7f));
        };

    /// <summary>Two men run out of a container whose doors stand open towards the player.</summary>
    public static void OpenContainer(Site site)
    {
        var steel = new Paint(site.Dice.Pick(ShippingContainer.Colours), grain: 0.6f);
        site.Block(steel, 0, Tier - 0.08f, 3, 2.5f, 0.16f, 6, 0.02f);
        site.Block(steel * 0.6f, 0, Tier / 2, 5.95f, 2.3f, Tier - 0.2f, 0.1f);
        for (int side = 0; side < 2; side++)
        {
            using var _ = site.Mirrored(side == 1);
            site.Block(steel * 0.85f, 1.17f, Tier / 2 - 0.08f, 3, 0.1f, Tier - 0.16f, 6);
            site.Draw(m =>
            {
                for (float z = 0.08f; z < 6; z += 0.45f)
                    m.Box(steel, 1.17f, Tier / 2 - 0.08f, z, 0.2f, Tier - 0.16f, 0.2f);
                m.Box(Bulb, 0.1f, Tier - 0.22f, 1.2f, 0.2f, 0.1f, 0.2f);
            });
            using var door = site.At(1.25f, 0, 0, yaw: 35);
            site.Block(steel, 0.6f, Tier / 2, 0, 1.2f, Tier - 0.2f, 0.08f, 0.02f);
            site.Draw(m => m.WaspStripes(0.6f, 0.5f, -0.05f, 1, 0.25f));
        }
        site.Put(DockCargo.Cartons, 0.3f, 5.3f);
        QuayLamps.Shine(site, new(0, Tier - 0.4f, 1.2f), halo: 0.5f, range: 5);
        site.Post(PostKind.Open, -0.5f, 0, -1.6f, entry: new(-0.4f, 0, 4));
        site.Post(PostKind.Open, 0.6f, 0, -0.4f, entry: new(0.4f, 0, 3.2f));
    }

    /// <summary>Three posts on a walkway over the lane.</summary>
    public static SetPiece Overpass(float span) =>
        site =>
        {
            const float Y = DockSteelwork.WalkwayHeight;
            DockSteelwork.Walkway(span)(site);
            site.Post(
                PostKind.Open,
                0.6f,
                Y,
                -0.4f,
                entry: new(span / 2 - 0.4f, Y, 0.2f),
                round: [new(2, Y, 0), new(-2, Y, 0)]
            );
            site.Post(PostKind.Low, -1.5f, Y, -0.3f, entry: new(0.4f - span / 2, Y, 0.2f));
            site.Post(PostKind.Open, 2.3f, Y, -0.4f, entry: new(span / 2 - 0.4f, Y, 0.2f));
        };

    /// <summary>Two posts on a scaffold.</summary>
    public static SetPiece Staging(float height) =>
        site =>
        {
            DockSteelwork.Scaffold(height)(site);
            site.Post(PostKind.Open, 0.9f, height, -0.4f);
            site.Post(PostKind.Low, -0.9f, height, -0.3f);
        };

    /// <summary>A warehouse's front, with two posts on the balcony before its upper loading door.</summary>
    public static void LoadingBay(Site site)
    {
        const float Y = 3.3f;
        site.Put(new BrickWarehouse(9.4f, 11, 3).Build, 0, 5.5f);
        site.Block(Navy, 0, Y - 0.1f, -1.1f, 7, 0.2f, 2.2f);
        site.Put(DockCargo.Cartons, -1.8f, -1.8f, y: Y);
        site.Draw(m =>
        {
            m.WaspStripes(0, Y - 0.1f, -2.21f, 7, 0.2f);
            m.GuardRail(SafetyYellow, new(-3.4f, Y, -2.15f), new(3.4f, Y, -2.15f));
            m.BothSides(() => m.Spar(Navy, new(3.2f, 1.4f, 0), new(3.2f, Y - 0.2f, -2), 0.16f));
        });
        site.Post(PostKind.Open, 1.2f, Y, -1.5f, entry: new(0, Y, -0.6f));
        site.Post(PostKind.Low, -1.8f, Y, -0.8f, entry: new(0, Y, -0.6f));
    }

    /// <summary>Two posts behind timber on a flat wagon.</summary>
    public static void WagonPost(Site site)
    {
        const float Y = DockVehicles.WagonDeck;
        DockVehicles.FlatWagon(site);
        site.Put(DockCargo.Timber, 0, -3, y: Y);
        site.Post(PostKind.Open, -0.5f, Y, -2.1f, entry: new(-0.5f, Y, 2.8f));
        site.Post(PostKind.Low, 0.6f, Y, -2.1f, entry: new(0.5f, Y, 2.8f));
    }

    /// <summary>Two posts behind crates that can be shot to pieces.</summary>
    public static void FlimsyCrates(Site site)
    {
        site.Place(BreakableProps.Crate(), -0.55f);
        site.Place(BreakableProps.Crate(0.9f), 0.55f, yaw: 12);
        site.Post(PostKind.Low, -0.55f, 0, 1.1f, entry: new(-0.4f, 0, 6));
        site.Post(PostKind.Open, 0.6f, 0, 1.1f, entry: new(0.6f, 0, 6), round: [new(1.2f, 0, 2), new(-1.2f, 0, 3)]);
    }

    /// <summary>Three posts close round a toxic barrel, whose gas reaches them all.</summary>
    public static void ChemicalStore(Site site)
    {
        site.Put(Hazards.ToxicBarrel, 0, -0.6f);
        site.Put(DockCargo.Drums, -1.4f, 0.3f);
        site.Put(DockCargo.Pallets, 1.5f, 0.5f, yaw: -8);
        site.Litter((m, _) => m.Lathe(new(0x8CE040, glow: 0.5f), [(0.9f, 0), (0.85f, 0.03f)], 9, depth: 1.3f));
        site.Post(PostKind.Low, -1.4f, 0, 1.3f, entry: new(-1, 0, 6));
        site.Post(PostKind.Low, 1.5f, 0, 1.5f, entry: new(1, 0, 6));
        site.Post(PostKind.Open, 0.2f, 0, 1.8f, entry: new(0, 0, 7));
    }
}
