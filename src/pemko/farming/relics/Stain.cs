/// <summary>What fertiliser leaves on a floor. It does not come out.</summary>
public sealed class Stain : Rug
{
    public override bool BubbleSelectable => false;
}
