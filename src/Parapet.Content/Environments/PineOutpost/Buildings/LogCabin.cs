/*
 * Puts up a log house whose size follows from its width, depth and number of courses. Build raises
 * the walls, closes the inside, adds the gables and roof, and finishes with an optional chimney;
 * Walls can also be called alone for a roofless storey. Eaves and Rise are worked out from the
 * record's values and shared by the solids, the drawing and the smoke, so these move together when
 * the size changes.
 */
using static Parapet.Content.Environments.PineOutpost.PinePaints;

namespace Parapet.Content.Environments.PineOutpost.Buildings;

/// <summary>A house of crossed logs about the origin, with its gable and its door towards -z.</summary>
public sealed record LogCabin(float Width, float Depth, Paint Roof, int Courses = 8)
{
    public const float Course = 0.34f;

    private const float Overhang = 0.55f;
    private const float CornerOverlap = 0.35f;

    public bool HasChimney { get; init; } = true;
    public bool HasDoor { get; init; } = true;
    /// <summary>
    /// Eight courses give 2.72 m.
    /// </summary>
    public float Eaves => Courses * Course;

    private float Rise => Width * 0.42f;

    public void Build(Site site)
    {
        Walls(site);
        site.Enclose(0, 0, Width, Depth);
        // Within the walls' boards, which the logs only dress, and under the gables' solid.
        site.Occluder(0, Eaves / 2, 0, Width - 0.7f, Eaves - 0.6f, Depth - 0.7f);
        site.Draw(Gables);
        // One box stands in for the triangular gable: it fills the lower 0.6 of the rise over 0.65
        // of the width.
        site.Solid(0, Eaves + Rise * 0.3f, 0, Width * 0.65f, Rise * 0.6f, Depth);
        // The chimney has to stay the last step, since a house without one leaves here.
        if (!HasChimney)
            return;
        using var _ = site.At(Width * 0.26f, Eaves, Depth * 0.15f);
        site.Draw(Chimney);
        // The topmost chimney stone ends below Rise + 0.85, so the smoke starts just above it.
        site.Place(EffectTemplates.ChimneySmoke.Build().Object, y: Rise + 0.9f);
    }

    /// <summary>One storey without a roof.</summary>
    public void Walls(Site site)
    {
        site.Solid(0, Eaves / 2, 0, Width + Course, Eaves, Depth + Course);
        site.OnFourSides(
            Width,
            Depth,
            (side, length) =>
            {
                // Odd sides are raised by half a course, 0.17, so that the logs of adjoining walls
                // interlock at the corners. Side 0 is the front.
                var (lift, hasDoor) = (side % 2 * Course / 2, side == 0 && HasDoor);
                site.Draw((m, dice) => Wall(m, dice, length, lift, hasDoor));
            }
        );
    }

    private static void Window(MeshBuilder m, Paint shutters, float x, float y)
    {
        using var _ = m.At(x, y, -0.18f);
        m.Box(Materials.Cream, 0, 0, 0, 0.86f, 0.92f, 0.1f);
        // The whole-number division picks the row and the remainder the column: pane 3 lands at
        // (0.18, 0.19).
        for (int pane = 0; pane < 4; pane++)
            m.Plate(Lamplight, pane % 2 * 0.36f - 0.18f, pane / 2 * 0.38f - 0.19f, -0.06f, 0.3f, 0.32f);
        m.BothSides(() => m.Box(shutters, 0.6f, 0, 0, 0.32f, 0.9f, 0.06f));
        m.Box(Sawn, 0, -0.5f, -0.04f, 1.1f, 0.08f, 0.2f);
    }

    private static void Door(MeshBuilder m, Paint paint, float x)
    {
        using var _ = m.At(x, 0, -0.18f);
        m.Box(Sawn, 0, 1.05f, 0, 1.2f, 2.1f, 0.1f);
        for (int board = -1; board <= 1; board++)
            m.Plate(paint * (0.85f + board * board * 0.1f), board * 0.32f, 1.02f, -0.06f, 0.3f, 1.9f);
        m.Plate(Materials.Iron, 0.33f, 1, -0.07f, 0.06f, 0.2f);
        m.Box(Granite, 0, 0.06f, -0.3f, 1.3f, 0.12f, 0.6f);
        using var hook = m.At(-0.8f, 2.35f, -0.15f);
        m.HangingLantern();
    }

    private void Wall(MeshBuilder m, Dice dice, float length, float lift, bool hasDoor)
    {
        // A dark backing that shows between the round logs and closes the gaps.
        m.Box(Bark * 0.6f, 0, Eaves / 2, 0.05f, length, Eaves, 0.1f);
        for (int course = 0; course < Courses; course++)
            Beam(m, dice, length / 2 + CornerOverlap + dice.Range(-0.06f, 0.06f), (course + 0.3f) * Course + lift);

        // One bay for each full 2 m, but at least one, so a short wall isn't left blank.
        int bays = Math.Max(1, (int)(length / 2));
        for (int bay = 0; bay < bays; bay++)
        {
            float x = length * ((bay + 0.5f) / bays - 0.5f);
            // With three bays the door is in the middle; with two, as on a 4 m front, it takes the
            // right one at x = 1.
            if (hasDoor && bay == bays / 2)
                Door(m, Roof, x);
            else
                Window(m, Roof, x, 1.5f);
        }
    }

    private static void Beam(MeshBuilder m, Dice dice, float half, float y) =>
        m.Log(Peeled * dice.Range(0.85f, 1.1f), new(-half, y, 0), new(half, y, 0), Course * 0.56f);

    private void Gables(MeshBuilder m, Dice dice)
    {
        using var eaves = m.At(0, Eaves, 0);
        // The triangle, boards, window frame and lit pane each run right through the house and are
        // each a little longer than the last, so each shows in front of the one before at both
        // ends.
        m.ExtrudeFront(Bark * 1.15f, Depth + 0.1f, 0, (-Width / 2, -0.1f), (Width / 2, -0.1f), (0, Rise - 0.1f));
        for (float x = 0.35f - Width / 2; x < Width / 2; x += 0.4f)
        {
            float height = Rise * (1 - MathF.Abs(x) * 2 / Width) - 0.1f;
            m.Box(Plank * dice.Range(0.9f, 1.15f), x, height / 2, 0, 0.35f, height, Depth + 0.2f);
        }
        m.Box(Materials.Cream, 0, Rise * 0.4f, 0, 0.6f, 0.6f, Depth + 0.3f);
        m.Box(Lamplight, 0, Rise * 0.4f, 0, 0.42f, 0.42f, Depth + 0.34f);
        // The roof starts 0.25 below the eaves and rises 0.5 more than the gable, which leaves its
        // ridge 0.25 above the gable's peak.
        using var _ = m.At(0, -0.25f, 0);
        m.GableRoof(dice, Roof, Width + 2 * Overhang, Depth + 2 * Overhang, Rise + 0.5f);
    }

    private void Chimney(MeshBuilder m, Dice dice)
    {
        // Starts below the roof's slope so no gap shows. A width of 4 gives seven stones, the last
        // centred near 2.30 above the eaves.
        for (float y = Rise * 0.3f; y < Rise + 0.7f; y += 0.3f)
            m.Box(Granite * dice.Range(0.85f, 1.15f), dice.Range(-0.03f, 0.03f), y, 0, 0.66f, 0.3f, 0.66f);
    }
}
