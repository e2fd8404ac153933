/*
 * Builds each piece as a method that works on a Site: it registers solid boxes, and where needed
 * posts or cleared ground, and hands over a callback that draws the mesh. Solids and drawings are
 * worked out separately, so a change of size has to be made in both. Timber and Lumber lay their
 * cover first, through LogPile and BoardStack, and then set posts by its measurements. Derrick
 * takes the load on its hook as a further callback, with Bundle as the default.
 */
using static Parapet.Content.Environments.PineOutpost.PinePaints;

namespace Parapet.Content.Environments.PineOutpost.Buildings;

/// <summary>What stands in the sawmill's yard.</summary>
public static class SawmillPieces
{
    private const float LogRadius = 0.3f;

    /// <summary>A pyramid of logs that lie along z, with their ends to the player.</summary>
    public static SetPiece LogPile(int wide, int high, float length = 4) =>
        site =>
        {
            // Round logs that nest in the grooves of the row below rise by the square root of 3,
            // about 1.73, times their radius. At 1.74 a layer is 0.522 m, so the rows just touch.
            const float Layer = LogRadius * 1.74f;
            // One box a row lets the solid follow the slope of the pile: five logs give 2.9 m, the
            // four above them 2.3 m. Keep high no greater than wide, or a row is left with no logs
            // and a negative width.
            for (int row = 0; row < high; row++)
                site.Solid(0, (row + 0.5f) * Layer, 0, (wide - row) * 2 * LogRadius - 0.1f, Layer, length);
            site.Draw(
                (m, dice) =>
                {
                    for (int row = 0; row < high; row++)
                    {
                        for (int i = 0; i < wide - row; i++)
                        {
                            // Adding row to x shifts each row by half a log. With wide = 5, row 0
                            // lies at -1.2, -0.6, 0, 0.6 and 1.2, and row 1 at -0.9, -0.3, 0.3 and
                            // 0.9.
                            var middle = new Vector3(
                                (2 * i + 1 + row - wide) * LogRadius,
                                LogRadius * 0.9f + row * Layer,
                                dice.Range(-0.15f, 0.15f)
                            );
                            var half = Vector3.Forward * length / 2;
                            m.Log(
                                Bark * dice.Range(0.9f, 1.3f),
                                middle - half,
                                middle + half,
                                LogRadius * dice.Range(0.92f, 1.08f),
                                8
                            );
                        }
                    }
                }
            );
        };

    /// <summary>Two posts behind a low pile of logs.</summary>
    public static void Timber(Site site)
    {
        LogPile(5, 2, 1.6f)(site);
        site.Post(PostKind.Low, -0.6f, 0, 1.45f, entry: new(-2.5f, 0, 5));
        // The pile's solid ends at x = 1.45, so this post stands clear of its side, while the low
        // one is behind it.
        site.Post(PostKind.Open, 1.9f, 0, 1.2f, entry: new(1, 0, 5));
    }

    /// <summary>Boards stacked to dry, 2.6 m along x and one metre high.</summary>
    public static void BoardStack(Site site)
    {
        // Six layers of 0.16 m make the height of 0.96, and three boards of 0.22 at a pitch of
        // 0.24 make the depth of 0.7.
        site.Solid(0, 0.48f, 0, 2.6f, 0.96f, 0.7f);
        site.Draw(
            (m, dice) =>
            {
                for (int layer = 0; layer < 6; layer++)
                {
                    float y = layer * 0.16f;
                    // One index does two jobs: it sets a bearer at x = i and a row of boards at z
                    // = 0.24 * i. Bearers fill y to y + 0.06 and boards y + 0.06 to y + 0.16,
                    // where the next layer starts.
                    for (int i = -1; i <= 1; i++)
                    {
                        m.Box(Bark, i, y + 0.03f, 0, 0.08f, 0.06f, 0.8f);
                        m.Box(
                            Sawn.Mix(Peeled, dice.Range(0.1f, 0.7f)),
                            dice.Range(-0.1f, 0.1f),
                            y + 0.11f,
                            i * 0.24f,
                            2.6f,
                            0.1f,
                            0.22f
                        );
                    }
                }
            }
        );
    }

