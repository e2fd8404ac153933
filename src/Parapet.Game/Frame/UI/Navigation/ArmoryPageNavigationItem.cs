namespace Parapet.Game.Frame.UI.Navigation;

/// <summary>
/// Puts a badge on the weapon tab while an upgrade of an equipped weapon can be afforded. It looks again at every
/// change of money, cards, levels, owned or equipped weapons, and each time the bar shows.
/// </summary>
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
        Listen(weaponSystem.OnCardsChanged, UpdateView);
        Listen(weaponSystem.availableWeapons.Added, _ => UpdateView());
        Listen(weaponSystem.availableWeapons.Removed, _ => UpdateView());
        foreach (
            var slot in new[]
            {
                weaponSystem.currentRifleIndex,
                weaponSystem.currentSniperIndex,
                weaponSystem.currentMachineGunIndex,
            }
        )
            Listen(slot.Changed, _ => UpdateView());
        UpdateView();
    }

    private void UpdateView() => actionIndicator.Active = weaponSystem.IsAnyUpgradeAvailable();
}
