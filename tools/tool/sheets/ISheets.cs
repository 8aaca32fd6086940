namespace Tool;

/// <summary>A family of contact sheets. They are drawn in a game that is past its first day.</summary>
public interface ISheets
{
    /// <summary>Each sheet with the name of its file; make them with <see cref="SheetVerb.NewSheet"/>.</summary>
    IEnumerable<(string Name, ContactSheet Sheet)> Draw(HeadlessGame game);
}
