namespace Parapet.Game.Combat.BulletTime;

/// <summary>Picks the side of the soldier from which the slow-motion shot is watched.</summary>
public sealed class BulletTimePointHandler : Component
{
    public required SceneObject rightPoint;
    public required SceneObject leftPoint;
    public required CoverModelVariable coverModel;

    public Vector3 GetCameraPosition() =>
        (coverModel.Value is { isHigh: true, isRight: false } ? leftPoint : rightPoint).Position;
}
