/// <summary>A tape for the music player.</summary>
public sealed class Mixtape : Item
{
    public required BGM bgm;
}
