namespace Parapet.Content.Weapons.Smithy;

/// <summary>
/// The kit that guns are put together from; this file holds its plain shapes. All is drawn side-on, in centimetres:
/// "from", "to" and "at" run along the barrel, and a width goes through the gun, so that a detail shows on both sides.
/// A fixed outline is written as its corners, "at,up at,up ...".
/// </summary>
public sealed partial class Gunsmith(MeshBuilder m, Livery livery)
{
    private const float Bore = GunDesign.Bore;

    /// <summary>Moves the origin, and tips what follows nose-up by <paramref name="tilt"/> degrees.</summary>
    public MeshBuilder.Scope At(float at, float up, float tilt = 0, float right = 0, float scale = 1) =>
        m.At(right, up, at, pitch: -tilt, scale: scale);

    /// <summary>Draws something to the right of the gun, and its mirror image to the left.</summary>
    public void Flanks(float right, Action draw) =>
        m.BothSides(() =>
        {
            using (m.At(right, 0, 0))
                draw();
        });

    /// <summary>Draws something several times about a level axis; its "up" points away from that axis.</summary>
    public void Around(float up, int count, Action draw, float turn = 0)
    {
        for (int i = 0; i < count; i++)
        {
            using (m.At(0, up, 0, roll: turn + 360f * i / count))
                draw();
        }
    }

    /// <summary>A machined piece with a bevelled edge.</summary>
    public void Plate(Paint paint, float width, float bevel, params (float At, float Up)[] outline) =>
        m.Extrude(paint, width, bevel, outline);

    public void Plate(Paint paint, float width, float bevel, string outline) =>
        Plate(paint, width, bevel, Corners(outline));

    /// <summary>A flat marking on a piece that is a little narrower.</summary>
    public void Inlay(Paint paint, float width, params (float At, float Up)[] outline) =>
        m.Extrude(paint, width, 0, outline);

    public void Inlay(Paint paint, float width, string outline) => Inlay(paint, width, Corners(outline));

    /// <summary>A carved or moulded piece: a plate whose corners are taken off.</summary>
    public void Carved(Paint paint, float width, float bevel, string outline)
    {
        var corners = Array.ConvertAll(Corners(outline), p => new Vector2(p.At, p.Up));
        List<(float, float)> cut = [];
        for (int i = 0; i < corners.Length; i++)
        {
            cut.Add(Towards(corners[i], corners[(i + corners.Length - 1) % corners.Length]));
            cut.Add(Towards(corners[i], corners[(i + 1) % corners.Length]));
        }
        m.Extrude(paint, width, bevel, [.. cut]);

        (float, float) Towards(Vector2 corner, Vector2 next)
        {
            var point = Vector2.Lerp(corner, next, MathF.Min(0.3f, 1.5f * bevel / Vector2.Distance(corner, next)));
            return (point.X, point.Y);
        }
    }

    public void Block(Paint paint, float from, float to, float bottom, float top, float width, float bevel = 0) =>
        m.Box(paint, 0, (bottom + top) / 2, (from + to) / 2, width, top - bottom, to - from, bevel);

    /// <summary>A turned piece along the gun, whose profile is listed from back to front.</summary>
    public void Tube(Paint paint, float up, params (float Radius, float At)[] profile)
    {
        float widest = profile.Max(point => point.Radius);
        using var _ = m.At(0, up, 0, pitch: 90);
        m.Lathe(paint, profile, Sides(widest), widest < 1.2f ? 50 : 32);
    }

    public void Pipe(Paint paint, float up, float radius, float from, float to) =>
        Tube(paint, up, (radius, from), (radius, to));

    /// <summary>A short pipe with chamfered ends.</summary>
    public void Collar(Paint paint, float up, float radius, float from, float to)
    {
        float chamfer = MathF.Min(radius * 0.16f, (to - from) * 0.3f);
        Tube(
            paint,
            up,
            (radius - chamfer, from),
            (radius, from + chamfer),
            (radius, to - chamfer),
            (radius - chamfer, to)
        );
    }

    /// <summary>A round piece that lies across the gun.</summary>
    public void Disc(Paint paint, float at, float up, float radius, float width, float bevel = 0)
    {
        using var _ = m.At(0, up, at, roll: 90);
        float half = width / 2;
        (float, float)[] profile =
            bevel == 0
                ? [(radius, -half), (radius, half)]
                : [(radius - bevel, -half), (radius, bevel - half), (radius, half - bevel), (radius - bevel, half)];
        m.Lathe(paint, profile, Sides(radius), 32);
    }

    /// <summary>A round bar bent through some points.</summary>
    public void Wire(Paint paint, float radius, params (float At, float Up)[] path)
    {
        for (int i = 1; i < path.Length; i++)
        {
            Vector3 from = new(0, path[i - 1].Up, path[i - 1].At);
            Vector3 to = new(0, path[i].Up, path[i].At);
            var overlap = from.DirectionTo(to) * radius * 0.35f;
            m.Rod(paint, from - overlap, to + overlap, radius, 8);
        }
    }

    /// <summary>Evenly spaced places, the first at <paramref name="from"/> and the last at <paramref name="to"/>.</summary>
    public static IEnumerable<float> Row(float from, float to, int count) =>
        Enumerable.Range(0, count).Select(i => float.Lerp(from, to, i / MathF.Max(count - 1, 1)));

    private static (float At, float Up)[] Corners(string outline) =>
        [.. outline.Split(' ').Select(corner => corner.Split(',')).Select(pair => (Number(pair[0]), Number(pair[1])))];

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    private static int Sides(float radius) =>
        radius switch
        {
            < 1.2f => 8,
            < 3.5f => 12,
            _ => 18,
        };
}
