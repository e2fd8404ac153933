namespace Parapet.Game.Combat.Weapon;

/// <summary>The visible tracer of a shot. It only flies; what the shot hits is decided elsewhere.</summary>
public sealed class BulletController : Component
{
    private const float LingerSeconds = 2;

    /// <summary>Tracers that have landed, switched off, by the template that built them: a fight fires thousands.</summary>
    private static readonly RunLocal<Shelf<BulletController>> Landed = new(() => new());

    private Template<BulletController>? _template;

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

    /// <summary>Sends out a landed tracer of that template again, or a new one that will land in the same place.</summary>
    public static BulletController Launch(Template<BulletController> template, Vector3 position, Quaternion rotation)
    {
        if (Landed.Value.Take(template) is { } tracer)
        {
            tracer.Object.SetPose(position, rotation);
            tracer.Object.Active = true;
            return tracer;
        }
        var fresh = template.Spawn(position, rotation);
        fresh._template = template;
        return fresh;
    }

    /// <summary>
    /// Builds tracers of that template ahead, switched off, until that many are kept: the first shots of a fight, and
    /// its bursts fired at once, would otherwise build theirs in the middle of it.
    /// </summary>
    public static void Stock(Template<BulletController> template, int count)
    {
        for (int kept = Landed.Value.Count(template); kept < count; kept++)
        {
            var tracer = template.Spawn(Vector3.Zero, Quaternion.Identity);
            tracer._template = template;
            tracer.Object.Active = false;
            Landed.Value.Put(template, tracer);
        }
    }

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
        if (_template is { } template)
            Landed.Value.Put(template, this);
        else
            Object.Destroy(LingerSeconds);
    }
}
