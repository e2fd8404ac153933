namespace Parapet.Desktop.Windowing;

/// <summary>The part of the window that shows the game, in pixels from the window's bottom left.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    /// <summary>Pixels to a screen unit.</summary>
    public float Scale => Height / Screen.Height;

    /// <summary>Whether some of the window is left over.</summary>
    public bool HasBars { get; private init; }

    /// <summary>The largest box of the screen's shape in the middle of a window.</summary>
    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        float scale = MathF.Min(windowWidth / Screen.Width, windowHeight / Screen.Height);
        int width = Math.Max((int)MathF.Round(Screen.Width * scale), 1);
        int height = Math.Max((int)MathF.Round(Screen.Height * scale), 1);
        return new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height)
        {
            HasBars = width != windowWidth || height != windowHeight,
        };
    }

    /// <summary>Takes a pixel of the window, counted from its bottom left, to screen units.</summary>
    public Vector2 ToScreen(Vector2 pixel) => (pixel - new Vector2(X, Y)) / new Vector2(Width, Height) * Screen.Size;
}
