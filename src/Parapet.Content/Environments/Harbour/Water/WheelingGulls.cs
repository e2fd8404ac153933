/*
 * Draws a flock as loose triangles, with no state of its own: a gull's place and wing beat follow
 * from its index and Time.Now alone. Draw scatters homes about the object, moves a body round
 * each, and adds two wings of two triangles.
 */
namespace Parapet.Content.Environments.Harbour.Water;

/// <summary>Gulls that circle over the harbour, round their object.</summary>
internal sealed class WheelingGulls : EffectRenderer
{
    private const int Count = 26;
    private const float Wing = 0.75f;

    private static readonly Vector3 Spread = new(110, 14, 130);
    private static readonly Rgba Plumage = Rgba.Hex(0xFFF0EA);
    private static readonly Rgba WingTip = Rgba.Hex(0x5A4A80);

    public override void Draw(EffectBatch batch)
    {
        for (int gull = 0; gull < Count; gull++)
        {
            var home = new Vector3(Noise.At(gull, 1), Noise.At(gull, 2), Noise.At(gull, 3)) - new Vector3(0.5f);
            // Speeds run from 0.25 to 0.37 radians a second, so a round of 12 m radius takes 25 to
            // 17 seconds.
            var (sin, cos) = Math.SinCos(Time.Now * (0.25 + gull % 4 * 0.04) + gull);
            var body = Object.Position + home * Spread + new Vector3((float)sin, 0.1f * (float)cos, (float)cos) * 12;
            float beat = (float)Math.Sin(Time.Now * 5 + gull * 2);
            for (int side = -1; side <= 1; side += 2)
            {
                // Wings open along the camera's right, so they show their full span from any side.
                var wrist = body + (batch.Right * side * 0.45f + Vector3.Up * (0.2f + 0.14f * beat)) * Wing;
                var tip = body + (batch.Right * side + Vector3.Up * (0.08f + 0.34f * beat)) * Wing;
                var trailing = wrist - Vector3.Up * 0.16f * Wing;
                batch.Triangle(body, Plumage, wrist, Plumage, trailing, Plumage);
                batch.Triangle(wrist, Plumage, tip, WingTip, trailing, Plumage);
            }
        }
    }
}
