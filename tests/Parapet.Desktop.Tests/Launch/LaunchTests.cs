namespace Parapet.Desktop.Tests.Launch;

public sealed class LaunchTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [InlineData("--size 540")]
    [InlineData("--size 0x100")]
    [InlineData("--size")]
    [InlineData("--seed many")]
    [InlineData("--seed")]
    [InlineData("--data-dir")]
    [InlineData("--fast")]
    public void A_bad_option_gets_one_line_and_no_game(string arguments)
    {
        var errors = new StringWriter();
        int code = CommandLine.Run(arguments.Split(' '), _ => throw new InvalidOperationException("Played."), errors);

        Assert.NotEqual(0, code);
        Assert.Single(errors.ToString().TrimEnd().Split('\n'));
    }

    [Fact]
    public void A_data_folder_serves_one_copy_at_a_time()
    {
        string path = Path.Combine(_folder.FullName, "new", "saves");
        using (ClaimedFolder.Claim(path))
            Assert.Contains(
                "already running",
                Assert.Throws<StartupException>(() => ClaimedFolder.Claim(path)).Message
            );

        ClaimedFolder.Claim(path).Dispose();
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_refused()
    {
        string file = Path.Combine(_folder.FullName, "file");
        File.WriteAllText(file, "");

        Assert.Contains("cannot write", Assert.Throws<StartupException>(() => ClaimedFolder.Claim(file)).Message);
    }
}
