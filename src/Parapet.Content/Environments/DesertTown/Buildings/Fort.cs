/*
 * Builds a mud-brick fort: towers, bastions, curtain walls, a gatehouse and a keep, with a cannon
 * and scattered yards. Tower and Curtain take sizes and return a SetPiece to run later; the other
 * public methods run on a Site directly. Curtain, Gatehouse and Keep pass their walk height to
 * Battlement, which adds the breastwork, two posts and a clearing in front. Fronts face -z, and
 * WallDepth places the walls, their trim and the breastwork alike.
 */
using static Parapet.Content.Environments.Common.Materials;
using static Parapet.Content.Environments.DesertTown.DesertPaints;

namespace Parapet.Content.Environments.DesertTown.Buildings;

/// <summary>The old mud-brick fort that the enemy has made his own.</summary>
public static class Fort
{
    public const float WallWalk = 4.2f;
    /// <summary>
    /// Walls are centred on z 0, so they run from -1.3 to 1.3. The posts at z -0.4 and their
    /// entries at 0.5 and 0.6 are fixed numbers that must stay within this.
    /// </summary>
    private const float WallDepth = 2.6f;
    private const float Breastwork = 0.45f;
    private static readonly Paint Banner = new(0x3A3448);

    /// <summary>A square tower with battlements.</summary>
    public static SetPiece Tower(float width, float height, Paint wall) =>
        site =>
        {
            site.Mass(wall, 0, 0, width, height, width);
            site.Draw(
                (m, dice) =>
                {
                    m.Box(Cream, 0, height, 0, width + 0.4f, 0.24f, width + 0.4f, 0.04f);
                    m.OnFourSides(
                        width,
                        width,
                        length =>
                        {
                            m.Merlons(wall, length + 0.3f, height + 0.1f, 0.05f);
                            m.Frieze(Turquoise, length, height - 0.6f, 0);
                            m.BareBricks(dice, wall, length, height - 3, 0);
                            // A side of 8 gets six windows, from -3 to 3. The 0.7 keeps a window's
                            // half-width of 0.375 clear of the corner.
                            for (float x = 1 - length / 2; x < length / 2 - 0.7f; x += 1.2f)
                            {
                                m.Niche(Limestone, x, height - 2.9f, 0.75f, 1.6f, 0.03f);
                                m.Niche(Gloom, x, height - 2.8f, 0.5f, 1.38f, 0.05f);
                            }
                        }
                    );
                }
            );
        };

    /// <summary>A round, tapering corner tower that flies the enemy's pennant.</summary>
    public static void Bastion(Site site)
    {
        const float Height = 8.5f;
        site.Draw(m =>
        {
            // The pairs are radius and height from the foot up: the tower narrows to 2.05 at 7.5,
            // then flares to 2.4 to carry the battlements.
            m.Lathe(
                MudBrick,
                [
                    (2.7f, 0),
                    (2.55f, 1),
                    (2.35f, 3),
                    (2.15f, 5.5f),
                    (2.05f, Height - 1),
                    (2.4f, Height - 0.6f),
                    (2.4f, Height),
                ],
                14,
                30
            );
            m.Lathe(Limestone, [(2.24f, 5.2f), (2.2f, 5.6f)], 14);
            for (int i = 0; i < 10; i++)
            {
                using var _ = m.At(0, 0, 0, yaw: i * 36);
                m.Box(MudBrick * 1.08f, 0, Height + 0.3f, -2.1f, 0.8f, 0.7f, 0.4f, taper: 0.6f);
                m.Niche(Gloom, 0, 6.1f, 0.3f, 0.9f, 2.15f);
            }
            m.Rod(Iron, new(0, Height, 0), new(0, Height + 3.4f, 0), 0.05f);
            m.Sheet(new(0xD8302C), new(0, Height + 3.3f, 0), new(2, Height + 2.8f, 0.3f), new(0, Height + 2.2f, 0));
        });
        site.Solid(0, Height / 2, 0, 3.9f, Height, 3.9f);
    }

