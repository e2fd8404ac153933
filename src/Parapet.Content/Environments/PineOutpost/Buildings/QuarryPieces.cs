/*
 * Makes the limestone quarry: cut blocks, the benched working face, rails and tubs, a hopper, and
 * the rough scarps around it. Blocks and Face are stacked from CutStone, which brings its own
 * solid, while Tubs joins Rails and Tub into cover. Scarp dresses a plain cliff through Scree and
 * BrowRail, both of which take the line of the drawn face from FrontAt. The front of a piece is
 * towards -z, and heights in Face are multiples of Bench.
 */
using static Parapet.Content.Environments.PineOutpost.PinePaints;

namespace Parapet.Content.Environments.PineOutpost.Buildings;

/// <summary>The limestone quarry.</summary>
public static class QuarryPieces
{
    /// <summary>
    /// The height of one step of the face. Blocks, ladders and posts there all use it, so they rise
    /// together.
    /// </summary>
    private const float Bench = 2.6f;

    /// <summary>A sawn block with the marks of the drill along its top edge.</summary>
    public static SetPiece CutStone(float width, float height, float depth) =>
        site =>
        {
            site.Solid(0, height / 2, 0, width, height, depth);
            site.Draw(
                (m, dice) =>
                {
                    // Chosen once for each block; the marks below darken this same colour.
                    var stone = Limestone.Mix(new(0xD8A878), dice.Range(0, 0.5f)) * dice.Range(0.88f, 1);
                    m.Box(stone, 0, height / 2, 0, width, height, depth, 0.06f);
                    // The marks keep at least 0.28 apart, so narrow blocks aren't crowded: a width
                    // of 3 gives six marks 0.5 apart, a width of 1.5 gives four at 0.28.
                    for (float x = 0.25f - width / 2; x < width / 2 - 0.15f; x += MathF.Max(0.28f, width / 6))
                        m.Plate(
                            stone * 0.72f,
                            x,
                            height * 0.8f - 0.06f,
                            -depth / 2 - 0.006f,
                            0.04f,
                            height * dice.Range(0.25f, 0.4f)
                        );
                }
            );
        };

    /// <summary>A low heap of broken stone.</summary>
    public static void Rubble(Site site) =>
        site.Draw(
            (m, dice) =>
                m.Strew(
                    dice,
                    6,
                    0.7f,
                    () =>
                        m.Rock(
                            dice,
                            Limestone * dice.Range(0.75f, 1),
                            dice.Range(0.4f, 0.9f),
                            dice.Range(0.2f, 0.5f),
                            5
                        )
                )
        );

    /// <summary>A post behind a low block, and one behind a stack to its right.</summary>
    public static void Blocks(Site site)
    {
        site.Put(CutStone(1.7f, 0.95f, 0.9f), -1, 0, yaw: 6);
        site.Put(CutStone(1.5f, 1.15f, 1.1f), 1.9f, 1);
        // Lifted by 1.15, the height of the block beneath it.
        site.Put(CutStone(1.4f, 1.05f, 1), 1.9f, 1, yaw: -5, y: 1.15f);
        site.Post(PostKind.Low, -1, 0, 1.1f, entry: new(2, 0, 4));
        site.Post(PostKind.HighOpenLeft, 1.4f, 0, 2.1f, entry: new(2.4f, 0, 3));
    }

    /// <summary>One post behind dry stone that can be shot away.</summary>
    public static void DryWall(Site site)
    {
        site.Place(BreakableProps.Wall(2.2f, 1, Limestone));
        site.Post(PostKind.Low, 0, 0, 0.85f, entry: new(1.5f, 0, 4));
    }

    /// <summary>The working face, 20 m wide, which rises in benches from the origin. Two posts on the first, one on the second.</summary>
    public static void Face(Site site)
    {
        for (int bench = 0; bench < 4; bench++)
        {
            for (int column = -3; column <= 3; column++)
            {
                // Each bench lies 3 further back than the one below, leaving a ledge to stand on.
                // The square of the column brings the ends forward, by 3.6 at the outermost. The
                // offset comes from the site's own dice because it moves the solid as well as the
                // drawing.
                float z = 1.9f + bench * 3 - column * column * 0.4f + site.Dice.Range(-0.25f, 0.25f);
                site.Put(CutStone(3, Bench, 4.2f), column * 3, z, y: bench * Bench);
            }
        }
        // Covers x from -11 to 11 and z from -1 to 13.
        site.Claim(0, 6, 22, 14);
        foreach (float x in (float[])[-9, 0, 9])
            site.Put(CragPieces.WoodedBluff(10, 4.8f * Bench - x * 0.1f, 7), x, 16 - MathF.Abs(x) * 0.4f);
        // Each ladder stands just clear of the furthest its block can be shifted forward. Here
        // that front lies between -0.85 and -0.35, and the ladder is at -0.9; a wider random range
        // or deeper blocks would bury it.
        site.Put(Ladder, -2.6f, -0.9f);
        site.Put(Ladder, 3.1f, 2, y: Bench);
        site.Put(Ladder, -0.8f, 5.4f, y: 2 * Bench);
        site.Put(Undergrowth.Bush, -3.5f, 3.4f, y: 2 * Bench);
        site.Put(PineTrees.Sapling, 3, 6.5f, y: 3 * Bench);
        site.Put(Hazards.RedBarrel, 0.2f, 0.9f, y: Bench);
        // The second coordinate is the floor height, in the entry too: one Bench for the first
        // ledge, two for the second.
        site.Post(PostKind.Open, -1.7f, Bench, 0.6f, entry: new(-3.6f, Bench, 1));
        site.Post(PostKind.Open, 2.2f, Bench, 0.6f, entry: new(3.8f, Bench, 1));
        site.Post(PostKind.Open, 0.9f, 2 * Bench, 3.5f, entry: new(-1, 2 * Bench, 4.2f));
    }

