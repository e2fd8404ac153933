namespace Parapet.Content.Scenes;

/// <summary>
/// Rides with the slow-motion bullet: from where it was placed, over the shooter's shoulder, it falls in behind the
/// bullet and follows it to its victim, so that the whole flight stays in the picture.
/// </summary>
public sealed class BulletChase : Component
{
    private const float Behind = 2.2f;
    private const float Above = 0.35f;
    private const float Aside = 0.3f;

    /// <summary>The camera looks this far past the bullet, so that what it flies at is in view too.</summary>
    private const float LookAhead = 8;

    /// <summary>The share of the remaining way that the camera makes in a second of real time.</summary>
    private const float CatchUpRate = 12;

    public required VirtualCamera camera;

    private BulletController? _tracer;
    private Vector3 _lookAt;
    private float _side;

    protected override void OnLateUpdate()
    {
        var tracer = camera.Enabled ? BulletTimeEffect.Instance.Tracer : null;
        if (tracer is not { IsDestroyed: false, Object.Active: true })
        {
            _tracer = null;
            return;
        }
        var way = tracer.Origin.DirectionTo(tracer.Target);
        var right = Vector3.Cross(Vector3.Up, way).Normalized;
        if (tracer != _tracer)
        {
            // It stays on the side of the flight that it was placed on.
            _tracer = tracer;
            _lookAt = tracer.Origin + way * (LookAhead / 2);
            _side = Vector3.Dot(Object.Position - tracer.Origin, right) < 0 ? -1 : 1;
        }

        var bullet = tracer.Object.Position;
        var goal = bullet - way * Behind + Vector3.Up * Above + right * (_side * Aside);
        float share = 1 - MathF.Exp(-CatchUpRate * Time.RealDelta);
        Object.Position = Blend.Lerp(Object.Position, goal, share);
        _lookAt = Blend.Lerp(_lookAt, bullet + way * LookAhead, share);
        Object.LookAt(_lookAt);
    }
}
