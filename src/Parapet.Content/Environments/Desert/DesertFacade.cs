/*
 * Draws one wall of a house in a frame where x runs along it, y goes up and -z is outwards. Draw
 * lays the wall, coping and base band, then moves the builder to the foot of each bay and adds a
 * shop or a window, and sometimes a balcony. Paint and openings are layered by how far they stand
 * out, so the offsets must keep their order. All chance comes from the dice passed in, so the
 * order of the rolls is part of the look.
 */
using static Parapet.Content.Environments.Common.Materials;

namespace Parapet.Content.Environments.Desert;

/// <summary>One side of a desert house, facing -z. A plain one has only what shows from afar.</summary>
internal sealed record DesertFacade(Paint Wall, Paint Trim, bool IsPlain)
{
    private Paint Coping => Wall.Mix(Cream, 0.6f);

    public static void Arch(MeshBuilder m, Paint paint, float bottom, float width, float height, float proud)
    {
        float r = width / 2;
        // Seven points make a half circle of six flat pieces, from the left over the top to the
        // right. The height includes the curve and should be at least r: the window glass, 0.68
        // wide and 1.22 high from 1.08, starts to curve at 1.96 and tops out at 2.3.
        var curve = Enumerable
            .Range(0, 7)
            .Select(i => new Vector3(-r * float.CosPi(i / 6f), bottom + height - r + r * float.SinPi(i / 6f), -proud));
        m.Polygon(paint, [new(r, bottom, -proud), new(-r, bottom, -proud), .. curve]);
    }

    public void Draw(MeshBuilder m, Dice dice, float width, int floors, int bays)
    {
        float height = floors * DesertHouse.Storey + DesertHouse.ParapetHeight;
        // The share of the dusty colour falls with height, from 0.45 at the ground to 0 at 2.25 m.
        // The coarser grid of a plain wall saves triangles.
        m.WallFace(width, height, IsPlain ? 2 : 0.6f, p => Wall.Mix(new(0xC08A58), 0.45f - p.Y * 0.2f));
        m.Box(Coping, 0, height, 0.1f, width + 0.24f, 0.18f, 0.44f, IsPlain ? 0 : 0.04f);
        m.Box(Wall.Mix(Trim, 0.55f) * 0.9f, 0, 0.35f, 0, width + 0.1f, 0.7f, 0.1f);
        if (!IsPlain)
            Weather(m, dice, width, floors);

        // Shifts where shops and balconies fall, which repeat every 2 and every 3 bays. With 4
        // bays and a pattern of 1, shops take bays 1 and 3, and the balcony hangs at bay 2.
        int pattern = dice.Range(0, 6);
        for (int floor = 0; floor < floors; floor++)
        {
            for (int bay = 0; bay < bays; bay++)
            {
                using var _ = m.At((bay + 0.5f) * width / bays - width / 2, floor * DesertHouse.Storey, 0);
                if (!IsPlain && floor == 0 && (bay + pattern) % 2 == 0)
                    Shop(m);
                else
                    Window(m, hasShutters: dice.Roll(0.66f));
                if (!IsPlain && floor == 1 && (bay + pattern) % 3 == 0)
                    Balcony(m);
            }
        }
    }

    /// <summary>Beam ends under the roof, and bricks where the plaster has fallen.</summary>
    private void Weather(MeshBuilder m, Dice dice, float width, int floors)
    {
        float roof = floors * DesertHouse.Storey;
        for (float x = 0.45f - width / 2; x < width / 2; x += 0.7f)
            m.Box(DarkWood, x, roof, -0.15f, 0.13f, 0.13f, 0.4f);
        // The limit is a fraction, so the count rounds up: a wall 8 m wide with 2 floors gives
        // 6.4, hence 7 patches.
        for (int patch = 0; patch < width * floors / 2.5f; patch++)
        {
            // The margins keep a whole patch on the wall, since its bricks reach up to 0.465 m
            // from this point.
            var (x, y) = (dice.Range(0.6f - width / 2, width / 2 - 0.6f), dice.Range(1, roof - 0.4f));
            foreach (var (dx, dy) in ((float, float)[])[(0, 0), (0.32f, 0), (0.16f, 0.15f), (-0.14f, -0.15f)])
                m.Plate(Wall.Mix(new(0xB0603A), dice.Range(0.3f, 0.6f)), x + dx, y + dy, -0.015f, 0.29f, 0.12f);
        }
    }

