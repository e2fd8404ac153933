/*
 * Shows one of three weapon views at a time, chosen by the index of the tab bar. Show opens the
 * view for the bar's active tab, and a switch on the bar reaches the same OnTabSwitched, which
 * hides the old view before it shows the new one. Hide clears CurrentTab, so the next Show opens
 * its view again even when the tab has not changed.
 */
namespace Parapet.Game.Arsenal.Armory;

/// <summary>The Weapon tab: one view for each weapon type, and a free chest.</summary>
public sealed class ArmoryPage : PanelPage
{
    public required WeaponSystem weaponSystem;
    public required TabButtonGroup tabButtonGroup;
    public required Button backButton;
    public required UpgradeBar upgradeBar;
    public required ArmoryTabView smgView;
    public required ArmoryTabView sniperView;
    public required ArmoryTabView machineGunView;
    public required ChestRewardedItem chestRewardedItem;
    public required SceneObject upgradePointTarget;

    public ArmoryTabView? CurrentTab { get; private set; }

    /// <summary>
    /// The order must match the tab buttons: index 1 from the bar opens sniperView.
    /// </summary>
    private ArmoryTabView[] Tabs => field ??= [smgView, sniperView, machineGunView];

    public void Show()
    {
        foreach (var tab in Tabs)
            tab.UpdateTabUpgradeInfo();
        Show(withBackButton: false);
    }

    public void Show(bool withBackButton)
    {
        backButton.Active = withBackButton;
        OnTabSwitched(tabButtonGroup.ActiveTab);
        View.Show(0);
        AnalyticsController.TrackPanelOpenEvent("armory");
    }

    public void OnTabSwitched(int index)
    {
        // A view that is already open is left alone, as a second Show would add its click
        // listeners again.
        if (Tabs[index] == CurrentTab)
            return;
        CurrentTab?.Hide();
        CurrentTab = Tabs[index];
        CurrentTab.Show();
    }

    public void OnBackButtonClicked() => Hide();

    public void Hide()
    {
        CurrentTab?.Hide();
        CurrentTab = null;
        View.Hide(0);
    }

    public void UpdateState() => CurrentTab?.UpdateState();

    protected override void OnStart()
    {
        Listen(tabButtonGroup.onSwitched, OnTabSwitched);
        Listen(backButton.Clicked, OnBackButtonClicked);
        upgradeBar.Init(weaponSystem.GetMaxLevel);
        chestRewardedItem.Init(ChestSystem.FreeChestKey, 0, () => RewardShow.ReturnTo(NavigationBarView.Tab.Weapon));
    }
}
