namespace Parapet.Content.Characters;

/// <summary>The kinds of enemy, each with its own outline, colour, gun and balance.</summary>
public enum EnemyKind
{
    Rifleman,
    Runner,
    Heavy,
    Marksman,
    Officer,
}
