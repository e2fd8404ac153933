/*
 * Draws the boxcar, the coach and the armoured casemate into a mesh builder. Each public shape
 * lays the common roof first, then hands Walls one drawing for the long sides and one for the
 * ends. Those drawings work in a wall's own space, with x from its middle, y up from the deck and
 * -z outwards, so a part with a lower z lies in front. Thin layers are kept apart by small steps
 * in z, which must stay in order for the details to show.
 */
using static Parapet.Content.Environments.Common.Materials;
using static Parapet.Content.Environments.Train.Railway;

namespace Parapet.Content.Environments.Train.Shapes;

/// <summary>The roofs and walls of the closed cars.</summary>
internal static class CarBodies
{
    /// <summary>
    /// 2.7 - 0.3 = 2.4, where the walls end and the slope of the roof begins.
    /// </summary>
    public const float Eaves = Roof - 0.3f;
    public const float HalfBody = 1.8f;

    /// <summary>
    /// Draws a sloped shell, then the metal sheets, the walkway and the leaves on top of it, all
    /// from the same measures for every closed car.
    /// </summary>
    private static void RoofShape(MeshBuilder m, Paint paint)
    {
        const int Sheets = 8;
        const float Sheet = CarLength / Sheets;
        // The seed is constant, so every roof gets the same run of shades. The leaves draw from
        // the same dice afterwards, so another number of sheets moves them too.
        var dice = new Dice(Sheets);
        m.ExtrudeFront(
            paint * 0.85f,
            CarLength + 0.1f,
            0,
            (-HalfBody - 0.08f, Eaves),
            (HalfBody + 0.08f, Eaves),
            (1.5f, Roof - 0.02f),
            (-1.5f, Roof - 0.02f)
        );
        for (int sheet = 0; sheet < Sheets; sheet++)
        {
            // Sheets are 11.2 / 8 = 1.4 long, and the first starts at z = -5.6, the car's end.
            var (z, shade) = (sheet * Sheet - CarLength / 2, paint * dice.Range(0.92f, 1.06f));
            // Lies 0.012 above the flat top of the shell, so that the two surfaces do not
            // coincide.
            m.Grid(2, 5, (u, v) => new((v - 0.5f) * 3, Roof - 0.008f, z + u * Sheet), _ => shade);
            m.Box(paint * 1.15f, 0, Roof, z + 0.05f, 3.04f, 0.05f, 0.08f);
        }
        // Three planks 0.24 wide at a pitch of 0.27 leave gaps of 0.03, in shades of 0.83, 0.9 and
        // 0.97.
        for (int board = -1; board <= 1; board++)
            m.Box(PaleWood * (0.9f + board * 0.07f), board * 0.27f, Roof + 0.01f, 0, 0.24f, 0.05f, CarLength);
        Chassis.Bridges(m, Roof);
        // Holds until the method ends, so anything drawn after this is raised by the roof's height
        // as well.
        using var _ = m.At(0, Roof, 0);
        Chassis.StrewLeaves(m, dice, 1.4f);
    }

    /// <summary>Draws on each of the four walls, facing -z, given the wall's length.</summary>
    private static void Walls(MeshBuilder m, Action<float> side, Action<float> end) =>
        m.OnFourSides(2 * HalfBody, CarLength, (wall, length) => (wall % 2 == 0 ? end : side)(length));

    public static void BoxcarShape(MeshBuilder m, Paint paint)
    {
        RoofShape(m, new(0x8F9BAB, grain: 1.1f));
        Walls(m, Side, End);

        void Boards(float length)
        {
            // Eight boards of 2.4 / 8 = 0.3 fill the wall up to the eaves, in three shades that
            // repeat.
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
            // Stays outside the mirrored part because it is lopsided: it runs from x = -1.7 to
            // 2.9, past the door on one side only.
            m.Box(Iron, 0.6f, 2.25f, -0.06f, 4.6f, 0.08f, 0.12f);
            m.BothSides(() =>
            {
                // One diagonal is enough, since its mirrored copy completes the cross on the door.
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

    public static void CoachShape(MeshBuilder m, Paint livery)
    {
        var pane = new Paint(0x3E6E9E, gloss: 0.6f);
        RoofShape(m, new(0x7FA39C, grain: 0.9f));
        Walls(m, Side, End);

        void Panels(float length)
        {
            m.Plate(livery, 0, 0.55f, 0, length, 1.1f);
            m.Plate(Cream, 0, (1.1f + Eaves) / 2, 0, length, Eaves - 1.1f);
            // Covers the joint at 1.1 between the two colours, reaching from 1.04 to 1.12.
            m.Box(RailShapes.Warning, 0, 1.08f, 0, length + 0.04f, 0.08f, 0.05f);
        }

        // Stacks frame, pane and blind, each a little further out. The blind's top edge, 1.99 +
        // 0.11 = 2.1, meets the top of the pane.
        void Window(float x, float width)
        {
            m.Plate(DarkWood, x, 1.7f, -0.015f, width + 0.14f, 0.94f);
            m.Plate(pane, x, 1.7f, -0.03f, width, 0.8f);
            m.Plate(new(0xF0D9A0), x, 1.99f, -0.04f, width, 0.22f);
        }

        void Side(float length)
        {
            Panels(length);
            // Seven windows; the outermost frame ends at 4.35 + 0.545 = 4.895, short of the corner
            // at 5.6.
            for (int window = -3; window <= 3; window++)
                Window(window * 1.45f, 0.95f);
        }

        void End(float length)
        {
            Panels(length);
            // Its face is at -0.1 - 0.2 = -0.3, so the door at -0.31 and its pane at -0.32 only
            // just clear it. Making it deeper would bury both.
            m.Box(Rubber, 0, 1.15f, -0.1f, 1.3f, 2.3f, 0.4f, 0.08f);
            m.Plate(Wood, 0, 1.05f, -0.31f, 0.9f, 1.9f);
            m.Plate(pane, 0, 1.55f, -0.32f, 0.55f, 0.6f);
            m.BothSides(() => Window(1.22f, 0.6f));
        }
    }

    public static void CasemateShape(MeshBuilder m)
    {
        RoofShape(m, Cargo.Armour * 1.15f);
        // The counts suit the lengths: 11.2 / 7 = 1.6 for a side plate and 3.6 / 3 = 1.2 for an
        // end plate.
        Walls(m, length => Plating(length, 7), length => Plating(length, 3));

        void Plating(float length, int plates)
        {
            float width = length / plates;
            for (int plate = 0; plate < plates; plate++)
            {
                // Moves the origin to this plate's middle, and is undone at the end of each turn
                // so that the next is measured from the wall again.
                using var _ = m.At((plate + 0.5f) * width - length / 2, 0, 0);
                var paint = Cargo.Armour * (plate % 2 == 0 ? 1 : 0.86f);
                // The profile is given as z and height: upright at -0.2 up to 0.9, then leaning
                // back to 0 at the eaves.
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
                // At 0.75 the rivets are still on the upright part, whose face is at -0.2; above
                // 0.9 they would float in front of the slope.
                m.Rivets(paint * 1.4f, new(-width * 0.36f, 0.75f, -0.2f), new(width * 0.36f, 0.75f, -0.2f), 3);
            }
            m.Chevrons(0, 0.25f, -0.21f, length - 0.1f, 0.3f);
        }
    }
}
