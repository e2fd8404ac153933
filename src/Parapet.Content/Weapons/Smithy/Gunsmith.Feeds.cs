namespace Parapet.Content.Weapons.Smithy;

public sealed partial class Gunsmith
{
    /// <summary>The angle from one cartridge of a <see cref="Belt"/> to the next.</summary>
    public const float LinkDegrees = 11;
    public const float BeltRadius = 11;

    private const float RibSpacing = 2.3f;

    /// <summary>A box magazine that hangs from (at, up), and bends forward by <paramref name="curve"/> degrees on its way.</summary>
    public void Magazine(float at, float up, float length, float depth = 7, float curve = 0, Paint? paint = null)
    {
        var body = paint ?? livery.Dark;
        int steps = (int)MathF.Round(length / RibSpacing);
        List<(float, float)> back = [];
        List<(float, float)> front = [];
        Vector2 spine = new(at, up);
        for (int step = 0; step <= steps; step++)
        {
            float tilt = curve * step / steps;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(tilt));
            back.Add((spine.X - cos * depth / 2, spine.Y - sin * depth / 2));
            front.Insert(0, (spine.X + cos * depth / 2, spine.Y + sin * depth / 2));
            using (At(spine.X, spine.Y, tilt))
            {
                if (step == steps)
                    Block(livery.Accent, -depth / 2 - 0.5f, depth / 2 + 0.6f, -1.6f, 0.6f, 3.8f, 0.5f);
                else if (step > 0)
                    MagazineRib(body, depth, showsRound: step < steps - 1);
            }
            spine += new Vector2(sin, -cos) * (length / steps);
        }
        Plate(body, 3, 0.5f, [.. back, .. front]);
    }

    /// <summary>A drum that shows its face, and a ring of cartridge heads, to each side.</summary>
    public void Drum(float at, float up, float radius)
    {
        Disc(livery.Dark, at, up, radius, 7, 0.9f);
        Disc(livery.Shell, at, up, radius - 1.3f, 7.8f, 0.4f);
        Disc(Livery.Recess, at, up, radius - 2.4f, 7.9f);
        Disc(livery.Accent, at, up, radius - 5, 8.6f, 0.4f);
        for (int round = 0; round < 14; round++)
        {
            using (At(at, up, round * 360f / 14))
                Disc(Livery.Brass, radius - 3.7f, 0, 0.95f, 8.3f);
        }
        using (At(at, up, 35))
            Block(livery.Bright, -2.6f, 2.6f, -0.6f, 0.6f, 9.8f, 0.3f);
        Disc(livery.Dark, at, up, 1.1f, 10.2f);
    }

    /// <summary>A quarter circle of linked cartridges about the origin, from its top down its right side.</summary>
    public void Belt(float at)
    {
        for (float angle = -LinkDegrees; angle < 100; angle += LinkDegrees)
        {
            using var _ = m.At(0, 0, 0, roll: -angle);
            Cartridge(at - 5, BeltRadius);
            Block(livery.Dark, at - 3, at - 1.4f, BeltRadius - 1, BeltRadius + 1, 2.3f);
        }
    }

    /// <summary>A round, 10.5 long, that points forward from its head.</summary>
    public void Cartridge(float at, float up)
    {
        Tube(Livery.Brass, up, (0.95f, at), (0.9f, at + 6), (0.6f, at + 7));
        Tube(Livery.Copper, up, (0.6f, at + 7), (0.5f, at + 9), (0, at + 10.5f));
    }

    /// <summary>A tin with a lid, a stripe and a clasp.</summary>
    public void AmmoBox(Paint paint, float from, float to, float bottom, float top, float width)
    {
        float middle = (top + bottom) / 2 - 1;
        Block(paint, from, to, bottom, top - 1, width, 0.7f);
        Block(paint * 0.75f, from - 0.4f, to + 0.4f, top - 2.4f, top, width + 0.8f, 0.5f);
        Block(paint * 0.85f, from + 1.5f, to - 1.5f, bottom + 1.5f, top - 3.6f, width + 0.4f, 0.3f);
        Vents(from + 2.6f, to - 2.6f, 4, middle - 1.2f, middle + 1.2f, width + 0.5f, livery.Accent);
        Block(livery.Bright, from - 0.8f, to + 0.8f, top - 5.5f, top - 1, 2.4f, 0.3f);
    }

    private void MagazineRib(Paint body, float depth, bool showsRound)
    {
        Block(body * 1.25f, 0.8f - depth / 2, depth / 2 - 0.8f, -0.4f, 0.4f, 3.4f);
        if (showsRound)
            Block(Livery.Brass, -1.1f, 1.1f, -1.55f, -0.75f, 3.15f);
    }
}
