/*
 * Sets up a rocket on its pad and a blast door in a mountainside. Rocket lays the pad, colliders
 * and posts itself and leaves the shapes to Stages and Gantry, which are both measured from the
 * top of the pad. BlastDoor draws Portal, then surrounds it with rocks and a far peak. Pad,
 * GantryX and Gallery tie what is drawn to where soldiers stand, so colliders, posts and steelwork
 * move together when one of them changes.
 */
using static Parapet.Content.Environments.SnowBase.SnowPaints;

namespace Parapet.Content.Environments.SnowBase.Buildings;

/// <summary>The rocket, and the door in the mountain that it was rolled out of.</summary>
public static class LaunchSite
{
    private const float Pad = 2.2f;
    private const float GantryX = 4.3f;
    private const float Gallery = 6.4f;

    /// <summary>A rocket 24 m high beside its gantry, with two posts on the pad and one on the gantry's lowest gallery.</summary>
    public static void Rocket(Site site)
    {
        site.Block(Cement, 1, Pad / 2, 0, 12, Pad, 9, 0.12f);
        site.Solid(0, 12, 0, 2.4f, 20, 2.4f);
        // Its top lies at Gallery, under the post there, and it matches the lowest floor that
        // Gantry draws. The higher floors are only drawn.
        site.Solid(GantryX, Gallery - 0.1f, -0.5f, 3.6f, 0.2f, 4.6f);
        site.Draw(
            (m, dice) =>
            {
                m.WarningBand(1, Pad - 0.4f, -4.52f, 11.6f, 0.5f);
                m.Box(Navy * 0.6f, 0, 0.65f, -4.5f, 3.4f, 1.3f, 0.1f);
                m.Handrail(Yellow, new(-4.9f, Pad, -4.4f), new(6.9f, Pad, -4.4f));
                m.BothSides(() => m.Drift(4.8f, -4.5f, 6, 0.9f, 3));
                // From here on heights count from the top of the pad, so this must follow what is
                // measured from the ground.
                using var _ = m.At(0, Pad, 0);
                Stages(m);
                Gantry(m, dice);
            }
        );
        site.Post(PostKind.Open, -2.6f, Pad, -3.6f, entry: new(-3.8f, Pad, 3));
        site.Post(PostKind.Open, GantryX - 0.5f, Gallery, -2.2f);
        site.Post(PostKind.Open, 1.6f, Pad, -3.6f, entry: new(6.3f, Pad, 3));
        site.Place(EffectTemplates.ChimneySmoke.Build().Object, -1.6f, 12, -0.8f);
    }

    /// <summary>A steel door 12 m wide, in a concrete portal at the foot of a mountain.</summary>
    public static void BlastDoor(Site site)
    {
        site.Draw(Portal);
        // One box across the whole portal, doorway included, since the door stays shut.
        site.Solid(0, 6, 0.5f, 19, 12, 4);
        foreach (
            var (x, z, height) in ((float, float, float)[])
                [(-16, 3, 17), (16, 3, 20), (-7, 10, 27), (8, 11, 24), (-27, 0, 12), (27, 0, 13)]
        )
            site.Put(SnowNature.Rock(17, height, 15), x, z);
        // Moves the origin for the rest of the method, so it comes last. The drawing keeps this
        // origin, though it is built after the scope has ended.
        using var behind = site.At(0, 0, 62);
        site.Litter((m, dice) => SnowSkyline.Peak(m, dice, 50, 52));
    }