    /// <summary>A narrow track along z.</summary>
    public static SetPiece Rails(float length) =>
        site =>
            site.Litter(
                (m, dice) =>
                {
                    // Each step lays one sleeper and a 0.7 length of both rails, as long as the
                    // step itself, so the rails join up without gaps.
                    for (float z = -length / 2; z < length / 2; z += 0.7f)
                    {
                        m.Box(Bark * dice.Range(0.9f, 1.25f), dice.Range(-0.04f, 0.04f), 0.025f, z, 1.25f, 0.05f, 0.2f);
                        m.BothSides(() => m.Box(new(0x7C8090, gloss: 0.6f), 0.4f, 0.09f, z, 0.06f, 0.08f, 0.7f));
                    }
                }
            );

    /// <summary>A loaded tub, 1.7 m along x and one metre high.</summary>
    public static void Tub(Site site)
    {
        site.Solid(0, 0.48f, 0, 1.6f, 0.96f, 0.9f);
        site.Draw(
            (m, dice) =>
            {
                m.Box(Ochre, 0, 0.58f, 0, 1.25f, 0.56f, 0.7f, 0.03f, taper: 1.3f);
                m.Box(Materials.Iron, 0, 0.86f, 0, 1.7f, 0.07f, 0.98f, 0.02f);
                m.Box(Materials.Iron, 0, 0.28f, 0, 1.6f, 0.08f, 0.6f);
                m.BothSides(() =>
                {
                    m.Box(Ochre * 0.75f, 0.33f, 0.58f, 0, 0.06f, 0.54f, 0.76f, taper: 1.28f);
                    // The centre height equals the wheel's radius of 0.18, so the wheels rest on
                    // the ground.
                    m.Rod(Materials.Iron * 1.4f, new(0.45f, 0.18f, -0.44f), new(0.45f, 0.18f, 0.44f), 0.18f, 10);
                });
                using var load = m.At(0, 0.87f, 0);
                // Stretches the round heap along x to fit the oblong tub; the stones are stretched
                // with it.
                using var heap = m.Scaled(1.7f, 1, 1);
                m.Strew(
                    dice,
                    10,
                    0.32f,
                    () => m.Rock(dice, Limestone * dice.Range(0.8f, 1), 0.28f, dice.Range(0.08f, 0.17f), 5)
                );
            }
        );
    }

    /// <summary>Two posts behind a train of tubs.</summary>
    public static void Tubs(Site site)
    {
        // Rails run along z, so they are turned to lie along x under the tubs.
        site.Put(Rails(11), 0, 0, yaw: 90);
        site.Put(Tub, -0.9f, 0);
        // Tubs 1.8 apart leave 0.2 between their solids and 0.1 between their drawn rims.
        site.Put(Tub, 0.9f, 0);
        site.Post(PostKind.Low, -0.9f, 0, 1.1f, entry: new(-3, 0, 4));
        site.Post(PostKind.Low, 0.9f, 0, 1.1f, entry: new(3, 0, 4));
    }

    /// <summary>A bin on legs, fed from the right by a belt that climbs over the yard.</summary>
    public static void Hopper(Site site)
    {
        // The bin is solid from 4.2 to 7.4 and the foot up to 1.2, with nothing solid between.
        site.Solid(0, 5.8f, 0, 3.2f, 3.2f, 3.2f);
        site.Solid(0, 0.6f, 0, 2.4f, 1.2f, 2.4f);
        // Spans x from -3 to 11, which takes in the whole run of the belt to its lower end.
        site.Clearing(4, 0, 14, 4);
        site.Draw(
            (m, dice) =>
            {
                m.Lattice(Materials.Iron * 1.5f, default, new(0, 5.2f, 0), 1.5f);
                // The taper widens 0.7 to 3.22 at the top, nearly the 3.3 of the bin, whose
                // underside it meets at 5.2.
                m.Box(Teal * 0.85f, 0, 4.4f, 0, 0.7f, 1.6f, 0.7f, taper: 4.6f);
                m.Box(Teal, 0, 6.3f, 0, 3.3f, 2.2f, 3.3f, 0.06f);
                m.Box(Materials.Cream, 0, 6.5f, 0, 3.34f, 0.4f, 3.34f);
                // At x = 7 the belt is about 3.5 high, just over the trestle drawn next.
                m.Lattice(Ochre, new(11, 0.6f, 0), new(0.8f, 8, 0), 0.4f);
                m.Lattice(Materials.Iron * 1.5f, new(7, 0, 0), new(7, 3.3f, 0), 0.35f);
                m.Lathe(Gravel, [(2.1f, 0), (1, 1.2f), (0, 1.9f)], 9, 0);
            }
        );
    }

