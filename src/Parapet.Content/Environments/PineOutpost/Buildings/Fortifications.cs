/*
 * Assembles the garrison's defences: towers, walls, a stake rack and a roadblock, some with posts
 * for defenders. Most cover is set out along x with its posts and their entries on the +z side.
 * The plain walls and racks can be put alone, while Breastwork, Foxhole and Roadblock combine them
 * with posts. Solid boxes are given by hand beside the drawing code, so sizes and positions have
 * to be kept equal in both.
 */
using static Parapet.Content.Environments.PineOutpost.PinePaints;

namespace Parapet.Content.Environments.PineOutpost.Buildings;

/// <summary>What the garrison has built to hold the forest.</summary>
public static class Fortifications
{
    /// <summary>
    /// Sets both the spacing of the stakes and the thickness of the palisade's solid.
    /// </summary>
    private const float StakeWidth = 0.36f;

    private static readonly SetPiece BagWall = Sandbags.Wall(new(0xB0AC74, grain: 1.3f));

    /// <summary>
    /// Each tower is made once and its Build method kept as the piece, so all uses share one
    /// Watchtower.
    /// </summary>
    public static SetPiece Tower { get; } = new Watchtower(Peeled, Teal).Build;
    public static SetPiece LowTower { get; } = new Watchtower(Plank, Olive, Deck: 2.8f).Build;

    /// <summary>A fire lookout that rises over the treetops.</summary>
    public static void Lookout(Site site)
    {
        site.Claim(0, 0, 6, 6);
        // Fitted by hand to the scaled drawing: the deck is at 8.6 * 1.4 = 12.04, and this box
        // fills 12 to 16. There is no solid below it.
        site.Solid(0, 14, 0, 4, 4, 4);
        site.Draw(
            (m, dice) =>
            {
                // Scales the drawing alone, which is why Shape is used here with a separate solid
                // instead of Build.
                using var _ = m.Scaled(1.4f, 1.4f, 1.4f);
                new Watchtower(Peeled, Ochre, Deck: 8.6f).Shape(m, dice);
            }
        );
    }

    /// <summary>A wall of stakes along x.</summary>
    public static SetPiece Palisade(float length, float height = 3.4f) =>
        site =>
        {
            // Runs from the ground to 0.2 below the given height, so even the shortest stake, 0.1
            // below it, rises past the solid.
            site.Solid(0, height / 2 - 0.1f, 0, length, height - 0.2f, StakeWidth);
            site.Draw(
                (m, dice) =>
                {
                    // Rounds to whole stakes and then spreads them evenly. A length of 5 gives 14
                    // stakes about 0.357 apart, the first and last half a step in from the ends. A
                    // length that rounds to no stakes skips the loop and its division.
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

    /// <summary>Two posts behind a wall of logs.</summary>
    public static void Breastwork(Site site)
    {
        // Called directly instead of through Put, so the wall lies at this piece's own origin.
        LogWall(site);
        site.Put(Supplies.AmmoBox, 1.9f, 0.2f, yaw: 25);
        // The two entries lie on opposite sides, each on the side of its own post.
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
        // These two solids repeat the sentry box and the boom's stand from Boom. The raised boom
        // has none.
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
                // Alternates between -1 and 1, so that neighbouring stakes start on opposite sides
                // and lean across each other. From 0.5 off the middle at 45 degrees, each crosses
                // the centre line at a height of 0.5, just where the log lies.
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
                // Gives logs at 0.16, 0.48 and 0.80; the next step, 1.12, ends the loop. Their
                // ragged ends average the 1.4 to which the solid reaches on each side.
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
        // Each piece of the boom starts where the last one ended. Eight steps lead from the pivot
        // to (-0.2, 4.11), clear above the road.
        var (pivot, way) = (new Vector3(2.2f, 0.75f, -0.16f), new Vector3(-0.3f, 0.42f, 0));
        for (int i = 0; i < 8; i++)
            m.Rod(i % 2 == 0 ? Materials.Iron : Ochre, pivot + way * i, pivot + way * (i + 1), 0.07f);
        // Stays open to the end of the method, so the window, eaves and roof below are all
        // relative to the sentry box.
        using var box = m.At(3.1f, 0, 0.8f);
        for (int band = 0; band < 6; band++)
            m.Box(band % 2 == 0 ? Teal : Materials.Cream, 0, 0.2f + band * 0.4f, 0, 1.3f, 0.4f, 1.3f);
        // The front of the box is at -0.65, so the glass stands 0.01 proud of it and isn't hidden.
        m.Plate(Materials.Glass, 0, 1.05f, -0.66f, 0.75f, 2);
        using var eaves = m.At(0, 2.35f, 0);
        m.ExtrudeFront(Plank, 1.3f, 0, (-0.7f, 0), (0.7f, 0), (0, 0.55f));
        m.GableRoof(dice, Slate, 1.9f, 1.8f, 0.7f);
    }
}
