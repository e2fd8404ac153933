namespace Parapet.Game.Frame.UI.Navigation;

/// <summary>Puts a badge on the weapon tab while an upgrade can be afforded.</summary>
public sealed class ArmoryPageNavigationItem : Component
{
    public required WeaponSystem weaponSystem;
    public required SceneObject actionIndicator;
    public required Variable<int> money;

    protected override void OnStart()
    {
        Listen(PanelManager.Require<NavigationBarView>().View.onShow, UpdateView);
        Listen(money.Changed, _ => UpdateView());
        Listen(weaponSystem.OnUpgrade, UpdateView);
    }

    private void UpdateView() => actionIndicator.Active = weaponSystem.IsAnyUpgradeAvailable();
}