    /// <summary>A length of curtain wall, with two posts on its walk.</summary>
    public static SetPiece Curtain(float length) =>
        site =>
        {
            site.Mass(MudBrick, 0, 0, length, WallWalk, WallDepth);
            site.Draw(
                (m, dice) =>
                {
                    m.BareBricks(dice, MudBrick, length, WallWalk, -WallDepth / 2);
                    // A buttress goes at x and a niche 1.75 further on. The niche reaches x + 2.6,
                    // which is why the loop stops there: a 14 m wall gets four pairs, the last
                    // niche ending at 6.6 of 7.
                    for (float x = 0.5f - length / 2; x < length / 2 - 2.6f; x += 3.5f)
                    {
                        m.Box(Sandstone, x, 1.6f, -WallDepth / 2 - 0.1f, 0.9f, 3.1f, 0.8f, taper: 0.5f);
                        m.Niche(Limestone, x + 1.75f, 0, 1.7f, 2.9f, WallDepth / 2 + 0.03f);
                        m.Niche(Turquoise * 0.65f, x + 1.75f, 0, 1.3f, 2.7f, WallDepth / 2 + 0.06f);
                    }
                }
            );
            Battlement(site, length, WallWalk);
        };

    /// <summary>The gatehouse, 17 m wide with its bastions, with two posts above the arch that the player leaves by.</summary>
    public static void Gatehouse(Site site)
    {
        const float Walk = 5.4f;
        site.Archway(MudBrick, Gloom, new(9, Walk, WallDepth), opening: 4, spring: 2.4f);
        Battlement(site, 9, Walk);
        site.Draw(m => m.BothSides(() => Hanging(m, new(3.3f, Walk - 0.3f, -WallDepth / 2 - 0.1f))));
        site.Put(Bastion, -6.4f, 0);
        site.Put(Bastion, 6.4f, 0);
        site.WayOut(new(0, 0, -4), new(0, 0, 2.5f));
    }

    /// <summary>The keep, 12 m wide: a terrace with three posts, under two stages of tower.</summary>
    public static void Keep(Site site)
    {
        const float Terrace = 3.4f;
        site.Mass(MudBrick, 0, 0, 12, Terrace, WallDepth);
        // Half of 8 taken from 5.3 puts the front at 1.3, flush with the back of the terrace. The
        // slimmer tower at z 6 stands inside this one and shows above 9.5.
        site.Put(Tower(8, 9.5f, MudBrick), 0, 5.3f);
        site.Put(Tower(4, 14.5f, Sandstone), 0, 6);
        site.Put(Bastion, -7, 3);
        site.Put(Bastion, 7, 3);
        site.Draw(m =>
        {
            m.Niche(Limestone, 0, 0, 2.6f, 3, WallDepth / 2 + 0.04f);
            m.Niche(DarkWood, 0, 0, 2, 2.7f, WallDepth / 2 + 0.08f);
            m.BothSides(() => Hanging(m, new(3.6f, Terrace - 0.2f, -WallDepth / 2 - 0.1f)));
        });
        Battlement(site, 12, Terrace);
        site.Post(PostKind.Open, 4, Terrace, -0.4f, entry: new(2, Terrace, 0.6f));
    }

    /// <summary>An old bronze gun on its carriage, pointing along -x, and its shot.</summary>
    public static void Cannon(Site site)
    {
        site.Draw(m =>
        {
            m.Rod(Brass * 0.75f, new(0.5f, 0.6f, 0), new(-1, 0.88f, 0), 0.19f, 10, 0.65f);
            // Lies on the barrel's own axis: at x -0.92 the line from 0.6 to 0.88 has risen to
            // 0.865.
            m.Rod(Brass * 0.85f, new(-0.92f, 0.865f, 0), new(-1.04f, 0.888f, 0), 0.16f, 10);
            m.ExtrudeFront(Wood, 0.44f, 0.02f, (-0.3f, 0.3f), (1.1f, 0), (1.1f, 0.16f), (0.2f, 0.56f), (-0.3f, 0.6f));
            foreach (float side in (float[])[-0.33f, 0.33f])
            {
                using var _ = m.At(-0.1f, 0.42f, side);
                m.CartWheel(0.42f);
            }
            // The middle ball is raised 0.16 and sits above the meeting point of the outer two,
            // which are 0.2 apart.
            for (int ball = 0; ball < 3; ball++)
                m.Blob(Iron, 0.6f + ball * 0.1f, 0.1f + ball % 2 * 0.16f, -0.55f, 0.2f, 0.2f, 0.2f, sides: 8);
        });
        site.Solid(0, 0.42f, 0, 1.6f, 0.84f, 0.6f);
    }

