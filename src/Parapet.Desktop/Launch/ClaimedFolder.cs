namespace Parapet.Desktop.Launch;

/// <summary>A data folder that can be written to, and that no other copy of the game uses while this one holds it.</summary>
public sealed class ClaimedFolder : IDisposable
{
    private const string LockName = "parapet.lock";

    // The system lets go of the lock when the process ends, however it ends, so it is never stale.
    private readonly FileStream _lock;

    private ClaimedFolder(string path, FileStream held) => (Path, _lock) = (path, held);

    public string Path { get; }

    /// <param name="path">Null for the user's standard folder.</param>
    /// <exception cref="StartupException">The folder cannot be written to, or is in use.</exception>
    public static ClaimedFolder Claim(string? path)
    {
        path ??= StandardPath();
        try
        {
            var folder = Directory.CreateDirectory(path);
            string probe = System.IO.Path.Combine(folder.FullName, System.IO.Path.GetRandomFileName());
            File.Create(probe, bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
            return new(folder.FullName, Lock(folder.FullName));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException(
                $"Parapet cannot write to its data folder '{path}'. Name another with --data-dir."
            );
        }
    }

    public void Dispose() => _lock.Dispose();

    private static FileStream Lock(string folder)
    {
        try
        {
            return new(
                System.IO.Path.Combine(folder, LockName),
                FileMode.OpenOrCreate,
                FileAccess.Write,
                FileShare.None
            );
        }
        catch (IOException)
        {
            throw new StartupException($"Parapet is already running on the data folder '{folder}'.");
        }
    }

    private static string StandardPath()
    {
        string root = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        );
        return root.Length > 0
            ? System.IO.Path.Combine(root, "Parapet")
            : throw new StartupException("This user has no folder for application data. Name one with --data-dir.");
    }
}
