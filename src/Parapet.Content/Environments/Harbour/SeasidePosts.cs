using static Parapet.Content.Environments.Harbour.HarbourPaints;

namespace Parapet.Content.Environments.Harbour;

/// <summary>The set pieces that soldiers man in the fishing port and aboard ship.</summary>
public static class SeasidePosts
{
    /// <summary>Two posts behind a fish stall's counter.</summary>
    public static void Stall(Site site)
    {
        new FishStall(site.Dice.Pick<int>([0x2F74D0, 0x1E9CA4, 0xF0B020])).Build(site);
        site.Post(PostKind.Open, -0.6f, 0, 0.9f, entry: new(-0.5f, 0, 5), round: [new(-1, 0, 1), new(1, 0, 2.5f)]);
        site.Post(PostKind.Low, 0.7f, 0, 0.9f, entry: new(0.5f, 0, 5));
    }

    /// <summary>Two posts: behind fish boxes and beside them.</summary>
    public static void Landing(Site site)
    {
        site.Put(FishingGear.Boxes, 0, 0, yaw: 6);
        site.Put(FishingGear.OneCask, -1.1f, 0.1f);
        site.Place(LooseProps.Bottle(), -1.1f, 0.95f, 0.1f);
        site.Post(PostKind.Low, 0, 0, 0.85f, entry: new(0, 0, 6));
        site.Post(PostKind.Open, 1.25f, 0, 1, entry: new(0.6f, 0, 6), round: [new(1.2f, 0, 1.2f), new(0, 0, 3.6f)]);
    }

    /// <summary>Two posts: beside creels and behind them, before a drying net.</summary>
    public static void NetYard(Site site)
    {
        site.Put(FishingGear.Creels, 0, 0, yaw: -5);
        site.Put(FishingGear.DryingNet, 0, 3.4f);
        site.Post(PostKind.Open, 1.3f, 0, 0.6f, entry: new(0.5f, 0, 2.6f), round: [new(1.3f, 0, 1.5f), new(-1, 0, 2)]);
        site.Post(PostKind.Low, -0.1f, 0, 1, entry: new(-0.5f, 0, 2.6f));
    }

    /// <summary>Two posts on the foredeck of a trawler whose bow faces the player.</summary>
    public static void Trawler(Site site)
    {
        site.Put(FishingBoat.Build, 0, 0, yaw: 180);
        site.Post(PostKind.Open, -0.5f, 0, -2, entry: new(-0.2f, 0, 3.9f));
        site.Post(PostKind.Open, 0.8f, 0, -0.9f, entry: new(0.2f, 0, 3.9f));
    }

    /// <summary>Two posts on the lighthouse's bastion.</summary>
    public static void Beacon(Site site)
    {
        Lighthouse.Build(site);
        site.Post(PostKind.Open, -1.6f, Lighthouse.Bastion, -3.7f, entry: new(-1, Lighthouse.Bastion, 3));
        site.Post(PostKind.Open, 2.2f, Lighthouse.Bastion, -3.7f, entry: new(1, Lighthouse.Bastion, 3));
    }

    /// <summary>Two posts behind a winch.</summary>
    public static void WinchPost(Site site)
    {
        DeckGear.Winch(site);
        site.Post(PostKind.Low, -0.4f, 0, 1, entry: new(-0.4f, 0, 6));
        site.Post(PostKind.Open, 0.7f, 0, 1, entry: new(0.4f, 0, 6));
    }

    /// <summary>Three posts on a hatch.</summary>
    public static void HatchPost(Site site)
    {
        const float Y = DeckGear.HatchHeight;
        DeckGear.Hatch(site);
        site.Put(DockCargo.Cartons, -1.3f, -2.2f, y: Y);
        site.Put(DockCargo.Drums, 1.5f, -1.2f, y: Y);
        site.Post(PostKind.Open, 0.1f, Y, -1.6f, entry: new(0, Y, 2.4f));
        site.Post(PostKind.Low, -1.3f, Y, -1.2f, entry: new(-1.3f, Y, 2.4f));
        site.Post(PostKind.Low, 1.5f, Y, -0.1f, entry: new(1.5f, Y, 2.4f));
    }

    /// <summary>The freighter's superstructure, with two posts on its first terrace and one on its second.</summary>
    public static void Bridge(Site site)
    {
        const float Storey = Freighter.Storey;
        site.Draw(Freighter.Deckhouse);
        for (int floor = 0; floor < 3; floor++)
        {
            var (width, depth) = Freighter.SizeOf(floor);
            site.Solid(0, (floor + 0.5f) * Storey, 4 - depth / 2, width, Storey, depth);
        }
        site.Solid(0, 3.5f * Storey, 2, 8.4f, Storey, 4.2f);
        site.Place(EffectTemplates.ChimneySmoke.Build().Object, 1.8f, 3 * Storey + 6.4f, 3);
        site.Block(Navy, -2.2f, Storey + 0.45f, -4, 2, 0.9f, 0.08f);
        site.Post(PostKind.Open, 1.6f, Storey, -3.4f, entry: new(4, Storey, -3));
        site.Post(PostKind.Low, -2.2f, Storey, -3.2f, entry: new(-4, Storey, -3));
        site.Post(PostKind.Open, -0.4f, 2 * Storey, -1.5f, entry: new(3.5f, 2 * Storey, -1));
    }
}
