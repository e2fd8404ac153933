/*
 * Drives the soldier list and its detail panel around two indices: the selected soldier, kept
 * here, and the equipped one, read and written through Slot. Show picks the slot, builds or
 * refreshes the tiles and selects the equipped soldier. Taps, purchases, equipping and finished
 * upgrades then all come back to ItemSelected, which redraws the preview, tiles, stats and
 * buttons. SoldierSystem owns the lasting state and saves it.
 */
namespace Parapet.Game.Arsenal.Agent;

/// <summary>The Soldier tab: lists every soldier, compares the selected one with the equipped, and sells, equips and upgrades.</summary>
public sealed class SoldierPage : PanelPage
{
    // Where the stat bars begin. No soldier of the catalogue may fall below them.
    public const int LeastHealth = 140;
    public const int LeastReloadSpeed = 90;
    public const int LeastStability = 20;

    /// <summary>The variable that the page works on while it is a popup for another slot.</summary>
    private Variable<int>? _popupSlot;

    public required SoldierSystem soldierSystem;
    public required UpgradeBar upgradeBar;
    public required ScrollView agentScroll;
    public required Label agentNameLabel;
    public required PurchaseButton buyButton;
    public required Button equipButton;
    public required Widget parent;
    public required Template<AgentUIItem> itemTemplate;
    public required AgentUpgradeView agentUpgradeView;
    public required RenderTextureView renderTextureView;
    public required Button backButton;
    public required SceneObject upgradePointTarget;
    public required StatBar healthStatBar;
    public required StatBar reloadSpeedBar;
    public required StatBar stability;
    public required AgentModelValueList agentModelValueList;
    public required Variable<int> currentAgentIndex;
    public required Variable<bool> agentOnboarding;
    public required Variable<int> currentRifleIndex;
    public required Variable<int> currentSniperIndex;

    /// <summary>In catalogue order.</summary>
    public List<AgentUIItem> AgentItems { get; } = [];
    public int SelectedItemIndex { get; private set; }

    /// <summary>
    /// Reads and Equip both go through here, so a popup changes its own variable and leaves
    /// currentAgentIndex alone.
    /// </summary>
    private Variable<int> Slot => _popupSlot ?? currentAgentIndex;

    public void Show()
    {
        // Cleared before the shared Show, which already reads Slot while it sets up tiles and
        // selection.
        _popupSlot = null;
        Show(withBackButton: false);
    }

    public void ShowAsPopup(Variable<int> targetAgentIndex)
    {
        _popupSlot = targetAgentIndex;
        Show(withBackButton: true);
    }

    public void Show(bool withBackButton)
    {
        backButton.Active = withBackButton;
        // Reaches the saved record with the next SaveData, such as the one that equipping makes.
        agentOnboarding.Value = false;
        if (AgentItems.Count == 0)
            CreateAgentUIItems();
        else
            UpdateState();
        // An empty slot holds -1, which Max turns into soldier 0. Selecting before View.Show
        // matters: while the view is hidden, ItemSelected renders the soldier even if the index is
        // the same as last time.
        ItemSelected(Math.Max(Slot.Value, 0), statAnimation: false);
        View.Show(0);
        AnalyticsController.TrackPanelOpenEvent("agent_page");
        // Ends a glide still running from an earlier opening before a new one starts.
        StopAllRoutines();
        Run(FocusEquippedAgent());
    }

    public void Hide()
    {
        View.Hide(0);
        renderTextureView.Hide();
    }

    public void OnBackButtonClicked() => Hide();

    /// <summary>The list shows the catalogue from last to first.</summary>
    public void CreateAgentUIItems()
    {
        for (int index = 0; index < agentModelValueList.Count; index++)
        {
            AgentItems.Add(itemTemplate.Spawn(parent));
            InitConfigurations(AgentItems[index], index);
            // Only the sibling order is reversed: three soldiers appear as 2, 1, 0, while
            // AgentItems stays 0, 1, 2 and can be indexed by soldier.
            AgentItems[index].Object.MoveAmongSiblings(0);
        }
    }

    public void UpdateState() => AgentItems.ForEach(item => InitConfigurations(item, item.Index));

    public void InitConfigurations(AgentUIItem uiItem, int index) =>
        uiItem.Init(
            agentModelValueList[index],
            index,
            isEquipped: Slot.Value == index,
            soldierSystem.IsOwned(index),
            SelectedItemIndex,
            selected => ItemSelected(selected, statAnimation: true)
        );

