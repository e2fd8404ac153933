/*
 * Defines the covers as static properties, each wrapping a piece that a site carries out when the
 * cover is built. Low and High put a shield in front of the origin and plant the ground through
 * Overgrown; they differ in the kind they pass on. Knoll, HighStand and Clifftop set a bare shield
 * on a raised base by means of On, and that base adds its own ways in, and for the knoll a way
 * out. In these layouts the shield lies towards positive z and the way up or in comes from
 * negative z.
 */
using static Parapet.Content.Environments.PineOutpost.PinePaints;

namespace Parapet.Content.Environments.PineOutpost;

/// <summary>What the player hides behind in the forest.</summary>
public static class PineCovers
{
    /// <summary>
    /// Shared by the rock, both flights, the planting, the paths and On, which have to agree or the
    /// parts would come apart in height.
    /// </summary>
    private const float KnollHeight = 2.2f;
    private const float StandHeight = 5.5f;

    /// <summary>
    /// Must stand above Bags, which reads it while static fields are initialised in the order of
    /// the text; placed lower, it would still be null there.
    /// </summary>
    private static readonly SetPiece BagWall = Sandbags.CloseWall(new(0xB0AC74, grain: 1.3f));
    private static readonly Stamp Firewood = new(FirewoodShape, 0.03f);

    public static PlayerCover Trunk { get; } = Low(ForestPieces.FallenTrunk, -0.55f, 1.1f);
    public static PlayerCover Logs { get; } = Low(Fortifications.LogWall, -0.1f, 0.95f);
    public static PlayerCover Bags { get; } = Low(BagWall, 0, 0.9f);
    public static PlayerCover Woodpile { get; } = Low(StackedFirewood, -0.1f, 1);
    public static PlayerCover Boards { get; } = Low(SawmillPieces.BoardStack, -0.1f, 1.05f);
    public static PlayerCover Boat { get; } = Low(WatersidePieces.BeachedBoat, -0.2f, 1.2f);
    public static PlayerCover MineTub { get; } = Low(QuarryPieces.Tub, 0.1f, 1.15f);
    public static PlayerCover Boulders { get; } = Low(Rocks, 0, 1.2f);
    public static PlayerCover Stakes { get; } = High(Fortifications.Palisade(2.2f, 2.4f), -0.75f, 0.9f);
    public static PlayerCover StoneStack { get; } = High(StackedStone, -0.5f, 1.2f);
    /// <summary>
    /// Does not go through Low, so nothing is planted around it. Its wall stands 1.7 out, where the
    /// other shields keep within 1.2, and is sunk by 0.2.
    /// </summary>
    public static PlayerCover GunNest { get; } =
        new(site => site.Put(BagWall, 0, 1.7f, y: -0.2f), PlayerCover.Kinds.MachineGun);

    /// <summary>On a table of rock, with steps up from behind and down on the open side.</summary>
    public static PlayerCover Knoll { get; } =
        new PlayerCover(site => site.Put(Fortifications.LogWall, -0.3f, 0.95f)).On(KnollRock, KnollHeight);

    /// <summary>On a high timber deck, where a mission begins and ends.</summary>
    public static PlayerCover HighStand { get; } =
        new PlayerCover(site => site.Put(BagWall, 0, 0.9f)).On(Stand, StandHeight);

    /// <summary>On top of a cliff, where a mission begins and ends.</summary>
    public static PlayerCover Clifftop { get; } =
        new PlayerCover(site => site.Put(Rocks, 0, 1.2f)).On(Cliff, StandHeight + 1);

    /// <summary>
    /// The offsets move the shield alone. The plants in Overgrown have fixed places about the
    /// origin, so check them against a shield that is larger or set differently.
    /// </summary>
    private static PlayerCover Low(SetPiece shield, float x, float z) => new(Overgrown(shield, x, z));

    private static PlayerCover High(SetPiece shield, float x, float z) =>
        new(Overgrown(shield, x, z), PlayerCover.Kinds.High);

