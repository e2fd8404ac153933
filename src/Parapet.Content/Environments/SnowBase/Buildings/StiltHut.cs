/*
 * Draws a hut of variable width and storeys, and gives it an occluder and two solid boxes. Build
 * is the entry: it hands Shape to the site to be drawn, and works out the boxes from the same
 * Floor, Roof, Width and Depth, so they follow a change of size. Shape puts the hut together from
 * Body, Legs, Face and Rooftop, moving the MeshBuilder's frame so that one piece of code serves
 * both ends or both long faces. The record holds settings and no state of its building, so one
 * instance can be built many times.
 */
using static Parapet.Content.Environments.SnowBase.SnowPaints;

namespace Parapet.Content.Environments.SnowBase.Buildings;

/// <summary>A living module with chamfered edges, raised above the drifts. Its door and steps are at the front.</summary>
public sealed record StiltHut(Paint Walls, float Width = 5.2f, int Storeys = 1)
{
    public const float Floor = 1.5f;
    public const float Depth = 3.6f;

    private const float Storey = 2.5f;
    private const float Chamfer = 0.45f;
    private const float Front = -Depth / 2;

    /// <summary>
    /// Changes the drawing only; the solid boxes are the same either way.
    /// </summary>
    public bool HasSteps { get; init; } = true;

    /// <summary>
    /// The top of the body: 1.5 + 2.5 = 4 for one storey, and 6.5 for two.
    /// </summary>
    private float Roof => Floor + Storeys * Storey;

    public void Build(Site site)
    {
        site.Draw(Shape);
        // Within the body's chamfered shell, whose windows and door stand proud of it.
        site.Occluder(0, (Floor + Roof) / 2, 0, Width - 0.5f, Roof - Floor - 0.7f, Depth - 0.7f);
        site.Solid(0, (Floor + Roof) / 2, 0, Width, Roof - Floor, Depth);
        // Blocks the space under the raised body, half a metre in from its edges on every side.
        site.Solid(0, Floor / 2, 0, Width - 1, Floor, Depth - 1);
    }

    private void Shape(MeshBuilder m, Dice dice)
    {
        Body(m, Walls, Width, 0);
        m.Box(Navy, 0, Floor + 0.62f, 0, Width + 0.03f, 0.22f, Depth + 0.03f);
        m.Box(Navy * 0.8f, 0, Floor / 2, 0, Width * 0.45f, Floor, Depth - 1.4f);
        m.BothSides(() =>
        {
            // A thin slice of the same profile, 0.06 larger all round, makes a raised frame near
            // each end. The shift is closed before Legs, which works out its own x from Width.
            using (m.At(Width / 2 - 0.14f, 0, 0))
                Body(m, Enamel, 0.2f, 0.06f);
            Legs(m);
            // From here to the end of the lambda the end wall lies at z = 0 and x runs along the
            // hut's depth. The icicles keep to 1.3 either way, as the chamfers leave a flat edge
            // of 1.35.
            using var end = m.At(Width / 2, 0, 0, yaw: -90);
            for (int storey = 0; storey < Storeys; storey++)
                m.Casement(dice.Roll(0.6f) ? Lamplight : Pane, 0, Floor + storey * Storey + 1.5f, 0, 1.4f, 0.7f);
            m.Icicles(dice, new(-1.3f, Roof, -0.1f), new(1.3f, Roof, -0.1f), 0.55f);
        });
        Face(m, dice, hasDoor: true);
        // The half turn lets Face, which draws at Front, serve the back as well.
        using (m.At(0, 0, 0, yaw: 180))
            Face(m, dice, hasDoor: false);
        if (HasSteps)
            m.SteelSteps(new(0, 0, Front - 1.5f), new(0, Floor + 0.2f, Front), 0.9f);
        Rooftop(m, dice);
        m.Drift(0.6f, 0, Width + 1.5f, 0.9f, Depth + 1.4f);
    }

