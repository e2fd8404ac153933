namespace Parapet.Game.Arsenal.Agent;

/// <summary>What a soldier can do at one level.</summary>
public sealed record AgentStat
{
    public int health;
    public int reloadSpeed;
    public int stability;
}
