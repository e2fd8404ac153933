namespace Parapet.Game.Combat.AI;

/// <summary>A soldier who can be handed his covers after he has been placed.</summary>
public interface ICoverFeeder
{
    void SetCoverPoints(PointContainer coverPointContainer);
}
