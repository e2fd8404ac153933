namespace Parapet.Game.Combat.Weapon;

/// <summary>Kicks the player's aim point up and back after each shot of this gun.</summary>
public sealed class GunResponseController : Component
{
    private const int UsualKicks = 16;

    public required Curve shotResponse;
    public required float angleMultiple;
    public required float responseDuration;

    // A fight fires thousands of shots, so one routine plays every kick of the gun rather than a routine a shot; the
    // list has room for the kicks of a burst at the fastest rate, as its first shot comes in the middle of a fight.
    private readonly List<Kick> _kicks = new(UsualKicks);
    private RoutineHandle? _kicking;

    // The kicks' routine is made ahead, since the gun's first shot comes in the middle of a fight; it is made again only
    // if the gun was put away and drawn again.
    private Routine? _nextKicks;

    protected override void OnWake()
    {
        Listen(Object.Get<GunConfig>().FireEvent, OnFire);
        _nextKicks = PlayKicks();
    }

    private void OnFire()
    {
        // As a routine started now would, a kick of a gun that is away does nothing.
        if (IsDestroyed || !Object.IsActiveInScene)
            return;
        if (_kicking is not { IsDone: false })
        {
            _kicks.Clear();
            _kicking = Run(_nextKicks ?? PlayKicks());
            _nextKicks = null;
        }
        _kicks.Add(new() { FiredAt = Time.Frame });
    }

    private Routine PlayKicks()
    {
        while (true)
        {
            int kept = 0;
            for (int i = 0; i < _kicks.Count; i++)
            {
                var kick = _kicks[i];
                if (Play(ref kick))
                    _kicks[kept++] = kick;
            }
            _kicks.RemoveRange(kept, _kicks.Count - kept);
            yield return Wait.Frame;
        }
    }

    /// <summary>Plays one frame of the kick, which begins the frame after its shot. False once it is over.</summary>
    private bool Play(ref Kick kick)
    {
        if (kick.Pivot is null)
        {
            if (kick.FiredAt == Time.Frame)
                return true;
            if (GlobalBinder.Instance.isBulletTime.Value)
                return false;
            kick.Pivot = PlayerController.Instance.stepCameraAimPivot;
            (kick.Rest, kick.Start) = (kick.Pivot.LocalPosition, Time.Now);
        }
        float t = (float)(Time.Now - kick.Start) / responseDuration;
        kick.Pivot.LocalPosition = kick.Rest + Vector3.Up * (shotResponse.Evaluate(t) * angleMultiple);
        return t < 1;
    }

    private struct Kick
    {
        public long FiredAt;
        public SceneObject? Pivot;
        public Vector3 Rest;
        public double Start;
    }
}
