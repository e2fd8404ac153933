using Raylib_cs;

namespace Parapet.Desktop.Windowing;

/// <summary>Saves what has been drawn and not yet shown.</summary>
internal static unsafe class ScreenPicture
{
    public static void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        var (width, height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        var image = new Raylib_cs.Image
        {
            Data = Rlgl.ReadScreenPixels(width, height),
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        bool isSaved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (!isSaved)
            throw new IOException($"The picture could not be written to {path}.");
    }
}
