namespace Parapet.Game.Combat.AI;

/// <summary>How enemies and allies get from place to place.</summary>
public interface IMoveable
{
    float RemainingDistance { get; }
    float Speed { get; set; }

    /// <summary>Holds the mover still without losing its destination.</summary>
    bool Pause { get; set; }
    bool Complete { get; }

    /// <summary>Sets out, and tells whether the destination was accepted.</summary>
    bool Move(Vector3 position);
    void Stop();
}