    private static void Stages(MeshBuilder m)
    {
        // Profiles are pairs of radius and height. The nose closes at 21.9, which with the pad
        // makes about 24 m.
        m.Lathe(Navy, [(1.1f, 0), (0.6f, 1.2f)], 12);
        m.Lathe(Enamel, [(1.4f, 1.1f), (1.4f, 11), (1.1f, 12.5f), (1.1f, 16), (1.35f, 16.6f), (1.35f, 18.4f)], 18, 25);
        m.Lathe(Amber, [(1.35f, 18.4f), (1.15f, 19.7f), (0.65f, 21), (0, 21.9f)], 18);
        // Bands are 0.03 wider than the hull beneath, so that they show: 1.43 over 1.4, and 1.13
        // over 1.1 once it has narrowed.
        m.Lathe(Teal, [(1.43f, 9.6f), (1.43f, 11), (1.13f, 12.5f)], 18, 25);
        m.Lathe(Navy, [(1.13f, 15.3f), (1.13f, 15.9f)], 18);
        m.Lathe(Navy, [(1.43f, 3.4f), (1.43f, 3.8f)], 18);
        m.Badge(Teal, 0, 7.6f, -1.42f, 0.7f);
        for (int booster = 0; booster < 4; booster++)
        {
            using var _ = m.At(0, 0, 0, yaw: 45 + booster * 90);
            m.Extrude(Navy, 0.12f, 0, (2.2f, 0.6f), (3.2f, 0), (3.2f, 1.2f), (2.2f, 3));
            using var strapped = m.At(0, 0, 1.85f);
            m.Lathe(Enamel * 0.95f, [(0.4f, 0.2f), (0.55f, 0.9f), (0.55f, 6)], 10);
            m.Lathe(Amber, [(0.56f, 6), (0.4f, 6.9f), (0, 7.6f)], 10);
        }
    }

    private static void Gantry(MeshBuilder m, Dice dice)
    {
        using var _ = m.At(GantryX, 0, 0);
        m.Truss(Yellow, 2.6f, 2.6f, 19, 9, 0.14f);
        // Taking Pad off puts the first floor at Gallery again, as the origin is already raised.
        // The floors come at 4.2, 9, 13.8 and 18.6 above the pad.
        for (float y = Gallery - Pad; y < 20; y += 4.8f)
        {
            m.Box(Navy, 0, y - 0.12f, -0.5f, 3.6f, 0.24f, 4.6f);
            m.Handrail(Enamel, new(-1.75f, y, -2.75f), new(1.75f, y, -2.75f));
            m.Icicles(dice, new(-1.75f, y - 0.2f, -2.75f), new(1.75f, y - 0.2f, -2.75f), 0.8f);
            // An arm to the rocket. It ends 4.3 - 3.3 = 1 from the rocket's axis, inside even the
            // narrow stage of radius 1.1.
            m.Box(Steel, -2.4f, y - 0.2f, 0, 1.8f, 0.4f, 0.7f);
        }
        m.Rod(Navy, new(0, 19, 0), new(0, 23, 0), 0.07f, 4);
    }

    private static void Portal(MeshBuilder m, Dice dice)
    {
        // The outline goes up one jamb, over the opening and down the other, then back round the
        // outside, which leaves a doorway 12 wide and 9.5 high. At 5 deep its front is at z =
        // -2.5, and the badge and lamps sit just ahead of that.
        m.ExtrudeFront(
            Cement,
            5,
            0.25f,
            (-10, 0),
            (-6, 0),
            (-6, 7),
            (-4, 9.5f),
            (4, 9.5f),
            (6, 7),
            (6, 0),
            (10, 0),
            (9, 9),
            (6, 12.5f),
            (-6, 12.5f),
            (-9, 9)
        );
        // Light behind the door. The leaves begin 0.3 from the middle, so a strip 0.6 wide shines
        // between them.
        m.Plate(Lamplight, 0, 4.75f, -0.6f, 1, 9.5f);
        m.BothSides(() =>
        {
            m.Box(Teal * 0.85f, 3.2f, 4.75f, -1, 5.8f, 9.5f, 0.7f);
            for (int rib = 0; rib < 4; rib++)
                m.Box(Navy, 3.3f, 2.4f + rib * 2, -1.4f, 5.6f, 0.3f, 0.3f);
            m.WarningBand(3.2f, 1, -1.38f, 5.6f, 0.9f);
            m.Box(Lamplight, 7.4f, 7, -2.55f, 0.9f, 0.6f, 0.3f);
            m.Drift(8.5f, -2.5f, 7, 1.8f, 5);
        });
        m.Badge(Navy, 0, 11, -2.52f, 1.2f);
        m.SnowCap(0, 12.5f, 0, 12.4f, 5, 0.7f);
        m.Icicles(dice, new(-4, 9.5f, -2.4f), new(4, 9.5f, -2.4f), 1.6f);
    }
}
