/*
 * Gives Site.Ground a paint function and a relief function for each of three surfaces. Blown is
 * the shared wind pattern: it shapes ripples and bare ice and also steers the colours, so that
 * white lies where the relief does. Drifts supplies the larger relief and keeps it clear of the
 * action.
 */
using static Parapet.Content.Environments.SnowBase.SnowPaints;

namespace Parapet.Content.Environments.SnowBase.Land;

/// <summary>What lies underfoot: drifted snow, lake ice or swept tarmac.</summary>
internal static class SnowGround
{
    private const float DriftHeight = 0.55f;
    private const float RippleHeight = 0.13f;

    private static readonly Paint LakeIce = new(0x3AA4DE, gloss: 0.7f, grain: 0.5f);
    private static readonly Paint Tarmac = new(0x4C566E, grain: 1);

    public static void Snowfield(Site site) =>
        site.Ground(
            spot => Powder(spot).Mix(PackedSnow, (1.5f - spot.ToRoad) * (0.3f + spot.Patches(1.3f) * 0.7f)),
            relief: point => Drifts(site, point, clearing: 0) + Ripples(point)
        );

    /// <summary>
    /// Relief starts where Blown passes 0.4, but snow paint from wind alone starts at 0.54. The
    /// height term closes that gap: about 7 cm of drift is enough for full white.
    /// </summary>
    public static void Ice(Site site) =>
        site.Ground(
            spot =>
                LakeIce
                    .Mix(new(0x1E74C0), spot.Patches(3.1f) * 1.6f - 0.6f)
                    .Mix(PaleIce, spot.Patches(0.9f) * 0.7f - 0.2f)
                    .Mix(Snow, Blown(spot.Position) * 5 - 2.7f + spot.Position.Y * 14),
            relief: point => Drifts(site, point, clearing: 3) * Blend.Clamp01(Blown(point) * 4 - 1.6f)
        );

    public static void Apron(Site site) =>
        site.Ground(
            spot =>
                spot.ToRoad > 40
                    ? Snow
                    : (Tarmac * (0.9f + spot.Patches(2.3f) * 0.3f)).Mix(
                        Snow,
                        Blend.Clamp01(Blown(spot.Position) * 1.2f - 0.55f) + spot.Position.Y * 14
                    ),
            relief: point => Drifts(site, point, clearing: 3.5f)
        );

    /// <summary>Streaks that the wind has laid, from 0 to 1.</summary>
    private static float Blown(Vector3 p) =>
        0.7f * Noise.At((p.X + p.Z * 0.5f) / 6, (p.Z - p.X * 0.5f) / 2.2f) + 0.3f * Noise.At(p.X / 1.1f, p.Z / 0.9f);

    private static Paint Powder(GroundSpot spot) =>
        HollowSnow.Mix(Snow, Blown(spot.Position * 1.5f) * 1.9f - 0.15f + spot.Position.Y * 1.5f);

    /// <summary>
    /// Samples Blown at the same 1.5 scale as Powder, so crests come out white and hollows blue.
    /// </summary>
    private static float Ripples(Vector3 point) => RippleHeight * (Blown(point * 1.5f) - 0.75f);

    /// <summary>Crested drifts, which begin <paramref name="clearing"/> metres from the action.</summary>
    private static float Drifts(Site site, Vector3 point, float clearing)
    {
        float remoteness = site.RemotenessOf(point) - clearing;
        // Depth grows from 0.5 m before the clearing's edge to 1.3 m past it, then fades between
        // 10 and 22 m.
        float depth = Blend.Smooth((remoteness + 0.5f) / 1.8f) * Blend.Smooth((22 - remoteness) / 12);
        // Noise of 0.5 gives a crest of 1, and 0 or 1 gives none. Squaring below sharpens it: a
        // crest of 0.5 yields 0.4 of the full height.
        float crest = 1 - MathF.Abs(2 * Noise.At(point.X / 4.3f, point.Z / 3.1f) - 1);
        return DriftHeight * depth * (0.2f + 0.8f * crest * crest);
    }
}
