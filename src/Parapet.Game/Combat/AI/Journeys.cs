namespace Parapet.Game.Combat.AI;

/// <summary>Whole trips of a mover, as routines.</summary>
public static class Journeys
{
    /// <summary>The pace of a soldier who has been alerted.</summary>
    public const float HurrySpeed = 3;

    /// <summary>Ends on arrival, or at once when the destination is refused.</summary>
    public static Routine TravelTo(this IMoveable mover, Vector3 destination)
    {
        if (!mover.Move(destination))
            yield break;
        do yield return Wait.Frame;
        while (!mover.Complete);
    }
}
