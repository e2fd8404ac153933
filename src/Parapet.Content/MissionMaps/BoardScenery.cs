/*
 * Turns a theme's planned tiles into the still meshes of a board. The constructor asks BoardPlan
 * for the tiles, splits them by row and gives each group a mesh recipe that calls Stretch. Stretch
 * lays the ground and dressing tile by tile, then the road and crossings row by row, then the
 * scenery of sites whose tile is in the group. Random looks come from the tile's own seed, so a
 * tile's shape does not depend on its neighbours.
 */
namespace Parapet.Content.MissionMaps;

/// <summary>All of a board that stands still, as one mesh for each stretch of rows.</summary>
public sealed class BoardScenery
{
    private const int RowsPerMesh = 10;
    private const float Depth = -0.6f;
    private const float RoadWidth = 0.95f;

    private static readonly Paint Timber = new(0xD39A5C);
    private static readonly Paint Rail = new(0xB9C2CF, gloss: 0.6f);

    private readonly MapTheme _theme;

    public BoardScenery(MapTheme theme)
    {
        _theme = theme;
        Tiles = BoardPlan.For(theme);
        // Integer division makes the groups: rows 0 to 9 counted from FirstRow share key 0, rows
        // 10 to 19 key 1. The key ends the mesh name and so tells one stretch from another.
        Meshes =
        [
            .. Tiles
                .GroupBy(tile => (tile.Row - BoardLayout.FirstRow) / RowsPerMesh)
                .Select(rows => MeshBuilder.Recipe($"Map {theme.ChapterKey} {rows.Key}", m => Stretch(m, rows), 0.05f)),
        ];
    }

    public IReadOnlyList<BoardTile> Tiles { get; }
    public IReadOnlyList<Mesh> Meshes { get; }

    private void Stretch(MeshBuilder m, IEnumerable<BoardTile> tiles)
    {
        foreach (var tile in tiles)
        {
            using (m.At(tile.Centre))
                Ground(m, tile);
            // A fresh Dice from the same seed keeps the dressing independent of how many numbers
            // Ground has drawn.
            using (m.At(tile.Top, tile.Yaw))
                tile.Dressing?.Shape(m, new Dice(tile.Seed));
        }
        // Several tiles share a row, so without Distinct the road would be laid again for each of
        // them.
        foreach (int row in tiles.Select(tile => tile.Row).Distinct())
        {
            Road(m, row);
            if (BoardLayout.IsCrossing(row))
                Crossing(m, row * BoardLayout.RowPitch);
        }
        for (int site = 0; site < BoardLayout.SiteCount; site++)
        {
            // A site belongs to the stretch that holds its tile, which keeps it from being built
            // again in the other stretches.
            if (tiles.Any(tile => tile.Centre == BoardLayout.Site(site)))
                SiteScenery.Add(m, _theme, site);
        }
    }

    private void Ground(MeshBuilder m, BoardTile tile)
    {
        const float Edge = BoardLayout.CornerRadius;
        var dice = new Dice(tile.Seed);
        float top = tile.Top.Y;
        if (tile.IsWater)
        {
            // Water is a bare face without cliff or turf. With Terrace -1 the top is -0.3, so the
            // surface lies at -0.22, below the valley floor.
            Face(m, _theme.Water * dice.Range(0.93f, 1.07f), Edge, top + 0.08f);
            return;
        }
        var turf = TurfOf(tile) * dice.Range(0.95f, 1.04f);
        var cliff = new Paint(_theme.Cliff, grain: 0.5f) * dice.Range(0.9f, 1.08f);
        m.Lathe(cliff, [(Edge, Depth), (Edge - 0.015f, top - 0.11f)], 6, crease: 0);
        // The turf starts where the cliff ends, at top - 0.11, and narrows by 0.05 to meet the
        // flat face below.
        m.Lathe(turf, [(Edge, top - 0.11f), (Edge, top - 0.035f), (Edge - 0.05f, top - 0.002f)], 6, crease: 0);
        Face(m, turf, Edge - 0.05f, top);
        if (tile.Terrace > 1)
            return;
        for (int i = 0; i < 3; i++)
        {
            var spot = dice.InsideUnitCircle() * 0.55f;
            float size = dice.Range(0.05f, 0.1f);
            using (m.At(spot.X, top, spot.Y, dice.Range(0, 90f)))
                m.Lathe(i == 0 ? cliff : new Paint(_theme.Patches) * 0.85f, [(size * 0.7f, 0), (0, size * 0.7f)], 4, 0);
        }
    }

