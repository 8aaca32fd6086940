/// <summary>A surface shared by several things, whose picture and colour can be swapped for all of them.</summary>
public sealed class Material
{
    public Sprite? texture;
    public Color color = Color.White;
}
