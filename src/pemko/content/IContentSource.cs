/// <summary>Reads one family of designer data into the data asset that holds it.</summary>
public interface IContentSource
{
    /// <summary>Enters the names that other data may refer to. Every source does so before any is loaded.</summary>
    void DeclareNames(DataReader reader) { }

    void Load(DataReader reader);
}
