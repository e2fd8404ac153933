/*
 * Stores a colour as four floats and converts it to and from vectors and packed integers, without
 * clamping any channel.
 */
namespace Parapet.Engine.Maths;

/// <summary>A colour as the screen shows it, each channel from 0 to 1, with straight alpha.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1)
{
    public Rgba(Vector4 channels)
        : this(channels.X, channels.Y, channels.Z, channels.W) { }

    public static Rgba White => new(1, 1, 1);
    public static Rgba Black => new(0, 0, 0);
    public static Rgba Red => new(1, 0, 0);
    public static Rgba Green => new(0, 1, 0);
    public static Rgba Clear => new(0, 0, 0, 0);

    public Vector3 Rgb => new(R, G, B);
    public Vector4 Channels => new(R, G, B, A);

    /// <summary>
    /// Masks out one byte per channel, so 0xFF8000 gives about (1, 0.5, 0); bits above the lowest
    /// 24 are ignored.
    /// </summary>
    public static Rgba Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>
    /// Alpha is multiplied too: 0.5 times 0.5 gives 0.25.
    /// </summary>
    public static Rgba operator *(Rgba left, Rgba right) => new(left.Channels * right.Channels);

    public Rgba WithAlpha(float alpha) => this with { A = alpha };
}
