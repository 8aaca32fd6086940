/// <summary>A trunk, the first renderer, with its leaves, the second.</summary>
public sealed class Tree : ComplexProp
{
    public Trunk[] Trunks => GameData.Instance.trunks;
    public PropSprite[] Leaves => GameData.Instance.leaves;

    /// <summary>Records where this tree's leaves sit as the place for leaves on its kind of trunk.</summary>
    public void SetTrunkPivot()
    {
        foreach (var trunk in Trunks.Where(trunk => trunk.sprite == renderers[0].Sprite))
            trunk.leavesPivot = renderers[1].Entity.LocalPosition.XY();
    }

    /// <summary>One look of a trunk.</summary>
    public sealed class Trunk : PropSprite
    {
        public Vector2 leavesPivot;
    }
}
