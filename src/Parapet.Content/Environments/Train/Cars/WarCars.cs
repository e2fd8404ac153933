/*
 * Makes four cars that each carry one large machine, drawn from a stamp, with solids, cover and
 * posts set around it by a load method. The tank and the gun are drawn around their own origin and
 * moved into place by the load, while the rocket and the crane are drawn in the car's coordinates.
 * The guns, the rocket and the jib all reach towards -z over the deck where the cover stands. No
 * Aisle is set, so the player has no way through these cars.
 */
using static Parapet.Content.Environments.Common.Materials;
using static Parapet.Content.Environments.Sites.PostKind;

namespace Parapet.Content.Environments.Train.Cars;

/// <summary>The cars that make landmarks: a tank, a gun, a rocket and a crane.</summary>
public static class WarCars
{
    private static readonly Paint Hull = new(0x7C8F55, grain: 0.9f);
    private static readonly Stamp Tank = new(TankShape, 0.06f);
    private static readonly Stamp Gun = new(GunShape, 0.07f);
    private static readonly Stamp Rocket = new(RocketShape, 0.08f);
    private static readonly Stamp Crane = new(CraneShape, 0.07f);

    public static readonly RailCar TankCar = new RailCar(Chassis.Planked).Carrying(TankLoad);
    public static readonly RailCar GunCar = new RailCar(Flatcars.SteelFlat.Build).Carrying(GunLoad);
    public static readonly RailCar RocketCar = new RailCar(Flatcars.SteelFlat.Build).Carrying(RocketLoad);
    public static readonly RailCar CraneCar = new RailCar(Chassis.Plated).Carrying(CraneLoad);

    private static void TankLoad(Site site)
    {
        // The tank's shape and solids are offset together, so they stay matched; the cover and
        // posts after this block are in the car's coordinates.
        using (site.At(0, 0, 2))
        {
            site.Draw(Tank);
            site.Solid(0, 0.7f, 0, 3.2f, 1.4f, 5.6f);
            site.Solid(0, 1.8f, -0.2f, 2, 0.8f, 2.4f);
        }
        site.Put(Cargo.Bags, -0.6f, -3.6f);
        site.Post(Low, -0.7f, 0, -2.7f);
        // This post stands on the hull at y 1.4. With the offset of 2 the turret's solid spans z
        // 0.6 to 3, so z 3.9 is behind it and still on the hull, which ends at 4.8.
        site.Post(Low, 0.2f, 1.4f, 3.9f);
        site.Post(Open, 1.15f, 0, -2);
    }

    private static void GunLoad(Site site)
    {
        using (site.At(0, 0, 2.8f))
        {
            site.Draw(Gun);
            site.Solid(0, 1.45f, 0, 3, 2.9f, 3.4f);
        }
        site.Put(Cargo.Shield, -1.05f, -3);
        site.Put(Cargo.Cases, 1.1f, -2);
        site.Put(Hazards.RedBarrel, -1.3f, 0.3f);
        // The gun's solid starts at z 1.1, so the deck posts enter at z 0.3, on the near side of
        // it.
        site.Post(Low, -1, 0, -2.2f, entry: new(-0.3f, 0, 0.3f));
        // This one stands on the gun house, whose roof is at y 2.9; changing that height in
        // GunShape means changing the solid and this post.
        site.Post(Open, 0.5f, 2.9f, 2.4f);
        site.Post(Low, 1.1f, 0, -1.2f, entry: new(0.8f, 0, 0.3f));
    }

    private static void RocketLoad(Site site)
    {
        site.Draw(Rocket);
        site.Solid(0, 0.9f, 3.2f, 2, 1.8f, 3.4f);
        site.Put(Cargo.Shield, 1.05f, -3);
        site.Put(Hazards.Generator(), -0.9f, 0.4f);
        site.Post(Low, 1, 0, -2.2f, entry: new(1.2f, 0, 0.8f));
        site.Post(Open, -0.9f, 0, -1.8f, entry: new(0.6f, 0, 0.6f));
    }

    private static void CraneLoad(Site site)
    {
        site.Draw(Crane);
        site.Solid(0, 1.4f, 3.2f, 3, 2.8f, 3.8f);
        site.Put(Cargo.Sleepers, -1, -2.6f);
        site.Put(Hazards.RedBarrel, 1.3f, 0.4f);
        // The position is the upper end of the exhaust rod in CraneShape.
        site.Place(TrainEffects.StoveSmoke(), 1.1f, 3.9f, 4.6f);
        site.Post(Low, -1, 0, -1.8f, entry: new(-0.8f, 0, 0.6f));
        // The post and its entry are both on the roof of the crane's body, at y 2.8, so nobody has
        // to climb.
        site.Post(Open, -0.95f, 2.8f, 2.1f, entry: new(-0.9f, 2.8f, 4.4f));
        site.Post(Open, 0.9f, 0, -1.6f, entry: new(0.3f, 0, 0.6f));
    }

