using static Parapet.Content.Environments.Common.Materials;
using static Parapet.Content.Environments.Sites.PostKind;
using static Parapet.Content.Environments.Train.Railway;

namespace Parapet.Content.Environments.Train.Cars;

/// <summary>Closed cars, whose roofs are run along and fought on.</summary>
public static class Roofed
{
    /// <summary>The height of the lookout's floor.</summary>
    public const float LookoutFloor = 4.6f;

    private const float Eaves = Roof - 0.3f;
    private const float Half = 1.8f;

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
    private static readonly Stamp[] Casemates = [new(CasemateShape)];

    public static readonly RailCar Boxcar = Closed(Boxcars);
    public static readonly RailCar Coach = Closed(Coaches);
    public static readonly RailCar Casemate = Closed(Casemates);

    public static readonly RailCar BoxcarNest = Boxcar.Carrying(OnRoof(BoxcarPosts)).Passable(1.2f, Roof);
    public static readonly RailCar Diner = Coach.Carrying(OnRoof(DinerPosts));
    public static readonly RailCar Fortress = Casemate.Carrying(OnRoof(FortressPosts));

    /// <summary>A casemate with a platform on legs at its front, to hold with the sniper rifle.</summary>
    public static readonly RailCar Lookout = Casemate.Carrying(Platform).Passable(0, LookoutFloor);

