namespace Parapet.Game.Arsenal.Upgrade;

/// <summary>How stat bars show a gain and a loss.</summary>
public sealed class StatPanelConfiguration
{
    public required Rgba betterColor;
    public required Rgba worseColor;
    public required float fillDuration;
}
