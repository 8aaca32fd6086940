/// <summary>Reads what the phone's apps offer.</summary>
public sealed class PhoneContent : IContentSource
{
    public void Load(DataReader reader) => PhoneData.Instance = reader.Read<PhoneData>(reader.File("phone.yaml"));
}
