/*
 * Makes the templates from which bullets are spawned: a plain streak, or a modelled slug with a
 * rippling trail for the sniper's shot. Both go through Flying, which joins the visible components
 * to a BulletController and its speed curve.
 */
namespace Parapet.Content.Effects;

/// <summary>Bullets in flight.</summary>
internal static class TracerEffects
{
    // The slug creeps out of the barrel, and then gathers speed for the camera that rides behind it.
    private static readonly Curve SlowStart = new(
        (0, 0),
        (0.12f, 0.008f),
        (0.35f, 0.05f),
        (0.65f, 0.25f),
        (0.85f, 0.6f),
        (1, 1)
    );

    /// <summary>
    /// One mesh serves all sniper rounds; only the renderer is made anew for each.
    /// </summary>
    private static readonly Mesh Slug = MeshBuilder.Recipe("Slug", ShapeSlug);

    public static Template<BulletController> Streak(ShotStyle style, float width) =>
        Flying(
            Curve.Linear,
            () =>
                [
                    new TracerStreak
                    {
                        Colour = style.Middle.WithAlpha(0.92f),
                        Width = width * style.Heft,
                        Lead = 2.5f,
                    },
                ]
        );

    /// <summary>
    /// The trail's width is fixed, so Heft has no effect here, unlike in Streak.
    /// </summary>
    public static Template<BulletController> SniperRound(ShotStyle style) =>
        Flying(
            SlowStart,
            () =>
                [
                    new MeshRenderer
                    {
                        Mesh = Slug,
                        CastsShadow = false,
                        Rim = style.Bright.Rgb * 0.5f,
                    },
                    new TracerStreak
                    {
                        Colour = style.Middle.WithAlpha(0.8f),
                        Width = 0.03f,
                        Length = 5,
                        Ripples = 6,
                    },
                ]
        );

    /// <summary>
    /// Looks is a function, not an array, because each spawned tracer needs components of its own.
    /// </summary>
    private static Template<BulletController> Flying(Curve speedCurve, Func<Component[]> looks) =>
        new(() =>
            new SceneObject("Tracer") { Components = looks() }.Add(new BulletController { speedCurve = speedCurve })
        );

    // Several times life size, or it would be a speck even from a metre away.
    private static void ShapeSlug(MeshBuilder m)
    {
        var brass = new Paint(0xF2B23E, gloss: 1, glow: 0.25f);
        var copper = new Paint(0xD9692E, gloss: 1, glow: 0.25f);
        // Tips the lathe's upright axis over to lie along the line of flight; it holds for the
        // three calls below.
        using var _ = m.At(0, 0, 0, pitch: 90);
        m.Lathe(brass, [(0.016f, 0), (0.023f, 0.02f), (0.023f, 0.075f), (0.019f, 0.105f), (0.011f, 0.135f)], 14, 40);
        // Starts at the radius and height where the brass ends, 0.011 at 0.135, so the two
        // surfaces meet without a gap.
        m.Lathe(copper, [(0.011f, 0.135f), (0.006f, 0.149f), (0.0005f, 0.16f)], 14, 40);
        // A driving band, 0.0012 wider than the case's 0.023, so that it stands clear of the
        // brass.
        m.Lathe(copper, [(0.0242f, 0.028f), (0.0242f, 0.04f)], 14);
    }
}
