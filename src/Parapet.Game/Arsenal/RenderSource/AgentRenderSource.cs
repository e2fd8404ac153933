/*
 * Stages a soldier from the pool for a live picture. RenderTextureSource switches the stage on and
 * off, AgentView supplies the soldier, and three weapon slots are posed on his pivots each frame.
 * The pool calls Init once on waking, and a view then calls AddReceiver and StartRender.
 */
namespace Parapet.Game.Arsenal.RenderSource;

/// <summary>A stage that shows one soldier, and the weapons that he carries.</summary>
public sealed class AgentRenderSource : Component, IRenderView
{
    private const string ShowRoomTrigger = SoldierCues.ShowRoom;

    public required WeaponView handWeaponView;
    public required WeaponView backWeaponView;
    public required WeaponView backPistolView;

    /// <summary>
    /// Found at first use and then kept, because StartRender needs it while the stage may still be
    /// inactive.
    /// </summary>
    public RenderTextureSource Source => field ??= Object.Get<RenderTextureSource>();
    public AgentView View => field ??= Object.GetBelow<AgentView>();
    public RenderTexture Texture => Source.texture;
    public ModelViewRotator Rotator => Source.rotator;

    public void Init() => View.Init();

    public void StartRender(int index, float autoRotateSpeed)
    {
        Rotator.autoRotateSpeed = autoRotateSpeed;
        Source.StartRender(index);
        View.Show(index);
        // This follows Show, so that the trigger reaches the animator of the soldier now on show.
        View.CurrentAgent?.animator.Trigger(ShowRoomTrigger);
    }

    /// <summary>Nothing is carried on the back, whatever the last two arguments say.</summary>
    public void StartRender(
        int index,
        float autoRotateSpeed,
        int handWeaponIndex,
        AgentModel.PresentationEquipment handEquipment,
        int backWeaponIndex,
        AgentModel.PresentationEquipment backEquipment
    )
    {
        StartRender(index, autoRotateSpeed);
        // The stage may still hold a weapon from an earlier show, so an unarmed soldier needs an
        // explicit UnEquip.
        if (handEquipment == AgentModel.PresentationEquipment.Unarmed)
            handWeaponView.UnEquip();
        else
            handWeaponView.Equip(handWeaponIndex);
    }

    public void StopRender()
    {
        handWeaponView.UnEquip();
        backWeaponView.UnEquip();
        backPistolView.UnEquip();
        Source.StopRender();
    }

    public void AddReceiver() => Source.AddReceiver();

    // After animation, so that a weapon does not trail behind the hands.
    protected override void OnLateUpdate()
    {
        if (View.CurrentAgent is not { } agent)
            return;
        Hang(handWeaponView, agent.storeWeaponPivot);
        Hang(backWeaponView, agent.sniperPivot);
        Hang(backPistolView, agent.pistolPivot);
    }

    private static void Hang(WeaponView slot, SceneObject pivot)
    {
        // An empty slot has no weapon to place, so its hit source is not touched.
        if (slot.WeaponIndex != WeaponSystem.NoWeapon)
            slot.CurrentHitSource.Object.CopyPose(pivot);
    }
}
