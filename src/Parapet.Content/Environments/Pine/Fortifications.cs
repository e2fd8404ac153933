/*
 * Builds the defensive pieces of the camp as functions that act on a Site. A piece typically
 * registers plain boxes through Solid, hands its visible shape to Draw as a callback, and adds
 * Post positions with their entries. The boxes and the mesh are given separately, so a change to
 * one must be carried over to the other by hand. Larger pieces are put together from smaller ones,
 * such as Palisade and the towers, either called directly on the site or moved into place with
 * Put. Scopes from At and Mirrored shift whatever follows until they are disposed.
 */
using static Parapet.Content.Environments.Pine.PinePaints;

namespace Parapet.Content.Environments.Pine;

/// <summary>What the garrison has built to hold the forest.</summary>
public static class Fortifications
{
    private const float StakeWidth = 0.36f;
    private const float WalkHeight = 2.5f;
    /// <summary>
    /// Gatehouse and GateFrame both measure from this height, which keeps the solids and posts in
    /// line with the drawn bridge.
    /// </summary>
    private const float GateDeck = 4.1f;

    private static readonly SetPiece BagWall = Sandbags.Wall(new(0xB0AC74, grain: 1.3f));

    public static SetPiece Tower { get; } = new Watchtower(Peeled, Teal).Build;
    public static SetPiece LowTower { get; } = new Watchtower(Plank, Olive, Deck: 2.8f).Build;

    /// <summary>A fire lookout that rises over the treetops.</summary>
    public static void Lookout(Site site)
    {
        site.Claim(0, 0, 6, 6);
        // Covers only the top, from y = 12 to 16. The drawn deck is at 8.6 * 1.4 = 12.04, so a
        // change to the scale or to Deck must move this box too.
        site.Solid(0, 14, 0, 4, 4, 4);
        site.Draw(
            (m, dice) =>
            {
                using var _ = m.Scaled(1.4f, 1.4f, 1.4f);
                new Watchtower(Peeled, Ochre, Deck: 8.6f).Shape(m, dice);
            }
        );
    }

    /// <summary>A wall of stakes along x.</summary>
    public static SetPiece Palisade(float length, float height = 3.4f) =>
        site =>
        {
            // The box runs from the ground to height - 0.2, which is 0.1 below the shortest stake
            // the dice can give.
            site.Solid(0, height / 2 - 0.1f, 0, length, height - 0.2f, StakeWidth);
            site.Draw(
                (m, dice) =>
                {
                    // Rounding to whole stakes makes the spacing differ a little from StakeWidth,
                    // so that the row fills the length exactly: 6 m gives 17 stakes, 0.353 m
                    // apart.
                    int stakes = (int)MathF.Round(length / StakeWidth);
                    for (int i = 0; i < stakes; i++)
                    {
                        using var _ = m.At(length * ((i + 0.5f) / stakes - 0.5f), 0, 0, yaw: dice.Range(0f, 60f));
                        m.Stake(
                            Peeled.Mix(Bark, dice.Fraction() * 0.7f),
                            height + dice.Range(-0.1f, 0.15f),
                            StakeWidth * 0.56f
                        );
                    }
                    foreach (float y in (float[])[height * 0.22f, height * 0.66f])
                        m.Log(Plank, new(-length / 2, y, -0.22f), new(length / 2, y, -0.22f), 0.07f, 5);
                }
            );
        };

    /// <summary>Two posts on a walk behind 6 m of palisade.</summary>
    public static void Rampart(Site site)
    {
        // The palisade's box ends at 3.35 - 0.2 = 3.15, which leaves 0.65 m of cover above the
        // walk.
        Palisade(6, WalkHeight + 0.85f)(site);
        // Spans z from 0.2 to 1.8, so the walk begins just behind the palisade's box, whose rear
        // face is at 0.18.
        site.Block(Plank, 0, WalkHeight / 2, 1, 6, WalkHeight, 1.6f);
        site.Post(PostKind.Low, -1, WalkHeight, 0.75f, entry: new(-2.4f, WalkHeight, 1.1f));
        site.Post(PostKind.Low, 1.2f, WalkHeight, 0.75f, entry: new(2.4f, WalkHeight, 1.1f));
    }

