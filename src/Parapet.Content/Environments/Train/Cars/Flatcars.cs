/*
 * Defines the open cars by layering delegates: a chassis, then side fittings, then a load of
 * cover, props and posts. Carrying returns a copy that runs the new layer after the old ones and
 * keeps the aisle, and Passable replaces the aisle on a further copy. Flat and SteelFlat are the
 * bases for most cars here, so a change to either reaches the cars derived from it. Loads place
 * things by hand, and whoever moves an object must check the posts behind it and the aisle beside
 * it. Gangway stands apart, as it furnishes the space between two tracks.
 */
using static Parapet.Content.Environments.Sites.PostKind;
using static Parapet.Content.Environments.Train.Railway;

namespace Parapet.Content.Environments.Train.Cars;

/// <summary>Open cars that can be run through and fought on.</summary>
public static class Flatcars
{
    /// <summary>
    /// StairFoot and StairHead set both the aisle of StairsUp and the geometry in Staircase, so the
    /// path and the steps move together.
    /// </summary>
    private const float StairFoot = -2.6f;
    private const float StairHead = 2.6f;

    /// <summary>Clear down the middle, for the player's cover.</summary>
    public static readonly RailCar Flat = new RailCar(Chassis.Planked).Carrying(Stakes).Passable();
    public static readonly RailCar SteelFlat = new RailCar(Chassis.Plated).Carrying(Bulwarks).Passable();

    /// <summary>
    /// Static fields are initialised in the order they are written, so Flat and SteelFlat must stay
    /// above the cars that call Carrying on them.
    /// </summary>
    public static readonly RailCar Crates = Flat.Carrying(CrateLoad).Passable(0.1f);
    /// <summary>
    /// The aisle shifts to x 1.25 because the bags and drums stand on the negative side.
    /// </summary>
    public static readonly RailCar Nest = Flat.Carrying(NestLoad).Passable(1.25f);
    /// <summary>
    /// The aisle at x 0 is inherited from SteelFlat and runs between the shields at x -1.15 and
    /// 1.15.
    /// </summary>
    public static readonly RailCar Redoubt = SteelFlat.Carrying(RedoubtLoad);
    public static readonly RailCar Munitions = SteelFlat.Carrying(MunitionsLoad);
    public static readonly RailCar Chemicals = new RailCar(Chassis.Plated).Carrying(ChemicalLoad).Passable();
    public static readonly RailCar Reels = Flat.Carrying(ReelLoad);
    public static readonly RailCar Barricade = Flat.Carrying(BarricadeLoad).Passable(-1.2f);

    /// <summary>
    /// The path is level to z -2.6, climbs to Roof by z 2.6 and stays level to the landing, which a
    /// straight aisle from Passable could not describe.
    /// </summary>
    public static readonly RailCar StairsUp = new(Staircase)
    {
        Aisle =
        [
            new(0, 0, -RailCar.Landing),
            new(0, 0, StairFoot),
            new(0, Roof, StairHead),
            new(0, Roof, RailCar.Landing),
        ],
    };
    /// <summary>
    /// Turning reverses the points and negates x and z, so this path starts at Roof at z -4.7,
    /// descends between z -2.6 and 2.6, and ends on the deck.
    /// </summary>
    public static readonly RailCar StairsDown = StairsUp.Turned;

    /// <summary>A bridge from this track to the next on the right.</summary>
    public static void Gangway(Site site)
    {
        const float Width = 1.5f;
        // Half of the 2.6 is left at each end, so the bridge stops 1.3 short of either track's
        // centre line. The yaw below turns its length across the tracks.
        const float Span = TrackSpacing - 2.6f;
        using var _ = site.At(TrackSpacing / 2, 0, 0, yaw: 90);
        site.Block(Cargo.Armour * 1.2f, 0, 0, 0, Width, 0.1f, Span);
        site.Draw(m =>
        {
            for (int cleat = -3; cleat <= 3; cleat++)
                m.Box(RailShapes.Warning, 0, 0.05f, cleat * 0.33f, Width - 0.2f, 0.03f, 0.07f);
            m.BothSides(() => m.Handrail(RailShapes.Warning, new(0.72f, 0, -0.6f), new(0.72f, 0, 0.6f), 1));
        });
    }

    private static void Stakes(Site site) =>
        site.Draw(m =>
            m.BothSides(() =>
            {
                // Five stakes a side stand at z -3.2 to 3.2, and the boards below reach 3.4 to
                // cover them. They are drawn only, with no solid.
                for (int stake = -2; stake <= 2; stake++)
                    m.Box(Materials.Iron * 1.3f, CarWidth / 2 - 0.03f, 0.3f, stake * 1.6f, 0.09f, 0.6f, 0.11f);
                m.Box(Materials.Wood, CarWidth / 2 - 0.09f, 0.16f, 0, 0.05f, 0.22f, 6.8f);
                m.Box(Materials.PaleWood, CarWidth / 2 - 0.09f, 0.42f, 0, 0.05f, 0.2f, 6.8f);
            })
        );

