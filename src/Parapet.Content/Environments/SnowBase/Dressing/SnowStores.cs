/*
 * Places crates, drums, cases and low walls, with snow laid on them. Clutter picks one of the
 * loose heaps, which are put together on the site from Supplies pieces, drawings and stamps.
 * IceWall, Logs and Sledge go through LowWall, which stands a shared Stamp with a common length
 * and height. The stamps are static and made from the shape methods at the end of the class, so a
 * change to a shape reaches every place that uses its stamp. Snowed instead wraps a wall made
 * elsewhere.
 */
using static Parapet.Content.Environments.SnowBase.SnowPaints;

namespace Parapet.Content.Environments.SnowBase.Dressing;

/// <summary>Supplies that have been left out in the snow. All are solid, and those that make cover are one metre high.</summary>
public static class SnowStores
{
    /// <summary>
    /// One stamp for each paint. Cases steps through them in this order and takes the count from
    /// the array, so paints can be added here alone.
    /// </summary>
    private static readonly Stamp[] CaseStamps =
    [
        .. new[] { Teal, Yellow, Cobalt }.Select(paint => new Stamp(m => CaseShape(m, paint), 0.025f)),
    ];
    /// <summary>
    /// This shape and the logs need dice, so they go through Variants. A single variant is kept, so
    /// the random offsets are the same wherever the wall stands.
    /// </summary>
    private static readonly Stamp IceWallStamp = Stamp.Variants(1, IceWallShape, 0.03f)[0];
    private static readonly Stamp LogStamp = Stamp.Variants(1, LogsShape, 0.03f)[0];
    private static readonly Stamp SledgeStamp = new(SledgeShape, 0.03f);

    /// <summary>
    /// Drums are listed twice to give them double weight.
    /// </summary>
    public static void Clutter(Site site) =>
        site.Dice.Pick<SetPiece>([SnowyCrate, CrateHeap, Drums, Drums, Cases, SnowFittings.GasBottles])(site);

    public static void SnowyCrate(Site site)
    {
        Supplies.Crate(site, 0.9f);
        site.Draw(m =>
        {
            m.SnowCap(0, 0.9f, 0, 0.88f, 0.88f, 0.13f);
            m.Drift(0.2f, -0.1f, 1.9f, 0.28f, 1.7f);
        });
    }

    /// <summary>Two crates, one on the other, and a third on their left.</summary>
    public static void CrateHeap(Site site)
    {
        Supplies.Crate(site, 1.1f);
        // Lifts the second crate onto the first, 1.1 high. With its own metre the heap is 2.1
        // high, where the snow goes.
        using (site.At(0, 1.1f, 0, yaw: 4))
            Supplies.Crate(site, 1);
        site.Draw(m => m.SnowCap(0, 2.1f, 0, 1, 1, 0.17f));
        // The large crate reaches 0.55 to the left. The small one, turned by 5 degrees, needs
        // about 0.49 from its centre, so 1.04 sets them side by side without overlap.
        site.Put(SnowyCrate, -1.04f, 0.05f, yaw: -5);
    }

    public static void Drums(Site site)
    {
        foreach (
            var (x, z, colour) in ((float, float, int)[])
                [(-0.65f, 0, 0x2F6BC6), (0, 0.08f, 0xF2B71E), (0.65f, 0, 0x2F6BC6)]
        )
        {
            site.Put(Supplies.Drum(colour), x, z);
            // Put moves only the drum, so the snow has to be given the same x and z.
            site.Draw(m => m.Blob(Snow, x, 0.92f, z, 0.58f, 0.2f, 0.58f, sides: 8));
        }
        site.Draw(m => m.Drift(0, 0, 2.9f, 0.3f, 1.4f));
    }

