/*
 * Small plants and litter for the forest floor, each a method that a site can be given as a piece.
 * Most go through site.Speckle, while bushes and stumps use site.Draw. Strew does the scattering:
 * it opens a moved and turned frame for each copy, so the shapes below it are drawn about their
 * own origin. A roll made outside Strew is shared by the whole patch; one made inside its lambda
 * differs from copy to copy.
 */
using static Parapet.Content.Environments.PineOutpost.PinePaints;

namespace Parapet.Content.Environments.PineOutpost.Land;

/// <summary>What grows and lies on the forest floor. None of it is high enough to hide a man.</summary>
public static class Undergrowth
{
    private const int Fronds = 7;
    private const int Leaflets = 5;

    private static readonly Paint Blade = new(0xB4D450);
    private static readonly Paint Stem = new(0x4C9A38);
    private static readonly Stamp[] Ferns = Stamp.Variants(3, FernShape);
    /// <summary>
    /// White is listed twice, which doubles its chance of being picked.
    /// </summary>
    private static readonly int[] Petals = [0xFFFFFF, 0xFFD83A, 0xFFFFFF, 0xF5A8E0];
    private static readonly int[] Spikes = [0x8A6CF0, 0x5E8CF5, 0xD88AF0];

    public static void Fern(Site site) =>
        site.Speckle(
            (m, dice) =>
            {
                using var _ = m.At(0, 0, 0, scale: dice.Range(0.7f, 1.05f));
                m.Add(dice.Pick(Ferns).Geometry);
            }
        );

    public static void Grass(Site site) =>
        site.Speckle(
            (m, dice) => m.Strew(dice, 4, 0.8f, () => m.Tuft(Blade, Stem, dice.Range(0.16f, 0.36f), blades: 6))
        );

    public static void Flowers(Site site) =>
        site.Speckle(
            (m, dice) =>
            {
                // Picked once, before the strewing, so that a patch has flowers of one colour but
                // of differing heights.
                var petal = new Paint(dice.Pick(Petals), glow: 0.25f);
                m.Tuft(Blade, Stem, 0.25f, blades: 6);
                m.Strew(dice, 7, 0.5f, () => Daisy(m, petal, dice.Range(0.12f, 0.3f)));
            }
        );

    public static void Lupins(Site site) =>
        site.Speckle(
            (m, dice) =>
            {
                // The hue is shared by the patch; the lambda below varies brightness and height
                // from spike to spike.
                var bloom = new Paint(dice.Pick(Spikes), grain: 1, glow: 0.25f);
                m.Tuft(Stem * 1.2f, Stem * 0.8f, 0.45f);
                m.Strew(dice, 5, 0.35f, () => Lupin(m, bloom * dice.Range(0.9f, 1.15f), dice.Range(0.5f, 0.85f)));
            }
        );

    public static void Mushrooms(Site site) =>
        site.Speckle((m, dice) => m.Strew(dice, 3, 0.2f, () => m.Mushroom(dice.Range(0.7f, 1.3f))));

    public static void Bush(Site site) =>
        site.Draw(
            (m, dice) =>
                m.Strew(
                    dice,
                    3,
                    0.5f,
                    () =>
                    {
                        // The core of the foliage reaches 0.55 below its centre. Even at the
                        // smallest scale that is 0.3, so an untilted clump raised by 0.3 still
                        // touches the ground.
                        using var _ = m.At(0, 0.3f, 0, scale: dice.Range(0.55f, 0.85f));
                        m.Foliage(dice, new Paint(0x3E8E3C, glow: 0.1f).Mix(Blade, dice.Range(0, 0.4f)), leaves: 9);
                    }
                )
        );

    /// <summary>Pebbles, twigs and cones.</summary>
    public static void Deadfall(Site site) =>
        site.Speckle(
            (m, dice) =>
            {
                m.Strew(
                    dice,
                    2,
                    0.8f,
                    () => m.Rock(dice, Gravel.Mix(Granite, dice.Fraction()), dice.Range(0.07f, 0.2f), 0.05f, 4)
                );
                m.Strew(
                    dice,
                    1,
                    0.8f,
                    () => m.Rod(Bark, new(0, 0.02f, 0), new(dice.Range(0.2f, 0.45f), 0.03f, 0), 0.016f, 3)
                );
                m.Strew(
                    dice,
                    1,
                    0.8f,
                    () => m.Rod(Bark * 0.85f, new(0, 0.04f, 0), new(0.12f, 0.03f, 0), 0.04f, 4, 0.3f)
                );
            }
        );