    private static RailCar Closed(Stamp[] bodies) =>
        new RailCar(site =>
        {
            Chassis.Bare(site);
            site.Draw(site.Dice.Pick(bodies));
            site.Solid(0, Eaves / 2, 0, 2 * Half, Eaves, CarLength);
            site.Solid(0, Roof - 0.15f, 0, 3.2f, 0.3f, CarPitch);
        }).Passable(0, Roof);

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
        site.Block(Cargo.Armour, 0, LookoutFloor - 0.11f, -0.8f, 3.4f, 0.2f, 9.4f);
        site.Draw(
            (m, dice) =>
            {
                for (int plank = 0; plank < 26; plank++)
                    m.Patch(PaleWood * dice.Range(0.78f, 1), 0, LookoutFloor, plank * 0.36f - 5.3f, 3.3f, 0.33f);
                m.BothSides(() =>
                {
                    m.Handrail(RailShapes.Warning, new(1.65f, LookoutFloor, -5.4f), new(1.65f, LookoutFloor, 3), 6);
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

    private static void RoofShape(MeshBuilder m, Paint paint)
    {
        const int Sheets = 8;
        const float Sheet = CarLength / Sheets;
        var dice = new Dice(Sheets);
        m.ExtrudeFront(
            paint * 0.85f,
            CarLength + 0.1f,
            0,
            (-Half - 0.08f, Eaves),
            (Half + 0.08f, Eaves),
            (1.5f, Roof - 0.02f),
            (-1.5f, Roof - 0.02f)
        );
        for (int sheet = 0; sheet < Sheets; sheet++)
        {
            var (z, shade) = (sheet * Sheet - CarLength / 2, paint * dice.Range(0.92f, 1.06f));
            m.Grid(2, 5, (u, v) => new((v - 0.5f) * 3, Roof - 0.008f, z + u * Sheet), _ => shade);
            m.Box(paint * 1.15f, 0, Roof, z + 0.05f, 3.04f, 0.05f, 0.08f);
        }
        for (int board = -1; board <= 1; board++)
            m.Box(PaleWood * (0.9f + board * 0.07f), board * 0.27f, Roof + 0.01f, 0, 0.24f, 0.05f, CarLength);
        Chassis.Bridges(m, Roof);
        using var _ = m.At(0, Roof, 0);
        Chassis.StrewLeaves(m, dice, 1.4f);
    }

    /// <summary>Draws on each of the four walls, facing -z, given the wall's length.</summary>
    private static void Walls(MeshBuilder m, Action<float> side, Action<float> end)
    {
        for (int wall = 0; wall < 4; wall++)
        {
            using var turned = m.At(0, 0, 0, yaw: wall * 90);
            using var face = m.At(0, 0, wall % 2 == 0 ? -CarLength / 2 : -Half);
            if (wall % 2 == 0)
                end(2 * Half);
            else
                side(CarLength);
        }
    }

    private static void BoxcarShape(MeshBuilder m, Paint paint)
    {
        RoofShape(m, new(0x8F9BAB, grain: 1.1f));
        Walls(m, Side, End);

        void Boards(float length)
        {
            const int Count = 8;
            for (int board = 0; board < Count; board++)
                m.Plate(
                    paint * (0.9f + board % 3 * 0.07f),
                    0,
                    (board + 0.5f) * Eaves / Count,
                    0,
                    length,
                    Eaves / Count
                );
            m.BothSides(() => m.Box(paint * 0.6f, length / 2 - 0.06f, Eaves / 2, 0, 0.16f, Eaves, 0.1f));
        }

        void Side(float length)
        {
            Boards(length);
            m.Box(paint * 0.78f, 0, 1.15f, -0.03f, 2.6f, 2.1f, 0.12f);
            m.Box(Iron, 0.6f, 2.25f, -0.06f, 4.6f, 0.08f, 0.12f);
            m.BothSides(() =>
            {
                m.Beam(paint * 1.2f, new(-1.15f, 0.25f, -0.08f), new(1.15f, 2.05f, -0.08f), 0.1f);
                m.Box(paint * 0.6f, 3.4f, Eaves / 2, 0, 0.12f, Eaves, 0.1f);
                m.Beam(paint * 0.6f, new(1.4f, 0.1f, 0), new(3.4f, 2.3f, 0), 0.09f);
                m.Plate(Cream, 4.45f, 1.7f, -0.01f, 1.2f, 0.3f);
                m.Plate(Cream, 4.3f, 1.35f, -0.01f, 0.9f, 0.1f);
            });
        }

        void End(float length)
        {
            Boards(length);
            m.BothSides(() => m.Box(paint * 0.6f, 0.6f, Eaves / 2, 0, 0.12f, Eaves, 0.12f));
            m.Ladder(RailShapes.Warning, 1.2f, 0, -0.1f, Roof - 0.1f);
            m.Plate(Cream, -1.2f, 1.75f, -0.01f, 0.7f, 0.4f);
            m.Chevrons(0, 0.22f, -0.07f, length - 0.3f, 0.22f);
        }
    }

    private static void CoachShape(MeshBuilder m, Paint livery)
    {
        var pane = new Paint(0x3E6E9E, gloss: 0.6f);
        RoofShape(m, new(0x7FA39C, grain: 0.9f));
        Walls(m, Side, End);

        void Panels(float length)
        {
            m.Plate(livery, 0, 0.55f, 0, length, 1.1f);
            m.Plate(Cream, 0, (1.1f + Eaves) / 2, 0, length, Eaves - 1.1f);
            m.Box(RailShapes.Warning, 0, 1.08f, 0, length + 0.04f, 0.08f, 0.05f);
        }

        void Window(float x, float width)
        {
            m.Plate(DarkWood, x, 1.7f, -0.015f, width + 0.14f, 0.94f);
            m.Plate(pane, x, 1.7f, -0.03f, width, 0.8f);
            m.Plate(new(0xF0D9A0), x, 1.99f, -0.04f, width, 0.22f);
        }

        void Side(float length)
        {
            Panels(length);
            for (int window = -3; window <= 3; window++)
                Window(window * 1.45f, 0.95f);
        }

        void End(float length)
        {
            Panels(length);
            m.Box(Rubber, 0, 1.15f, -0.1f, 1.3f, 2.3f, 0.4f, 0.08f);
            m.Plate(Wood, 0, 1.05f, -0.31f, 0.9f, 1.9f);
            m.Plate(pane, 0, 1.55f, -0.32f, 0.55f, 0.6f);
            m.BothSides(() => Window(1.22f, 0.6f));
        }
    }

    private static void CasemateShape(MeshBuilder m)
    {
        RoofShape(m, Cargo.Armour * 1.15f);
        Walls(m, length => Plating(length, 7), length => Plating(length, 3));

        void Plating(float length, int plates)
        {
            float width = length / plates;
            for (int plate = 0; plate < plates; plate++)
            {
                using var _ = m.At((plate + 0.5f) * width - length / 2, 0, 0);
                var paint = Cargo.Armour * (plate % 2 == 0 ? 1 : 0.86f);
                m.Extrude(
                    paint,
                    width - 0.04f,
                    0,
                    (0.1f, -0.45f),
                    (-0.2f, -0.45f),
                    (-0.2f, 0.9f),
                    (0, Eaves),
                    (0.1f, Eaves)
                );
                m.Box(Iron * 0.4f, 0, 1.6f, -0.1f, width * 0.5f, 0.16f, 0.08f);
                m.Box(paint * 1.25f, 0, 1.73f, -0.14f, width * 0.6f, 0.06f, 0.2f);
                m.Rivets(paint * 1.4f, new(-width * 0.36f, 0.75f, -0.2f), new(width * 0.36f, 0.75f, -0.2f), 3);
            }
            m.Chevrons(0, 0.25f, -0.21f, length - 0.1f, 0.3f);
        }
    }
}
