/// <summary>The kinds of surface that a group of tiles can be, and that pieces and activities accept.</summary>
[Flags]
public enum GridType
{
    Outdoors = 2,
    Indoors = 4,
    Tabletop = 8,
    Pot = 16,
    Plot = 32,
    Reserved = 64,
}
