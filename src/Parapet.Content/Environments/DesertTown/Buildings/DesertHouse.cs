namespace Parapet.Content.Environments.DesertTown.Buildings;

/// <summary>A flat-roofed plaster house about the origin, dressed bay by bay. Its roof can be stood on.</summary>
public sealed record DesertHouse(float Width, float Depth, int Floors, Paint Wall, Paint Trim)
{
    public const float Storey = 2.9f;

    private const float ParapetThickness = 0.26f;
    private const float PlainBeyond = 6;

    /// <summary>How far a house in a row may stand from the next: the hand's breadth between them, and some.</summary>
    private const float NeighbourReach = 0.2f;
    private const float PartyWallInset = 0.02f;

    public float Roof => Floors * Storey;

    /// <summary>Leaves the roof empty and its parapet low, for soldiers to be seen on.</summary>
    public bool IsRoofBare { get; init; }

    /// <summary>Houses built up against this one, whose walls hide what of its own lies within a hand's breadth.</summary>
    public IReadOnlyList<Footprint> Neighbours { get; init; } = [];

    private float ParapetHeight => IsRoofBare ? 0.5f : 0.9f;

    /// <summary>The room that it takes up, parapet and all, when its origin stands there.</summary>
    public static Footprint Bulk(SiteFrame at, float width, float depth, int floors)
    {
        float top = floors * Storey + 0.9f;
        return new(at.ToWorld(new(0, top / 2, 0)), new(width, top, depth), at.Yaw);
    }

    /// <summary>
    /// How high a neighbour stands against the side whose wall lies at the frame's origin, up to this house's own top,
    /// or 0 where none does.
    /// </summary>
    private float PartyWallHeight(SiteFrame side)
    {
        float height = 0;
        foreach (var neighbour in Neighbours)
        {
            if (neighbour.DistanceTo(side.Position) <= NeighbourReach)
                height = MathF.Max(height, MathF.Min(Roof + ParapetHeight, neighbour.Top - side.Position.Y));
        }
        return height;
    }

    public void Build(Site site)
    {
        var style = new DesertFacade(Wall, Trim, ParapetHeight, IsPlain: site.Remoteness > PlainBeyond);
        site.Solid(0, Roof / 2, 0, Width, Roof, Depth);
        site.Enclose(0, 0, Width, Depth);
        // Within the walls, whose openings are only drawn on them, and under the roof.
        site.Occluder(0, Roof / 2, 0, Width - 0.7f, Roof - 0.6f, Depth - 0.7f);
        site.Draw(m => m.Floor(Wall.Mix(DesertPaints.Limestone, 0.5f), Width, Depth, Roof));
        site.OnFourSides(
            Width,
            Depth,
            (side, length) =>
            {
                site.Solid(0, Roof + ParapetHeight / 2, ParapetThickness / 2, length, ParapetHeight, ParapetThickness);
                var (dressing, frame) = (side == 2 ? style with { IsPlain = true } : style, site.Origin);
                float party = PartyWallHeight(frame);
                site.Draw(
                    (m, dice) =>
                    {
                        m.DrawBeside(frame, Neighbours, wall => dressing.Draw(wall, dice, length, Floors));
                        // The dressed wall beside the next house is left out, and this plain one closes the slit
                        // between the two, a little within so as never to show where the dressed one is kept.
                        if (party > 0)
                        {
                            using var within = m.At(0, 0, PartyWallInset);
                            m.WallFace(length, party, party, _ => Wall);
                        }
                        using var inside = m.At(0, Roof, ParapetThickness, yaw: 180);
                        m.WallFace(length, ParapetHeight, 1.5f, _ => Wall);
                    }
                );
            }
        );
        if (IsRoofBare)
            return;
        using var roof = site.At(0.6f, Roof, 0.3f);
        site.Draw((m, dice) => RoofThings.Any(m, dice, Wall, Trim));
    }
}
