/*
 * Supplies the natural set pieces that the terrains scatter and the glacier works reuse. Rock and
 * IceColumn are factories: they take a size and return a SetPiece, which draws and adds solids
 * once it is called with a site. The other public methods are set pieces themselves. Sizes rolled
 * from site.Dice are settled before drawing, while the dice passed to a drawing function vary the
 * mesh. Small pieces go through Site.Litter and add no solid.
 */
using static Parapet.Content.Environments.SnowBase.SnowPaints;

namespace Parapet.Content.Environments.SnowBase.Land;

/// <summary>Trees, rocks, ice and what lives among them.</summary>
public static class SnowNature
{
    public static readonly Conifer Fir = new(new(0x1C6157), new(0x37917A), new(0x6B4A3A), Snow);

    /// <summary>
    /// One stamp serves all penguins. PenguinShape takes no dice, so they differ only in scale and
    /// heading.
    /// </summary>
    private static readonly Stamp PenguinStamp = new(PenguinShape);

    public static void TallFir(Site site) => Fir.Tree(site, site.Dice.Range(0.7f, 1.1f));

    public static void YoungFir(Site site)
    {
        float scale = site.Dice.Range(0.2f, 0.34f);
        site.Draw(
            (m, dice) =>
            {
                using var _ = m.At(0, 0, 0, scale: scale);
                Fir.DrawPlain(m, dice);
            }
        );
    }

    public static SetPiece Rock(float w, float h, float d) =>
        site =>
        {
            site.Draw((m, dice) => m.Crag(dice, w, h, d));
            // Two boxes follow the taper: a broad one up to 0.4 of the height and a narrow one up
            // to 0.8. A rock 5 m wide and 5.5 m high is solid 4.25 m wide to 2.2 m, then 2.5 m
            // wide to 4.4 m.
            site.Solid(0, h * 0.2f, 0, w * 0.85f, h * 0.4f, d * 0.85f);
            site.Solid(0, h * 0.4f, 0, w * 0.5f, h * 0.8f, d * 0.5f);
        };

    public static SetPiece IceColumn(float w, float h, float d) =>
        site =>
        {
            site.Draw((m, dice) => m.Serac(dice, w, h, d));
            site.Solid(0, h / 2, 0, w * 0.9f, h, d * 0.9f);
        };

    /// <summary>
    /// Rock only returns the set piece, so the trailing call with the site is what places it.
    /// </summary>
    public static void Boulder(Site site) => Rock(site.Dice.Range(1.2f, 1.9f), site.Dice.Range(0.9f, 1.5f), 1.4f)(site);

    public static void Crystals(Site site)
    {
        site.Draw((m, dice) => m.Shards(dice, dice.Range(1.1f, 1.9f)));
        site.Solid(0, 0.5f, 0, 0.5f, 1, 0.5f);
    }

    /// <summary>Slabs that the ice has pushed up on end.</summary>
    public static void PressureRidge(Site site)
    {
        site.Draw(
            (m, dice) =>
            {
                m.Drift(0, 0, 4, 0.5f, 2.6f);
                for (int i = -2; i <= 2; i++)
                {
                    // The middle slab is 1.5-2.2 m long, and each step outwards takes off 0.4, so
                    // the end slabs measure 0.7-1.4 m.
                    float size = dice.Range(1.5f, 2.2f) - Math.Abs(i) * 0.4f;
                    using var _ = m.At(
                        i * 0.6f,
                        0.2f,
                        0,
                        dice.Range(-50f, 50f),
                        dice.Range(-35f, 35f),
                        dice.Range(-25f, 25f)
                    );
                    // The centre sits at 0.3 of the size, not half, so a fifth of the slab lies
                    // below the pivot. That hides the foot in the drift when the slab tilts.
                    m.Box(
                        DeepIce.Mix(PaleIce, dice.Range(0.4f, 1)),
                        0,
                        size * 0.3f,
                        0,
                        size * 0.7f,
                        size,
                        0.3f,
                        taper: 0.6f
                    );
                }
            }
        );
        site.Solid(0, 0.55f, 0, 2.4f, 1.1f, 0.6f);
    }

