namespace Parapet.Engine.Tweens;

/// <summary>Tweens of an object's pose. Each belongs to the object that it moves.</summary>
public static class PoseTweens
{
    /// <summary>Kills the tweens whose target is exactly this object or component.</summary>
    public static void KillTweens(this IMortal target) => TweenRunner.Current.KillOf(target);

    extension(SceneObject target)
    {
        public Tween MoveTo(Vector3 position, float seconds) =>
            Tween.Vector(target, () => target.Position, value => target.Position = value, position, seconds);

        public Tween MoveLocallyTo(Vector3 position, float seconds) =>
            Tween.Vector(target, () => target.LocalPosition, value => target.LocalPosition = value, position, seconds);

        public Tween ScaleTo(Vector3 scale, float seconds) =>
            Tween.Vector(target, () => target.LocalScale, value => target.LocalScale = value, scale, seconds);

        public Tween ScaleTo(float scale, float seconds) => target.ScaleTo(new Vector3(scale), seconds);

        public Tween TurnTo(Quaternion rotation, float seconds) =>
            Tween.Custom(
                target,
                () => target.Rotation,
                (from, t) => target.Rotation = Quaternion.Slerp(from, rotation, t),
                seconds
            );

        /// <summary>Turns by angles about its own axes, which may add up to more than a full turn.</summary>
        public Tween TurnBy(Vector3 angles, float seconds) =>
            Tween.Custom(
                target,
                () => target.LocalRotation,
                (from, t) => target.LocalRotation = from * Quaternion.FromAngles(angles * t),
                seconds
            );

        public Tween TurnToFace(Vector3 point, float seconds) =>
            target.TurnTo(
                point == target.Position ? target.Rotation : Quaternion.Looking(point - target.Position),
                seconds
            );

        /// <summary>Swells by <paramref name="amount"/> and springs back to the scale it had.</summary>
        public Tween PunchScale(float amount, float seconds, int swings = 3) =>
            Tween
                .Custom(
                    target,
                    () => target.LocalScale,
                    (from, t) => target.LocalScale = from + new Vector3(amount * Swing(t, swings)),
                    seconds
                )
                .Eased(Ease.Linear);

        /// <summary>Trembles in size, each axis at its own pace, and dies down to the scale it had.</summary>
        public Tween ShakeScale(float strength, float seconds, float swingsPerSecond = 10) =>
            Tween
                .Custom(
                    target,
                    () => target.LocalScale,
                    (from, t) => target.LocalScale = from + strength * Tremble(t, swingsPerSecond * seconds),
                    seconds
                )
                .Eased(Ease.Linear);
    }

    private static float Swing(float t, float swings) => float.SinPi(t * swings) * (1 - t);

    private static Vector3 Tremble(float t, float swings) =>
        new(Swing(t, swings), Swing(t, swings * 1.31f), Swing(t, swings * 0.77f));
}
