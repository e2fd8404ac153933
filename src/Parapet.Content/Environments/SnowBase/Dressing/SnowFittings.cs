/*
 * Builds small fittings that stand around the base, each from a handful of rods, boxes and lathed
 * shapes about its own origin. LampPost, GasBottles, Signpost, Snowman and Windsock add a solid
 * box near the size of their post or body, while MarkerFlag and WorkLight are drawn and nothing
 * more. The solid boxes are typed in apart from the shapes, so the two must be kept in step.
 * Details that vary, such as a banner's paint or a pole's lean, come from the dice given to the
 * drawing.
 */
using static Parapet.Content.Environments.SnowBase.SnowPaints;

namespace Parapet.Content.Environments.SnowBase.Dressing;

/// <summary>The street furniture of the base.</summary>
public static class SnowFittings
{
    public static void LampPost(Site site)
    {
        site.Draw(
            (m, dice) =>
            {
                m.Rod(Yellow, default, new(0, 1.3f, 0), 0.12f);
                m.Rod(Navy, default, new(0, 5.6f, 0), 0.08f, 6, 0.7f);
                m.Rod(Navy, new(0, 5.4f, 0), new(0, 5.8f, -1), 0.05f, 4);
                m.Box(Navy, 0, 5.8f, -1.1f, 0.36f, 0.14f, 0.7f);
                // The lamp reaches down to 5.64 and its housing to 5.73, so the light shows below
                // the rim while its top stays inside.
                m.Box(Lamplight, 0, 5.69f, -1.1f, 0.28f, 0.1f, 0.55f);
                m.SnowCap(0, 5.87f, -1.1f, 0.36f, 0.7f, 0.12f);
                m.Box(dice.Pick([Teal, Yellow]), 0, 4.3f, -0.38f, 0.03f, 1.3f, 0.56f);
                m.Icicles(dice, new(0, 5.4f, -0.1f), new(0, 5.7f, -0.8f), 0.4f);
            }
        );
        // Only the post is solid; the arm and lamp hang out of reach towards -z.
        site.Solid(0, 2.8f, 0, 0.16f, 5.6f, 0.16f);
    }

    /// <summary>A striped pole that shows the way through deep snow.</summary>
    public static void MarkerFlag(Site site) =>
        site.Draw(
            (m, dice) =>
            {
                // The lean applies to pole and flag together, as the frame lasts to the end of the
                // drawing.
                using var _ = m.At(0, 0, 0, roll: dice.Range(-7f, 7f));
                // Five bands of 0.38 make a pole of 1.9, which is where the flag's top corner is
                // fixed. Change the count or the length and the flag must move too.
                for (int band = 0; band < 5; band++)
                    m.Rod(
                        band % 2 == 0 ? Navy : Yellow,
                        Vector3.Up * band * 0.38f,
                        Vector3.Up * (band + 1) * 0.38f,
                        0.025f,
                        4
                    );
                m.Sheet(dice.Pick([Amber, Teal]), new(0, 1.9f, 0), new(0.5f, 1.7f, 0.1f), new(0, 1.56f, 0));
            }
        );

    /// <summary>A pair of lamps on a tripod.</summary>
    public static void WorkLight(Site site) =>
        site.Draw(m =>
        {
            // The feet stand 120 degrees apart, half a metre from the middle, and the legs meet at
            // a height of 1, where the mast begins.
            for (int leg = 0; leg < 3; leg++)
                m.Rod(Amber, Quaternion.FromAngles(0, leg * 120) * Vector3.Forward * 0.5f, Vector3.Up, 0.03f, 4);
            m.Rod(Amber, Vector3.Up, Vector3.Up * 2.3f, 0.04f, 4);
            m.BothSides(() =>
            {
                m.Box(Navy, 0.22f, 2.35f, 0, 0.4f, 0.32f, 0.14f);
                // Smaller than the housing but 0.03 deeper, so the light stands out by 0.015 at
                // front and back.
                m.Box(Lamplight, 0.22f, 2.35f, 0, 0.32f, 0.24f, 0.17f);
            });
        });

