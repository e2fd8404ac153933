/*
 * Refilled by SoldierSystem at each save; loading drops unknown or duplicate soldiers.
 */
namespace Parapet.Game.Arsenal.Agent;

/// <summary>The saved soldier inventory.</summary>
public sealed class AgentSaveData
{
    public AgentInfo?[]? availableAgentList;
    public int currentAgentIndex;
    public bool agentOnboarding = true;
}
