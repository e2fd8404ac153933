namespace Parapet.Content.Weapons;

/// <summary>How far a gun reaches behind and before its grip, in metres, for whatever has to frame it.</summary>
public sealed class GunExtent : Component
{
    public required float rear;
    public required float front;
}
