/*
 * Equipping a weapon records its model, passes the model's type to the soldier's animator and has
 * the slot show the same index, after which the late update copies the pose of one of the agent's
 * two pivots onto the slot.
 */
namespace Parapet.Game.Combat.Weapon;

/// <summary>Puts the mission's weapon into the soldier's hands, and keeps it there.</summary>
public sealed class WeaponViewController : Component
{
    public const string WeaponTypeAnimationKey = SoldierCues.WeaponType;

    public required WeaponView primarySlot;
    public required AgentView agentView;
    public required CoverModelVariable coverModel;
    public required WeaponModelValueList weaponModelValueList;
    public required PlayerStateVariable playerState;

    public WeaponModel? PrimaryWeaponModel { get; private set; }

    public void EquipWeapon(int primaryIndex)
    {
        PrimaryWeaponModel = weaponModelValueList[primaryIndex];
        agentView.CurrentAgent?.animator.SetFloat(WeaponTypeAnimationKey, (int)PrimaryWeaponModel.type);
        primarySlot.Equip(primaryIndex);
    }

    protected override void OnLateUpdate()
    {
        if (PrimaryWeaponModel is null || agentView.CurrentAgent is not { } agent)
            return;
        // Cover is read last, only for a rifle carried by a soldier who is not running. Such a
        // rifle goes left when isRight is false; other cases use the right pivot.
        bool isLeftHanded =
            playerState.Value != PlayerState.Running
            && PrimaryWeaponModel.type == WeaponModel.WeaponType.Rifle
            && !coverModel.Value.isRight;
        primarySlot.Object.CopyPose(isLeftHanded ? agent.primaryLeftWeaponPivot : agent.primaryRightWeaponPivot);
    }
}
