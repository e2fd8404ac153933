/*
 * Builds tweens from a getter, a setter and a goal, nearly all as a ValueTween whose closure
 * blends start and goal. The base constructor lists each with the run's TweenRunner, so a tween
 * plays without a start call. The getter is read only when the delay is over, not here.
 */
namespace Parapet.Engine.Tweens;

// The ways to make a tween.
public abstract partial class Tween
{
    /// <summary>How many tweens the current run has under way.</summary>
    public static int RunningCount => TweenRunner.Current.Count;

    public static Tween Float(IMortal target, Func<float> get, Action<float> set, float to, float seconds) =>
        new ValueTween<float>(target, get, (from, t) => set(float.Lerp(from, to, t)), seconds);

    public static Tween Float(IMortal target, float from, float to, float seconds, Action<float> set) =>
        Float(target, () => from, set, to, seconds);

    /// <summary>
    /// Tweens the progress from 0 to 1 and blends in double, since a float cannot hold every int
    /// above 16,777,216. Halves round to even: 0 to 5 at progress 0.5 gives 2.
    /// </summary>
    public static Tween Int(IMortal target, int from, int to, float seconds, Action<int> set) =>
        Float(target, 0, 1, seconds, t => set((int)Math.Round(double.Lerp(from, to, t))));

    public static Tween Vector(IMortal target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        new ValueTween<Vector2>(target, get, (from, t) => set(Vector2.Lerp(from, to, t)), seconds);

    public static Tween Vector(IMortal target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        new ValueTween<Vector3>(target, get, (from, t) => set(Vector3.Lerp(from, to, t)), seconds);

    public static Tween Colour(IMortal target, Func<Rgba> get, Action<Rgba> set, Rgba to, float seconds) =>
        new ValueTween<Rgba>(target, get, (from, t) => set(Blend.Lerp(from, to, t)), seconds);

    /// <summary>Any other change: <paramref name="apply"/> gets the start value and the eased progress.</summary>
    public static Tween Custom<T>(IMortal target, Func<T> start, Action<T, float> apply, float seconds) =>
        new ValueTween<T>(target, start, apply, seconds);

    /// <summary>
    /// Sees listed tweens only: one inside a sequence stops with its sequence, whose own target is
    /// tested. Completion calls do not run.
    /// </summary>
    public static void KillAll(Predicate<IMortal> whoseTarget) => TweenRunner.Current.Kill(whoseTarget);
}
