/*
 * Defines the places where the player takes cover, each a PlayerCover wrapped around a function
 * that furnishes a site. Low walls go through Low, which sets them at one distance; the tall ones
 * and the gun pit place themselves. OnDeck and OnShelf take any cover and raise it, passing the
 * same height to the cover and to the function that builds the ground beneath it. Looks are added
 * with Draw, while Solid, Slope, WayIn and WayOut describe the body and the routes separately, so
 * the two sets of numbers must be kept in step.
 */
using static Parapet.Content.Environments.SnowBase.Dressing.SnowStores;
using static Parapet.Content.Environments.SnowBase.SnowPaints;

namespace Parapet.Content.Environments.SnowBase;

/// <summary>What the player hides behind, and stands on, in the snow.</summary>
public static class SnowCovers
{
    /// <summary>
    /// Length of stair along the ground for each unit of height: a deck 2 high has stairs 3.4 long.
    /// </summary>
    private const float StairSlope = 1.7f;
    private const float DeckFront = 1.6f;
    private const float DeckBack = -6.4f;
    private const float WayDownX = 2.6f;

    /// <summary>
    /// Must stay above BehindBags, which reads it at once: static fields are set in the order they
    /// are written, and a later one would still be null.
    /// </summary>
    private static readonly SetPiece BagWall = Snowed(Sandbags.CloseWall(Sacking), 2.2f);

    public static readonly PlayerCover BehindBags = Low(BagWall);
    public static readonly PlayerCover BehindIce = Low(IceWall);
    public static readonly PlayerCover BehindLogs = Low(Logs);
    public static readonly PlayerCover BehindSledge = Low(Sledge);
    public static readonly PlayerCover BehindCases = Low(Cases);
    public static readonly PlayerCover BehindDrums = Low(Drums);
    public static readonly PlayerCover BehindBlock = Low(Snowed(RoadBlock, 2.1f));
    public static readonly PlayerCover BehindPipes = Low(PipeStack);
    public static readonly PlayerCover ByCrates = new(
        site => site.Put(CrateHeap, -0.2f, 1.25f),
        PlayerCover.Kinds.High
    );
    public static readonly PlayerCover ByIce = new(IceCorner, PlayerCover.Kinds.High);
    public static readonly PlayerCover ByWall = new(WallEnd, PlayerCover.Kinds.High);
    /// <summary>
    /// Uses the same bags as BehindBags, but further forward and sunk by 0.2, which lowers the wall
    /// in front of the gun.
    /// </summary>
    public static readonly PlayerCover GunPit = new(
        site => site.Put(BagWall, 0, 1.7f, y: -0.2f),
        PlayerCover.Kinds.MachineGun
    );

    extension(PlayerCover cover)
    {
        /// <summary>On a steel deck, with steps up from behind and down in front.</summary>
        public PlayerCover OnDeck(float height) => cover.On(site => Deck(site, height), height);

        /// <summary>On top of a shelf of ice, where the mission starts and ends.</summary>
        public PlayerCover OnShelf(float height) => cover.On(site => Shelf(site, height), height);
    }

    /// <summary>
    /// Shared by the low covers, so a change to this offset moves all their walls relative to the
    /// player.
    /// </summary>
    private static PlayerCover Low(SetPiece wall) => new(site => site.Put(wall, 0.15f, 1));

    private static void RoadBlock(Site site)
    {
        site.Draw(
            (m, dice) =>
            {
                m.Storey(Cement, default, 2.1f, 0.95f, 0.4f);
                m.Box(Cement * 0.9f, 0, 0.12f, 0, 2.2f, 0.3f, 0.62f, 0.05f);
                // The wall's face is at z -0.2; the extra 0.01 brings the stripes in front of it.
                m.WarningBand(0, 0.62f, -0.21f, 2.1f, 0.24f);
                m.Icicles(dice, new(-1, 0.96f, -0.21f), new(1, 0.96f, -0.21f), 0.2f);
            }
        );
        site.Solid(0, 0.48f, 0, 2.1f, 0.96f, 0.4f);
    }

    private static void PipeStack(Site site)
    {
        site.Draw(
            (m, dice) =>
            {
                foreach (var (y, paint) in ((float, Paint)[])[(0.32f, Teal), (0.75f, Yellow)])
                {
                    m.Rod(paint, new(-1.1f, y, 0), new(1.1f, y, 0), 0.19f, 12);
                    // Collars start at -1.12, -0.4, 0.32 and 1.04; the limit of 1.2 stops a fifth
                    // that would hang off the pipe.
                    for (float x = -1.12f; x < 1.2f; x += 0.72f)
                        m.Rod(Steel, new(x, y, 0), new(x + 0.07f, y, 0), 0.23f, 12);
                }
                m.BothSides(() => m.Box(Navy, 0.72f, 0.48f, 0, 0.09f, 0.96f, 0.48f, 0.015f));
                m.SnowCap(0, 0.9f, 0, 2.1f, 0.28f, 0.11f);
                m.Icicles(dice, new(-1, 0.66f, -0.19f), new(1, 0.66f, -0.19f), 0.2f);
                m.Drift(0, 0, 3, 0.22f, 1.2f);
            }
        );
        // One box stands for both pipes and their supports, and leaves out the snow drift, which
        // is only drawn.
        site.Solid(0, 0.48f, 0, 2.2f, 0.96f, 0.4f);
    }

