namespace Tool;

/// <summary>
/// Rules that the code relies on and the data must keep. They run in a game that is past its first day.
/// </summary>
public interface IContentCheck
{
    void Run(ContentReport report);
}
