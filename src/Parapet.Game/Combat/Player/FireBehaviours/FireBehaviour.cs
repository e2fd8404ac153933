namespace Parapet.Game.Combat.Player.FireBehaviours;

/// <summary>Decides, while the player aims, when the next shot leaves.</summary>
public abstract class FireBehaviour
{
    /// <summary>Whether a shot is due now, so that <see cref="FireRoutine"/> would end at once and do nothing.</summary>
    public abstract bool IsDue { get; }

    /// <summary>
    /// Ends when a shot is due. A firing keeps the one it was given in <paramref name="kept"/>, and this begins it again
    /// if it is this behaviour's: a fight aims thousands of times, and two firings may wait at once.
    /// </summary>
    public abstract Routine FireRoutine(ref Routine? kept);

    /// <summary>
    /// Makes now what <see cref="FireRoutine"/> would keep in <paramref name="kept"/>, and all that its first run
    /// would make: the first aim of a mission comes in the middle of its fight.
    /// </summary>
    public abstract void MakeAhead(ref Routine? kept, PlayerController player);
}
