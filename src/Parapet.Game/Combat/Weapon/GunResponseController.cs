namespace Parapet.Game.Combat.Weapon;

/// <summary>Kicks the player's aim point up and back after each shot of this gun.</summary>
public sealed class GunResponseController : Component
{
    public required Curve shotResponse;
    public required float angleMultiple;
    public required float responseDuration;

    protected override void OnWake() => Listen(Object.Get<GunConfig>().FireEvent, OnFire);

    private void OnFire() => Run(Kick());

    private Routine Kick()
    {
        yield return Wait.Frame;
        if (GlobalBinder.Instance.isBulletTime.Value)
            yield break;

        var pivot = PlayerController.Instance.stepCameraAimPivot;
        var rest = pivot.LocalPosition;
        double start = Time.Now;
        while (true)
        {
            float t = (float)(Time.Now - start) / responseDuration;
            pivot.LocalPosition = rest + Vector3.Up * (shotResponse.Evaluate(t) * angleMultiple);
            if (t >= 1)
                yield break;
            yield return Wait.Frame;
        }
    }
}
