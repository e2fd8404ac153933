namespace Parapet.Content.Weapons.Mechanisms;

/// <summary>An arc of cartridges that turns by one link a shot, and so seems to run without end.</summary>
public sealed class FeedingBelt : MovingPart
{
    public override void Cycle(float phase) => Object.LocalAngles = new(0, 0, Gunsmith.LinkDegrees * (phase - 1));
}
