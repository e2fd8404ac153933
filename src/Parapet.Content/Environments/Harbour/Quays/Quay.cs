namespace Parapet.Content.Environments.Harbour.Quays;

/// <summary>A level rectangle of made ground at height 0, with its sides on whole metres.</summary>
/// <param name="District">What is built on it, wherever the mission leaves room.</param>
public sealed record Quay(Paving Paving, int Left, int Right, int Near, int Far, District? District = null)
{
    private const float BlockSize = 8;
    private const float TileSize = 2;
    private const float TiledWithin = 16;
    private const float FineWithin = 1.2f;

    /// <summary>Fishing boats lie along its sides.</summary>
    public bool HasBoats { get; init; }

    internal Vector3 Centre => new((Left + Right) / 2f, 0, (Near + Far) / 2f);
    internal Vector2 Size => new(Right - Left, Far - Near);

    /// <summary>The centres of the equal cells, each at least as large as asked, that an area about the origin splits into.</summary>
    internal static IEnumerable<(Vector3 Centre, Vector2 Size)> Cells(Vector2 area, Vector2 least)
    {
        var counts = Vector2.Max(Vector2.One, Vector2.Truncate(area / least));
        var size = area / counts;
        for (int column = 0; column < counts.X; column++)
        {
            for (int row = 0; row < counts.Y; row++)
                yield return (new((column + 0.5f) * size.X - area.X / 2, 0, (row + 0.5f) * size.Y - area.Y / 2), size);
        }
    }

    internal bool Holds(Vector3 point, float margin = 0) =>
        point.X > Left + margin && point.X < Right - margin && point.Z > Near + margin && point.Z < Far - margin;

    internal void Pave(Site site)
    {
        site.Solid(Centre.X, -0.5f, Centre.Z, Size.X, 1, Size.Y);
        foreach (var (centre, size) in Cells(Size, new(BlockSize)))
        {
            using var _ = site.At(site.Origin.Moved(Centre + centre));
            bool isTiled = site.Remoteness < TiledWithin;
            site.Litter((m, _) => m.LevelPlate(isTiled ? Paving.Joint : Paving.Tone, 0, -0.02f, 0, size.X, size.Y));
            if (isTiled)
                LayTiles(site, size);
        }
    }

    private void LayTiles(Site site, Vector2 block)
    {
        foreach (var (centre, size) in Cells(block, new(TileSize)))
        {
            using var _ = site.At(site.Origin.Moved(centre));
            if (site.Remoteness < FineWithin)
                site.Pave((m, dice) => Paving.FineTile(m, dice, size));
            else
                site.Pave((m, dice) => Paving.PlainTile(m, dice, size));
        }
    }
}
