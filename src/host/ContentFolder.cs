namespace Host;

/// <summary>Finds the folder of data, art, sound and fonts.</summary>
public static class ContentFolder
{
    /// <summary>Where a macOS bundle keeps it, seen from the bundle's Contents, which holds the program's folder.</summary>
    private const string BundleResources = "Resources";

    public static string Find() => Find(AppContext.BaseDirectory);

    /// <summary>
    /// The nearest "content" at or above the program: beside it when packaged, in the bundle's resources on macOS, in
    /// the checkout otherwise.
    /// </summary>
    internal static string Find(string programFolder)
    {
        for (var folder = new DirectoryInfo(programFolder); folder != null; folder = folder.Parent)
        {
            foreach (var content in new[] { folder.FullName, Path.Combine(folder.FullName, BundleResources) })
            {
                var candidate = Path.Combine(content, "content");
                if (Directory.Exists(Path.Combine(candidate, "fonts")))
                    return candidate;
            }
        }
        throw new DirectoryNotFoundException($"There is no content folder at or above {programFolder}");
    }
}