    /// <summary>A fan, so that the shade of what stands in the middle has a vertex to fall on.</summary>
    private static void Face(MeshBuilder m, Paint paint, float radius, float height)
    {
        var centre = Vector3.Up * height;
        for (int degrees = 0; degrees < 360; degrees += 60)
            m.Polygon(paint, centre, Corner(degrees), Corner(degrees + 60));

        Vector3 Corner(int degrees) => centre + Quaternion.About(Vector3.Up, degrees) * Vector3.Forward * radius;
    }

    private Paint TurfOf(BoardTile tile)
    {
        // Terraces beyond the palette take its last colour. Water, at -1, would index out of
        // range, so Ground returns before it gets here.
        var turf = new Paint(_theme.Terraces[Math.Min(tile.Terrace, _theme.Terraces.Length - 1)], grain: 0.25f);
        float patch = Noise.At(tile.Centre.X * 0.6f + 40, tile.Centre.Z * 0.5f + 20);
        // A noise value of 0.45 mixes in no patch colour and about 0.78 mixes it in fully.
        return tile.Terrace > 1 ? turf : turf.Mix(new Paint(_theme.Patches), (patch - 0.45f) * 3);
    }

    private void Road(MeshBuilder m, int row)
    {
        var surface = new Paint(_theme.Road, grain: 0.4f);
        Ribbon(surface * 0.86f, 0, RoadWidth + 0.12f, 0.008f);
        Ribbon(surface, 0, RoadWidth, 0.014f);
        Ribbon(surface * 0.88f, -0.2f, 0.09f, 0.02f);
        Ribbon(surface * 0.88f, 0.2f, 0.09f, 0.02f);

        // A row's ribbon runs half a pitch to either side, row 4 from 3.5 to 4.5, so neighbouring
        // rows join without a gap. The rising heights keep the stacked ribbons from lying in one
        // plane.
        void Ribbon(Paint paint, float offset, float width, float height) =>
            m.Grid(
                3,
                1,
                (u, v) =>
                    BoardLayout.RoadAt((row + u - 0.5f) * BoardLayout.RowPitch)
                    + new Vector3(offset + (v - 0.5f) * width, height, 0),
                _ => paint
            );
    }

    private void Crossing(MeshBuilder m, float z)
    {
        if (_theme.HasRailways)
        {
            using (m.At(0, 0, z))
                Railway(m);
            return;
        }
        var road = BoardLayout.RoadAt(z);
        // The heading comes from two road points 0.1 apart, so the bridge follows the road's bend.
        float heading = Quaternion.Looking(BoardLayout.RoadAt(z + 0.1f) - road).Angles.Y;
        using (m.At(road, heading))
            Bridge(m);
    }

    private static void Bridge(MeshBuilder m)
    {
        // Planks are 0.145 long at steps of 0.16, which leaves gaps of 0.015. Odd negatives give
        // -1 for % 2, so testing against 0 still alternates the shades.
        for (int plank = -5; plank <= 5; plank++)
            m.Box(Timber * (plank % 2 == 0 ? 1 : 1.15f), 0, 0.01f, plank * 0.16f, 1.4f, 0.06f, 0.145f);
        m.BothSides(() =>
        {
            m.Box(Timber * 0.9f, 0.68f, 0.24f, 0, 0.05f, 0.045f, 1.7f);
            for (int post = -1; post <= 1; post++)
                m.Box(Timber * 0.75f, 0.68f, 0, post * 0.75f, 0.09f, 0.6f, 0.09f);
        });
    }

    private static void Railway(MeshBuilder m)
    {
        const float Length = 16;
        m.Box(new Paint(0x8D8580, grain: 0.8f), 0, 0.01f, 0, Length, 0.04f, 0.8f);
        // Sleepers run from -8 to 7.75, 64 in all; 0.25 is exact in binary, so the sum does not
        // drift.
        for (float x = -Length / 2; x < Length / 2; x += 0.25f)
            m.Box(Timber * 0.6f, x, 0.04f, 0, 0.1f, 0.03f, 0.6f);
        m.Box(Rail, 0, 0.07f, -0.18f, Length, 0.04f, 0.04f);
        m.Box(Rail, 0, 0.07f, 0.18f, Length, 0.04f, 0.04f);
    }
}
