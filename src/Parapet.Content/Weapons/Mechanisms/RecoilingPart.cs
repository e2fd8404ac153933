namespace Parapet.Content.Weapons.Mechanisms;

/// <summary>A barrel or a bolt that is thrown back by a shot, and runs forward again.</summary>
public sealed class RecoilingPart : MovingPart
{
    public required float travel;

    public override void Cycle(float phase) =>
        Object.LocalPosition = Object.LocalPosition with { Z = travel * (phase - 1) };
}