    /// <summary>The fort's yards: stores and tents, and walls beyond them.</summary>
    public static void Fill(Site site)
    {
        // Radius covers half the widest Outwork: 6 plus 0.4 for its coping, halved, is 3.2.
        site.Scatter(
            new(Radius: 3.2f, Height: 9, Reach: 9)
            {
                Setback = 4,
                Spacing = 9,
                FacesAction = true,
            },
            Outwork
        );
        site.Scatter(new(Radius: 2.6f, Height: 3, Reach: 5) { Spacing = 12, FacesAction = true }, Homesteads.Tent);
        site.ScatterPalms(reach: 10, spacing: 15);
        // Pick returns a SetPiece and the closing (lot) runs it at once, so the choice is made
        // anew for each spot.
        site.Scatter(
            new(Radius: 0.9f, Height: 1, Reach: 2) { Spacing = 7 },
            lot =>
                lot.Dice.Pick<SetPiece>([
                    StreetThings.Crates,
                    Supplies.Drum(0x3A8FC0),
                    Supplies.Tyres,
                    StreetThings.Jars,
                ])(lot)
        );
        Pavings.AlongTheRoad(site);
    }

    private static void Outwork(Site site) =>
        Tower(site.Dice.Range(4.6f, 6), site.Dice.Range(4.4f, 7.5f), MudBrick)(site);

    /// <summary>A breastwork kept low, so that the men behind it are plain to see.</summary>
    private static void Battlement(Site site, float length, float walk)
    {
        // Puts the outer face of the 0.4 thick breastwork level with the wall's: -1.1 - 0.2 =
        // -1.3.
        const float Front = 0.2f - WallDepth / 2;
        site.Mass(MudBrick * 1.05f, 0, Front, length, Breastwork, 0.4f, y: walk);
        site.Draw(m =>
        {
            m.Frieze(Terracotta, length, walk + 0.05f, Front - 0.2f, 0.45f);
            m.Box(Limestone, 0, walk + Breastwork, Front, length, 0.1f, 0.52f);
            using var _ = m.At(0, walk + Breastwork, Front);
            // Scaling comes after the move to the breastwork's top, so it lowers the merlons to
            // 0.4 of their height and leaves their base where it is.
            using var low = m.Scaled(1, 0.4f, 1);
            m.Merlons(MudBrick * 1.08f, length, 0, 0);
        });
        // Entries lie 1 m in from the ends, at -3.5 and 3.5 on a 9 m wall. On a wall shorter than
        // 5 m they would fall between the posts.
        site.Post(PostKind.Open, -1.5f, walk, -0.4f, entry: new(1 - length / 2, walk, 0.5f));
        site.Post(PostKind.Open, 1.5f, walk, -0.4f, entry: new(length / 2 - 1, walk, 0.5f));
        site.Clearing(0, -7, length, 14);
    }

    private static void Hanging(MeshBuilder m, Vector3 top)
    {
        using var _ = m.At(top);
        m.Sheet(
            Banner,
            new(-0.55f, 0, 0),
            new(0.55f, 0, 0),
            new(0.55f, -2.2f, 0),
            new(0, -2.7f, 0),
            new(-0.55f, -2.2f, 0)
        );
        // Rolling the frame by 45 degrees turns the two squares into diamonds, and each lies
        // nearer -z than what it covers.
        using var emblem = m.At(0, -1.1f, -0.03f, roll: 45);
        m.Plate(new(0xD8302C), 0, 0, 0, 0.55f, 0.55f);
        m.Plate(Banner, 0, 0, -0.02f, 0.25f, 0.25f);
    }
}
