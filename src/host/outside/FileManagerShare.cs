namespace Host;

/// <summary>Sharing on a desktop: the file is shown in the file manager and its text put on the clipboard.</summary>
public sealed class FileManagerShare(IFiles files, IClipboard clipboard) : IShare
{
    public void Share(string file, string text)
    {
        clipboard.Text = text;
        files.Reveal(file);
    }
}
