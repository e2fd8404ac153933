namespace Parapet.Game.Combat.Weapon;

/// <summary>The visible tracer of a shot. It only flies; what the shot hits is decided elsewhere.</summary>
public sealed class BulletController : Component
{
    private const float LingerSeconds = 2;

    /// <summary>From the share of the flight time to the share of the way.</summary>
    public required Curve speedCurve;

    private Vector3 _targetPosition;
    private Vector3 _startPosition;
    private double _startTime;
    private float _duration;

    /// <summary>Where the flight began and where it ends.</summary>
    public Vector3 Origin => _startPosition;
    public Vector3 Target => _targetPosition;

    /// <summary>1 or more once the flight is over.</summary>
    public float FlyPercent { get; private set; }

    public void Init(Vector3 targetPosition, float duration)
    {
        _targetPosition = targetPosition;
        _startPosition = Object.Position;
        _startTime = Time.Now;
        _duration = duration;
        Object.LookAt(targetPosition);
    }

    protected override void OnUpdate()
    {
        Object.LookAt(_targetPosition);
        FlyPercent = (float)(Time.Now - _startTime) / _duration;
        Object.Position = Blend.Lerp(_startPosition, _targetPosition, speedCurve.Evaluate(FlyPercent));
        if (FlyPercent < 1)
            return;
        Object.Active = false;
        Object.Destroy(LingerSeconds);
    }
}
