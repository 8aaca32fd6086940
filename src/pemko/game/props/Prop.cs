/// <summary>
/// A rock, a tree or a flower: decoration whose looks come from the tables of <see cref="GameData"/>.
/// </summary>
public abstract class Prop : SceneObject
{
    public bool useMask = true;

    public virtual int SortOrder => 1;

    /// <summary>A random look that differs from the present one; none if the table has no other.</summary>
    public static PropSprite? GetPropSprite(Sprite? prev, PropSprite[] sprites) =>
        sprites.RandomLoop(look => look.sprite != prev, out var chosen) ? chosen : null;

    /// <param name="pos">How far in front of the characters it stands.</param>
    public virtual SortLayer SortLayer(float pos) => pos > 0 ? Host.SortLayer.Foreground : Host.SortLayer.Background;

    /// <summary>One look of a prop.</summary>
    public class PropSprite : IReadable<PropSprite>
    {
        public required Sprite sprite;

        public static PropSprite Read(DataReader reader, DataNode node) => new() { sprite = reader.Read<Sprite>(node) };
    }
}
