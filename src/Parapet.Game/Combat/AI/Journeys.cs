namespace Parapet.Game.Combat.AI;

/// <summary>Whole trips of a mover, as routines.</summary>
public static class Journeys
{
    /// <summary>The pace of a soldier who has been alerted.</summary>
    public const float HurrySpeed = 3;

    /// <summary>
    /// A mover's trip, which ends on arrival or at once when the destination is refused. It is made once and begun
    /// again for each destination, for a mover who makes many trips in a fight, as a patrol walks its round.
    /// </summary>
    public sealed class Trip(IMoveable mover) : StagedRoutine<Trip.Step>
    {
        public enum Step
        {
            Setting,
            Going,
        }

        private Vector3 _destination;

        public Routine To(Vector3 destination)
        {
            (_destination, Stage) = (destination, Step.Setting);
            return this;
        }

        public override bool MoveNext()
        {
            if (Stage == Step.Setting && !mover.Move(_destination))
                return Over();
            if (Stage == Step.Going && mover.Complete)
                return Over();
            return Yield(Wait.Frame, Step.Going);
        }
    }
}
