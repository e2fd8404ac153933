namespace Parapet.Game.Arsenal.Agent;

/// <summary>
/// The Soldier tab's lock, its one-time hint and its upgrade badge. The badge looks again at every change of money,
/// cards, levels, owned or equipped soldiers and missions won, and each time the bar shows.
/// </summary>
public sealed class AgentNavbarItem : Component
{
    public required SoldierSystem soldierSystem;
    public required SceneObject indicator;
    public required LockedNavbarItem lockedNavbarItem;
    public required SceneObject onboardingInfo;
    public required Variable<bool> agentOnboarding;
    public required Variable<int> currentAgentIndex;
    public required Variable<int> money;

    public void UpdateIndicator() => indicator.Active = soldierSystem.IsUpgradeAvailable(currentAgentIndex.Value);

    public void UpdateView()
    {
        int missionsLeft = soldierSystem.agentStartLevelIndex.Value - soldierSystem.currentLevelIndex.Value;
        lockedNavbarItem.Show(!soldierSystem.IsActive && agentOnboarding.Value, missionsLeft);
        onboardingInfo.Active = soldierSystem.IsActive && agentOnboarding.Value;
    }

    public void OnShowView()
    {
        UpdateView();
        UpdateIndicator();
    }

    public void OnClick()
    {
        lockedNavbarItem.OnClick();
        onboardingInfo.Active = false;
    }

    protected override void OnStart()
    {
        Listen(money.Changed, _ => UpdateIndicator());
        Listen(currentAgentIndex.Changed, _ => UpdateIndicator());
        Listen(soldierSystem.onUpgrade, UpdateIndicator);
        Listen(soldierSystem.onCardsChanged, UpdateIndicator);
        Listen(soldierSystem.availableSoldiers.Added, _ => UpdateIndicator());
        Listen(soldierSystem.availableSoldiers.Removed, _ => UpdateIndicator());
        Listen(soldierSystem.currentLevelIndex.Changed, _ => UpdateIndicator());
        Listen(Object.Get<NavBarItem>().itemButton.Clicked, OnClick);
        Listen(Object.GetAbove<PanelView>().onShow, OnShowView);
        UpdateIndicator();
        // Locked from the first frame: a press during the bar's fade would open the tab for good.
        UpdateView();
    }
}
