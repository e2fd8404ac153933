namespace Parapet.Game.Combat.Weapon;

/// <summary>The picture that a sniper rifle's scope lays over the screen.</summary>
public sealed class ScopeDataContainer : Component
{
    public required Sprite scope;
}
