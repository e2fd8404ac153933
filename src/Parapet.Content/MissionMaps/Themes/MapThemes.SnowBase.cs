/*
 * Supplies the snow base's board as plain data, and turns the common motes into snowfall.
 */
using Camp = Parapet.Content.MissionMaps.Miniatures.CampMiniatures;
using Nature = Parapet.Content.MissionMaps.Miniatures.NatureMiniatures;
using Town = Parapet.Content.MissionMaps.Miniatures.TownMiniatures;
using Works = Parapet.Content.MissionMaps.Miniatures.WorksMiniatures;

namespace Parapet.Content.MissionMaps.Themes;

public static partial class MapThemes
{
    /// <summary>
    /// Motes gives 16 particles at a time rate meant for drifting dust, so the with expression
    /// raises Rate to 70 and leaves the other settings alone. With lives of 3 to 5, that keeps
    /// about 280 flakes in the air instead of 64. The wind's -0.9 makes them fall, and their sizes
    /// run from 0.055 to 0.088.
    /// </summary>
    private static MapTheme SnowBase =>
        new()
        {
            ChapterKey = "snow_base",
            Terraces = [0xE9F1FB, 0xF1F6FD, 0xF8FBFF],
            Patches = 0xC6DDF5,
            Cliff = 0x7486AB,
            Road = 0xA9B7D2,
            Water = new(0x4DB9E8, gloss: 0.8f, glow: 0.25f),
            Outposts = [Works.Radome, Works.Hangar, Camp.Bunker, Camp.Watchtower, Camp.Helipad],
            Valley =
            [
                Nature.SnowyPines,
                Nature.SnowyPines,
                Nature.SnowyPines,
                Works.Hangar,
                Town.Cottage(0xF4F8FF, 0xB5533C, 0x8A5A38),
                Works.Radome,
                Camp.Tank,
            ],
            Hills = [Nature.Peak, Nature.Peak, Nature.SnowyPines, Nature.SnowyPines],
            Verge = [Nature.Rocks(0x8E9BB8), Camp.Hedgehogs, Camp.Stores, Camp.Campfire, Nature.Logs],
            Afloat = [Nature.Floes],
            Light = () => Sun(new(-0.6f, 0.62f, -0.45f), 0xFFF3E0, 0.85f, sky: 0x9DB6F2, haze: 0xDDEBFF),
            Weather = Motes(0xFFFFFF, size: 0.055f, new(0.35f, -0.9f, 0)) with { Rate = 70 },
        };
}