    private static void TankShape(MeshBuilder m)
    {
        m.Extrude(Hull, 2.3f, 0.06f, (-2.3f, 0.35f), (2.6f, 0.35f), (2.8f, 1.4f), (-1.7f, 1.4f), (-2.85f, 0.85f));
        m.BothSides(() =>
        {
            using var _ = m.At(1.3f, 0, 0);
            // Extrude points are given as z and then y, with the thickness across the car.
            m.Extrude(Rubber, 0.62f, 0.04f, (-2.1f, 0), (2.2f, 0), (2.8f, 0.6f), (2.6f, 1), (-2.6f, 1), (-2.8f, 0.6f));
            m.Box(Hull * 1.1f, 0, 1.08f, 0, 0.72f, 0.14f, 5.5f, 0.03f);
            m.Box(Hull * 0.8f, 0, 1.28f, 1.6f, 0.5f, 0.3f, 1.4f, 0.03f);
            m.Rod(new(0xFFF2B8, glow: 0.7f), new(0, 1.27f, -2.5f), new(0, 1.27f, -2.25f), 0.12f, 8);
            for (int wheel = -2; wheel <= 2; wheel++)
                m.Rod(Hull * 0.9f, new(0, 0.45f, wheel * 0.95f), new(0.35f, 0.45f, wheel * 0.95f), 0.38f, 10);
            // Each link is 0.17 higher and 0.19 further out than the last, which follows the slope
            // of the track's end from near the ground to its widest point.
            for (int link = 0; link < 4; link++)
                m.Box(Iron * 1.5f, 0, 0.1f + link * 0.17f, -2.24f - link * 0.19f, 0.6f, 0.06f, 0.1f);
        });
        // From here on y 0 is the hull's roof and the yaw turns everything drawn, barrel and
        // aerial included. The turret's solid in TankLoad is not turned.
        using var turret = m.At(0, 1.4f, -0.2f, yaw: 12);
        m.Box(Hull * 1.05f, 0, 0.4f, 0, 2.3f, 0.8f, 2.7f, 0.16f, 0.78f);
        m.Box(Hull * 0.8f, 0, 0.42f, -1.25f, 0.8f, 0.5f, 0.5f, 0.08f);
        m.Rod(Hull * 0.9f, new(0, 0.45f, -1.3f), new(0, 1.3f, -4.6f), 0.14f, 8, 0.75f);
        m.Rod(Iron, new(0, 1.22f, -4.3f), new(0, 1.34f, -4.75f), 0.17f, 8);
        m.Rod(Hull * 0.8f, new(-0.4f, 0.8f, 0), new(-0.4f, 0.92f, 0), 0.38f, 10);
        m.Rod(Iron, new(-0.8f, 0.7f, 0.9f), new(-0.85f, 2.6f, 1), 0.015f, 3);
    }

    private static void GunShape(MeshBuilder m)
    {
        var armour = Cargo.Armour;
        m.Lathe(armour * 0.7f, [(1.7f, 0), (1.7f, 0.5f), (1.4f, 0.55f), (1.4f, 0.9f)], 14);
        m.Extrude(armour * 1.1f, 3, 0.12f, (-1.8f, 0.85f), (1.8f, 0.85f), (1.7f, 2.9f), (-1.1f, 2.9f), (-1.8f, 1.6f));
        m.Chevrons(0, 1.2f, -1.81f, 2.7f, 0.3f);
        m.BothSides(() =>
        {
            m.Box(Iron * 0.5f, 1.5f, 2.2f, 0, 0.06f, 0.16f, 1.2f);
            // A pitch of -58 tips the upright lathe towards -z, leaving it 32 degrees above level.
            // At 6.2 long, the barrel rises about 3.3 and reaches back about 5.2. The mirrored
            // side gets the opposite yaw.
            using var _ = m.At(0.62f, 2.05f, -1.3f, yaw: -5, pitch: -58);
            m.Lathe(Burlap, [(0.42f, 0), (0.36f, 0.5f), (0.27f, 0.7f)], 8);
            m.Lathe(
                armour * 0.8f,
                [(0.24f, 0), (0.24f, 2.2f), (0.17f, 2.3f), (0.14f, 5.6f), (0.22f, 5.65f), (0.22f, 6.2f), (0.1f, 6.2f)],
                10
            );
        });
    }

