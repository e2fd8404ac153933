/*
 * Makes the closed cars, whose aisles run at roof height or above. Closed furnishes a chassis, a
 * body picked by the site's dice and a roof floor, and the named cars add a load to its result.
 * Roof loads are written as if the roof were y 0 and pass through OnRoof, which lifts them;
 * Platform is added directly and uses heights from the deck. Carrying keeps the aisle, so a car
 * needs Passable again only where its load blocks the middle or raises the floor.
 */
using static Parapet.Content.Environments.Common.Materials;
using static Parapet.Content.Environments.Sites.PostKind;
using static Parapet.Content.Environments.Train.Railway;
using static Parapet.Content.Environments.Train.Shapes.CarBodies;

namespace Parapet.Content.Environments.Train.Cars;

/// <summary>Closed cars, whose roofs are run along and fought on.</summary>
public static class Roofed
{
    /// <summary>The height of the lookout's floor.</summary>
    public const float LookoutFloor = 4.6f;

    /// <summary>
    /// This must stay above Boxcars, which reads it while the static fields are being initialised.
    /// </summary>
    private static readonly int[] BoxcarColours = [0x2E8FA3, 0x3F6FC0, 0x5E9460, 0xD9A441];
    private static readonly Stamp[] Boxcars =
    [
        .. BoxcarColours.Select(hex => new Stamp(m => BoxcarShape(m, new(hex, grain: 1)))),
    ];
    private static readonly Stamp[] Coaches =
    [
        new(m => CoachShape(m, new(0x1F6B5C))),
        new(m => CoachShape(m, new(0x27488F))),
    ];
    /// <summary>
    /// An array of one, so that Closed can pick from it as from the others.
    /// </summary>
    private static readonly Stamp[] Casemates = [new(CasemateShape)];

    public static readonly RailCar Boxcar = Closed(Boxcars, isSealed: true);
    public static readonly RailCar Coach = Closed(Coaches, isSealed: true);

    // Its armour plates stand a finger apart, so its walls are not whole.
    public static readonly RailCar Casemate = Closed(Casemates, isSealed: false);

    /// <summary>
    /// The bags at x -0.45 push the aisle over to x 1.2. Roof has to be repeated, since the default
    /// height would put the aisle on the deck.
    /// </summary>
    public static readonly RailCar BoxcarNest = Boxcar.Carrying(OnRoof(BoxcarPosts)).Passable(1.2f, Roof);
    public static readonly RailCar Diner = Coach.Carrying(OnRoof(DinerPosts));
    public static readonly RailCar Fortress = Casemate.Carrying(OnRoof(FortressPosts));

    /// <summary>A casemate with a platform on legs at its front, to hold with the sniper rifle.</summary>
    public static readonly RailCar Lookout = Casemate.Carrying(Platform).Passable(0, LookoutFloor);

    /// <param name="isSealed">Whether the walls leave no gap, so that the body hides what is behind it.</param>
    private static RailCar Closed(Stamp[] bodies, bool isSealed) =>
        new RailCar(site =>
        {
            Chassis.Bare(site);
            site.Stand(site.Dice.Pick(bodies), 2 * HalfBody, Eaves, CarLength);
            // The occluder is 0.2 inside the body on every side, so it cannot hide things that are
            // in view just outside the walls.
            if (isSealed)
                site.Occluder(0, Eaves / 2, 0, 2 * HalfBody - 0.4f, Eaves - 0.4f, CarLength - 0.4f);
            // The top of this floor is at Roof. It is as long as CarPitch and not CarLength, so
            // the roofs of coupled cars join and can be run along.
            site.Solid(0, Roof - 0.15f, 0, 3.2f, 0.3f, CarPitch);
        }).Passable(0, Roof);

    /// <summary>
    /// Heights inside the load count from the roof, so its posts use y 0.
    /// </summary>
    private static SetPiece OnRoof(SetPiece load) => site => site.Put(load, 0, 0, y: Roof);

    private static void BoxcarPosts(Site site)
    {
        site.Put(Cargo.Bags, -0.45f, -2.4f);
        site.Put(Supplies.AmmoBox, -0.9f, 2.5f, yaw: 70);
        site.Post(Low, -0.5f, 0, -1.5f, entry: new(-0.5f, 0, 5), round: [new(0.3f, 0, 4), new(0.3f, 0, 0)]);
        site.Post(Open, 1, 0, -0.4f, entry: new(0.8f, 0, 5.3f));
    }

    private static void DinerPosts(Site site)
    {
        site.Put(Cargo.Vent, 1.15f, -2.8f);
        site.Put(Cargo.Vent, -1.15f, -0.6f);
        using (site.At(1.4f, 0, 3))
        {
            site.Draw(m => m.Lathe(Iron, [(0.12f, 0), (0.12f, 0.8f), (0.24f, 0.82f), (0, 1)], 6));
            // The smoke starts at y 1 within the same offset, which is the tip of the pipe drawn
            // above.
            site.Place(TrainEffects.StoveSmoke(), y: 1);
        }
        site.Post(Low, 0.95f, 0, -2, entry: new(0.9f, 0, 5));
        site.Post(Low, -0.95f, 0, 0.2f, entry: new(-0.9f, 0, 5), round: [new(0.6f, 0, 4), new(-0.6f, 0, 1)]);
    }

    private static void FortressPosts(Site site)
    {
        site.Put(Cargo.Shield, -1.15f, -3);
        site.Put(Cargo.Shield, 1.15f, -1.4f);
        site.Put(Cargo.Pennant, 1.5f, 3.4f);
        site.Put(Hazards.RedBarrel, -1.15f, 0.6f);
        site.Post(Low, -0.95f, 0, -2.2f, entry: new(-0.6f, 0, 5));
        site.Post(Low, 0.95f, 0, -0.6f, entry: new(0.6f, 0, 5));
    }

    private static void Platform(Site site)
    {
        // The top of the block is 0.01 below LookoutFloor, so the planks drawn at that height do
        // not flicker against it.
        site.Block(Cargo.Armour, 0, LookoutFloor - 0.11f, -0.8f, 3.4f, 0.2f, 9.4f);
        site.Draw(
            (m, dice) =>
            {
                // Planks 0.33 deep every 0.36 leave gaps of 0.03. Their centres run from z -5.3 to
                // 3.7, which just fills the block's span of -5.5 to 3.9.
                for (int plank = 0; plank < 26; plank++)
                    m.LevelPlate(PaleWood * dice.Range(0.78f, 1), 0, LookoutFloor, plank * 0.36f - 5.3f, 3.3f, 0.33f);
                m.BothSides(() =>
                {
                    m.Handrail(RailShapes.Warning, new(1.65f, LookoutFloor, -5.4f), new(1.65f, LookoutFloor, 3), 6);
                    // The legs start on the roof at x 1.3 and lean out to 1.6, ending just inside
                    // the underside of the block.
                    for (int leg = -1; leg <= 1; leg++)
                        m.Beam(
                            Cargo.Armour,
                            new(1.3f, Roof, leg * 3.6f),
                            new(1.6f, LookoutFloor - 0.2f, leg * 3.6f),
                            0.18f
                        );
                });
            }
        );
    }
}
