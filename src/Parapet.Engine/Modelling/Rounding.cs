namespace Parapet.Engine.Modelling;

/// <summary>Outlines between a circle and a square.</summary>
public static class Rounding
{
    /// <summary>Pushes a sine or a cosine outwards: not at all at a roundness of 1, and all the way near 0.</summary>
    public static float Plump(float value, float roundness) =>
        MathF.CopySign(MathF.Pow(MathF.Abs(value), roundness), value);
}
