using Jitter2;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Parapet.Engine.Physics;

/// <summary>Moves a run's loose bodies. It begins with the first of them, and stands still while they all rest.</summary>
internal sealed class Simulation
{
    /// <summary>The solver keeps to this step even when the game shortens its own, so slow motion changes no outcome.</summary>
    public const float StepSeconds = 0.02f;

    // A little more than the earth's, which at this scale and distance looks like floating.
    private const float Gravity = 13;

    /// <summary>How far from where it stands a body thrown by a shot or a blast mostly comes to lie.</summary>
    private const float FallingReach = 3;

    /// <summary>Room for the bodies loose at once when a fight's figures lie about it, and its wrecks.</summary>
    private const int MostLoose = 512;

    private static readonly RunLocal<Simulation> Slot = new(() => new());
    private static readonly RunLocal<World> WorldSlot = new(CreateWorldForRun);
    private static readonly RunLocal<SpareStandIns> SparesSlot = new(() => new(WorldSlot.Value));

    private readonly World _world = WorldSlot.Value;
    private readonly SolverScenery _scenery;
    private readonly List<RigidBody> _arrivals = new(MostLoose);

    // Parents come before their children, whose local poses depend on them.
    private readonly List<LooseBody> _bodies = new(MostLoose);

    // Stocked while switched off, and not fallen yet. A body that never woke is told nothing as its level goes.
    private readonly List<LooseBody> _ahead = [];
    private float _unstepped;

    private Simulation()
    {
        _scenery = new(_world, SparesSlot.Value);
        ColliderIndex.Current.SceneryChanged.Add(collider => _scenery.Forget(collider, _bodies));
        var run = Runtime.Current;
        run.On(FramePhase.FixedStep, OnFixedStep);
        run.On(FramePhase.LateUpdate, Show);
    }

    public static Simulation Current => Slot.Value;
    internal static SpareStandIns Spares => SparesSlot.Value;
    public static Simulation? Live => Slot.Live;

    public IReadOnlyList<LooseBody> Bodies => _bodies;

    public static World CreateWorld() =>
        new()
        {
            SolveMode = SolveMode.Deterministic,
            Gravity = -Vector3.Up * Gravity,
            SubstepCount = 2,
            CcdIterations = 1,
            SolverIterations = (6, 2),
            BroadPhaseFilter = new ContactFilter(),
        };

    /// <summary>
    /// Makes the solver's world, and spares for the scenery that falls will meet, ahead of need, since that takes too
    /// much memory for the frame of a kill.
    /// </summary>
    public static void Prepare()
    {
        SolverRehearsal.RunOnce();
        _ = SparesSlot.Value;
    }

    /// <summary>The body joins at the next step, together with the rest of its ragdoll.</summary>
    public void Admit(RigidBody body) => _arrivals.Add(body);

    public void Dismiss(RigidBody body)
    {
        if (body.Loose is not { IsLoose: true } loose)
            return;
        ByReference.Remove(_bodies, loose);
        loose.Park();
    }

    /// <summary>
    /// Makes the body's stand-in in the solver ahead of its fall, parked, and ties it to those of its ragdoll that
    /// have theirs: building them in the frame of a kill would leave garbage behind every death.
    /// </summary>
    public void Stock(RigidBody body)
    {
        if (body.Loose is not null)
            return;
        ForgetGone();
        // The shapes are cut from the colliders as they stand.
        ColliderIndex.Current.CatchUp();
        var colliders = body.OwnColliders();
        bool isHollow = colliders.Count == 0;
        colliders.Clear();
        if (isHollow)
            return;
        var stocked = body.Loose = new LooseBody(body, _world);
        SolverRoom.MakeFor(stocked.Solver);
        // The ground where it would fall, which it would otherwise meet for the first time as it lands.
        _scenery.BringIn(Envelope.Around(stocked.Centre, stocked.Reach + FallingReach), isAhead: true);
        MakeRoomToTouch(stocked.Solver);
        if (stocked.Joint?.Connected.Loose is { } above)
        {
            TieIfJoined(stocked, above);
            above.MakeRoomForTies();
        }
        foreach (var joint in body.Object.AllBelow<Joint>())
        {
            if (joint.Connected == body && joint.Object.Find<RigidBody>()?.Loose is { } below)
            {
                TieIfJoined(below, stocked);
                below.MakeRoomForTies();
            }
        }
        stocked.MakeRoomForTies();
    }

    /// <summary>
    /// Stocks a body whose object is switched off, and which comes loose as it is switched on. It is left untied, and
    /// the scenery around it is left to be found as it falls: brought in now, the solver would number that scenery's
    /// shapes before the bodies that fall before it, and order their touches otherwise.
    /// </summary>
    public void StockAhead(RigidBody body)
    {
        if (body.Loose is not null || body.OwnSolids().Count == 0)
            return;
        ForgetGone();
        var stocked = body.Loose = new LooseBody(body, _world, isAhead: true);
        SolverRoom.MakeFor(stocked.Solver);
        _scenery.MakeRoom();
        MakeRoomToTouch(stocked.Solver);
        _ahead.Add(stocked);
    }

