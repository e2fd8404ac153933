namespace Parapet.Harness.Fighting;

/// <summary>A spot that the bot wants to shoot: a part of an enemy, or something that will explode among several.</summary>
public sealed record Mark(SceneObject Owner, Collider Part, bool IsInSight)
{
    public bool IsGone => Owner.IsDestroyed || Part.IsDestroyed || Owner.Find<DamageReceiver>()?.health.Value <= 0;
    public Vector3 Point => MiddleOf(Part);
    public Vector3 Velocity => Owner.FindBelow<NavAgent>() is { Enabled: true } legs ? legs.Velocity : default;

    public static Vector3 MiddleOf(Collider part) =>
        part.Object.ToWorld(
            part switch
            {
                BoxCollider box => box.Centre,
                SphereCollider sphere => sphere.Centre,
                CapsuleCollider capsule => capsule.Centre,
                _ => default,
            }
        );
}
