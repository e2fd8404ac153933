namespace Parapet.Content.Environments.Harbour.Quays;

/// <summary>The glow of damp air round a lamp.</summary>
internal sealed class DuskHalo : EffectRenderer
{
    private const int Corners = 10;

    private static readonly Rgba Core = Rgba.Hex(0xFFE6A0, 0.62f);
    private static readonly Rgba Edge = Rgba.Hex(0xFFB060, 0);

    public required float Radius { get; init; }

    public override void Draw(EffectBatch batch)
    {
        // A little towards the eye, so that the lamp's own housing does not cut it.
        var centre = Object.Position + Object.Position.DirectionTo(batch.Eye) * Radius / 2;
        for (int corner = 0; corner < Corners; corner++)
            batch.Triangle(centre, Core, Rim(corner), Edge, Rim(corner + 1), Edge);

        Vector3 Rim(int corner)
        {
            var (sin, cos) = float.SinCosPi(2f * corner / Corners);
            return centre + (batch.Right * cos + batch.Up * sin) * Radius;
        }
    }
}
