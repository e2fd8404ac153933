/*
 * Draws a cable car's station and a pylon, and gives them something to collide with. Collision and
 * posts are laid at once, while the picture waits in lambdas that the site runs later, from the
 * origin it had when they were handed over. Both pieces string their line through Cables, which
 * also hangs one Gondola on it. Gauge places cables and cars alike, and Platform sets the height
 * of the floor and of what stands on it.
 */
using static Parapet.Content.Environments.SnowBase.SnowPaints;

namespace Parapet.Content.Environments.SnowBase.Buildings;

/// <summary>The cable car that climbs from the base into the mountains.</summary>
public static class CableWay
{
    private const float Gauge = 2.2f;
    private const float Platform = 3;

    /// <summary>The valley station, with three posts on its platform. Its cables leave over the player's head.</summary>
    public static void CableStation(Site site)
    {
        // Centred at half its height, so that its top lies at Platform, where the posts stand, and
        // its front at z = 0. The wall behind it rises from that top and fills z 6 to 8.
        site.Block(Cement, 0, Platform / 2, 4, 10, Platform, 8, 0.1f);
        site.Block(Teal with { Glow = 0.25f }, 0, Platform + 2.2f, 7, 9, 4.4f, 2);
        site.Draw(
            (m, dice) =>
            {
                m.WarningBand(0, Platform - 0.35f, -0.02f, 9.6f, 0.4f);
                m.Box(Navy, 0, 1.05f, 0, 1.6f, 2.1f, 0.15f);
                m.Handrail(Yellow, new(-4.9f, Platform, 0.1f), new(4.9f, Platform, 0.1f));
                m.BothSides(() =>
                {
                    m.Casement(Lamplight, 3, 1.5f, 0, 1.6f, 0.7f);
                    m.Casement(Lamplight, 2.6f, Platform + 1.9f, 6, 2.2f, 1.4f);
                    m.Box(Materials.Wood, 4.5f, Platform + 2.2f, 0.7f, 0.4f, 4.4f, 0.4f);
                    m.Drift(4.4f, 0, 5, 1, 3);
                });
                using var _ = m.At(0, 0, 4);
                m.ExtrudeFront(Materials.Wood, 7.2f, 0, (-4.6f, 7.4f), (4.6f, 7.4f), (0, 11.2f));
                SnowHuts.PitchedRoof(m, dice, Teal, 11.4f, 7.2f, 8.6f);
                Wheel(m);
            }
        );
        site.Post(PostKind.Open, -1.6f, Platform, 0.8f, entry: new(-3.5f, Platform, 5));
        site.Post(PostKind.Open, 2.4f, Platform, 0.8f, entry: new(3.5f, Platform, 5));
        site.Post(PostKind.Open, 0.5f, Platform, 0.9f, entry: new(2, Platform, 5));
        // The car hangs 17% of the way out, at a height of 8.2 + 0.17 * 10.8, about 10, and at z =
        // -7.3.
        site.Draw(m => Cables(m, new(0, 8.2f, 0.4f), new(0, 19, -45), 0.17f));
    }

    /// <summary>A pylon, with the line running off to both sides along z and a car on either cable.</summary>
    public static void Pylon(Site site)
    {
        var head = new Vector3(0, 12, 0);
        site.Draw(m =>
        {
            m.Truss(Yellow, 3, 1, head.Y + 0.5f, 6, 0.12f);
            m.Box(Navy, 0, head.Y + 0.5f, 0, 2 * Gauge + 1, 0.4f, 0.6f);
            m.SnowCap(0, head.Y + 0.7f, 0, 2 * Gauge + 1, 0.6f, 0.25f);
            m.BothSides(() => m.Box(Steel, Gauge, head.Y + 0.1f, 0, 0.25f, 0.4f, 2.6f));
            m.Drift(0, 0, 6, 0.8f, 6);
        });
        site.Litter(
            (m, _) =>
            {
                // The two runs end on opposite sides in z, so their cars land on opposite cables:
                // amber at x = -2.2, teal at 2.2.
                Cables(m, head, new(0, 9, -80), 0.085f);
                Cables(m, head, new(0, 52, 160), 0.09f);
            }
        );
        site.Solid(0, 0.4f, 0, 3, 0.8f, 3);
    }

    private static void Cables(MeshBuilder m, Vector3 start, Vector3 end, float car)
    {
        m.BothSides(() => m.Rod(Navy, start with { X = Gauge }, end with { X = Gauge }, 0.045f, 4));
        using var _ = m.At(Vector3.Lerp(start, end, car) with { X = MathF.CopySign(Gauge, end.Z) });
        Gondola(m, end.Z > 0 ? Teal : Amber);
    }

    /// <summary>
    /// Measured downwards from the cable at y = 0; the cabin's underside is at -3.3.
    /// </summary>
    private static void Gondola(MeshBuilder m, Paint paint)
    {
        m.Box(Navy, 0, 0, 0, 0.2f, 0.3f, 1.2f);
        m.Rod(Navy, default, new(0, -1.2f, 0), 0.08f);
        m.Box(paint, 0, -2.85f, 0, 1.7f, 0.9f, 2.1f, 0.12f, 1.15f);
        m.Box(new(0x8FDCF4, gloss: 1, glow: 0.4f), 0, -1.95f, 0, 1.85f, 0.95f, 2.3f, taper: 0.9f);
        m.Box(paint, 0, -1.38f, 0, 1.85f, 0.25f, 2.25f, 0.08f);
        m.Box(Enamel, 0, -2.55f, 0, 1.97f, 0.14f, 2.43f);
        m.SnowCap(0, -1.25f, 0, 1.7f, 2.1f, 0.22f);
        // Three posts in front, then three behind: corner 4 stands at x = 0, z = 1.15. Their tops
        // are drawn in to 0.9 of the foot, as the glass tapers.
        for (int corner = 0; corner < 6; corner++)
        {
            var foot = new Vector3((corner % 3 - 1) * 0.92f, 0, corner < 3 ? -1.15f : 1.15f);
            m.Rod(paint, foot with { Y = -2.45f }, foot * 0.9f - Vector3.Up * 1.45f, 0.07f, 4);
        }
    }

    private static void Wheel(MeshBuilder m)
    {
        using var _ = m.At(0, 8.5f, -3.8f);
        m.Rod(Yellow, default, new(0, 0, -0.15f), 1.5f, 16);
        // Reaches 0.03 farther forward than the yellow disc, which is left showing as a rim.
        m.Rod(Navy, default, new(0, 0, -0.18f), 1.22f, 16);
        // Each bar spans the whole wheel, so four of them, 45 degrees apart, make eight spokes.
        for (int spoke = 0; spoke < 4; spoke++)
        {
            using var turned = m.At(0, 0, -0.2f, roll: spoke * 45);
            m.Box(Yellow, 0, 0, 0, 2.6f, 0.16f, 0.06f);
        }
    }
}
