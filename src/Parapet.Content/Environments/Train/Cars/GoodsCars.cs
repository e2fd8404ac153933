/*
 * Makes cars that are filled by logs, a tank, vehicles or covered bales, each by adding a load to
 * a chassis or to the delegate of a flat car. None of them sets an Aisle, so the player has no way
 * through. Timber and Tanker carry their posts on top of the load, at heights that the solids and
 * the shapes must agree on; the others that have posts keep them on the deck around the cargo. The
 * logs and vessels are stamps, with one vessel picked by the site's dice.
 */
using static Parapet.Content.Environments.Common.Materials;
using static Parapet.Content.Environments.Sites.PostKind;

namespace Parapet.Content.Environments.Train.Cars;

/// <summary>Cars whose load fills them, so that the player fights them from another track.</summary>
public static class GoodsCars
{
    /// <summary>
    /// The walking height on the logs. The top course is centred at 0.32 + 2 * 0.56 = 1.44, so with
    /// a radius of 0.32 it peaks at 1.76, level with this.
    /// </summary>
    private const float LogTop = 1.75f;
    private const float Catwalk = 2.95f;

    private static readonly Stamp Logs = new(LogShape, 0.08f);
    private static readonly Stamp[] Vessels =
    [
        new(m => VesselShape(m, new(0xE6EAEE))),
        new(m => VesselShape(m, new(0xF0BE3A))),
    ];
    private static readonly SetPiece Lorry = ArmyTruck.Painted(0x5C7F58, 0xD9CBA0);

    public static readonly RailCar Timber = new RailCar(Chassis.Planked).Carrying(TimberLoad);
    public static readonly RailCar Tanker = new RailCar(Chassis.Plated).Carrying(TankerLoad);
    /// <summary>
    /// Only the delegate is taken from Flat. Calling Flat.Carrying instead would copy its aisle as
    /// well and mark the car as passable through the lorry.
    /// </summary>
    public static readonly RailCar TruckCar = new RailCar(Flatcars.Flat.Build).Carrying(TruckLoad);
    public static readonly RailCar ScoutFlat = new RailCar(Flatcars.Flat.Build).Carrying(ScoutLoad);
    public static readonly RailCar FuelCar = new RailCar(Flatcars.SteelFlat.Build).Carrying(FuelLoad);
    public static readonly RailCar Sheeted = new RailCar(Flatcars.Flat.Build).Carrying(SheetedLoad);

    private static void TimberLoad(Site site)
    {
        site.Draw(Logs);
        site.Solid(0, LogTop / 2, 0, 3.3f, LogTop, 10);
        site.Post(
            Open,
            -0.6f,
            LogTop,
            -2.4f,
            entry: new(-0.5f, LogTop, 4),
            round: [new(0, LogTop, 3), new(0, LogTop, -3)]
        );
        site.Post(Open, 0.7f, LogTop, 0.5f, entry: new(0.6f, LogTop, 4.2f));
    }

    private static void TankerLoad(Site site)
    {
        site.Draw(site.Dice.Pick(Vessels));
        // Two boxes stand in for a round vessel: a wide one from y 0.6 to 2.3 for its flanks, and
        // a narrow one up to Catwalk that carries the posts.
        site.Solid(0, 1.45f, 0, 2.8f, 1.7f, 10);
        site.Solid(0, Catwalk / 2, 0, 1.6f, Catwalk, 9);
        site.Post(
            Open,
            0,
            Catwalk,
            -2.8f,
            entry: new(0, Catwalk, 3.4f),
            round: [new(0, Catwalk, 2), new(0, Catwalk, -3)]
        );
        site.Post(Open, 0.1f, Catwalk, 1, entry: new(0, Catwalk, 4));
    }

    private static void TruckLoad(Site site)
    {
        site.Put(Lorry, 0.6f, 2.4f, yaw: 180);
        site.Put(Cargo.Cases, -1, -3.4f);
        site.Put(Supplies.Crate, 1.1f, -3);
        // Both entries are at x -1.15, on the side left free by the lorry at x 0.6, even for the
        // post at x 1.
        site.Post(Low, -1, 0, -2.6f, entry: new(-1.15f, 0, 4));
        site.Post(Low, 1, 0, -1.8f, entry: new(-1.15f, 0, 5));
    }

    private static void ScoutLoad(Site site)
    {
        site.Put(Hazards.ScoutCar(), 0.5f, 2.4f, yaw: 180);
        site.Put(Cargo.Bags, 0.5f, -2.6f);
        site.Post(Low, 0.8f, 0, -1.7f, entry: new(0.4f, 0, 5.2f));
        site.Post(Open, -1.1f, 0, -0.6f, entry: new(-1.1f, 0, 5.2f), round: [new(-1.15f, 0, 4), new(-1.15f, 0, -3)]);
    }

