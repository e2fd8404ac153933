namespace Parapet.Content.Environments.Sites;

public sealed partial class Site
{
    private const float TileSize = 12;
    private const float TiledMargin = 48;
    private const float Horizon = 500;

    /// <summary>How far inside its walls a closed building's floor is left out: deeper than a doorway's recess.</summary>
    private const float FloorInset = 0.1f;

    /// <summary>Higher than this, a building stands on something else, and the ground under it may show.</summary>
    private const float OnTheGround = 0.05f;

    private readonly List<Footprint> _closed = [];

    /// <summary>
    /// Marks a rectangle about its centre as covered by something that no eye gets under, such as a house or a pond: the
    /// ground under it is left out, since none of it shows, though each of its triangles would cost a software driver.
    /// </summary>
    public void Enclose(float x, float z, float w, float d)
    {
        if (MathF.Abs(Origin.Position.Y) < OnTheGround)
            _closed.Add(new(Origin.ToWorld(new(x, 0, z)), new(w - 2 * FloorInset, 1, d - 2 * FloorInset), Origin.Yaw));
    }

    /// <summary>Draws what lies flat on the ground, without a shadow, less what closed buildings stand on.</summary>
    public void Pave(Action<MeshBuilder, Dice> shape)
    {
        var frame = Origin;
        Litter(
            (m, dice) =>
                m.DrawUncovered(
                    frame,
                    _closed,
                    (building, point) => building.DistanceTo(point) == 0,
                    flat => shape(flat, dice)
                )
        );
    }

    /// <summary>Lays solid, level ground at height 0, in cells that grow with their distance from the action.</summary>
    /// <param name="covers">
    /// Picks tiles by their centres; their edges lie on multiples of 12 m. Without it the ground runs to the horizon.
    /// </param>
    /// <param name="relief">Lifts the drawn ground at a point in world space. It is not solid, so keep it below the knee.</param>
    public void Ground(
        Func<GroundSpot, Paint> paint,
        Predicate<Vector3>? covers = null,
        Func<Vector3, float>? relief = null
    )
    {
        var (min, max) = Bounds(TiledMargin);
        for (float x = MathF.Floor(min.X / TileSize) * TileSize; x < max.X; x += TileSize)
        {
            for (float z = MathF.Floor(min.Z / TileSize) * TileSize; z < max.Z; z += TileSize)
            {
                var centre = new Vector3(x + TileSize / 2, 0, z + TileSize / 2);
                if (covers?.Invoke(centre) == false)
                    continue;
                using var _ = At(new SiteFrame(centre));
                LayTile(centre, spot => Stained(paint(spot), spot), relief);
                if (covers is not null && Remoteness < TileSize * 2)
                    Solid(0, -0.5f, 0, TileSize, 1, TileSize);
            }
        }
        if (covers is null)
            LayPlain(((min + max) / 2).Flat, (max - min).Flat, paint);
    }

    private void LayTile(Vector3 centre, Func<GroundSpot, Paint> paint, Func<Vector3, float>? relief)
    {
        int cells =
            DistanceTo(_road, centre) < 9 ? 20
            : Remoteness < 12 ? 12
            : Remoteness < 30 ? 4
            : 2;
        // From afar a cell is only a pixel or two deep, and half as many still follow the paint's patches.
        Pave(
            (m, _) =>
                m.Grid(
                    m.IsCoarse ? Math.Max(cells / 2, 2) : cells,
                    m.IsCoarse ? Math.Max(cells / 2, 2) : cells,
                    (u, v) => Lifted(new Vector3(v - 0.5f, 0, u - 0.5f) * TileSize),
                    p => paint(SpotAt(centre + p))
                )
        );

        Vector3 Lifted(Vector3 point) => point with { Y = relief?.Invoke(centre + point) ?? 0 };
    }

    /// <summary>The land beyond the tiles. It lies just under them too, and so fills the cracks where their sizes change.</summary>
    private void LayPlain(Vector3 centre, Vector3 walkable, Func<GroundSpot, Paint> paint)
    {
        using var _ = At(new SiteFrame(centre));
        Litter(
            (m, _) =>
                m.Grid(
                    16,
                    16,
                    (u, v) => new((2 * v - 1) * Horizon, -0.12f, (2 * u - 1) * Horizon),
                    p => paint(new(centre + p, Horizon))
                )
        );
        Solid(0, -0.5f, 0, walkable.X, 1, walkable.Z);
    }

    private GroundSpot SpotAt(Vector3 position) => new(position, DistanceTo(_road, position));
}