    /// <summary>An open gate 8 m wide, with two posts on the roofed bridge over it.</summary>
    public static void Gatehouse(Site site)
    {
        // The body runs once as written and once mirrored, and the scope closes at the end of each
        // pass. The wall covers x from 2.2 to 4, and the legs start at 1.95, which leaves 3.9 m
        // clear between them.
        foreach (bool isLeft in (bool[])[false, true])
        {
            using var _ = site.Mirrored(isLeft);
            site.Put(Palisade(1.8f, GateDeck), 3.1f, -0.9f);
            site.Put(Palisade(1.9f, 3), 2.35f, -2.1f, yaw: 78);
            site.Solid(2.2f, GateDeck / 2, 0, 0.5f, GateDeck, 2.4f);
        }
        // The three boxes are the floor, with its top exactly at GateDeck where the posts stand,
        // the parapet up to 4.86, and the roof from 6.9. The space between the last two stays open
        // for the posts.
        site.Solid(0, GateDeck - 0.15f, 0, 6.6f, 0.3f, 2.6f);
        site.Solid(0, GateDeck + 0.38f, -1.25f, 6.6f, 0.76f, 0.25f);
        site.Solid(0, GateDeck + 3.2f, 0, 6.6f, 0.8f, 2.6f);
        site.Draw(GateFrame);
        site.Post(PostKind.Open, -1.2f, GateDeck, -0.6f, entry: new(-2.4f, GateDeck, 0.5f));
        site.Post(PostKind.Low, 1.2f, GateDeck, -0.6f, entry: new(2.4f, GateDeck, 0.5f));
    }

    /// <summary>The fence round a fort 56 m wide and 84 m deep, but for 20 m about the origin, where its gate goes.</summary>
    public static void StockadeWalls(Site site)
    {
        const float Half = 28;
        const float Depth = 84;
        site.Clearing(0, Depth / 2, 2 * Half, Depth);
        site.Stain(Mud, 0, Depth / 2, Half * 1.3f, Depth);
        foreach (bool isLeft in (bool[])[false, true])
        {
            using var _ = site.Mirrored(isLeft);
            // Length 18 centred on x = 19 covers 10 to 28, and its mirror image does the same on
            // the other side, which leaves the 20 m gap.
            site.Put(Palisade(Half - 10), Half / 2 + 5, 0);
            site.Put(Palisade(Half), Half / 2, Depth);
            // Three passes at z = 0, 28 and 56. Each sets a 28 m length of side wall and a tower
            // 2.5 m inside its near end.
            for (float z = 0; z < Depth; z += Depth / 3)
            {
                site.Put(Palisade(Depth / 3), Half, z + Depth / 6, yaw: 90);
                site.Put(Tower, Half - 2.5f, z + 2.5f);
            }
        }
    }

    /// <summary>The keep: three storeys of logs, with two posts on the gallery over its door.</summary>
    public static void Blockhouse(Site site)
    {
        var ground = new LogCabin(8.4f, 8, Slate, Courses: 9);
        var upper = new LogCabin(6.2f, 5, Slate, Courses: 9) { HasChimney = false };
        ground.Walls(site);
        // This scope lasts to the end of the method, so everything below counts y from the gallery
        // floor. The ground cabin has to come first, both to stand on the ground and to supply
        // Eaves.
        using var gallery = site.At(0, ground.Eaves + 0.2f, 0);
        site.Solid(0, -0.15f, 0, 9.6f, 0.3f, 9.2f);
        site.Draw(
            (m, dice) =>
            {
                m.Decking(dice, 9.6f, 9.2f);
                m.Railing(new(-4.7f, 0, -4.5f), new(4.7f, 0, -4.5f), 0.8f);
                m.BothSides(() => Banner(m, new(3.7f, 0.75f, -4.66f)));
            }
        );
        site.Put(upper.Build, 0, 0.6f);
        // Only the tower's shape is drawn here, and no solid is registered with it.
        using (site.At(0, 0, 2.5f))
            site.Draw(new Watchtower(Peeled, Ochre, Deck: 7).Shape);
        site.Post(PostKind.Open, -1.7f, 0, -3.8f, entry: new(-4, 0, -1));
        site.Post(PostKind.Open, 1.8f, 0, -3.8f, entry: new(4, 0, -1));
    }

