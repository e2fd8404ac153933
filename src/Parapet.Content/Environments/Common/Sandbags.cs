/*
 * Builds a sandbag wall as a stamp with a solid box to match. Both public pieces go through the
 * private Wall, which hands Stack the number of bags and the fineness of their shape. Stack lays
 * the courses, and Ring turns each cross section into a loop of points, which are lofted into one
 * bag.
 */
namespace Parapet.Content.Environments.Common;

/// <summary>Walls of sandbags, one metre high and running along x.</summary>
public static class Sandbags
{
    /// <summary>
    /// The spacing of the bags, not their drawn length: the sections run from -0.3 to 0.3, so
    /// neighbours overlap by 0.07 m.
    /// </summary>
    private const float BagLength = 0.53f;
    private const int Courses = 5;

    /// <summary>A bag's cross sections: where each lies along it, and how full it is in height and depth.</summary>
    private static readonly (float X, float Height, float Depth)[] Plain =
    [
        (-0.3f, 0.2f, 0.85f),
        (-0.2f, 0.95f, 1),
        (0.2f, 0.95f, 1),
        (0.3f, 0.2f, 0.85f),
    ];
    private static readonly (float X, float Height, float Depth)[] Fine =
    [
        (-0.3f, 0.1f, 0.9f),
        (-0.27f, 0.22f, 0.8f),
        (-0.235f, 0.68f, 0.9f),
        (-0.12f, 1, 1),
        (0.12f, 1, 1),
        (0.235f, 0.68f, 0.9f),
        (0.27f, 0.22f, 0.8f),
        (0.3f, 0.1f, 0.9f),
    ];

    /// <summary>A wall four bags long, for the enemy.</summary>
    public static SetPiece Wall(Paint cloth) => Wall(cloth, bags: 4, Plain, sides: 6, occlusionGrain: 0.05f);

    /// <summary>A wall five bags long, fine enough to stand right before the camera.</summary>
    public static SetPiece CloseWall(Paint cloth) => Wall(cloth, bags: 5, Fine, sides: 10, occlusionGrain: 0.022f);

    private static SetPiece Wall(
        Paint cloth,
        int bags,
        (float X, float Height, float Depth)[] sections,
        int sides,
        float occlusionGrain
    )
    {
        // Made outside the returned lambda, so each placing of the same piece shares one stamp.
        var stamp = new Stamp(m => Stack(m, cloth, bags, sections, sides), occlusionGrain);
        return site => site.Stand(stamp, bags * BagLength, 0.96f, 0.4f);
    }

    private static void Stack(
        MeshBuilder m,
        Paint cloth,
        int bags,
        (float X, float Height, float Depth)[] sections,
        int sides
    )
    {
        // Seeded by the bag count, so walls of equal count get the same jitter. Adding or
        // reordering rolls reshapes them.
        var dice = new Dice(bags);
        for (int course = 0; course < Courses; course++)
        {
            // Odd courses are one bag short but still centred, which shifts them half a bag over
            // the joints below: with 4 bags, x starts at -0.795, then at -0.53.
            int count = bags - course % 2;
            for (int i = 0; i < count; i++)
            {
                float x = (i - (count - 1) / 2f) * BagLength;
                using var _ = m.At(
                    x,
                    0.1f + course * 0.19f,
                    dice.Range(-0.025f, 0.025f),
                    dice.Range(-6f, 6f),
                    dice.Range(-5f, 5f),
                    dice.Range(0f, 6f)
                );
                // Rolled once per bag, so that its rings all read the same stretch of noise.
                int lumps = dice.Range(0, 200);
                m.Loft(
                    cloth * dice.Range(0.84f, 1.05f),
                    [.. sections.Select(section => Ring(section, sides, lumps))],
                    sides > 8 ? 45 : 65
                );
            }
        }
    }

    private static Vector3[] Ring((float X, float Height, float Depth) section, int sides, int lumps) =>
        [
            .. Enumerable
                .Range(0, sides)
                .Select(i =>
                {
                    // The half step puts a corner at the very top: with 6 sides the angles are 30,
                    // 90, 150 degrees and so on.
                    var (sin, cos) = float.SinCosPi(2 * (i + 0.5f) / sides);
                    float lump = 0.92f + 0.16f * Noise.At(lumps + section.X * 9, i * 0.6f);
                    return new Vector3(
                        section.X,
                        Plump(sin) * 0.12f * section.Height * lump,
                        Plump(cos) * 0.2f * section.Depth * lump
                    );
                }),
        ];

    private static float Plump(float value) => Rounding.Plump(value, roundness: 0.82f);
}
