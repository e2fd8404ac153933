/*
 * Builds the player's cover as PlayerCover values, each wrapping a function that puts pieces on a
 * Site a metre or so along +z. The raised positions (Terrace, Rooftop, Rampart) reuse a plain
 * cover through On, which takes a builder for the structure underneath and its height, and the two
 * heights must agree. Static fields are set in textual order, so GardenWall and Bags have to stay
 * above Rooftop and Rampart, whose initialisers call On on them.
 */
using static Parapet.Content.Environments.Common.Materials;
using static Parapet.Content.Environments.DesertTown.DesertPaints;

namespace Parapet.Content.Environments.DesertTown;

/// <summary>What the player takes cover behind in the desert town.</summary>
public static class DesertCovers
{
    private static readonly SetPiece CloseBags = Sandbags.CloseWall(Burlap.Mix(Sandstone, 0.4f) * 1.08f);
    private static readonly Stamp TrunksStamp = new(TrunksShape, 0.03f);

    public static readonly PlayerCover Bags = new(site => site.Put(CloseBags, 0.2f, 0.9f));
    /// <summary>
    /// Uses the same bags as the plain sandbag cover, but sunk 0.2 m and set 0.8 m farther out.
    /// </summary>
    public static readonly PlayerCover GunNest = new(
        site => site.Put(CloseBags, 0.1f, 1.7f, y: -0.2f),
        PlayerCover.Kinds.MachineGun
    );
    /// <summary>
    /// The crates end at x = 0.35 in their own space and go in at x = 0, so the open edge of this
    /// cover is at 0.35 too.
    /// </summary>
    public static readonly PlayerCover CrateStack = new(
        site => site.Put(DesertPosts.StackedCrates, 0, 1.25f),
        PlayerCover.Kinds.High
    );
    public static readonly PlayerCover Handcart = new(site => site.Put(StreetThings.Cart, 0.1f, 1.25f));
    public static readonly PlayerCover FruitCounter = new(site => site.Put(StreetThings.Counter, 0.2f, 1.05f));
    public static readonly PlayerCover Rugs = new(
        site => site.Put(StreetThings.RugRack, -0.9f, 1.1f),
        PlayerCover.Kinds.High
    );
    public static readonly PlayerCover WallStump = new(site =>
        site.Put(Ruins.BrokenWall(Limestone, 2.8f, 1.05f, 0.85f), 0.2f, 0.9f)
    );
    public static readonly PlayerCover WallEnd = new(
        site => site.Put(Ruins.BrokenWall(Sandstone, 1.4f, 2.7f, 2.3f), -0.35f, 0.9f),
        PlayerCover.Kinds.High
    );
    public static readonly PlayerCover GardenWall = TiledWall(Limestone, Turquoise);
    public static readonly PlayerCover BlueWall = TiledWall(new(0x9CCCF4, grain: 0.7f), Cobalt);
    public static readonly PlayerCover DyersWall = TiledWall(Saffron.Mix(Sandstone, 0.5f), Plum);
    public static readonly PlayerCover FelledPalms = new(Trunks);
    public static readonly PlayerCover Rocks = new(site => site.Put(Mesas.Boulders, 0.2f, 1.4f));
    public static readonly PlayerCover OldGun = new(site => site.Put(Fort.Cannon, 0.3f, 1.3f));
    public static readonly PlayerCover Roadblock = new(site =>
    {
        site.Put(Supplies.Barrier, 0.2f, 1);
        site.Put(Supplies.Tyres, 1.45f, 1.3f);
    });

    /// <summary>A roof terrace one floor up, reached by stairs from 11 m behind.</summary>
    public static PlayerCover Terrace(PlayerCover parapet, Paint wall) =>
        parapet.On(
            site =>
            {
                // The same constant goes to On below, so the roof and the parapet standing on it
                // move together.
                const float Height = DesertHouse.Storey;
                site.Mass(wall, 0, -2.2f, 5, Height, 7);
                // The stairs start at z = -10.3 and run 4.6 m, which brings them to z = -5.7. That
                // is the back edge of the 7 m deep block centred on -2.2, and also the last point
                // of WayIn, so a change to one needs the others changed.
                site.Put(Supplies.Stairs(Limestone, Height, 4.6f, 2.2f), 0, -10.3f);
                site.Put(StreetThings.Jars, 1.8f, -8);
                site.Put(DesertPlants.Blossom(1.6f), -1.9f, -6.5f);
                // From here y is given, because this builder works from the ground; the jars and
                // blossom above stand at street level beside the stairs.
                site.Put(Pavings.Tiles(10, 14), 0, -2.2f, y: Height);
                site.Put(StreetThings.Jars, -1.9f, 0.6f, y: Height);
                KeepTreetopsOut(site);
                site.WayIn(new(0, 0, -11.2f), new(0, 0, -10.3f), new(0, Height, -5.7f));
            },
            DesertHouse.Storey
        );

    /// <summary>The marksman's roof, two floors up, where the mission starts among rugs and washing.</summary>
    public static readonly PlayerCover Rooftop = GardenWall.On(LivedInRoof, 2 * DesertHouse.Storey);

    /// <summary>The top of the town wall, where the mission starts.</summary>
    public static readonly PlayerCover Rampart = Bags.On(WallTop, 7);

    /// <summary>From a height, the crown of a palm would hide the street behind it.</summary>
    private static void KeepTreetopsOut(Site site) => site.Clearing(0, 14, 11, 28, height: 4);

