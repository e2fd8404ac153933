namespace Parapet.Content.Characters.Rigging;

/// <summary>A hand's goal: the middle of the fist, and the ways that its fingers and its thumb point.</summary>
public readonly record struct Grasp(Vector3 Palm, Vector3 Fingers, Vector3 Thumb)
{
    /// <param name="side">1 for the right hand, -1 for the left.</param>
    public static Grasp OnGrip(BoneFrame gun, float side) =>
        new(
            gun.At(new(side * 0.008f, -0.055f, -0.025f)),
            gun.Rotation * new Vector3(-side * 0.25f, 0.1f, 1),
            gun.Rotation * Vector3.Up
        );

    public static Grasp UnderForeEnd(BoneFrame gun, Vector3 support, float side) =>
        new(gun.At(support), gun.Rotation * new Vector3(-side * 0.6f, 0.6f, 0.5f), gun.Rotation * Vector3.Forward);

    public static Grasp Lerp(Grasp from, Grasp to, float t) =>
        new(
            Vector3.Lerp(from.Palm, to.Palm, t),
            Vector3.Lerp(from.Fingers, to.Fingers, t),
            Vector3.Lerp(from.Thumb, to.Thumb, t)
        );
}