    private static void Bulwarks(Site site) =>
        site.Draw(m =>
            m.BothSides(() =>
            {
                using var _ = m.At(CarWidth / 2 - 0.04f, 0, 0);
                m.Extrude(Cargo.Armour, 0.1f, 0.02f, (-3.8f, 0), (3.8f, 0), (3.4f, 0.5f), (-3.4f, 0.5f));
                // Ribs are 0.2 thick against 0.1 for the plate, so they show on both faces, and
                // they end at z 3, inside the sloping ends.
                for (int rib = -2; rib <= 2; rib++)
                    m.Box(Cargo.Armour * 0.75f, 0, 0.26f, rib * 1.5f, 0.2f, 0.53f, 0.1f);
            })
        );

    private static void CrateLoad(Site site)
    {
        site.Put(Supplies.Crate, -1.15f, -1.6f, yaw: 4);
        site.Place(BreakableProps.Crate(), 1.25f, 0, 0.2f, yaw: -5);
        site.Put(Cargo.Bale(Cargo.Canvas, 1.2f, 1.9f, 1.5f), -1.15f, 3);
        site.Put(Hazards.RedBarrel, 1.35f, -2.2f);
        site.Place(LooseProps.Bottle(), -1.45f, 1, -1.7f);
        // The round points keep to x 0, clear of the crate and bale centred at x -1.15.
        site.Post(Low, -1.1f, 0, -0.4f, entry: new(-1.1f, 0, 4.6f), round: [new(0, 0, 4), new(0, 0, -1)]);
        site.Post(Low, 1.2f, 0, 1.4f, entry: new(-1.1f, 0, 5.2f));
    }

    private static void NestLoad(Site site)
    {
        site.Put(Cargo.Bags, -0.65f, -1.2f);
        site.Put(Supplies.AmmoBox, -1.2f, -2.2f, yaw: 15);
        site.Put(Supplies.Drum(0x3A7FA8), -1.35f, 3.2f);
        site.Put(Supplies.Drum(0xE0B030), -0.7f, 3.4f);
        site.Put(Cargo.Pennant, -1.8f, 2.4f);
        // The can shares the drum's x and z, and 0.93 sets it on top; it does not follow if the
        // drum is moved.
        site.Place(LooseProps.Can(), -1.35f, 0.93f, 3.2f);
        site.Post(Low, -0.1f, 0, -0.3f, entry: new(-1, 0, 4.8f));
        site.Post(Open, 1.1f, 0, 1.8f, entry: new(0.5f, 0, 5.2f), round: [new(1.1f, 0, -2), new(1.1f, 0, 4)]);
        site.Post(Low, -1.2f, 0, -0.3f, entry: new(-1.2f, 0, 5.3f));
    }

    private static void RedoubtLoad(Site site)
    {
        site.Put(Cargo.Shield, -1.15f, -1.5f);
        site.Put(Cargo.Shield, 1.15f, 0.8f);
        site.Put(Cargo.Cases, -1.15f, 3.2f);
        site.Put(Supplies.Tyres, 1.3f, -3);
        // A Low post stands just on the +z side of its cover, here 0.8 from the shield's centre.
        // The same spacing recurs in the other loads, so move a post with its cover.
        site.Post(Low, -1.1f, 0, -0.7f, entry: new(-1.1f, 0, 4.4f));
        site.Post(Low, 1.1f, 0, 1.6f, entry: new(1.1f, 0, 5));
        site.Post(Open, 0, 0, 2.8f, entry: new(0, 0, 5.4f), round: [new(0, 0, -2), new(0, 0, 4.5f)]);
    }

    private static void MunitionsLoad(Site site)
    {
        site.Put(Cargo.Cases, 1.15f, -1.4f);
        site.Put(Cargo.Cases, -1.15f, 0.6f);
        site.Put(Hazards.RedBarrel, -1.4f, -2.4f);
        site.Put(Hazards.RedBarrel, -1.25f, -1.6f, yaw: 30);
        site.Put(Hazards.RedBarrel, 1.35f, 2.2f);
        // The height puts the lantern on the cases at z -1.4, so the two must move together.
        site.Place(LooseProps.Lantern(), 1.6f, 0.97f, -1.4f);
        site.Post(Low, 1, 0, -0.6f, entry: new(1, 0, 5));
        site.Post(Low, -1.1f, 0, 1.4f, entry: new(-1, 0, 5));
        site.Post(Open, 0.1f, 0, 3, entry: new(0, 0, 5.4f));
    }

