namespace Parapet.Engine.Cameras;

/// <summary>One virtual camera's share of the picture, growing from nothing to all of it.</summary>
/// <remarks>A director keeps the blends it has finished with and begins them again, so a cut makes nothing new.</remarks>
internal sealed class CameraBlend
{
    private VirtualCamera _camera = null!;
    private int _take;
    private float _duration;
    private float _elapsed;

    public VirtualCamera Camera => _camera;

    /// <summary>Once the camera has been switched off, its last shot is held, whatever becomes of it.</summary>
    public bool IsRolling => _camera.IsLive && _camera.Take == _take;

    public CameraShot Shot { get; private set; }
    public bool IsComplete => _elapsed >= _duration;
    public float Weight => IsComplete ? 1 : Blend.Smooth(_elapsed / _duration);

    public CameraBlend Begin(VirtualCamera camera, float duration)
    {
        _camera = camera;
        _take = camera.Take;
        _duration = duration;
        _elapsed = 0;
        Shot = camera.Shot;
        return this;
    }

    /// <summary>Lets go of the camera, so that a kept blend holds no level after its mission.</summary>
    public void End() => _camera = null!;

    public void Advance(float seconds)
    {
        _elapsed += seconds;
        if (IsRolling)
            Shot = _camera.Shot;
    }
}
