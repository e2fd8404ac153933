/*
 * Builds lamps from up to three parts: a mesh for the fitting, a light from Wash and a halo from
 * Glare. Bulb joins all three, and Mast hangs a Bulb on a pole. Sign puts Lettering on a board and
 * washes it with its own colour, while Spark is mesh alone and casts no light.
 */
using static Parapet.Content.Environments.Refinery.RefineryPaints;

namespace Parapet.Content.Environments.Refinery.Lighting;

/// <summary>Lamps and lit signs.</summary>
internal static class RefineryLights
{
    /// <summary>
    /// Sites at this remoteness or beyond get no halos, though their lights and meshes are still
    /// made.
    /// </summary>
    private const float GlareWithin = 16;
    private const float MastHeight = 5.2f;

    /// <summary>The strokes of a character: top, upper right, lower right, bottom, lower left, upper left, middle.</summary>
    private static readonly (float X, float Y, bool IsLevel)[] Strokes =
    [
        (0, 2, true),
        (1, 1, false),
        (1, -1, false),
        (0, -2, true),
        (-1, -1, false),
        (-1, 1, false),
        (0, 0, true),
    ];

    /// <summary>
    /// Each letter from a to g is an index into Strokes, so 'L', "def", is bottom, lower left and
    /// upper left. Lettering looks characters up directly and throws on one that has no entry, such
    /// as a space or '1'. Add it here before using it in a sign.
    /// </summary>
    private static readonly Dictionary<char, string> Characters = new()
    {
        ['0'] = "abcdef",
        ['2'] = "abdeg",
        ['3'] = "abcdg",
        ['4'] = "bcfg",
        ['5'] = "acdfg",
        ['6'] = "acdefg",
        ['7'] = "abc",
        ['8'] = "abcdefg",
        ['9'] = "abcdfg",
        ['A'] = "abcefg",
        ['C'] = "adef",
        ['E'] = "adefg",
        ['F'] = "aefg",
        ['H'] = "bcefg",
        ['L'] = "def",
        ['P'] = "abefg",
        ['U'] = "bcdef",
        ['-'] = "g",
    };

    /// <summary>Light from no fitting in particular.</summary>
    public static void Wash(Site site, Paint colour, float x, float y, float z, float range, float intensity = 2.2f) =>
        site.Illuminate(x, y, z, new(new Vector4(colour.Rgb, 1)), range, intensity);

    public static void Glare(Site site, Paint colour, float x, float y, float z, float radius)
    {
        if (site.Remoteness < GlareWithin)
            site.Place(
                new("Glare")
                {
                    Components =
                    [
                        new LampGlare
                        {
                            // LampGlare keeps the plain colour; the paint's other properties are
                            // dropped.
                            Colour = new(new Vector4(colour.Rgb, 1)),
                            Radius = radius,
                            Reach = MathF.Max(radius, (site.Origin.Position.Y + y) / 2),
                        },
                    ],
                },
                x,
                y,
                z
            );
    }

    /// <summary>A shaded bulb, and the light that it throws.</summary>
    public static void Bulb(Site site, Paint colour, float x, float y, float z, float range = 5.5f)
    {
        // From here on places are relative to the bulb. Glare therefore gets a y of 0 and finds
        // the true height through the site's origin.
        using var _ = site.At(x, y, z);
        site.Litter(
            (m, _) =>
            {
                m.Lathe(Girder, [(0.24f, 0.06f), (0.07f, 0.22f)], 6);
                m.Lathe(Filament.Mix(colour, 0.25f), [(0.07f, -0.12f), (0.15f, 0.06f)], 6);
            }
        );
        Wash(site, colour, 0, -0.2f, -0.3f, range);
        // The halo grows with the light: the default range of 5.5 gives a radius of 0.88.
        Glare(site, colour, 0, 0, 0, range * 0.16f);
    }

    /// <summary>A street lamp, whose arm reaches towards -z.</summary>
    public static SetPiece Mast(Paint colour) =>
        site =>
        {
            site.Draw(m =>
            {
                m.Box(Safety, 0, 0.35f, 0, 0.3f, 0.7f, 0.3f);
                m.Box(Tar, 0, 0.4f, 0, 0.31f, 0.18f, 0.31f);
                Pipework.Pipe(m, Steel, 0.06f, default, new(0, MastHeight, 0), new(0, MastHeight + 0.25f, -1.1f));
            });
            // Matches the striped foot alone; the pole gets no solid here.
            site.Solid(0, 0.35f, 0, 0.3f, 0.7f, 0.3f);
            // The shade's top, 0.22 above the bulb's place, comes to 5.47 m and so meets the end
            // of the arm at 5.45 m.
            Bulb(site, colour, 0, MastHeight + 0.05f, -1.1f, range: 6);
            Wash(site, colour, 0, 2.2f, -1.3f, 4.4f, 4.5f);
        };

    /// <summary>A speck of light, for what stands far off or high up.</summary>
    public static void Spark(MeshBuilder m, Paint colour, Vector3 place, float size)
    {
        using var _ = m.At(place);
        // Four sides and a point at each end make an eight-faced gem, cheap enough to use in
        // numbers.
        m.Lathe(Filament.Mix(colour, 0.7f), [(0, -size), (size, 0), (0, size)], 4);
    }

    /// <summary>A board of tube letters about its centre, facing -z. It reads the right way in a mirrored piece too.</summary>
    public static void Sign(Site site, string text, Paint colour, float x, float y, float z, float height)
    {
        using var place = site.At(x, y, z);
        // Mirroring again inside a mirrored frame cancels the first reflection, so the text is not
        // reversed.
        using var readable = site.Mirrored(site.Origin.IsMirrored);
        site.Draw(m =>
        {
            using var _ = m.Scaled(height, height, 1);
            // Characters stand 0.88 apart and are scaled by 0.62, about 0.55 each. The 0.56
            // allowed here holds them, and the 0.3 leaves a margin at the ends.
            float width = text.Length * 0.56f + 0.3f;
            m.Box(colour * 0.8f, 0, 0, 0.03f, width + 0.1f, 1.1f, 0.06f);
            m.Box(Tar, 0, 0, 0.02f, width, 1, 0.14f);
            using var face = m.At(0, 0, -0.07f, scale: 0.62f);
            Lettering(m, text, colour.Mix(Filament, 0.3f));
        });
        Wash(site, colour, 0, 0, -1, 3 + height * 2, 1.4f);
    }

    /// <summary>Stencilled characters one metre high, about their centre.</summary>
    public static void Lettering(MeshBuilder m, string text, Paint paint)
    {
        const float Line = 0.16f;
        foreach (var (index, character) in text.Index())
        {
            // Centres the row on zero: four characters stand at -1.32, -0.44, 0.44 and 1.32.
            float left = (index - (text.Length - 1) / 2f) * 0.88f;
            foreach (var (x, y, isLevel) in Characters[character].Select(stroke => Strokes[stroke - 'a']))
                m.Plate(paint, left + x * 0.24f, y * 0.24f, 0, isLevel ? 0.56f : Line, isLevel ? Line : 0.56f);
        }
    }
}
