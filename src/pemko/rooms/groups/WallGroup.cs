/// <summary>The size and place of one strip of wall.</summary>
public sealed class WallGroup
{
    public int width;
    public int height;
    public Vector3 offset;
    public bool flipped;

    public Grid Size => new(width, height);
}
