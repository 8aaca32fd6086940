namespace Host;

/// <summary>Finds the folder of data, art, sound and fonts.</summary>
public static class ContentFolder
{
    /// <summary>
    /// The nearest "content" at or above the program: beside it when packaged, in the checkout otherwise.
    /// </summary>
    public static string Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(content, "fonts")))
                return content;
        }
        throw new DirectoryNotFoundException($"There is no content folder at or above {AppContext.BaseDirectory}");
    }
}
