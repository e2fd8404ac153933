namespace Parapet.Engine.Particles;

/// <summary>The bright line behind an object that flies straight on from where it was switched on.</summary>
public sealed class TracerStreak : EffectRenderer
{
    // However far or near, a tracer is a few pixels wide: these are its least and most width by distance.
    private const float ThinnestLook = 0.0032f;
    private const float ThickestLook = 0.008f;
    private const float CoreShare = 0.45f;
    private const float RippleSpacing = 0.22f;

    private Vector3 _start;

    public required Rgba Colour { get; init; }
    public Rgba Core { get; init; } = Rgba.Hex(0xFFFDE0);
    public float Width { get; init; } = 0.035f;
    public float Length { get; init; } = 14;

    /// <summary>How far it reaches ahead of its object, so that it shows in the frame in which it sets out.</summary>
    public float Lead { get; init; }

    /// <summary>Rings of pushed air along the trail, for a bullet that is seen in slow motion.</summary>
    public int Ripples { get; init; }

    public override void Draw(EffectBatch batch)
    {
        float flown = Vector3.Distance(_start, Object.Position);
        Vector3 head = _start + Object.Forward * MathF.Max(flown, Lead);
        Vector3 tail = Blend.MoveTowards(head, _start, Length);
        DrawRipples(batch, flown);
        DrawSliver(batch, tail, head, 1, Colour);
        DrawSliver(batch, tail, head, CoreShare, Core);
    }

    /// <summary>A tracer that has landed may be sent out again, from wherever it is put.</summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        _start = Object.Position;
    }

    private void DrawSliver(EffectBatch batch, Vector3 tail, Vector3 head, float share, Rgba colour)
    {
        // Seen from behind, the belly is put where it looks halfway, which is much nearer the tail.
        float tailDistance = Vector3.Distance(batch.Eye, tail);
        float along = Ripples > 0 ? 0.95f : tailDistance / (tailDistance + Vector3.Distance(batch.Eye, head));
        Vector3 belly = Vector3.Lerp(tail, head, along);
        float distance = Vector3.Distance(batch.Eye, belly);
        float width = Math.Clamp(Width, distance * ThinnestLook, distance * ThickestLook) * share;
        Vector3 side = Vector3.Cross(Object.Forward, belly.DirectionTo(batch.Eye)).Normalized * width;
        batch.Triangle(tail, colour.WithAlpha(colour.A * 0.4f), belly + side, colour, belly - side, colour);
        batch.Triangle(head, colour, belly + side, colour, belly - side, colour);
    }

    // Each ripple stays where the bullet made it, and widens as the bullet draws away.
    private void DrawRipples(EffectBatch batch, float flown)
    {
        int newest = (int)(flown / RippleSpacing);
        for (int ripple = Math.Max(1, newest - Ripples + 1); ripple <= newest; ripple++)
        {
            float behind = flown - ripple * RippleSpacing;
            float progress = behind / (Ripples * RippleSpacing);
            Rgba colour = Core.WithAlpha(0.75f * (1 - progress));
            float radius = 0.015f + 0.12f * MathF.Sqrt(progress);
            batch.PaintRing(
                new(Object.Position - Object.Forward * behind, radius, colour, Colour),
                Object.Right,
                Object.Up
            );
        }
    }
}