    /// <summary>The ground at a cover fills a third of the picture, so it is planted by hand.</summary>
    private static SetPiece Overgrown(SetPiece shield, float x, float z) =>
        site =>
        {
            site.Put(shield, x, z);
            site.Put(Undergrowth.Fern, 1.55f, 0.1f);
            site.Put(Undergrowth.Grass, -0.9f, 0);
            site.Put(Undergrowth.Grass, 1.1f, -0.4f);
            site.Put(Undergrowth.Flowers, 1.1f, -0.1f);
            site.Put(Undergrowth.Mushrooms, -0.75f, 0.35f);
            site.Put(Undergrowth.Deadfall, 0.3f, -0.5f);
            // These last two stand beyond the shield; the plants above are on the near side of it.
            site.Put(Undergrowth.Lupins, -1.4f, 3.2f);
            site.Put(Undergrowth.Fern, 2.3f, 4.2f);
        };

    private static void Rocks(Site site)
    {
        // With widths of 2 and 1.3 the rocks overlap between x = -0.8 and -0.6, which leaves no
        // gap to be seen through.
        site.Put(ForestPieces.Rock(2, 1.02f, 1.1f), 0.2f, 0);
        site.Put(ForestPieces.Rock(1.3f, 1.3f, 1.2f), -1.25f, 0.15f);
    }

    private static void StackedStone(Site site)
    {
        // Every y is the sum of the heights beneath: 0.8, then 0.8 + 0.7 = 1.5, for a top at 2.2.
        // Change one height and the stones above must move too.
        site.Put(QuarryPieces.CutStone(1.7f, 0.8f, 1), 0, 0);
        site.Put(QuarryPieces.CutStone(1.5f, 0.7f, 0.9f), 0.05f, 0, yaw: 4, y: 0.8f);
        site.Put(QuarryPieces.CutStone(1.6f, 0.7f, 0.9f), 0, 0, yaw: -3, y: 1.5f);
    }

    private static void StackedFirewood(Site site)
    {
        site.Draw(Firewood);
        // Matched by hand to FirewoodShape: the top row is centred at 0.1 + 4 * 0.19 = 0.86 and
        // its logs reach about 0.97. Keep the two in step.
        site.Solid(0, 0.48f, 0, 2.5f, 0.96f, 0.55f);
    }

    private static void FirewoodShape(MeshBuilder m)
    {
        const int Across = 11;
        var dice = new Dice(Across);
        for (int row = 0; row < 5; row++)
        {
            // Odd rows have one log fewer and shift by half a log, so they rest in the hollows of
            // the row below: eleven from -1.1 to 1.1, then ten from -0.99 to 0.99. The 5 below is
            // half of Across - 1 and must follow it.
            for (int i = 0; i < Across - row % 2; i++)
            {
                var middle = new Vector3(
                    (i - 5 + row % 2 * 0.5f) * 0.22f,
                    0.1f + row * 0.19f,
                    dice.Range(-0.05f, 0.05f)
                );
                var bark = dice.Roll(0.25f) ? Materials.Cream : Bark;
                m.Log(
                    bark,
                    middle - Vector3.Forward * 0.26f,
                    middle + Vector3.Forward * 0.26f,
                    dice.Range(0.095f, 0.125f),
                    7
                );
            }
        }
        m.BothSides(() =>
        {
            using var _ = m.At(1.28f, 0, 0);
            m.Stake(Peeled, 1.15f, 0.06f);
        });
    }

    private static void KnollRock(Site site)
    {
        const float Flight = 4.4f;
        var stairs = LogSteps(KnollHeight, Flight);
        // The rock is 7.6 deep about z = -2.2 and so runs from -6 to 1.6, the two edges that the
        // stairs and paths below are measured from.
        site.Put(ForestPieces.Bluff(7.4f, KnollHeight, 7.6f), 0.9f, -2.2f);
        // A flight rises from its own origin towards +z, so it starts one Flight short of the rear
        // edge, at -10.4, and ends on it.
        site.Put(stairs, 0, -6 - Flight);
        // Turned round, this flight starts at z = 6 and climbs back to the front edge at 1.6.
        site.Put(stairs, 3, 1.6f + Flight, yaw: 180);
        site.Put(Meadow, 0, 0, y: KnollHeight);
        // The points trace the flights: along the ground to the foot at z = -10.4, then up to the
        // edge. Both paths must keep the x of their stairs, 0 and 3.
        site.WayIn(new(0, 0, -9 - Flight), new(0, 0, -6 - Flight), new(0, KnollHeight, -6));
        site.WayOut(new(3, KnollHeight, 0), new(3, KnollHeight, 1.6f), new(3, 0, 1.6f + Flight));
    }