    public void ItemSelected(int index, bool statAnimation)
    {
        var model = agentModelValueList[index];
        agentUpgradeView.Hide();
        // Choosing the same soldier again, as after an upgrade, keeps the preview that is already
        // on view.
        if (SelectedItemIndex != index || !View.Visible)
            renderTextureView.ShowAgent(
                index,
                HandWeapon(model.equipment),
                model.equipment,
                0,
                AgentModel.PresentationEquipment.Unarmed
            );
        // Must be set before the calls below, which read SelectedItemIndex and not the argument.
        SelectedItemIndex = index;
        RefreshAllItems();
        agentNameLabel.Text = model.name;
        SetStatInfo(statAnimation);
        UpdateUpgradeBar();

        bool isOwned = soldierSystem.IsOwned(index);
        buyButton.Object.Active = !isOwned;
        equipButton.Active = isOwned && index != Slot.Value;
        // The equipped soldier gets the upgrade view in place of the buy and equip buttons, and
        // leaves before the selection sound.
        if (index == Slot.Value)
        {
            agentUpgradeView.Init(index, UpgradeCompleted);
            return;
        }
        if (!isOwned)
            buyButton.Init(
                model.price,
                () => BuyAgent(index),
                () => LineInfoManager.Show(Terms.Translate("not_enough_diamonds"), 1)
            );
        SoundManager.PlaySoundEffect(SoundKeys.WeaponSelect);
    }

    public void RefreshAllItems()
    {
        foreach (var (index, item) in AgentItems.Index())
        {
            item.SetSelected(SelectedItemIndex);
            item.UpdateIndicator(index, isEquipped: Slot.Value == index);
            // The pattern also guards GetTargetCardCount, which throws for a soldier who is not
            // owned.
            if (soldierSystem.GetAgentInfo(index) is { } info)
                item.ShowLevelInfo(info.level, info.cardCount, soldierSystem.GetTargetCardCount(index));
            else
                item.HideLevelInfo();
        }
    }

    /// <summary>
    /// With the equipped soldier selected at level 2, the bars compare level 2 with level 3; at the
    /// highest level he meets himself. Each bar runs from its Least constant to the catalogue's
    /// best plus 10, so a best health of 200 gives 140 to 210.
    /// </summary>
    public void SetStatInfo(bool isAnimated)
    {
        var best = soldierSystem.GetMaxValues();
        var (current, next) = soldierSystem.GetCompareData(Slot.Value, SelectedItemIndex);
        healthStatBar.Fill(current.health, next.health, LeastHealth, best.Health, isAnimated);
        reloadSpeedBar.Fill(current.reloadSpeed, next.reloadSpeed, LeastReloadSpeed, best.ReloadSpeed, isAnimated);
        stability.Fill(current.stability, next.stability, LeastStability, best.Stability, isAnimated);
    }

    /// <summary>A soldier who is not owned has no level yet.</summary>
    public void UpdateUpgradeBar() => upgradeBar.UpdateView(soldierSystem.GetAgentInfo(SelectedItemIndex)?.level ?? 0);

    public void OnEquipButtonClicked() => Equip(SelectedItemIndex);

    /// <summary>
    /// NoSoldier empties the slot: no tile has index -1, so all lose their equipped mark, and the
    /// selection stays where it was. For a real soldier the slot is written first, so ItemSelected
    /// sees him as equipped and opens his upgrade view.
    /// </summary>
    public void Equip(int index)
    {
        soldierSystem.EquipAgent(Slot, index);
        AgentItems.ForEach(item => item.SetEquip(item.Index == index));
        ItemSelected(index == SoldierSystem.NoSoldier ? SelectedItemIndex : index, statAnimation: true);
        SoundManager.PlaySoundEffect(SoundKeys.WeaponEquip);
    }

    /// <summary>The buy button has taken the price.</summary>
    public void BuyAgent(int index)
    {
        // Ownership comes before Equip, whose stat comparison looks up the equipped soldier with
        // GetOwned and would throw without it.
        soldierSystem.BuyAgent(index);
        AgentItems[index].SetOwned();
        Equip(index);
    }

    public void UpgradeCompleted()
    {
        // An ad's answer can come after the page was left.
        if (View.Visible)
            ItemSelected(SelectedItemIndex, statAnimation: true);
    }

    public Routine FocusEquippedAgent()
    {
        yield return Wait.Frame;
        // The index is read after the frame's wait, so a selection made meanwhile is the one
        // glided to.
        yield return Wait.For(agentScroll.GlideToItem(AgentItems[SelectedItemIndex].item.Widget, speed: 1));
    }

    protected override void OnStart()
    {
        Listen(equipButton.Clicked, OnEquipButtonClicked);
        Listen(backButton.Clicked, OnBackButtonClicked);
        upgradeBar.Init(soldierSystem.GetMaxLevel);
    }

    /// <summary>
    /// Armed soldiers pose with the rifle or sniper that the player has equipped now, not with one
    /// from the catalogue entry.
    /// </summary>
    private int HandWeapon(AgentModel.PresentationEquipment equipment) =>
        equipment switch
        {
            AgentModel.PresentationEquipment.Unarmed => WeaponSystem.NoWeapon,
            AgentModel.PresentationEquipment.Smg => currentRifleIndex.Value,
            AgentModel.PresentationEquipment.Sniper => currentSniperIndex.Value,
            _ => throw new ArgumentOutOfRangeException(nameof(equipment)),
        };
}
