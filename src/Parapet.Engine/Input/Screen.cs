namespace Parapet.Engine.Input;

/// <summary>
/// The screen as the game sees it, with its origin at the bottom left. The host scales it to the window, so play does
/// not depend on the window's size.
/// </summary>
public static class Screen
{
    public const float Width = 1080;
    public const float Height = 2220;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Centre => Size / 2;

    /// <summary>The part that no notch or system bar covers, as the host reports it. In a window that is all of it.</summary>
    public static Rect SafeArea => Runtime.Current.Host.SafeArea();

    public static ScreenOrientation Orientation => Runtime.Current.Host.Orientation();
}

public enum ScreenOrientation
{
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
}
