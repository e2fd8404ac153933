/*
 * Supplies the desert town's board as plain data, which MapThemes.All reads into the first place
 * of its list.
 */
using Camp = Parapet.Content.MissionMaps.Miniatures.CampMiniatures;
using Nature = Parapet.Content.MissionMaps.Miniatures.NatureMiniatures;
using Town = Parapet.Content.MissionMaps.Miniatures.TownMiniatures;

namespace Parapet.Content.MissionMaps.Themes;

public static partial class MapThemes
{
    /// <summary>
    /// Each read makes a new theme, so take it from All to share one. The order of Outposts
    /// matters, as SiteScenery picks by site number: site 0 gets the gateway, site 1 the
    /// watchtower, and site 5 would start again, unless it is the last and gets the fortress. Adobe
    /// fills four of the ten Valley entries, against one for the truck. IsCoast and HasRailways are
    /// left out and so are false.
    /// </summary>
    private static MapTheme DesertTown =>
        new()
        {
            ChapterKey = "desert_town",
            Terraces = [0xEFC881, 0xEDBB72, 0xE6A460, 0xDE9255],
            Patches = 0xCFCB6C,
            Cliff = 0xC47A48,
            Road = 0xD9A066,
            Water = new(0x2CC2D8, gloss: 0.6f, glow: 0.25f),
            Outposts = [Town.Gateway, Camp.Watchtower, Town.Adobe, Camp.Bunker, Camp.Helipad],
            Valley =
            [
                Town.Adobe,
                Town.Adobe,
                Town.Adobe,
                Town.Adobe,
                Nature.Palms,
                Nature.Palms,
                Nature.Palms,
                Town.Stall,
                Town.WaterTower,
                Camp.Truck,
            ],
            Hills =
            [
                Nature.Butte(0xD27F4B),
                Nature.Butte(0xDB9558),
                Nature.Cacti,
                Nature.Palms,
                Town.Adobe,
                Nature.Rocks(0xC98A5A),
            ],
            Verge =
            [
                Nature.Cacti,
                Town.Stall,
                Nature.Rocks(0xD9A878),
                Nature.Bushes(0x7FB545, 0xFF7FA8),
                Camp.Hedgehogs,
            ],
            Afloat = [Town.Boat, Nature.Reeds, Nature.Reeds],
            Light = () => Sun(new(-0.55f, 0.78f, -0.42f), 0xFFF0C4, 1.0f, sky: 0xA5AFEA, haze: 0xFFE6BC),
            Weather = Motes(0xFFF1C9, size: 0.025f, new(0.9f, 0, 0.1f)),
        };
}
