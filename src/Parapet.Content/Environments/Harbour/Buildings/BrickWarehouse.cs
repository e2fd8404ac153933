/*
 * Builds a warehouse on a site: one solid box up to the eaves, an occluder inside it, and a mesh
 * of four walls under a lapped roof. Build picks the paints once, so that all the walls agree, and
 * measures remoteness once to choose between fine and coarse detail. Wall then draws one side in
 * its own frame, with -z pointing outwards, and fills its bays and floors through Window and Door.
 * The even sides also get a stepped gable.
 */
using static Parapet.Content.Environments.Common.Materials;
using static Parapet.Content.Environments.Harbour.HarbourPaints;

namespace Parapet.Content.Environments.Harbour.Buildings;

/// <summary>A brick warehouse about the origin, with its gables and loading doors towards -z and +z.</summary>
public sealed record BrickWarehouse(float Width, float Depth, int Floors)
{
    private const float Storey = 3.2f;
    private const float Bay = 2.7f;
    private const float FineWithin = 9;

    private static readonly int[] Bricks = [0xC8A674, 0xA08064, 0xB8946C, 0x8C7C80];

    private float Eaves => Floors * Storey;
    private float Rise => Width * 0.3f;

    public void Build(Site site)
    {
        var brick = new Paint(site.Dice.Pick(Bricks), grain: 1.3f);
        var trim = site.Dice.Pick<Paint>([Teal, Navy, Cobalt]);
        bool isFine = site.Remoteness < FineWithin;
        site.Solid(0, Eaves / 2, 0, Width, Eaves, Depth);
        site.Enclose(0, 0, Width, Depth);
        // Within the four walls, whose doors and windows stand proud of them, under the roof.
        site.Occluder(0, Eaves / 2, 0, Width - 0.7f, Eaves - 0.6f, Depth - 0.7f);
        site.Draw(
            (m, dice) =>
            {
                m.OnFourSides(Width, Depth, (side, span) => Wall(m, dice, (brick, trim), span, side % 2 == 0, isFine));
                using var _ = m.At(0, Eaves, 0);
                // The roof ends 0.15 m inside each gable face, within the 0.4 m thickness of the
                // steps, which hides its edges.
                m.LappedRoof(Slate, Width, Rise, Depth - 0.3f, isFine ? 6 : 1);
            }
        );
        // The light belongs to the bulb that Door draws at the same height and distance. A gable
        // has three bays, so its door in bay 1 is centred on x = 0.
        if (isFine)
            QuayLamps.Shine(site, new(0, 3.05f, -Depth / 2 - 0.45f), halo: 0.7f, range: 5);
    }

    private void Wall(MeshBuilder m, Dice dice, (Paint Brick, Paint Trim) paints, float span, bool isGable, bool isFine)
    {
        var (brick, trim) = paints;
        m.WallFace(span, Eaves, isFine ? 1.4f : 3, p => brick * (0.85f + MathF.Min(p.Y, 3) * 0.05f));
        m.Box(Granite * 0.85f, 0, 0.3f, 0, span + 0.1f, 0.6f, 0.1f);
        for (int floor = 1; floor <= Floors; floor++)
            m.Box(Stone, 0, floor * Storey + 0.1f, 0, span + 0.16f, 0.2f, 0.16f);
        // The cast rounds down, so a side of 12 m gets 4 bays of 3 m, and no bay on a long side is
        // narrower than 2.7 m. A side under 5.4 m has no bay 1, and so no door.
        int bays = isGable ? 3 : (int)(span / Bay);
        for (int bay = 0; bay < bays; bay++)
        {
            using var _ = m.At((bay + 0.5f) * span / bays - span / 2, 0, 0);
            // A pier at the left edge of each bay only, as the next bay brings the pier for the
            // right edge. Window shifts its opening 0.1 m to the right to keep clear of it.
            m.Box(brick * 0.88f, 0.2f - span / bays / 2, Eaves / 2, 0, 0.45f, Eaves, 0.3f);
            for (int floor = 0; floor < Floors; floor++)
            {
                using var storey = m.At(0, floor * Storey, 0);
                if (bay == 1 && (isGable || floor == 0))
                    Door(m, trim, floor == 0 ? 2.1f : 1.4f);
                else
                    Window(m, dice, trim);
            }
        }
        if (isGable)
            Gable(m, brick);
        // Odd bricks, snapped to courses of 0.16 m and laid at three depths so that overlapping
        // ones seldom share a plane. They draw from the same dice as the windows, so their number
        // changes what later walls get.
        for (int i = 0; i < (isFine ? span * Eaves * 0.8f : 0); i++)
            m.Plate(
                brick * dice.Pick<float>([0.74f, 0.84f, 1.14f]),
                dice.Range(0.3f - span / 2, span / 2 - 0.3f),
                dice.Range(4, (int)(Eaves / 0.16f)) * 0.16f,
                -0.012f - i % 3 * 0.004f,
                0.38f,
                0.13f
            );
    }

