/*
 * Draws three flat beams that slant down to the object and fade as the eye comes near. Draw works
 * out their sideways direction afresh from the line of sight, then sends four triangles a beam to
 * the batch.
 */
namespace Parapet.Content.Environments.PineOutpost.Land;

/// <summary>Beams of sunlight that slant down through the mist to their object.</summary>
public sealed class SunShafts : EffectRenderer
{
    private const float Length = 24;
    private const float Strength = 0.3f;

    /// <summary>They thin out as the camera nears, and so never veil a fight.</summary>
    private const float GoneWithin = 20;
    private const float FullFrom = 32;

    private static readonly Rgba Gold = Rgba.Hex(0xFFE2A4);
    private static readonly Vector3 Slant = (PineSetting.Sun + Vector3.Up * 0.45f).Normalized;
    private static readonly (float Offset, float HalfWidth)[] Beams = [(-1.5f, 0.35f), (0, 0.85f), (1.7f, 0.5f)];

    public override void Draw(EffectBatch batch)
    {
        var sight = Object.Position - batch.Eye;
        // At a distance of 26, halfway between the limits, alpha is 0.15.
        var bright = Gold.WithAlpha(Strength * Blend.InverseLerp(GoneWithin, FullFrom, sight.Length()));
        if (bright.A == 0)
            return;

        // Square to both the beam and the line of sight, so the beams turn their broad side to the
        // eye.
        var across = Vector3.Cross(Slant, sight).Normalized;
        var clear = Gold.WithAlpha(0);
        foreach (var (offset, halfWidth) in Beams)
        {
            var foot = Object.Position + across * offset;
            var (middle, head) = (foot + Slant * Length * 0.3f, foot + Slant * Length);
            for (int side = -1; side <= 1; side += 2)
            {
                var edge = across * halfWidth * side;
                // Colour is bright at the middle corner alone, so the beam fades towards both ends
                // and both edges.
                batch.Triangle(foot, clear, middle, bright, middle + edge, clear);
                batch.Triangle(head, clear, middle, bright, middle + edge, clear);
            }
        }
    }
}
