/*
 * Lays out empty folders under a temporary root and checks that ContentFolder.Find gets from the
 * program's folder to the content: directly inside it, in a macOS bundle's Resources, or four
 * levels up in a checkout.
 */
namespace Host.Tests;

/// <summary>The game finds its content wherever a package or the checkout puts it.</summary>
public sealed class ContentFolderTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("pemko-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Theory]
    [InlineData("pemko", "pemko/content")]
    [InlineData("Pemko.app/Contents/MacOS", "Pemko.app/Contents/Resources/content")]
    [InlineData("artifacts/bin/desktop/release", "content")]
    public void Is_found_from_the_program(string program, string content)
    {
        // An empty "fonts" is all that Find may ask of a content folder here.
        Directory.CreateDirectory(Path.Combine(root, content, "fonts"));
        Directory.CreateDirectory(Path.Combine(root, program));

        Assert.Equal(Path.Combine(root, content), ContentFolder.Find(Path.Combine(root, program)));
    }
}
