/*
 * Offers loads of cargo to put on a site. Most are stamps, shapes held in static fields and shared
 * by every site that stands one, with the public methods adding the size they take up. Drums and
 * gas bottles are put together on the site at each call instead. The sizes given to Stand repeat
 * what the shape methods build, so a change to a shape's layers or spacing needs its size changed
 * too. Loads on pallets start at PalletHeight, the top of what Pallet draws.
 */
using static Parapet.Content.Environments.Common.Materials;
using static Parapet.Content.Environments.Harbour.HarbourPaints;

namespace Parapet.Content.Environments.Harbour.Cargo;

/// <summary>Goods that wait on the quay, each about a metre high and solid.</summary>
public static class DockCargo
{
    private const float PalletHeight = 0.14f;

    /// <summary>
    /// Both sack stamps come from SackLoad and differ in roundness alone, so they can be swapped
    /// without the pile changing shape.
    /// </summary>
    private static readonly Stamp SackStamp = new(m => SackLoad(m, sides: 6), 0.04f);
    private static readonly Stamp CloseSackStamp = new(m => SackLoad(m, sides: 12), 0.022f);
    /// <summary>
    /// CartonLoad takes dice, so it is stamped in three variants, and Cartons picks one for each
    /// site.
    /// </summary>
    private static readonly Stamp[] CartonStamps = Stamp.Variants(3, CartonLoad, 0.03f);
    private static readonly Stamp PalletStamp = new(PalletPile, 0.03f);
    private static readonly Stamp ReelStamp = new(Reel, 0.04f);
    private static readonly Stamp TimberStamp = new(TimberBundle, 0.025f);
    private static readonly Stamp PipeStamp = new(PipeStack, 0.025f);

    public static void Sacks(Site site) => site.Stand(SackStamp, 1.2f, 0.98f, 0.8f);

    /// <summary>Fine enough to stand right before the camera.</summary>
    public static void CloseSacks(Site site) => site.Stand(CloseSackStamp, 1.2f, 0.98f, 0.8f);

    public static void Cartons(Site site) => site.Stand(site.Dice.Pick(CartonStamps), 1.2f, 0.98f, 0.8f);

    public static void Pallets(Site site) => site.Stand(PalletStamp, 1.2f, 0.9f, 0.8f);

    public static void CableReel(Site site) => site.Stand(ReelStamp, 0.95f, 0.98f, 0.95f);

    /// <summary>2.6 m along x.</summary>
    public static void Timber(Site site) => site.Stand(TimberStamp, 2.6f, 0.96f, 0.66f);

    /// <summary>2.6 m along x.</summary>
    public static void Pipes(Site site) => site.Stand(PipeStamp, 2.6f, 0.96f, 0.66f);

    public static void Drums(Site site)
    {
        site.Put(Supplies.Drum(0x2F74D0), -0.33f, 0);
        // The first drum keeps its colour and the second rolls for one of two, so about half the
        // pairs match.
        site.Put(Supplies.Drum(site.Dice.Roll(0.5f) ? 0x2F74D0 : 0xD8DCE4), 0.33f, 0.15f);
    }

    public static void GasBottles(Site site)
    {
        site.Draw(m =>
        {
            for (int i = -1; i <= 1; i++)
            {
                using var _ = m.At(i * 0.27f, 0, 0);
                m.Lathe(i == 0 ? ShipWhite : Cobalt, [(0.12f, 0), (0.12f, 1.05f), (0.04f, 1.2f), (0.05f, 1.32f)], 7);
            }
            m.Box(SafetyYellow, 0, 0.75f, 0, 0.86f, 0.06f, 0.28f);
            m.Box(SafetyYellow, 0, 0.05f, 0, 0.86f, 0.1f, 0.34f);
        });
        // The solid stops at the shoulders, 1.2 up, while the necks are drawn to 1.32.
        site.Solid(0, 0.6f, 0, 0.8f, 1.2f, 0.26f);
    }

    /// <summary>
    /// Two layers of two cartons: i % 2 picks the side and i / 2 the layer. The upper cartons are
    /// centred at 0.14 + 0.21 + 0.425 = 0.775 and end at about 0.98, the height that Cartons gives
    /// to Stand. The forklift draws this load too.
    /// </summary>
    internal static void CartonLoad(MeshBuilder m, Dice dice)
    {
        Pallet(m, PaleWood);
        for (int i = 0; i < 4; i++)
        {
            var card = new Paint(0xD2AE78, grain: 0.5f) * dice.Range(0.88f, 1.08f);
            using var _ = m.At(i % 2 * 0.58f - 0.29f, PalletHeight + 0.21f + i / 2 * 0.425f, 0, dice.Range(-4f, 4f));
            m.Box(card, 0, 0, 0, 0.55f, 0.415f, 0.74f);
            m.Box(Cobalt, 0, 0.14f, 0, 0.07f, 0.145f, 0.75f);
            // The carton's face is at z = -0.37, so the labels float 4 mm before it and are not
            // lost in the card.
            m.Plate(ShipWhite, 0.15f, -0.07f, -0.374f, 0.16f, 0.11f);
            m.Plate(Tar, -0.16f, -0.1f, -0.374f, 0.1f, 0.03f);
        }
    }