    private static void RocketShape(MeshBuilder m)
    {
        m.Box(Hull, 0, 0.9f, 3.2f, 2, 1.8f, 3.4f, 0.1f, 0.85f);
        m.Chevrons(0, 0.3f, 1.49f, 1.7f, 0.26f);
        // The struts lean up to meet the underside of the launching rail. They are drawn before
        // the tilt below because they use the car's coordinates.
        m.BothSides(() => m.Rod(new(0xD8DEE4, gloss: 0.5f), new(0.5f, 1.6f, 1.9f), new(0.3f, 3.6f, 0.6f), 0.09f));
        // The rest of the method is drawn in this tilted frame, with y along the rocket. Its tip,
        // 8.6 along, comes to about y 6.3 and z -2.7.
        using var _ = m.At(0, 2.3f, 4.9f, pitch: -62);
        m.Box(Hull * 0.8f, 0, 2.8f, -0.68f, 0.7f, 5.6f, 0.25f);
        m.Lathe(new(0xF2F2EA, gloss: 0.3f), [(0.4f, 0), (0.58f, 0.5f), (0.58f, 6.4f)], 12);
        m.Lathe(RailShapes.Warning, [(0.58f, 6.4f), (0.48f, 7.3f), (0.26f, 8.1f), (0, 8.6f)], 12);
        m.Lathe(Iron, [(0.595f, 5.3f), (0.595f, 5.8f)], 12);
        for (int fin = 0; fin < 4; fin++)
        {
            // The turn is about the rocket's own axis, as it nests in the tilt. Starting at 45
            // degrees sets the fins either side of the rail, and their inner edge at 0.5 is sunk
            // in the body of radius 0.58.
            using var turned = m.At(0, 0, 0, yaw: 45 + fin * 90);
            m.Extrude(Iron * 1.3f, 0.07f, 0, (0.5f, 0.3f), (1.35f, -0.1f), (1.35f, 0.8f), (0.5f, 1.9f));
        }
    }

    private static void CraneShape(MeshBuilder m)
    {
        const int Bays = 8;
        var yellow = RailShapes.Warning;
        var (foot, tip) = (new Vector3(0.4f, 1.6f, 1.4f), new Vector3(0.4f, 7.6f, -4.2f));
        m.Box(Iron, 0, 0.25f, 3.2f, 2.6f, 0.5f, 3);
        m.Box(yellow, 0, 1.65f, 3.2f, 3, 2.3f, 3.8f, 0.1f);
        m.Box(Glass, -0.9f, 2.05f, 1.75f, 1.24f, 0.8f, 0.96f);
        m.Chevrons(0, 0.85f, 1.29f, 2.7f, 0.35f);
        m.Rod(Iron, new(1.1f, 2.8f, 4.6f), new(1.1f, 3.9f, 4.6f), 0.12f);
        // The jib has three chords, offset from its centre line to form a triangle. Scaling the
        // offset by 0.4 at the tip makes it taper.
        foreach (var chord in (Vector3[])[new(0.4f, 0, 0), new(-0.4f, 0, 0), new(0, 0.5f, 0.5f)])
        {
            m.Beam(yellow, foot + chord, tip + chord * 0.4f, 0.13f);
            // Each rod runs from its own chord to the next one, a bay further on: right to left,
            // left to upper, upper to right. Over the three chords this laces all the sides in a
            // spiral.
            for (int bay = 0; bay < Bays; bay++)
                m.Rod(
                    yellow * 0.85f,
                    Along(bay, chord),
                    Along(
                        bay + 1,
                        chord.Y > 0 ? new(0.4f, 0, 0)
                            : chord.X > 0 ? -chord
                            : new(0, 0.5f, 0.5f)
                    ),
                    0.04f,
                    3
                );
        }
        m.Rod(Iron, tip, new(0.4f, 2.8f, 4.8f), 0.025f, 3);
        // The rope ends at y 5.9, inside the block that spans 5.55 to 6.05, and the hook's shank
        // starts inside it too, so no gaps show.
        m.Rod(Iron, tip, tip with { Y = 5.9f }, 0.025f, 3);
        m.Box(yellow, tip.X, 5.8f, tip.Z, 0.34f, 0.5f, 0.22f, 0.06f);
        m.Rod(Iron, tip with { Y = 5.6f }, tip with { Y = 5.15f }, 0.05f, 4);
        m.Rod(Iron, tip with { Y = 5.15f }, tip with { X = 0.65f, Y = 5.3f }, 0.05f, 4);

        // Gives the point on a chord at a bay boundary. For bay 4 of 8 and the chord at x 0.4 it
        // is halfway, at (0.68, 4.6, -1.4). Without the cast, integer division would give 0 for
        // every bay before the last.
        Vector3 Along(int bay, Vector3 chord) => Vector3.Lerp(foot + chord, tip + chord * 0.4f, bay / (float)Bays);
    }
}
