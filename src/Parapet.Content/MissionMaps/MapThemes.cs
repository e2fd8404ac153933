/*
 * Describes the look of the game's boards as data: ground colours, lists of miniatures by place,
 * sunlight and drifting particles. All evaluates the private theme properties once and keeps the
 * results, so its readers share the same MapTheme objects. Two helpers, Sun and Motes, fill in
 * what the boards have in common and take what differs as arguments. BoardScenery reads the
 * colours and the railway flag when it builds the meshes.
 */
using Camp = Parapet.Content.MissionMaps.Miniatures.CampMiniatures;
using Nature = Parapet.Content.MissionMaps.Miniatures.NatureMiniatures;
using Town = Parapet.Content.MissionMaps.Miniatures.TownMiniatures;
using Works = Parapet.Content.MissionMaps.Miniatures.WorksMiniatures;

namespace Parapet.Content.MissionMaps;

/// <summary>The six chapters' boards. A miniature that is listed twice turns up twice as often.</summary>
public static class MapThemes
{
    /// <summary>
    /// The themes are properties because static fields are set in the order they are written: as
    /// fields below this one they would still be null when the list is filled. Each read of such a
    /// property builds a new theme, so take themes from this list if they are to be the same
    /// object.
    /// </summary>
    public static readonly IReadOnlyList<MapTheme> All =
    [
        DesertTown,
        PineOutpost,
        Harbour,
        Railway,
        SnowBase,
        Refinery,
    ];

    /// <summary>
    /// Four of the ten Valley entries are Town.Adobe, so an even pick gives it four times in ten;
    /// adding an entry thins out all the others. Terraces runs from the valley floor upwards.
    /// Ground colours are plain numbers that BoardScenery wraps in a Paint with its own grain,
    /// while Water is a whole Paint because it carries gloss and glow. Light is a function and
    /// makes a new Atmosphere at each call, but Weather is one layer made with the theme.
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

    /// <summary>
    /// The two Nature.Bushes entries in Verge are separate miniatures with different colours, so
    /// bushes come up twice as often as logs while still varying. Four of the six Hills entries are
    /// Nature.Pines, which leaves one in six each for rocks and the peak.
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

    /// <summary>
    /// One terrace colour is enough, because BoardScenery gives higher terraces the last colour in
    /// the list; an empty list would make that lookup fail. Hills is empty, so whatever picks from
    /// it has to cope with no choice. Patches still matters here, since the two lowest terraces
    /// blend it into their turf.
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

    /// <summary>
    /// HasRailways makes BoardScenery lay tracks instead of bridges at the crossing rows. The
    /// weather swaps the glow that Motes gives for a chip, and its downward drift of 0.35 lets the
    /// chips sink while the wind carries them sideways at 0.8.
    /// </summary>
    private static MapTheme Railway =>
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

    /// <summary>
    /// The rate of 70 replaces the 16 from Motes. With lives of 3 to 5 seconds that keeps about 280
    /// flakes in the air instead of 64, so raise it with care. At a downward drift of 0.9 a flake
    /// sinks between 2.7 and 4.5 units in its life. There are three terrace colours, so terrace 3
    /// looks like terrace 2.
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

    /// <summary>
    /// The haze is far darker than on the other boards, and since Sun uses it for fog and horizon
    /// alike, the distance sinks into dark blue. The water's glow is 0.42 against 0.25 elsewhere.
    /// The motes drift upwards at 0.5, which makes them rise like sparks.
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

    /// <summary>
    /// Fog and horizon take the same haze colour, so the far end of a board fades into the sky
    /// without an edge. The fog settings are shared by the boards; a change here alters them all.
    /// The directions passed in have a positive y and are not of unit length: the desert's is about
    /// 1.04 long.
    /// </summary>
    private static Atmosphere Sun(Vector3 direction, int colour, float intensity, int sky, int haze) =>
        new()
        {
            SunDirection = direction,
            SunColour = Rgba.Hex(colour),
            SunIntensity = intensity,
            SkyAmbient = Rgba.Hex(sky),
            FogColour = Rgba.Hex(haze),
            SkyHorizon = Rgba.Hex(haze),
            FogStart = 21,
            FogDensity = 0.04f,
            FogLimit = 0.6f,
        };

    /// <summary>
    /// Motes fade in over the first fifth of their life and out over the last, so none pops into
    /// view or vanishes. They come in sizes up to 1.6 times the one given. The wind is the drift
    /// itself, in units a second, and its y decides whether they rise or sink. A board that needs
    /// another shape or rate changes the result with a with expression.
    /// </summary>
    private static ParticleLayer Motes(int colour, float size, Vector3 wind) =>
        new(ParticleShape.Glow)
        {
            Rate = 16,
            Life = (3, 5),
            IsUpright = true,
            Offset = new(0, 2.5f, 0),
            Scatter = new(5, 2, 10),
            Drift = wind,
            Sway = 0.2f,
            Size = (size, size * 1.6f),
            Opacity = new((0, 0), (0.2f, 0.9f), (0.8f, 0.9f), (1, 0)),
            Colour = Rgba.Hex(colour),
        };
}
