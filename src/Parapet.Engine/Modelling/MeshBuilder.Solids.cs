namespace Parapet.Engine.Modelling;

// Closed shapes.
public sealed partial class MeshBuilder
{
    /// <summary>
    /// A box about its centre, whose top is scaled by <paramref name="taper"/>. Bevels are painted lighter, like worn
    /// edges. It has 12 triangles, or 60 with a bevel.
    /// </summary>
    public void Box(Paint paint, float x, float y, float z, float w, float h, float d, float bevel = 0, float taper = 1)
    {
        if (bevel == 0)
            Loft(paint, [Ring(0, 0), Ring(h, 0)]);
        else
            Loft(
                paint,
                [Ring(0, bevel), Ring(bevel, 0), Ring(h - bevel, 0), Ring(h, bevel)],
                0,
                (ring, side) => ring != 1 || side % 2 == 1
            );

        Vector3[] Ring(float height, float inset)
        {
            float scale = float.Lerp(1, taper, height / h);
            float a = w / 2 * scale - inset;
            float b = d / 2 * scale - inset;
            float c = bevel - inset * 0.6f;
            (float X, float Z)[] outline = bevel == 0 ? [(a, b), (-a, b), (-a, -b), (a, -b)] : CutCorners(a, b, c);
            return Array.ConvertAll(outline, p => new Vector3(x + p.X, y - h / 2 + height, z + p.Z));
        }
    }

    /// <summary>
    /// A rectangle about the origin, <paramref name="a"/> across and <paramref name="b"/> deep from its centre, with each
    /// corner cut off <paramref name="cut"/> along both sides: eight points in turn round it, starting along the side
    /// at +z, the way a box's rings go.
    /// </summary>
    public static (float X, float Z)[] CutCorners(float a, float b, float cut) =>
        [
            (a - cut, b),
            (cut - a, b),
            (-a, b - cut),
            (-a, cut - b),
            (cut - a, -b),
            (a - cut, -b),
            (a, cut - b),
            (a, b - cut),
        ];

    /// <summary>A pillow about its centre: an ellipsoid at roundness 1, close to a box near 0.</summary>
    public void Blob(
        Paint paint,
        float x,
        float y,
        float z,
        float w,
        float h,
        float d,
        float roundness = 1,
        int sides = 12
    )
    {
        sides = CoarseSides(sides);
        int stacks = sides / 2;
        Loft(paint, Rings(stacks + 1, sides, Point), 70);

        Vector3 Point(int ring, float angle)
        {
            float latitude = MathF.PI * ring / stacks;
            float r = Plump(MathF.Sin(latitude));
            var unit = new Vector3(
                r * Plump(MathF.Cos(angle)),
                -Plump(MathF.Cos(latitude)),
                r * Plump(MathF.Sin(angle))
            );
            return new Vector3(x, y, z) + unit * new Vector3(w, h, d) / 2;
        }

        float Plump(float v) => MathF.Abs(v) < 1e-4f ? 0 : Rounding.Plump(v, roundness);
    }

    /// <summary>Spins a profile, listed from the bottom up, about the y axis; <paramref name="depth"/> squashes it along z.</summary>
    public void Lathe(
        Paint paint,
        (float Radius, float Y)[] profile,
        int sides = 12,
        float crease = 42,
        float depth = 1
    ) =>
        Loft(
            paint,
            Rings(
                profile.Length,
                SidesWithin(CoarseSides(sides), profile.Max(p => MathF.Abs(p.Radius)) * MathF.Max(1, depth)),
                (i, angle) =>
                    new(
                        profile[i].Radius * MathF.Cos(angle),
                        profile[i].Y,
                        profile[i].Radius * MathF.Sin(angle) * depth
                    )
            ),
            crease
        );

    /// <summary>A round bar, whose far end is scaled by <paramref name="taper"/>.</summary>
    public void Rod(Paint paint, Vector3 from, Vector3 to, float radius, int sides = 6, float taper = 1)
    {
        using var _ = At(Placement.Along(from, to));
        Lathe(paint, [(radius, 0), (radius * taper, Vector3.Distance(from, to))], sides, 65);
    }

    /// <summary>Gives a side view, along z and y, a width along x and a bevelled edge. The outline may be concave.</summary>
    public void Extrude(Paint paint, float width, float bevel, params (float Forward, float Up)[] outline)
    {
        var points = Array.ConvertAll(outline, p => new Vector3(0, p.Up, p.Forward));
        var facing = NormalOf(points);
        float half = width / 2;
        if (bevel == 0)
            Loft(paint, [Ring(-half, 0), Ring(half, 0)]);
        else
            Loft(
                paint,
                [Ring(-half, bevel), Ring(bevel - half, 0), Ring(half - bevel, 0), Ring(half, bevel)],
                0,
                (ring, _) => ring != 1
            );

        Vector3[] Ring(float x, float inset) => [.. points.Select((p, i) => p + Inward(i) * inset + Vector3.Right * x)];

        Vector3 Inward(int i)
        {
            var before = Vector3.Cross(facing, points[(i + points.Length - 1) % points.Length].DirectionTo(points[i]));
            var after = Vector3.Cross(facing, points[i].DirectionTo(points[(i + 1) % points.Length]));
            return (before + after) / MathF.Max(0.4f, 1 + Vector3.Dot(before, after));
        }
    }

    /// <summary>Gives a front view, along x and y, a depth along z and a bevelled edge.</summary>
    public void ExtrudeFront(Paint paint, float depth, float bevel, params (float Right, float Up)[] outline)
    {
        using var _ = At(0, 0, 0, yaw: 90);
        Extrude(paint, depth, bevel, outline);
    }

    private static Vector3[][] Rings(int count, int sides, Func<int, float, Vector3> point)
    {
        var rings = new Vector3[count][];
        for (int ring = 0; ring < count; ring++)
        {
            rings[ring] = new Vector3[sides];
            for (int side = 0; side < sides; side++)
                rings[ring][side] = point(ring, MathF.Tau * (side + 0.5f) / sides);
        }
        return rings;
    }
}