    /// <summary>Something small that shows through the snow: dry grass, stones, clods or splinters of ice.</summary>
    public static void Stubble(Site site) =>
        site.Litter(
            (m, dice) =>
            {
                // Rolled once, outside the loop, so the three pieces of a patch are of one kind:
                // grass below 2, granite at 2, snow-coloured lumps above.
                int kind = dice.Range(0, 5);
                for (int i = 0; i < 3; i++)
                {
                    using var _ = m.At(dice.Range(-0.4f, 0.4f), -0.04f, dice.Range(-0.4f, 0.4f));
                    float size = dice.Range(0.14f, 0.34f);
                    if (kind < 2)
                        m.Tuft(new(0xE6BC6A), new(0xA9763C), size * 1.3f, blades: 6);
                    else
                        m.Rock(dice, kind == 2 ? Granite * 1.2f : Snow, size, size * 0.6f, sides: 5);
                }
            }
        );

    /// <summary>A low, crested drift. All of them lie the same way, with their blue hollows turned from the sun.</summary>
    public static void WindRidge(Site site)
    {
        // Keeps the spot's position but replaces its heading, which overrides whatever turn the
        // scatter gave. Without this the ridges would not line up.
        using var _ = site.At(new SiteFrame(site.Origin.Position, site.Dice.Range(-5f, 25f)));
        site.Litter(
            (m, dice) =>
            {
                using var size = m.Scaled(dice.Range(1.1f, 1.7f), dice.Range(0.24f, 0.42f), dice.Range(0.8f, 1.1f));
                // The hollow side, towards -Z. Squaring u keeps it low and then sweeps it up to
                // the crest at u = 1, and the blue deepens with height. The second grid starts
                // from that same crest line at u = 0, so the two sides meet without a gap.
                m.Grid(
                    2,
                    8,
                    (u, v) =>
                        Crest(v) * new Vector3(1, u * u, 1) + new Vector3(0, -0.2f, (u - 1) * 0.55f * Fullness(v)),
                    p => Snow.Mix(HollowSnow * 0.92f, p.Y * 2.2f + 0.5f)
                );
                // The gentle side runs out up to 1.05 behind the crest, about twice as far as the
                // hollow side. Both outer edges end at -0.2 before scaling, which buries them in
                // the snow.
                m.Grid(
                    2,
                    8,
                    (u, v) => Crest(v) * new Vector3(1, 1 - u * u, 1) + new Vector3(0, -0.2f, u * Fullness(v)),
                    _ => Snow
                );
            }
        );

        static float Fullness(float along) => 0.05f + float.SinPi(along);

        // An S-shaped line from X -1 to 1: it is highest in the middle, and swings 0.22 back at a
        // quarter of its length and 0.22 forward at three quarters.
        static Vector3 Crest(float along) =>
            new(2 * along - 1, 1.2f * float.SinPi(along), 0.22f * float.SinPi(2 * along));
    }

    public static void Splinters(Site site) => site.Litter((m, dice) => m.Shards(dice, dice.Range(0.25f, 0.55f)));

    public static void Penguins(Site site)
    {
        foreach (var (x, z, scale) in ((float, float, float)[])[(0, 0, 1), (0.55f, 0.3f, 0.9f), (0.25f, -0.35f, 0.55f)])
        {
            using var _ = site.At(x, 0, z, site.Dice.Range(-50f, 50f));
            site.Draw(PenguinStamp, scale);
        }
    }

    /// <summary>
    /// The front is -Z, where the belly, beak and feet are pushed. The lathe pairs are radius and
    /// height, 0.82 m to the crown, so the 0.55 chick stands about 0.45 m tall.
    /// </summary>
    private static void PenguinShape(MeshBuilder m)
    {
        var coat = new Paint(0x232A40);
        m.Lathe(coat, [(0.13f, 0), (0.2f, 0.18f), (0.17f, 0.48f), (0.1f, 0.64f), (0.11f, 0.73f), (0, 0.82f)], 8, 70);
        m.Blob(Enamel, 0, 0.31f, -0.07f, 0.31f, 0.56f, 0.3f, sides: 8);
        m.Blob(Yellow, 0, 0.59f, -0.05f, 0.2f, 0.13f, 0.17f, sides: 6);
        m.Rod(Amber, new(0, 0.73f, -0.08f), new(0, 0.7f, -0.23f), 0.03f, 4, 0);
        m.BothSides(() =>
        {
            m.Rod(coat, new(0.14f, 0.53f, 0), new(0.29f, 0.2f, 0), 0.055f, 4, 0.3f);
            m.Box(Amber, 0.07f, 0.02f, -0.14f, 0.09f, 0.04f, 0.14f);
        });
    }
}
