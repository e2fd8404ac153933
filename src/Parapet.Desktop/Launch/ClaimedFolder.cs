namespace Parapet.Desktop.Launch;

/// <summary>A data folder that can be written to, and that no other copy of the game uses while this one holds it.</summary>
public sealed class ClaimedFolder : IDisposable
{
    private const string LockName = "parapet.lock";

    // The system lets go of the lock when the process ends, however it ends, so it is never stale.
    private FileStream _lock;

    private ClaimedFolder(string path, FileStream held) =>
        (Path, LockPath, _lock) = (path, System.IO.Path.Combine(path, LockName), held);

    public string Path { get; }

    /// <summary>Made once: it is looked at before every change to the save, which a win makes in the middle of play.</summary>
    private string LockPath { get; }

    /// <param name="path">Null for the user's standard folder.</param>
    /// <exception cref="StartupException">
    /// The folder cannot be written to, a file of the save cannot be read or replaced, or the folder is in use.
    /// </exception>
    public static ClaimedFolder Claim(string? path)
    {
        path ??= StandardPath();
        DirectoryInfo folder;
        try
        {
            folder = Directory.CreateDirectory(path);
            string probe = System.IO.Path.Combine(folder.FullName, System.IO.Path.GetRandomFileName());
            File.Create(probe, bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException(
                $"Parapet cannot write to its data folder '{path}'. Name another with --data-dir."
            );
        }
        foreach (string name in PreferenceFile.Names)
            CheckSave(System.IO.Path.Combine(folder.FullName, name));
        return new(folder.FullName, Lock(folder.FullName));
    }

    /// <summary>Makes the folder and the lock again if they have been deleted while the game runs.</summary>
    /// <returns>Whether the folder is held. If not, the next call tries again.</returns>
    public bool Keep()
    {
        if (File.Exists(LockPath))
            return true;
        try
        {
            Directory.CreateDirectory(Path);
            var held = Lock(Path);
            _lock.Dispose();
            _lock = held;
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or StartupException)
        {
            return false;
        }
    }

    public void Dispose() => _lock.Dispose();

    // Opening a file without changing it shows whether it could be read and replaced. A file that cannot be read is
    // not damaged: the game must not set it aside and start afresh over it.
    private static void CheckSave(string file)
    {
        if (!File.Exists(file))
            return;
        try
        {
            new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite).Dispose();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartupException(
                $"Parapet cannot read its save '{file}', and leaves it as it is. Let this user read it, or name another folder with --data-dir."
            );
        }
        try
        {
            new FileStream(file, FileMode.Open, FileAccess.Write, FileShare.ReadWrite).Dispose();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartupException(
                $"Parapet cannot replace its save '{file}', which is read-only. Let this user write it, or name another folder with --data-dir."
            );
        }
    }

    private static FileStream Lock(string folder)
    {
        string file = System.IO.Path.Combine(folder, LockName);
        try
        {
            return new(file, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (UnauthorizedAccessException) when (Directory.Exists(file))
        {
            throw new StartupException($"Parapet cannot lock its data folder: '{file}' is a folder. Remove it.");
        }
        catch (UnauthorizedAccessException)
        {
            throw new StartupException($"Parapet cannot write its lock file '{file}'. Let this user write it.");
        }
        catch (IOException) when (Directory.Exists(file))
        {
            throw new StartupException($"Parapet cannot lock its data folder: '{file}' is a folder. Remove it.");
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
