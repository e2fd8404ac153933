using static Parapet.Content.Environments.PineOutpost.PinePaints;

namespace Parapet.Content.Environments.PineOutpost.Land;

/// <summary>Set pieces that nobody built: rocks, windfalls and clearings.</summary>
public static class ForestPieces
{
    private const float VistaWidth = 7;

    /// <summary>How far a rock's box keeps within its faces, which are rough.</summary>
    private const float RockClearance = 0.25f;

    private static readonly Stamp Trunk = new(TrunkShape, 0.05f);

    public static void MossyBoulder(Site site) =>
        Rock(site.Dice.Range(1.2f, 2), site.Dice.Range(0.7f, 1.4f), site.Dice.Range(1.1f, 1.6f))(site);

    public static SetPiece Rock(float width, float height, float depth) =>
        site =>
        {
            site.Draw((m, dice) => m.Boulder(dice, Granite, Moss, new(width, height, depth), sides: 9));
            site.Solid(0, height * 0.46f, 0, width * 0.78f, height * 0.92f, depth * 0.78f);
        };

    /// <summary>A table of rock that can be stood on.</summary>
    public static SetPiece Bluff(float width, float height, float depth) =>
        site =>
        {
            site.Draw((m, dice) => m.Cliff(dice, Granite, Moss, new(width, height, depth)));
            site.Solid(0, height / 2, 0, width, height, depth);
            CliffOccluder(site, width, height, depth);
        };

    /// <summary>A box within a cliff drawn about the origin: from the ground to near its level top, inside its narrowest bed.</summary>
    public static void CliffOccluder(Site site, float width, float height, float depth)
    {
        float top = height - RockShapes.CliffTopDip - RockClearance;
        site.ThickOccluder(
            0,
            top / 2,
            0,
            width * RockShapes.CliffCore - 2 * RockClearance,
            top,
            depth * RockShapes.CliffCore - 2 * RockClearance
        );
    }

    /// <summary>A mossy trunk, 4 m along x and one metre high.</summary>
    public static void FallenTrunk(Site site)
    {
        site.Draw(Trunk);
        site.Solid(0, 0.46f, 0, 4, 0.92f, 0.7f);
    }

    /// <summary>Two posts behind a fallen trunk.</summary>
    public static void Windfall(Site site)
    {
        FallenTrunk(site);
        site.Put(Undergrowth.Fern, -1.7f, -0.8f);
        site.Put(Undergrowth.Lupins, 2, -0.7f);
        site.Post(PostKind.Low, -0.9f, 0, 1.1f, entry: new(-3, 0, 5), round: [new(-2, 0, 2.5f), new(2, 0, 2.5f)]);
        site.Post(PostKind.Low, 1, 0, 1.1f, entry: new(2.5f, 0, 5));
    }

    /// <summary>A post behind a low rock, and one behind a tall rock to its left.</summary>
    public static void Outcrop(Site site)
    {
        site.Put(Rock(1.9f, 1.05f, 1.1f), 0.9f, 0);
        site.Put(Rock(2.3f, 2.5f, 1.7f), -1.9f, 1.2f);
        site.Put(Undergrowth.Fern, -0.4f, -0.5f);
        site.Put(Undergrowth.Mushrooms, 1.3f, -0.9f);
        site.Post(PostKind.Low, 0.9f, 0, 1.1f, entry: new(-2, 0, 4));
        site.Post(PostKind.HighOpenRight, -1.15f, 0, 2.5f, entry: new(-2.6f, 0, 3.5f));
    }

    /// <summary>Two posts on a table of rock.</summary>
    public static SetPiece Ledge(float height) =>
        site =>
        {
            Bluff(4.6f, height, 4.4f)(site);
            site.Put(PineTrees.Sapling, 1.7f, 1.5f, y: height);
            site.Put(Undergrowth.Fern, -1.9f, -1.2f, y: height);
            site.Put(Rock(1.6f, 1, 1.3f), 1.7f, -2.8f);
            site.Put(Undergrowth.Bush, -1.2f, -2.8f);
            site.Post(PostKind.Open, -0.8f, height, -1.4f, entry: new(-0.5f, height, 1.4f));
            site.Post(PostKind.Open, 0.9f, height, -1.3f, entry: new(0.4f, height, 1.4f));
        };

    /// <summary>Keeps the trees off the view of a landmark, for some way in front of it.</summary>
    public static SetPiece Vista(SetPiece landmark, float depth = 22) =>
        site =>
        {
            site.Clearing(0, -depth / 2, VistaWidth, depth);
            landmark(site);
        };

    /// <summary>Open ground, trodden bare.</summary>
    public static SetPiece Yard(Paint ground, float width, float depth) =>
        site =>
        {
            site.Clearing(0, 0, width, depth);
            site.Stain(ground, 0, 0, width, depth);
        };

    /// <summary>Open ground, with so many of something all over it.</summary>
    public static SetPiece Glade(float width, float depth, int count, params SetPiece[] things) =>
        site =>
        {
            site.Clearing(0, 0, width, depth);
            for (int i = 0; i < count; i++)
            {
                var place = site.Dice.InsideUnitCircle() / 2;
                site.Put(site.Dice.Pick(things), place.X * width, place.Y * depth, site.Dice.Range(0f, 360f));
            }
        };

    private static void TrunkShape(MeshBuilder m)
    {
        const int Ridges = 70;
        var dice = new Dice(Ridges);
        m.Log(Bark * 0.95f, new(-2, 0.44f, 0), new(2, 0.44f, 0), 0.44f, 12);
        for (int ridge = 0; ridge < Ridges; ridge++)
        {
            using var _ = m.At(0, 0.44f, 0, pitch: ridge * 137.5f);
            float length = dice.Range(0.9f, 1.9f);
            using var along = m.At(dice.Range(-1f, 1f) * (2 - length / 2), 0.42f, 0, yaw: dice.Range(-3f, 3f));
            m.Blob(Bark * dice.Range(0.9f, 1.3f), 0, 0, 0, length, 0.11f, dice.Range(0.1f, 0.17f), sides: 4);
        }
        for (float x = -1.6f; x < 1.7f; x += dice.Range(0.25f, 0.6f))
        {
            using var _ = m.At(x, 0.44f, 0, pitch: dice.Range(-35f, 10f));
            m.Blob(
                Moss * dice.Range(0.85f, 1.1f),
                0,
                0.42f,
                0,
                dice.Range(0.5f, 0.9f),
                0.2f,
                dice.Range(0.35f, 0.55f),
                sides: 8
            );
        }
        m.Log(Bark, new(-1.3f, 0.7f, 0.1f), new(-1.55f, 1.2f, 0.2f), 0.09f);
        foreach (var (x, y) in ((float, float)[])[(0.55f, 0.55f), (0.72f, 0.62f), (0.68f, 0.45f), (-0.9f, 0.5f)])
            m.Blob(new(0xF0BC68), x, y, -0.47f, 0.2f, 0.05f, 0.2f, sides: 8);
    }
}
