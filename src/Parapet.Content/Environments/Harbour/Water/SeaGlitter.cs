/*
 * Rebuilds the reflections from the camera's position at each Draw, and keeps no state between
 * calls. Draw drops the eye to the height of its object, which is the water level, and measures
 * the eye's height above it. It then lays down three layers in order: a disc of sky colour, a
 * golden wedge towards +z, and bands of wavelets from far to near. Wedge builds the first two from
 * the Sheen rings, and Wavelets fills each band with Lozenge.
 */
namespace Parapet.Content.Environments.Harbour.Water;

/// <summary>What the sea mirrors to the camera: the sky, the sun's path, and wavelets that come and go.</summary>
internal sealed class SeaGlitter : EffectRenderer
{
    private const int Bands = 7;
    private const float NearestBand = 5;

    /// <summary>Each band of wavelets is twice as far off and twice as coarse as the last; this many cells span its inner radius.</summary>
    private const int CellsOut = 9;
    /// <summary>
    /// In radians. The wedge fades out at twice this angle, and the wavelets take their path
    /// colours within about 1.5 times it.
    /// </summary>
    private const float PathHalfAngle = 0.075f;
    private const float InViewCosine = 0.93f;
    private const int SheenSpokes = 16;

    private static readonly Rgba Sky = Rgba.Hex(0xE88FB0);
    private static readonly Rgba Trough = Rgba.Hex(0x23407E);
    private static readonly Rgba Crest = Rgba.Hex(0xC6A4E6);
    private static readonly Rgba Gold = Rgba.Hex(0xFFAE48);
    private static readonly Rgba Spark = Rgba.Hex(0xFFF2B0);

    /// <summary>Distances in heights of the eye, and how much is mirrored there.</summary>
    private static readonly (float Reach, float Alpha)[] Sheen =
    [
        (2, 0),
        (6, 0.14f),
        (14, 0.32f),
        (40, 0.44f),
        (300, 0.42f),
    ];

    public override void Draw(EffectBatch batch)
    {
        var below = batch.Eye with { Y = Object.Position.Y };
        float height = batch.Eye.Y - below.Y;
        for (int spoke = 0; spoke < SheenSpokes; spoke++)
            Wedge(
                batch,
                below,
                height,
                (spoke * MathF.Tau / SheenSpokes, Sky),
                ((spoke + 1) * MathF.Tau / SheenSpokes, Sky)
            );
        // An alpha of 1.9 is meant to exceed 1, as Corner multiplies it by the ring's share: at
        // most 1.9 * 0.44 = 0.84.
        for (int side = -1; side <= 1; side += 2)
            Wedge(batch, below, height, (0, Gold.WithAlpha(1.9f)), (side * PathHalfAngle * 2, Gold.WithAlpha(0)));
        for (int band = Bands - 1; band >= 0; band--)
            Wavelets(batch, below, height, NearestBand * (1 << band));
    }

    private static void Wedge(
        EffectBatch batch,
        Vector3 centre,
        float height,
        (float Angle, Rgba Colour) left,
        (float Angle, Rgba Colour) right
    )
    {
        for (int ring = 1; ring < Sheen.Length; ring++)
        {
            var (a, b, c, d) = (
                Corner(left, ring - 1),
                Corner(left, ring),
                Corner(right, ring),
                Corner(right, ring - 1)
            );
            batch.Triangle(a.Position, a.Colour, b.Position, b.Colour, c.Position, c.Colour);
            batch.Triangle(a.Position, a.Colour, c.Position, c.Colour, d.Position, d.Colour);
        }

        EffectVertex Corner((float Angle, Rgba Colour) edge, int ring) =>
            new(
                centre + new Vector3(MathF.Sin(edge.Angle), 0, MathF.Cos(edge.Angle)) * Sheen[ring].Reach * height,
                edge.Colour.WithAlpha(edge.Colour.A * Sheen[ring].Alpha)
            );
    }

    /// <summary>They keep to a grid in the world, so that they stay put as the camera moves.</summary>
    private static void Wavelets(EffectBatch batch, Vector3 below, float height, float radius)
    {
        // 21 cells reach 21 / 9 = 2.33 radii, close to the 2.4 at which presence falls to zero.
        const int Span = (int)(CellsOut * 2.4f);
        float cell = radius / CellsOut;
        var ahead = Vector3.Cross(batch.Right, Vector3.Up).Normalized;
        var (column, row) = ((int)MathF.Floor(below.X / cell), (int)MathF.Floor(below.Z / cell));
        // Columns stand half a cell apart and rows a whole one, so x counts half cells and its
        // bounds are doubled.
        for (int x = 2 * (column - Span); x <= 2 * (column + Span); x++)
        {
            for (int z = row - Span; z <= row + Span; z++)
            {
                var offset = new Vector3(x * cell / 2, below.Y, z * cell) - below;
                float distance = offset.Length();
                // A band fades in from 0.8 radii and out by 2.4. The next band, with twice the
                // radius, starts at 1.6 of these radii, so the two cross-fade. The product can
                // pass 1 and is capped where the colour is set.
                float presence = MathF.Min(distance / radius - 0.8f, 2.4f - distance / radius) * 3;
                if (presence <= 0 || Vector3.Dot(offset, ahead) < distance * InViewCosine)
                    continue;
                // The noise is keyed by the world cell, so a wavelet keeps its shift from frame to
                // frame.
                offset += new Vector3(Noise.At(x, z) - 0.5f, 0, Noise.At(z, x) - 0.5f) * cell;
                // 1 on the centre line, 0 at the path's edge and negative beyond. At z = 100 the
                // half width is 100 * 0.1125 + 0.3 = 11.55.
                float inPath = offset.Z > 0 ? 1 - MathF.Abs(offset.X) / (offset.Z * PathHalfAngle * 1.5f + 0.3f) : 0;
                // The time is wrapped as a double before the cast, since a float would lose the
                // fine steps once the clock has run long.
                float swell = MathF.Sin((float)(Time.Now * 1.7 % Math.Tau) + Noise.At(x + 40, z + 90) * 40);
                var colour =
                    inPath > Noise.At(x + 7, z + 3) ? Spark
                    : inPath > 0 ? Gold
                    : swell > 0 ? Crest.WithAlpha(0.42f)
                    : Trough.WithAlpha(0.4f);
                // Size follows the swell's magnitude, so a wavelet has shrunk to nothing when its
                // sign, and with it the crest or trough colour, changes.
                var size = new Vector2(0.42f, MathF.Min(0.3f, 0.035f * distance / height)) * cell * MathF.Abs(swell);
                Lozenge(
                    batch,
                    below + offset,
                    batch.Right * size.X,
                    ahead * size.Y,
                    colour.WithAlpha(colour.A * MathF.Min(presence, 1))
                );
            }
        }
    }

    private static void Lozenge(EffectBatch batch, Vector3 centre, Vector3 across, Vector3 along, Rgba colour)
    {
        batch.Triangle(centre - across, colour, centre + along, colour, centre + across, colour);
        batch.Triangle(centre - across, colour, centre - along, colour, centre + across, colour);
    }
}
