namespace Parapet.Content.Theme;

/// <summary>Lengths that pages must agree on.</summary>
public static class Metrics
{
    /// <summary>The height of the currency panel at the top of the screen.</summary>
    public const float TopBar = 148;

    /// <summary>The height of the navigation bar; its selected tab stands out above it by <see cref="TabRise"/>.</summary>
    public const float BottomBar = 196;
    public const float TabRise = 28;

    public const float Margin = 36;
    public const float ContentWidth = Screen.Width - 2 * Margin;
    public const float ButtonHeight = 160;
    public const float DialogWidth = 920;
}
