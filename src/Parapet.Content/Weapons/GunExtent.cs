namespace Parapet.Content.Weapons;

/// <summary>How far a gun reaches behind and before its grip, in its own object's space, for whatever has to frame it.</summary>
public sealed class GunExtent : Component
{
    public required float rear;
    public required float front;
}
