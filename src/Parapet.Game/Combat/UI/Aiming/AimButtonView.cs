/*
 * Shows or hides the trigger whenever the player's state or the bullet count changes, and turns a
 * press into the matching firing state. Other code can hold it hidden through SetForceHideState.
 */
namespace Parapet.Game.Combat.UI.Aiming;

/// <summary>The trigger. It shows only while a press would do something.</summary>
public sealed class AimButtonView : PanelPage
{
    public required PlayerStateVariable playerState;
    public required Button aimTrigger;
    public required Variable<int> bulletCount;

    private bool _forceHide;

    public void SetForceHideState(bool forceHide)
    {
        _forceHide = forceHide;
        View.Hide(0);
        UpdateVisibility();
    }

    public void UpdateVisibility()
    {
        // The pattern binds tighter than &&, so bullets are needed in both states: Cover with 0
        // bullets gives false.
        bool isUsable = playerState.Value is PlayerState.Cover or PlayerState.MachineGunIdle && bulletCount.Value > 0;
        if (_forceHide || isUsable == View.Visible)
            return;
        if (isUsable)
            View.Show(0);
        else
            View.Hide(0);
    }

    protected override void OnStart()
    {
        Listen(aimTrigger.Pressed, OnAimTriggerClicked);
        Listen(playerState.Changed, _ => UpdateVisibility());
        Listen(bulletCount.Changed, _ => UpdateVisibility());
    }

    /// <summary>
    /// A press in any other state writes the same value back.
    /// </summary>
    private void OnAimTriggerClicked() =>
        playerState.Value = playerState.Value switch
        {
            PlayerState.Cover => PlayerState.Aim,
            PlayerState.MachineGunIdle => PlayerState.MachineGunFire,
            var other => other,
        };
}
