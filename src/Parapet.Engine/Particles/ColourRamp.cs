/*
 * Blends the two listed colours on either side of a given progress.
 */
namespace Parapet.Engine.Particles;

/// <summary>Colours spread evenly over a particle's life.</summary>
public sealed class ColourRamp(params Rgba[] colours)
{
    public static implicit operator ColourRamp(Rgba colour) => new(colour);

    public static ColourRamp Hex(params int[] colours) => new([.. colours.Select(colour => Rgba.Hex(colour))]);

    public Rgba At(float progress)
    {
        // Of three colours, 0.75 gives 1.5, halfway from the second to the third.
        float place = Blend.Clamp01(progress) * (colours.Length - 1);
        int index = (int)place;
        // At progress 1 the index is already the last, hence the cap.
        return Blend.Lerp(colours[index], colours[Math.Min(index + 1, colours.Length - 1)], place - index);
    }
}
