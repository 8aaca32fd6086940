/// <summary>Shows one figure of the album, large, with its name and story.</summary>
public sealed class GachaViewer : UIPopup
{
    public required Image gachaArt;
    public required Label nameText;
    public required Label descText;

    public void LoadGacha(GachaApp.GachaView cell)
    {
        var figure = cell.Figure;
        gachaArt.Sprite = figure.gachaSprite;
        nameText.Text = figure.furnitureName.Get;
        descText.Text = figure.furnitureDescription.Get;
        Open();
    }
}
