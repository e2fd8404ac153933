/*
 * Adds round metalwork to a mesh: bent pipes, flanges, wheels, dials and vessel shells. Pipe has
 * Rounded turn its corner points into a path, sets a ring of vertices at each step and lofts the
 * rings into a tube. The fittings are modelled about the origin in a frame from m.At, which holds
 * until its variable is disposed. Vessel and LyingVessel lay their coloured bands on with Sleeve.
 * RoundSolid alone works on the site, and gives it a solid without drawing anything.
 */
using static Parapet.Content.Environments.Refinery.RefineryPaints;

namespace Parapet.Content.Environments.Refinery.Shapes;

/// <summary>Pipes, their fittings and the shells of vessels.</summary>
internal static class Pipework
{
    /// <summary>Straight lengths are split so, to hold baked light.</summary>
    private const float LongestSpan = 3;

    /// <summary>A pipe through the points, with a rounded elbow at each.</summary>
    public static void Pipe(MeshBuilder m, Paint paint, float radius, params Vector3[] points)
    {
        int sides =
            radius < 0.1f ? 5
            : radius < 0.2f ? 7
            : 10;
        var path = Rounded(points, radius * 2);
        // Only a start for the first ring. The skewed vector is parallel to no axis, so a pipe
        // that sets out along x, y or z gets a cross product that isn't zero.
        var across = Vector3.Cross(path[0].Heading, new(0.31f, 0.12f, 0.94f));
        var rings = new Vector3[path.Count][];
        foreach (var (index, (place, heading)) in path.Index())
        {
            // Takes the last ring's direction and removes what lies along the new heading, so the
            // tube doesn't twist between rings. The halfway ring at an elbow matters here: without
            // it, a right-angle turn straight towards across would leave nothing to normalise.
            across = (across - heading * Vector3.Dot(across, heading)).Normalized;
            var up = Vector3.Cross(heading, across);
            rings[index] = new Vector3[sides];
            for (int side = 0; side < sides; side++)
                rings[index][side] =
                    place + (across * float.CosPi(2f * side / sides) + up * float.SinPi(2f * side / sides)) * radius;
        }
        m.Loft(paint, rings, 75);
    }

    /// <summary>A bolted joint on a pipe that runs along x.</summary>
    public static void Flange(MeshBuilder m, Paint paint, float x, float y, float z, float pipeRadius)
    {
        using var _ = m.At(x, y, z, roll: 90);
        m.Lathe(paint, [(pipeRadius * 1.35f, -0.04f), (pipeRadius * 1.35f, 0.04f)], 12);
        // The bolts stand an eighth of a turn apart, between the pipe and the rim. At 0.14 long
        // they show 0.03 on each side of the 0.08 thick disc.
        for (int bolt = 0; bolt < 8; bolt++)
            m.Box(
                Steel,
                pipeRadius * 1.18f * float.CosPi(bolt / 4f),
                0,
                pipeRadius * 1.18f * float.SinPi(bolt / 4f),
                0.035f,
                0.14f,
                0.035f
            );
    }

    /// <summary>A handwheel that faces -z, on a stem that goes back by its diameter.</summary>
    public static void Handwheel(MeshBuilder m, float x, float y, float z, float radius)
    {
        const int Spans = 12;
        using var _ = m.At(x, y, z, scale: radius);
        m.Rod(Steel, new(0, 0, -0.15f), new(0, 0, 2), 0.18f);
        m.Grid(Spans, 4, Rim, _ => Safety);
        // Each box runs right across the hub, so three of them, at 15, 75 and 135 degrees, give
        // six arms.
        for (int spoke = 0; spoke < 3; spoke++)
        {
            using var turned = m.At(0, 0, 0, roll: spoke * 60 + 15);
            m.Box(Safety * 0.9f, 0, 0, 0, 1.9f, 0.12f, 0.08f);
        }

        static Vector3 Rim(float u, float v) =>
            new Vector3(float.CosPi(2 * u), float.SinPi(2 * u), 0) * (1 + 0.14f * float.CosPi(2 * v))
            + Vector3.Forward * 0.14f * float.SinPi(2 * v);
    }

