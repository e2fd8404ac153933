/*
 * Builds a rocky crag and the radio station on it from pieces that each take a Site. Larger pieces
 * put smaller ones: DistantCrag and RadioStation both combine bluffs with the shared Mast. Solid
 * boxes and drawn shapes are declared by separate calls, so a change to one often needs the same
 * change to the other. A frame opened with using shifts the calls after it until its scope ends,
 * which makes the order of lines matter.
 */
using static Parapet.Content.Environments.PineOutpost.PinePaints;

namespace Parapet.Content.Environments.PineOutpost.Buildings;

/// <summary>The crag, and the radio station on it.</summary>
public static class CragPieces
{
    private const int MastSections = 5;
    private const float MastSection = 3.2f;
    /// <summary>
    /// Serves as both the height of the shelf's rock and the height of the frame its buildings
    /// stand in, so the two can't drift apart.
    /// </summary>
    private const float StationLevel = 3;

    private static readonly Paint Orange = new(0xF79A2A);

    /// <summary>A cliff with trees on top.</summary>
    public static SetPiece WoodedBluff(float width, float height, float depth) =>
        site =>
        {
            ForestPieces.Bluff(width, height, depth)(site);
            // Opened after the bluff, so that only the trees are lifted to its top.
            using var top = site.At(0, height, 0);
            site.Draw(
                (m, dice) =>
                    m.Strew(
                        dice,
                        4,
                        MathF.Min(width, depth) * 0.42f,
                        () =>
                        {
                            // Closed after each tree, so one tree's scale doesn't carry over to
                            // the next.
                            using var _ = m.At(0, 0, 0, scale: dice.Range(0.3f, 0.6f));
                            PineTrees.Spruces.DrawPlain(m, dice);
                        }
                    )
            );
        };

    /// <summary>The whole crag with its mast, to be seen from afar.</summary>
    public static void DistantCrag(Site site)
    {
        site.Put(ForestPieces.Bluff(7, 11, 8), 0, 0, yaw: 20);
        site.Put(WoodedBluff(7, 7.5f, 7), -5.5f, -1.5f, yaw: -15);
        site.Put(WoodedBluff(6, 5, 6), 5, -3, yaw: 35);
        // The 11 repeats the height of the first bluff, on which the mast stands; change both
        // together.
        site.Put(Mast, 0, 0, y: 11);
    }

    /// <summary>A shelf of rock 12 m wide, with the hut and the mast on it and three posts along its edge at the origin.</summary>
    public static void RadioStation(Site site)
    {
        // Set back by half its depth of 11, which brings the front edge to z = 0, where the posts
        // are.
        site.Put(ForestPieces.Bluff(12, StationLevel, 11), 0, 5.5f);
        site.Put(WoodedBluff(7, 8, 7), -7.5f, 11, yaw: 20);
        site.Put(WoodedBluff(6, 6, 7), 8, 9, yaw: -15);
        site.Put(ForestPieces.Rock(2.4f, 1.5f, 1.8f), -3.6f, -0.8f);
        site.Put(Undergrowth.Bush, 1.5f, -1);
        // What is put before this line stands on the ground; what follows, posts included, is
        // measured from the top of the shelf.
        using var shelf = site.At(0, StationLevel, 0);
        site.Put(new LogCabin(4, 4, Slate) { HasChimney = false }.Build, -2.4f, 6.5f, yaw: -12);
        site.Put(Mast, 2.4f, 7.5f);
        site.Put(Dish, 4.4f, 3.4f, yaw: 30);
        site.Put(Hazards.Generator(), 0.9f, 1.2f);
        site.Post(PostKind.Open, -1.2f, 0, 0.9f, entry: new(0.4f, 0, 5));
        site.Post(PostKind.Open, 2.8f, 0, 1.1f, entry: new(1.4f, 0, 4.5f));
        site.Post(PostKind.Open, -3.1f, 0, 1.3f, entry: new(-1, 0, 3.2f));
    }

    /// <summary>A dish on a post, looking up towards -z.</summary>
    public static void Dish(Site site)
    {
        site.Block(Materials.Concrete, 0, 0.9f, 0, 0.5f, 1.8f, 0.5f, 0.05f);
        site.Draw(m =>
        {
            using var _ = m.At(0, 2.1f, 0, pitch: -60);
            DishShape(m, 1.3f);
        });
    }

    /// <summary>
    /// Stacks five sections to a height of 16 m, with a rod and lamp reaching 19 m. Only the
    /// footing is solid.
    /// </summary>
    private static void Mast(Site site)
    {
        const float Height = MastSections * MastSection;
        site.Solid(0, 0.3f, 0, 2.4f, 0.6f, 2.4f);
        site.Draw(m =>
        {
            m.Box(Materials.Concrete, 0, 0.3f, 0, 2.6f, 0.6f, 2.6f, 0.08f);
            for (int i = 0; i < MastSections; i++)
            {
                var foot = Vector3.Up * i * MastSection;
                m.Lattice(
                    i % 2 == 0 ? Orange : Materials.Cream,
                    foot,
                    foot + Vector3.Up * MastSection,
                    Half(i),
                    Half(i + 1) / Half(i)
                );
            }
            m.Rod(Materials.Cream, new(0, Height, 0), new(0, Height + 3, 0), 0.07f, 4);
            m.Blob(Lamplight, 0, Height + 3, 0, 0.4f, 0.4f, 0.4f, sides: 6);
            m.Box(Materials.Iron, 0, Height * 0.6f, 0, 2, 0.12f, 2);
            m.BothSides(() => m.Box(Materials.Cream, 0.7f, Height - 1.2f, -0.3f, 0.3f, 1.7f, 0.18f));
            using (m.At(-0.6f, Height * 0.7f, -0.6f, yaw: 30, pitch: -85))
                DishShape(m, 0.9f);
            using (m.At(0.8f, Height * 0.45f, -0.7f, yaw: -35, pitch: -85))
                DishShape(m, 0.7f);
        });

        // Falls from 1.1 at the foot to 0.25 at the top of the fifth section. It turns negative at
        // 7, so the mast can't have more than six sections without a gentler taper.
        static float Half(int section) => 1.1f - section * 0.17f;
    }

    private static void DishShape(MeshBuilder m, float radius)
    {
        using var _ = m.Scaled(radius, radius, radius);
        // The profile climbs the outside to the rim at radius 1 and returns down the inside, which
        // gives the bowl a thickness and two faces.
        m.Lathe(new(0xF0F2F4), [(0.1f, -0.05f), (0.65f, 0.08f), (1, 0.32f), (0.95f, 0.32f), (0.1f, 0.06f)], 12);
        m.Rod(Materials.Iron, default, new(0, 0.9f, 0), 0.03f, 4, 2.5f);
    }
}
