namespace Parapet.Playtest.Trials;

/// <summary>An empty folder on the disk, which is deleted after use.</summary>
internal sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("parapet-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