    /// <summary>A lit dial that faces -z.</summary>
    public static void Gauge(MeshBuilder m, float x, float y, float z, float radius)
    {
        // Lengths count in dial radii. Face and needle each stand a little before the layer
        // behind, so that they don't coincide with it.
        using var _ = m.At(x, y, z, scale: radius);
        m.Rod(Girder, new(0, 0, -0.3f), new(0, 0, 0.4f), 1, 10);
        m.Rod(Filament * 0.88f, new(0, 0, -0.36f), default, 0.8f, 10);
        m.Rod(Steel, default, new(0, -2.4f, 0), 0.2f, 4);
        using var needle = m.At(0, 0, -0.4f, roll: -40);
        m.Plate(Tar, 0, 0.25f, 0, 0.14f, 0.85f);
    }

    /// <summary>An upright cylinder without ends.</summary>
    public static void Sleeve(MeshBuilder m, Paint paint, float radius, float bottom, float top, int sides) =>
        m.Grid(
            (int)((top - bottom) / 1.6f) + 1,
            sides,
            (u, v) =>
                new(
                    radius * float.CosPi(2 * v + 1f / sides),
                    float.Lerp(bottom, top, u),
                    radius * float.SinPi(2 * v + 1f / sides)
                ),
            _ => paint
        );

    /// <summary>An upright pressure vessel with dished ends and a coloured band.</summary>
    public static void Vessel(MeshBuilder m, Paint paint, Paint band, float radius, float length, int sides = 12)
    {
        // The band lies on the straight shell only while dish is under 0.26 of the length, so keep
        // the radius below about 0.47 of it.
        float dish = radius * 0.55f;
        m.Lathe(
            paint,
            [
                (radius * 0.3f, 0),
                (radius * 0.8f, dish * 0.35f),
                (radius, dish),
                (radius, length / 2),
                (radius, length - dish),
                (radius * 0.8f, length - dish * 0.35f),
                (radius * 0.3f, length),
            ],
            sides,
            50
        );
        Sleeve(m, band, radius + 0.02f, length * 0.62f, length * 0.74f, sides);
    }

    /// <summary>The same, lying along x about the given centre.</summary>
    public static void LyingVessel(MeshBuilder m, Paint paint, Paint band, float y, float z, float radius, float length)
    {
        using var _ = m.At(length / 2, y, z, roll: 90);
        Vessel(m, paint, band, radius, length, 14);
        // Mirrors Vessel's own band about the middle: 1 - 0.74 to 1 - 0.62.
        Sleeve(m, band, radius + 0.02f, length * 0.26f, length * 0.38f, 14);
    }

    /// <summary>Makes an upright cylinder solid, as an octagon.</summary>
    public static void RoundSolid(Site site, float radius, float bottom, float top)
    {
        // Each box makes two opposite faces, so four are enough. Faces 0.97 of the radius out need
        // a width of 2 * 0.97 * tan(22.5 degrees), about 0.8, for their corners to meet.
        for (int turn = 0; turn < 4; turn++)
        {
            using var _ = site.At(0, 0, 0, turn * 45);
            site.Solid(0, (bottom + top) / 2, 0, radius * 1.94f, top - bottom, radius * 0.8f);
        }
    }

    /// <summary>
    /// Gives the centre and heading of each ring. A corner takes bend off both legs beside it, so a
    /// leg between two corners must be longer than twice bend, or the path runs back on itself.
    /// Pipe needs at least two points, and a turn may not double back, as its two headings would
    /// cancel out.
    /// </summary>
    private static List<(Vector3 Place, Vector3 Heading)> Rounded(Vector3[] points, float bend)
    {
        List<(Vector3, Vector3)> path = [];
        for (int i = 1; i < points.Length; i++)
        {
            var heading = points[i - 1].DirectionTo(points[i]);
            bool isLast = i == points.Length - 1;
            var (from, to) = (points[i - 1] + heading * (i > 1 ? bend : 0), points[i] - heading * (isLast ? 0 : bend));
            int spans = (int)(Vector3.Distance(from, to) / LongestSpan) + 1;
            for (int span = 0; span <= spans; span++)
                path.Add((Vector3.Lerp(from, to, span / (float)spans), heading));
            if (isLast)
                break;
            var next = points[i].DirectionTo(points[i + 1]);
            // The middle of a quarter circle lies 1 - 1/sqrt(2), about 0.29, of the way from the
            // corner to its centre, so the elbow is true for right angles and near enough for
            // others.
            path.Add((points[i] + (next - heading) * bend * 0.29f, (heading + next).Normalized));
        }
        return path;
    }
}
