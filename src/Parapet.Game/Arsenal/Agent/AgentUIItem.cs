/*
 * Passes a soldier's catalogue entry and progress from SoldierSystem to the generic ScrollUIItem
 * that draws the tile. Init comes first, since it sets the model that the icon is read from and
 * the index that later calls rely on. SoldierPage then pushes changes of selection, level,
 * ownership and equipment through the small forwarding methods.
 */
namespace Parapet.Game.Arsenal.Agent;

/// <summary>Binds a list tile to a soldier. Soldiers are never locked and never on offer here.</summary>
public sealed class AgentUIItem : Component
{
    public required ScrollUIItem item;
    public required SoldierSystem soldierSystem;

    public int Index => item.Index;
    public AgentModel? Model { get; private set; }

    public void Init(
        AgentModel model,
        int index,
        bool isEquipped,
        bool isOwned,
        int selectedItemIndex,
        Action<int> onSelected
    )
    {
        Model = model;
        item.SetName(model.name);
        // Level and cards are asked for only when owned, because GetOwned throws for a soldier
        // without an AgentInfo; the others get 0 cards of 0.
        item.Init(
            GetIcon(),
            model.price,
            index,
            isEquipped,
            isOwned,
            isOffer: false,
            isMaxLevel: isOwned && soldierSystem.IsMaxLevel(index),
            unlockLevelCount: 0,
            currentCardCount: isOwned ? soldierSystem.GetOwned(index).cardCount : 0,
            targetCardCount: isOwned ? soldierSystem.GetTargetCardCount(index) : 0,
            selectedItemIndex,
            onSelected
        );
        UpdateIndicator(index, isEquipped);
    }

    public Sprite? GetIcon() => Model is null ? null : AssetLibrary.Find<Sprite>(Model.iconPath);

    public void UpdateIndicator(int agentIndex, bool isEquipped) =>
        item.UpdateActionIndicator(isEquipped && soldierSystem.IsUpgradeAvailable(agentIndex));

    public void SetSelected(int selectedItemIndex) => item.SetSelected(selectedItemIndex);

    /// <summary>
    /// Only for an owned soldier: IsMaxLevel throws for any other.
    /// </summary>
    public void ShowLevelInfo(int itemLevel, int currentCard, int targetCard) =>
        item.ShowLevelInfo(itemLevel, soldierSystem.IsMaxLevel(Index), currentCard, targetCard);

    public void HideLevelInfo() => item.HideLevelInfo();

    public void SetOwned() => item.SetOwned();

    public void SetEquip(bool isEquipped) => item.SetEquip(isEquipped);
}