    private static PlayerCover TiledWall(Paint plaster, Paint glaze)
    {
        // The stamp is made once per call, outside the lambda, so building the cover again stands
        // the same stamp instead of making a new one.
        var stamp = new Stamp(m => TiledWallShape(m, plaster, glaze), 0.03f);
        return new(site =>
        {
            using var _ = site.At(0.2f, 0, 0.9f);
            // The height 0.94 is the top of the coping in TiledWallShape: slabs centred on 0.9 and
            // 0.08 thick. The pot is placed at the same height, so all three change together.
            site.Stand(stamp, 3, 0.94f, 0.36f);
            site.Place(LooseProps.Pot(), -1.25f, 0.94f, 0);
        });
    }

    private static void Trunks(Site site)
    {
        using var _ = site.At(0.2f, 0, 1.05f);
        // The box is 0.92 high to match the top trunk, whose axis is at 0.78 with a radius of
        // 0.145.
        site.Stand(TrunksStamp, 2.8f, 0.92f, 0.4f);
    }

    private static void TrunksShape(MeshBuilder m)
    {
        const float Ring = 0.22f;
        var dice = new Dice(5);
        foreach (var (y, z) in ((float, float)[])[(0.17f, -0.17f), (0.17f, 0.17f), (0.46f, 0), (0.78f, 0.03f)])
        {
            var bark = new Paint(0xD09C60, grain: 1) * dice.Range(0.9f, 1.1f);
            // A trunk is a row of short flared rods, each wider at its end than the next one's
            // start, which gives the ringed bark. Starting at -1.5, for instance, 13 rings are
            // drawn and the trunk ends at 1.36; the random start keeps the ends ragged.
            for (float x = dice.Range(-1.6f, -1.3f); x < 1.3f; x += Ring)
                m.Rod(bark * dice.Range(0.9f, 1.1f), new(x, y, z), new(x + Ring, y, z), 0.145f, 9, taper: 1.22f);
        }
        // The stakes lean from z = -0.38 at the foot to -0.17 at the top, against the front trunk.
        m.BothSides(() => m.Rod(DarkWood, new(0.95f, 0, -0.38f), new(0.95f, 1, -0.17f), 0.04f));
    }

    private static void TiledWallShape(MeshBuilder m, Paint plaster, Paint glaze)
    {
        var dice = new Dice(3);
        m.OnFourSides(3, 0.36f, length => m.WallFace(length, 0.86f, 0.12f, p => Masonry.Weathered(plaster, p * 3)));
        // Eight slabs at a pitch of 0.39 reach x = 1.555 either way, overhanging the 3 m wall
        // slightly and leaving 1 cm joints.
        for (int i = 0; i < 8; i++)
            m.Box(
                Terracotta.Mix(Sandstone, dice.Range(0.1f, 0.5f)),
                (i - 3.5f) * 0.39f,
                0.9f,
                0,
                0.38f,
                0.08f,
                0.46f,
                0.015f
            );
        m.Frieze(glaze, 3, 0.66f, -0.155f, 0.2f);
        for (int i = 0; i < 7; i++)
            m.Box(Sandstone * dice.Range(0.88f, 1), (i - 3) * 0.435f, 0.1f, 0, 0.42f, 0.2f, 0.44f, 0.02f);
    }

    private static void LivedInRoof(Site site)
    {
        // Must equal the height given to On where Rooftop is declared.
        const float Roof = 2 * DesertHouse.Storey;
        site.Mass(Sandstone, 0, -6.4f, 8, Roof, 15.2f);
        site.WayIn(new Vector3(-0.6f, Roof, -8));
        KeepTreetopsOut(site);
        // Everything after this is measured from the roof. The block, the way in and the clearing
        // come first because they are given from the ground.
        using var _ = site.At(0, Roof, 0);
        site.Put(Pavings.Tiles(16, 30), 0, -6.4f);
        site.Put(DesertGround.FloorRug, -0.3f, -3.4f, yaw: 12);
        // The garden wall covers x = -1.3 to 1.7, so the two 1.3 m planters carry on its line with
        // a gap of 0.25 m on either side.
        site.Put(StreetThings.Planter, 2.6f, 0.8f);
        site.Put(StreetThings.Planter, -2.2f, 0.8f);
        site.Put(StreetThings.Jars, -2.2f, -2.5f);
        site.Put(StreetThings.Sacks, 1.9f, -3.6f);
        site.Put(Supplies.AmmoBox, 1.55f, 0.35f, yaw: -15);
        site.Put(Overheads.Bunting(7.4f, 4.3f), 0, 0.9f);
    }

    private static void WallTop(Site site)
    {
        // Must equal the 7 given to On where Rampart is declared.
        const float Top = 7;
        site.Mass(MudBrick, 0, -6.4f, 9, Top, 15.6f);
        site.WayIn(new Vector3(0.6f, Top, -8));
        KeepTreetopsOut(site);
        using var _ = site.At(0, Top, 0);
        site.Put(Pavings.Paving(8.4f, 14.6f, wear: 0.1f), 0, -6.3f);
        // The blocks leave x = -1.5 to 1.9 open, a gap centred on 0.2, which is where Bags puts
        // its sandbags.
        foreach (float x in (float[])[-3.6f, -2, 2.4f, 3.8f])
            site.Block(MudBrick, x, 0.5f, 1.1f, 1, 1, 0.5f, bevel: 0.05f);
        site.Put(Fort.Cannon, -2.4f, -1, yaw: 80);
        site.Put(StreetThings.Crates, 2.8f, -2);
    }
}
