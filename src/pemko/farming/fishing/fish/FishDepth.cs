/// <summary>How far down a fish lives. The deeper, the less often a line reaches it.</summary>
[Flags]
public enum FishDepth
{
    Sunlight = 2,
    Twilight = 4,
    Midnight = 8,
    Abyss = 16,
    Trench = 32,
}
