namespace Parapet.Game.Combat.CameraSystem;

/// <summary>Shakes the camera beside it for a moment after each of the player's shots.</summary>
public sealed class CameraShakeEffect : Component
{
    private const float ShotSeconds = 0.2f;

    public required Signal fireEvent;
    public required Variable<bool> isBulletTime;

    private float _shakeTimer;

    // Made with the effect: a mounted gun's camera starts its shake in the middle of a fight.
    private readonly Action _onFire;

    public CameraShakeEffect()
    {
        _onFire = OnFire;
        MakeRoomToListen(1);
    }

    private CameraNoise Noise => field ??= Object.Get<CameraNoise>();

    public void StartShaking(float shakeDuration, float intensity) =>
        (_shakeTimer, Noise.Gain) = (shakeDuration, intensity);

    public void ReleaseShake() => StartShaking(ShotSeconds, 1);

    public void StopShaking() => Noise.Gain = 0;

    protected override void OnStart() => Listen(fireEvent, _onFire);

    protected override void OnUpdate()
    {
        if (_shakeTimer > 0 && (_shakeTimer -= Time.Delta) <= 0)
            StopShaking();
    }

    private void OnFire()
    {
        if (!isBulletTime.Value)
            ReleaseShake();
    }
}
