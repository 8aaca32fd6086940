namespace Trelvin;

/// <summary>The framework's own settings.</summary>
public sealed class TrelvinSettings : TrelvinDataAsset<TrelvinSettings>
{
    public string databaseURL = "";
    public string webClientID = "";
    public string altProductName = "";

    /// <summary>The service from whose spreadsheets custom translations are fetched.</summary>
    public string spreadsheetHost = "";

    /// <summary>Typed into the options panel, it switches debug mode on or off. With none, nothing does.</summary>
    public string? debugCode;
}
