namespace Parapet.Desktop.Gpu;

/// <summary>
/// To a software driver, a shader that samples a picture of another kind is another program, which it makes when the
/// shader first draws from one: the kind is whether each side is a power of two. A picture made at the window's size
/// is made again, maybe of another kind, whenever the window changes shape, so each shader that samples one draws from
/// a picture of every kind in the frame that nobody sees.
/// </summary>
internal static class PictureKinds
{
    /// <summary>One size of each kind: a power of two wide or not, and high or not.</summary>
    public static IReadOnlyList<(int Width, int Height)> Sizes { get; } = [(2, 2), (2, 3), (3, 2), (3, 3)];

    /// <summary>
    /// Those that a picture of the window's box may be, or one twice its width or its size: the box keeps the screen's
    /// shape, a little less than half as wide as high, and no box as high as a window can be has two sides that are
    /// both powers of two. Each kind drawn from costs a program at launch.
    /// </summary>
    public static IReadOnlyList<(int Width, int Height)> BoxSizes { get; } = [(2, 3), (3, 2), (3, 3)];
}
