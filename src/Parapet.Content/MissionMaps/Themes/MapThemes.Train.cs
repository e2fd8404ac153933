/*
 * Supplies the train chapter's board as plain data, the one theme here that sets HasRailways.
 */
using Camp = Parapet.Content.MissionMaps.Miniatures.CampMiniatures;
using Nature = Parapet.Content.MissionMaps.Miniatures.NatureMiniatures;
using Town = Parapet.Content.MissionMaps.Miniatures.TownMiniatures;
using Works = Parapet.Content.MissionMaps.Miniatures.WorksMiniatures;

namespace Parapet.Content.MissionMaps.Themes;

public static partial class MapThemes
{
    /// <summary>
    /// Railways replace the rivers, yet Water and Afloat must still be given, since both are
    /// required members and leaving one out would not compile. The with expression swaps the
    /// glowing shape that Motes passes for a chip, so the orange flecks tumble down the wind like
    /// leaves while keeping the common rate, life and fading. Helipad is absent from Outposts, so
    /// site 4 gets the bunker.
    /// </summary>
    private static MapTheme Train =>
        new()
        {
            ChapterKey = "train",
            Terraces = [0xC3C659, 0xD3BC55, 0xD6A24E, 0xCB8748],
            Patches = 0x93B94E,
            Cliff = 0xA8603F,
            Road = 0xD8B07A,
            Water = new(0x3FB0D6, gloss: 0.6f, glow: 0.25f),
            HasRailways = true,
            Outposts = [Works.Station, Town.WaterTower, Works.Warehouse, Camp.Watchtower, Camp.Bunker],
            Valley =
            [
                Nature.Trees(0xF09A2A, 0xF2C53A, 0xE06A2C),
                Nature.Trees(0xF09A2A, 0x8DB53C),
                Nature.Field(0xF5CE4E),
                Town.Windmill,
                Town.Cottage(0x5A6488, 0xF6EBD2, 0xC9573C),
                Works.Containers,
            ],
            Hills =
            [
                Nature.Trees(0xF09A2A, 0xE06A2C),
                Nature.Trees(0xF2C53A),
                Nature.Pines,
                Nature.Butte(0xC4754A),
                Town.Windmill,
            ],
            Verge = [Nature.Field(0xF5CE4E), Nature.Field(0x74B83E), Nature.Logs, Nature.Bushes(0xD98A2E, 0xFFF3A0)],
            Afloat = [Nature.Reeds],
            Light = () => Sun(new(0.55f, 0.7f, -0.45f), 0xFFE6B0, 1.05f, sky: 0xA5B2EC, haze: 0xFFE2B5),
            Weather = Motes(0xF2932A, size: 0.05f, new(0.8f, -0.35f, 0)) with { Shape = ParticleShape.Chip },
        };
}