    private static void IceCorner(Site site)
    {
        site.Put(SnowNature.IceColumn(1.5f, 2.3f, 1.1f), -0.4f, 1.25f);
        site.Put(SnowNature.Splinters, 0.5f, 1.1f);
        site.Draw(
            (m, dice) =>
            {
                m.Drift(-0.4f, 1.2f, 3, 0.35f, 2);
                // The column is centred at z 1.25 and is 1.1 deep, so its near face is at about
                // 0.7 and these hang just in front of it, on the player's side.
                m.Icicles(dice, new(-1.1f, 2.1f, 0.68f), new(0.3f, 2.1f, 0.68f), 0.45f);
            }
        );
    }

    private static void WallEnd(Site site)
    {
        site.Block(Cement, -0.65f, 1.1f, 1, 2, 2.2f, 0.55f, 0.06f);
        site.Draw(
            (m, dice) =>
            {
                // The block's near face is at 1 - 0.55 / 2 = 0.725. The band, the badge and the
                // icicles are all placed from that number and have to move with the block.
                m.WarningBand(-0.65f, 0.75f, 0.715f, 1.86f, 0.24f);
                m.Badge(Teal, -0.15f, 1.45f, 0.72f, 0.3f);
                m.SnowCap(-0.65f, 2.2f, 1, 2, 0.58f, 0.16f);
                m.Icicles(dice, new(-1.6f, 2.2f, 0.69f), new(0.3f, 2.2f, 0.69f), 0.38f);
                m.Drift(-0.4f, 1, 3, 0.35f, 1.5f);
            }
        );
    }

    private static void Deck(Site site, float height)
    {
        var (up, down) = (new Vector3(0, height, DeckBack), new Vector3(WayDownX, height, DeckFront));
        // The stairs' feet, on the ground. For a height of 2, the back stair starts at z -9.8 and
        // the front one ends at z 5.
        var (back, front) = (
            up.Flat - Vector3.Forward * height * StairSlope,
            down.Flat + Vector3.Forward * height * StairSlope
        );
        // The steel's top is 0.02 under the deck's height. The planks, centred 0.04 under it and
        // 0.08 thick, come up to exactly that height, where the cover stands.
        site.Block(Navy, 0.6f, height - 0.17f, (DeckFront + DeckBack) / 2, 5.6f, 0.3f, DeckFront - DeckBack);
        site.Draw(
            (m, dice) =>
            {
                // Planks 0.33 deep at every 0.4 leave gaps of 0.07 that show the steel. The 20
                // planks run from z -6.2 to 1.4.
                for (float z = DeckBack + 0.2f; z < DeckFront; z += 0.4f)
                    m.Box(
                        new Paint(0xA88F78, grain: 1.4f) * dice.Range(0.75f, 1.1f),
                        0.6f,
                        height - 0.04f,
                        z,
                        5.5f,
                        0.08f,
                        0.33f,
                        0.02f
                    );
                // Rails go along the two long sides only, as the stairs meet the deck at its ends.
                foreach (float x in (float[])[-2.1f, 3.3f])
                {
                    m.Handrail(Yellow, new(x, height, DeckBack), new(x, height, DeckFront));
                    m.Rod(Navy, new(x, 0, DeckBack + 0.2f), new(x, height, DeckBack + 0.2f), 0.15f);
                    m.Rod(Navy, new(x, 0, DeckFront - 0.2f), new(x, height, DeckFront - 0.2f), 0.15f);
                    m.SnowCap(x * 0.85f + 0.1f, height, -2.4f, 0.7f, 7.4f, 0.1f);
                }
                m.SteelSteps(back, up, 1.5f);
                m.SteelSteps(front, down, 1.3f);
            }
        );
        // These take the same ends and widths as the drawn steps, so what is walked on matches
        // what is seen.
        site.Slope(back, up, 1.5f);
        site.Slope(front, down, 1.3f);
        site.WayIn(back - Vector3.Forward, back, up);
        // The way out begins at z 0, beside the cover: the 1.6 taken off here is DeckFront and
        // must change with it.
        site.WayOut(down - Vector3.Forward * 1.6f, down, front, front + Vector3.Forward);
    }

    private static void Shelf(Site site, float height)
    {
        // The top of this box is at height, where the cover and the loose pieces stand.
        site.Solid(0, height / 2, -6, 7, height, 15.4f);
        site.Draw(
            (m, dice) =>
            {
                // The ice stops 0.4 short and the cap, 0.4 thick, fills the rest, so the snow's
                // surface meets the solid top. The shelf must therefore be higher than 0.4.
                m.Box(DeepIce, 0, height / 2 - 0.2f, -6, 7, height - 0.4f, 15.2f);
                m.SnowCap(0, height - 0.4f, -6, 7.4f, 15.8f, 0.4f);
            }
        );
        foreach (var (x, z) in ((float, float)[])[(-1.7f, -1), (2.3f, -2.5f), (-2.4f, -4), (1.9f, 0.4f)])
            site.Put(SnowNature.Splinters, x, z, y: height);
        site.Put(Cases, -2.2f, -0.8f, yaw: 70, y: height);
        site.Put(SnowFittings.MarkerFlag, 1.9f, -1.4f, y: height);
        foreach (var (x, z) in ((float, float)[])[(1.1f, -1.6f), (-1.2f, -5)])
            site.Put(FrostPatches.Puddle, x, z, y: height - 0.03f);
        // The single point is already on top, so the player arrives on the shelf without a climb.
        site.WayIn(new Vector3(0, height, -7));
    }
}
