/*
 * Lays out an open sawmill with its shed, saw bench and smokestack. Sawmill is the entry point: it
 * hands Shed and SawBench to the site as drawings, then sets the solids and posts by hand in the
 * same coordinates. Blade serves twice, as the working saw and as the sign on the gable. MillFloor
 * and MillEaves are both measured from the ground and tie the drawings, solids and posts together.
 */
using static Parapet.Content.Environments.PineOutpost.PinePaints;

namespace Parapet.Content.Environments.PineOutpost.Buildings;

/// <summary>The mill itself: its shed, its saw and its smokestack.</summary>
public static class SawShed
{
    private const float MillFloor = 0.3f;
    private const float MillEaves = 4;

    /// <summary>An open shed over a great saw, 9 m wide, with three posts on its floor.</summary>
    public static void Sawmill(Site site)
    {
        site.Draw(Shed);
        site.Draw(SawBench);
        site.Solid(0, MillFloor / 2, 0, 9, MillFloor, 7);
        // Matches the bench drawn by SawBench in place and width. The upper half of the blade
        // stands above it.
        site.Solid(0, 0.8f, 0.6f, 7, 1.6f, 0.9f);
        site.Solid(0, MillEaves + 1.2f, 0, 8, 2, 7);
        // Of the six drawn posts only the front pair is solid.
        foreach (float x in (float[])[-4.2f, 4.2f])
            site.Solid(x, MillEaves / 2, -3.2f, 0.3f, MillEaves, 0.3f);
        site.Put(Smokestack, 5.6f, 2);
        // The entries lie behind the bench and the posts in front of it.
        site.Post(PostKind.Open, -2.3f, MillFloor, -2.2f, entry: new(-3.6f, MillFloor, 2.4f));
        site.Post(PostKind.Open, 2.5f, MillFloor, -1.8f, entry: new(3.6f, MillFloor, 2.4f));
        site.Post(PostKind.Open, 1.2f, MillFloor, -2.6f, entry: new(2, MillFloor, 2.4f));
    }

    private static void Smokestack(Site site)
    {
        site.Block(Granite, 0, 1, 0, 1.6f, 2, 1.6f, 0.08f);
        site.Draw(m =>
        {
            m.Lathe(Materials.Iron * 1.3f, [(0.45f, 2), (0.36f, 10.4f), (0.5f, 10.8f)], 8);
            // The band is 0.02 to 0.03 wider than the tapering pipe at this height, so it shows
            // outside it.
            m.Lathe(Ochre, [(0.4f, 9.2f), (0.39f, 9.8f)], 8);
        });
        // The same height as the last point of the pipe's profile.
        site.Place(EffectTemplates.ChimneySmoke.Build().Object, y: 10.8f);
    }

    private static void Shed(MeshBuilder m, Dice dice)
    {
        using (m.At(0, MillFloor, 0))
            m.Decking(dice, 9, 7);
        m.BothSides(() =>
        {
            // Gives posts at -3.2, 0 and 3.2; the limit is slightly higher so that the last is
            // included.
            for (float z = -3.2f; z < 3.3f; z += 3.2f)
            {
                m.Box(Peeled, 4.2f, MillEaves / 2, z, 0.3f, MillEaves, 0.3f);
                m.Rod(Peeled, new(4.2f, 2.7f, z), new(3, MillEaves, z), 0.1f, 4);
            }
            using var _ = m.At(2.2f, MillEaves - 0.1f, -3.2f, scale: 1.5f);
            m.HangingLantern();
        });
        using var eaves = m.At(0, MillEaves, 0);
        m.Box(Sawn, 0, 0, -3.3f, 9, 0.28f, 0.3f);
        for (float x = -4; x < 4.1f; x += 0.4f)
        {
            // Dividing by 4.8 rather than 4 keeps the outermost boards about 0.48 high, while the
            // middle one reaches 2.9.
            float height = 2.9f * (1 - MathF.Abs(x) / 4.8f);
            m.Box(Teal * dice.Range(0.9f, 1.2f), x, height / 2, 0, 0.37f, height, 6.6f);
        }
        using (m.At(0, 1.25f, -3.34f))
            Blade(m, Materials.Cream, 0.8f);
        m.GableRoof(dice, new(0x9AA6B8, grain: 0.8f), 10.2f, 7.8f, 3.1f);
    }

    private static void SawBench(MeshBuilder m)
    {
        using var _ = m.At(0, MillFloor, 0.6f);
        m.Box(Teal * 0.8f, 0, 0.35f, 0, 7, 0.7f, 0.9f, 0.05f);
        // The log ends at x = -0.9 while the blade reaches out to about -1.2 at that height, so
        // the saw appears to be cutting into it.
        m.Log(Bark * 1.2f, new(-3.8f, 1.05f, 0), new(-0.9f, 1.05f, 0), 0.38f, 9);
        m.Box(Sawn, 2.3f, 0.85f, 0, 2.6f, 0.3f, 0.6f);
        using var hub = m.At(0, 1.3f, -0.1f);
        Blade(m, new(0xDCE4F0, gloss: 0.8f, glow: 0.25f), 1.25f);
    }

    private static void Blade(MeshBuilder m, Paint steel, float radius)
    {
        const int Teeth = 18;
        var outline = Enumerable
            .Range(0, 2 * Teeth)
            .Select(i =>
            {
                // SinCosPi counts in half turns, and the whole-number division gives both points
                // of a pair one angle: 2 and 3 both lie at 20 degrees. The drop from tip to root
                // is therefore straight, and the slope up to the next tip makes the saw's tooth.
                var (sin, cos) = float.SinCosPi(2f * (i / 2) / Teeth);
                float reach = radius * (i % 2 == 0 ? 1 : 0.84f);
                return (cos * reach, sin * reach);
            });
        m.ExtrudeFront(steel, 0.04f, 0, [.. outline]);
        m.Rod(Materials.Iron, new(0, 0, -0.08f), new(0, 0, 0.08f), radius * 0.18f, 8);
    }
}
