/*
 * Maps a tween's progress through functions without state, where OutQuad, OutCubic and OutBack
 * mirror their In shapes as 1 - f(1 - t).
 */
namespace Parapet.Engine.Tweens;

/// <summary>Shapes of a tween's progress. Each takes 0 to 0 and 1 to 1.</summary>
public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => 1 - InQuad(1 - t);

    public static float InCubic(float t) => t * t * t;

    public static float OutCubic(float t) => 1 - InCubic(1 - t);

    public static float InQuint(float t) => InQuad(t) * InCubic(t);

    public static float InSine(float t) => 1 - float.CosPi(t / 2);

    public static float OutSine(float t) => float.SinPi(t / 2);

    public static float InOutSine(float t) => (1 - float.CosPi(t)) / 2;

    /// <summary>
    /// Falls below 0 before it rises, to about -0.088 at t = 0.5, so its users must bear values out
    /// of range.
    /// </summary>
    public static float InBack(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    public static float OutBack(float t) => 1 - InBack(1 - t);

    public static float OutBounce(float t) =>
        t switch
        {
            < 4 / 11f => Arc(t, 0, 0),
            < 8 / 11f => Arc(t, 6 / 11f, 0.75f),
            < 10 / 11f => Arc(t, 9 / 11f, 0.9375f),
            _ => Arc(t, 21 / 22f, 0.984375f),
        };

    /// <summary>
    /// The factor is 11/4 squared, which makes neighbouring arcs meet at 1: at t = 8/11 the second
    /// gives 7.5625 * (2/11)² + 0.75 = 1.
    /// </summary>
    private static float Arc(float t, float middle, float top) => 7.5625f * InQuad(t - middle) + top;
}
