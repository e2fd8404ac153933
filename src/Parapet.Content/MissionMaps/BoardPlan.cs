/*
 * Builds the board tile by tile, row after row. For asks TerraceAt for the height of each tile,
 * then ChoicesFor for what may stand there and how likely it is, and lets the dice decide. Both
 * measure from the road and the nearest site, which keeps the ways and compounds clear.
 */
namespace Parapet.Content.MissionMaps;

/// <summary>Shapes a theme's land and chooses what stands where. The same theme always gives the same board.</summary>
public static class BoardPlan
{
    private const float RoadsideWidth = 1.3f;
    private const float CompoundRadius = 1.5f;
    private const int HighestTerrace = 5;

    /// <summary>
    /// Gives 75 rows of 12 columns, 900 tiles in all.
    /// </summary>
    public static List<BoardTile> For(MapTheme theme)
    {
        // Cliff seeds the dice and also shifts the noise below. Tiles share one run of dice, so an
        // added or skipped roll changes all the tiles after it.
        var dice = new Dice(theme.Cliff);
        List<BoardTile> tiles = [];
        for (int row = BoardLayout.FirstRow; row <= BoardLayout.LastRow; row++)
        {
            for (int column = -BoardLayout.HalfColumns; column < BoardLayout.HalfColumns; column++)
            {
                var centre = BoardLayout.TileCentre(column, row);
                var tile = new BoardTile(row, centre, TerraceAt(theme, row, centre), dice.Range(0, int.MaxValue));
                var (choices, share) = ChoicesFor(theme, tile);
                tiles.Add(
                    dice.Roll(share) ? tile with { Dressing = dice.Pick(choices), Yaw = dice.Range(-35f, 35f) } : tile
                );
            }
        }
        return tiles;
    }

    /// <summary>
    /// The order of the tests matters: a crossing cuts through even the road, and road and
    /// compounds stay level whatever the noise says.
    /// </summary>
    private static int TerraceAt(MapTheme theme, int row, Vector3 centre)
    {
        if (BoardLayout.IsCrossing(row))
            return theme.HasRailways ? 0 : BoardTile.WaterLevel;
        if (FromRoad(centre) < RoadsideWidth || FromSite(centre).Length() < CompoundRadius)
            return 0;
        float roughness = Noise.At(centre.X * 0.4f + theme.Cliff % 97, centre.Z * 0.33f + 9) - 0.5f;
        // Land climbs away from the middle. At a distance of 4 with noise of 0.5, the rise is 2.1
        // * 0.95 = 1.995, which is cut to terrace 1.
        float rise = (BoardLayout.FromMiddle(centre) - 1.9f) * 0.95f + roughness * 3.4f;
        // On a coast the rise is used the other way round: what would be high ground is sea, and
        // the rest is flat.
        if (theme.IsCoast)
            return rise > 0.9f ? BoardTile.WaterLevel : 0;
        // Rows beside a river flood more readily, which gives it ragged banks.
        bool isByRiver = !theme.HasRailways && (BoardLayout.IsCrossing(row - 1) || BoardLayout.IsCrossing(row + 1));
        if (rise < (isByRiver ? 0.9f : -0.75f))
            return BoardTile.WaterLevel;
        return Math.Clamp((int)rise, 0, HidesFight(centre) ? 1 : HighestTerrace);
    }

    /// <summary>
    /// An empty list goes with a share of 0, so that nothing is picked from it.
    /// </summary>
    private static (Miniature[] Choices, float Share) ChoicesFor(MapTheme theme, BoardTile tile)
    {
        var fromSite = FromSite(tile.Centre);
        bool isRailway = theme.HasRailways && BoardLayout.IsCrossing(tile.Row);
        bool isBuiltOn = fromSite.Length() < CompoundRadius && (fromSite.Z > -0.1f || FromRoad(tile.Centre) < 2);
        if (isRailway || isBuiltOn || FromRoad(tile.Centre) < 1.05f)
            return ([], 0);
        if (tile.IsWater)
            return (theme.Afloat, 0.3f);
        if (HidesFight(tile.Centre) || FromRoad(tile.Centre) < RoadsideWidth)
            return (theme.Verge, 0.9f);
        return tile.Terrace > 1 ? (theme.Hills, 0.8f) : (theme.Valley, 0.95f);
    }

    /// <summary>
    /// A box on the near side of the site. Its corners lie outside the compound's circle, as (1.2,
    /// -1.2) is 1.7 away, so they need their own limit on height.
    /// </summary>
    private static bool HidesFight(Vector3 point) => FromSite(point) is { Z: < 0 and > -1.5f, X: > -1.5f and < 1.5f };

    /// <summary>
    /// The road is taken at the point's own z, so this is the distance along x, not the shortest
    /// one to a bend.
    /// </summary>
    private static float FromRoad(Vector3 point) => Vector3.Distance(point, BoardLayout.RoadAt(point.Z));

    private static Vector3 FromSite(Vector3 point) => point - BoardLayout.Site(BoardLayout.NearestSite(point));
}
