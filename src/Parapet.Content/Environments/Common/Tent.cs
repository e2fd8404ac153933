/*
 * Draws a ridge tent whose parts follow from its width and length, and makes it solid with two
 * boxes. Shape lays a closed canvas body first, then adds the pole, and draws one half of the
 * door, roof and ropes inside BothSides, which mirrors it. The roof panels and the guy ropes take
 * their places from SeamAt, so they stay in line when the length changes.
 */
namespace Parapet.Content.Environments.Common;

/// <summary>A walled ridge tent about the origin, with its flaps tied back at the -z end. It is solid.</summary>
/// <param name="Snow">Lies along the ridge, if given.</param>
public sealed record Tent(Paint Canvas, float Width = 3.4f, float Length = 4.2f, Paint? Snow = null)
{
    private const int Panels = 4;

    /// <summary>
    /// The heights scale with the width: at 3.4 m wide, the walls are about 1.12 m high and the
    /// ridge 2.52 m.
    /// </summary>
    private float Half => Width / 2;
    private float Wall => Width * 0.33f;
    private float Ridge => Width * 0.74f;

    public void Build(Site site)
    {
        site.Draw(Shape);
        // A wide low box and a narrow tall one stand in for the sloping roof. The ropes and pegs
        // lie outside both.
        site.Solid(0, Wall * 0.6f, 0, Width, Wall * 1.2f, Length);
        site.Solid(0, Ridge * 0.42f, 0, Width * 0.45f, Ridge * 0.84f, Length);
    }

    private void Shape(MeshBuilder m)
    {
        m.ExtrudeFront(
            Canvas * 0.92f,
            Length,
            0,
            (-Half, 0),
            (Half, 0),
            (Half - 0.08f, Wall),
            (0, Ridge - 0.1f),
            (0.08f - Half, Wall)
        );
        m.Rod(Materials.PaleWood, new(0, 0, -Length / 2 - 0.1f), new(0, Ridge + 0.25f, -Length / 2 - 0.1f), 0.04f, 5);
        m.BothSides(() =>
        {
            Door(m);
            for (int panel = 0; panel < Panels; panel++)
                Fly(m, panel);
            // Ropes at seams 0, 2 and 4: both ends and the middle. There is one more seam than
            // there are panels, hence the <=.
            for (int seam = 0; seam <= Panels; seam += 2)
                GuyRope(m, SeamAt(seam));
        });
    }

    /// <summary>
    /// Centred on the tent and 0.2 m past each end: a length of 4.2 gives seams at -2.3, -1.15, 0,
    /// 1.15 and 2.3.
    /// </summary>
    private float SeamAt(int seam) => (Length + 0.4f) * (seam / (float)Panels - 0.5f);

    private void Door(MeshBuilder m)
    {
        float z = -Length / 2 - 0.02f;
        var top = new Vector3(0, Ridge * 0.82f, z);
        // Half of the dark opening, from the centre line outwards; the mirrored half completes it.
        m.Polygon(new(0x2A2420), new(0, 0, z), top, new(Half * 0.48f, Wall * 0.6f, z), new(Half * 0.45f, 0, z));
        var tie = new Vector3(Half * 0.55f, Wall * 0.6f, z - 0.06f);
        m.Sheet(
            Canvas * 1.18f,
            top,
            new(Half * 0.52f, Wall * 1.2f, z - 0.12f),
            tie,
            new(Half * 0.3f, Wall * 0.85f, z - 0.08f)
        );
        m.Sheet(Canvas * 1.1f, tie, new(Half * 0.62f, 0, z - 0.1f), new(Half * 0.4f, 0, z - 0.1f));
    }

    /// <summary>A panel of the roof, which sags between the ridge and the eaves.</summary>
    private void Fly(MeshBuilder m, int panel)
    {
        var (near, far) = (Vector3.Forward * SeamAt(panel), Vector3.Forward * SeamAt(panel + 1));
        var (ridge, eaves) = (new Vector3(0, Ridge + 0.04f, 0), new Vector3(Half + 0.16f, Wall, 0));
        // The sag is the midpoint of the slope, lowered by 0.07 m. Snow covers only the part above
        // it.
        var (sag, hem) = ((ridge + eaves) / 2 - Vector3.Up * 0.07f, eaves - Vector3.Up * 0.18f);
        var cloth = Canvas * (1 + panel % 2 * 0.09f);
        m.Sheet(Snow ?? cloth, ridge + near, ridge + far, sag + far, sag + near);
        m.Sheet(cloth * 0.97f, sag + near, sag + far, eaves + far, eaves + near);
        m.Sheet(Canvas * 0.72f, eaves + near, eaves + far, hem + far, hem + near);
        // Turned so that the window faces out of the side wall. The two middle panels get one
        // each.
        using var side = m.At(Half, 0, (near.Z + far.Z) * 0.45f, yaw: -90);
        if (panel is 1 or 2)
            m.Plate(Materials.Glass, 0, Wall * 0.55f, -0.01f, 0.5f, Wall * 0.3f);
    }

    private void GuyRope(MeshBuilder m, float z)
    {
        var peg = new Vector3(Half + 0.8f, 0, z);
        m.Rod(Materials.Cream * 0.85f, new(Half + 0.16f, Wall, z), peg, 0.014f, 3);
        m.Rod(Materials.PaleWood, peg, peg + new Vector3(0.06f, 0.2f, 0), 0.03f, 3);
    }
}
