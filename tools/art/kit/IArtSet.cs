namespace Art;

/// <summary>A family of pictures. Every class that implements this is found and drawn.</summary>
public interface IArtSet
{
    /// <summary>Each picture with its sprite name: its path under content/art, without the extension.</summary>
    IEnumerable<(string Name, Drawing Drawing)> Draw();
}
