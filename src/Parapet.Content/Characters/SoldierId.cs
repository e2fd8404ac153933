namespace Parapet.Content.Characters;

/// <summary>The player's soldiers in catalogue order, which is their saved identity: only append.</summary>
public enum SoldierId
{
    Ranger,
    Scout,
    Breaker,
    Frost,
    Ghost,
}
