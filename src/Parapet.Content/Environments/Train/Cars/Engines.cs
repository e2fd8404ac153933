/*
 * Builds the engine and its tender as two RailCar values, each holding a delegate that furnishes a
 * Site when it is run. The delegates add solid boxes, wheels, smoke and posts, while the visible
 * bodies come from two stamps whose shape methods draw into a MeshBuilder. Shapes and sites share
 * the car's coordinates but repeat many numbers by hand, so a body that is moved or resized needs
 * its Solid, Place and Post lines changed with it. Neither car sets an Aisle, so the player has no
 * way through them.
 */
using static Parapet.Content.Environments.Common.Materials;
using static Parapet.Content.Environments.Sites.PostKind;
using static Parapet.Content.Environments.Train.Railway;

namespace Parapet.Content.Environments.Train.Cars;

/// <summary>An armoured steam locomotive, with its funnel towards +z, and its tender.</summary>
public static class Engines
{
    private const float CabRoof = 3.3f;
    private const float CoalTop = 1.7f;
    private const float RunningBoard = 0.55f;

    private static readonly Paint Livery = new(0x1E7A68, gloss: 0.25f, grain: 0.5f);
    private static readonly Paint Brass = new(0xF2B93A, gloss: 0.6f);
    private static readonly Paint Coal = new(0x33343F, gloss: 0.3f);
    private static readonly Stamp LocomotiveStamp = new(LocomotiveShape, 0.08f);
    private static readonly Stamp TenderStamp = new(TenderShape, 0.08f);

    public static readonly RailCar Locomotive = new(site =>
    {
        site.Draw(LocomotiveStamp);
        site.Solid(0, -0.2f, -4.5f, CarWidth, 0.4f, 3);
        // A solid is given by its centre and size, so this one spans y 0 to 3.3 and z -3.8 to -1
        // around the shape from Cab. The boiler's box on the next line runs from z -1 to 5 and so
        // joins it without a gap.
        site.Solid(0, CabRoof / 2, -2.4f, 3.4f, CabRoof, 2.8f);
        site.Solid(0, 1.4f, 2, 2.3f, 2.8f, 6);
        // The axles are 1.9 apart, which leaves 0.2 between wheels of radius 0.85.
        site.Place(RollingWheels.Build(0.85f, -2.2f, -0.3f, 1.6f));
        site.Place(RollingWheels.Build(RollingWheels.Radius, -4.4f, 4.4f));
        // The funnel in Boiler starts at y 2.7 and is 1.62 high, so its lip is at 4.32 and the
        // smoke starts just above it.
        site.Place(TrainEffects.FunnelSmoke(), 0, 4.4f, 4);
        site.Post(Open, 0.8f, CabRoof, -3);
        site.Post(Open, -0.8f, CabRoof, -2.6f);
    });

    public static readonly RailCar Tender = new(site =>
    {
        Chassis.Plated(site);
        // The size repeats the body box in TenderShape; change both together.
        site.Stand(TenderStamp, 3.5f, CoalTop, 10);
        site.Put(Cargo.WideShield, -0.5f, -3.6f, y: CoalTop);
        // Both entries are at z 1, short of the coal lumps, whose centres start at z 1.6.
        site.Post(Low, -0.6f, CoalTop, -2.8f, entry: new(-0.5f, CoalTop, 1));
        site.Post(Open, 1.05f, CoalTop, -1.6f, entry: new(0.8f, CoalTop, 1));
    });

    private static void LocomotiveShape(MeshBuilder m)
    {
        m.Box(Iron * 0.7f, 0, -0.1f, 0, 2.4f, 1.1f, CarLength);
        m.Box(Iron * 1.4f, 0, -0.1f, -4.6f, CarWidth, 0.2f, 2.2f);
        m.Box(Iron * 1.2f, 0, RunningBoard, 1.7f, 3.6f, 0.12f, 7.2f);
        Cab(m);
        Boiler(m);
        m.BothSides(() =>
        {
            m.Box(Brass, 1.8f, RunningBoard, 1.7f, 0.05f, 0.16f, 7.2f);
            m.Rod(Livery * 0.8f, new(1.45f, -0.2f, 2.8f), new(1.45f, -0.2f, 4.1f), 0.45f, 10);
            m.Box(new(0xD8DEE4, gloss: 0.5f), 1.62f, -0.4f, 0.3f, 0.06f, 0.14f, 5.2f);
            m.Handrail(Brass, new(1.7f, RunningBoard, -0.8f), new(1.7f, RunningBoard, 3), 3);
            // This offset lasts until the lambda ends, so it moves only the plate below; lines put
            // after it would shift by 1.6 too.
            using var _ = m.At(1.6f, 0, 0);
            m.Extrude(Livery, 0.08f, 0.02f, (3, 0.6f), (5.3f, 0.6f), (5.1f, 2.5f), (3.5f, 2.5f));
        });
        m.Loft(
            RailShapes.Warning,
            [
                [new(-1.8f, -1.15f, 5.4f), new(0, -1.15f, 6.9f), new(1.8f, -1.15f, 5.4f)],
                [new(-1.7f, 0.55f, 5.2f), new(0, 0.55f, 5.8f), new(1.7f, 0.55f, 5.2f)],
            ]
        );
    }

