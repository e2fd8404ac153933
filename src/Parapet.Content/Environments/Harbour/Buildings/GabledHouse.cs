/*
 * Builds a square house of 5 m a side, as one solid with an occluder inside and a mesh on top.
 * Build picks the wall colour and the level of detail once and passes them to Wall, which draws
 * each of the four sides in its own frame, facing -z. Every side gets a shop at ground level and
 * windows above, and the even sides also close the roof with a gable. The level of detail adds
 * boards, awning and sign without touching the dice, so it does not alter the colours drawn here.
 */
using static Parapet.Content.Environments.Common.Materials;
using static Parapet.Content.Environments.Harbour.HarbourPaints;

namespace Parapet.Content.Environments.Harbour.Buildings;

/// <summary>A narrow, painted merchant's house about the origin, with a shop below and its gables towards -z and +z.</summary>
public sealed record GabledHouse(int Floors)
{
    private const float Side = 5;
    private const float Storey = 2.6f;
    private const float Rise = 3.1f;
    private const float FineWithin = 8;

    private static readonly int[] Colours = [0xF2C24E, 0x4FB0B4, 0x5C8ED8, 0xF0E6D2, 0x7CB878, 0x9C86CC];

    private float Eaves => Floors * Storey;

    public void Build(Site site)
    {
        var wall = new Paint(site.Dice.Pick(Colours), grain: 0.7f);
        bool isFine = site.Remoteness < FineWithin;
        site.Solid(0, Eaves / 2, 0, Side, Eaves, Side);
        // Within the four walls, whose windows and shop front stand proud of them, under the roof.
        site.Occluder(0, Eaves / 2, 0, Side - 0.6f, Eaves - 0.6f, Side - 0.6f);
        site.Draw(
            (m, dice) =>
            {
                m.OnFourSides(Side, Side, (side, _) => Wall(m, dice, wall, side % 2 == 0, isFine));
                using var _ = m.At(0, Eaves, 0);
                m.LappedRoof(
                    dice.Roll(0.6f) ? Slate : new(0x8A6458, grain: 1),
                    Side,
                    Rise,
                    Side + 0.4f,
                    isFine ? 6 : 1
                );
                // Heights count from the eaves here. The chimney ends at 3.6, half a metre above
                // the ridge at 3.1.
                m.Box(new(0x946A58, grain: 1.3f), 1.1f, 2.6f, 0.8f, 0.6f, 2, 0.8f);
                m.Box(Stone, 1.1f, 3.6f, 0.8f, 0.76f, 0.14f, 0.96f);
            }
        );
    }

    private void Wall(MeshBuilder m, Dice dice, Paint wall, bool isGable, bool isFine)
    {
        m.WallFace(Side, Eaves, isFine ? 1.2f : 3, _ => wall);
        // Only the right-hand corner, since the next side brings the post for the other end.
        m.Box(ShipWhite, Side / 2 - 0.08f, Eaves / 2, 0.08f, 0.24f, Eaves, 0.24f);
        m.Box(Granite * 0.8f, 0, 0.2f, 0, Side, 0.4f, 0.1f);
        // Testing isFine in the condition skips the boards altogether on a distant house.
        for (float y = 0.7f; isFine && y < Eaves; y += 0.32f)
            m.Plate(wall * 0.84f, 0, y, -0.012f, Side, 0.035f);
        // Starts at 1 because Shop fills the ground floor; a house of one floor has no windows
        // here.
        for (int floor = 1; floor < Floors; floor++)
        {
            for (int bay = -1; bay <= 1; bay++)
                m.DuskWindow(dice, ShipWhite, bay * 1.45f, floor * Storey + 1.35f, 0.7f, 1.15f);
        }
        Shop(m, dice, isFine);
        if (!isGable)
            return;
        m.Polygon(wall, new(-Side / 2, Eaves, 0), new(0, Eaves + Rise, 0), new(Side / 2, Eaves, 0));
        m.Box(ShipWhite, 0, Eaves, 0, Side, 0.14f, 0.12f);
        m.BothSides(() =>
            m.Spar(ShipWhite, new(Side / 2 + 0.22f, Eaves - 0.28f, -0.2f), new(0, Eaves + Rise, -0.2f), 0.2f)
        );
        m.DuskWindow(dice, ShipWhite, 0, Eaves + 1.05f, 0.7f, 0.95f);
    }

    private static void Shop(MeshBuilder m, Dice dice, bool isFine)
    {
        // Picked anew for each side, so one house can show several trims.
        var trim = dice.Pick<Paint>([Navy, Teal, Cobalt]);
        m.DuskWindow(dice, trim, -0.75f, 1.35f, 2, 1.2f);
        // Frame, door and pane are flat plates, each 0.02 m in front of the last; at equal depth
        // they would hide one another.
        m.Plate(ShipWhite, 1.4f, 1.1f, -0.06f, 1.15f, 2.2f);
        m.Plate(trim, 1.4f, 1.05f, -0.08f, 0.9f, 2.05f);
        m.Plate(LitPane, 1.4f, 1.6f, -0.1f, 0.5f, 0.5f);
        if (!isFine)
            return;
        // Seven strips of 0.36 m run from x = -2 to 0.52, over the whole shop window. The odd
        // number puts the trim colour at both ends.
        for (int i = 0; i < 7; i++)
        {
            float x = i * 0.36f - 2;
            m.Sheet(
                i % 2 == 0 ? trim : Cream,
                new(x, 2.75f, 0),
                new(x + 0.36f, 2.75f, 0),
                new(x + 0.36f, 2.2f, -0.7f),
                new(x, 2.2f, -0.7f)
            );
        }
        m.Box(Tar, 2.1f, 3.3f, -0.5f, 0.04f, 0.04f, 1);
        m.Blob(SafetyYellow, 2.1f, 3, -0.62f, 0.06f, 0.36f, 0.7f, sides: 8);
        m.Box(SafetyYellow, 2.1f, 3, -0.22f, 0.05f, 0.36f, 0.12f);
    }
}
