/*
 * Supplies loads for the train's cars as set pieces that are run on a site. The low pieces share
 * one path: a shape method that takes a width is wrapped by Low into a stamp and a matching solid.
 * Bales of any size are drawn directly and gain a flapping cloth, though they share their shape
 * with the low bale. Shapes stand on height zero, and where a piece has a front it faces -z.
 */
using static Parapet.Content.Environments.Common.Materials;

namespace Parapet.Content.Environments.Train.Cars;

/// <summary>What the cars are loaded with. The low pieces are a metre high and 0.6 m deep, so that they serve as cover.</summary>
internal static class Cargo
{
    /// <summary>
    /// Static fields are set in the order they are written, so the paints stand above the pieces
    /// whose shapes read them.
    /// </summary>
    public static readonly Paint Canvas = new(0x2FA39A, grain: 1);
    public static readonly Paint BlueCanvas = new(0x3C7FD6, grain: 1);
    public static readonly Paint Armour = new(0x5F7C96, grain: 0.9f);
    public static readonly Paint Olive = new(0x66804A, grain: 0.7f);

    /// <summary>
    /// Height of the solid under every piece made by Low. The shapes have their own numbers and
    /// must be kept near it: the case stack, for one, tops out at 0.965.
    /// </summary>
    private const float LowHeight = 0.96f;
    private const float Fine = 0.03f;

    public static readonly SetPiece Bags = Sandbags.Wall(Burlap);
    public static readonly SetPiece Shield = Low(1.3f, ShieldShape);
    public static readonly SetPiece WideShield = Low(2.1f, ShieldShape);
    public static readonly SetPiece Cases = Low(1.3f, CaseStack);
    public static readonly SetPiece WideCases = Low(2.1f, CaseStack);
    public static readonly SetPiece WideSleepers = Low(2.1f, SleeperStack);
    public static readonly SetPiece Sleepers = Low(1.4f, SleeperStack);
    public static readonly SetPiece Vent = Low(1.3f, VentShape);
    public static readonly SetPiece WideVent = Low(2, VentShape);
    public static readonly SetPiece WideBale = Low(
        2.1f,
        (m, width) => BaleShape(m, BlueCanvas, new(width, LowHeight, 0.7f))
    );

    private static readonly Stamp ReelStamp = new(ReelShape, 0.06f);

    /// <summary>A load under a roped tarpaulin, one end of which has come loose.</summary>
    public static SetPiece Bale(Paint canvas, float width, float height, float length) =>
        site =>
        {
            site.Draw(m => BaleShape(m, canvas, new(width, height, length)));
            site.Solid(0, height / 2, 0, width, height, length);
            // The loose cloth hangs from the top edge, 0.15 m in from the -z end: a bale 4 m long
            // has it at z = -1.85.
            site.Place(FlappingCloth.Build(canvas * 1.15f, width * 0.6f, 0.9f), 0, height, 0.15f - length / 2);
        };

    /// <summary>A cable drum on edge, 1.3 m wide and 2.1 m high.</summary>
    public static void Reel(Site site) => site.Stand(ReelStamp, 1.3f, 2.04f, 1.7f);

    public static void Pennant(Site site)
    {
        const float Height = 2.9f;
        site.Draw(m => m.Rod(Iron, default, Vector3.Up * Height, 0.025f, 4));
        site.Place(FlappingCloth.Build(RailShapes.Warning, 0.45f, 1.3f, roll: 90), y: Height - 0.25f);
    }

    private static SetPiece Low(float width, Action<MeshBuilder, float> shape)
    {
        // Made once, outside the returned function, so that every placing of the piece reuses it.
        // The solid is 0.45 m deep whatever the shape.
        var stamp = new Stamp(m => shape(m, width), Fine);
        return site => site.Stand(stamp, width, LowHeight, 0.45f);
    }

    private static void ShieldShape(MeshBuilder m, float width)
    {
        float half = width / 2;
        // The plate is 0.14 m thick, so its front is at z = -0.07. The rivets sit on that face and
        // the chevrons 5 mm before it.
        m.ExtrudeFront(
            Armour,
            0.14f,
            0.025f,
            (-half, 0),
            (half, 0),
            (half, 0.8f),
            (half - 0.18f, 1),
            (0.18f - half, 1),
            (-half, 0.8f)
        );
        m.Chevrons(0, 0.68f, -0.075f, width - 0.34f, 0.16f);
        m.Rivets(
            Armour * 1.35f,
            new(0.22f - half, 0.88f, -0.07f),
            new(half - 0.22f, 0.88f, -0.07f),
            (int)(width * 4.5f)
        );
        m.Box(Armour * 0.75f, 0, 0.05f, 0, width, 0.1f, 0.5f, 0.02f);
        m.Box(Armour * 0.85f, 0, 0.48f, -0.08f, width - 0.1f, 0.07f, 0.06f);
        m.BothSides(() =>
        {
            using var _ = m.At(half * 0.6f, 0, 0);
            m.Extrude(Armour * 0.85f, 0.07f, 0, (-0.25f, 0.1f), (0.25f, 0.1f), (0.09f, 0.56f), (-0.09f, 0.56f));
        });
    }

