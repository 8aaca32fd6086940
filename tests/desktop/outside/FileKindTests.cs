/*
 * Fills one folder with an entry of each kind and asks FileSystemCalls.IsSpecial about them all,
 * once by way of statx and once with a function name meant to be absent, so both ways must give
 * the same answers.
 */
namespace Desktop.Tests;

/// <summary>What lies in a data folder, told apart with statx and without it, as on older systems.</summary>
public sealed class FileKindTests : IDisposable
{
    private const string Statx = "statx";
    private const string Missing = "statx_of_a_later_library";

    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Theory]
    [InlineData(Statx)]
    [InlineData(Missing)]
    public void Only_what_is_neither_a_file_nor_a_folder_is_special(string statx)
    {
        File.WriteAllText(data["file"], "");
        Directory.CreateDirectory(data["folder"]);
        new ChildProcess("mkfifo", [data["pipe"]]).WaitForSuccess();
        File.CreateSymbolicLink(data["link to pipe"], data["pipe"]);
        File.CreateSymbolicLink(data["link to file"], data["file"]);

        // A link is judged by where it leads, so only the one to the pipe counts, and a name with
        // nothing behind it is not special.
        var special = new[] { "file", "folder", "pipe", "link to pipe", "link to file", "nothing" }
            .Where(name => FileSystemCalls.IsSpecial(data[name], statx));
        Assert.Equal(["pipe", "link to pipe"], special);
        Assert.True(FileSystemCalls.IsSpecial("/dev/null", statx));
    }
}
