namespace Host;

/// <summary>The system clipboard.</summary>
public interface IClipboard
{
    /// <summary>Empty when it holds no text.</summary>
    string Text { get; set; }
}
