namespace Parapet.Content.Weapons.Smithy;

public sealed partial class Gunsmith
{
    public void Pins(float width, params (float At, float Up)[] places)
    {
        foreach (var (at, up) in places)
            Disc(livery.Bright, at, up, 0.5f, width);
    }

    /// <summary>A row of slots that lean forward; dark unless a paint is given.</summary>
    public void Vents(float from, float to, int count, float bottom, float top, float width, Paint? paint = null)
    {
        float lean = (top - bottom) * 0.5f;
        float pitch = (to - from - lean) / (count - 0.35f);
        float length = pitch * 0.65f;
        foreach (float at in Row(from, from + pitch * (count - 1), count))
            Inlay(
                paint ?? Livery.Recess,
                width,
                (at, bottom),
                (at + length, bottom),
                (at + length + lean, top),
                (at + lean, top)
            );
    }

    public void Holes(float from, float to, int count, float up, float radius, float width, Paint? paint = null)
    {
        foreach (float at in Row(from, to, count))
            Disc(paint ?? Livery.Recess, at, up, radius, width);
    }

    public void Ribs(Paint paint, float from, float to, int count, float bottom, float top, float width)
    {
        float half = (to - from) / (count - 1) / 4;
        foreach (float at in Row(from, to, count))
            Block(paint, at - half, at + half, bottom, top, width);
    }

    /// <summary>A toothed rail, 1.5 high, for sights to stand on.</summary>
    public void Rail(float from, float to, float up)
    {
        Block(livery.Dark, from, to, up - 0.2f, up + 0.8f, 2.2f);
        Ribs(livery.Metal, from + 0.5f, to - 0.5f, (int)((to - from) / 1.8f) + 1, up + 0.7f, up + 1.5f, 2.6f);
    }

    /// <summary>A short rail on each cheek of a handguard that is <paramref name="width"/> wide.</summary>
    public void SideRails(float from, float to, float up, float width)
    {
        Block(livery.Dark, from, to, up - 0.85f, up + 0.85f, width + 0.7f, 0.3f);
        Ribs(livery.Metal, from + 1, to - 1, (int)((to - from) / 1.7f), up - 0.95f, up + 0.95f, width + 1.2f);
    }

    /// <summary>The opening that cases leave by, 9 long, with the bolt in it and its cover hanging below.</summary>
    public void Port(float from, float up, float width)
    {
        Block(Livery.Recess, from, from + 9, up - 1.4f, up + 1.4f, width + 0.1f);
        Block(livery.Bright, from + 0.8f, from + 6.6f, up - 0.9f, up + 0.9f, width + 0.4f, 0.3f);
        Block(livery.Metal, from - 0.3f, from + 9.3f, up - 2.3f, up - 1.5f, width + 0.7f, 0.25f);
    }

    public void Selector(float at, float up, float width)
    {
        Disc(livery.Dark, at, up, 1, width + 0.4f);
        Block(Livery.Warning, at, at + 2.6f, up - 0.4f, up + 0.4f, width + 0.7f, 0.2f);
    }

    /// <summary>A bolt's lever, which hangs down the right side and ends in a ball.</summary>
    public void BoltHandle(float at, float up)
    {
        Vector3 elbow = new(3.6f, up - 0.3f, at);
        Vector3 knob = new(5.2f, up - 4, at - 1.6f);
        m.Rod(livery.Bright, new(0, up, at), elbow, 0.55f, 8);
        m.Rod(livery.Bright, elbow, knob, 0.55f, 8);
        m.Blob(livery.Bright, knob.X, knob.Y, knob.Z, 2.8f, 2.8f, 2.8f, sides: 10);
    }

    /// <summary>A ring for a sling, hanging from a stud.</summary>
    public void Swivel(float at, float up) =>
        Wire(livery.Bright, 0.28f, (at, up + 0.5f), (at - 1.4f, up - 1.8f), (at + 1.4f, up - 1.8f), (at, up + 0.5f));

    /// <summary>A feather, a fang or a spine: it grows from its root towards <paramref name="heading"/> degrees, 0 being forward and 90 up.</summary>
    public void Blade(Paint paint, float at, float up, float heading, float length, float breadth, float width)
    {
        using var _ = At(at, up, heading);
        float half = breadth / 2;
        Plate(
            paint,
            width,
            MathF.Min(width * 0.4f, half * 0.4f),
            (0, half * 0.6f),
            (length * 0.4f, half),
            (length, -half * 0.5f),
            (length * 0.55f, -half),
            (0, -half * 0.6f)
        );
    }

    /// <summary>A glowing stone in a raised setting.</summary>
    public void Jewel(float at, float up, float radius, float width)
    {
        Disc(livery.Accent, at, up, radius * 1.4f, width, radius * 0.2f);
        Disc(livery.Light, at, up, radius, width + radius, radius * 0.5f);
    }
}
