namespace Parapet.Game.Combat.Enemy;

/// <summary>The points of a fallen enemy that his comrades look at and walk to.</summary>
public sealed class EnemyViewReceiver : Component
{
    public required SceneObject headPoint;
    public required SceneObject bodyPoint;
}
