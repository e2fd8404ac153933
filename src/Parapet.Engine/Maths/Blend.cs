/*
 * Interpolates numbers, vectors, colours and rotations by a factor held to [0, 1], so no blend
 * overshoots its ends, and also steps values towards a target by a fixed amount.
 */
namespace Parapet.Engine.Maths;

/// <summary>Blends that clamp their factor to [0, 1].</summary>
public static class Blend
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Clamp01(t));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    public static Rgba Lerp(Rgba from, Rgba to, float t) => new(Vector4.Lerp(from.Channels, to.Channels, Clamp01(t)));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) => Quaternion.Slerp(from, to, Clamp01(t));

    /// <summary>Where <paramref name="value"/> lies between the bounds; 0 when they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Eases a factor in and out.</summary>
    public static float Smooth(float t)
    {
        // Outside [0, 1] the cubic runs away: an unclamped 2 would give -4.
        t = Clamp01(t);
        // The slope is zero at both ends; 0.25 gives 0.0625 * 2.5 = 0.15625.
        return t * t * (3 - 2 * t);
    }

    /// <summary>
    /// Within one step it returns the target itself, so repeated calls land exactly: from 0 to 5 by
    /// 2 goes 2, 4, 5.
    /// </summary>
    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) =>
        Vector3.Distance(from, to) <= step ? to : from + (to - from).Normalized * step;
}
