namespace Parapet.Game.Combat.UI.Aiming;

/// <summary>One look of the crosshair.</summary>
public sealed class CrosshairItemContainer : Component
{
    public required List<CrosshairPart> pieces;

    /// <summary>These turn green on a target.</summary>
    public required List<Image> crosshairImages;
}