    private static void CaseStack(MeshBuilder m, float width)
    {
        // A fixed seed, not the site's dice, gives a stack the same jitter whenever it is built.
        // Adding or moving a draw changes those after it.
        var dice = new Dice(3);
        // One case for about each metre: 1.3 gives one of 1.27 m, 2.1 gives two of 1.02 m. A width
        // that rounds to zero would draw nothing, as the loop would not run.
        int across = (int)MathF.Round(width);
        float length = width / across - 0.03f;
        for (int i = 0; i < 3 * across; i++)
        {
            float x = (i % across + 0.5f) * width / across - width / 2;
            // Whole-number division gives the layer. With two across, i = 3 is the second case of
            // layer 1, at x = 0.525 and height 0.485, before the jitter.
            using var _ = m.At(x + dice.Range(-0.03f, 0.03f), 0.16f + i / across * 0.325f, 0, dice.Range(-4f, 4f));
            var paint = Olive * dice.Range(0.85f, 1.12f);
            m.Box(paint, 0, 0, 0, length, 0.31f, 0.52f, 0.02f);
            // The case's front is at -0.26; the strip and labels lie 3 and 4 mm before it so that
            // the surfaces don't coincide.
            m.Plate(paint * 0.55f, 0, 0.07f, -0.263f, length - 0.04f, 0.015f);
            m.Plate(RailShapes.Warning, -0.06f, -0.04f, -0.264f, 0.24f, 0.06f);
            m.Plate(Cream, 0.14f, -0.04f, -0.264f, 0.07f, 0.06f);
            m.BothSides(() =>
            {
                m.Box(paint * 0.7f, length * 0.35f, 0, 0, 0.06f, 0.325f, 0.55f);
                m.Plate(new(0xD0D4D4), length * 0.35f, 0.06f, -0.28f, 0.045f, 0.08f);
            });
        }
    }

    private static void SleeperStack(MeshBuilder m, float width)
    {
        var dice = new Dice(5);
        for (int course = 0; course < 5; course++)
        {
            using var _ = m.At(dice.Range(-0.07f, 0.07f), 0.095f + course * 0.195f, 0, dice.Range(-2f, 2f));
            m.Box(Wood.Mix(PaleWood, dice.Fraction()) * dice.Range(0.8f, 1), 0, 0, 0, width, 0.185f, 0.5f, 0.02f);
        }
        m.BothSides(() =>
        {
            // Deeper than the sleepers by 7 cm, so that the strap still shows where the courses
            // are shifted or turned.
            m.Box(BlueCanvas, width * 0.3f, 0.49f, 0, 0.08f, 0.99f, 0.57f);
            m.Box(new(0xC4C8C8), width * 0.3f, 0.6f, -0.29f, 0.11f, 0.14f, 0.04f);
        });
    }

    private static void VentShape(MeshBuilder m, float width)
    {
        var tin = new Paint(0xB9C4CC, grain: 0.8f);
        m.Box(tin, 0, 0.43f, 0, width - 0.1f, 0.86f, 0.5f, 0.03f);
        m.Box(Canvas, 0, 0.91f, 0, width, 0.13f, 0.62f, 0.035f);
        m.BothSides(() =>
        {
            // The two grilles are mirrored about the middle. At 1.3 m wide, one runs from x =
            // 0.065 to 0.533, which leaves a post of 0.13 m between them.
            m.Plate(Iron * 0.6f, width * 0.23f, 0.5f, -0.255f, width * 0.36f, 0.52f);
            for (int slat = 0; slat < 5; slat++)
                m.Box(tin * 1.08f, width * 0.23f, 0.3f + slat * 0.1f, -0.265f, width * 0.36f, 0.05f, 0.04f);
        });
    }

    private static void BaleShape(MeshBuilder m, Paint canvas, Vector3 size)
    {
        m.Box(DarkWood, 0, 0.06f, 0, size.X, 0.12f, size.Z);
        // The load spans from 0.05 to 1 cm above the given height, so it sinks into the pallet,
        // whose top is at 0.12, and shows no gap.
        m.Blob(canvas, 0, size.Y / 2 + 0.03f, 0, size.X, size.Y - 0.04f, size.Z, 0.28f, 16);
        var rope = Burlap * 1.2f;
        m.BothSides(() =>
            m.Blob(rope, size.X * 0.27f, size.Y / 2 + 0.03f, 0, 0.045f, size.Y - 0.01f, size.Z + 0.03f, 0.28f)
        );
        m.Blob(rope, 0, size.Y * 0.55f, 0, size.X + 0.03f, 0.045f, size.Z + 0.03f, 0.28f, 16);
    }

    private static void ReelShape(MeshBuilder m)
    {
        // The origin moves to the drum's axle. Flanges of radius 1.07 then reach 2 cm below the
        // floor.
        using var _ = m.At(0, 1.05f, 0);
        for (int turn = 0; turn < 5; turn++)
        {
            // Five turns of 0.22 fill the 1.1 m between the flanges; odd ones are lighter and 3 cm
            // thicker, which makes the windings show.
            float x = -0.55f + turn * 0.22f;
            m.Rod(
                BlueCanvas * (0.7f + turn % 2 * 0.2f),
                new(x, 0, 0),
                new(x + 0.22f, 0, 0),
                0.84f + turn % 2 * 0.03f,
                12
            );
        }
        m.BothSides(() =>
        {
            m.Rod(PaleWood, new(0.55f, 0, 0), new(0.66f, 0, 0), 1.07f, 14);
            m.Rod(Iron, new(0.6f, 0, 0), new(0.7f, 0, 0), 0.22f, 8);
        });
        m.Box(DarkWood, 0, -0.95f, 0, 1.4f, 0.2f, 1.5f);
    }
}