    public static void Puddle(Site site) =>
        site.Speckle(
            (m, dice) =>
            {
                // Serves as the second noise coordinate in Shore. Rolled once, it gives both pools
                // the same outline, so the smaller sky sheet keeps within the wet rim.
                int outline = dice.Range(0, 200);
                var (wet, sky) = (Mud * 0.72f, new Paint(0x88ACE0, glow: 0.2f));
                Pool(0.014f, 1.2f, _ => wet);
                // Lies 0.006 above the wet sheet so that the two do not share a plane. The share
                // of wet grows from 0.2 on the middle line to about 0.46 at x = 0.36.
                Pool(0.02f, 1, p => sky.Mix(new(0xF4C8B4), p.Z + 0.4f).Mix(wet, 0.2f + p.X * p.X * 2));

                // The added 0.01 holds the inner edge at a hundredth of the outline instead of
                // drawing it into a single point.
                void Pool(float y, float size, Func<Vector3, Paint> paint) =>
                    m.Grid(1, 16, (u, v) => Shore(v) * (u + 0.01f) * size + Vector3.Up * y, paint);

                // Noise between 0 and 1 scales the oval by 0.55 to 1.25. The 8 that multiplies
                // turn and the last argument belong together: change both, so that turn 0 and turn
                // 1 still meet.
                Vector3 Shore(float turn) =>
                    new Vector3(float.SinPi(2 * turn) * 0.36f, 0, float.CosPi(2 * turn) * 0.6f)
                    * (0.55f + 0.7f * Noise.At(turn * 8, outline, 8));
            }
        );

    public static void Stump(Site site) =>
        site.Draw(
            (m, dice) =>
            {
                var (radius, height) = (dice.Range(0.22f, 0.34f), dice.Range(0.3f, 0.5f));
                // A skirt of roots, 1.7 times as wide at the ground, narrows to the log's own
                // radius at 0.17. The log is at least 0.3 high and so rises out of it.
                m.Lathe(Bark.Mix(Moss, 0.4f), [(radius * 1.7f, 0), (radius, 0.17f)], 7);
                m.Log(Bark, default, new(0.04f, height, 0), radius, 8);
            }
        );

    /// <summary>Draws something several times, turned anyhow, within a circle.</summary>
    internal static void Strew(this MeshBuilder m, Dice dice, int count, float radius, Action draw)
    {
        for (int i = 0; i < count; i++)
        {
            // The dice are the caller's, so adding a roll here or in draw changes whatever is
            // rolled afterwards.
            var place = dice.InsideUnitCircle() * radius;
            using var _ = m.At(place.X, 0, place.Y, yaw: dice.Range(0f, 360f));
            draw();
        }
    }

    internal static void Mushroom(this MeshBuilder m, float size)
    {
        using var _ = m.Scaled(size, size, size);
        // The stalk ends at 0.1, inside the cap that begins at 0.085, so no gap shows between
        // them.
        m.Lathe(Materials.Cream, [(0.025f, 0), (0.018f, 0.1f)], 4);
        m.Lathe(new(0xF0A038), [(0.08f, 0.085f), (0.055f, 0.13f), (0, 0.15f)], 7);
    }

    private static void Daisy(MeshBuilder m, Paint petal, float height)
    {
        m.Sheet(Stem, new(-0.008f, 0, 0), new(0.008f, 0, 0), new(0, height, 0));
        m.Lathe(petal, [(0, height - 0.025f), (0.048f, height + 0.01f)], 5);
        // Sets the eye 0.004 above the rim of the petals, which would otherwise level with it or
        // cover it.
        using var _ = m.At(0, height + 0.014f, 0);
        m.Disc(Ochre, 0.02f, 4);
    }

    private static void Lupin(MeshBuilder m, Paint bloom, float height)
    {
        using var _ = m.At(0, 0, 0, pitch: 7);
        m.Sheet(Stem, new(-0.015f, 0, 0), new(0.015f, 0, 0), new(0, height * 0.7f, 0));
        // The bloom begins at 0.45 of the height and the stem ends at 0.7, hidden inside it.
        m.Lathe(bloom, [(0, height * 0.45f), (0.055f, height * 0.56f), (0, height)], 4);
    }

    private static void FernShape(MeshBuilder m, Dice dice)
    {
        for (int frond = 0; frond < Fronds; frond++)
        {
            using var _ = m.At(0, 0, 0, yaw: frond * 137.5f, pitch: -frond * 4, scale: dice.Range(0.8f, 1.1f));
            var green = new Paint(0x2E8C44).Mix(new(0x8ACC44), frond / (float)Fronds);
            for (int i = 0; i < Leaflets; i++)
            {
                // Leaflets overlap along the spine: the first spans 0.11 to 0.31 and the second
                // starts at 0.29. The last runs slightly past the tip, to 1.03.
                var (from, to) = ((i + 0.6f) / (Leaflets + 0.6f), (i + 1.75f) / (Leaflets + 0.6f));
                var spread = new Vector3(0.24f * (1.12f - from), -0.04f, 0.07f);
                m.BothSides(() => m.Sheet(green * (0.9f + from * 0.25f), Spine(from), Spine(to), Spine(from) + spread));
            }
        }

        // An arch that is highest, about 0.39, at t = 0.68 and droops to 0.3 at the tip.
        static Vector3 Spine(float t) => new(0, 1.15f * t - 0.85f * t * t, 0.8f * t);
    }
}