    public static void GasBottles(Site site)
    {
        site.Draw(m =>
        {
            for (int i = -1; i <= 1; i++)
            {
                // Bottles 0.34 across at a spacing of 0.36 leave a gap of 0.02 between them.
                using var _ = m.At(i * 0.36f, 0, 0);
                m.Lathe(i == 0 ? Enamel : Teal, [(0.17f, 0), (0.17f, 1.15f), (0.06f, 1.35f), (0.06f, 1.48f)], 8);
            }
            m.Box(Yellow, 0, 0.9f, 0, 1.14f, 0.08f, 0.38f);
            m.Drift(0, 0, 2, 0.35f, 1.3f);
        });
        site.Solid(0, 0.65f, 0, 1.05f, 1.3f, 0.34f);
    }

    public static void Signpost(Site site)
    {
        site.Solid(0, 1.3f, 0, 0.14f, 2.6f, 0.14f);
        // The boards reach 0.72 from the post, so the claimed square of 1.4 is far wider than the
        // solid post.
        site.Claim(0, 0, 1.4f, 1.4f);
        site.Draw(
            (m, dice) =>
            {
                m.Rod(Materials.Wood, default, new(0, 2.7f, 0), 0.06f);
                m.Drift(0, 0, 1.2f, 0.3f, 1.2f);
                foreach (var (i, paint) in new[] { Yellow, Teal, Enamel, Cobalt }.Index())
                {
                    // Odd boards are turned by a half turn, so the signs point to either side by
                    // turns, each up to 30 degrees off. At 0.3 apart, boards 0.2 high do not
                    // touch.
                    using var _ = m.At(0, 2.45f - i * 0.3f, -0.05f, yaw: i * 180 + dice.Range(-30f, 30f));
                    m.ExtrudeFront(
                        paint,
                        0.05f,
                        0,
                        (-0.25f, -0.1f),
                        (0.55f, -0.1f),
                        (0.72f, 0),
                        (0.55f, 0.1f),
                        (-0.25f, 0.1f)
                    );
                    m.Box(Navy, 0.2f, 0, 0, 0.55f, 0.04f, 0.06f);
                    m.Box(Snow, 0.15f, 0.12f, 0, 0.8f, 0.05f, 0.08f);
                }
            }
        );
    }

    /// <summary>He wears a helmet.</summary>
    public static void Snowman(Site site)
    {
        site.Draw(m =>
        {
            // Each ball sinks into the one below so that no gap shows: this one ends at 0.74 and
            // the next begins at 0.61.
            m.Blob(Snow, 0, 0.34f, 0, 0.9f, 0.8f, 0.9f);
            m.Blob(Snow, 0, 0.9f, 0, 0.64f, 0.58f, 0.64f);
            m.Blob(Snow, 0, 1.33f, 0, 0.44f, 0.42f, 0.44f);
            m.Blob(Teal, 0, 1.15f, 0, 0.5f, 0.13f, 0.5f);
            m.Box(Teal, 0.13f, 0.98f, -0.3f, 0.11f, 0.34f, 0.05f);
            m.Lathe(Drab, [(0.28f, 1.43f), (0.23f, 1.47f), (0.19f, 1.58f), (0, 1.64f)]);
            m.Rod(Amber, new(0, 1.32f, -0.2f), new(0, 1.3f, -0.45f), 0.04f, 5, 0);
            m.BothSides(() =>
            {
                m.Box(Navy, 0.08f, 1.38f, -0.2f, 0.04f, 0.04f, 0.04f);
                m.Rod(Materials.DarkWood, new(0.25f, 0.95f, 0), new(0.72f, 1.25f, 0), 0.022f, 4);
            });
        });
        site.Solid(0, 0.75f, 0, 0.55f, 1.5f, 0.55f);
    }

    public static void Windsock(Site site)
    {
        site.Solid(0, 2.6f, 0, 0.12f, 5.2f, 0.12f);
        site.Draw(m =>
        {
            m.Rod(Enamel, default, new(0, 5.2f, 0), 0.06f);
            // A band ends at the point where the next begins, so the sock has no gaps. The radius
            // shrinks from 0.34 to 0.16.
            for (int band = 0; band < 5; band++)
                m.Rod(band % 2 == 0 ? Amber : Enamel, Along(band), Along(band + 1), 0.34f - band * 0.045f, 8, 0.86f);

            // The squared term makes the sock droop more towards its tip: the height falls by 0.02
            // after one band, but by 0.5 after five.
            static Vector3 Along(int band) => new(-0.1f - band * 0.42f, 4.9f - band * band * 0.02f, 0);
        });
    }
}
