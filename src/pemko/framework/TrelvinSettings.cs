namespace Trelvin;

/// <summary>The framework's own settings.</summary>
public sealed class TrelvinSettings : TrelvinDataAsset<TrelvinSettings>
{
    public string databaseURL = "";
    public string webClientID = "";
    public string altProductName = "";

    /// <summary>The service from whose spreadsheets custom translations are fetched.</summary>
    public string spreadsheetHost = "";
}
