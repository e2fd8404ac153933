/*
 * Makes the larger working pieces of the town, each with its drawing, its collision shapes and,
 * where it needs one, a clearing. Kiln returns a set piece for a given height, while the others
 * are set pieces themselves. Scaffold also adds posts, so placing it adds positions for soldiers
 * and not just scenery.
 */
using static Parapet.Content.Environments.Common.Materials;
using static Parapet.Content.Environments.DesertTown.DesertPaints;

namespace Parapet.Content.Environments.DesertTown.Dressing;

/// <summary>Where the townsfolk work and rest.</summary>
public static class Workshops
{
    /// <summary>A potter's bottle kiln, alight and smoking.</summary>
    public static SetPiece Kiln(float height) =>
        site =>
        {
            site.Draw(m =>
            {
                m.Lathe(
                    Limestone,
                    [.. Enumerable.Range(0, 11).Select(i => (Radius(i / 10f), height * i / 10))],
                    14,
                    50
                );
                // The bands take their radius from the same function as the wall and stand 5 cm
                // proud of it, so they fit a kiln of any height. The last runs from 0.97 to the
                // very top.
                foreach (float up in (float[])[0.3f, 0.5f, 0.97f])
                    m.Lathe(
                        Cobalt,
                        [(Radius(up) + 0.05f, height * up), (Radius(up + 0.03f) + 0.05f, height * (up + 0.03f))],
                        14
                    );
                m.Box(Sandstone, 0, 1, -2.1f, 1.7f, 2, 0.6f, 0.06f);
                // The porch's front is at z = -2.4. The dark opening at 2.42 and the glow at 2.45
                // are each a little farther out, so neither is buried in the layer behind it.
                m.Niche(Gloom, 0, 0, 1.2f, 1.6f, 2.42f);
                m.Niche(new(0xFFB040, glow: 0.9f), 0, 0, 0.8f, 0.8f, 2.45f);
            });
            // Covers the lower half of the kiln, centred at a quarter of its height; the narrowing
            // neck has no box.
            site.Solid(0, height * 0.25f, 0, 3.8f, height / 2, 3.8f);
            site.Place(EffectTemplates.ChimneySmoke.Build().Object, y: height);
            site.Put(StreetThings.Jars, 2, -2.4f);
            site.Clearing(0, -6, 4, 10);

            // Takes the height as a fraction. The blend's input passes 0 at about 0.23 and 1 at
            // 0.9, so the narrowing from 2.3 to 0.55 happens between those heights.
            static float Radius(float up) => float.Lerp(2.3f, 0.55f, Blend.Smooth(up * 1.5f - 0.35f));
        };

    /// <summary>A tea-house table and its stools under a parasol, with a bottle on it.</summary>
    public static void TeaTable(Site site)
    {
        site.Draw(
            (m, dice) =>
            {
                var dye = dice.Pick(Dyes);
                m.Lathe(Brass, [(0.25f, 0), (0.04f, 0.08f), (0.04f, 0.7f), (0.55f, 0.72f), (0.55f, 0.76f)], 10);
                m.BothSides(() => m.Blob(dye, 0.85f, 0.2f, 0, 0.5f, 0.42f, 0.5f, roundness: 0.6f, sides: 8));
                m.Rod(Wood, default, new(0, 3.3f, 0), 0.03f, 5);
                // Ten gores of 36 degrees close the circle. At 1.38 from the pole each needs a
                // half width of 1.38 * tan 18 degrees, about 0.45, so the edges meet, and the even
                // number lets the two colours alternate all round.
                for (int gore = 0; gore < 10; gore++)
                {
                    using var _ = m.At(0, 2.7f, 0, yaw: gore * 36);
                    var cloth = gore % 2 == 0 ? dye : Cream;
                    m.Sheet(cloth, new(0, 0.55f, 0), new(-0.45f, 0, 1.38f), new(0.45f, 0, 1.38f));
                    m.Sheet(
                        cloth,
                        new(-0.45f, 0, 1.38f),
                        new(-0.3f, -0.16f, 1.38f),
                        new(0.3f, -0.16f, 1.38f),
                        new(0.45f, 0, 1.38f)
                    );
                }
            }
        );
        site.Solid(0, 0.38f, 0, 0.9f, 0.76f, 0.9f);
        site.Place(LooseProps.Bottle(), 0.25f, 0.76f, -0.15f);
    }

    /// <summary>The great wheel, 10 m across, that lifts water from a pool into the aqueduct behind it.</summary>
    public static void WaterWheel(Site site)
    {
        const float Radius = 5;
        const int Spokes = 16;
        site.Put(Oasis.Pool(5), 0, -1);
        site.Mass(Sandstone, 0, 1.3f, 1.6f, Radius + 0.4f, 1.2f);
        site.Draw(m =>
        {
            // The hub is 0.2 lower than the radius, so the lowest buckets, reaching 5.25 out, dip
            // 0.45 below ground level into the pool.
            using var hub = m.At(0, Radius - 0.2f, 0);
            m.Rod(DarkWood, new(0, 0, -0.6f), new(0, 0, 1), 0.45f, 10);
            for (int i = 0; i < Spokes; i++)
            {
                using var _ = m.At(0, 0, 0, roll: i * 360f / Spokes);
                m.Box(DarkWood, 0, Radius / 2, 0, 0.16f, Radius, 0.2f);
                m.Box(Wood * 0.85f, 0, Radius * 0.6f, 0, Radius * 0.25f, 0.16f, 0.3f);
                // The lengths suit 16 spokes: neighbours at a radius of 4.7 need about 1.87 to
                // meet, and this gives 1.95. Fewer spokes would leave gaps in the rim.
                m.Box(DarkWood * 1.2f, 0, Radius - 0.3f, 0, Radius * 0.39f, 0.34f, 0.6f);
                m.Box(Turquoise, 0, Radius + 0.05f, 0, 0.55f, 0.4f, 0.7f, taper: 1.2f);
            }
        });
        site.Clearing(0, -8, 9, 14);
    }

    /// <summary>Builders' scaffolding, 5 m long, with two posts on its deck.</summary>
    public static void Scaffold(Site site)
    {
        const float Deck = 3;
        // Centred half its thickness below Deck, so that its top is exactly at the height of the
        // two posts.
        site.Block(PaleWood, 0, Deck - 0.06f, 0, 5, 0.12f, 2.2f);
        site.Draw(m =>
        {
            m.BothSides(() =>
            {
                foreach (float z in (float[])[-1, 1])
                {
                    m.Rod(Wood, new(2.4f, 0, z), new(2.4f, Deck + 2.9f, z), 0.07f);
                    // The brace and its mirror image meet at x = 0, just under the deck.
                    m.Rod(Wood, new(2.4f, 0.2f, z), new(0, Deck - 0.1f, z), 0.05f);
                }
            });
            m.Rod(Wood, new(-2.5f, Deck + 0.5f, -1), new(2.5f, Deck + 0.5f, -1), 0.04f);
            using var _ = m.At(0, Deck + 2.9f, -1.1f);
            m.Swag(Cobalt, 4.8f, 2.2f, 0.35f);
        });
        site.Claim(0, 0, 5, 2.4f);
        site.Post(PostKind.Open, -1, Deck, -0.3f);
        site.Post(PostKind.Open, 1.2f, Deck, -0.3f);
    }
}
