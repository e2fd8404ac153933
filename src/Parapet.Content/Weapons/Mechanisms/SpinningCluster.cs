namespace Parapet.Content.Weapons.Mechanisms;

/// <summary>A cluster of barrels that whirls while the gun fires, and runs down afterwards.</summary>
public sealed class SpinningCluster : MovingPart
{
    /// <summary>Well under half the gap between two barrels in a frame, or they would seem to turn backwards.</summary>
    private const float DegreesPerSecond = 800;
    private const float RunDownSeconds = 1.2f;

    private float _drive;
    private float _angle;

    public override void Cycle(float phase) => _drive = 1;

    protected override void OnLateUpdate()
    {
        if (_drive <= 0)
            return;
        _angle = (_angle + DegreesPerSecond * _drive * Time.Delta) % 360;
        _drive -= Time.Delta / RunDownSeconds;
        Object.LocalAngles = new(0, 0, _angle);
    }
}