    private static void Window(MeshBuilder m, Dice dice, Paint trim)
    {
        m.DuskWindow(dice, trim * 0.7f, 0.1f, 1.85f, 1, 1.4f);
        m.Box(Stone, 0.1f, 1, -0.06f, 1.4f, 0.12f, 0.2f);
        m.Polygon(
            Stone,
            new(-0.55f, 2.66f, -0.04f),
            new(-0.62f, 2.85f, -0.04f),
            new(0.1f, 3, -0.04f),
            new(0.82f, 2.85f, -0.04f),
            new(0.75f, 2.66f, -0.04f)
        );
    }

    private static void Door(MeshBuilder m, Paint trim, float width)
    {
        m.Box(Stone, 0, 1.45f, 0, width + 0.3f, 2.7f, 0.14f);
        m.BothSides(() =>
        {
            m.Plate(trim, width / 4, 1.38f, -0.09f, width / 2 - 0.04f, 2.5f);
            m.Spar(trim * 1.25f, new(0.08f, 0.25f, -0.08f), new(width / 2 - 0.1f, 2.5f, -0.08f), 0.09f);
        });
        m.Box(Iron, 0, 3.16f, -0.35f, 0.36f, 0.08f, 0.5f);
        m.Box(Bulb, 0, 3.05f, -0.45f, 0.18f, 0.14f, 0.18f);
    }

    /// <summary>Stepped, with a round window and a hoist.</summary>
    private void Gable(MeshBuilder m, Paint brick)
    {
        const int Steps = 4;
        // The steps end 0.9 m above the ridge to cover the roof behind. For a width of 10 m the
        // rise is 3, each step is 0.975 high, and the widths are 10, 7.4, 4.8 and 2.2.
        float step = (Rise + 0.9f) / Steps;
        for (int i = 0; i < Steps; i++)
        {
            float width = Width * (1 - i * 0.26f);
            m.Box(brick, 0, Eaves + (i + 0.5f) * step, 0.2f, width, step, 0.4f);
            m.BothSides(() =>
                m.Box(Stone, width / 2 - Width * 0.06f, Eaves + (i + 1) * step, 0.2f, Width * 0.15f, 0.14f, 0.56f)
            );
        }
        m.Rod(Stone, new(0, Eaves + 1.3f, 0), new(0, Eaves + 1.3f, -0.05f), 0.7f, 10);
        m.Rod(LitPane, new(0, Eaves + 1.3f, 0), new(0, Eaves + 1.3f, -0.08f), 0.5f, 10);
        m.Box(DarkWood, 0, Eaves + 2.4f, -0.6f, 0.22f, 0.26f, 1.4f);
        // The rope ends below the eaves, in front of the loading door on the top floor.
        m.Rod(Tar, new(0, Eaves + 2.3f, -1.15f), new(0, Eaves - 1, -1.15f), 0.025f, 3);
        m.Box(SafetyYellow, 0, Eaves - 1.1f, -1.15f, 0.2f, 0.32f, 0.14f);
    }
}