    private static void Cab(MeshBuilder m)
    {
        using var _ = m.At(0, 0, -2.4f);
        m.Box(Livery, 0, 1.7f, 0, 3.4f, 2.6f, 2.8f, 0.08f);
        m.ExtrudeFront(Cream * 0.85f, 3.4f, 0.04f, (-1.85f, 2.95f), (1.85f, 2.95f), (1.3f, CabRoof), (-1.3f, CabRoof));
        // The glass and trim are slightly larger than the body, here by 0.02 a side, because faces
        // in the same plane would flicker.
        m.Box(Glass, 0, 2.25f, 0, 3.44f, 0.7f, 1.5f);
        m.Box(Brass, 0, 1.6f, 0, 3.46f, 0.08f, 2.86f);
        m.BothSides(() => m.Box(Glass, 1.2f, 2.35f, 0, 0.55f, 0.6f, 2.84f));
        m.Plate(Iron * 0.5f, 0, 1.5f, -1.44f, 1.3f, 2.1f);
        m.Plate(new(0xFFA51F, glow: 1), 0, 1, -1.46f, 0.7f, 0.5f);
    }

    private static void Boiler(MeshBuilder m)
    {
        // A lathe profile lists radius and height; the pitch lays its axis along the car, so
        // height 3.2 in the profile becomes z 3.2.
        using (m.At(0, 1.7f, 0, pitch: 90))
        {
            m.Lathe(Livery, [(1.15f, -1), (1.15f, 3.2f)], 16);
            m.Lathe(Iron * 0.8f, [(1.2f, 3.2f), (1.2f, 5), (0.9f, 5.15f), (0.5f, 5.35f), (0, 5.4f)], 16);
            for (int band = 0; band < 4; band++)
                m.Lathe(Brass, [(1.18f, band - 0.1f), (1.18f, band + 0.02f)], 16);
        }
        m.Blob(Brass, 0, 2.9f, 1.6f, 0.95f, 1.3f, 0.95f, 0.8f, 10);
        m.Blob(Livery, 0, 2.85f, 0.1f, 0.8f, 0.9f, 0.8f, 0.8f, 10);
        m.Rod(Iron, new(0, 2.95f, 4.7f), new(0, 2.95f, 5.25f), 0.28f, 10);
        m.Rod(new(0xFFF2B8, glow: 1), new(0, 2.95f, 5), new(0, 2.95f, 5.28f), 0.22f, 10);
        using var funnel = m.At(0, 2.7f, 4);
        m.Lathe(Iron * 0.8f, [(0.5f, 0), (0.36f, 0.3f), (0.42f, 1.1f), (0.62f, 1.45f)], 12);
        m.Lathe(Brass, [(0.64f, 1.45f), (0.64f, 1.62f), (0.4f, 1.62f)], 12);
    }

    private static void TenderShape(MeshBuilder m)
    {
        // A fixed seed gives the same heap each time. The draws are taken in sequence, so an added
        // or reordered one changes every later lump.
        var dice = new Dice(9);
        m.Box(Livery, 0, CoalTop / 2, 0, 3.5f, CoalTop, 10, 0.08f);
        m.Box(Brass, 0, 1.3f, 0, 3.54f, 0.08f, 10.04f);
        m.Box(Brass, 0, 0.35f, 0, 3.54f, 0.05f, 10.04f);
        m.Ladder(Brass, 1.1f, 0, -5.08f, CoalTop + 0.3f);
        m.LevelPlate(Coal, 0, CoalTop + 0.01f, 1.6f, 3.2f, 6.4f);
        for (int lump = 0; lump < 34; lump++)
        {
            using var _ = m.At(dice.Range(-1.3f, 1.3f), CoalTop, dice.Range(1.6f, 4.5f));
            m.Rock(dice, Coal * dice.Range(0.8f, 1.5f), dice.Range(0.5f, 0.9f), dice.Range(0.2f, 0.55f), 4);
        }
    }
}
