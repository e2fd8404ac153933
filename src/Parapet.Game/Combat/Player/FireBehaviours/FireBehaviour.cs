namespace Parapet.Game.Combat.Player.FireBehaviours;

/// <summary>Decides, while the player aims, when the next shot leaves.</summary>
public abstract class FireBehaviour
{
    /// <summary>Whether a shot is due now, so that <see cref="FireRoutine"/> would end at once and do nothing.</summary>
    public abstract bool IsDue { get; }

    /// <summary>Ends when a shot is due.</summary>
    public abstract Routine FireRoutine();
}
