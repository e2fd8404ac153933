namespace Parapet.Game.Combat.LevelManagement;

/// <summary>One cover spot: how the soldier gets there, how he stands, and how the camera sees the fight.</summary>
public sealed record CoverModel
{
    public bool isHigh;

    /// <summary>The soldier looks out on the cover's right side.</summary>
    public bool isRight;

    /// <summary>The way here is walked crouching.</summary>
    public bool isCrunchWalk;
    public bool isMachinegun;

    /// <summary>Local to the spot, and added to the soldier's own camera offset; as is the aim position.</summary>
    public Vector3 coverCameraFollowPosition;
    public Vector3 coverCameraAimPosition;
    public float runSpeed;
}
