/*
 * Provides the living quarters as pieces that act on a Site: ready-made tents, cabins and a lorry,
 * and methods that lay out a scene with posts. Such a method passes a private mesh function like
 * Hearth, Table or Net to Draw, and registers solids, props and posts itself. Heights and
 * positions are therefore repeated between the two and have to agree.
 */
using static Parapet.Content.Environments.PineOutpost.PinePaints;

namespace Parapet.Content.Environments.PineOutpost.Buildings;

/// <summary>Where the garrison sleeps and eats.</summary>
public static class CampPieces
{
    private static readonly int[] NetGreens = [0x4F7A34, 0x7C9A40, 0xA8A050, 0x3C6238];

    public static SetPiece KhakiTent { get; } = new Tent(Khaki).Build;
    public static SetPiece OliveTent { get; } = new Tent(Olive, Width: 3, Length: 3.6f).Build;
    public static SetPiece MessTent { get; } = new Tent(Khaki * 1.1f, Width: 5.6f, Length: 7).Build;
    public static SetPiece Cabin { get; } = new LogCabin(4.4f, 5, Teal).Build;
    public static SetPiece Bunkhouse { get; } = new LogCabin(4.6f, 8, Slate).Build;
    public static SetPiece Lorry { get; } = ArmyTruck.Painted(0x5E7C48, 0xC8B878);

    /// <summary>Three posts round a fire with a pot over it.</summary>
    public static void Campfire(Site site)
    {
        site.Stain(Mud, 0, 0.5f, 4, 4);
        site.Claim(0, 0, 4, 2);
        site.Draw(Hearth);
        site.Solid(0, 0.25f, 0, 1.1f, 0.5f, 1.1f);
        // A new fire is built on each call, so scaling it here touches no other fire.
        var fire = EffectTemplates.Fire.Build().Object;
        fire.LocalScale = new(0.55f);
        site.Place(fire, y: 0.1f);
        site.Post(PostKind.Open, -1.3f, 0, 1.2f);
        site.Post(PostKind.Open, 1.4f, 0, 1.6f, entry: new(2, 0, 5), round: [new(1.4f, 0, 1.6f), new(-1.5f, 0, 3.5f)]);
        site.Post(PostKind.Open, 0.1f, 0, 3.6f, entry: new(-1.5f, 0, 5));
    }

    /// <summary>Two posts behind stores, under a camouflage net.</summary>
    public static void NettedStores(Site site)
    {
        site.Draw(Net);
        site.Claim(0, 1.2f, 5.6f, 4.6f);
        site.BarRuns(0, 1.2f, 5.4f, 4.4f);
        site.Put(Supplies.Crate, -1.1f, 0, yaw: 8);
        site.Place(BreakableProps.Crate(), 0.9f, 0, 0, yaw: -10);
        // At y = 1 the can rests on the crate below it, as the second crate does on the first
        // further down, so both depend on the height of a crate.
        site.Place(LooseProps.Can(), -1.4f, 1, -0.2f);
        site.Put(Supplies.AmmoBox, -0.1f, -0.7f, yaw: 15);
        site.Put(Supplies.Drum(0x3A7FA8), 2, 2.6f);
        site.Put(Supplies.Crate, -1.9f, 2.7f);
        site.Put(Supplies.Crate, -1.85f, 2.7f, yaw: 12, y: 1);
        site.Post(PostKind.Low, -1, 0, 1.2f, entry: new(-0.5f, 0, 5));
        site.Post(PostKind.Low, 0.9f, 0, 1.2f, entry: new(0.7f, 0, 5), round: [new(0.9f, 0, 1.4f), new(0, 0, 4.5f)]);
    }

