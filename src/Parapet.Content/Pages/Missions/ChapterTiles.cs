/*
 * Turns the campaign's mission index into a row of six chapter tiles and the view that works on
 * them. Build finds the round and the place in it, has Tile make each chapter's picture, and
 * spaces the tiles along a strip inside a screen-wide window. The window goes back to the caller
 * for layout, and the view, which sits on the strip, goes back for wiring into the page.
 */
namespace Parapet.Content.Pages.Missions;

/// <summary>The strip of chapters on the mission page: the round of six that the campaign is in.</summary>
public static class ChapterTiles
{
    private const int Count = 6;
    private const float Pitch = 172;

    private static readonly Vector2 TileSize = new(132, 108);

    private static readonly Dictionary<string, (Icon Icon, Gradient Colour)> Looks = new()
    {
        ["desert_town"] = (Icon.Archway, Palette.Orange),
        ["pine_outpost"] = (Icon.Tree, Palette.Green),
        ["harbour"] = (Icon.Ship, Palette.Blue),
        ["train"] = (Icon.Train, Palette.Red),
        ["snow_base"] = (Icon.Snowflake, new Gradient(0xB8F2FF, 0x4FA8E8)),
        ["refinery"] = (Icon.Industry, Palette.Purple),
    };

    public static (Widget Window, ProgressionMapView View) Build(RunAssets assets)
    {
        int size = assets.Campaign.chapterLevelCount.Value;
        // Whole chapters behind the player, split into rounds of six. With 5 missions to a
        // chapter, mission index 47 is in chapter 9, so round is 1 and current is 3. The chapter
        // size must not be zero.
        var (round, current) = Math.DivRem(assets.Shared.currentMissionIndex.Value / size, Count);
        // Starts the current tile one pitch to the right of the window's origin: for current 3 the
        // strip is at -344 and the tile at 516, which leaves 172.
        var strip = new Widget("Chapters").At((1 - current) * Pitch, 0);

        List<ProgressionMapItem> tiles = [];
        for (int i = 0; i < Count; i++)
        {
            // ChapterOf takes a mission index, so the chapter's number is multiplied back into its
            // first mission.
            tiles.Add(Tile(assets.Campaign.ChapterOf((round * Count + i) * size), i - current));
            strip.Holding(((Widget)tiles[i].Object).At(i * Pitch, 0));
        }
        var window = new Widget("Chapter window").Sized(Screen.Width, 150).Holding(strip);
        var view = new ProgressionMapView
        {
            focusPosition = window,
            mapItems = tiles,
            currentMissionIndex = assets.Shared.currentMissionIndex,
            chapterLevelCount = assets.Campaign.chapterLevelCount,
        };
        return (window, strip.Add(view));
    }

    /// <param name="ahead">How many chapters after the current one this is.</param>
    private static ProgressionMapItem Tile(ChapterItem chapter, int ahead)
    {
        // A chapter whose key has no entry in Looks throws here, so a new chapter needs its look
        // added as well.
        var (icon, colour) = Looks[chapter.key];
        var progress = new Image("Progress", Skins.Flat(colour, 20)).Filling(6);
        // Mirrored, so that it fills from the right.
        var veil = new Image("Veil", Skins.Flat(Palette.Shade(0.4f), 20)) { LocalScale = new(-1, 1, 1) }.Filling(6);
        var tile = new Image(chapter.key, Skins.Tile(Palette.Slate, isSelected: ahead == 0))
            .Sized(TileSize.X, TileSize.Y)
            .Holding(
                progress,
                veil,
                Kit.Picture(Symbols.Outlined(icon, ahead > 0 ? Palette.Silver : Palette.White), 72)
            );
        tile.LocalScale = new(ahead == 0 ? 1.1f : 0.9f);
        if (ahead != 0)
            tile.Holding(Kit.Picture(ahead < 0 ? Symbols.Tick : Symbols.Lock, 46).At(Anchor.BottomRight, 14, -14));
        return tile.Add(
            new ProgressionMapItem
            {
                frontFillItem = veil.Add(new FillItem { fillImage = veil }),
                progressionFillItem = progress.Add(new FillItem { fillImage = progress, startFillAmount = 0 }),
                pivotPoint = tile,
            }
        );
    }
}
