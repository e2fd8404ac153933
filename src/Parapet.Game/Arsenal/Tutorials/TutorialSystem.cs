namespace Parapet.Game.Arsenal.Tutorials;

/// <summary>
/// Teaches upgrading with the pointing hand, once for weapons and once for soldiers. Nothing is recorded as seen: a
/// tutorial is due for as long as nothing of its kind has been upgraded.
/// </summary>
public sealed class TutorialSystem
{
    private const float TutorialInitializeDelay = 0.2f;
    private const float CheckDelay = 0.5f;

    private Component? _host;
    private RoutineHandle? _routine;
    private PanelView? _navigationPanel;

    /// <summary>The page whose hiding ends the tutorial.</summary>
    private PanelView? _watchedPage;

    public required WeaponSystem weaponSystem;
    public required Variable<int> upgradeTutorialStartIndex;
    public required SoldierSystem soldierSystem;
    public required Variable<int> currentLevelIndex;

    private static PointerView? Hand => PanelManager.Get<PointerView>();

    public void Register(Component host)
    {
        _host = host;
        _navigationPanel = PanelManager.Get(PageKeys.NavigationBarView);
        _navigationPanel?.onShow.Add(Enable);
        _navigationPanel?.onHide.Add(Disable);
    }

    public void Unregister()
    {
        _navigationPanel?.onShow.Remove(Enable);
        _navigationPanel?.onHide.Remove(Disable);
        Watch(null);
        (_host, _routine, _navigationPanel) = (null, null, null);
    }

    /// <summary>The handle outlasts its routine, so the tutorials are tried once for each showing of the bar.</summary>
    public void Enable() => _routine ??= _host?.Run(ShowTutorials());

    public void Disable()
    {
        _routine?.Stop();
        _routine = null;
        Watch(null);
        Hand?.Hide();
    }

    public void OnHideUpgradePage() => Disable();

    private Routine ShowTutorials()
    {
        yield return Wait.Until(() => _navigationPanel is { Visible: true });
        yield return Wait.Seconds(CheckDelay);
        if (
            !HasUpgradedWeapon()
            && currentLevelIndex.Value >= upgradeTutorialStartIndex.Value
            && weaponSystem.IsAnyUpgradeAvailable()
        )
        {
            yield return Wait.For(ShowWeaponUpgradeTutorial());
            // The page is hidden at once but says so only after it fades, so the lesson ends here, not at that call.
            yield break;
        }
        if (
            !HasUpgradedSoldier()
            && soldierSystem.IsActive
            && soldierSystem.IsUpgradeAvailable(soldierSystem.currentAgentIndex.Value)
        )
            yield return Wait.For(ShowAgentUpgradeTutorial());
    }

    private Routine ShowWeaponUpgradeTutorial()
    {
        if (PanelManager.Get<ArmoryPage>() is { } page)
            yield return Wait.For(
                Teach(NavigationBarView.Tab.Weapon, page.View, page.upgradePointTarget, HasUpgradedWeapon)
            );
    }

    private Routine ShowAgentUpgradeTutorial()
    {
        if (PanelManager.Get<SoldierPage>() is { } page)
            yield return Wait.For(
                Teach(NavigationBarView.Tab.Soldier, page.View, page.upgradePointTarget, HasUpgradedSoldier)
            );
    }

    private Routine Teach(NavigationBarView.Tab tab, PanelView page, SceneObject upgradeTarget, Func<bool> hasUpgraded)
    {
        if (PanelManager.Get<NavigationBarView>() is not { } bar || PanelManager.Get<MissionPage>() is not { } missions)
            yield break;
        Watch(page);
        bar.Show(tab);
        Hand?.ShowOnCenter();
        yield return Wait.Seconds(TutorialInitializeDelay);

        Hand?.Point(upgradeTarget);
        yield return Wait.Until(hasUpgraded);

        Hand?.Point(bar.missionItemPointTarget);
        Watch(null);
        yield return Wait.Until(() => missions.View.Visible);

        Hand?.Point(missions.playButtonPointTarget);
        Watch(missions.View);
        // A lesson lasts until Play, or another tab, hides the mission page, which ends every lesson of this
        // showing of the bar. The next one waits for the bar to show again, so that it never leads away from where
        // the player chose to go.
        yield return Wait.Until(() => !missions.View.Visible);
    }

    private void Watch(PanelView? page)
    {
        _watchedPage?.onHide.Remove(OnHideUpgradePage);
        _watchedPage = page;
        page?.onHide.Add(OnHideUpgradePage);
    }

    private bool HasUpgradedWeapon() => weaponSystem.availableWeapons.Any(weapon => weapon.level > 1);

    private bool HasUpgradedSoldier() => soldierSystem.availableSoldiers.Any(soldier => soldier.level > 1);
}