    /// <summary>Drops the body's stand-in from the solver for good.</summary>
    public void Forget(RigidBody body)
    {
        if (body.Loose is not { } loose)
            return;
        Dismiss(body);
        body.Loose = null;
        if (!_world.IsDisposed)
            _world.Remove(loose.Solver);
    }

    private void OnFixedStep()
    {
        for (_unstepped += Time.FixedStep; _unstepped >= StepSeconds; _unstepped -= StepSeconds)
        {
            if (_arrivals.Count + _bodies.Count > 0)
                Step();
        }
    }

    private void Step()
    {
        ColliderIndex.Current.CatchUp();
        if (_arrivals.Count > 0)
            TakeInArrivals();

        bool isAnyAwake = false;
        foreach (var body in _bodies)
        {
            isAnyAwake |= body.Prepare(StepSeconds) || body.ScoutedFrom is null;
            _scenery.ScoutAround(body);
        }
        if (isAnyAwake)
            _world.Step(StepSeconds, multiThread: false);
        foreach (var body in _bodies)
            body.Record();
    }

    private void TakeInArrivals()
    {
        foreach (var arrival in _arrivals)
        {
            if (arrival is not { IsLive: true, IsKinematic: false } || arrival.Loose is { IsLoose: true })
                continue;
            var newcomer = arrival.Loose ??= new LooseBody(arrival, _world);
            if (newcomer.IsAhead)
                ByReference.Remove(_ahead, newcomer);
            newcomer.Loosen();
            foreach (var other in _bodies)
            {
                ContactFilter.Introduce(newcomer, other);
                TieIfJoined(newcomer, other);
                TieIfJoined(other, newcomer);
            }
            _bodies.Insert(PlaceFor(newcomer), newcomer);
        }
        foreach (var arrival in _arrivals)
            arrival.Loose?.UntieFromUnlike();
        _arrivals.Clear();
    }

    /// <summary>After the last body that is no deeper.</summary>
    private int PlaceFor(LooseBody newcomer)
    {
        int index = _bodies.Count - 1;
        while (index >= 0 && _bodies[index].Depth > newcomer.Depth)
            index--;
        return index + 1;
    }

    private static World CreateWorldForRun()
    {
        var world = CreateWorld();
        SolverRehearsal.RunOnce();
        SolverRehearsal.PerformIn(world);
        SolverRoom.MakeIn(world);
        Runtime.Current.Disposed.Add(world.Dispose);
        return world;
    }

    /// <summary>Makes again, as a level loads, what the last one's fights used of what was made for them.</summary>
    public static void TopUp() => SparesSlot.Live?.TopUp();

    /// <summary>
    /// Drops the stand-ins stocked ahead for bodies that were destroyed without ever being switched on: told nothing as
    /// their scene closes, they would hold it through the solver.
    /// </summary>
    public void ForgetGone()
    {
        for (int i = _ahead.Count - 1; i >= 0; i--)
        {
            if (_ahead[i].Owner.IsDestroyed)
            {
                Forget(_ahead[i].Owner);
                _ahead.RemoveAt(i);
            }
        }
    }

    /// <summary>A touch that is gone at once, for the stand-in's lists of contacts to have room when it lands.</summary>
    private void MakeRoomToTouch(SolverBody solver)
    {
        _world.GetOrCreateArbiter(
            _world.NullBody.RigidBodyId,
            solver.RigidBodyId,
            _world.NullBody,
            solver,
            out var touch
        );
        _world.Remove(touch);
    }

    private static void TieIfJoined(LooseBody limb, LooseBody other)
    {
        if (limb.Joint is not { } joint || joint.Connected != other.Owner)
            return;
        joint.Tie(limb.Solver, other.Solver);
        foreach (var body in (ReadOnlySpan<LooseBody>)[limb, other])
        {
            if (!IsTied(body, joint, limb, other))
                body.Ties.Add((joint, limb, other));
        }
    }

    // By reference and by hand: a search of the list would make the default comparers of the tie's parts the first
    // time the process ties two bodies, at a fall in the middle of a fight.
    private static bool IsTied(LooseBody body, Joint joint, LooseBody limb, LooseBody other)
    {
        foreach (var tie in body.Ties)
        {
            if (
                ReferenceEquals(tie.Joint, joint)
                && ReferenceEquals(tie.Limb, limb)
                && ReferenceEquals(tie.Other, other)
            )
                return true;
        }
        return false;
    }

    private void Show()
    {
        float fraction = Blend.Clamp01((_unstepped + Time.FixedStepFraction * Time.FixedStep) / StepSeconds);
        foreach (var body in _bodies)
            body.Show(fraction);
    }
}