    /// <summary>Two posts behind a wall of logs.</summary>
    public static void Breastwork(Site site)
    {
        LogWall(site);
        site.Put(Supplies.AmmoBox, 1.9f, 0.2f, yaw: 25);
        site.Post(PostKind.Low, -0.7f, 0, 0.85f, entry: new(-2.5f, 0, 5), round: [new(-2, 0, 2.5f), new(2, 0, 2.5f)]);
        site.Post(PostKind.Low, 0.7f, 0, 0.85f, entry: new(2.5f, 0, 5));
    }

    /// <summary>One post behind sandbags.</summary>
    public static void Foxhole(Site site)
    {
        BagWall(site);
        site.Post(PostKind.Low, 0, 0, 0.85f, entry: new(1, 0, 4.5f));
    }

    /// <summary>One post behind a fence that can be shot away.</summary>
    public static void Hurdle(Site site)
    {
        site.Place(BreakableProps.Fence(2.2f, 1.05f));
        site.Post(PostKind.Low, 0, 0, 0.8f, entry: new(-1, 0, 4.5f));
    }

    /// <summary>A raised boom and a sentry box to its right, with three posts.</summary>
    public static void Roadblock(Site site)
    {
        site.Draw(Boom);
        // This box and the next repeat the sizes of the sentry box and the boom's post in Boom, so
        // they must change together. The raised arm gets no solid.
        site.Solid(3.1f, 1.2f, 0.8f, 1.3f, 2.4f, 1.3f);
        site.Solid(2, 0.55f, 0, 0.25f, 1.1f, 0.25f);
        site.Put(BagWall, -1.9f, 0, yaw: -8);
        site.Put(StakeRack, -4.3f, -0.4f, yaw: 15);
        site.Post(PostKind.Low, -1.8f, 0, 0.9f, entry: new(-2.5f, 0, 5));
        site.Post(PostKind.Open, 0.8f, 0, 1.2f, entry: new(3.1f, 0, 2.4f), round: [new(0.8f, 0, 1.2f), new(0, 0, 5)]);
        site.Post(PostKind.Open, -0.4f, 0, 3, entry: new(3.1f, 0, 3.4f));
    }

    /// <summary>Crossed stakes on a log, 2.4 m along x.</summary>
    public static void StakeRack(Site site)
    {
        site.Solid(0, 0.35f, 0, 2.4f, 0.7f, 0.5f);
        site.Draw(m =>
        {
            m.Log(Bark, new(-1.2f, 0.5f, 0), new(1.2f, 0.5f, 0), 0.13f);
            for (int i = 0; i < 8; i++)
            {
                // Gives -1 for even i and 1 for odd. The feet stand 0.5 m to either side and lean
                // at 45 degrees, so the stakes cross at y = 0.5, the height of the log.
                int side = i % 2 * 2 - 1;
                using var _ = m.At(i * 0.29f - 1, 0, -0.5f * side, pitch: 45 * side);
                m.Stake(Peeled, 1.55f, 0.06f, 5);
            }
        });
    }

    /// <summary>Three logs between stakes, 2.8 m along x and one metre high.</summary>
    public static void LogWall(Site site)
    {
        site.Solid(0, 0.48f, 0, 2.8f, 0.96f, 0.34f);
        site.Draw(
            (m, dice) =>
            {
                // Gives y = 0.16, 0.48 and 0.8. The step of 0.32 is less than twice the log's
                // 0.175, so the logs sink into each other and show no gaps.
                for (float y = 0.16f; y < 1; y += 0.32f)
                    m.Log(
                        Peeled * dice.Range(0.8f, 1.05f),
                        new(dice.Range(-1.5f, -1.3f), y, 0),
                        new(dice.Range(1.3f, 1.5f), y, 0),
                        0.175f,
                        9
                    );
                m.BothSides(() =>
                {
                    using var _ = m.At(1.05f, 0, -0.22f);
                    m.Stake(Bark, 1.15f, 0.07f);
                });
            }
        );
    }

