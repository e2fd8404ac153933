/*
 * Builds the harbour's lamps as drawn models with glowing bulbs. Lantern and Floodlight draw the
 * lamp, add a solid for its post and then hand the bulb's place to Shine, which sets a halo there
 * and, close to the action, a real light. Festoon returns a set piece that draws its string of
 * bulbs alone, with no solid, halo or light. The boats call Shine as well, with a range of 0, to
 * get a halo and nothing more.
 */
using static Parapet.Content.Environments.Harbour.HarbourPaints;

namespace Parapet.Content.Environments.Harbour.Quays;

/// <summary>The lamps that have come on.</summary>
public static class QuayLamps
{
    /// <summary>
    /// Compared with the site's Remoteness; at exactly 6 a lamp already keeps only its halo.
    /// </summary>
    private const float ShinesWithin = 6;

    private static readonly Rgba Warm = Rgba.Hex(0xFFC878);
    private static readonly int[] FestoonColours = [0xFFE9A0, 0x9CF0E0, 0xFFC060, 0xFFF6E0];

    /// <summary>A cast-iron street lantern.</summary>
    public static void Lantern(Site site)
    {
        site.Draw(m =>
        {
            m.Lathe(
                Navy * 0.8f,
                [(0.17f, 0), (0.13f, 0.25f), (0.1f, 0.9f), (0.055f, 1), (0.04f, 3.3f), (0.13f, 3.45f)],
                6
            );
            m.Box(Navy * 0.8f, 0, 3.05f, 0, 0.6f, 0.04f, 0.04f);
            m.Box(Bulb, 0, 3.67f, 0, 0.22f, 0.44f, 0.22f, taper: 1.7f);
            m.Box(Navy * 0.8f, 0, 4.02f, 0, 0.5f, 0.26f, 0.5f, taper: 0.1f);
        });
        site.Solid(0, 1.7f, 0, 0.12f, 3.4f, 0.12f);
        // The height repeats that of the Bulb box above, so move both together or the halo leaves
        // the glass.
        Shine(site, new(0, 3.67f, 0), halo: 0.9f, range: 6);
    }

    /// <summary>A steel mast whose arm reaches towards +z.</summary>
    public static void Floodlight(Site site)
    {
        site.Draw(m =>
        {
            m.Box(SafetyYellow, 0, 0.35f, 0, 0.3f, 0.7f, 0.3f);
            m.Rod(Galvanised * 0.8f, default, new(0, 5.4f, 0), 0.08f, 5, 0.7f);
            m.Rod(Galvanised * 0.8f, new(0, 5.35f, 0), new(0, 5.9f, 1), 0.05f, 4);
            m.Box(Slate, 0, 5.94f, 1.3f, 0.4f, 0.14f, 0.8f, taper: 0.7f);
            m.Box(Bulb, 0, 5.81f, 1.33f, 0.3f, 0.12f, 0.6f);
        });
        site.Solid(0, 2.7f, 0, 0.14f, 5.4f, 0.14f);
        // At 5.78 the glow sits in the lower half of the bulb box, which spans 5.75 to 5.87.
        Shine(site, new(0, 5.78f, 1.33f), halo: 1.1f, range: 8);
    }

    /// <summary>A string of bulbs along x, between two poles.</summary>
    public static SetPiece Festoon(float span) =>
        site =>
            site.Draw(m =>
            {
                const float Height = 5.4f;
                const float Sag = 0.8f;
                m.BothSides(() =>
                    m.Rod(Driftwood * 0.7f, new(span / 2, 0, 0), new(span / 2, Height + 0.2f, 0), 0.07f, 5)
                );
                m.Wire(new(-span / 2, Height, 0), new(span / 2, Height, 0), Sag);
                // Rounds down: a span of 5 gives 8 steps of 0.625 m, and a span under 1.2 gives no
                // bulb.
                int bulbs = (int)(span / 0.6f);
                // Skips both ends, where the poles stand, so 8 steps carry 7 bulbs.
                for (int i = 1; i < bulbs; i++)
                {
                    float t = i / (float)bulbs;
                    // Each bulb hangs 0.1 under a sine curve that is 0 at the poles and 1 halfway,
                    // so the middle one is at 5.4 - 0.1 - 0.8 = 4.5.
                    m.Blob(
                        new(FestoonColours[i % FestoonColours.Length], glow: 1),
                        (t - 0.5f) * span,
                        Height - 0.1f - Sag * float.SinPi(t),
                        0,
                        0.17f,
                        0.2f,
                        0.17f,
                        sides: 6
                    );
                }
            });

    /// <summary>A halo round a bulb and, near the action, the light that it throws.</summary>
    public static void Shine(Site site, Vector3 bulb, float halo, float range)
    {
        var lamp = new SceneObject("Lamp") { Components = [new DuskHalo { Radius = halo }] };
        // A range of 0 asks for a halo without a light, however near the site is.
        if (range > 0 && site.Remoteness < ShinesWithin)
            lamp.Add(
                new PointLight
                {
                    Colour = Warm,
                    Intensity = 0.9f,
                    Range = range,
                }
            );
        site.Place(lamp, bulb.X, bulb.Y, bulb.Z);
    }
}