    /// <summary>Two posts behind a table laid for breakfast.</summary>
    public static void MessTable(Site site)
    {
        site.Draw(Table);
        // The top comes to 0.84, the height at which Table lays its boards and the props are set
        // down. Change all of them together.
        site.Solid(0, 0.42f, 0, 2.6f, 0.84f, 0.8f);
        site.Place(LooseProps.Bottle(), -1, 0.84f, 0);
        site.Place(LooseProps.Can(), 0.05f, 0.84f, -0.1f);
        site.Place(LooseProps.Lantern(), 1.1f, 0.84f, 0.1f);
        site.Post(PostKind.Open, -0.55f, 0, 1.1f, entry: new(-2, 0, 4));
        site.Post(PostKind.Low, 0.6f, 0, 1.1f, entry: new(2, 0, 4), round: [new(2, 0, 2), new(-2, 0, 2.5f)]);
    }

    /// <summary>A cabin with two posts on its porch, which is at the origin.</summary>
    public static void Porch(Site site)
    {
        const float Floor = 0.25f;
        site.Put(new LogCabin(6.2f, 5, Teal).Build, 0, 3.8f);
        // The floor box reaches from the ground to Floor, and the railing, props, posts and
        // entries all start from that height.
        site.Solid(0, Floor / 2, 0, 6.4f, Floor, 2.4f);
        site.Draw(
            (m, dice) =>
            {
                using var _ = m.At(0, Floor, 0);
                m.Decking(dice, 6.4f, 2.4f);
                // Mirroring leaves 1.8 m open in the middle, between x = -0.9 and 0.9, as the way
                // on to the porch.
                m.BothSides(() => m.Railing(new(0.9f, 0, -1.1f), new(3.1f, 0, -1.1f), 0.85f));
            }
        );
        site.Put(Supplies.Drum(0xD9A030), -2.7f, 0.5f, y: Floor);
        site.Place(LooseProps.Pot(), 2.7f, Floor, 0.5f);
        site.Post(PostKind.Open, -1.5f, Floor, -0.3f, entry: new(0, Floor, 0.5f));
        site.Post(PostKind.Open, 1.5f, Floor, -0.3f, entry: new(0.4f, Floor, 0.5f));
    }

    /// <summary>Lanterns and pennants between two poles, high enough to fight under.</summary>
    public static SetPiece Festoon(float span) =>
        site =>
        {
            var head = new Vector3(span / 2, 5.2f, 0);
            site.Draw(m =>
            {
                m.Wire(head, head with { X = -head.X }, 0.7f, 0xF2B42C, 0xFFF4DC, 0x2BA0A6);
                m.BothSides(() =>
                {
                    m.Rod(Peeled, head.Flat, head + Vector3.Up * 0.3f, 0.1f, 6, 0.7f);
                    m.Rod(Peeled, new(head.X, 3.3f, 0), new(head.X - 0.6f, 3.4f, 0), 0.035f, 4);
                    // The arm rises from 3.3 to 3.4 over 0.6 m, so 0.5 m along it is at 3.38, and
                    // the lantern hangs right on it.
                    using var _ = m.At(head.X - 0.5f, 3.38f, 0, scale: 1.3f);
                    m.HangingLantern();
                });
            });
            // BothSides mirrors only what is drawn, so each pole needs a solid of its own.
            site.Solid(head.X, 2.6f, 0, 0.18f, 5.2f, 0.18f);
            site.Solid(-head.X, 2.6f, 0, 0.18f, 5.2f, 0.18f);
        };