    /// <summary>Two posts behind a stack of boards.</summary>
    public static void Lumber(Site site)
    {
        BoardStack(site);
        // Rests on the top of the stack, so it must follow the stack's height.
        site.Place(LooseProps.Can(), 0.05f, 0.96f, 0);
        site.Post(PostKind.Low, -0.7f, 0, 1, entry: new(-2, 0, 4.5f));
        site.Post(PostKind.Low, 0.75f, 0, 1, entry: new(2, 0, 4.5f));
    }

    /// <summary>A mast with a boom towards -x, from which a bundle of logs hangs 5 m up.</summary>
    public static void Derrick(Site site) => Derrick(site, Bundle);

    /// <summary>
    /// The load is drawn about the hook's origin, 5.4 m up, under slings that end 0.3 m above that
    /// origin. Its solid is the same 2.2 by 1 by 1.2 m box whatever load is passed.
    /// </summary>
    public static void Derrick(Site site, Action<MeshBuilder> load)
    {
        site.Solid(0, 5, 0, 0.5f, 10, 0.5f);
        site.Solid(0, 0.5f, 0, 1.5f, 1, 1.5f);
        site.Solid(-5, 5.3f, 0, 2.2f, 1, 1.2f);
        site.Clearing(-2.5f, 0, 6, 3);
        site.Draw(m =>
        {
            var (head, tip) = (new Vector3(0, 10, 0), new Vector3(-5, 8.8f, 0));
            m.Box(Teal, 0, 0.5f, 0, 1.5f, 1, 1.5f, 0.08f);
            m.Lattice(Ochre, Vector3.Up, head, 0.3f);
            m.Lattice(Ochre, new(-0.3f, 3.2f, 0), tip, 0.2f);
            m.Rod(Materials.Iron, head, tip, 0.03f, 3);
            m.Rod(Materials.Iron, tip, tip with { Y = 6.6f }, 0.03f, 3);
            // This frame lasts to the end of the callback, so the slings and the load share its
            // turn of 25 degrees. The slings start 1.2 m above it, at 6.6, where the cable ends.
            using var hook = m.At(tip with { Y = 5.4f }, yaw: 25);
            m.BothSides(() => m.Rod(Materials.Iron, new(0, 1.2f, 0), new(0.7f, 0.3f, 0), 0.03f, 3));
            load(m);
        });
    }

    /// <summary>A tub on legs, 11 m high.</summary>
    public static void WaterTower(Site site)
    {
        site.Claim(0, 0, 4, 4);
        // Spans the tub alone, from 7 to 9.8 m; the legs have no solid, and the ground beneath is
        // claimed separately.
        site.Solid(0, 8.4f, 0, 3.4f, 2.8f, 3.4f);
        site.Draw(m =>
        {
            m.Lattice(Peeled, default, new(0, 7, 0), 1.5f, taper: 0.75f);
            // Profile points are radius, then height: a rim 2.3 m out, then staves that lean in
            // from 2 to 1.9 m.
            m.Lathe(Plank, [(2.3f, 6.85f), (2.3f, 7), (2, 7), (1.9f, 9.8f)], 14, 0);
            // Gives three hoops, at 7.4, 8.3 and 9.2 m. Their radius of 2.02 keeps them just
            // outside the staves.
            for (float y = 7.4f; y < 9.6f; y += 0.9f)
                m.Lathe(Materials.Iron, [(2.02f, y), (2.02f, y + 0.12f)], 14);
            m.Lathe(Teal, [(2.3f, 9.8f), (0, 11.3f)], 14, 0);
        });
    }

    private static void Bundle(MeshBuilder m)
    {
        // Two logs below and one in the groove above, centred on the origin so that they hang
        // evenly from the hook.
        foreach (var (y, z) in ((float, float)[])[(-0.2f, -0.25f), (-0.2f, 0.25f), (0.2f, 0)])
            m.Log(Bark * 1.2f, new(-1.7f, y, z), new(1.7f, y, z), 0.26f, 8);
    }
}
