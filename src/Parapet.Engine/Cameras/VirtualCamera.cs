namespace Parapet.Engine.Cameras;

/// <summary>
/// A viewpoint that competes for the main camera: the live one with the highest priority wins, the latest enabled among
/// equals. Its object's pose is its true aim; shake shows only on the main camera.
/// </summary>
public sealed class VirtualCamera : Component
{
    public int Priority { get; set; } = 10;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 55;

    /// <summary>The camera stands at this object, or near it when it has a <see cref="FollowOffset"/>.</summary>
    public SceneObject? Follow { get; set; }

    public SceneObject? LookAt { get; set; }

    /// <summary>Counts the times it was enabled: a camera that comes back may be somewhere else altogether.</summary>
    internal int Take { get; private set; }

    internal CameraShot Shot { get; private set; }

    /// <summary>Puts the camera there at once, and forgets any lag behind its target.</summary>
    public void ForcePose(Vector3 position, Quaternion rotation)
    {
        Object.SetPose(position, rotation);
        Object.Find<FollowOffset>()?.ForgetLag();
    }

    protected override void OnEnable()
    {
        Take++;
        Object.Find<FollowOffset>()?.ForgetLag();
        CameraCrew.Current.Cameras.Add(this);
    }

    protected override void OnDisable() => ByReference.Remove(CameraCrew.Current.Cameras, this);

    internal void Advance(float seconds)
    {
        if (Follow is { IsDestroyed: false })
            Object.Position = Object.Find<FollowOffset>()?.Trail(Follow, seconds) ?? Follow.Position;
        if (LookAt is { IsDestroyed: false })
            Object.LookAt(LookAt.Position);
        if (Follow is { IsDestroyed: false })
            Object.Find<CameraBoom>()?.Retract(seconds);

        Vector3 shake = Object.Find<CameraNoise>()?.Advance(seconds) ?? default;
        Shot = new(Object.Position, Object.Rotation.Angles + shake, FieldOfView);
    }
}
