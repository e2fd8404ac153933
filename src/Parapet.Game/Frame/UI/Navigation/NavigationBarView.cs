namespace Parapet.Game.Frame.UI.Navigation;

/// <summary>The menu's bar of tabs. One shared index drives it, which each <see cref="NavBarItem"/> watches.</summary>
public sealed class NavigationBarView : PanelPage
{
    public const int NoTab = -1;

    public required Variable<int> currentNavbarIndex;
    public required SceneObject missionItemPointTarget;
    public required SceneObject armoryItemPointTarget;
    public required SceneObject agentItemPointTarget;

    /// <summary>In the order of the bar's buttons.</summary>
    public enum Tab
    {
        Store,
        Weapon,
        Mission,
        Soldier,
    }

    public void Show(Tab targetTab)
    {
        View.Show();
        currentNavbarIndex.Value = (int)targetTab;
    }

    /// <summary>Hides the bar, and with it the page of its current tab.</summary>
    public void Hide()
    {
        View.Hide();
        currentNavbarIndex.Value = NoTab;
    }
}
