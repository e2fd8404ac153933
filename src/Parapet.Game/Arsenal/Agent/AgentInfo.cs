/*
 * Mutable state that SoldierSystem finds by index and levels up in place.
 */
namespace Parapet.Game.Arsenal.Agent;

/// <summary>An owned soldier.</summary>
public sealed class AgentInfo(int index)
{
    public int index = index;
    public int level = 1;
    public int cardCount;
}
