/// <summary>The numbers of the sound effects.</summary>
public static class Sfx
{
    /// <summary>A dragged piece reaches another tile.</summary>
    public const int Step = 0;

    /// <summary>A floor or a wallpaper is laid.</summary>
    public const int Cover = 1;

    public const int Place = 2;
    public const int Click = 3;
    public const int Puff = 4;
    public const int TapeIn = 5;
    public const int TapeOpen = 6;
    public const int TapeClose = 7;
    public const int Bite = 8;
    public const int Pull = 9;
    public const int Recast = 10;
    public const int BagOpen = 11;
    public const int BagClose = 12;
}
