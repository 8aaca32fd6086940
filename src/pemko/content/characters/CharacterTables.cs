/// <summary>The name tables that the cast's data declares.</summary>
public static class CharacterTables
{
    public const string ComplexConditions = "complex condition";
    public const string FurnitureSets = "furniture set";

    /// <summary>For Pemko this is <see cref="Tables.PemkoActivities"/>.</summary>
    public static string ActivitiesOf(CharEnum character) => $"activity of {character}";

    public static string ConditionsOf(CharEnum character) => $"condition of {character}";

    /// <summary>Reads the name of anybody but Pemko.</summary>
    public static CharEnum Neighbour(DataReader reader, DataNode name) =>
        reader.Read<CharEnum>(name) is not CharEnum.Pemko and var neighbour
            ? neighbour
            : throw name.Expected("a neighbour");
}
