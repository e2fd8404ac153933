using static Parapet.Content.Environments.Refinery.Lighting.RefineryLights;
using static Parapet.Content.Environments.Refinery.RefineryPaints;

namespace Parapet.Content.Environments.Refinery;

/// <summary>
/// The refinery's set pieces at ground level. What is tall in a piece stands on its right, and its men come out from
/// behind that: mirror a piece that lies left of the line of fire.
/// </summary>
public static class RefineryPosts
{
    private static readonly Vector3 BehindScreen = new(2.5f, 0, 3);

    /// <summary>Two posts behind a valve.</summary>
    public static void ValveStation(Site site) => Breastwork(site, YardGear.ValveMain, YardGear.Separator);

    /// <summary>Two posts behind a pump.</summary>
    public static void PumpStation(Site site)
    {
        Breastwork(site, YardGear.Pump, YardGear.Bottles);
        site.Put(Mast(Arc), 3.5f, 1.4f, yaw: 80);
    }

    /// <summary>Two posts behind drums.</summary>
    public static void DrumStore(Site site)
    {
        Breastwork(site, YardGear.DrumRow, YardGear.DrumStack);
        site.Place(LooseProps.Lantern(), 0.93f, 0.92f, 0.08f);
        site.Place(LooseProps.Can(), -0.93f, 0.92f);
    }

    /// <summary>Two posts behind a wall that breaks.</summary>
    public static void BlockWall(Site site) =>
        Breastwork(site, wall => wall.Place(BreakableProps.Wall(2.4f, 1, Footing)), YardGear.Separator);

    /// <summary>Two posts behind crates that break.</summary>
    public static void Spares(Site site) => Breastwork(site, Crates, YardGear.Cabinet);

    /// <summary>A post behind a block and one in the open, with nothing tall: for the middle of the field.</summary>
    public static void Roadblock(Site site)
    {
        site.Put(YardGear.BlastBlock, 0, 0, yaw: 5);
        site.Place(LooseProps.Bottle(), 0.9f, 0.96f, -0.08f);
        site.Put(Cone, -1.5f, -0.6f);
        Wash(site, Sodium, 0, 2.2f, -0.5f, 5, 3.6f);
        site.Post(PostKind.Low, -0.3f, 0, 0.95f, entry: new(0, 0, 4), round: [new(-0.6f, 0, 3), new(1.8f, 0, 2)]);
        site.Post(PostKind.Open, 1.6f, 0, 1.6f, entry: new(1, 0, 4));
    }

    /// <summary>A post behind the edge of a switch cabinet, and one beside a generator that blows up.</summary>
    public static void Switchgear(Site site)
    {
        site.Put(YardGear.Cabinet, 0.4f, 0);
        site.Put(YardGear.Cabinet, 1.95f, 0);
        site.Put(Hazards.Generator(Ochre), -1.9f, 3.2f);
        Sign(site, "E-4", Arc, 1.2f, 2.6f, 0, 0.6f);
        site.Post(PostKind.HighOpenLeft, 0, 0, 0.95f, entry: new(1.6f, 0, 2.2f));
        site.Post(PostKind.Open, -1.7f, 0, 1.6f, entry: new(1.2f, 0, 1.6f));
    }

    /// <summary>A gate under a lit sign: a post by its boom and one in the way.</summary>
    public static void Gate(Site site)
    {
        const float Lintel = 5.6f;
        site.Put(booth => RefineryBuildings.Office(booth, 2.8f, 2.8f, 1), 4.2f, 2.6f);
        site.Put(YardGear.BlastBlock, -1.6f, -0.4f);
        site.Block(Girder, 0, Lintel, 0.6f, 9.4f, 0.5f, 0.4f);
        site.Block(Girder, -4.5f, Lintel / 2, 0.6f, 0.4f, Lintel, 0.4f);
        site.Block(Girder, 4.5f, Lintel / 2, 0.6f, 0.4f, Lintel, 0.4f);
        site.Block(Safety, 2.6f, 0.55f, 0, 0.4f, 1.1f, 0.4f, 0.04f);
        site.Draw(m =>
        {
            Steelwork.Stripes(m, 0, Lintel, 0.38f, 9.4f, 0.4f);
            using var boom = m.At(2.6f, 1, -0.22f, roll: -65);
            Steelwork.Stripes(m, -1.7f, 0, 0, 3.6f, 0.16f);
        });
        Sign(site, "FUEL", Arc, 0, Lintel + 1, 0.4f, 1.4f);
        Bulb(site, Sodium, -2.2f, Lintel - 0.45f, 0.5f, 7.5f);
        Bulb(site, Sodium, 2.2f, Lintel - 0.45f, 0.5f, 7.5f);
        site.Post(PostKind.Low, -1.5f, 0, 0.6f, entry: new(3.8f, 0, 5));
        site.Post(PostKind.Open, 1, 0, 1.5f, entry: new(4.5f, 0, 5), round: [new(1, 0, 2), new(-2.5f, 0, 3)]);
    }

