namespace Parapet.Engine.Cameras;

/// <summary>One virtual camera's share of the picture, growing from nothing to all of it.</summary>
internal sealed class CameraBlend(VirtualCamera camera, float duration)
{
    private readonly int _take = camera.Take;
    private float _elapsed;

    public VirtualCamera Camera => camera;

    /// <summary>Once the camera has been switched off, its last shot is held, whatever becomes of it.</summary>
    public bool IsRolling => camera.IsLive && camera.Take == _take;

    public CameraShot Shot { get; private set; } = camera.Shot;
    public bool IsComplete => _elapsed >= duration;
    public float Weight => IsComplete ? 1 : Blend.Smooth(_elapsed / duration);

    public void Advance(float seconds)
    {
        _elapsed += seconds;
        if (IsRolling)
            Shot = camera.Shot;
    }
}
