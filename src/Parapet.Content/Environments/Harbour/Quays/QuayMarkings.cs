/*
 * Makes flat markings for the ground out of thin level plates. Rails, DashedLine and Footway give
 * Along a drawing of one stretch, centred on its own origin, and get back a set piece that repeats
 * it along +z. Crossing and Chevrons have a fixed size and draw straight into the site's litter.
 * Small differences in height decide which plate shows where two overlap.
 */
using static Parapet.Content.Environments.Harbour.HarbourPaints;

namespace Parapet.Content.Environments.Harbour.Quays;

/// <summary>Rails and paint on the ground. Long ones run along +z from the origin.</summary>
public static class QuayMarkings
{
    /// <summary>
    /// Both the step between stretches and the length of a full plate, so that neighbours meet
    /// without a gap.
    /// </summary>
    private const float Stretch = 2;
    /// <summary>
    /// Lifts paint clear of the paving, and of the rivets that SteelDeck draws at 0.005.
    /// </summary>
    private const float PaintHeight = 0.009f;

    private static readonly Paint WornWhite = new(0xE4E4E8, grain: 1.6f);

    public static SetPiece Rails(float length) =>
        Along(
            length,
            m =>
                m.BothSides(() =>
                {
                    m.LevelPlate(Slate, 0.69f, 0.026f, 0, 0.16f, Stretch);
                    // The bright, narrower strip lies 8 mm above the dark one, which shows on
                    // either side of it.
                    m.LevelPlate(new(0xE6CCC8, glow: 0.3f), 0.73f, 0.034f, 0, 0.065f, Stretch);
                })
        );

    /// <summary>
    /// A dash fills 1.1 m of each 2 m stretch, which leaves 0.9 m between dashes.
    /// </summary>
    public static SetPiece DashedLine(float length) =>
        Along(length, m => m.LevelPlate(WornWhite, 0, PaintHeight, 0, 0.14f, 1.1f));

    /// <summary>A footway: a green band between yellow lines.</summary>
    public static SetPiece Footway(float length) =>
        Along(
            length,
            m =>
            {
                m.LevelPlate(new(0x4E9C94, grain: 1.6f), 0, PaintHeight, 0, 0.9f, Stretch);
                m.BothSides(() => m.LevelPlate(SafetyYellow, 0.5f, PaintHeight, 0, 0.1f, Stretch));
            }
        );

    public static void Crossing(Site site) =>
        site.Litter(
            (m, _) =>
            {
                // Seven bars, from -2.4 to 2.4, raised a little further than other paint so that
                // they cover a line they cross.
                for (int bar = -3; bar <= 3; bar++)
                    m.LevelPlate(WornWhite, bar * 0.8f, PaintHeight * 1.4f, 0, 0.42f, 2.2f);
            }
        );

    public static void Chevrons(Site site) =>
        site.Litter(
            (m, _) =>
                m.BothSides(() =>
                {
                    // Gives four chevrons, at z = -1.4, -0.3, 0.8 and 1.9.
                    for (float z = -1.4f; z < 2; z += 1.1f)
                        m.Polygon(
                            SafetyYellow,
                            new(0, PaintHeight, z),
                            new(0, PaintHeight, z + 0.5f),
                            new(0.9f, PaintHeight, z - 0.4f),
                            new(0.9f, PaintHeight, z - 0.9f)
                        );
                })
        );

    // In short stretches, which take shade and lamplight.
    private static SetPiece Along(float length, Action<MeshBuilder> stretch) =>
        site =>
        {
            // A stretch is laid if its middle falls short of the length: 5 m gets two and ends at
            // 4, 5.5 m gets three and ends at 6, and 1 m or less gets none.
            for (float z = Stretch / 2; z < length; z += Stretch)
            {
                using var _ = site.At(0, 0, z);
                site.Litter((m, _) => stretch(m));
            }
        };
}