    /// <summary>An open wagon, with a gate in the middle of its end wall.</summary>
    private static void ChemicalLoad(Site site)
    {
        var wall = new Paint(0xE3B23A, grain: 1.1f);
        // Block belongs to the site and not to the mesh builder, so the two sides are made by a
        // loop here instead of BothSides.
        foreach (int side in (int[])[-1, 1])
        {
            site.Block(wall, side * 1.84f, 0.45f, 0, 0.1f, 0.9f, 7.4f, 0.02f);
            // Each half of the end wall spans x 0.57 to 1.87, which leaves a gate 1.14 wide around
            // the aisle at x 0. The +z end has no wall.
            site.Block(wall, side * 1.22f, 0.47f, -3.7f, 1.3f, 0.94f, 0.12f, 0.02f);
            site.Draw(m =>
            {
                for (int rib = -3; rib <= 3; rib++)
                    m.Box(wall * 0.72f, side * 1.86f, 0.47f, rib * 1.2f, 0.2f, 0.96f, 0.12f);
                m.Chevrons(side * 1.2f, 0.7f, -3.77f, 1.1f, 0.2f);
            });
        }
        site.Put(Hazards.ToxicBarrel, 1.25f, -0.6f);
        site.Put(Cargo.Sleepers, -1.1f, 0.6f);
        site.Put(Hazards.ToxicBarrel, 1.3f, 3);
        site.Post(Low, -1.1f, 0, 1.4f, entry: new(-1, 0, 5));
        site.Post(Open, 0.5f, 0, 0.9f, entry: new(0.6f, 0, 5), round: [new(0, 0, -2), new(0, 0, 4)]);
    }

    private static void ReelLoad(Site site)
    {
        site.Put(Cargo.Reel, -1.15f, 2.9f);
        site.Put(Cargo.Sleepers, 1.2f, -1);
        site.Place(BreakableProps.Crate(0.9f), -1.2f, 0, -1.6f, yaw: 10);
        site.Place(LooseProps.Cone(), 1.3f, 0, -3.4f);
        site.Post(Low, 1.1f, 0, -0.2f, entry: new(-1.1f, 0, 4.6f), round: [new(0.3f, 0, 4), new(0.1f, 0, 0)]);
        site.Post(Low, -1.1f, 0, -0.5f, entry: new(-1.2f, 0, 5.3f));
    }

    private static void BarricadeLoad(Site site)
    {
        site.Place(BreakableProps.Wall(2, 1), 0.65f, 0, -1.4f);
        site.Place(BreakableProps.Fence(1.8f, 1.7f), 0.8f, 0, 3.4f);
        site.Put(Hazards.RedBarrel, 1.35f, 2.2f);
        // This post shelters behind the wall at z -1.4, while the aisle passes the wall on the
        // other side at x -1.2.
        site.Post(Low, 0.9f, 0, -0.5f, entry: new(1, 0, 4.6f));
        site.Post(Open, -1.1f, 0, 1.2f, entry: new(0.6f, 0, 5.3f));
    }

    private static void Staircase(Site site)
    {
        const float Width = 1.7f;
        // The length of the raised part, from the stair head to the end of the car.
        const float Depth = CarLength / 2 - StairHead;
        Chassis.Plated(site);
        site.Put(Supplies.Stairs(Cargo.Armour * 1.25f, Roof, StairHead - StairFoot, Width), 0, StairFoot);
        // The block stops 0.1 below Roof to leave room for the drawn cap, whose top is exactly at
        // Roof.
        site.Block(Cargo.Canvas * 0.85f, 0, Roof / 2 - 0.05f, StairHead + Depth / 2, 3.5f, Roof - 0.1f, Depth, 0.05f);
        // The floor reaches half of CarPitch, where the roof solids of the closed cars also end,
        // so that floors of neighbouring cars meet over the coupling.
        site.Solid(0, Roof - 0.1f, (StairHead + CarPitch / 2) / 2, 3.5f, 0.2f, CarPitch / 2 - StairHead);
        site.Draw(m =>
        {
            // Adding 0.19 to the centre and 0.38 to the length keeps the near edge at StairHead
            // and pushes only the far edge out past the car.
            m.Box(Cargo.Armour * 1.25f, 0, Roof - 0.06f, StairHead + Depth / 2 + 0.19f, 3.6f, 0.12f, Depth + 0.38f);
            m.BothSides(() =>
            {
                m.Handrail(RailShapes.Warning, new(Width / 2, 0, StairFoot), new(Width / 2, Roof, StairHead), 4);
                m.Chevrons(1.3f, Roof - 0.4f, StairHead - 0.01f, 0.8f, 0.24f);
                m.Box(Materials.Glass, 1.72f, 1.7f, StairHead + Depth / 2, 0.1f, 0.6f, 1.6f);
            });
        });
        site.Put(Supplies.Drum(0x3A7FA8), 1.4f, 1.9f);
        site.Put(Supplies.Tyres, -1.4f, 1.7f);
    }
}
