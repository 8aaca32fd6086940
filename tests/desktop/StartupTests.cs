/*
 * Starts the executable with options or data folders that it must refuse, and checks how it
 * refuses them. Each test sets up one obstacle and passes it to AssertRefuses, which wants exit
 * code 1, a single error line containing the reason, and nothing on the output. No display is
 * given, so a start that clears the other checks ends with "no display".
 */
namespace Desktop.Tests;

/// <summary>Whatever keeps the executable from starting is said in one line, with a failing exit code.</summary>
public sealed class StartupTests : IDisposable
{
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Theory]
    [InlineData("--colour", "--colour")]
    [InlineData("--size 540", "--size")]
    [InlineData("--size 0x960", "--size")]
    [InlineData("--scene moon", "moon")]
    [InlineData("--time-server 127.0.0.1:99999", "--time-server")]
    public void A_bad_option(string arguments, string named) => AssertRefuses(named, data.Path, arguments.Split(' '));

    [Fact]
    public void No_display() => AssertRefuses("no display", data.Path);

    [Fact]
    public void An_empty_name_for_the_data_folder() => AssertRefuses("--data-dir", "");

    [Fact]
    public void A_data_folder_that_cannot_be_written()
    {
        File.WriteAllText(data["file"], "");
        // The parent of this path is a regular file, so no folder can be made there.
        AssertRefuses("cannot be written", data["file/below"]);
    }

    [Fact]
    public void A_data_folder_holding_a_pipe()
    {
        new ChildProcess("mkfifo", [data[FileStore.FileName]]).WaitForSuccess();
        AssertRefuses("not a file", data.Path);
    }

    [Fact]
    public void A_data_folder_in_use_until_its_holder_lets_go()
    {
        using (FolderLock.Take(data.Path))
            AssertRefuses("in use", data.Path);
        // Getting as far as the missing display shows that the folder was accepted once the lock
        // was released.
        AssertRefuses("no display", data.Path);
    }

    private static void AssertRefuses(string reason, string dataFolder, params string[] arguments)
    {
        using var game = Executable.Start(dataFolder, display: null, arguments);
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(reason, Assert.Single(game.Errors));
        Assert.Empty(game.Output);
    }
}