    public static void StoneCrane(Site site) =>
        SawmillPieces.Derrick(site, m => m.Box(Limestone, 0, -0.2f, 0, 1.9f, 1.1f, 1.1f, 0.06f));

    /// <summary>
    /// Unworked rock, to wall the quarry in: bedded limestone with bushes on its ledges, scree at its foot and a rail
    /// along its brow.
    /// </summary>
    public static SetPiece Scarp(float width, float height, float depth) =>
        site =>
        {
            site.Draw((m, dice) => m.Cliff(dice, Limestone * 0.9f, Moss, new(width, height, depth)));
            site.Solid(0, height / 2, 0, width, height, depth);
            // Takes the same size as the solid, so all three calls have to change together.
            ForestPieces.CliffOccluder(site, width, height, depth);
            site.Put(PineTrees.Sapling, width * 0.3f, -depth * 0.25f, y: height);
            site.Put(PineTrees.Spruce, -width * 0.1f, depth * 0.1f, y: height);
            site.Aside(dressing =>
            {
                dressing.Litter((m, dice) => Scree(m, dice, width, depth));
                dressing.Draw(m => BrowRail(m, width, height, depth));
                // One bed for each full 1.4 m, kept between 2 and 7: a height of 8 gives 5.
                int beds = Math.Clamp((int)(height / 1.4f), 2, 7);
                // Plants odd beds only, swapping sides and plants each time. With a height of 8, a
                // sapling stands on the left at 1.6 and a bush on the right at 4.8.
                for (int bed = 1; bed < beds; bed += 2)
                {
                    float x = width * (bed % 4 == 1 ? -0.22f : 0.27f);
                    dressing.Put(
                        bed % 4 == 1 ? PineTrees.Sapling : Undergrowth.Bush,
                        x,
                        -FrontAt(bed, beds, depth) - 0.2f,
                        y: height * bed / beds
                    );
                }
            });
        };

    /// <summary>How far the face of a cliff stands out in front of its middle at the foot of a bed, as it is drawn.</summary>
    private static float FrontAt(int bed, int beds, float depth) => depth / 2 * (1.16f - 0.12f * bed / beds);

    /// <summary>Broken stone fallen along the foot of the face.</summary>
    private static void Scree(MeshBuilder m, Dice dice, float width, float depth)
    {
        // The random stride makes the number of stones vary, roughly one for each 1.1 m.
        for (float x = -width * 0.45f; x < width * 0.45f; x += dice.Range(0.6f, 1.6f))
        {
            using var _ = m.At(x, 0, -FrontAt(0, 1, depth) - dice.Range(0, 0.8f), yaw: dice.Range(0f, 360f));
            m.Rock(dice, Limestone * dice.Range(0.72f, 0.95f), dice.Range(0.4f, 1.1f), dice.Range(0.2f, 0.6f), 5);
        }
    }

    /// <summary>Posts and a rope along the front of the top, where the quarrymen walk.</summary>
    private static void BrowRail(MeshBuilder m, float width, float height, float depth)
    {
        float z = -FrontAt(1, 1, depth) + 0.6f;
        float half = width * 0.38f;
        float bay = half / 3;
        // Seven posts stand at the ends of six bays. The 0.01 allows for rounding in the repeated
        // sum, which could otherwise drop the last post; the same margin below keeps a rope from
        // starting there.
        for (float x = -half; x <= half + 0.01f; x += bay)
        {
            m.Box(Peeled, x, height + 0.5f, z, 0.1f, 1.1f, 0.1f);
            if (x < half - 0.01f)
                m.Hawser(Ochre, new(x, height + 0.95f, z), new(x + bay, height + 0.95f, z), 0.2f);
        }
    }

    /// <summary>
    /// The sides are 3.2 long, so a ladder reaches past the 2.6 of a bench. It has no solid.
    /// </summary>
    private static void Ladder(Site site) =>
        site.Draw(m =>
        {
            using var _ = m.At(0, 0, -0.2f, pitch: 9);
            m.BothSides(() => m.Box(Peeled, 0.26f, 1.6f, 0, 0.07f, 3.2f, 0.07f));
            for (float y = 0.3f; y < 3; y += 0.36f)
                m.Box(Peeled, 0, y, 0, 0.52f, 0.05f, 0.05f);
        });
}
