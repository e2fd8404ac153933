using System.ComponentModel;
using System.Diagnostics;
using System.Net.Sockets;

namespace Parapet.Desktop.Tests.Launch;

public sealed class LaunchTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each gets an empty folder of its
    /// own, deleted by Dispose.
    /// </summary>
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [InlineData("--size 540")]
    [InlineData("--size 0x100")]
    [InlineData("--size")]
    [InlineData("--seed many")]
    [InlineData("--seed")]
    [InlineData("--seed 99999999999")]
    [InlineData("--data-dir")]
    [InlineData("--fast")]
    public void A_bad_option_gets_one_line_and_no_game(string arguments)
    {
        var errors = new StringWriter();
        // The play callback throws, so an option that is wrongly let through fails the test
        // instead of passing with some code.
        int code = CommandLine.Run(arguments.Split(' '), _ => throw new InvalidOperationException("Played."), errors);

        Assert.NotEqual(0, code);
        // The line break at the end is trimmed first, since it would count as a second, empty
        // line.
        Assert.Single(errors.ToString().TrimEnd().Split('\n'));
    }

    [Fact]
    public void A_data_folder_serves_one_copy_at_a_time()
    {
        // Neither "new" nor "saves" exists yet, so the claim has to make both.
        string path = Path.Combine(_folder.FullName, "new", "saves");
        using (ClaimedFolder.Claim(path))
            Assert.Contains(
                "already running",
                Assert.Throws<StartupException>(() => ClaimedFolder.Claim(path)).Message
            );

        // Once the first claim is disposed, another must succeed; a lock left behind would throw
        // here.
        ClaimedFolder.Claim(path).Dispose();
    }

    [Fact]
    public void A_seed_too_large_is_told_apart_from_one_that_is_no_number()
    {
        // The number is well formed but above int.MaxValue, 2147483647, so the message has to give
        // the range.
        var errors = new StringWriter();
        CommandLine.Run(["--seed", "99999999999"], _ => 0, errors);

        Assert.Contains($"from {int.MinValue} to {int.MaxValue}", errors.ToString());
    }

    [Fact]
    public void A_data_folder_deleted_while_the_game_runs_is_made_again_with_its_lock_at_the_next_save()
    {
        string path = Path.Combine(_folder.FullName, "saves");
        using var claimed = ClaimedFolder.Claim(path);
        var disk = new DiskFolder(claimed.Path, () => claimed.Keep());
        // The folder goes, lock and all, while the claim is still held; the refusal at the end
        // shows that the write brought both back.
        Directory.Delete(path, recursive: true);

        disk.Write(PreferenceFile.Name, "{}");
        Assert.Equal("{}", disk.Read(PreferenceFile.Name));
        Assert.Contains("already running", Assert.Throws<StartupException>(() => ClaimedFolder.Claim(path)).Message);
    }

    [Fact]
    public void A_lock_that_is_a_folder_is_named_as_such()
    {
        string path = Path.Combine(_folder.FullName, "saves");
        Directory.CreateDirectory(Path.Combine(path, "parapet.lock"));

        Assert.Contains("is a folder", Assert.Throws<StartupException>(() => ClaimedFolder.Claim(path)).Message);
    }

    [Fact]
    public void A_save_that_cannot_be_opened_stops_the_start_and_is_left_as_it_is()
    {
        // A socket is a file that nobody can open, whoever he is: it stands for one this user may not read.
        string path = Path.Combine(_folder.FullName, "saves");
        string save = Path.Combine(path, PreferenceFile.Name);
        Directory.CreateDirectory(path);
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        // Binding creates the socket's file at the path of the save.
        socket.Bind(new UnixDomainSocketEndPoint(save));

        Assert.Contains("cannot read", Assert.Throws<StartupException>(() => ClaimedFolder.Claim(path)).Message);
        // The save must be the only entry left, so a refused claim may leave no lock or trial file
        // behind.
        Assert.Equal([save], Directory.GetFileSystemEntries(path));
    }

    [Fact]
    public void A_save_that_cannot_be_replaced_stops_the_start()
    {
        string path = Path.Combine(_folder.FullName, "saves");
        string copy = Path.Combine(path, PreferenceFile.PreviousName);
        Directory.CreateDirectory(path);
        File.WriteAllText(copy, "{}");
        File.SetAttributes(copy, FileAttributes.ReadOnly);
        // The owner of every file may write to one whatever its mode, unless it is made unchangeable.
        bool isUnchangeable = Environment.UserName != "root" || Attribute(copy, "+i");
        try
        {
            // Where the file system cannot make it so, this user may write to any file, and there is nothing to see.
            if (!isUnchangeable)
                return;
            Assert.Contains("cannot replace", Assert.Throws<StartupException>(() => ClaimedFolder.Claim(path)).Message);
        }
        finally
        {
            // This runs after the early return as well, and must, since an unchangeable file would
            // keep Dispose from deleting the folder.
            if (Environment.UserName == "root")
                Attribute(copy, "-i");
        }
    }

    /// <summary>
    /// Gives false both when chattr reports failure and when it cannot be started, which
    /// Process.Start signals with a Win32Exception.
    /// </summary>
    private static bool Attribute(string file, string change)
    {
        try
        {
            using var process = Process.Start("chattr", [change, file]);
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_refused()
    {
        // A plain file already has the path, so no folder can be made there.
        string file = Path.Combine(_folder.FullName, "file");
        File.WriteAllText(file, "");

        Assert.Contains("cannot write", Assert.Throws<StartupException>(() => ClaimedFolder.Claim(file)).Message);
    }
}
