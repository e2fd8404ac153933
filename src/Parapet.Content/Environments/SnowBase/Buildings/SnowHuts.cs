/*
 * Builds cabins, sheds, shelters and tanks as set pieces, which are delegates that furnish a Site.
 * A piece written out here draws its shape through site.Draw, then adds plain Occluder and Solid
 * boxes whose numbers are worked out by hand from that shape. Nothing ties the two together, so a
 * change of size must be made in both. AnyHut chooses between the ArchedShed here and a StiltHut,
 * while Cabin and Shanty share PitchedRoof. Boxes are given by their centre and full size, the
 * ground is at y = 0 and fronts face -z.
 */
using static Parapet.Content.Environments.SnowBase.SnowPaints;

namespace Parapet.Content.Environments.SnowBase.Buildings;

/// <summary>The small buildings that line the base's roads.</summary>
public static class SnowHuts
{
    /// <summary>
    /// The delegate is bound to one StiltHut, which serves every placing of it, so whatever should
    /// differ between placings has to come from the dice and not from the record.
    /// </summary>
    public static readonly SetPiece YellowHut = new StiltHut(Yellow).Build;
    public static readonly SetPiece TealBlock = new StiltHut(Teal, 6.4f, Storeys: 2).Build;
    public static readonly SetPiece CampTent = new Tent(Amber, Snow: Snow).Build;

    public static void AnyHut(Site site)
    {
        // The repeats are weights: yellow and teal each stand twice for cobalt's once. The pick
        // comes before the roll, so it takes from the dice even when the shed is built, which
        // picks its own paint.
        var walls = site.Dice.Pick([Yellow, Yellow, Teal, Teal, Cobalt]);
        if (site.Dice.Roll(0.2f))
            ArchedShed(site);
        else
            new StiltHut(walls, Storeys: site.Dice.Roll(0.35f) ? 2 : 1).Build(site);
    }

    public static void ArchedShed(Site site)
    {
        // Picked outside the drawing, so that both gables get the same paint.
        var walls = site.Dice.Pick([Yellow, Teal]);
        site.Draw(
            (m, dice) =>
            {
                Hangars.Vault(m, dice, Steel * 1.15f, 2.6f, 3.3f, 5);
                for (int end = 0; end < 2; end++)
                {
                    // The second pass turns the frame by 180 degrees, which carries everything at
                    // z = -2.3 to z = 2.3. The frame is dropped at the end of each pass, so the
                    // turns do not add up.
                    using var _ = m.At(0, 0, 0, yaw: end * 180);
                    Hangars.Gable(m, walls, 2.55f, 3.25f, -2.3f);
                    m.Box(Navy, 0, 1.05f, -2.3f, 1.2f, 2.1f, 0.14f);
                    m.Box(Lamplight, 0, 2.35f, -2.38f, 0.35f, 0.16f, 0.16f);
                    m.BothSides(() => m.Casement(Lamplight, 1.4f, 1.5f, -2.3f, 0.6f, 0.6f));
                }
            }
        );
        // Under the vault's inner arch, between its gables.
        site.Occluder(0, 1.1f, 0, 3, 1.8f, 4.2f);
        // Two overlapping boxes step in to follow the arch: one 4.8 wide up to a height of 2, the
        // other 2.8 wide up to 3.2. Both start at the ground.
        site.Solid(0, 1, 0, 4.8f, 2, 4.8f);
        site.Solid(0, 1.6f, 0, 2.8f, 3.2f, 4.8f);
    }

    /// <summary>A log cabin with smoke at its chimney.</summary>
    public static void Cabin(Site site)
    {
        site.Draw(
            (m, dice) =>
            {
                // The gable falls 1.7 over a half width of 2, which is about 40 degrees, to suit
                // the fixed pitch of PitchedRoof.
                m.ExtrudeFront(Materials.Wood * 0.85f, 4.6f, 0, (-2, 0), (2, 0), (2, 2.6f), (0, 4.3f), (-2, 2.6f));
                // Nine courses, from 0.15 to 2.55. The logs have a radius of 0.17 but lie 0.3
                // apart, so they overlap and leave no gaps. Those at the sides are raised by 0.15,
                // half a course, so that they interlock with the front ones at the corners.
                for (float y = 0.15f; y < 2.6f; y += 0.3f)
                {
                    var log = Materials.Wood * dice.Range(0.9f, 1.15f);
                    m.Rod(log, new(-2.3f, y, -2.3f), new(2.3f, y, -2.3f), 0.17f);
                    m.BothSides(() => m.Rod(log, new(2, y + 0.15f, -2.6f), new(2, y + 0.15f, 2.6f), 0.17f));
                }
                m.Box(Teal, -0.8f, 1, -2.45f, 0.95f, 2, 0.12f);
                m.Casement(Lamplight, 0.85f, 1.5f, -2.47f, 0.9f, 0.8f);
                m.Casement(Lamplight, 0, 3.15f, -2.32f, 0.6f, 0.5f);
                // The chimney runs from 3.3 to 5.1. Its foot is hidden, as the roof at x = 1 is
                // still about 3.56 high.
                m.Box(Granite, 1, 4.2f, 0.6f, 0.7f, 1.8f, 0.7f, 0.05f);
                PitchedRoof(m, dice, Teal, 4.4f, 3.5f, 5.6f);
                m.Drift(1.5f, -1, 4, 0.7f, 5);
            }
        );
        // Within the walls' block, which the logs only dress.
        site.Occluder(0, 1.3f, 0, 3.5f, 2.1f, 4.1f);
        site.Solid(0, 1.7f, 0, 4.3f, 3.4f, 4.9f);
        // The smoke starts at the chimney's top, 4.2 + 1.8 / 2 = 5.1, and shares its x and z, so
        // the two must be moved together.
        site.Place(EffectTemplates.ChimneySmoke.Build().Object, 1, 5.1f, 0.6f);
    }