    /// <summary>Four freight cases, two on two.</summary>
    public static void Cases(Site site)
    {
        // A random start, then the paints in turn, so that neighbours differ. From 2 the cases
        // take 2, 0, 1, 2: the repeat falls on the diagonal.
        int first = site.Dice.Range(0, CaseStamps.Length);
        for (int i = 0; i < 4; i++)
        {
            // The whole-number division gives the layer: cases 0 and 1 lie on the ground, 2 and 3
            // at 0.46, just above the 0.455 of a case.
            using var _ = site.At(i % 2 - 0.5f, i / 2 * 0.46f, 0, site.Dice.Range(-4f, 4f));
            site.Draw(CaseStamps[(first + i) % CaseStamps.Length]);
            if (i >= 2)
                site.Draw(m => m.SnowCap(0, 0.46f, 0, 0.9f, 0.5f, 0.08f));
        }
        site.Draw(m => m.Drift(0.3f, 0, 3, 0.2f, 1.3f));
        // One box for the whole stack, added after the loop so that it takes none of the cases'
        // small turns.
        site.Solid(0, 0.48f, 0, 1.95f, 0.96f, 0.54f);
    }

    public static void IceWall(Site site) => LowWall(site, IceWallStamp, 0.4f);

    public static void Logs(Site site) => LowWall(site, LogStamp, 0.6f);

    public static void Sledge(Site site) => LowWall(site, SledgeStamp, 0.6f);

    /// <summary>Adds snow to the top and the foot of a wall that is one metre high.</summary>
    public static SetPiece Snowed(SetPiece wall, float length) =>
        site =>
        {
            wall(site);
            site.Draw(m =>
            {
                // The two caps run from -0.46 to 0.06 and from 0.08 to 0.46 of the length, which
                // leaves a small break between them and bare ends.
                m.SnowCap(-length * 0.2f, 0.95f, 0, length * 0.52f, 0.3f, 0.09f);
                m.SnowCap(length * 0.27f, 0.95f, 0, length * 0.38f, 0.28f, 0.07f);
                m.Drift(-length * 0.25f, 0, length, 0.36f, 1.3f);
                m.Drift(length * 0.4f, 0, length * 0.6f, 0.25f, 1.2f);
            });
        };

    /// <summary>
    /// Gives the three walls the same length and height, so they can stand in for one another as
    /// cover; only the depth differs.
    /// </summary>
    private static void LowWall(Site site, Stamp stamp, float depth) => site.Stand(stamp, 2.2f, 0.98f, depth);

    private static void CaseShape(MeshBuilder m, Paint paint)
    {
        // The fittings grow deeper in steps, from 0.52 for the body to 0.53, 0.535, 0.55 and 0.58,
        // so that no two faces share a plane and flicker.
        m.Box(paint, 0, 0.23f, 0, 0.94f, 0.45f, 0.52f, 0.035f);
        m.Box(paint * 0.7f, 0, 0.33f, 0, 0.955f, 0.025f, 0.535f);
        m.Box(Navy, 0, 0.24f, 0, 0.2f, 0.04f, 0.58f);
        m.Box(Enamel, 0, 0.12f, 0, 0.26f, 0.1f, 0.53f);
        m.BothSides(() =>
        {
            m.Box(Navy, 0.33f, 0.23f, 0, 0.07f, 0.465f, 0.55f);
            m.Box(Enamel * 0.85f, 0.33f, 0.32f, 0, 0.05f, 0.1f, 0.58f);
        });
    }

    private static void IceWallShape(MeshBuilder m, Dice dice)
    {
        for (int course = 0; course < 3; course++)
        {
            // Three blocks in the middle course and four in the others keep the joints from lining
            // up: they fall at 0 and 0.55 either way, against 0.37.
            int count = course == 1 ? 3 : 4;
            float length = 2.2f / count;
            for (int i = 0; i < count; i++)
            {
                using var _ = m.At(
                    (i + 0.5f) * length - 1.1f,
                    0.155f + course * 0.31f,
                    dice.Range(-0.03f, 0.03f),
                    dice.Range(-4f, 4f)
                );
                // Higher courses are paler. The share of pale ice is 0.15 to 0.5 at the foot and
                // 0.45 to 0.8 at the top, so it stays below 1.
                m.Box(
                    DeepIce.Mix(PaleIce, dice.Range(0.15f, 0.5f) + course * 0.15f),
                    0,
                    0,
                    0,
                    length - 0.015f,
                    0.31f,
                    0.42f,
                    0.04f
                );
            }
        }
        m.SnowCap(-0.42f, 0.93f, 0, 1.3f, 0.4f, 0.09f);
        m.SnowCap(0.7f, 0.93f, 0, 0.7f, 0.38f, 0.07f);
        m.Icicles(dice, new(-1, 0.93f, -0.24f), new(1, 0.93f, -0.24f), 0.22f);
        m.Drift(0.6f, 0, 2.2f, 0.24f, 1.2f);
    }