    private static void Hearth(MeshBuilder m, Dice dice)
    {
        m.Lathe(new(0x3A3030), [(0.55f, 0), (0, 0.08f)], 8);
        for (int i = 0; i < 9; i++)
        {
            // Nine turns of 40 degrees close the circle. Each turn lays a stone, even ones add a
            // piece of firewood, and turns 0, 3 and 6 add the poles of a tripod 120 degrees apart.
            using var _ = m.At(0, 0, 0, yaw: i * 40);
            if (i % 2 == 0)
                m.Rod(Bark * 0.6f, new(0, 0.05f, 0.4f), new(0, 0.35f, 0), 0.05f, 4);
            if (i % 3 == 0)
                m.Rod(Peeled, new(0, 0, 0.8f), new(0, 1.55f, -0.08f), 0.025f, 4);
            using var stone = m.At(0, 0, 0.58f);
            m.Rock(dice, Granite, 0.36f, 0.2f, 5);
        }
        // Hangs from near the tripod's crossing down to 0.9, just inside the pot, whose rim is at
        // 0.94.
        m.Rod(Materials.Iron, new(0, 0.9f, 0), new(0, 1.4f, 0), 0.012f, 3);
        m.Lathe(Materials.Iron, [(0.1f, 0.66f), (0.2f, 0.76f), (0.17f, 0.94f)], 8);
        m.BothSides(() => m.Log(Bark, new(1.5f, 0.16f, -0.9f), new(1.9f, 0.16f, 0.5f), 0.19f, 8));
    }

    private static void Table(MeshBuilder m, Dice dice)
    {
        using (m.At(0, 0.84f, 0))
            m.Decking(dice, 2.6f, 0.9f);
        m.Box(Plank, 0, 0.42f, -0.75f, 2.6f, 0.07f, 0.3f);
        m.BothSides(() =>
        {
            m.Rod(Peeled, new(1, 0, -0.8f), new(1, 0.75f, 0.2f), 0.06f, 4);
            m.Rod(Peeled, new(1, 0, 0.5f), new(1, 0.75f, -0.2f), 0.06f, 4);
            m.Box(Peeled, 1, 0.35f, -0.3f, 0.07f, 0.08f, 1.2f);
        });
    }

    private static void Net(MeshBuilder m, Dice dice)
    {
        const int Meshes = 13;
        for (int corner = 0; corner < 4; corner++)
        {
            // Gives grid points 1 or 12 on each axis, one mesh in from the edges at 0 and 13.
            // Taking them from Point makes the poles meet the net.
            var top = Point(corner % 2 * (Meshes - 2) + 1, corner / 2 * (Meshes - 2) + 1);
            m.Rod(Peeled, top.Flat, top + Vector3.Up * 0.25f, 0.055f, 5);
        }
        for (int i = 0; i < Meshes; i++)
        {
            for (int j = 0; j < Meshes; j++)
            {
                // The index stays in range only while Noise.At is below 1: 0.99 * 4 gives 3, the
                // last green.
                var green = new Paint(NetGreens[(int)(Noise.At(i * 0.6f, j * 0.6f) * NetGreens.Length)]);
                var (a, b) = (Point(i, j), Point(i + 1, j));
                m.Sheet(green, a, b, Point(i + 1, j + 1));
                // Each mesh has its first triangle, but only about 55% get the second, which
                // leaves holes in the net.
                if (dice.Roll(0.55f))
                    m.Sheet(green * 1.12f, a, Point(i + 1, j + 1), Point(i, j + 1));
                // The front edge alone gets a ragged fringe that hangs 0.15 to 0.4 m below it.
                if (j == 0)
                    m.Sheet(green, a, b, (a + b) / 2 - Vector3.Up * dice.Range(0.15f, 0.4f));
            }
        }

        // Uses noise and not dice, so neighbouring meshes that ask for the same corner get the
        // same point and the net stays joined. Indices run to Meshes inclusive.
        static Vector3 Point(int i, int j)
        {
            var (u, v) = (i / (float)Meshes, j / (float)Meshes);
            // The arch is zero along both sides, where u is 0 or 1. At the front and back v is
            // held to 0.05 and 0.95, so the middle of those edges still rises by 0.17.
            float height =
                2.65f + 1.1f * float.SinPi(u) * float.SinPi(v * 0.9f + 0.05f) + 0.25f * Noise.At(i * 0.7f, j * 0.7f);
            return new((u - 0.5f) * 6.2f, height, v * 5 - 1.3f);
        }
    }
}
