namespace Parapet.Game.Arsenal.Agent;

/// <summary>The soldier catalogue.</summary>
public sealed class AgentModelValueList(params IEnumerable<AgentModel> items) : ValueList<AgentModel>(items);
