/*
 * Supplies the refinery's board as plain data, a dim one whose water glows more strongly than in
 * the other themes.
 */
using Camp = Parapet.Content.MissionMaps.Miniatures.CampMiniatures;
using Nature = Parapet.Content.MissionMaps.Miniatures.NatureMiniatures;
using Works = Parapet.Content.MissionMaps.Miniatures.WorksMiniatures;

namespace Parapet.Content.MissionMaps.Themes;

public static partial class MapThemes
{
    /// <summary>
    /// The dark look comes from several values that work together: a bluish sun at 0.85, a deep
    /// haze that Sun uses for fog and horizon alike, and water with a glow of 0.42 against 0.25
    /// elsewhere. Brightening only one of them would upset that balance. The orange motes climb at
    /// 0.5, faster than they drift sideways.
    /// </summary>
    private static MapTheme Refinery =>
        new()
        {
            ChapterKey = "refinery",
            Terraces = [0x7C86A3, 0x717A9A, 0x676D92],
            Patches = 0x6A9491,
            Cliff = 0x4A4E70,
            Road = 0x5A5E74,
            Water = new(0x1E9E8C, gloss: 0.7f, glow: 0.42f),
            Outposts = [Works.Columns, Works.StorageTank, Works.Warehouse, Camp.Bunker, Camp.Helipad],
            Valley =
            [
                Works.StorageTank,
                Works.StorageTank,
                Works.Columns,
                Works.FlareStack,
                Works.Pipes,
                Works.Floodlight,
                Works.Warehouse,
            ],
            Hills =
            [
                Works.StorageTank,
                Works.StorageTank,
                Works.Columns,
                Works.FlareStack,
                Nature.Rocks(0x666C90),
                Works.Containers,
            ],
            Verge = [Works.Pipes, Works.Floodlight, Works.Floodlight, Camp.Stores],
            Afloat = [Works.Buoy, Nature.Rocks(0x565B80)],
            Light = () => Sun(new(0.5f, 0.75f, -0.45f), 0xC4D4FF, 0.85f, sky: 0x8283C8, haze: 0x27265E),
            Weather = Motes(0xFFAE4A, size: 0.03f, new(0.3f, 0.5f, 0)),
        };
}