    /// <summary>
    /// Three runners along z reach 0.1 and three boards along x lie on them up to about 0.1375,
    /// just under PalletHeight, so whatever is put at that height rests on the wood.
    /// </summary>
    private static void Pallet(MeshBuilder m, Paint wood)
    {
        for (int i = -1; i <= 1; i++)
        {
            m.Box(wood * 0.75f, i * 0.54f, 0.05f, 0, 0.11f, 0.1f, 0.78f);
            m.Box(wood, 0, 0.12f, i * 0.3f, 1.2f, 0.035f, 0.2f);
        }
    }

    private static void PalletPile(MeshBuilder m)
    {
        for (int i = 0; i < 6; i++)
        {
            // The remainder gives an uneven twist without dice: -5, -1, 3, -4, 0 and 4 degrees
            // from the bottom up.
            using var _ = m.At(0, i * PalletHeight, 0, i * 37 % 11 - 5);
            Pallet(m, i % 3 == 1 ? Cobalt : PaleWood);
        }
    }

    private static void SackLoad(MeshBuilder m, int sides)
    {
        // The fixed seed makes each run lay the sacks alike. Adding, removing or reordering a draw
        // from the dice changes the whole pile after it.
        var dice = new Dice(4);
        Pallet(m, PaleWood);
        for (int i = 0; i < 8; i++)
        {
            // Four layers of two. Layers are 0.21 apart but sacks are 0.25 thick, so each sinks a
            // little into the one below and no light shows between them.
            using var _ = m.At(
                i % 2 * 0.58f - 0.29f,
                PalletHeight + 0.1f + i / 2 * 0.21f,
                0,
                dice.Range(-6f, 6f),
                roll: dice.Range(-3f, 3f)
            );
            m.Blob(
                new Paint(0xE6DCC4, grain: 1.2f) * dice.Range(0.86f, 1.02f),
                0,
                0,
                0,
                0.62f,
                0.25f,
                0.78f,
                0.5f,
                sides
            );
            // Slightly taller and longer than the sack, so that it shows as a band around it.
            m.Blob(Teal, 0, 0, 0, 0.16f, 0.26f, 0.795f, 0.5f, sides);
        }
    }

    private static void Reel(MeshBuilder m)
    {
        foreach (float y in (float[])[0, 0.9f])
            m.Lathe(PaleWood, [(0.58f, y), (0.58f, y + 0.08f)], 12);
        // Eleven points zigzag between radius 0.4 and 0.45 to look like wound cable. They climb
        // from 0.08 to 0.08 + 10 * 0.082 = 0.9, the inner faces of the two flanges.
        m.Lathe(Navy, [.. Enumerable.Range(0, 11).Select(i => (0.4f + i % 2 * 0.05f, 0.08f + i * 0.082f))], 10, 35);
        m.Lathe(Tar, [(0.09f, 0.9f), (0.09f, 0.99f)], 6);
    }

    private static void TimberBundle(MeshBuilder m)
    {
        var dice = new Dice(2);
        // Six layers of three beams, starting just above the bearers and ending at about 0.96, the
        // height in Timber.
        for (int i = 0; i < 18; i++)
            m.Box(
                PaleWood.Mix(Cream, dice.Range(0, 0.3f)) * dice.Range(0.85f, 1.05f),
                dice.Range(-0.08f, 0.08f),
                0.19f + i / 3 * 0.142f,
                (i % 3 - 1) * 0.22f,
                2.5f,
                0.128f,
                0.205f,
                0.01f
            );
        m.BothSides(() =>
        {
            m.Box(DarkWood, 0.8f, 0.06f, 0, 0.14f, 0.12f, 0.8f);
            m.Box(Cobalt, 0.55f, 0.545f, 0, 0.05f, 0.86f, 0.67f);
        });
    }

    private static void PipeStack(MeshBuilder m)
    {
        for (int i = 0; i < 6; i++)
        {
            // Three layers of two pipes of radius 0.15, whose tops reach 0.81 + 0.15 = 0.96. The
            // remainder shifts them along x by 0, 0.05 or 0.1, so that their ends don't line up.
            var middle = new Vector3(i * 7 % 3 * 0.05f, 0.22f + i / 2 * 0.295f, i % 2 * 0.3f - 0.15f);
            m.Rod(
                (i % 3 == 0 ? Teal : Cobalt) with
                {
                    Gloss = 0.6f,
                },
                middle - Vector3.Right * 1.25f,
                middle + Vector3.Right * 1.25f,
                0.15f,
                12
            );
            // A thinner dark rod that sticks out 1 cm at both ends makes the solid pipe look
            // hollow.
            m.Rod(Tar, middle - Vector3.Right * 1.26f, middle + Vector3.Right * 1.26f, 0.115f, 8);
        }
        m.BothSides(() =>
        {
            m.Box(SafetyYellow, 0.85f, 0.04f, 0, 0.1f, 0.08f, 0.8f);
            // The inner faces of the posts are at 0.3 from the middle, where the outer pipes end.
            foreach (float z in (float[])[-0.34f, 0.34f])
                m.Box(SafetyYellow, 0.85f, 0.52f, z, 0.08f, 1, 0.08f, 0.01f);
        });
    }
}
