namespace Parapet.Engine.Graphics;

/// <summary>A translucent regular polygon that lies flat at its object: a zone, a ring, a soft shadow.</summary>
public sealed class GroundMark : EffectRenderer
{
    public Rgba Colour { get; set; } = Rgba.White;

    /// <summary>The first corner lies along the object's +z.</summary>
    public int Corners { get; init; } = 24;

    /// <summary>From the inside out: a distance from the centre to the corners, and the share of the alpha there.</summary>
    public required (float Radius, float Alpha)[] Rings { get; init; }

    public Tween TintTo(Rgba colour, float seconds) =>
        Tween.Colour(this, () => Colour, value => Colour = value, colour, seconds);

    public override void Draw(EffectBatch batch)
    {
        Vector3 centre = Object.Position;
        Vector3 from = Spoke(0);
        for (int corner = 1; corner <= Corners; corner++)
        {
            Vector3 to = Spoke(corner);
            for (int ring = 1; ring < Rings.Length; ring++)
            {
                var (near, far) = (Rings[ring - 1].Radius, Rings[ring].Radius);
                var (inner, outer) = (Faded(Rings[ring - 1].Alpha), Faded(Rings[ring].Alpha));
                batch.Triangle(centre + from * near, inner, centre + from * far, outer, centre + to * far, outer);
                if (near > 0)
                    batch.Triangle(centre + from * near, inner, centre + to * far, outer, centre + to * near, inner);
            }
            from = to;
        }
    }

    private Vector3 Spoke(int corner)
    {
        var (sin, cos) = float.SinCosPi(2f * corner / Corners);
        return Object.Rotation * (Object.Scale * new Vector3(sin, 0, cos));
    }

    private Rgba Faded(float share) => Colour.WithAlpha(Colour.A * share);
}