    private static void Stand(Site site)
    {
        // Centred 0.15 below StandHeight and 0.3 thick, so its top is level with the deck. It has
        // the same length, width and centre as the decking drawn below.
        site.Solid(0, StandHeight - 0.15f, -5, 4.6f, 0.3f, 12.8f);
        site.Claim(0, -5, 6, 14);
        site.Clearing(0, 2, 12, 22, height: StandHeight);
        site.Draw(
            (m, dice) =>
            {
                // Four pairs of posts, at z = 1, -3, -7 and -11. They are drawn before the deck's
                // frame opens, since they are measured from the ground.
                for (float z = 1; z > -12; z -= 4)
                    m.BothSides(() => m.Log(Bark, new(2.2f, 0, z), new(2.1f, StandHeight, z), 0.2f));
                using var deck = m.At(0, StandHeight, -5);
                m.Decking(dice, 4.6f, 12.8f);
                m.BothSides(() => m.Railing(new(2.15f, 0, -6.2f), new(2.15f, 0, 6.2f)));
            }
        );
        site.Put(Supplies.AmmoBox, 1.2f, 0.2f, yaw: -20, y: StandHeight);
        site.WayIn(new Vector3(-0.5f, StandHeight, -6.5f));
    }

    private static void Cliff(Site site)
    {
        // Its front edge lies at -5.7 + 7.5 = 1.8, just beyond the rocks that Clifftop puts at z =
        // 1.2.
        site.Put(ForestPieces.Bluff(7, StandHeight + 1, 15), 0, -5.7f);
        site.Clearing(0, 2, 12, 22, height: StandHeight);
        site.Put(Meadow, 0, 0, y: StandHeight + 1);
        site.WayIn(new Vector3(0.5f, StandHeight + 1, -7));
    }

    /// <summary>Plants the top of a rock, which the scattering does not reach.</summary>
    private static void Meadow(Site site)
    {
        site.Put(Undergrowth.Fern, 1.6f, 0.2f);
        site.Put(Undergrowth.Mushrooms, -0.75f, 0.3f);
        // Seventeen plants, from z = 0 back to -4.8, in a strip 3 wide. The caller's y lifts the
        // whole piece, so the heights here stay 0.
        for (float z = 0; z > -5; z -= 0.3f)
            site.Put(
                site.Dice.Pick<SetPiece>([Undergrowth.Grass, Undergrowth.Flowers, Undergrowth.Deadfall]),
                site.Dice.Range(-1.5f, 1.5f),
                z
            );
    }

    private static SetPiece LogSteps(float height, float length) =>
        site =>
        {
            const int Steps = 10;
            var (head, side) = (new Vector3(0, height, length), Vector3.Right);
            // A straight run from foot to head, 2 wide like the logs, which reach 1 to either
            // side.
            site.Slope(Vector3.Zero, head, 2);
            site.Draw(
                (m, dice) =>
                {
                    // The mud stays 0.1 below the top and is 1.9 wide, so that the logs stand out
                    // of it above and at the ends.
                    m.Extrude(Mud, 1.9f, 0, (0.2f, 0), (length, 0), (length, height - 0.1f));
                    for (int i = 0; i < Steps; i++)
                    {
                        // Sets the logs at 0.06 to 0.96 of the way up. Sunk by 0.08 with a radius
                        // of 0.14, they rise 0.06 above the line of the slope.
                        var middle = head * (i + 0.6f) / Steps - Vector3.Up * 0.08f;
                        m.Log(Peeled * dice.Range(0.85f, 1.1f), middle - side, middle + side, 0.14f, 8);
                    }
                    m.BothSides(() => m.Railing(side, head + side));
                }
            );
        };
}
