/*
 * Stores a doubled card count on the soldier with the tile's index, then raises the signal, so
 * listeners read the new count.
 */
namespace Parapet.Game.Arsenal.Chest.Opening;

/// <summary>The tile of a soldier's cards.</summary>
public sealed class ChestAgentCardRewardItemView : CardTileView
{
    public required AgentInfoValueList availableAgent;
    public required SoldierSystem soldierSystem;

    protected override void SetCardCount(int index, int count)
    {
        availableAgent.First(agent => agent.index == index).cardCount = count;
        soldierSystem.onCardsChanged.Raise();
    }
}
