/*
 * Supplies the harbour's board as plain data, the one theme here that sets IsCoast.
 */
using Camp = Parapet.Content.MissionMaps.Miniatures.CampMiniatures;
using Nature = Parapet.Content.MissionMaps.Miniatures.NatureMiniatures;
using Town = Parapet.Content.MissionMaps.Miniatures.TownMiniatures;
using Works = Parapet.Content.MissionMaps.Miniatures.WorksMiniatures;

namespace Parapet.Content.MissionMaps.Themes;

public static partial class MapThemes
{
    /// <summary>
    /// Hills is empty and Terraces has a single colour because open water takes the place of the
    /// hills. Turning IsCoast off would call for hill miniatures and higher terrace colours as
    /// well. The sun's direction has the smallest rise for its sideways reach of the six themes,
    /// which gives the lowest light, and the haze colours both fog and horizon through Sun.
    /// </summary>
    private static MapTheme Harbour =>
        new()
        {
            ChapterKey = "harbour",
            Terraces = [0xCFC4BA],
            Patches = 0xE0BD9A,
            Cliff = 0x7A7486,
            Road = 0x7C8096,
            Water = new(0x2A86C4, gloss: 0.7f, glow: 0.25f),
            IsCoast = true,
            Outposts = [Works.Warehouse, Works.Lighthouse, Works.Crane, Camp.Bunker, Camp.Helipad],
            Valley =
            [
                Works.Containers,
                Works.Containers,
                Works.Crane,
                Works.Warehouse,
                Town.Cottage(0xC9573C, 0xF6D680, 0x8CC6E8, 0xF4B0A0),
                Nature.Trees(0x5FAE48),
            ],
            Hills = [],
            Verge = [Camp.Stores, Town.Stall, Works.Floodlight, Camp.Truck],
            Afloat = [Works.Freighter, Works.Freighter, Town.Boat, Town.Boat, Works.Buoy, Works.Lighthouse],
            Light = () => Sun(new(-0.75f, 0.52f, -0.25f), 0xFFB877, 1.15f, sky: 0xA79BE8, haze: 0xF7A9A0),
            Weather = Motes(0xFFE0B8, size: 0.02f, new(0.5f, 0, 0)),
        };
}
