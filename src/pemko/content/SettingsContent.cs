/// <summary>Reads the framework's settings.</summary>
public sealed class SettingsContent : IContentSource
{
    /// <summary>
    /// DeclareNames stays the interface's empty default, because the settings declare no names.
    /// </summary>
    public void Load(DataReader reader) =>
        TrelvinSettings.Instance = reader.Read<TrelvinSettings>(reader.File("settings.yaml"));
}
