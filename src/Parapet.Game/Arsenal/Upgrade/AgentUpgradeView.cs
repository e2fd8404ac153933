/*
 * Fills the upgrade panel from one owned soldier and carries out the upgrade when the panel calls
 * back. Init hands over the figures as they stand at that moment, and the caller's callback runs
 * once the soldier has been upgraded.
 */
namespace Parapet.Game.Arsenal.Upgrade;

/// <summary>Binds the upgrade panel to an owned soldier.</summary>
public sealed class AgentUpgradeView : Component
{
    private const string ItemID = "agent_upgrade";

    public required AgentModelValueList agents;
    public required Variable<int> money;
    public required SoldierSystem soldierSystem;
    public required UpgradeView upgradeView;

    public void Init(int selectedItemIndex, Action upgradeCompletedCallback)
    {
        var info = soldierSystem.GetOwned(selectedItemIndex);
        var model = agents[info.index];
        int price = soldierSystem.IsMaxLevel(info.index) ? 0 : soldierSystem.GetUpgradePrice(info.index);
        upgradeView.Init(
            info.level,
            model.upgradeStats.Count,
            soldierSystem.CanPurchaseUpgrade(info.index),
            price,
            info.cardCount,
            soldierSystem.GetTargetCardCount(info.index),
            playAnimation: true,
            ItemID,
            OnUpgrade
        );

        // The price was worked out when the panel was filled, so the spending is reported at what
        // this upgrade cost and not at the next one's price. An upgrade taken with ads reports no
        // spending.
        void OnUpgrade(bool withAds)
        {
            AnalyticsController.DesignEvent(FormattableString.Invariant($"Agent_Upgrade:{model.name}:{info.level}"));
            soldierSystem.Upgrade(info.index);
            upgradeCompletedCallback();
            if (!withAds)
                MoneySink.Track(price, money, ItemID);
        }
    }

    public void Hide()
    {
        upgradeView.Hide();
        Object.Active = false;
    }
}
