namespace Parapet.Game.Frame.UI.Currency;

/// <summary>The currency-fly effect: icons burst out of this object, wait their turn and fly to a target.</summary>
public sealed class ObjectFlow : Component
{
    public required Template Projectile;
    public required int ProjectileAmount;

    /// <summary>Flights a second; each icon draws its own speed between this and <see cref="MaxSpeed"/>.</summary>
    public required float MinSpeed;
    public required float MaxSpeed;

    /// <summary>The stagger between two icons, in seconds of game time.</summary>
    public required float DelayDuration;
    public required float ExplosionSpeed;
    public required float SpreadRadius;
    public required Curve ExplosionCurveX;
    public required Curve ExplosionCurveY;
    public required Curve FlowCurveX;
    public required Curve FlowCurveY;

    /// <summary>Set by the caller before <see cref="Flow"/>.</summary>
    public SceneObject? Target;

    private readonly List<FlowObject> _projectiles = [];
    private readonly ObjectPool<FlowObject> _pool;
    private Action? _onEnd;

    public ObjectFlow()
    {
        _pool = new(CreateProjectile);
        Enabled = false;
    }

    private Vector3 Destination => (Target ?? Object).Position;

    /// <summary>Ends a flow that is running, and starts a new one. The callback runs when the last icon arrives.</summary>
    public void Flow(Action? onEnd = null)
    {
        Stop();
        _onEnd = onEnd;
        for (int i = 0; i < ProjectileAmount; i++)
            _projectiles.Add(Burst());
        Enabled = true;
    }

    /// <summary>Ends a running flow at once, with its callback.</summary>
    public void Stop()
    {
        if (!Enabled)
            return;
        Enabled = false;
        _projectiles.ForEach(PutAway);
        _projectiles.Clear();
        _onEnd?.Invoke();
    }

    protected override void OnUpdate()
    {
        for (int i = 0; i < _projectiles.Count; i++)
        {
            var icon = _projectiles[i];
            if (!Step(icon, i))
                continue;
            PutAway(icon);
            _projectiles.RemoveAt(i--);
            if (_projectiles.Count == 0)
            {
                Stop();
                return;
            }
        }
    }

    private FlowObject CreateProjectile() => new(Projectile.Spawn(Object));

    private FlowObject Burst()
    {
        var spread = new Vector3(
            Chance.Looks.Range(-SpreadRadius, SpreadRadius),
            Chance.Looks.Range(-SpreadRadius, SpreadRadius),
            0
        );
        var icon = _pool.Get();
        icon.SetActive(true);
        icon.transform.Position = Object.Position;
        icon.Init(ExplosionCurveX, ExplosionCurveY, Object.Position, Object.Position + spread, 1 / ExplosionSpeed);
        icon.state = FlowObject.State.Explosion;
        return icon;
    }

    /// <summary>Moves an icon on by one frame, and tells whether it has reached the target.</summary>
    private bool Step(FlowObject icon, int place)
    {
        switch (icon.state)
        {
            case FlowObject.State.Explosion when icon.Advance(Time.RealDelta):
                icon.state = FlowObject.State.Delay;
                icon.delayEndTime = Time.Now + DelayDuration * place;
                return false;
            case FlowObject.State.Delay when Time.Now >= icon.delayEndTime:
                // The last to set off flies slowest and lands last, so that the flow ends when it would whatever the
                // looks drew: a page that waits for the end must not wait on a look.
                float seconds =
                    place == _projectiles.Count - 1 ? 1 / MinSpeed : Chance.Looks.Range(1 / MinSpeed, 1 / MaxSpeed);
                icon.Init(FlowCurveX, FlowCurveY, icon.transform.Position, Destination, seconds);
                icon.state = FlowObject.State.Flow;
                return false;
            case FlowObject.State.Flow:
                icon.target = Destination;
                return icon.Advance(Time.RealDelta);
            default:
                return false;
        }
    }

    private void PutAway(FlowObject icon)
    {
        icon.SetActive(false);
        _pool.Return(icon);
    }
}
