namespace Parapet.Game.Arsenal.Agent;

/// <summary>The owned soldiers, in the order they were gained.</summary>
public sealed class AgentInfoValueList : ValueList<AgentInfo>;
