namespace Parapet.Content.Characters.Outfits;

/// <summary>A level slice through a body: its height, half its width and depth, and how far forward its middle lies.</summary>
public readonly record struct Section(float Y, float Width, float Depth, float Z = 0)
{
    public static implicit operator Section((float Y, float Width, float Depth) slice) =>
        new(slice.Y, slice.Width, slice.Depth);

    public static implicit operator Section((float Y, float Width, float Depth, float Z) slice) =>
        new(slice.Y, slice.Width, slice.Depth, slice.Z);

    /// <summary>The point on its edge at an angle from the front, positive to the right.</summary>
    public Vector3 Edge(float degrees, float inset = 0)
    {
        const float Roundness = 0.8f;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new((Width - inset) * Plump(sin), Y, Z + (Depth - inset) * Plump(cos));

        static float Plump(float v) => Rounding.Plump(v, Roundness);
    }
}