    private void Window(MeshBuilder m, bool hasShutters)
    {
        // The surround is larger than the glass by 0.12 m at the sides and top, and stands out
        // less, so it shows as a border.
        Arch(m, Coping, 1, 0.92f, 1.42f, 0.04f);
        Arch(m, Glass, 1.08f, 0.68f, 1.22f, 0.06f);
        if (!IsPlain)
        {
            m.Plate(Trim, 0, 1.68f, -0.075f, 0.05f, 1.2f);
            m.Plate(Trim, 0, 1.85f, -0.075f, 0.68f, 0.05f);
            m.Box(Coping, 0, 1, -0.08f, 1.1f, 0.11f, 0.26f);
        }
        if (hasShutters)
            m.BothSides(() => Shutter(m));
    }

    private void Shutter(MeshBuilder m)
    {
        // Hinged beside the glass and turned by 18 degrees, so that it hangs ajar.
        using var _ = m.At(0.42f, 1.6f, -0.06f, yaw: 18);
        m.Plate(Trim, 0.19f, 0, -0.02f, 0.38f, 1.04f);
        for (int slat = 0; slat < (IsPlain ? 0 : 4); slat++)
            m.Plate(Trim * 0.68f, 0.19f, -0.33f + slat * 0.22f, -0.03f, 0.26f, 0.08f);
    }

    private void Shop(MeshBuilder m)
    {
        Arch(m, Coping, 0, 1.4f, 2.25f, 0.07f);
        Arch(m, Trim * 0.7f, 0, 1.08f, 2.08f, 0.09f);
        m.Plate(Glass, 0, 1.03f, -0.1f, 0.03f, 2.05f);
        m.Box(Stone, 0, 0.07f, -0.25f, 1.5f, 0.14f, 0.5f);
        for (int stripe = 0; stripe < 7; stripe++)
        {
            // Seven stripes of 0.3 m span x = -1.05 to 1.05. Being odd in number, they start and
            // end with the trim colour.
            var (a, b) = (-1.05f + stripe * 0.3f, -0.75f + stripe * 0.3f);
            var cloth = stripe % 2 == 0 ? Trim * 1.1f : Cream;
            m.Sheet(cloth, new(a, 2.85f, 0), new(b, 2.85f, 0), new(b, 2.3f, -1.1f), new(a, 2.3f, -1.1f));
            // The hem that hangs from the awning's front edge, cut to a point under the middle of
            // each stripe.
            m.Sheet(
                cloth,
                new(a, 2.3f, -1.1f),
                new(b, 2.3f, -1.1f),
                new(b, 2.14f, -1.11f),
                new((a + b) / 2, 2.05f, -1.11f),
                new(a, 2.14f, -1.11f)
            );
        }
        m.BothSides(() => m.Rod(DarkWood, new(1.02f, 1.6f, 0), new(1.02f, 2.28f, -1.08f), 0.03f, 4));
    }

    private void Balcony(MeshBuilder m)
    {
        m.Box(Coping, 0, 0.2f, -0.4f, 1.8f, 0.14f, 0.85f);
        m.Box(DarkWood, 0, 1.05f, -0.76f, 1.76f, 0.07f, 0.07f);
        // Nine rails about the centre; the outermost stand at 0.84, where the side rails meet
        // them.
        for (int rail = -4; rail <= 4; rail++)
            m.Box(DarkWood, rail * 0.21f, 0.65f, -0.76f, 0.045f, 0.8f, 0.045f);
        m.BothSides(() => m.Box(DarkWood, 0.84f, 1.05f, -0.38f, 0.07f, 0.07f, 0.76f));
        m.Box(new(0xF0A830), 0.25f, 0.72f, -0.77f, 0.7f, 0.76f, 0.1f);
        m.Box(Trim, 0.25f, 0.52f, -0.77f, 0.71f, 0.14f, 0.11f);
    }
}
