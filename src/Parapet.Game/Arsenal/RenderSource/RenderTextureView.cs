/*
 * Borrows a stage from RenderSourceProvider, shows its texture in an image and passes drag events
 * to its rotator. Each Show method goes through Display, which registers this view as a receiver,
 * and then starts the stage with the wanted item. Hide gives the stage up, and must be called when
 * the picture is no longer needed, or the stage stays counted as in use.
 */
namespace Parapet.Game.Arsenal.RenderSource;

/// <summary>An image that shows a live model from the pool of stages, and turns it under the pointer.</summary>
public sealed class RenderTextureView : Component
{
    private WeaponRenderSource? _rifleRenderSource;
    private WeaponRenderSource? _sniperRenderSource;
    private WeaponRenderSource? _machineGunRenderSource;
    private AgentRenderSource? _agentRenderSource;
    private IRenderView? _activeRenderer;

    public required Image image;
    public required DragArea dragArea;
    public bool isInteractable = true;
    public required float autoRotateSpeed;

    private static RenderSourceProvider Pool => RenderSourceProvider.Instance;

    /// <summary>
    /// When the pool has no stage to give, Display returns null and StartRender is skipped.
    /// </summary>
    public void ShowRifle(int index) =>
        Display(ref _rifleRenderSource, Pool.GetRifleSource, index)?.StartRender(index, autoRotateSpeed);

    public void ShowSniper(int index) =>
        Display(ref _sniperRenderSource, Pool.GetSniperSource, index)?.StartRender(index, autoRotateSpeed);

    public void ShowMachineGun(int index) =>
        Display(ref _machineGunRenderSource, Pool.GetMachineGunSource, index)?.StartRender(index, autoRotateSpeed);

    public void ShowAgent(
        int index,
        int handWeaponIndex,
        AgentModel.PresentationEquipment handWeaponEquipment,
        int backWeaponIndex,
        AgentModel.PresentationEquipment backWeaponEquipment
    ) =>
        Display(ref _agentRenderSource, Pool.GetAgentSource, index)
            ?.StartRender(
                index,
                autoRotateSpeed,
                handWeaponIndex,
                handWeaponEquipment,
                backWeaponIndex,
                backWeaponEquipment
            );

    /// <summary>
    /// Clearing the field keeps a second Hide from taking off a receiver twice.
    /// </summary>
    public void Hide()
    {
        _activeRenderer?.StopRender();
        _activeRenderer = null;
    }

    protected override void OnWake()
    {
        dragArea.Active = isInteractable;
        // The handlers read the field when the event fires, so one subscription serves whichever
        // stage is on display.
        Listen(dragArea.Pressed, () => _activeRenderer?.Rotator.Hold());
        // The sign is turned, so dragging by 50 units along X turns the model by minus 10 degrees.
        Listen(dragArea.Dragged, delta => _activeRenderer?.Rotator.Drag(new Vector3(-delta, 0)));
        Listen(dragArea.Released, () => _activeRenderer?.Rotator.Release());
    }

    /// <summary>Keeps the stage of this kind if it is the one on display, and otherwise swaps to one from the pool.</summary>
    private T? Display<T>(ref T? lastOfKind, Func<int, T?> fromPool, int index)
        where T : class, IRenderView
    {
        // This view is already counted as a receiver here, so AddReceiver must not run again.
        if (lastOfKind is not null && _activeRenderer == lastOfKind)
            return lastOfKind;
        // Releasing first lets the old stage go idle, so the pool can hand it out again at once.
        Hide();
        _activeRenderer = lastOfKind = fromPool(index);
        image.Sprite = lastOfKind?.Texture;
        lastOfKind?.AddReceiver();
        return lastOfKind;
    }
}
