/*
 * Draws an army truck and gives it collision. Painted makes one Stamp from Shape and returns a
 * SetPiece that places the stamp and two solid boxes at a site. Shape lays down chassis, cab, bed
 * and covered hoops, then has RightSide drawn for both sides. Profiles given to Extrude are (z, y)
 * pairs, and those given to ExtrudeFront are (x, y).
 */
using static Parapet.Content.Environments.Common.Materials;

namespace Parapet.Content.Environments.Common;

/// <summary>A six-wheeled army truck, 5.6 m long, with its nose towards +z.</summary>
public static class ArmyTruck
{
    private static readonly Paint Windscreen = new(0x24425E);

    public static SetPiece Painted(int body, int tarpaulin)
    {
        // Made outside the returned function, so trucks placed from one result share the stamp.
        // Keep that result for each colour scheme instead of calling again.
        var stamp = new Stamp(m => Shape(m, new(body, grain: 0.7f), new(tarpaulin, grain: 1)), 0.06f);
        return site =>
        {
            site.Draw(stamp);
            // Covers cab and bed, z -2.8 to 1.5 and up to 2.7. The next box is the lower bonnet,
            // 1.45 to 2.75, and overlaps this one by 0.05 to leave no gap.
            site.Solid(0, 1.35f, -0.65f, 2.05f, 2.7f, 4.3f);
            site.Solid(0, 0.8f, 2.1f, 1.9f, 1.6f, 1.3f);
        };
    }

    private static void Shape(MeshBuilder m, Paint body, Paint tarpaulin)
    {
        m.Box(Iron * 0.7f, 0, 0.68f, -0.2f, 1.3f, 0.3f, 4.9f);
        Cab(m, body);
        m.Box(body * 0.9f, 0, 1.25f, -1.35f, 2.1f, 0.7f, 2.9f, 0.04f);
        using (m.At(0, 0, -1.35f))
            m.ExtrudeFront(tarpaulin, 2.8f, 0.05f, Hoop(0));
        // Four hoops from z -2.65 to about -0.05, just inside the ends of the tarpaulin. Growing
        // them by 0.025 makes them stand out from the cloth.
        for (int i = 0; i < 4; i++)
        {
            using var _ = m.At(0, 0, -2.65f + i * 0.866f);
            m.ExtrudeFront(tarpaulin * 0.75f, 0.08f, 0, Hoop(0.025f));
        }
        m.BothSides(() => RightSide(m, body));
    }

    private static (float, float)[] Hoop(float grow) =>
        [
            (-1 - grow, 1.55f),
            (1 + grow, 1.55f),
            (1 + grow, 2.35f),
            (0.68f, 2.72f + grow),
            (-0.68f, 2.72f + grow),
            (-1 - grow, 2.35f),
        ];

    private static void Cab(MeshBuilder m, Paint body)
    {
        m.Extrude(body, 1.95f, 0.08f, (0.2f, 0.8f), (1.5f, 0.8f), (1.5f, 1.65f), (1.25f, 2.36f), (0.2f, 2.4f));
        m.Extrude(body, 1.4f, 0.1f, (1.4f, 0.8f), (2.6f, 0.8f), (2.6f, 1.5f), (1.4f, 1.68f));
        // Side windows in one piece: at 1.97 wide it shows 0.01 beyond each side of the 1.95 cab.
        m.Extrude(Windscreen, 1.97f, 0, (0.45f, 1.7f), (1.3f, 1.7f), (1.13f, 2.2f), (0.45f, 2.2f));
        m.Box(Iron * 0.6f, 0, 1.15f, 2.6f, 0.95f, 0.52f, 0.05f);
        for (int bar = -3; bar <= 3; bar++)
            m.Box(Stone, bar * 0.125f, 1.15f, 2.63f, 0.05f, 0.5f, 0.04f);
        m.Box(Iron * 1.5f, 0, 0.72f, 2.72f, 2.1f, 0.2f, 0.18f, 0.04f);
    }

    private static void RightSide(MeshBuilder m, Paint body)
    {
        // Matches the slope of the cab's front, which falls back 0.25 over a rise of 0.71, or 19.4
        // degrees. If that profile changes, this angle and position must follow.
        using (m.At(0.43f, 2, 1.385f, pitch: -19.4f))
            m.Box(Windscreen, 0, 0, 0, 0.76f, 0.5f, 0.03f);
        // The mudguard arches over the front axle at z 1.9, so the two have to move together.
        using (m.At(0.86f, 0, 0))
            m.Extrude(
                body * 0.85f,
                0.42f,
                0.04f,
                (1.1f, 0.75f),
                (1.25f, 0.75f),
                (1.5f, 1.08f),
                (2.3f, 1.08f),
                (2.55f, 0.85f),
                (2.65f, 0.95f),
                (2.38f, 1.22f),
                (1.42f, 1.22f)
            );
        m.Rod(Iron, new(0.84f, 1.35f, 2.25f), new(0.84f, 1.35f, 2.45f), 0.1f, 8, 1.5f);
        m.Rod(new(0xFFF2B8, glow: 0.8f), new(0.84f, 1.35f, 2.4f), new(0.84f, 1.35f, 2.47f), 0.12f, 8);
        m.Box(Iron, 1.14f, 1.9f, 1.35f, 0.14f, 0.28f, 0.05f);
        foreach (float axle in (float[])[1.9f, -0.85f, -1.95f])
        {
            // Lays the lathe's axis sideways for tyre and hub; the scale of 1.2 applies to both.
            using var _ = m.At(0.76f, 0.5f, axle, roll: -90, scale: 1.2f);
            m.Tyre();
            m.Lathe(body * 1.1f, [(0.23f, 0.05f), (0.23f, 0.22f), (0.1f, 0.2f), (0.07f, 0.28f)], 8);
        }
    }
}
