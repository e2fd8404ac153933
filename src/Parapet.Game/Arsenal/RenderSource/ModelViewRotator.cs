/*
 * Decides in late update whether a preview's model swings, spins or eases back to its waking pose.
 * Hold stops this at once, and Release allows it again after a pause. Drag turns the model
 * directly, whatever the mode.
 */
namespace Parapet.Game.Arsenal.RenderSource;

/// <summary>Turns a preview's model: with the pointer while it is held, and by itself a moment after.</summary>
public sealed class ModelViewRotator : Component
{
    private const float DragUnitsPerDegree = 5;
    private const float RestSeconds = 2;
    private const float EasingRate = 5;

    private bool _isHold;
    private Quaternion _defaultQuaternion;
    private double _freeTime;
    private float _direction = 1;
    private float _progression;

    public float firstRotateAngle;

    /// <summary>Degrees a second; in the limited mode, swings a second.</summary>
    public float autoRotateSpeed;

    /// <summary>Swings between the two angles instead of going round.</summary>
    public bool limitedAutoRotate;
    public float angleMin;
    public float angleMax = 360;

    public bool IsFree => !_isHold && Time.Now >= _freeTime;

    /// <summary>
    /// A drag of 50 units turns the model by 10 degrees.
    /// </summary>
    public void Drag(Vector3 deltaPosition) => Turn(deltaPosition.X / DragUnitsPerDegree);

    public void Hold() => _isHold = true;

    public void Release()
    {
        // With a release at second 10, IsFree stays false until second 12.
        _freeTime = Time.Now + RestSeconds;
        _isHold = false;
    }

    public void Reset()
    {
        (_direction, _progression) = (1, 0);
        Object.LocalRotation = Yaw(firstRotateAngle);
    }

    /// <summary>
    /// Taken on waking, before enabling or turning changes the rotation. It is the pose to which
    /// the model returns.
    /// </summary>
    protected override void OnWake() => _defaultQuaternion = Object.LocalRotation;

    protected override void OnEnable() => Object.LocalRotation = Yaw(angleMin);

    protected override void OnDisable()
    {
        Object.LocalRotation = _defaultQuaternion;
        _isHold = false;
    }

    protected override void OnLateUpdate()
    {
        if (!IsFree)
            return;
        if (limitedAutoRotate)
            Swing();
        else if (autoRotateSpeed > 0)
            Turn(autoRotateSpeed * Time.Delta);
        else
            EaseTowards(_defaultQuaternion);
    }

    private void Swing()
    {
        // Progress 0 is angleMin and 1 is angleMax. At speed 0.5 a frame of 0.02 seconds adds
        // 0.01, so one way takes two seconds, and the direction flips at either end.
        _progression += Time.Delta * autoRotateSpeed * _direction;
        EaseTowards(Blend.Slerp(Yaw(angleMin), Yaw(angleMax), _progression));
        if (_progression >= 1)
            _direction = -1;
        else if (_progression <= 0)
            _direction = 1;
    }

    /// <summary>
    /// Normalizing keeps rounding errors from building up over many small turns.
    /// </summary>
    private void Turn(float degrees) =>
        Object.LocalRotation = Quaternion.Normalize(Object.LocalRotation * Yaw(degrees));

    /// <summary>
    /// Covers a share of the remaining angle, so it slows near the goal: a frame of 0.02 seconds
    /// closes a tenth of it.
    /// </summary>
    private void EaseTowards(Quaternion goal) =>
        Object.LocalRotation = Blend.Slerp(Object.LocalRotation, goal, Time.Delta * EasingRate);

    private static Quaternion Yaw(float degrees) => Quaternion.FromAngles(0, degrees);
}
