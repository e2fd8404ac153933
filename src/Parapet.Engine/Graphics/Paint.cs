namespace Parapet.Engine.Graphics;

/// <summary>The surface of a shape. Grain is weathering on scenery and camouflage on soldiers; glow ignores the light.</summary>
public readonly record struct Paint(Vector3 Rgb, float Gloss = 0, float Grain = 0, float Glow = 0)
{
    public Paint(int hex, float gloss = 0, float grain = 0, float glow = 0)
        : this(Rgba.Hex(hex).Rgb, gloss, grain, glow) { }

    public static Paint operator *(Paint paint, float shade) => paint with { Rgb = paint.Rgb * shade };

    public Paint Mix(Paint other, float t) => this with { Rgb = Blend.Lerp(Rgb, other.Rgb, t) };
}