    private static void LogsShape(MeshBuilder m, Dice dice)
    {
        for (int course = 0; course < 4; course++)
        {
            // Odd courses hold seven logs and are shifted by half a log, so each lies in a hollow
            // of the course below. The rise of 0.235 is close to 0.27 times the sine of 60
            // degrees, as round logs stack.
            for (int i = 0; i < 8 - course % 2; i++)
            {
                var end = new Vector3(
                    -0.95f + (i + course % 2 * 0.5f) * 0.27f,
                    0.13f + course * 0.235f,
                    dice.Range(-0.33f, -0.25f)
                );
                m.Rod(Materials.DarkWood * dice.Range(0.9f, 1.3f), end, end with { Z = 0.3f }, 0.14f, 8);
                // The cut face stands 0.012 in front of the bark and the heart 0.02, so each shows
                // over the one before. Only the front ends are dressed this way.
                m.Rod(
                    new Paint(0xE9B873, grain: 1) * dice.Range(0.85f, 1.05f),
                    end,
                    end with
                    {
                        Z = end.Z - 0.012f,
                    },
                    0.11f,
                    8
                );
                m.Rod(Materials.PaleWood * 0.85f, end, end with { Z = end.Z - 0.02f }, 0.04f, 5);
            }
        }
        // The stakes touch the outermost logs: 0.94 + 0.14 is 1.08, the inner side of a stake at
        // 1.13.
        m.BothSides(() => m.Rod(Materials.Wood, new(1.13f, 0, 0), new(1.13f, 1.08f, 0), 0.05f));
        m.SnowCap(0, 0.93f, 0, 1.95f, 0.56f, 0.11f);
        m.Drift(-0.7f, 0, 2, 0.25f, 1.4f);
    }

    private static void SledgeShape(MeshBuilder m)
    {
        foreach (float z in (float[])[-0.3f, 0.3f])
        {
            using var _ = m.At(0, 0, z);
            // The outline runs along the ground, up the curled tip at +x and back along the
            // runner's top.
            m.ExtrudeFront(
                Materials.Wood,
                0.07f,
                0,
                (-1.2f, 0),
                (1.1f, 0),
                (1.4f, 0.16f),
                (1.48f, 0.45f),
                (1.32f, 0.22f),
                (1.08f, 0.08f),
                (-1.2f, 0.08f)
            );
            for (int strut = -2; strut <= 2; strut++)
                m.Box(Materials.Wood, strut * 0.48f, 0.15f, 0, 0.06f, 0.2f, 0.06f);
        }
        m.Box(Materials.PaleWood, 0, 0.27f, 0, 2.3f, 0.06f, 0.68f, 0.015f);
        m.Box(Amber, -0.35f, 0.62f, 0, 1.4f, 0.66f, 0.58f, 0.1f, 0.92f);
        m.Box(Cobalt, 0.72f, 0.6f, 0, 0.66f, 0.6f, 0.52f, 0.04f);
        // Three straps go round the long load and the last round the box. They are 0.6 deep, more
        // than either load, so they show on both sides.
        foreach (float x in (float[])[-0.8f, -0.35f, 0.1f, 0.72f])
            m.Box(Navy, x, 0.6f, 0, 0.05f, 0.64f, 0.6f, taper: 0.93f);
        m.SnowCap(-0.35f, 0.94f, 0, 1.15f, 0.42f, 0.09f);
        m.SnowCap(0.72f, 0.91f, 0, 0.6f, 0.48f, 0.09f);
    }
}
