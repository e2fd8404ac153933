namespace Parapet.Content.Weapons.Mechanisms;

/// <summary>A piece of a gun that moves with each shot.</summary>
public abstract class MovingPart : Component
{
    /// <summary>Shows the part at a moment of one shot: 0 as it leaves, 1 when the gun is ready again.</summary>
    public abstract void Cycle(float phase);
}