    /// <summary>A tanker under a canopy, with two posts in the empty bay beside it.</summary>
    public static void LoadingBay(Site site)
    {
        const float Eaves = 5;
        site.Put(Tankers.Lorry, 2.4f, 2.5f);
        site.Put(YardGear.Pump, -1.2f, -0.5f);
        site.Block(Teal, 0.3f, Eaves + 0.4f, 2.5f, 9.4f, 0.8f, 6, 0.08f);
        site.Put(legs => Steelwork.Trestle(legs, 4.6f, Eaves), -4, 2.5f, yaw: 90);
        site.Put(legs => Steelwork.Trestle(legs, 4.6f, Eaves), 4.6f, 2.5f, yaw: 90);
        site.Draw(m =>
        {
            m.Box(Sodium, 0.3f, Eaves + 0.2f, 2.5f, 9.44f, 0.1f, 6.04f);
            Pipework.Pipe(
                m,
                Ochre,
                0.13f,
                new(-0.5f, Eaves, 3),
                new(-0.5f, 4.1f, 3),
                new(2.4f, 4.1f, 3),
                new(2.4f, 3, 3)
            );
        });
        Sign(site, "L-07", Neon, 0.3f, Eaves + 1.2f, -0.6f, 1);
        Bulb(site, Arc, -1.8f, Eaves - 0.2f, 0.3f, 7.5f);
        Bulb(site, Arc, 2.2f, Eaves - 0.2f, 0.3f, 6);
        site.Claim(0.3f, 2.5f, 9.4f, 6);
        site.Post(PostKind.Low, -1.4f, 0, 0.5f, entry: new(2.2f, 0, 7.4f));
        site.Post(PostKind.Open, 0.2f, 0, 2, entry: new(2.6f, 0, 7.4f), round: [new(0, 0, 1.5f), new(-2, 0, 5)]);
    }

    /// <summary>Two posts before a nodding pump.</summary>
    public static void Wellhead(Site site)
    {
        site.Put(PumpJack.Build, 1.5f, 3.4f);
        site.Put(YardGear.ValveMain, 0, 0);
        site.Post(
            PostKind.Low,
            -0.5f,
            0,
            0.95f,
            entry: new(4.2f, 0, 5.2f),
            round: [new(-1.5f, 0, 1.5f), new(2, 0, 1.5f)]
        );
        site.Post(PostKind.Open, 1.9f, 0, 1.2f, entry: new(4.2f, 0, 5.2f));
    }

    public static void Cone(Site site) => site.Place(LooseProps.Cone());

    /// <summary>Two toxic barrels in what has run out of them.</summary>
    public static void Leak(Site site)
    {
        site.Put(Hazards.ToxicBarrel, 0, 0);
        site.Put(Hazards.ToxicBarrel, 0.7f, 0.4f, yaw: 25);
        site.Put(RefineryGround.Spill(Acid * 0.9f, new(0x2C9C48, glow: 0.6f)), 0, -0.6f);
        Wash(site, Acid, 0, 1, -0.9f, 3.8f, 1.6f);
    }

    /// <summary>A slick of burning oil.</summary>
    public static void Slick(Site site)
    {
        site.Put(RefineryGround.Spill(Sodium, Tar with { Glow = 0.5f }), 0, 0);
        site.Place(RefineryFumes.Flame(0.8f), -0.3f);
        site.Place(RefineryFumes.Flame(0.45f), 0.45f, 0, -0.3f);
        Wash(site, Blaze, 0, 1.2f, 0, 4.5f, 3);
    }

    private static void Breastwork(Site site, SetPiece cover, SetPiece screen)
    {
        cover(site);
        site.Put(screen, 2.4f, 1.5f);
        Wash(site, Sodium, 0, 2, -1, 4.8f, 3.2f);
        site.Post(PostKind.Low, -0.55f, 0, 1, entry: BehindScreen, round: [new(-0.9f, 0, 1.3f), new(0.9f, 0, 3.2f)]);
        site.Post(PostKind.Low, 0.55f, 0, 1, entry: BehindScreen + Vector3.Forward * 0.6f);
    }

    private static void Crates(Site site)
    {
        site.Place(BreakableProps.Crate(0.95f), -0.55f);
        site.Place(BreakableProps.Crate(0.95f), 0.55f, yaw: 8);
    }
}
