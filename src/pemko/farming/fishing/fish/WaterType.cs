/// <summary>The kinds of water that fish live in.</summary>
[Flags]
public enum WaterType
{
    Sea = 2,
    Pond = 4,
    River = 8,
    Reef = 16,
}
