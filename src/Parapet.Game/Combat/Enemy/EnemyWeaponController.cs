namespace Parapet.Game.Combat.Enemy;

/// <summary>An enemy's guns, which all fire at once.</summary>
public sealed class EnemyWeaponController : Component
{
    private List<EnemyHitSource> _hitSources = [];

    // A soldier with several guns fires a volley of all of them again and again: one is made with him, and begun anew.
    private readonly List<AllGuns> _volleys = [];

    public WeaponModel.WeaponType WeaponType => _hitSources[0].gunConfig.weaponType;

    /// <summary>
    /// A volley, shared out among the guns, and the wait for it to end with every gun's burst. Most soldiers carry one
    /// gun, whose burst is started at once and waited for as it is: a fight fires hundreds of volleys, and those need
    /// no routine of their own.
    /// </summary>
    public Wait Fire(
        Vector3 targetPosition,
        Layers layerMask,
        int fireCount,
        float fireInterval,
        float sprayAngle,
        int baseDamage,
        EnemyTargetInfo target
    )
    {
        var volley = new Volley(targetPosition, layerMask, fireInterval, sprayAngle, baseDamage, target);
        return _hitSources.Count == 1
            ? Wait.For(Burst(0, volley, fireCount))
            : Wait.For(Free().Begin(volley, fireCount));
    }

    /// <summary>
    /// One that has ended, to fire the next volley. One whose waiter was stopped before it ended is never lent again,
    /// since nobody will go on with it.
    /// </summary>
    private AllGuns Free()
    {
        foreach (var volley in _volleys)
        {
            if (volley.IsOver)
                return volley;
        }
        var made = new AllGuns(this);
        _volleys.Add(made);
        return made;
    }

    private RoutineHandle Burst(int gun, in Volley volley, int fireCount)
    {
        var source = _hitSources[gun];
        var muzzle = source.gunConfig.muzzlePoint.Position;
        return Run(
            source.Fire(
                muzzle,
                muzzle.DirectionTo(volley.TargetPosition),
                volley.LayerMask,
                fireCount,
                volley.FireInterval,
                volley.SprayAngle,
                volley.BaseDamage,
                volley.Target
            )
        );
    }

    /// <summary>What every gun of a volley shares.</summary>
    private readonly record struct Volley(
        Vector3 TargetPosition,
        Layers LayerMask,
        float FireInterval,
        float SprayAngle,
        int BaseDamage,
        EnemyTargetInfo Target
    );

    protected override void OnWake()
    {
        _hitSources = Object.AllBelow<EnemyHitSource>();
        if (_hitSources.Count > 1)
            _volleys.Add(new AllGuns(this));
    }

    /// <summary>
    /// Starts a burst from every gun, as it is first stepped inside its waiter, and then waits for each in turn. Written
    /// out in stages, so that one made with the soldier is begun again for each volley.
    /// </summary>
    private sealed class AllGuns(EnemyWeaponController guns) : StagedRoutine<AllGuns.Step>
    {
        // Over comes first, so that one never begun is over.
        public enum Step
        {
            Over,
            Starting,
            Waiting,
        }

        // One for each gun, made with the soldier rather than at his first volley.
        private RoutineHandle[] _bursts = new RoutineHandle[guns._hitSources.Count];
        private Volley _volley;
        private int _fireCount;
        private int _next;

        public bool IsOver => Stage == Step.Over;

        public AllGuns Begin(in Volley volley, int fireCount)
        {
            (_volley, _fireCount, Stage) = (volley, fireCount, Step.Starting);
            return this;
        }

        public override bool MoveNext()
        {
            if (Stage == Step.Starting)
            {
                int count = guns._hitSources.Count;
                if (_bursts.Length != count)
                    _bursts = new RoutineHandle[count];
                for (int i = 0; i < count; i++)
                    _bursts[i] = guns.Burst(i, _volley, _fireCount / count);
                _next = 0;
            }
            if (_next < _bursts.Length)
                return Yield(Wait.For(_bursts[_next++]), Step.Waiting);
            // The target is let go with the volley, since a kept one outlives the fight.
            (_volley, Stage) = (default, Step.Over);
            return false;
        }
    }
}
