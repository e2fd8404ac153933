namespace Parapet.Game.Campaign.Result;

/// <summary>One mission's marker in a chapter strip.</summary>
public sealed class PathItem : Component
{
    public required Image pathImage;
    public required Rgba pathItemActiveColor;
    public required Rgba pathItemPassiveColor;
    public required Rgba pathItemCurrentColor;

    public void SetPivot(Vector2 pivot) => pathImage.Pivot = pivot;

    /// <param name="state">Whether the mission is won.</param>
    public void SetState(bool state) => pathImage.Colour = state ? pathItemActiveColor : pathItemPassiveColor;

    public void SetCurrent() => pathImage.Colour = pathItemCurrentColor;
}
