/*
 * Draws two opposite shafts from the object's position, worked out afresh at each Draw from the
 * clock and the viewer's place, with nothing kept between calls.
 */
namespace Parapet.Content.Environments.Harbour.Buildings;

/// <summary>Two shafts of light that sweep round their object.</summary>
internal sealed class LighthouseBeam : EffectRenderer
{
    private const float Length = 46;
    private const float Flare = 4.5f;
    /// <summary>
    /// A full turn takes 2π / 0.45, about 14 s, so with two shafts one passes a given bearing about
    /// every 7 s.
    /// </summary>
    private const double RadiansASecond = 0.45;

    private static readonly Rgba Bright = Rgba.Hex(0xFFF2C0, 0.5f);
    private static readonly Rgba Spent = Bright.WithAlpha(0);

    public override void Draw(EffectBatch batch)
    {
        var lamp = Object.Position;
        var (sin, cos) = Math.SinCos(Time.Now * RadiansASecond + 1);
        var way = new Vector3((float)sin, 0, (float)cos);
        // The flare is square to both the shaft and the line of sight, which keeps the flat
        // triangles broadside to the viewer.
        var flare = Vector3.Cross(way, lamp.DirectionTo(batch.Eye)).Normalized * Flare;
        for (int end = -1; end <= 1; end += 2)
        {
            var tip = lamp + way * end * Length;
            var (axis, upper, lower) = (Vector3.Lerp(lamp, tip, 0.3f), tip + flare, tip - flare);
            // The three triangles meet at a bright point 30% along the shaft, so the light fades
            // towards the tip and the edges.
            batch.Triangle(lamp, Bright, upper, Spent, axis, Bright);
            batch.Triangle(lamp, Bright, lower, Spent, axis, Bright);
            batch.Triangle(axis, Bright, upper, Spent, lower, Spent);
        }
    }
}
