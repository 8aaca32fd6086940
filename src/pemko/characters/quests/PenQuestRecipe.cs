/// <summary>Builds Vuriz's pen, with the banner for cutting its chain.</summary>
public sealed class PenQuestRecipe : BaseFurnitureRecipe
{
    public required StringT shearsText;
    public required Sprite shearsPicture;

    protected override void Fit(FurnitureObject piece)
    {
        base.Fit(piece);
        ((PenQuest)piece).shearsBlurb = BlurbLayers.Announce(shearsText, shearsPicture);
    }
}
