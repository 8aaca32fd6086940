/// <summary>One stalk of a plant, with its pivot at its foot.</summary>
public sealed class Stalk : SpriteObject;
