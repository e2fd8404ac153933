namespace Parapet.Content.Characters.Behaviours;

/// <summary>Lets a dead enemy and his guns sink into the ground just before he is removed, so that he does not pop.</summary>
public sealed class CorpseSink : Component
{
    private const float LyingSeconds = 4.1f;
    private const float SinkSeconds = 0.85f;
    private const float Depth = 0.55f;

    public required SceneObject model;
    public required SceneObject[] guns;

    protected override void OnStart() => Listen(Object.Get<EnemyController>().onDead, () => Run(Sink()));

    private Routine Sink()
    {
        yield return Wait.Seconds(LyingSeconds);
        foreach (var gun in guns)
            gun.SetParent(model);
        foreach (var body in model.AllBelow<RigidBody>())
            body.IsKinematic = true;
        model.MoveTo(model.Position - Vector3.Up * Depth, SinkSeconds).Eased(Ease.InQuad);
    }
}
