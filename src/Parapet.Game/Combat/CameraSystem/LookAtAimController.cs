namespace Parapet.Game.Combat.CameraSystem;

/// <summary>Turns the soldier's body to the aim point while he aims, and straight again as he runs.</summary>
public sealed class LookAtAimController : Component
{
    private const float ReturnRate = 20;

    public required PlayerStateVariable playerState;
    public required SceneObject aimPivot;

    /// <summary>An extra turn to the right, in degrees.</summary>
    public float yOffset;
    public float fixRotateSpeed = 0.1f;

    protected override void OnUpdate()
    {
        if (playerState.Value == PlayerState.Running)
        {
            float share = Time.Delta * ReturnRate * fixRotateSpeed;
            Object.LocalRotation = Blend.Slerp(Object.LocalRotation, Quaternion.Identity, share);
        }
        else if (playerState.Value == PlayerState.Aim)
        {
            var facing = Quaternion.Looking((aimPivot.Position - Object.Position).Flat);
            Object.Rotation = facing * Quaternion.About(Vector3.Up, yOffset);
        }
    }
}
