namespace Parapet.Game.Combat.Player.FireBehaviours;

/// <summary>Decides, while the player aims, when the next shot leaves.</summary>
public abstract class FireBehaviour
{
    /// <summary>Ends when a shot is due.</summary>
    public abstract Routine FireRoutine();
}