    private static void FuelLoad(Site site)
    {
        site.Put(Hazards.FuelTank, -0.35f, 2.6f);
        site.Put(Cargo.Shield, -0.95f, -2);
        site.Put(Cargo.Cases, 1.1f, -0.8f);
        // The entries are at z 1.2, on the near side of the fuel tank at z 2.6, so nobody has to
        // come past it.
        site.Post(Low, -0.9f, 0, -1.2f, entry: new(-0.5f, 0, 1.2f));
        site.Post(Low, 1.1f, 0, 0, entry: new(0.6f, 0, 1.2f));
        site.Post(Open, 0, 0, 0.9f);
    }

    private static void SheetedLoad(Site site)
    {
        // This load adds no posts.
        site.Put(Cargo.Bale(Cargo.BlueCanvas, 3, 1.5f, 3.6f), 0, -2.6f);
        site.Put(Cargo.Bale(Cargo.Canvas, 3.1f, 2.2f, 4), 0, 2.2f);
    }

    private static void LogShape(MeshBuilder m)
    {
        const float Radius = 0.32f;
        var dice = new Dice(7);
        for (int course = 0; course < 3; course++)
        {
            // Courses hold 5, 4 and 5 logs. Centring each row puts five at x -1.32 to 1.32 and
            // four at -0.99 to 0.99, over the gaps, and a rise of 0.56 for logs 0.64 thick lets
            // them nest.
            int count = 5 - course % 2;
            for (int log = 0; log < count; log++)
            {
                using var _ = m.At((log - (count - 1) / 2f) * 0.66f, Radius + course * 0.56f, dice.Range(-0.3f, 0.3f));
                var end = Vector3.Forward * 5;
                // Three rods share an axis, each thinner and slightly longer than the last, so the
                // inner ones show only as rings on the cut ends. Both ends are drawn from the same
                // vector, so its sign does not matter.
                m.Rod(new Paint(0x86583A, grain: 1.6f) * dice.Range(0.8f, 1.15f), -end, end, Radius + 0.02f, 8);
                m.Rod(new(0xF2CE8C, grain: 0.6f), -end * 1.004f, end * 1.004f, Radius * 0.86f, 8);
                m.Rod(new(0xD9A560), -end * 1.007f, end * 1.007f, Radius * 0.4f, 6);
            }
        }
        // Steps of two give four pairs of stakes, at z -3.9, -1.3, 1.3 and 3.9.
        for (int stake = -3; stake <= 3; stake += 2)
        {
            m.BothSides(() => m.Box(Cargo.Canvas * 0.8f, 1.76f, 1.05f, stake * 1.3f, 0.13f, 2.1f, 0.16f));
            m.Box(RailShapes.Warning, 0, LogTop + 0.02f, stake * 1.3f, 3.4f, 0.03f, 0.1f);
        }
    }

    private static void VesselShape(MeshBuilder m, Paint shell)
    {
        const float Radius = 1.4f;
        using (m.At(0, 1.48f, 0, pitch: 90))
        {
            // The finish is overridden here, so callers choose only the colour.
            m.Lathe(
                shell with
                {
                    Gloss = 0.35f,
                    Grain = 0.5f,
                },
                [
                    (0, -5.3f),
                    (0.7f, -5.2f),
                    (1.2f, -4.95f),
                    (Radius, -4.5f),
                    (Radius, 0),
                    (Radius, 4.5f),
                    (1.2f, 4.95f),
                    (0.7f, 5.2f),
                    (0, 5.3f),
                ],
                16
            );
            // Bands at z -3.4, 0 and 3.4 lie 0.02 outside the shell to stay visible; the outer two
            // are above the supports drawn below.
            for (int band = -1; band <= 1; band++)
                m.Lathe(
                    Cargo.BlueCanvas,
                    [(Radius + 0.02f, band * 3.4f - 0.25f), (Radius + 0.02f, band * 3.4f + 0.25f)],
                    16
                );
        }
        // The top of this box is exactly Catwalk, and its underside at 2.85 sinks a little into
        // the vessel, which peaks at 2.88.
        m.Box(Cargo.Armour, 0, Catwalk - 0.05f, 0, 1.6f, 0.1f, 9);
        m.BothSides(() =>
            m.Handrail(RailShapes.Warning, new(0.78f, Catwalk, -4.4f), new(0.78f, Catwalk, 4.4f), 5, 0.6f)
        );
        foreach (int end in (int[])[-1, 1])
        {
            m.Box(Iron, 0, 0.35f, end * 3.4f, 2.8f, 0.7f, 0.6f, taper: 0.8f);
            m.Ladder(Iron, 0.55f, 0, end * 5.35f, Catwalk - 0.3f);
            using var _ = m.At(-0.35f, 1.5f, end * 5.3f, roll: 45);
            m.Box(new(0xFF9A1F), 0, 0, 0, 0.55f, 0.55f, 0.08f);
        }
    }
}
