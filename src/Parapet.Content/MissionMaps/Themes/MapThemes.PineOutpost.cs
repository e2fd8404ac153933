/*
 * Supplies the pine outpost's board as plain data, with lists weighted towards forest by repeating
 * the same miniature.
 */
using Camp = Parapet.Content.MissionMaps.Miniatures.CampMiniatures;
using Nature = Parapet.Content.MissionMaps.Miniatures.NatureMiniatures;
using Town = Parapet.Content.MissionMaps.Miniatures.TownMiniatures;

namespace Parapet.Content.MissionMaps.Themes;

public static partial class MapThemes
{
    /// <summary>
    /// Repeats set the mix: pines are four of eight entries in Valley and four of six in Hills, so
    /// adding one other miniature to Hills lowers their share from two thirds to four sevenths.
    /// Outposts is read by position instead, where a repeat or a new order changes which site gets
    /// which building. The motes drift sideways at 0.2 and rise at 0.1.
    /// </summary>
    private static MapTheme PineOutpost =>
        new()
        {
            ChapterKey = "pine_outpost",
            Terraces = [0x82C04C, 0x6DB04A, 0x589E4C, 0x6E9C62],
            Patches = 0xB0CF56,
            Cliff = 0x8A7A72,
            Road = 0xCBA06A,
            Water = new(0x3AA8E0, gloss: 0.6f, glow: 0.25f),
            Outposts = [Camp.Watchtower, Town.Cottage(0x3E7A5A, 0xA8703C), Camp.Bunker, Camp.Tent, Camp.Helipad],
            Valley =
            [
                Nature.Pines,
                Nature.Pines,
                Nature.Pines,
                Nature.Pines,
                Town.Cottage(0xB5533C, 0xA8703C, 0xC08A50),
                Camp.Tent,
                Camp.Campfire,
                Camp.Truck,
            ],
            Hills = [Nature.Pines, Nature.Pines, Nature.Pines, Nature.Pines, Nature.Rocks(0x9AA0AE), Nature.Peak],
            Verge =
            [
                Nature.Logs,
                Nature.Rocks(0xA5AAB5),
                Nature.Bushes(0x4C9E42, 0xFFF3A0),
                Nature.Bushes(0x5FAE48, 0xE98AE0),
                Camp.Campfire,
            ],
            Afloat = [Town.Boat, Nature.Reeds, Nature.Reeds, Nature.Rocks(0x9AA0AE)],
            Light = () => Sun(new(0.7f, 0.58f, -0.35f), 0xFFD9B0, 1.15f, sky: 0xA3B4EE, haze: 0xFFD9CF),
            Weather = Motes(0xFFF6B0, size: 0.03f, new(0.2f, 0.1f, 0)),
        };
}
