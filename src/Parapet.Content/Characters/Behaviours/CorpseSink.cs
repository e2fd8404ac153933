namespace Parapet.Content.Characters.Behaviours;

/// <summary>
/// Lets a dead enemy and his guns sink into the ground just before he is removed, so that he does not pop; and at once
/// when he lies where the player is about to take cover, so that the player never runs through him.
/// </summary>
public sealed class CorpseSink : Component
{
    private const float LyingSeconds = 4.1f;
    private const float SinkSeconds = 0.85f;
    private const float Depth = 0.55f;

    /// <summary>How far below the lowest of his parts the highest goes, as the least that a body sinks.</summary>
    private const float ClearBelow = 0.1f;

    /// <summary>A body within this many metres of the player's next cover is in his way.</summary>
    private const float InTheWay = 1.6f;

    /// <summary>One in the way is given time to fall, and then goes quickly.</summary>
    private const float FallingSeconds = 0.6f;
    private const float QuickSinkSeconds = 0.4f;

    public required SceneObject model;
    public required SceneObject[] guns;

    /// <summary>More than a ragdoll's parts and its guns.</summary>
    private const int MostBodies = 16;

    // Room made with the level: the list is first filled after his death, in the middle of a fight.
    private readonly List<RigidBody> _bodies = new(MostBodies);
    private RoutineHandle? _lying;
    private bool _isMakingWay;
    private readonly Action<PlayerState> _makeWay;

    // The sinks, slow and quick, are made stopped with the level and played once, towards a depth found then.
    private Tween? _sink;
    private Tween? _quickSink;
    private Vector3 _bottom;

    // Each lie is made with the level, and run at most once.
    private Routine? _lie;
    private Routine? _quickLie;

    // Made with the level rather than at the death, which comes in the middle of a fight.
    public CorpseSink() => _makeWay = state => MakeWay(PlayerController.Instance, state);

    protected override void OnStart()
    {
        (_sink, _quickSink) = (Sink(SinkSeconds), Sink(QuickSinkSeconds));
        (_lie, _quickLie) = (Lie(LyingSeconds, _sink), Lie(FallingSeconds, _quickSink));
        Listen(Object.Get<EnemyController>().onDead, OnDead);
    }

    private Tween Sink(float seconds)
    {
        var sink = Tween
            .Custom(model, () => model.Position, (from, t) => model.Position = Vector3.Lerp(from, _bottom, t), seconds)
            .Eased(Ease.InQuad);
        sink.Kill();
        return sink;
    }

    private void OnDead()
    {
        _lying = Run(Take(ref _lie) ?? Lie(LyingSeconds, _sink!));
        var player = PlayerController.Instance;
        Listen(player.playerState.Changed, _makeWay);
        MakeWay(player, player.playerState.Value);
    }

    private static Routine? Take(ref Routine? made)
    {
        var routine = made;
        made = null;
        return routine;
    }

    private Routine Lie(float seconds, Tween sink)
    {
        yield return Wait.Seconds(seconds);
        _lying = null;
        foreach (var gun in guns)
            gun.SetParent(model);
        var (lowest, highest) = (float.MaxValue, float.MinValue);
        foreach (var body in model.AllBelow(_bodies))
        {
            body.IsKinematic = true;
            (lowest, highest) = (MathF.Min(lowest, body.Object.Position.Y), MathF.Max(highest, body.Object.Position.Y));
        }
        // Deep enough for an arm that has come to rest raised, or a body propped on its side.
        float depth = MathF.Max(Depth, highest - lowest + ClearBelow);
        _bottom = model.Position - Vector3.Up * depth;
        sink.TryRestart();
    }

    private void MakeWay(PlayerController player, PlayerState state)
    {
        if (_lying is null || _isMakingWay || state != PlayerState.Running)
            return;
        if (player.movementController.Destination is not { } cover)
            return;
        if (!LiesNear(cover))
            return;
        _lying.Value.Stop();
        _lying = Run(Take(ref _quickLie) ?? Lie(FallingSeconds, _quickSink!));
        _isMakingWay = true;
    }

    // A loop rather than a lambda, whose closure over the cover would be made at every change of the player's state.
    private bool LiesNear(Vector3 cover)
    {
        foreach (var body in model.AllBelow(_bodies))
        {
            if (Vector3.Distance(body.Object.Position.Flat, cover.Flat) < InTheWay)
                return true;
        }
        return false;
    }
}
