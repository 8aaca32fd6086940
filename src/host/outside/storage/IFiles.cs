using System.Text;

namespace Host;

/// <summary>
/// The files in the data folder. A name is relative to that folder, or a full path inside it. A name that leads
/// elsewhere raises <see cref="IOException"/>, as does every other failure.
/// </summary>
public interface IFiles
{
    /// <summary>The full path of the data folder, with no separator at the end.</summary>
    string Folder { get; }

    bool Exists(string name);

    byte[] ReadBytes(string name);

    void WriteBytes(string name, byte[] bytes);

    /// <summary>Does nothing if there is no such file.</summary>
    void Delete(string name);

    /// <summary>Shows the file in the system's file manager, if there is one.</summary>
    void Reveal(string name);

    string ReadText(string name) => Encoding.UTF8.GetString(ReadBytes(name)).TrimStart('\uFEFF');

    void WriteText(string name, string text) => WriteBytes(name, Encoding.UTF8.GetBytes(text));

    /// <summary>The full path of a name.</summary>
    string PathOf(string name) =>
        !name.Contains('\0') && Path.GetFullPath(name, Folder) is var path
        && path.StartsWith(Folder + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? path
            : throw new IOException($"\"{name}\" is not inside the data folder.");
}
