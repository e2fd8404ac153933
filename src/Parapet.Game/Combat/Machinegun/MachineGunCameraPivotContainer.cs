namespace Parapet.Game.Combat.Machinegun;

/// <summary>Where the camera of a post stands and looks, on this machine gun.</summary>
public sealed class MachineGunCameraPivotContainer : Component
{
    public required SceneObject aimPivot;
    public required SceneObject followPivot;

    public void InitCamera(VirtualCamera virtualCamera) =>
        (virtualCamera.Follow, virtualCamera.LookAt) = (followPivot, aimPivot);
}
