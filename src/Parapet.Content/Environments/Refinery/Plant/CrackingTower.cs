/*
 * Assembles the tower round the origin: the reactor shell from Core, four railed floors from
 * Level, and one Regenerator with its trestle, built at +x and mirrored to -x. Manned calls Build
 * first and then sets posts on the floors that it laid. The shell's profile, its occluders and its
 * lit bands repeat the same radii and heights by hand, so they have to be changed together.
 */
using static Parapet.Content.Environments.Refinery.Lighting.RefineryLights;
using static Parapet.Content.Environments.Refinery.RefineryPaints;
using static Parapet.Content.Environments.Refinery.Shapes.Pipework;
using static Parapet.Content.Environments.Refinery.Shapes.Steelwork;

namespace Parapet.Content.Environments.Refinery.Plant;

/// <summary>The heart of the refinery: a reactor in a cage of lit floors, between two regenerators and their flares. 20 m wide.</summary>
internal static class CrackingTower
{
    private const float Storey = 4;
    private const int Storeys = 4;
    private const float Half = 4.6f;
    private const float Summit = 30;
    private const float Outrigger = 7.6f;

    /// <summary>
    /// Three straight drums, of radius 3.2 up to 10 m, 2.3 from 12 to 16 m and 3.3 from 18 to 22 m,
    /// joined by cones and topped by a narrowing neck.
    /// </summary>
    private static readonly (float Radius, float Y)[] Reactor =
    [
        (3.2f, 0),
        (3.2f, 2),
        (3.2f, 4),
        (3.2f, 6),
        (3.2f, 8),
        (3.2f, 10),
        (2.3f, 12),
        (2.3f, 14),
        (2.3f, 16),
        (3.3f, 18),
        (3.3f, 20),
        (3.3f, 22),
        (1.4f, 24),
        (1.1f, 27),
        (1, Summit),
    ];

    public static void Build(Site site)
    {
        site.Draw(Core);
        RoundSolid(site, 3.2f, 0, 23);
        // One box in each straight stretch of the shell, square within its ten sides from afar.
        foreach (var (radius, bottom, top) in ((float, float, float)[])[(3.2f, 0, 10), (2.3f, 12, 16), (3.3f, 18, 22)])
            site.Occluder(0, (bottom + top) / 2, 0, radius * 1.24f, top - bottom - 0.4f, radius * 1.24f);
        for (int storey = 1; storey <= Storeys; storey++)
            Level(site, storey);
        foreach (bool isLeft in (bool[])[false, true])
        {
            using var _ = site.Mirrored(isLeft);
            Regenerator(site);
            // Turned by 90 degrees, the 9.2 m trestle runs along z at the floors' side and rises
            // 16 m, to the top storey.
            site.Put(leg => Trestle(leg, 2 * Half, Storeys * Storey, clear: Storey), Half, 0, yaw: 90);
        }
        // At z = -5.1 the board hangs 0.1 in front of the floors' edge at -5.
        Sign(site, "C-60", Arc, 0, 3 * Storey - 1.2f, -Half - 0.5f, 1.4f);
        site.Place(RefineryFumes.Flame(5), y: Summit);
        site.Claim(0, 0, 20, 11);
        Wash(site, Blaze, 0, 1.5f, -5, 9, 3);
        Wash(site, Neon, 0, 18, -6, 9, 3);
        Glare(site, Blaze, 0, 1.5f, -3.6f, 3);
    }

    /// <summary>The tower with men on its two lowest floors: three posts on the first, then two on the second.</summary>
    public static void Manned(Site site)
    {
        Build(site);
        // The entry takes the sign of x, so a post at -2.6 is entered from x = -4, on its own side
        // and further back.
        foreach (var (x, storey) in ((float, int)[])[(-2.6f, 1), (2.8f, 1), (0.3f, 1), (-1.4f, 2), (1.9f, 2)])
            site.Post(
                PostKind.Open,
                x,
                storey * Storey,
                0.3f - Half,
                entry: new(MathF.CopySign(4, x), storey * Storey, 1)
            );
    }

    private static void Core(MeshBuilder m)
    {
        m.Lathe(Steel, Reactor, 20, 25);
        // Each band is 0.04 wider than the drum that it circles; at the same radius the two
        // surfaces would fight.
        foreach (
            var (radius, y) in ((float, float)[])
                [(3.24f, 7.1f), (2.34f, 13.4f), (2.34f, 14.6f), (3.34f, 18.6f), (3.34f, 21)]
        )
            Sleeve(m, y < 15 ? Arc : Blaze, radius, y, y + 0.35f, 20);
        Sleeve(m, Violet, 3.33f, 19.2f, 20.7f, 20);
        Gallery(m, 3.9f, 22, 12);
        Gallery(m, 1.9f, 26.5f);
        for (int port = -2; port <= 2; port++)
        {
            // Steps of 18 degrees, from -36 to 36, fan the five furnace ports across the front.
            using var _ = m.At(0, 0, 0, yaw: port * 18);
            m.Box(Tar, 0, 1.6f, -3.15f, 0.9f, 2.3f, 0.2f);
            using var face = m.At(0, 0.6f, -3.27f);
            // The colour is pale yellow at the foot and turns fully to Blaze 2 m up.
            m.WallFace(0.62f, 2, 1, p => new Paint(0xFFE070, glow: 1).Mix(Blaze, p.Y / 2));
        }
    }

    private static void Level(Site site, int storey)
    {
        const float Reach = Half + 0.4f;
        float y = storey * Storey;
        Floor(site, 2 * Reach, 2 * Reach, y);
        for (int side = 0; side < 4; side++)
        {
            // Each quarter turn brings another edge to -z, so one railing serves for all four.
            using var _ = site.At(0, y, 0, side * 90);
            site.Draw(m => Railing(m, new(-Reach, 0, -Reach), new(Reach, 0, -Reach), 0.045f));
        }
        // Lamps hang half a metre below the floor: Sodium under storeys 1 and 3, Arc under 2 and
        // 4.
        foreach (float x in (float[])[-3.4f, 3.4f])
            Bulb(site, storey % 2 == 1 ? Sodium : Arc, x, y - 0.5f, -Half);
    }

    private static void Regenerator(Site site)
    {
        const float Height = 19;
        using var _ = site.At(Outrigger, 0, 0);
        RefineryTowers.Column(site, 1.5f, 14);
        site.Draw(m =>
        {
            // Local x = -5 is 2.6 m from the tower's axis, inside the shell at that height, so the
            // pipe's open end is hidden. The teal pipe below ends inside it too.
            Pipe(m, Ochre, 0.55f, new(0, 14, 0), new(0, 17, 0), new(-2.4f, 20, 0), new(-5, 20, 0));
            Pipe(m, Teal, 0.45f, new(-0.5f, 2.4f, -1), new(-1.5f, 2.4f, -3), new(-1.5f, 6.4f, -3), new(-5, 6.4f, -1));
            using var stack = m.At(1, 0, 2.6f);
            RefineryTowers.Chimney(m, Violet, 0.6f, Height);
        });
        // The shift made by the mesh builder does not move the site, so the solid and the flame
        // repeat the stack's place, 1 and 2.6.
        site.Solid(1, Height / 2, 2.6f, 1, Height, 1);
        site.Place(RefineryFumes.Flame(2.6f), 1, Height, 2.6f);
    }
}
