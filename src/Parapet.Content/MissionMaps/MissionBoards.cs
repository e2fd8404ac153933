/*
 * Registers one board template per map theme and assembles the board when the template runs its
 * callback. Build joins the still scenery meshes, the moving life, the mission sites, the squad
 * and the capturable zones under one root, then attaches a controller that refers to them. The
 * scenery is computed lazily, held in static state and shared by later builds of the same theme,
 * while the scene objects are made anew for each board.
 */
namespace Parapet.Content.MissionMaps;

/// <summary>Puts a chapter's board together from its scenery, its tiles, its sites and the squad.</summary>
public static class MissionBoards
{
    private static readonly Rgba EnemyLand = Rgba.Hex(0xF5222E, 0.45f);
    private static readonly Rgba FreedLand = Rgba.Hex(0x5CE1FF);
    private static readonly (float, float)[] ZoneRings = [(0, 0.3f), (0.6f, 0.55f), (0.63f, 1), (0.68f, 1)];

    /// <summary>
    /// Lazy runs its factory at the first read of Value and keeps the result. If the constructor
    /// throws, that exception is kept too and thrown again on later reads.
    /// </summary>
    private static readonly (MapTheme Theme, Lazy<BoardScenery> Scenery)[] Boards =
    [
        .. MapThemes.All.Select(theme => (theme, new Lazy<BoardScenery>(() => new(theme)))),
    ];

    public static void Register(RunAssets assets)
    {
        foreach (var (theme, scenery) in Boards)
        {
            // Value is read inside the lambda, so registering does not itself compute any scenery.
            var board = new Template<MissionMapController>(() => Build(assets, theme, scenery.Value));
            AssetLibrary.Register(MissionMapHost.Folder + theme.ChapterKey, board);
        }
    }

    private static MissionMapController Build(RunAssets assets, MapTheme theme, BoardScenery scenery)
    {
        var board = new SceneObject($"Board {theme.ChapterKey}") { Components = [theme.Light()] };
        foreach (var mesh in scenery.Meshes)
            board.AddChild(mesh.Name).Add(new MeshRenderer { Mesh = mesh, IsStatic = true });
        board.AddChild(Life(theme, scenery));

        // ToList is needed because the sites are walked here and also handed to the controller. A
        // bare query would build them twice, and the controller would hold objects that are not on
        // the board.
        var sites = Enumerable.Range(0, BoardLayout.SiteCount).Select(site => MissionSites.Build(theme, site)).ToList();
        var squad = MapFigures.Squad();
        foreach (var part in sites.Concat<Component>(squad))
            board.AddChild(part.Object);
        // The initialiser finishes before Add is called, so the zones and other references are in
        // place when the controller joins the board.
        return board.Add(
            new MissionMapController
            {
                missionViews = sites,
                mapSoldiers = squad,
                missionComplete = assets.Campaign.missionComplete,
                radius = BoardLayout.Spacing,
                hexParent = board.AddChild(Zones(scenery)),
            }
        );
    }

    /// <summary>The enemy can hold the valley and the lowest terrace. All zones stand level, as the board's search needs.</summary>
    private static SceneObject Zones(BoardScenery scenery)
    {
        SceneObject zones = new("Tiles");
        foreach (var tile in scenery.Tiles.Where(tile => tile.Terrace <= 1 && BoardLayout.FromMiddle(tile.Centre) < 5))
        {
            var area = zones.AddChild("Tile", tile.Centre);
            var mark = new GroundMark
            {
                Corners = 6,
                Rings = tile.IsWater ? [] : ZoneRings,
                Colour = EnemyLand,
            };
            // The tile's height goes on the mark, not on the zone itself, which keeps its own
            // level; 0.03 lifts the mark clear of the surface.
            area.AddChild("Red zone", Vector3.Up * (tile.Top.Y + 0.03f)).Add(mark);
            area.Add(new EmptyHexArea { redZone = mark, captureColor = FreedLand });
        }
        return zones;
    }

    private static SceneObject Life(MapTheme theme, BoardScenery scenery)
    {
        SceneObject life = new("Life");
        foreach (var tile in scenery.Tiles.Where(tile => BoardLayout.FromMiddle(tile.Centre) < 5.5f))
            Add(tile.Dressing, tile.Top, tile.Yaw, 1);
        for (int site = 0; site < BoardLayout.SiteCount; site++)
        {
            var (building, position, yaw, scale) = SiteScenery.Building(theme, site);
            Add(building, position, yaw, scale);
            // Even-numbered sites get weather, at the site's height and depth but moved to the
            // middle of the board.
            if (site % 2 == 0)
                life.AddChild(MapLife.Streaming("Weather", position with { X = 0 }, theme.Weather));
        }
        // Many tiles share a row, so Distinct prevents a train for each of them.
        foreach (int row in scenery.Tiles.Select(tile => tile.Row).Distinct())
        {
            if (theme.HasRailways && BoardLayout.IsCrossing(row))
                life.AddChild(MapLife.Train(row * BoardLayout.RowPitch));
        }
        return life;

        // Adds just the moving part; models that are null or have none are skipped. The place
        // object carries position, yaw and scale, so offsets inside the life follow the building:
        // at scale 2, smoke set at 0.78 rises from 1.56.
        void Add(Miniature? model, Vector3 position, float yaw, float scale)
        {
            if (model?.Life is not { } build)
                return;
            var place = life.AddChild("Place", position);
            (place.LocalAngles, place.LocalScale) = (new(0, yaw, 0), new(scale));
            place.AddChild(build());
        }
    }
}