    /// <summary>An angler's shelter, beside his hole in the ice.</summary>
    public static SetPiece Shanty(Paint walls) =>
        site =>
        {
            site.Draw(
                (m, dice) =>
                {
                    m.ExtrudeFront(
                        walls,
                        2.4f,
                        0.03f,
                        (-1.1f, 0.1f),
                        (1.1f, 0.1f),
                        (1.1f, 2.1f),
                        (0, 3),
                        (-1.1f, 2.1f)
                    );
                    m.BothSides(() => m.Box(Enamel, 1.08f, 1.1f, -1.18f, 0.14f, 2, 0.14f));
                    m.Box(Navy, -0.4f, 1.05f, -1.2f, 0.7f, 1.8f, 0.08f);
                    m.Casement(Lamplight, 0.5f, 1.5f, -1.2f, 0.5f, 0.5f);
                    m.Rod(Steel, new(0.5f, 2.4f, 0.4f), new(0.5f, 3.7f, 0.4f), 0.08f);
                    PitchedRoof(m, dice, Navy, 3.08f, 1.85f, 2.8f);
                    m.Drift(0.3f, 0, 4, 0.5f, 3.8f);
                    // This frame lasts to the end of the drawing: what follows is placed from the
                    // hole's centre, so further parts of the hut belong above it.
                    using var _ = m.At(0.4f, 0, -2.6f);
                    m.Lathe(Snow, [(0.6f, 0), (0.42f, 0.08f)], 9);
                    m.Lathe(Navy, [(0.36f, 0), (0.36f, 0.1f)], 9);
                    m.Rod(Materials.Wood, new(0.7f, 0, 0), new(0, 0.8f, 0), 0.015f, 3);
                }
            );
            site.Occluder(0, 1.1f, 0, 1.7f, 1.5f, 1.9f);
            // Covers the hut alone, whose front is at z = -1.2. The hole and its rod add no solid.
            site.Solid(0, 1.25f, 0, 2.2f, 2.5f, 2.4f);
        };

    /// <summary>Three upright fuel tanks behind a low wall.</summary>
    public static void Silos(Site site)
    {
        foreach (var (x, height, paint) in ((float, float, Paint)[])[(-3.9f, 7, Teal), (0, 9, Yellow), (3.9f, 7, Teal)])
        {
            using var _ = site.At(x, 0, 0);
            site.Draw(
                (m, dice) =>
                {
                    m.Lathe(paint, [(1.8f, 0), (1.8f, height)], 16);
                    m.Lathe(Enamel, [(1.83f, height - 1.7f), (1.83f, height - 1)], 16);
                    // The ribs stop short of the pale band, which starts at height - 1.7. A tank
                    // of 7 gets three, at 1.5, 3.2 and 4.9, and the tank of 9 a fourth at 6.6.
                    for (float y = 1.5f; y < height - 2; y += 1.7f)
                        m.Lathe(paint * 0.75f, [(1.85f, y), (1.85f, y + 0.1f)], 16);
                    m.Lathe(
                        Snow,
                        [(1.85f, height - 0.1f), (1.95f, height + 0.15f), (1.3f, height + 0.65f), (0, height + 0.95f)],
                        16,
                        70
                    );
                    m.Badge(Navy, 0, height / 2, -1.86f, 0.65f);
                    m.Rod(Steel, new(1.2f, 0, -1.6f), new(1.2f, height, -1.6f), 0.11f);
                    m.Icicles(dice, new(-1.1f, height, -1.65f), new(1, height, -1.8f), 0.9f);
                    m.Drift(0, 0, 6, 1, 6);
                }
            );
            // Square within the drum, as it is drawn from afar with half its sides.
            site.Occluder(0, height / 2, 0, 2.1f, height - 0.6f, 2.1f);
            // A square for a round drum of radius 1.8: its faces lie 0.2 inside the drum and its
            // corners reach about 0.46 outside.
            site.Solid(0, height / 2, 0, 3.2f, height, 3.2f);
        }
    }

    /// <summary>Two slopes at 40 degrees under thick snow, with the ridge along z.</summary>
    internal static void PitchedRoof(MeshBuilder m, Dice dice, Paint paint, float ridge, float slope, float length) =>
        m.BothSides(() =>
        {
            // The factors are the cosine and sine of 40 degrees, and must change with the roll
            // below. For the cabin, a slope of 3.5 from a ridge of 4.4 puts the eaves at x = 2.68
            // and y = 2.15.
            var eaves = new Vector3(slope * 0.766f, ridge - slope * 0.643f, length / 2);
            m.Icicles(dice, eaves, eaves with { Z = -length / 2 }, 0.6f);
            m.Icicles(dice, eaves with { Z = -length / 2 }, new(0, ridge, -length / 2), 0.45f);
            // In this frame x runs down the slope from the ridge, so a box centred at slope / 2
            // reaches from ridge to eaves.
            using var _ = m.At(0, ridge, 0, roll: -40);
            m.Box(paint, slope / 2, 0, 0, slope, 0.18f, length);
            // The snow runs from 0.22 beyond the ridge, where it meets that of the other slope, to
            // 0.02 short of the eaves.
            m.SnowCap(slope / 2 - 0.12f, 0.1f, 0, slope + 0.2f, length, 0.3f);
        });
}
