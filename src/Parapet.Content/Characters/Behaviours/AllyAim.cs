namespace Parapet.Content.Characters.Behaviours;

/// <summary>Tilts an ally's gun at the enemy whom he is fighting.</summary>
public sealed class AllyAim : Component
{
    public required AimConstraint aim;

    private SupportSoldier Soldier => field ??= Object.Get<SupportSoldier>();

    protected override void OnUpdate() => aim.Target = Soldier.CurrentTarget;
}
