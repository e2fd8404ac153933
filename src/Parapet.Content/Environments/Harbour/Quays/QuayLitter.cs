/*
 * Draws the small things that lie about on a quay, without adding a solid for any of them. Puddle
 * and Oddment work on a site and draw through its Litter, which supplies the mesh builder and the
 * dice; Oddment picks one of the drawing methods below it. Those methods only add shapes to the
 * builder they are given, so other code can put a bollard, drain, coil or gull into a mesh of its
 * own.
 */
using static Parapet.Content.Environments.Harbour.HarbourPaints;

namespace Parapet.Content.Environments.Harbour.Quays;

/// <summary>What is too small or too flat to be in anybody's way.</summary>
internal static class QuayLitter
{
    private const int PuddleCorners = 26;

    private static readonly Paint Wet = new(0x6C6E8C, grain: 0.6f);
    private static readonly Paint MirroredSky = new(0x5C5EA8, glow: 0.5f);
    private static readonly Paint Gleam = new(0xFFD8A8, glow: 0.7f);
    private static readonly Paint MirroredSunset = new(0xD89A98);

    /// <summary>It mirrors the sunset at its far side, and the sky overhead at its near one.</summary>
    public static void Puddle(Site site)
    {
        // Keeps the site's position but not its turn, so +z means the same direction for all
        // puddles and their bright sides agree.
        using var _ = site.At(new SiteFrame(site.Origin.Position));
        site.Litter(
            (m, dice) =>
            {
                // Rolled once, before the grids, because Rim reads both for each corner; a roll
                // inside Rim would tear the outline.
                var (size, shape) = (dice.Range(0.4f, 0.7f), dice.Range(0, 200));
                // The wet border reaches 13% further out and lies 6 mm lower than the mirror, so
                // only its rim shows.
                m.Grid(2, PuddleCorners, (u, v) => Rim(u * 1.13f, v, 0.016f), _ => Wet);
                // The share of sunset grows with z: 0.5 in the middle, and 0.5 + 0.6 * 0.55 = 0.83
                // at z = 0.6 * size.
                m.Grid(
                    2,
                    PuddleCorners,
                    (u, v) => Rim(u, v, 0.022f),
                    p => MirroredSky.Mix(MirroredSunset, 0.5f + p.Z / size * 0.55f)
                );

                // The three gleams lie at -0.1, 0.1 and 0.3 of the size, shifted towards the
                // sunset side, and above both grids.
                for (int i = -1; i <= 1; i++)
                    m.LevelPlate(
                        Gleam,
                        dice.Range(-0.15f, 0.15f) * size,
                        0.027f,
                        (i * 0.2f + 0.1f) * size,
                        size * dice.Range(0.3f, 0.6f),
                        0.025f
                    );

                Vector3 Rim(float outwards, float turn, float y)
                {
                    var (sin, cos) = float.SinCosPi(2 * turn);
                    // The noise is read round a circle, so turns 0 and 1 give the same radius and
                    // the outline closes. Shape moves that circle to another part of the noise for
                    // each puddle.
                    float radius = outwards * size * (0.55f + 0.8f * Noise.At(shape + sin * 1.3f, 5 + cos * 1.3f));
                    return new(sin * radius, y, cos * radius);
                }
            }
        );
    }

    /// <summary>
    /// Papers fills two of the five places in the list, which makes it likelier than the others.
    /// </summary>
    public static void Oddment(Site site) =>
        site.Litter(site.Dice.Pick<Action<MeshBuilder, Dice>>([RopeCoil, Papers, Papers, Offcuts, Gull]));

    public static void Bollard(MeshBuilder m, float x, float z)
    {
        // The foot stands 0.1 above the caller's ground level.
        using var _ = m.At(x, 0.1f, z);
        m.Lathe(Tar * 1.3f, [(0.25f, 0), (0.16f, 0.08f), (0.14f, 0.36f)], 8);
        m.Lathe(SafetyYellow, [(0.14f, 0.36f), (0.25f, 0.43f), (0.23f, 0.52f), (0.1f, 0.57f)], 8);
    }

    public static void RopeCoil(MeshBuilder m, Dice dice)
    {
        const int Links = 32;
        var rope = dice.Roll(0.6f) ? Hemp : Cobalt;
        // Each link runs 1.1 steps, past the start of the next, which hides the gaps at the bends.
        for (int i = 0; i < Links; i++)
            m.Rod(rope * (1 - i % 2 * 0.12f), Point(i), Point(i + 1.1f), 0.03f, 4);
        m.Rod(rope, Point(Links), Point(Links) + new Vector3(0.25f, 0, -0.5f), 0.03f, 4);

        // One turn takes 12 steps and widens the spiral by 12 * 0.0055 = 0.066, just over the
        // rope's thickness of 0.06, so the turns lie side by side. The lift of 0.03 is the rope's
        // radius and sets it on the ground.
        static Vector3 Point(float i) =>
            new Vector3(float.SinPi(i / 6), 0, float.CosPi(i / 6)) * (0.08f + i * 0.0055f) + Vector3.Up * 0.03f;
    }

    public static void Gull(MeshBuilder m, Dice dice)
    {
        using var _ = m.At(0, 0, 0, dice.Range(0f, 360f), scale: 0.75f);
        m.Blob(ShipWhite, 0, 0.22f, 0, 0.17f, 0.18f, 0.36f, sides: 6);
        m.Blob(Galvanised, 0, 0.26f, -0.09f, 0.19f, 0.11f, 0.42f, sides: 6);
        m.Blob(ShipWhite, 0, 0.35f, 0.14f, 0.11f, 0.15f, 0.13f, sides: 6);
        m.Rod(SafetyYellow, new(0, 0.37f, 0.18f), new(0, 0.35f, 0.29f), 0.022f, 3, 0.2f);
        m.BothSides(() => m.Rod(SafetyYellow, new(0.04f, 0, 0), new(0.04f, 0.16f, 0), 0.01f, 3));
    }

    public static void Drain(MeshBuilder m)
    {
        m.Box(Slate, 0, 0, 0, 0.6f, 0.06f, 0.42f);
        // The slots lie at 0.034, just above the slab's top at 0.03, or the slab would hide them.
        for (int slot = -2; slot <= 2; slot++)
            m.LevelPlate(Tar * 0.7f, slot * 0.105f, 0.034f, 0, 0.055f, 0.3f);
    }

    private static void Papers(MeshBuilder m, Dice dice)
    {
        for (int i = 0; i < 3; i++)
        {
            // The tilt lowers one edge of a sheet by about 0.012, so the height of 0.03 keeps it
            // above the ground.
            using var _ = m.At(dice.Range(-0.6f, 0.6f), 0.03f, dice.Range(-0.6f, 0.6f), dice.Range(0f, 360f), pitch: 7);
            m.LevelPlate(i == 0 ? Hemp : ShipWhite * 0.9f, 0, 0, 0, 0.15f, 0.2f);
        }
    }

    private static void Offcuts(MeshBuilder m, Dice dice)
    {
        for (int i = 0; i < 2; i++)
        {
            // The second piece is 0.025 higher and so rests across the first, which is 0.03 thick.
            using var _ = m.At(i * 0.15f, 0.02f + i * 0.025f, 0, dice.Range(0f, 360f));
            m.Box(Materials.PaleWood * dice.Range(0.8f, 1), 0, 0, 0, dice.Range(0.5f, 0.9f), 0.03f, 0.1f);
        }
    }
}