    private static void Boom(MeshBuilder m, Dice dice)
    {
        m.Box(Materials.Iron, 2, 0.55f, 0, 0.25f, 1.1f, 0.25f);
        // Eight steps of way carry the arm from the pivot to (-0.2, 4.11), in alternating colours.
        var (pivot, way) = (new Vector3(2.2f, 0.75f, -0.16f), new Vector3(-0.3f, 0.42f, 0));
        for (int i = 0; i < 8; i++)
            m.Rod(i % 2 == 0 ? Materials.Iron : Ochre, pivot + way * i, pivot + way * (i + 1), 0.07f);
        using var box = m.At(3.1f, 0, 0.8f);
        // Six bands of 0.4 m stack from the ground to 2.4 m, the height of the solid in Roadblock.
        for (int band = 0; band < 6; band++)
            m.Box(band % 2 == 0 ? Teal : Materials.Cream, 0, 0.2f + band * 0.4f, 0, 1.3f, 0.4f, 1.3f);
        m.Plate(Materials.Glass, 0, 1.05f, -0.66f, 0.75f, 2);
        using var eaves = m.At(0, 2.35f, 0);
        m.ExtrudeFront(Plank, 1.3f, 0, (-0.7f, 0), (0.7f, 0), (0, 0.55f));
        m.GableRoof(dice, Slate, 1.9f, 1.8f, 0.7f);
    }

    private static void GateFrame(MeshBuilder m, Dice dice)
    {
        m.BothSides(() =>
        {
            foreach (float z in (float[])[-1.1f, 1.1f])
            {
                m.Log(Bark * 1.2f, new(2.2f, 0, z), new(2.2f, GateDeck, z), 0.27f, 8);
                m.Rod(Peeled, new(2.2f, GateDeck - 1.3f, z), new(1, GateDeck - 0.2f, z), 0.11f);
                m.Rod(Peeled, new(3.1f, GateDeck, z), new(3.1f, GateDeck + 2.9f, z), 0.11f);
            }
            Banner(m, new(2.9f, GateDeck + 0.7f, -1.48f));
        });
        // From here on y counts from the deck, while the frame above adds GateDeck itself. The
        // eaves scope nests in this one, so the roof starts at 4.1 + 2.8 = 6.9.
        using var deck = m.At(0, GateDeck, 0);
        m.Decking(dice, 6.6f, 2.6f);
        for (float y = -0.2f; y < 0.7f; y += 0.28f)
            m.Log(Peeled * dice.Range(0.88f, 1.1f), new(-3.6f, y, -1.25f), new(3.6f, y, -1.25f), 0.16f);
        using var eaves = m.At(0, 2.8f, 0, yaw: 90);
        m.GableRoof(dice, Teal, 3.8f, 7.6f, 1.6f);
    }

    private static void Banner(MeshBuilder m, Vector3 top)
    {
        using var _ = m.At(top);
        m.Sheet(
            Ochre,
            new(-0.45f, 0, 0),
            new(0.45f, 0, 0),
            new(0.45f, -2.2f, 0),
            new(0, -1.85f, 0),
            new(-0.45f, -2.2f, 0)
        );
        // Each triangle is wider than the one above, and its apex rises 0.12 past that one's base,
        // so the three join up. They sit at z = -0.02 to stay clear of the cloth.
        for (int tier = 0; tier < 3; tier++)
        {
            var (y, half) = (-0.65f - tier * 0.3f, 0.18f + tier * 0.07f);
            m.Polygon(new(0x1E4A40), new(-half, y, -0.02f), new(0, y + 0.42f, -0.02f), new(half, y, -0.02f));
        }
    }
}