    private void Body(MeshBuilder m, Paint paint, float width, float grow)
    {
        // The profile is an octagon in z and y, drawn out along x. Growing it moves the floor,
        // roof and long faces outwards alike: with 0.06 a hut of one storey spans 1.44 to 4.06 in
        // height.
        var (half, low, high) = (Depth / 2 + grow, Floor - grow, Roof + grow);
        m.Extrude(
            paint,
            width,
            0.04f,
            (Chamfer - half, low),
            (half - Chamfer, low),
            (half, low + Chamfer),
            (half, high - Chamfer),
            (half - Chamfer, high),
            (Chamfer - half, high),
            (-half, high - Chamfer),
            (-half, low + Chamfer)
        );
    }

    /// <summary>
    /// Draws the two legs at +x, each with a brace that leans inwards; the caller's BothSides
    /// supplies the other pair.
    /// </summary>
    private void Legs(MeshBuilder m)
    {
        float x = Width / 2 - 0.6f;
        foreach (float z in (float[])[-1.2f, 1.2f])
        {
            m.Rod(Navy, new(x, 0, z), new(x, Floor, z), 0.15f);
            m.Rod(Steel, new(x, 0.3f, z), new(x - 1.2f, Floor, z), 0.06f, 4);
        }
    }

    private void Face(MeshBuilder m, Dice dice, bool hasDoor)
    {
        for (int storey = 0; storey < Storeys; storey++)
        {
            for (int bay = -1; bay <= 1; bay++)
            {
                // Leaves out the middle window of the lowest storey where the door goes. A hut of
                // two storeys thus has five windows in front and six behind.
                if (bay != 0 || storey > 0 || !hasDoor)
                    m.Casement(
                        dice.Roll(0.6f) ? Lamplight : Pane,
                        bay * Width * 0.29f,
                        Floor + storey * Storey + 1.45f,
                        Front,
                        0.85f,
                        0.62f
                    );
            }
        }
        m.Icicles(
            dice,
            new(-Width / 2, Roof - Chamfer + 0.1f, Front - 0.06f),
            new(Width / 2, Roof - Chamfer + 0.1f, Front - 0.06f),
            0.5f
        );
        if (!hasDoor)
            return;
        m.Box(Enamel, 0, Floor + 1.1f, Front + 0.1f, 1.05f, 2, 0.4f);
        // The door's parts step forward so that none share a plane: the frame's face is at Front -
        // 0.1, the leaf at Front - 0.115 and its window at Front - 0.13.
        m.Plate(Navy * 1.3f, 0, Floor + 1.08f, Front - 0.115f, 0.8f, 1.75f);
        m.Plate(Lamplight, 0, Floor + 1.55f, Front - 0.13f, 0.34f, 0.34f);
    }

    private void Rooftop(MeshBuilder m, Dice dice)
    {
        m.SnowCap(0, Roof - 0.1f, 0, Width + 0.1f, Depth - 0.45f, 0.5f);
        // The flue stands at x and the dish or aerial at -x, so they are at least 1.6 apart. Width
        // has to be 2.8 or more, or the range turns upside down.
        float x = dice.Range(0.8f, Width / 2 - 0.6f);
        m.Rod(Steel, new(x, Roof, 0.4f), new(x, Roof + 1.3f, 0.4f), 0.13f);
        m.Rod(Navy, new(x, Roof + 1.3f, 0.4f), new(x, Roof + 1.55f, 0.4f), 0.26f, 6, 0.2f);
        using var _ = m.At(-x, Roof + 0.3f, -0.3f, yaw: dice.Range(-60f, 60f));
        if (dice.Roll(0.5f))
        {
            m.Rod(Steel, default, new(0, 0.8f, 0), 0.07f);
            using var tilt = m.At(0, 0.8f, 0, pitch: -55);
            RadarWorks.Bowl(m, 0.75f, 10);
            return;
        }
        m.Rod(Navy, default, new(0, 2.6f, 0), 0.035f, 4);
        for (int bar = 0; bar < 3; bar++)
            m.Box(Navy, 0, 1.7f + bar * 0.35f, 0, 1.1f - bar * 0.25f, 0.04f, 0.04f);
    }
}
